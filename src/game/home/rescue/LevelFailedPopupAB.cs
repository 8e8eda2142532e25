/*
 * Handles the choices offered after a failed timed level. A press goes through GuardedPress, and
 * the slower choices then run as routines that wait, close this popup and adjust the profile or
 * the screen stack. The try-again video returns through OnVideoCompleted, which pays the coins and
 * opens the thank-you popup. OnEnable and OnDisable join and leave the events as a pair.
 * isButtonClicked marks that a choice is under way, which changes what OnBackButton does, and the
 * instance is held per world in Shared.
 */
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

/// <summary>
/// The level-failed popup of the timed levels: try again for a video (which pays 50 coins), play the classic game, or leave.
/// Its coin rescue is kept for the timed modes' templates, but no button of this game's template spends coins on it.
/// </summary>
public sealed class LevelFailedPopupAB : Component, IClosePermission
{
    /// <summary>
    /// One number serves both ways: the coins paid for a watched video and the coins taken for a
    /// rescue.
    /// </summary>
    public const int Price = 50;

    /// <summary>
    /// The state belongs to the current world and not to the whole process, so each world finds its
    /// own popup.
    /// </summary>
    private static Shared S => WorldLocal<Shared>.Current;

    public AudioClip? levelFailedSound;
    public Label? LevelFailTital;
    public GameObject? HardLevel;
    public GameObject? HardLevelL;
    public GameObject? btnRoot;
    public int coinValue = Price;
    public bool isButtonClicked;

    /// <summary>The popup kept by a caller, else the first one in the scene, else none.</summary>
    public static LevelFailedPopupAB? Instance
    {
        get
        {
            // A destroyed component can still be a non-null reference, so this tests whether it is
            // alive and searches the scene again if not. The last step turns a dead result into
            // null, so callers can use a plain null check.
            if (!S.Instance.Alive())
            {
                S.Instance = World.Current.FindObjectOfType<LevelFailedPopupAB>();
            }

            return S.Instance.OrNone();
        }
    }

