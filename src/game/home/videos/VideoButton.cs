using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Frame;

namespace Tessarine.Home;

/// <summary>What every rewarded-video button does once pressed: offline, the no-connection popup; a video loaded, that video; else the no-video popup.</summary>
public static class VideoButton
{
    /// <summary>Asks for a video for <paramref name="placement"/>; its result comes back through the video events.</summary>
    public static void Request(VideoPlacement placement)
    {
        var stack = StackManager.Instance;
        if (UserProfile.Instance?.isInternetAvailable(false) != true)
        {
            stack?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        if (HomeNeighbours.Videos is { IsAdAvailable: true } videos)
        {
            videos.ShowRewardedVideo(placement);
            return;
        }

        if (stack?.SpawnUIScreen(WatchMoreVideosPopup.ScreenName, false, true)?.GetComponent<WatchMoreVideosPopup>() is { } popup)
        {
            popup.isVideoAvailable = false;
        }
    }
}
