namespace Tessarine.Home;

/// <summary>The ids of the timed level modes' clock tweens, through which the countdown plays and pauses the clocks.</summary>
public static class TimerTweenIds
{
    /// <summary>The tween that empties the gift-box clock's ring.</summary>
    public const int GiftBoxFillTween = 360;

    /// <summary>The tween that turns the watch's hand.</summary>
    public const int WatchArrowTween = 361;

    /// <summary>The tween that empties the watch's face.</summary>
    public const int WatchFillTween = 362;

    /// <summary>The tween that turns the gift-box clock's hand.</summary>
    public const int GiftBoxArrowTween = 363;
}
