namespace Tessarine.Home;

/// <summary>The rewarded-video controller as the video buttons use it: one loaded video serves every placement.</summary>
public interface IRewardedVideos
{
    /// <summary>Whether a video can be shown now: online, the ad service started and a video loaded.</summary>
    bool IsAdAvailable { get; }

    /// <summary>Shows the loaded video for <paramref name="placement"/>; nothing happens when none is loaded.</summary>
    void ShowRewardedVideo(VideoPlacement placement);

    /// <summary>Raised on the main thread when a video closes with its reward, with the placement it was shown for.</summary>
    event Action<VideoPlacement>? OnAdVideoCompleted;

    /// <summary>Raised on the main thread when a video closes without its reward, with the placement it was shown for.</summary>
    event Action<VideoPlacement>? OnAdVideoFailed;
}
