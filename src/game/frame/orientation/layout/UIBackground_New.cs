using System.Numerics;

namespace Tessarine.Frame;

/// <summary>A background anchored to the bottom: a 1136 square in portrait, a strip as wide as the screen in landscape.</summary>
public sealed class UIBackground_New : OrientationLayout
{
    /// <summary>The landscape strip's height for a screen of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static float LandscapeHeight(int width, int height) => height <= 0 ? 0 : MathF.Truncate(width / (float)height * 1024);

    protected override void Apply(ScreenOrientation orientation)
    {
        var t = Transform;
        switch (orientation)
        {
            case ScreenOrientation.Portrait:
                t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 0);
                t.Pivot = new Vector2(0.5f, 0);
                t.SizeDelta = new Vector2(1136, 1136);
                t.AnchoredPosition = Vector2.Zero;
                FrameLog.Warn("sizeDelta  P " + t.SizeDelta);
                break;
            case ScreenOrientation.LandscapeLeft:
                var window = GameServices.Current.Window;
                t.AnchorMin = Vector2.Zero;
                t.AnchorMax = new Vector2(1, 0);
                t.Pivot = new Vector2(0.5f, 0);
                t.AnchoredPosition = new Vector2(0, -180);
                t.SizeDelta = new Vector2(0, LandscapeHeight(window.PixelWidth, window.PixelHeight));
                FrameLog.Warn("sizeDelta  L " + t.SizeDelta);
                break;
        }
    }
}
