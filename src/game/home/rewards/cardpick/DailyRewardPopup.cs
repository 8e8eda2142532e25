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
using Tessarine.Platform.Preferences;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Home;

/// <summary>
/// The daily card pick that the home screen's start-up popups open once a day: the player turns one of the face-down cards
/// over and it pays coins or a hint power, which a video can double. The reward is credited and saved at the pick (and the
/// video's part at its end); the coins that fly afterwards only show it. Closing lets the home screen go on.
/// </summary>
public sealed class DailyRewardPopup : Component
{
    /// <summary>How many cards have been picked.</summary>
    public const string CollectedDRCntKey = "CollectedDRCnt";

    /// <summary>The text id of a coin reward's amount.</summary>
    public const string CoinCountId = "txt_coinCount";

    /// <summary>Where a doubled pick is reported.</summary>
    public const string DoubleLocation = "dailyreward_double";

    /// <summary>The number of coins that fly to the counter.</summary>
    public const int FlyingCoins = 9;

    /// <summary>The turned card shown after the pick.</summary>
    public GameObject? cardAnimObj;

    /// <summary>The panel's close button, put away once the backdrop covers the panel.</summary>
    public GameObject? btnClose;

    /// <summary>The dark backdrop behind the turned card.</summary>
    public GameObject? cardAnimBlackBg;

    /// <summary>The double-by-video button of the result.</summary>
    public GameObject? doubleRewardBtn;

    /// <summary>The no-thanks text of the result.</summary>
    public GameObject? nothanks_text;

    /// <summary>The OK button, shown once the video has doubled the reward.</summary>
    public GameObject? okBtn;

    /// <summary>The coin on the turned card, where the coins fly from.</summary>
    public GameObject? coinImg;

    /// <summary>The coin counter beside the turned card, which grows in before the coins fly.</summary>
    public GameObject? btnPurchase;

    /// <summary>The counter's coin, where the coins fly to.</summary>
    public Image? AnimTarget;

    /// <summary>The reward's picture on the turned card.</summary>
    public Image? RewardImg;

    /// <summary>The reward's amount on the turned card.</summary>
    public Label? rewadTxt;

    /// <summary>The pictures of the rewards: the coin, then the hint power.</summary>
    public Sprite?[] reward_sprites = new Sprite?[4];

    /// <summary>The tint of each picture.</summary>
    public Color[] reward_colours = [Color.White, Color.White, Color.White, Color.White];

    /// <summary>The drawn reward.</summary>
    public RewardData? rewardData { get; private set; }

    private bool doubled;

    private static PreferenceStore Preferences => GameServices.Current.Preferences;

    /// <summary>A face-down card: draws the reward, turns the card over, pays once and records today's collection.</summary>
    public void onCardSelected(GameObject card)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (rewardData is not null)
        {
            return;
        }

        GuardedPress.Run(this, () => Pick(card), handlerDelay: 0);
    }

    /// <summary>The double button: a video for the daily reward's placement, else the no-connection or no-video popup.</summary>
    public void onDoubleRewardBtnPressed() => GuardedPress.Run(this, onDoubleRewardBtn);

    /// <summary>OK: closes the popup.</summary>
    public void onOkBtnPressed() => GuardedPress.Run(this, Close);

    /// <summary>The close button and no thanks: closes the popup.</summary>
    public void onCloseBtnPressed() => GuardedPress.Run(this, Close, PressFeedback.Close);

    protected override void OnEnable()
    {
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
    }

    protected override void OnDisable()
    {
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
        if (MainMenu.Instance is { } home)
        {
            home.OnNotificationStatus();
            home.CheckForOtherPopups();
        }
    }

    private void Pick(GameObject card)
    {
        if (rewardData is not null)
        {
            return;
        }

        var drawn = GameServices.Current.Random.NextInt(CardPickDraw.Lowest, CardPickDraw.Highest + 1);
        rewardData = CardPickDraw.For(drawn);
        InputController.DisableInputForDelay(2);
        doubleRewardBtn?.SetActive(true);
        nothanks_text?.SetActive(true);
        cardAnimBlackBg?.SetActive(true);
        btnClose?.SetActive(false);
        if (cardAnimObj.Alive())
        {
            cardAnimObj.Transform.Position = card.Transform.Position;
            card.SetActive(false);
            Sound(GameSounds.CardFlipSound);
            cardAnimObj.Transform.AnchorPos(new Vector2(0, 70), 0.1).SetEase(EaseType.Linear);
            cardAnimObj.SetActive(true);
        }

        giveRewardData(rewardData, false);
        DailyRewardManager.Existing?.DailyRewardCollected();
        Preferences.SetInt(CollectedDRCntKey, Preferences.GetInt(CollectedDRCntKey) + 1);
    }

    private void giveRewardData(RewardData reward, bool makeDouble)
    {
        var amount = makeDouble ? 2 * reward.Value : reward.Value;
        var profile = UserProfile.Instance;
        switch (reward.RewardType)
        {
            case GameDataType.HintPower:
                profile?.UpdatePowerCount(GameDataType.HintPower, amount);
                ShowReward(1, amount.ToString(CultureInfo.InvariantCulture), null);
                break;
            case GameDataType.Coin:
                profile?.UpdateTotalCoin(amount, CoinType.freeCoins, false);
                ShowReward(0, null, amount);
                StartRoutine(SetCoinAnimTarget(makeDouble ? 0.5 : 3.5));
                break;
        }
    }

    private void ShowReward(int picture, string? plain, int? coins)
    {
        if (RewardImg.Alive() && reward_sprites[picture] is { } sprite)
        {
            RewardImg.Sprite = sprite;
            RewardImg.Color = reward_colours[picture];
        }

        if (coins is { } amount)
        {
            LocalizationExtention.setFormattedTextWithID(rewadTxt, CoinCountId, TextFormation.Of(amount.ToString(CultureInfo.InvariantCulture)));
        }
        else if (plain is not null)
        {
            LocalizationExtention.setText(rewadTxt, plain);
        }
    }

    private IEnumerator<Wait> SetCoinAnimTarget(double delay)
    {
        yield return Wait.ForSeconds(delay);
        if (!btnPurchase.Alive())
        {
            yield break;
        }

        btnPurchase.Transform.Scale(Vector2.One, 0.2).OnComplete(() =>
        {
            if (coinImg.Alive() && AnimTarget.Alive() && coinImg.GetComponent<Image>() is { } origin)
            {
                coinImg.SetActive(true);
                StartRoutine(CoinCountUp.Fly(AnimTarget, coinImg, new CoinFlight(FlyingCoins, Sound: true, Look: origin, Layer: GameObject)));
            }
        });
    }

    private void onDoubleRewardBtn() => RewardedVideoButton.Press(AdMobController.AdPlacement.DailyRewardsPopup);

    // The video pays the second half once, however often its completion is announced.
    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != AdMobController.AdPlacement.DailyRewardsPopup || rewardData is null || doubled)
        {
            return;
        }

        doubled = true;
        doubleRewardBtn?.SetActive(false);
        nothanks_text?.SetActive(false);
        okBtn?.SetActive(true);
        giveRewardData(rewardData, true);
        if (FirebaseController.analytics is { } analytics)
        {
            analytics.LogWatchVideoOtherLocationEvent(DoubleLocation);
        }
    }

    private void Sound(string name)
    {
        if (UIAudioController.Existing is { } audio)
        {
            audio.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(name));
        }
    }

    private static void Close() => StackManager.Instance?.OnBackButtonPressed(true);
}
