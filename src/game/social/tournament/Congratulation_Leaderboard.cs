/*
 * Shows a tournament reward and pays it, once on opening and once more after a video. OnEnable
 * zeroes the totals, starts the entrance animation and calls FeelData, which looks up the rank's
 * reward, fills the slots, pays through Grant and clears the tournament's pending state. TotalCoin
 * and TotalHint then stay unchanged, because a completed video pays the same amounts again and
 * counts the slots up to twice their value. The video's result arrives through a static event that
 * is subscribed only between OnEnable and OnDisable.
 */
using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Gameplay;
using Tessarine.Home;

namespace Tessarine.Social;

/// <summary>
/// The tournament's reward: the player's rank on its badge, the rank's coins and hints paid at once, and a video that pays
/// them once more. Each showing starts from nothing, and only a video of its own placement doubles.
/// </summary>
public sealed class Congratulation_Leaderboard : Component
{
    public const string ScreenName = TournamentController.RewardPopup;
    /// <summary>
    /// Used both to request the video and to recognise its completion, so the two must stay the
    /// same value or the second payment never comes.
    /// </summary>
    public const AdMobController.AdPlacement Placement = AdMobController.AdPlacement.GiftBarRewardPopup;

    public Image? RankBadge;
    public Label? RankText;
    public List<Engine.Drawing.Color> BadgeArray = [];
    public GameObject? rankbadgebg;
    public GameObject? BadgeObject;
    public GameObject? middle_RewardContainer;
    public GameObject? freeCoin_btn;
    public GameObject? share_btn;
    /// <summary>
    /// Holds the amount of one payment, not the sum: it is not doubled after the video, since Grant
    /// and CountSlot both start from the single amount.
    /// </summary>
    public int TotalCoin;
    public int TotalHint;

