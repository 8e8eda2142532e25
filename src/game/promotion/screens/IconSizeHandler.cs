using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>
/// Shrinks the object it carries on a screen that is not wide enough for it (less than 1.4 times as wide as tall), and
/// then brings the open more-games screens' landscape pages back into line.
/// </summary>
public sealed class IconSizeHandler : Component
{
    /// <summary>Not read.</summary>
    public float PreviousSize;

    protected override void OnEnable() => Invoke(OnScreenSizeChangedOtherPlategorm, 0.2);

    /// <summary>The scale for a screen of <paramref name="ratio"/> width to height: null where the object keeps its scale.</summary>
    public static float? ScaleFor(float ratio)
    {
        if (ratio >= 1.4f)
        {
            return null;
        }

        var x = MathF.Abs(1 - MathF.Abs((1.77f - ratio) / 1.77f));
        return x < 0.8f ? 0.85f : x;
    }

    /// <summary>Scales the object for the window's shape.</summary>
    public void OnScreenSizeChangedOtherPlategorm()
    {
        if (ScaleFor(Ratio) is { } x)
        {
            Apply(x);
        }
    }

    /// <summary>Scales the object for the window's shape, whatever the shape, to no less than 0.8.</summary>
    public void OnScreenSizeChanged() => Apply(MathF.Max(MathF.Abs(1 - MathF.Abs((1.77f - Ratio) / 1.77f)), 0.8f));

    private float Ratio => World.PixelSize.Y > 0 ? World.PixelSize.X / World.PixelSize.Y : 1;

    private void Apply(float x)
    {
        if (Transform.LocalScale.X != x)
        {
            FrameLog.Info("|Adjest Pos----");
            MoreGamesMainMenu.instance?.AdjestPaggingLandScapeOriChg();
            MoreGamesMainMenu1.instance?.AdjestPaggingLandScapeOriChg();
        }

        Transform.LocalScale = new Vector2(x, x);
    }
}
