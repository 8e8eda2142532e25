namespace Tessarine.Home;

/// <summary>The rules of the timed level modes' clocks, as plain functions, and the ids of the clocks' tweens.</summary>
public static class GameTimerRules
{
    /// <summary>The tween that empties the gift-box clock's ring.</summary>
    public const int GiftBoxFillTween = 360;

    /// <summary>The tween that turns the watch's hand.</summary>
    public const int WatchArrowTween = 361;

    /// <summary>The tween that empties the watch's face.</summary>
    public const int WatchFillTween = 362;

    /// <summary>The tween that turns the gift-box clock's hand.</summary>
    public const int GiftBoxArrowTween = 363;

    /// <summary>
    /// The gift-box look for the gift bar's fill: 0 below the first chest, 1 below the second, 2 below the third; a bar that
    /// has reached the third chest starts over with look 0.
    /// </summary>
    public static int GiftBoxLook(float barFill, float level1, float level2, float level3)
    {
        if (barFill < level1)
        {
            return 0;
        }

        if (barFill < level2)
        {
            return 1;
        }

        return barFill < level3 ? 2 : 0;
    }
}
