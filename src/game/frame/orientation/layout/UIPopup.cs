using System.Numerics;

namespace Tessarine.Frame;

/// <summary>A popup's content scaled for the orientation, and, with <see cref="doEnableStretch"/>, stretched by that scale over the screen.</summary>
public sealed class UIPopup : OrientationLayout
{
    /// <summary>Whether the scale follows the orientation.</summary>
    public bool doUpdateScale;

    /// <summary>The scale in portrait.</summary>
    public Vector2 PortraitScale = Vector2.One;

    /// <summary>The scale in landscape.</summary>
    public Vector2 LandscapeScale = Vector2.One;

    /// <summary>Whether the rectangle's offsets follow the scale.</summary>
    public bool doEnableStretch;

    /// <summary>Applies the layout of the hub's current orientation now.</summary>
    public void UpdateValuesNow() => Apply(Current);

    /// <summary>The offsets a stretched popup takes for <paramref name="scale"/> on a screen of <paramref name="width"/> x <paramref name="height"/> pixels: none at scale 1.</summary>
    public static (Vector2 Max, Vector2 Min) StretchOffsets(Vector2 scale, int width, int height) =>
        scale == Vector2.One
            ? (Vector2.Zero, Vector2.Zero)
            : (new Vector2(scale.Y * height, scale.X * width), new Vector2(-scale.Y * height, -scale.X * width));

    protected override void Apply(ScreenOrientation orientation)
    {
        if (doUpdateScale && PortraitOrLandscapeLeft(orientation) is { } portrait)
        {
            Transform.LocalScale = portrait ? PortraitScale : LandscapeScale;
        }

        if (doEnableStretch)
        {
            var window = GameServices.Current.Window;
            var (max, min) = StretchOffsets(Transform.LocalScale, window.PixelWidth, window.PixelHeight);
            Transform.OffsetMax = max;
            Transform.OffsetMin = min;
        }
    }
}