    /// <summary>
    /// Returns true when a choice has already been made. Otherwise it closes the popup and the
    /// level itself and returns false, so the caller must not close anything more.
    /// </summary>
    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        OnCloseButton();
        return false;
    }

    /// <summary>
    /// Asking has an effect: before any choice it leaves the failed level through OnBackButton.
    /// </summary>
    public bool MayClose() => OnBackButton();

    public void OnVideoTryAgainButtonPressed() => GuardedPress.Run(this, static () => RescueSteps.Video(AdMobController.AdPlacement.LevelFailedPopup, false, false));

    public void OnVideoRescueButtonPressed() => GuardedPress.Run(this, static () => RescueSteps.Video(AdMobController.AdPlacement.LevelFailedRescue, false, false));

    public void OnRescueButtonPressed()
    {
        // The guarded action is empty because the work is a routine, which has to be started from
        // this component; the guard's result alone decides whether it starts. The try-again,
        // classic and multiplayer presses follow the same pattern.
        if (GuardedPress.Run(this, static () => { }, PressFeedback.Tap, 0.5f, 0))
        {
            StartRoutine(Rescue());
        }
    }

    public void OnCoinTryAgainButtonPressed() => _ = InputController.canInput;

    public void OnTryAgainButtonPressed()
    {
        if (GuardedPress.Run(this, static () => { }, PressFeedback.Tap, 0.5f, 0))
        {
            StartRoutine(TryAgain(false));
        }
    }

    public void OnClassicButtonPressed()
    {
        if (GuardedPress.Run(this, static () => { }, PressFeedback.Tap, 0.5f, 0))
        {
            StartRoutine(TryAgain(true));
        }
    }

    public void OnMultiplayerButtonPressed()
    {
        if (GuardedPress.Run(this, static () => { }, PressFeedback.Tap, 0.5f, 0))
        {
            StartRoutine(Multiplayer());
        }
    }

    public void OnAddCoinButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true));

    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>Leaves the failed level: the popup and the level's screen under it close; the home screen is never closed.</summary>
    public void OnCloseButton()
    {
        isButtonClicked = true;
        RescueSteps.Back();
        // The name is read after the first Back, so it is the screen that was under the popup. If
        // that is already the home screen, or there is no stack, the second Back is left out.
        if (StackManager.Instance is { } stack && stack.PeekScreenName() != ScreenNames.MainMenu)
        {
            RescueSteps.Back();
        }
    }

    /// <summary>The rescue after a video, which nothing calls.</summary>
    public void OnVideoAdCompletedForRescue()
    {
        Constants.isRetryTimeAdd = true;
        isButtonClicked = true;
        RescueSteps.Back();
    }

    public void onSetText()
    {
    }

    public void orientationChangedHelper()
    {
    }

    public void OnOrientationChangedEvent(ScreenOrientation orientation)
    {
    }

    public void ManageStaticBannerForWSA()
    {
    }

    /// <summary>
    /// The events are joined at each enabling and left at each disabling, so showing the popup
    /// again does not make a video count twice. The background sound is turned down before the
    /// failure sound plays.
    /// </summary>
    protected override void OnEnable()
    {
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        OrientationDetector.OnOrientationChanged += OnOrientationChangedEvent;
        UIAudioController.Existing?.DisableBGSoundForUI(false);
        if (levelFailedSound is not null)
        {
            UIAudioController.Existing?.OnPlayAudioOneShot(levelFailedSound);
        }

        if (btnRoot.Alive())
        {
            // Exactly one of the two children, "video" and "novideo", is switched on, and a
            // missing ad controller counts as no video. They are found by name, and a missing
            // child is skipped.
            var loaded = AdMobController.instance?.IsAdAvailable() == true;
            btnRoot.Transform.Find("video")?.GameObject.SetActive(loaded);
            btnRoot.Transform.Find("novideo")?.GameObject.SetActive(!loaded);
        }
    }

    protected override void OnDisable()
    {
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
        OrientationDetector.OnOrientationChanged -= OnOrientationChangedEvent;
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        // The placement alone is not enough: the popup must also be the top screen. This compares
        // the object's name with the stack's screen name, so the object has to keep the name it
        // was spawned under.
        if (placement != AdMobController.AdPlacement.LevelFailedPopup || StackManager.Instance?.PeekScreenName() != GameObject.Name)
        {
            return;
        }

        RescueSteps.LogVideo("levelfailpopup");
        InputController.DisableInputForDelay(2);
        StartRoutine(PayTryAgain());
    }

    /// <summary>
    /// Pays for the watched video. The coins are added before the thank-you popup is spawned, so
    /// they are paid even if that popup cannot be opened.
    /// </summary>
    private IEnumerator<Wait> PayTryAgain()
    {
        Constants.isRetryTimeAdd = true;
        isButtonClicked = true;
        UserProfile.Instance?.UpdateTotalCoin(Price, CoinType.freeCoins, false);
        if (StackManager.Instance?.SpawnUIScreen(ScreenNames.ThanksForWatchingPopup, false, true)?.GetComponent<ThanksForWatchingPopup>() is { } thanks)
        {
            thanks.backstop = true;
            thanks.coinValue = Price;
        }

        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> Rescue()
    {
        yield return Wait.ForSeconds(0.2);
        // A balance of exactly 50 is enough and leaves 0, while 49 leads to the coin shop. Without
        // a profile the shop is opened as well.
        if (UserProfile.Instance is { } profile && profile.GetTotalCoin() >= Price)
        {
            profile.UpdateTotalCoin(-Price, CoinType.spentCoins, false);
            profile.OnSpentCoinUpdate("rescue_time", Price);
            Constants.isRetryTimeAdd = true;
            isButtonClicked = true;
            RescueSteps.Back();
            yield break;
        }

        yield return Wait.ForSeconds(0.2);
        // No rescue was bought, so the flag is lowered before the shop opens; the popup can then
        // still be left with the back button afterwards.
        isButtonClicked = false;
        StackManager.Instance?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true);
    }

    /// <summary>
    /// Closes the popup behind a loading screen that has 0.6 seconds to cover the change. With
    /// classic set, the profile is switched to the classic game; otherwise its mode stays as it
    /// was, so the same level mode is tried again.
    /// </summary>
    private IEnumerator<Wait> TryAgain(bool classic)
    {
        UserProfile.Instance?.ShowCommonLoadingScreen();
        yield return Wait.ForSeconds(0.6);
        isButtonClicked = true;
        RescueSteps.Back();
        UserProfile.Instance?.HideCommonLoadingScreen();
        if (classic && UserProfile.Instance is { } profile)
        {
            profile.GameType = GameType.NormalMode;
            profile.GameMode = GameModes.ClassicMode;
        }
    }

    private IEnumerator<Wait> Multiplayer()
    {
        // Comparing with true sends a missing profile the same way as a missing connection: the
        // notice is shown and this popup stays open.
        if (UserProfile.Instance?.isInternetAvailable() != true)
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            yield break;
        }

        yield return Wait.ForSeconds(0.3);
        yield return Wait.ForSeconds(0.5);
        if (StackManager.Instance is not { } stack)
        {
            yield break;
        }

        // Removes at most two screens, the popup and the level under it, and stops early at the
        // home screen. With home, level and popup on the stack, both upper ones go.
        for (var i = 0; i < 2 && stack.PeekScreenName() != ScreenNames.MainMenu; i++)
        {
            GameObject.Destroy(stack.PopScreeen());
        }

        if (UserProfile.Instance is { } player)
        {
            player.returnToMainMenu = false;
        }

        // The home screen is spawned first so that the opponent search lies on top of it. Nothing
        // waits after the loop, which matters because the loop may have destroyed the very popup
        // running this routine.
        stack.SpawnUIScreen(ScreenNames.MainMenu, false, true);
        stack.SpawnUIScreen(RescueSteps.OpponentFindScreen, false, true);
    }

    private sealed class Shared
    {
        public LevelFailedPopupAB? Instance;
    }
}
