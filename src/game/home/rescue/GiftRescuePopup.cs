/*
 * Runs the gift rescue popup from its opening animation to the level-completed screen. Start
 * launches Reveal, which picks the gift's look, raises the box, shows the video button or its
 * substitute and only then joins the video and orientation events; OnDisable leaves them.
 * Continuing, a finished video and a paid rescue all close this popup and spawn the
 * level-completed screen, the last two only in the classic mode. isButtonClicked records that a
 * way out has been taken, and OnBackButton reads it.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

/// <summary>
/// The gift rescue: a gift box rises, and a video (or, without one, the way on) leads to the end of the game. Its coin
/// entry is kept for the timed modes' templates, but no button of this game's template spends coins on it.
/// </summary>
public sealed class GiftRescuePopup : Component, IClosePermission
{
    public const string BarFillKey = "BarFill_value";
    /// <summary>
    /// The amount charged for the coin rescue. coinValue merely starts from it, and the charge
    /// itself reads this constant.
    /// </summary>
    public const int Price = 50;

    public GameObject? MainContent;
    public Image? BlackBg;
    public GameObject? gift_transform;
    /// <summary>
    /// The position has a meaning: the first is shown when a video is loaded, the second when none
    /// is, and Reveal leaves the third's active state alone. Empty slots are allowed and skipped.
    /// </summary>
    public List<GameObject?> butttons = [null, null, null];
    public List<Sprite> giftBoxSprites = [];
    public int coinValue = Price;
    public bool isButtonClicked;

    /// <summary>The gift look shown, by the bar's fill.</summary>
    public int GiftLook { get; private set; }

    /// <summary>
    /// Returns true once a way out has been taken. Otherwise it leaves through OnContinueButton and
    /// returns false, because that call has already closed the popup and the caller has nothing
    /// left to close.
    /// </summary>
    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        OnContinueButton();
        return false;
    }

    /// <summary>
    /// This is more than a question: asking it before a button was used starts the way to the end
    /// of the game.
    /// </summary>
    public bool MayClose() => OnBackButton();

    /// <summary>
    /// The press only asks for the video; the popup moves on when OnVideoCompleted hears that it
    /// was watched.
    /// </summary>
    public void OnGetItFreeButtonPressed() => GuardedPress.Run(this, static () => RescueSteps.Video(AdMobController.AdPlacement.GiftRescuePopUp, false, true));

    public void OnPlayOnButtonPressed()
    {
        if (GuardedPress.Run(this, OnPlayOnButton))
        {
            isButtonClicked = true;
        }
    }

    public void OnContinueButtonPressed() => GuardedPress.Run(this, OnContinueButton);

    /// <summary>Goes on to the end of the game.</summary>
    public void OnContinueButton()
    {
        // The flag goes up first, so a back press from here on does not start the same exit again.
        // The popup is then closed before the next screen is spawned, since Back closes the top
        // screen and would otherwise take the new one.
        isButtonClicked = true;
        RescueSteps.Back();
        StackManager.Instance?.SpawnUIScreen(ScreenNames.LevelCompletedPopup, false, true);
        UIAudioController.Existing?.EnableBGSoundForLevelComplete();
    }

    /// <summary>
    /// A failed video changes nothing here: the free button never raised isButtonClicked, so there
    /// is no flag to lower.
    /// </summary>
    public void AdMobAds_OnAdVideoFailed(AdMobController.AdPlacement placement)
    {
    }

    protected override void Start() => StartRoutine(Reveal());

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing in C#, so this also holds when the
        // popup goes before Reveal has joined the events.
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
        AdMobController.OnAdVideoFailed -= AdMobAds_OnAdVideoFailed;
        OrientationDetector.OnOrientationChanged -= Place;
    }

    /// <summary>
    /// The gift sits at 420 in LandscapeLeft and at 500 in every other orientation.
    /// </summary>
    private static Vector2 GiftPlace(ScreenOrientation orientation) => orientation == ScreenOrientation.LandscapeLeft ? new Vector2(0, 420) : new Vector2(0, 500);

    private IEnumerator<Wait> Reveal()
    {
        BlackBg?.Fade(1, 0.3);
        var profile = UserProfile.Instance;
        var fill = GameServices.Current.Preferences.GetFloat(BarFillKey, 0);
        // Without a profile the thresholds are 0.34, 0.67 and 1. A fill of 0.5 is not below 0.34
        // but is below 0.67, which gives look 1; a full bar of 1 is below none of them and gives
        // look 0.
        GiftLook = GiftBarStage.LookFor(fill, profile?.GiftBarLevel_1 ?? 0.34f, profile?.GiftBarLevel_2 ?? 0.67f, profile?.GiftBarLevel_3 ?? 1f);
        if (gift_transform.Alive())
        {
            // With too few sprites in the list the box keeps the picture it already has.
            if (GiftLook < giftBoxSprites.Count && gift_transform.GetComponent<Image>() is { } picture)
            {
                picture.Sprite = giftBoxSprites[GiftLook];
            }

            gift_transform.Transform.AnchorPos(GiftPlace(OrientationDetector.Instance?.currentOrientation ?? ScreenOrientation.Portrait), 0.5);
            gift_transform.Transform.Scale(Vector2.One, 0.5);
        }

        yield return Wait.ForSeconds(0.5);
        // Comparing with true makes a missing ad controller count as no video, so the second
        // button is shown instead of the first.
        var loaded = AdMobController.instance?.IsAdAvailable() == true;
        butttons[0]?.SetActive(loaded);
        butttons[1]?.SetActive(!loaded);
        foreach (var button in butttons)
        {
            if (button is null || !button.ActiveSelf)
            {
                continue;
            }

            button.Transform.Scale(Vector2.One, 0.3).SetEase(EaseType.OutBack);
            // The wait makes the active buttons appear one after another, with a longer pause
            // after the one named "btnOrange". Skipped buttons cost no time.
            yield return Wait.ForSeconds(button.Name == "btnOrange" ? 0.5 : 0.2);
        }

        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        AdMobController.OnAdVideoFailed += AdMobAds_OnAdVideoFailed;
        OrientationDetector.OnOrientationChanged += Place;
    }

    /// <summary>
    /// Moves the gift at once when the screen turns, without the glide used in Reveal.
    /// </summary>
    private void Place(ScreenOrientation orientation)
    {
        if (gift_transform.Alive())
        {
            gift_transform.Transform.AnchoredPosition = GiftPlace(orientation);
        }
    }

    private void OnPlayOnButton()
    {
        // The next screen follows only if the coins step reports success and the mode is classic.
        // The callback handed to that step lowers isButtonClicked, which lets the back button work
        // again.
        if (RescueSteps.Coins(Price, "rescue_gift", () => isButtonClicked = false) && UserProfile.Instance?.GameMode == GameModes.ClassicMode)
        {
            RescueSteps.Back();
            StackManager.Instance?.SpawnUIScreen(ScreenNames.LevelCompletedPopup, false, true);
        }
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        // The event reports videos of other placements too, so those are ignored.
        if (placement != AdMobController.AdPlacement.GiftRescuePopUp)
        {
            return;
        }

        // Input stays off for 1 second, which covers the 0.5 seconds before the popup is replaced.
        InputController.DisableInputForDelay(1);
        Invoke(OnVideoAdCompleted, 0.5);
    }

    private void OnVideoAdCompleted()
    {
        if (UserProfile.Instance?.GameMode != GameModes.ClassicMode)
        {
            return;
        }

        isButtonClicked = true;
        RescueSteps.Back();
        StackManager.Instance?.SpawnUIScreen(ScreenNames.LevelCompletedPopup, false, true);
        UIAudioController.Existing?.EnableBGSoundForLevelComplete();
        RescueSteps.LogVideo("rescue_gift");
    }
}
