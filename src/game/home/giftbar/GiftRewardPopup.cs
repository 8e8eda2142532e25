/*
 * Runs the reward chest from opening to leaving. OnEnable locks input and starts GiftRewardAnim,
 * which picks a reward list by game mode and hands it to GiftSelection; RewardGift then pays each
 * item before any button appears. A finished video arrives through the ad event and
 * OnVideoAdCompleted adds the extra share, working from the amounts and labels that RewardGift
 * left in the fields. The continue button and the back key both lead to ContinueRoutine, which
 * clears backstop first and then closes the popup.
 */
using System.Globalization;
using System.Numerics;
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

namespace Tessarine.Home;

/// <summary>
/// The gift bar's chest: it opens, pays what it holds, offers a video that makes the coins and hints four times as many,
/// and goes on to a new game. Until the player goes on, the back key goes on too.
/// </summary>
public sealed class GiftRewardPopup : Component, IClosePermission
{
    public const string ScreenName = ScreenNames.GiftBarRewardPopup;
    public const string RewardShareId = "txtShare_RewardShare";

    private static Shared S => WorldLocal<Shared>.Current;

    public GameObject? GiftrewardPopup;
    public GameObject? middleGiftContainer;
    public GameObject? header;
    public GameObject? freeCoin_btn;
    public GameObject? share_btn;
    public GameObject? freeCoin_btn_AB;
    public GameObject? Nothanks_btn_AB;
    public GameObject? btnpurchase;
    public GameObject? btnContinue;
    /// <summary>
    /// RewardGift reads slot 0 for coins, 1 for hints and 3 for energy, so the array needs at least
    /// four slots; a null slot leaves the icon's picture as it was.
    /// </summary>
    public Sprite?[] gift_sprites = new Sprite?[4];
    /// <summary>
    /// Chest tints indexed by rewardNum; when the list is too short for the index, the chest keeps
    /// its own colour.
    /// </summary>
    public List<Engine.Drawing.Color> giftLooks = [];
    public GameObject? BoxParent;
    public GameObject? PowerTransform;
    public float PreBarFillValue;
    /// <summary>
    /// The chosen reward list cut at its commas, one "Name_Value" entry per item; GiftSelection
    /// joins it again for parsing.
    /// </summary>
    public List<string> ReawrdValue = [];
    public int rewardNum;
    public string giftName = GiftRewards.Coin;
    public int giftValue = 10;
    /// <summary>
    /// The value of the last coin item, assigned and not summed; OnVideoAdCompleted multiplies it.
    /// </summary>
    public int coinAmount;
    public int hintpowercount;
    public int energypowercount;
    public Label? coin_value;
    public Label? hintpower_value;
    public Label? energypower_value;
    public bool isMultiplayer;
    /// <summary>
    /// True until ContinueRoutine starts its work; while true, a request to close is refused and
    /// turned into that routine.
    /// </summary>
    public bool backstop = true;

    /// <summary>The first chest popup made.</summary>
    public static GiftRewardPopup? Instance => S.Instance.OrNone();

    /// <summary>The back key: while the chest is new it goes on instead of closing.</summary>
    public bool OnBackButtonPressed()
    {
        // ContinueRoutine has already cleared the flag, so the close is let through instead of
        // starting the routine again.
        if (!backstop)
        {
            return true;
        }

        // The close is refused here because the routine closes the popup itself, after the loading
        // screen is up.
        StartRoutine(ContinueRoutine());
        return false;
    }

    /// <summary>
    /// Asking has a side effect: while backstop is set, this call starts ContinueRoutine, so it
    /// must not be used as a plain query.
    /// </summary>
    public bool MayClose() => OnBackButtonPressed();

    /// <summary>
    /// Nothing is paid here; the extra share waits for the completed-video event that OnEnable
    /// subscribes to.
    /// </summary>
    public void OnVideoDoubleButtonPressed() => GuardedPress.Run(this, static () => RescueSteps.Video(AdMobController.AdPlacement.GiftBarRewardPopup, false, false));

