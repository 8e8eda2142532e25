using System.Numerics;

namespace Tessarine.Frame;

/// <summary>An element placed for the orientation; it places itself again on its first frame.</summary>
public sealed class UIPopup_Position : OrientationLayout
{
    /// <summary>Whether the position follows the orientation.</summary>
    public bool doUpdatePosition;

    /// <summary>The anchored position in portrait.</summary>
    public Vector2 PortraitPostion;

    /// <summary>The anchored position in landscape.</summary>
    public Vector2 LandscapePosition;

    protected override void Start() => Apply(Current);

    protected override void Apply(ScreenOrientation orientation)
    {
        if (doUpdatePosition && PortraitOrLandscapeLeft(orientation) is { } portrait)
        {
            Transform.AnchoredPosition = portrait ? PortraitPostion : LandscapePosition;
        }
    }
}
