namespace Tessarine.Ads;

/// <summary>What pressing a video button led to.</summary>
public enum VideoButtonResult
{
    /// <summary>The device is offline: the no-connection popup opened.</summary>
    Offline,

    /// <summary>The video is showing; its result arrives through the controller's events.</summary>
    Shown,

    /// <summary>No video was loaded: the no-video popup opened, marked as having none.</summary>
    NoVideo,
}