    public void OnContinueButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        // Half a second without input keeps a quick second tap from starting ContinueRoutine
        // twice.
        InputController.DisableInputForDelay(0.5f);
        UIAudioController.Existing?.PlayButtonCloseSound();
        StartRoutine(ContinueRoutine());
    }

    public void OnCloseButtonPressed() => GuardedPress.Run(this, RescueSteps.Back, PressFeedback.Close);

    public void OnAddCoinButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true));

    public void OnShareButtonPressed()
    {
        // Leaves before the profile flag is touched, so a press during an input lock does not mark
        // a native popup as open.
        if (!InputController.canInput)
        {
            return;
        }

        if (UserProfile.Instance is { } profile)
        {
            profile.isNativePopupOpens = true;
        }

        GuardedPress.Run(this, OnShare);
    }

    protected override void Awake()
    {
        // The first living popup keeps the place; one that has been destroyed no longer counts as
        // alive and is replaced.
        if (!S.Instance.Alive())
        {
            S.Instance = this;
        }
    }

    protected override void OnEnable()
    {
        OrientationDetector.OnOrientationChanged += OnOrientationChanged;
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        // The animation and the video step work on these two fields, so they must point at the AB
        // buttons before the routine starts.
        freeCoin_btn = freeCoin_btn_AB;
        share_btn = Nothanks_btn_AB;
        UIAudioController.Existing?.DisableBGSoundForUI(false);
        // Outlasts the opening: the waits in GiftRewardAnim add up to 0.5 + 3.5 + 0.3 + 0.1 = 4.4
        // s, and the closing tweens take 0.2 s more.
        InputController.DisableInputForDelay(5);
        // Found by child name, so renaming "box_parent" or "powers" leaves these null, and the
        // steps that use them are skipped.
        BoxParent = GiftrewardPopup?.Transform.Find("box_parent")?.GameObject;
        PowerTransform = BoxParent?.Transform.Find("powers")?.GameObject;
        // The starting list, which stays in force when no branch of GiftRewardAnim replaces it.
        ReawrdValue = [.. Config.GiftReward_Gift1.Split(',')];
        StartRoutine(GiftRewardAnim(), nameof(GiftRewardAnim));
    }

    protected override void OnDisable()
    {
        // Mirrors the subscriptions in OnEnable; without it a disabled popup would still react to
        // videos, and enabling it again would handle each one twice.
        OrientationDetector.OnOrientationChanged -= OnOrientationChanged;
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
    }

    /// <summary>
    /// Without a remote configuration a new object with its built-in values is used, so callers
    /// need no null check.
    /// </summary>
    private static RemoteConfigData Config => FirebaseController.remoteConfig?.remoteConfigData ?? new RemoteConfigData();

    private void OnOrientationChanged(ScreenOrientation orientation)
    {
    }

    private IEnumerator<Wait> GiftRewardAnim()
    {
        yield return Wait.ForSeconds(0.5);
        var profile = UserProfile.Instance;
        var mode = profile?.GameMode ?? GameModes.ClassicMode;
        if (mode == GameModes.WeeklyChallengeMode)
        {
            // Look 3 and a fixed list, whatever the configuration says: "Coin_250,HintPower_2"
            // pays 250 coins and 2 hints.
            rewardNum = 3;
            ReawrdValue = [.. GiftRewards.WeeklyChallengeList.Split(',')];
        }
        else if (mode == GameModes.MultiplayerMode)
        {
            isMultiplayer = true;
            rewardNum = 0;
            ReawrdValue = [string.Empty];
        }
        else
        {
            // Has to be read before GiftSelection, since paying an item empties the bar.
            PreBarFillValue = GameServices.Current.Preferences.GetFloat(GiftRescuePopup.BarFillKey, 0);
            var config = Config;
            // This variant takes its own list without looking at the bar's fill.
            if (config.abtest_levelcomplete_ux_update == 1 && config.abtest_levelcomplete_3_gift_on != 1)
            {
                rewardNum = 0;
                ReawrdValue = [.. config.GiftReward_Gift1_AB.Split(',')];
            }
            else if (PreBarFillValue >= (profile?.GiftBarLevel_1 ?? 0.34f))
            {
                rewardNum = 0;
                ReawrdValue = [.. config.GiftReward_Gift1.Split(',')];
            }
        }

        // Pays now, half a second in, so the reward is already the player's while the chest is
        // still opening.
        GiftSelection(rewardNum);
        yield return Wait.ForSeconds(3.5);
        // Limited by the shorter of the list and the container's slots: 2 items and 3 slots show
        // 2, and a missing container shows none.
        var items = Math.Min(ReawrdValue.Count, middleGiftContainer?.ChildCount ?? 0);
        for (var i = 0; i < items; i++)
        {
            middleGiftContainer!.GetChild(i).SetActive(true);
        }

        yield return Wait.ForSeconds(0.3);
        for (var i = 0; i < items && PowerTransform is { } powers && powers.ChildCount > 0; i++)
        {
            // Index 0 each time, because SetParent takes the child out of powers and the next one
            // moves up; using i would skip every second reward.
            var reward = powers.GetChild(0);
            // Keeping the world placement lets the reward start where it stood in the chest and
            // slide to its slot.
            reward.Transform.SetParent(middleGiftContainer!.GetChild(i).Transform, keepWorldPlacement: true);
            reward.Transform.AnchorPos(new Vector2(-40, 0), 0.2).SetEase(EaseType.Linear);
        }

        yield return Wait.ForSeconds(0.1);
        if (freeCoin_btn.Alive())
        {
            freeCoin_btn.SetActive(true);
            freeCoin_btn.Transform.LocalScale = Vector2.One;
            // The resting position is read as the target before From puts the button at (0, -168),
            // so it returns to where the layout had it.
            freeCoin_btn.Transform.AnchorPos(freeCoin_btn.Transform.AnchoredPosition, 0.2).From(new Vector2(0, -168)).SetEase(EaseType.OutBack);
        }

        Nothanks_btn_AB?.SetActive(true);
        btnContinue?.Transform.Scale(1, 0.2).SetEase(EaseType.Linear);
        if (header?.Transform.Find("txt_Welldone") is { } welldone)
        {
            welldone.LocalScale = Vector2.One;
            welldone.AnchorPos(welldone.AnchoredPosition, 0.2).From(new Vector2(0, 500)).SetEase(EaseType.Linear);
        }

        header?.Transform.Find("txt_Reward")?.Scale(1, 0.2).SetEase(EaseType.Linear);
        btnpurchase?.SetActive(true);
    }

    private void GiftSelection(int look)
    {
        if (BoxParent?.Transform.Find("box")?.GameObject.GetComponent<Image>() is { } chest && look < giftLooks.Count)
        {
            chest.Color = giftLooks[look];
        }

        BoxParent?.Transform.Find("shadow")?.GameObject.SetActive(UserProfile.Instance?.GameMode != GameModes.WeeklyChallengeMode);
        // For "Coin_250" and "HintPower_2" this gives (Coin, 250) and (HintPower, 2); an entry
        // without a readable number gets 0.
        var items = GiftRewards.Parse(string.Join(',', ReawrdValue));
        // With nothing named to pay, the method ends before RewardGift, so the bar's fill is left
        // alone too.
        if (items.Count == 0 || (items.Count == 1 && items[0].Name.Length == 0))
        {
            return;
        }

        for (var i = 0; i < items.Count; i++)
        {
            giftName = items[i].Name;
            giftValue = items[i].Value;
            // The item's index is also its slot in powers, so list order decides which child shows
            // which reward.
            RewardGift(giftName, giftValue, i);
            if (PowerTransform is { } powers && i < powers.ChildCount)
            {
                powers.GetChild(i).SetActive(true);
            }
        }
    }

    private void RewardGift(string name, int value, int index)
    {
        // With more items than slots the child is null: the item is still paid, only without a
        // label or icon.
        var child = PowerTransform is { } powers && index < powers.ChildCount ? powers.GetChild(index) : null;
        var text = child?.Transform.Find("hint_value")?.GameObject.GetComponent<Label>();
        var picture = child?.Transform.Find("icon")?.GameObject.GetComponent<Image>();
        var profile = UserProfile.Instance;
        switch (name)
        {
            case GiftRewards.HintPower:
                hintpowercount = value;
                hintpower_value = text;
                Show(picture, gift_sprites[1]);
                profile?.UpdatePowerCount(GameDataType.HintPower, value);
                break;
            // Energy is recorded and shown but not added to the profile, in line with
            // GiftRewards.Payout.
            case GiftRewards.Energy:
                energypowercount = value;
                energypower_value = text;
                Show(picture, gift_sprites[3]);
                break;
            // Any name other than the two above is paid as coins, so a misspelt item in the
            // configured list turns into coins.
            default:
                coinAmount = value;
                coin_value = text;
                Show(picture, gift_sprites[0]);
                profile?.UpdateTotalCoin(value, CoinType.freeCoins, false);
                FrameLog.Info("Gift coins " + value.ToString(CultureInfo.InvariantCulture));
                break;
        }

        LocalizationExtention.setText(text, value.ToString(CultureInfo.InvariantCulture));
        GiftrewardPopup?.SetActive(true);
        // Spends the bar's fill, through the level end popup when there is one and otherwise
        // directly in the preferences. It runs once per item, which changes nothing after the
        // first since 0 is simply stored again.
        if (LevelCompletedPopup.Instance is { } end)
        {
            end.OnClearBarFillValue();
        }
        else
        {
            GameServices.Current.Preferences.SetFloat(GiftRescuePopup.BarFillKey, 0);
        }
    }

    private static void Show(Image? picture, Sprite? sprite)
    {
        if (picture.Alive() && sprite is not null)
        {
            picture.Sprite = sprite;
        }
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        // The event is shared by all ad placements, so a video watched for another feature must
        // not pay here.
        if (placement != AdMobController.AdPlacement.GiftBarRewardPopup)
        {
            return;
        }

        RescueSteps.LogVideo("giftbarrewardpopup");
        // Covers the 0.5 s until the payment, so the player cannot leave by a button in between.
        InputController.DisableInputForDelay(2);
        Invoke(OnVideoAdCompleted, 0.5);
    }

    private void OnVideoAdCompleted()
    {
        // The thanks popup may fail to appear; the payment below does not depend on it.
        var thanks = StackManager.Instance?.SpawnUIScreen(ScreenNames.ThanksForWatchingPopup, false, true)?.GetComponent<ThanksForWatchingPopup>();
        if (thanks is not null)
        {
            thanks.backstop = true;
        }

        var profile = UserProfile.Instance;
        // A living label means a coin item was paid into a slot; without one there is nothing to
        // multiply.
        if (coin_value.Alive())
        {
            LocalizationExtention.setText(coin_value, (GiftRewards.VideoShownTimes * coinAmount).ToString(CultureInfo.InvariantCulture));
            // RewardGift has already paid one share, so only three more are due: for 250 coins the
            // label shows 1000 and 750 are added.
            profile?.UpdateTotalCoin((GiftRewards.VideoShownTimes - 1) * coinAmount, CoinType.freeCoins, false);
            if (thanks is not null)
            {
                thanks.coinValue = GiftRewards.VideoShownTimes * coinAmount;
            }
        }

        if (hintpower_value.Alive())
        {
            LocalizationExtention.setText(hintpower_value, (GiftRewards.VideoShownTimes * hintpowercount).ToString(CultureInfo.InvariantCulture));
            // Same split as the coins: 2 hints show as 8 and 6 are added.
            profile?.UpdatePowerCount(GameDataType.HintPower, (GiftRewards.VideoShownTimes - 1) * hintpowercount);
            if (thanks is not null)
            {
                thanks.powerValue = GiftRewards.VideoShownTimes * hintpowercount;
            }
        }

        // Taking the offer away keeps a second video from multiplying the same reward again.
        freeCoin_btn?.SetActive(false);
        share_btn?.SetActive(false);
        btnContinue?.SetActive(true);
        if (share_btn.Alive())
        {
            share_btn.Transform.AnchoredPosition = new Vector2(share_btn.Transform.AnchoredPosition.X, -150);
        }
    }

    private IEnumerator<Wait> ContinueRoutine()
    {
        // Must come before RescueSteps.Back, or the close would be refused and would start this
        // routine anew.
        backstop = false;
        UserProfile.Instance?.ShowCommonLoadingScreen();
        yield return Wait.ForSeconds(LevelStart.OverlayDelay);
        RescueSteps.Back();
        // Without a level end popup the chest just closes, and no next level is started from here.
        if (LevelCompletedPopup.Instance is { } end)
        {
            InputController.EnableInput(true);
            end.OnNextLevelButtonPressed(true);
        }

        UserProfile.Instance?.HideCommonLoadingScreen();
    }

    private void OnShare()
    {
        var text = LocalizationExtention.GetTextFromID(RewardShareId);
        if (text.Length == 0)
        {
            if (UserProfile.Instance is { } profile)
            {
                // No share sheet opens without a text, so the flag raised in OnShareButtonPressed
                // is taken back.
                profile.isNativePopupOpens = false;
            }

            return;
        }

        ShareSheet.ShareWithImage(text);
    }

    private sealed class Shared
    {
        public GiftRewardPopup? Instance;
    }
}