    /// <summary>The rank shown, or 0 for none.</summary>
    public int Rank { get; private set; }

    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    public void OnAddCoinButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true));

    public void OnShareButtonPressed() => GuardedPress.Run(this, static () =>
    {
        // Without a profile the comparison is false, so the plain reward text is chosen; if the
        // text is missing or empty, nothing is shared.
        var id = UserProfile.Instance?.GameMode == GameModes.MultiplayerMode ? "txtShare_MultiplayerWin" : "txtShare_RewardShare";
        if (LocalizationExtention.GetTextFromID(id) is { Length: > 0 } message)
        {
            ShareSheet.ShareWithImage(message);
        }
    });

    public void OnVideoDoubleButtonPressed() => GuardedPress.Run(this, static () => RescueSteps.Video(Placement, false, false));

    protected override void OnEnable()
    {
        UIAudioController.Existing?.DisableBGSoundForUI(false);
        InputController.DisableInputForDelay(5);
        // The event is static and outlives this popup, so OnDisable must remove the handler; one
        // left behind would pay again on a later video.
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        // Cleared before FeelData, which sets the totals only when it finds a ranking; otherwise
        // Grant would repay the amounts of an earlier showing.
        TotalCoin = 0;
        TotalHint = 0;
        StartRoutine(SartRewardAnim());
        FeelData();
    }

    /// <summary>The values a count-up from <paramref name="from"/> to <paramref name="to"/> shows: about fifty even steps, never past the end.</summary>
    public static IEnumerable<int> CountUp(int from, int to)
    {
        // Rounding up keeps the count to at most 50 values: from 75 to 150 gives 75 / 50 = 1.5, so
        // a step of 2. After 37 steps the value is 149, and the last step is cut to 150. A range
        // of 50 or less moves by 1, and an empty or falling one yields nothing.
        var step = Math.Max(1, (int)Math.Ceiling((to - from) / 50.0));
        for (var value = from; value < to;)
        {
            value = Math.Min(to, value + step);
            yield return value;
        }
    }

    /// <summary>Counts <paramref name="text"/> up from <paramref name="from"/> to <paramref name="to"/>, then shows <paramref name="effect"/>.</summary>
    public IEnumerator<Wait> IncrementCoinEffect(Label? text, int from, int to, GameObject? effect)
    {
        foreach (var value in CountUp(from, to))
        {
            LocalizationExtention.setText(text, "×" + value.ToString(CultureInfo.InvariantCulture));
            yield return Wait.ForSeconds(0.01);
        }

        // Repeats the end value because CountUp yields nothing when from is not below to, and the
        // label must still show the amount.
        LocalizationExtention.setText(text, "×" + to.ToString(CultureInfo.InvariantCulture));
        effect?.SetActive(true);
    }

    // The badge grows in after a moment, then the rewards beneath it.
    private IEnumerator<Wait> SartRewardAnim()
    {
        var badge = BadgeObject?.Transform;
        var rewards = middle_RewardContainer?.Transform;
        badge?.LocalScale = System.Numerics.Vector2.Zero;
        rewards?.LocalScale = System.Numerics.Vector2.Zero;
        yield return Wait.ForSeconds(0.5);
        badge?.Scale(1, 0.3).SetEase(EaseType.OutBack);
        // Starts 0.3 seconds after the badge, just as the badge's own growth ends.
        rewards?.Scale(1, 0.4).SetEase(EaseType.OutBack).SetDelay(0.3);
        GameServices.Current.Log.Info("Total coin ===" + TotalCoin.ToString(CultureInfo.InvariantCulture) + "==" + TotalHint.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnDisable() => AdMobController.OnAdVideoCompleted -= OnVideoCompleted;

    private void FeelData()
    {
        var controller = TournamentController.Instance;
        // Looks only at the first ranking entry, and only if it belongs to the default mode; in
        // other cases the totals stay 0.
        if (controller is { RankingList.Count: > 0 } && controller.RankingList[0] is { Modename: TournamentRules.DefaultMode } ranked)
        {
            Rank = ranked.Rank;
            var table = controller.RewardDetailsList.FirstOrDefault(static d => d.Modename == TournamentRules.DefaultMode)?.Rewards ?? [];
            var reward = TournamentRules.RewardFor(table, Rank);
            TotalCoin = Math.Max(0, reward.CoinValue);
            TotalHint = Math.Max(0, reward.HintCount);
            ShowSlot("Coin", TotalCoin);
            ShowSlot("Hint", TotalHint);
            if (RankBadge.Alive() && BadgeArray.Count > 0)
            {
                // Rank 1 takes the first colour, and ranks beyond the list share the last: with 3
                // colours, rank 7 gives Min(7, 3) - 1 = 2.
                RankBadge.Color = BadgeArray[Math.Min(Rank, BadgeArray.Count) - 1];
            }

            LocalizationExtention.setText(RankText, Rank.ToString(CultureInfo.InvariantCulture));
            rankbadgebg?.SetActive(Rank <= 3);
        }

        // Runs even when no ranking was found: Grant then pays nothing, but the reward flag is
        // still cleared.
        Grant();
        GameServices.Current.Preferences.SetInt(LeaderBoardTournamentOver.RewardAvailableKey, 0);
        // Must follow the lookup above, which reads the ranking and reward lists from this
        // controller.
        controller?.ResetTournamentdata();
        controller?.ClaimRewardUpdate();
    }

    /// <summary>
    /// Pays the current totals in full on each call. With 50 coins, the opening and the video pay
    /// 50 each, which matches the 100 the slot counts up to.
    /// </summary>
    private void Grant()
    {
        if (TotalHint > 0)
        {
            UserProfile.Instance?.UpdatePowerCount(GameDataType.HintPower, TotalHint);
        }

        if (TotalCoin > 0)
        {
            UserProfile.Instance?.UpdateTotalCoin(TotalCoin, CoinType.freeCoins, false);
        }
    }

    private void ShowSlot(string slot, int amount, int times = 1)
    {
        // A reward of 0 leaves its slot untouched, as does a container without a child of that
        // name.
        if (amount <= 0 || middle_RewardContainer?.Transform.Find(slot) is not { } found)
        {
            return;
        }

        found.GameObject.SetActive(true);
        if (found.Find("MainContent/Text")?.GameObject.GetComponent<Label>() is { } text)
        {
            LocalizationExtention.setText(text, "×" + (amount * times).ToString(CultureInfo.InvariantCulture));
        }
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != Placement)
        {
            return;
        }

        InputController.DisableInputForDelay(2);
        // Paid before the delayed display update, so the second payment does not depend on the
        // popup staying open for the count-up.
        Grant();
        Invoke(OnVideoAdCompleted, 0.5);
    }

    private void OnVideoAdCompleted()
    {
        freeCoin_btn?.SetActive(false);
        CountSlot("Coin", TotalCoin);
        CountSlot("Hint", TotalHint);
    }

    // Shows a slot and counts its amount up to twice what it was.
    private void CountSlot(string slot, int amount)
    {
        if (amount <= 0 || middle_RewardContainer?.Transform.Find(slot) is not { } found)
        {
            return;
        }

        found.GameObject.SetActive(true);
        var text = found.Find("MainContent/Text")?.GameObject.GetComponent<Label>();
        // The label already shows the single amount, so the count starts there: 50 runs up to 100,
        // and then the slot's "increase" object appears.
        StartRoutine(IncrementCoinEffect(text, amount, amount * 2, found.Find("MainContent/increase")?.GameObject));
    }
}
