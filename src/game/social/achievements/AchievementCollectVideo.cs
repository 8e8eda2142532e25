using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Home;

namespace Tessarine.Social;

/// <summary>
/// The reward popup of a collected achievement tier. The tier's coins were paid as it was collected; the popup shows them
/// flying to the counter, which climbs to the new balance. It offers a video that pays twice the reward more. Input stays
/// locked from its opening until the payment has been shown. When it closes, the achievements screen moves the row on.
/// </summary>
public sealed class AchievementCollectVideo : Component
{
    /// <summary>The popup's name.</summary>
    public const string ScreenName = "AchievementCollectVideo";

    /// <summary>The title before a video.</summary>
    public const string TitleId = "txtDoubleYourCoins";

    /// <summary>The title after a video.</summary>
    public const string CongratulationId = "txt_congratulation";

    /// <summary>The coin shop the counter's plus opens.</summary>
    public const string CoinShopPopup = HomeScreenNames.CoinShopPopup;

    /// <summary>The name of the counter's number under the parent of <see cref="coinContainerImage"/>.</summary>
    public const string CoinTextName = "coin_text";

    /// <summary>The sign before the amount.</summary>
    public const string MultiplySign = "\u00D7";

    /// <summary>The number of coins that fly to the counter.</summary>
    public const int FlyingCoins = 9;

    /// <summary>The amount shown; its parent pulses.</summary>
    public Label? CoinVal;

    /// <summary>The multiplication sign.</summary>
    public Label? CoinSign;

    /// <summary>The video button.</summary>
    public RectTransform? WatchVideoBtn;

    /// <summary>The button shown after a video.</summary>
    public RectTransform? GreatVideoBtn;

    /// <summary>The no-thanks button.</summary>
    public RectTransform? NoThanksVideoBtn;

    /// <summary>The popup's title.</summary>
    public Label? TitleText;

    /// <summary>The glow behind the amount, shown at the start.</summary>
    public RectTransform? glowPar;

    /// <summary>The tier's reward; the opener sets it right after opening.</summary>
    public int rewardValue = 5;

    /// <summary>Where the flying coins start.</summary>
    public GameObject? coinAnim;

    /// <summary>The counter's coin, where the coins fly to.</summary>
    public Image? targetObj;

    /// <summary>Set once a payment has been shown.</summary>
    public bool isGotReward;

    /// <summary>Set once a video was watched to its end for this popup.</summary>
    public bool isFromWatchAd;

    /// <summary>The coins of the running count-up.</summary>
    public int coinRemain;

    /// <summary>The counter's coin image; its parent holds the counter's number.</summary>
    public GameObject? coinContainerImage;

    private int shownBalance;

    /// <summary>The video button.</summary>
    public void OnDoubleVideoButtonPressed() => GuardedPress.Run(this, OnVideoButton);

    /// <summary>The counter's plus: the coin shop.</summary>
    public void OnAddCoinButtonPressed() => GuardedPress.Run(this, OnAddCoinButton);

    /// <summary>Closes the popup.</summary>
    public void OnBackBtnPressed() => GuardedPress.Run(this, onOkBtn);

    protected override void OnEnable()
    {
        // Nothing can close the popup before the payment has been shown.
        InputController.DisableInputForDelay(4f);
        Invoke(SetUITest, 0.1);
        SetTitle(TitleId);
        AdMobController.OnAdVideoCompleted += AdMobAds_OnAdVideoCompleted;
        AdMobController.OnAdVideoFailed += AdMobAds_OnAdVideoFailed;
        StartRoutine(OnStartAnim());
    }

    protected override void Start()
    {
        // The reward is in the balance already: the counter starts from the balance before it.
        shownBalance = Math.Max(0, (UserProfile.Instance?.GetTotalCoin() ?? rewardValue) - rewardValue);
        ShowBalance(shownBalance);
    }

    protected override void OnDisable()
    {
        AdMobController.OnAdVideoCompleted -= AdMobAds_OnAdVideoCompleted;
        AdMobController.OnAdVideoFailed -= AdMobAds_OnAdVideoFailed;
        if (World.Find(AchievementScreen.ScreenName)?.GetComponent<AchievementScreen>() is { } screen)
        {
            screen.OnReawrdVideoScreenBack(false);
        }
        else
        {
            InputController.EnableInput(false);
        }
    }

    private void SetUITest() => LocalizationExtention.setText(CoinVal, Amount(rewardValue));

