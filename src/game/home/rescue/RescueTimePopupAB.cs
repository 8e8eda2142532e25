/*
 * Runs the out-of-time popup: OnEnable fills the texts, picks the visible buttons and subscribes
 * to the ad events, and OnDisable unsubscribes. A press passes an input guard, then starts a video
 * or a coin payment through RescueSteps or the coin coroutine; a video's outcome comes back later
 * through the ad events. The shared state is isButtonClicked, which decides whether going back
 * simply closes the popup or leads to the level-failed popup. It must therefore be true before
 * RescueSteps.Back is called, and is reset when a video or payment falls through.
 */
using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

/// <summary>
/// The out-of-time rescue of a timed level: a video for more seconds, or the level failed. Its coin entries are kept for
/// the timed modes' templates, but no button of this game's template spends coins on a rescue.
/// </summary>
public sealed class RescueTimePopupAB : Component, IClosePermission
{
    public const string OutOfTimeId = "txt_outOfTimeRun";
    public const string TimeHintId = "txtRescueTimeHint";
    /// <summary>
    /// The amount charged. The labels show coinValue, which starts equal to it but can be set
    /// separately, so a change to one needs the other.
    /// </summary>
    public const int Price = 250;

    public Label? rescueSecondsText;
    public int secondsValue = 45;
    /// <summary>
    /// True while a chosen action stands; OnBackButton reads it to tell a finished rescue from a
    /// player leaving.
    /// </summary>
    public bool isButtonClicked;
    public int coinValue = Price;
    public GameObject? failImageTimer;
    public GameObject? failImageEnemy;
    public GameObject? failImageTrap;
    public GameObject? btnsGreen;
    public GameObject? btnsRed;
    public Label? FailMsg;
    public Label? FailMsg2;
    public List<Label> rescueCoinTextList = [];
    public List<Label> skipCoinTextList = [];

