using System.Numerics;

namespace Tessarine.Frame;

/// <summary>An element sized for the orientation.</summary>
public sealed class UIPopup_Size : OrientationLayout
{
    /// <summary>The size in portrait.</summary>
    public Vector2 PortraitSize;

    /// <summary>The size in landscape.</summary>
    public Vector2 LandscapeSize;

    protected override void Apply(ScreenOrientation orientation)
    {
        if (PortraitOrLandscapeLeft(orientation) is { } portrait)
        {
            Transform.SizeDelta = portrait ? PortraitSize : LandscapeSize;
        }
    }
}