    private IEnumerator<Wait> OnStartAnim()
    {
        yield return Wait.ForSeconds(0.5);
        InputController.DisableInputForDelay(4f);
        Invoke(OnVideoAdCompleted, Constants.MethodInvokeDelay);
        glowPar?.GameObject.SetActive(true);
        yield return Wait.ForSeconds(0.2);
        LocalizationExtention.setText(CoinVal, Amount(rewardValue));
        LocalizationExtention.setText(CoinSign, MultiplySign);
        yield return Wait.ForSeconds(0.2);
        if (CoinVal.Alive() && CoinVal.Transform.Parent is { } pulse)
        {
            pulse.Scale(new Vector2(1.2f, 1.2f), 0.5).SetEase(EaseType.Linear).SetLoops(-1, LoopType.Yoyo);
        }

        TitleText?.Transform.Scale(1, 0.7).SetEase(EaseType.OutBack);
        WatchVideoBtn?.Scale(1, 0.7).SetEase(EaseType.OutBack);
    }

    // Shows a payment: the base reward at the opening, twice the reward after a video.
    private void OnVideoAdCompleted()
    {
        InputController.DisableInputForDelay(2.5f);
        if (isFromWatchAd)
        {
            StartRoutine(coinAddAnim(2 * rewardValue));
            LocalizationExtention.setText(CoinVal, Amount(3 * rewardValue));
        }
        else
        {
            StartRoutine(coinAddAnim(rewardValue));
            LocalizationExtention.setText(CoinVal, Amount(rewardValue));
        }
    }

    private IEnumerator<Wait> coinAddAnim(int amount)
    {
        if (coinAnim.Alive() && targetObj.Alive())
        {
            StartRoutine(CoinCollectingAnimation());
        }

        coinRemain = amount;
        if (CoinText() is { } counter)
        {
            var from = shownBalance;
            shownBalance += amount;
            StartRoutine(CoinCountUp.Climb(counter, from, amount));
        }

        yield return Wait.ForSeconds(2);
        InputController.EnableInput(false);
        isGotReward = true;
    }

    private IEnumerator<Wait> CoinCollectingAnimation()
    {
        yield return Wait.ForSeconds(0.5);
        UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(GameSounds.CoinCollectSound));
        if (coinAnim.Alive() && targetObj.Alive())
        {
            yield return Wait.For(StartRoutine(CoinCountUp.Fly(targetObj, coinAnim, FlyingCoins)));
        }
    }

    private void OnVideoButton()
    {
        if (UserProfile.Instance is { } profile && !profile.isInternetAvailable(false))
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        RewardedVideoButton.Press(AdMobController.AdPlacement.Achievement);
    }

    private void AdMobAds_OnAdVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != AdMobController.AdPlacement.Achievement)
        {
            return;
        }

        // The video's coins are paid as soon as it ends; the count-up only shows them.
        isFromWatchAd = true;
        UserProfile.Instance?.UpdateTotalCoin(2 * rewardValue, CoinType.freeCoins, false);
        if (CoinVal.Alive() && CoinVal.Transform.Parent is { } pulse)
        {
            Tweener.Kill(pulse);
            pulse.LocalScale = Vector2.One;
        }

        SetTitle(CongratulationId);
        WatchVideoBtn?.GameObject.SetActive(false);
        GreatVideoBtn?.GameObject.SetActive(true);
        NoThanksVideoBtn?.GameObject.SetActive(false);
        InputController.DisableInputForDelay(2f);
        Invoke(OnVideoAdCompleted, 0.2);
    }

    private void AdMobAds_OnAdVideoFailed(AdMobController.AdPlacement placement)
    {
        _ = placement;
        InputController.EnableInput(false);
    }

    private void OnAddCoinButton() => StackManager.Instance?.SpawnUIScreen(CoinShopPopup, false, true);

    private void onOkBtn() => StackManager.Instance?.OnBackButtonPressed(true);

    private void SetTitle(string id)
    {
        LocalizationExtention.setTextWithID(TitleText, id);
        LocalizationExtention.stringconversion(TitleText, false);
    }

    private Label? CoinText() =>
        coinContainerImage.Alive() && coinContainerImage.Parent is { } parent ? parent.Transform.Find(CoinTextName)?.GetComponent<Label>() : null;

    private void ShowBalance(int value)
    {
        if (CoinText() is { } counter)
        {
            LocalizationExtention.setText(counter, value.ToString("N0", CultureInfo.InvariantCulture));
        }
    }

    private static string Amount(int value) => value.ToString(CultureInfo.InvariantCulture);
}