    /// <summary>The back key: the stack closes the popup only once a button acted; before that the popup runs its own close.</summary>
    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        // OnCloseButton has already popped and destroyed the popup, so the false below keeps the
        // stack from closing it a second time.
        OnCloseButton();
        return false;
    }

    /// <summary>
    /// More than a query: while no button has acted, asking for permission already swaps this popup
    /// for the level-failed one.
    /// </summary>
    public bool MayClose() => OnBackButton();

    public void OnGetItFreeButtonPressed()
    {
        FrameLog.Info("11111 OnGetItFreeButtonPressed : " + InputController.canInput);
        if (GuardedPress.Run(this, OnGetItFreeButton))
        {
            // Set when the guard accepts the press; the declined callback in OnGetItFreeButton
            // clears it if no video can be shown.
            isButtonClicked = true;
        }
    }

    /// <summary>
    /// Tests the input lock itself because the coin branch does not go through GuardedPress; that
    /// branch also locks input and plays the tap sound on its own.
    /// </summary>
    public void OnSkipButtonPressed(bool forCoin)
    {
        if (!InputController.canInput)
        {
            return;
        }

        isButtonClicked = true;
        if (forCoin)
        {
            InputController.DisableInputForDelay(0.5f);
            UIAudioController.Existing?.OnButtonTap();
            StartRoutine(OnSkipButtonCoin());
            return;
        }

        GuardedPress.Run(this, OnSkipButton);
    }

    public void OnPlayOnButtonPressed()
    {
        if (GuardedPress.Run(this, OnPlayOnButton))
        {
            isButtonClicked = true;
        }
    }

    /// <summary>
    /// Leaves isButtonClicked alone, since OnTryAgainButton sets it once the price is paid.
    /// </summary>
    public void OnTryAgainButtonPressed() => GuardedPress.Run(this, OnTryAgainButton);

    public void OnAddCoinButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true));

    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>Leaves the rescue for the level-failed popup.</summary>
    public void OnCloseButton()
    {
        // Popping comes first, while this popup is still on top; after the spawn, the pop would
        // hit the level-failed popup instead.
        StackManager.Instance?.PopScreeen();
        StackManager.Instance?.SpawnUIScreen(RescueSteps.LevelFailedPopupAB, false, true);
        GameObject.Destroy(GameObject);
    }

    /// <summary>Does nothing.</summary>
    public void OnEnableAfterDelay()
    {
    }

    protected override void OnEnable()
    {
        UIAudioController.Existing?.EnableBGSoundForRescue();
        // Hides the three failure pictures before showing the timer, so a picture left active
        // earlier cannot appear beside it.
        failImageTimer?.SetActive(false);
        failImageEnemy?.SetActive(false);
        failImageTrap?.SetActive(false);
        LocalizationExtention.setTextWithID(FailMsg, OutOfTimeId);
        LocalizationExtention.setFormattedTextWithID(FailMsg2, TimeHintId, TextFormation.Of(secondsValue.ToString(CultureInfo.InvariantCulture)));
        failImageTimer?.SetActive(true);
        rescueSecondsText?.GameObject.SetActive(true);
        foreach (var text in rescueCoinTextList.Concat(skipCoinTextList))
        {
            LocalizationExtention.setText(text, coinValue.ToString(CultureInfo.InvariantCulture));
        }

        // These events are static and outlive the popup, so each subscription needs its match in
        // OnDisable; otherwise a closed popup would keep reacting to ads.
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        AdMobController.OnAdVideoFailed += OnVideoFailed;
        btnsGreen?.SetActive(false);
        btnsRed?.SetActive(false);
        // The child count is tested before GetChild(0) is reached. Reversing only when "tryAgain"
        // is first keeps a later enable from undoing it: tryAgain, skipBtnCoin becomes
        // skipBtnCoin, tryAgain, and is then left alone.
        if (btnsGreen is { ChildCount: > 0 } green && green.GetChild(0).Name == "tryAgain")
        {
            EpisodeScreen.ReverseOrderOfChildren(green);
        }

        if (btnsGreen.Alive())
        {
            btnsGreen.SetActive(true);
            // Names that the template did not build are skipped, so one list serves templates with
            // different buttons.
            foreach (var name in new[] { "tryAgainVideo", "skipBtnVideoGhost", "skipBtnVideo", "skipBtnCoin" })
            {
                btnsGreen.Transform.Find(name)?.GameObject.SetActive(false);
            }

            btnsGreen.Transform.Find("tryAgain")?.GameObject.SetActive(true);
        }

        // The answer is dropped: the button shows with or without a ready ad, and
        // RescueSteps.Video checks availability at the press.
        _ = AdMobController.instance?.IsAdAvailable();
        Invoke(OnEnableAfterDelay, 0.1);
    }

    protected override void OnDisable()
    {
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
        AdMobController.OnAdVideoFailed -= OnVideoFailed;
    }

    private void OnGetItFreeButton() => RescueSteps.Video(AdMobController.AdPlacement.RescueTimePopup, true, true, () => isButtonClicked = false);

    private void OnSkipButton() => RescueSteps.Video(AdMobController.AdPlacement.RescueSkipLevel, true, true, () => isButtonClicked = false);

    private void OnPlayOnButton()
    {
        // Coins returns true only after spending the price; otherwise it has run the callback and
        // opened the coin shop, and the popup stays.
        if (RescueSteps.Coins(Price, "rescue_time", () => isButtonClicked = false))
        {
            RescueSteps.Back();
        }
    }

    private void OnTryAgainButton()
    {
        if (RescueSteps.Coins(Price, "rescue", () => isButtonClicked = false))
        {
            // Must precede Back: with the flag still false, going back would open the level-failed
            // popup although the price was paid.
            isButtonClicked = true;
            RescueSteps.Back();
        }
    }

    private IEnumerator<Wait> OnSkipButtonCoin()
    {
        // A missing profile counts as 0 coins. With a price of 250, a balance of 249 opens the
        // shop and 250 goes on to pay.
        if ((UserProfile.Instance?.GetTotalCoin() ?? 0) < Price)
        {
            yield return Wait.ForSeconds(0.2);
            isButtonClicked = false;
            StackManager.Instance?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true);
            yield break;
        }

        UserProfile.Instance?.ShowCommonLoadingScreen();
        yield return Wait.ForSeconds(0.6);
        UserProfile.Instance?.UpdateTotalCoin(-Price, CoinType.spentCoins, false);
        UserProfile.Instance?.OnSpentCoinUpdate("rescue_time", Price);
        // Set before leaving on both skip routes, by coins here and by video in
        // OnVideoAdCompletedForSkip.
        Constants.isRetryTimeAdd = true;
        isButtonClicked = true;
        RescueSteps.Back();
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        // The event reports every placement's videos, so anything but this popup's two placements
        // is ignored.
        if (placement == AdMobController.AdPlacement.RescueSkipLevel)
        {
            InputController.DisableInputForDelay(2);
            StartRoutine(OnVideoAdCompletedForSkip());
        }
        else if (placement == AdMobController.AdPlacement.RescueTimePopup)
        {
            InputController.DisableInputForDelay(2);
            Invoke(OnVideoAdCompleted, 0.5);
        }
    }

    private void OnVideoFailed(AdMobController.AdPlacement placement)
    {
        if (placement == AdMobController.AdPlacement.RescueTimePopup)
        {
            // Without a reward the press no longer counts, so going back leads to the level-failed
            // popup again.
            isButtonClicked = false;
        }
    }

    private IEnumerator<Wait> OnVideoAdCompletedForSkip()
    {
        UserProfile.Instance?.ShowCommonLoadingScreen();
        yield return Wait.ForSeconds(0.6);
        Constants.isRetryTimeAdd = true;
        isButtonClicked = true;
        RescueSteps.Back();
    }

    private void OnVideoAdCompleted()
    {
        RescueSteps.LogVideo("rescuepopup");
        if (UserProfile.Instance?.GameMode == GameModes.ClassicMode)
        {
            // Back goes first so that it closes this popup; called after the spawn, it would act
            // on the level-completed popup.
            RescueSteps.Back();
            StackManager.Instance?.SpawnUIScreen(ScreenNames.LevelCompletedPopup, false, true);
        }
    }
}
