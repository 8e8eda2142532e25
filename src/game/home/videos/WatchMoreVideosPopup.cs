using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Home;

/// <summary>
/// The popup of every video button: opened when no video is loaded (the no-video mode), and after a video watched from this
/// popup's own button (the watch-more mode), which pays nothing.
/// </summary>
public sealed class WatchMoreVideosPopup : Component, INoVideoNotice
{
    /// <summary>The popup's screen name.</summary>
    public const string ScreenName = RewardedVideoButton.WatchMoreVideosPopup;

    /// <summary>False when opened because no video was loaded; the opener sets it right after opening.</summary>
    public bool isVideoAvailable { get; set; } = true;

    /// <summary>The watch-more mode's picture.</summary>
    public GameObject? videoAvailableObj;

    /// <summary>The watch-more mode's text.</summary>
    public GameObject? watchMoreVideoTextObj;

    /// <summary>The no-video mode's picture.</summary>
    public GameObject? videoNotAvailableObj;

    /// <summary>The no-video mode's text.</summary>
    public GameObject? noVideoAvailableTextObj;

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, Close, PressFeedback.Close);

    /// <summary>The OK button.</summary>
    public void OnOkButtonPressed() => GuardedPress.Run(this, Close, PressFeedback.Close);

    /// <summary>The watch-another button: the video contract for this popup's own placement.</summary>
    public void OnMoreButtonPressed()
    {
        if (InputController.canInput)
        {
            InputController.DisableInputForDelay(0.5f);
            RewardedVideoButton.Press(AdMobController.AdPlacement.WatchMoreVideosPopup);
        }
    }

    protected override void OnEnable() => AdMobController.OnAdVideoCompleted += AdMobAds_OnAdVideoCompleted;

    protected override void OnDisable() => AdMobController.OnAdVideoCompleted -= AdMobAds_OnAdVideoCompleted;

    protected override void Start()
    {
        videoAvailableObj?.SetActive(isVideoAvailable);
        watchMoreVideoTextObj?.SetActive(isVideoAvailable);
        videoNotAvailableObj?.SetActive(!isVideoAvailable);
        noVideoAvailableTextObj?.SetActive(!isVideoAvailable);
    }

    private void AdMobAds_OnAdVideoCompleted(AdMobController.AdPlacement placement)
    {
        // Stacked popups all hear the result; the one on top asked for the video.
        if (placement != AdMobController.AdPlacement.WatchMoreVideosPopup || StackManager.Instance?.PeekScreen() != GameObject)
        {
            return;
        }

        InputController.DisableInputForDelay(2);
        Invoke(OnVideoAdCompleted, 0.5);
    }

    private void OnVideoAdCompleted() => StackManager.Instance?.SpawnUIScreen(ScreenName, false, true);

    private static void Close() => StackManager.Instance?.OnBackButtonPressed(true);
}
