using Kestrova.Controllers;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// What every video button of the game does when pressed, written once: offline, the no-connection popup; with a video
/// loaded, the video for the button's placement; else the no-video popup. The button's own screen grants its reward only on
/// <see cref="AdMobController.OnAdVideoCompleted"/> for its own placement.
/// </summary>
public static class RewardedVideoButton
{
    /// <summary>The popup every video button opens when no video is loaded.</summary>
    public const string WatchMoreVideosPopup = "WatchMoreVideosPopup";

    /// <summary>Runs the press of a video button of <paramref name="placement"/>.</summary>
    public static VideoButtonResult Press(AdMobController.AdPlacement placement)
    {
        var stack = StackManager.Instance;
        if (!AdsConnection.IsOnline)
        {
            stack?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return VideoButtonResult.Offline;
        }

        var ads = AdMobController.instance;
        if (ads is not null && ads.IsAdAvailable())
        {
            ads.ShowRewardedVideo(placement);
            return VideoButtonResult.Shown;
        }

        if (stack?.SpawnUIScreen(WatchMoreVideosPopup, false, true)?.GetComponent<INoVideoNotice>() is { } notice)
        {
            notice.isVideoAvailable = false;
        }

        return VideoButtonResult.NoVideo;
    }
}
