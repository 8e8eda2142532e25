using System.Numerics;
using Tessarine.Data;

namespace Tessarine.Frame;

/// <summary>An element's anchors, offsets, pivot, position, size and rotation for portrait and for landscape.</summary>
/// <remarks>It follows the hub's current orientation, whatever orientation an announcement names.</remarks>
public sealed class CustomAnchorSetter : OrientationLayout
{
    /// <summary>The element whose daily-challenge position is fixed.</summary>
    public const string StatusContainer = "StatusContainer";

    public bool doUpdatePosition;
    public bool doUpdateOffset;
    public bool doUpdatePivot;
    public bool doUpdateSizeDelta;
    public bool doUpdateRotation;

    public Vector2 Anchor_min_P;
    public Vector2 Anchor_max_P;
    public Vector2 Pivot_P;
    public Vector2 Position_P;
    public Vector2 size_P;
    public Vector2 offsetMax_P;
    public Vector2 offsetMin_P;

    /// <summary>The portrait rotation as angles in degrees; the screen turns about z.</summary>
    public Vector3 Rotation_P;

    public Vector2 Anchor_min_L;
    public Vector2 Anchor_max_L;
    public Vector2 Pivot_L;
    public Vector2 Position_L;
    public Vector2 size_L;
    public Vector2 offsetMax_L;
    public Vector2 offsetMin_L;

    /// <summary>The landscape rotation as angles in degrees; the screen turns about z.</summary>
    public Vector3 Rotation_L;

    protected override void Apply(ScreenOrientation orientation)
    {
        var landscape = IsLandscape(Current);
        var t = Transform;
        t.AnchorMax = landscape ? Anchor_max_L : Anchor_max_P;
        t.AnchorMin = landscape ? Anchor_min_L : Anchor_min_P;
        if (doUpdateOffset)
        {
            t.OffsetMax = landscape ? offsetMax_L : offsetMax_P;
            t.OffsetMin = landscape ? offsetMin_L : offsetMin_P;
        }

        if (doUpdatePivot)
        {
            t.Pivot = landscape ? Pivot_L : Pivot_P;
        }

        if (doUpdatePosition)
        {
            t.AnchoredPosition = landscape ? Position_L : Position_P;
            if (UserProfile.Instance?.GameMode == GameModes.DailyChallangeMode && GameObject.Name == StatusContainer)
            {
                t.AnchoredPosition = landscape ? new Vector2(0, -130) : new Vector2(0, 735);
            }
        }

        if (doUpdateSizeDelta)
        {
            t.SizeDelta = landscape ? size_L : size_P;
        }

        if (doUpdateRotation)
        {
            t.LocalRotation = (landscape ? Rotation_L : Rotation_P).Z;
        }
    }
}
