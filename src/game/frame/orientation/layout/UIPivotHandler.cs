/*
 * Re-anchors an element whenever the base class calls Apply, on enabling and on each announced
 * orientation change. Apply picks one of the two presets and Of turns it into vectors, with x
 * running left to right and y bottom to top. Where minimum and maximum differ on an axis the
 * element stretches along it, and the pivot sits at 0.5 there.
 */
using System.Numerics;

namespace Tessarine.Frame;

/// <summary>An element's anchors and pivot from a preset for portrait and one for landscape; its position and size stay as they are.</summary>
public sealed class UIPivotHandler : OrientationLayout
{
    /// <summary>The preset in portrait.</summary>
    public AnchorPreset portraitPivot;

    /// <summary>The preset in landscape.</summary>
    public AnchorPreset landscapePivot;

    /// <summary>The anchor minimum, anchor maximum and pivot of a preset.</summary>
    public static (Vector2 Min, Vector2 Max, Vector2 Pivot) Of(AnchorPreset preset) => preset switch
    {
        AnchorPreset.TopLeft => (new(0, 1), new(0, 1), new(0, 1)),
        AnchorPreset.TopCenter => (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1)),
        AnchorPreset.TopRight => (new(1, 1), new(1, 1), new(1, 1)),
        AnchorPreset.MiddleLeft => (new(0, 0.5f), new(0, 0.5f), new(0, 0.5f)),
        AnchorPreset.MiddleCenter => (new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f)),
        AnchorPreset.MiddleRight => (new(1, 0.5f), new(1, 0.5f), new(1, 0.5f)),
        AnchorPreset.BottomLeft => (new(0, 0), new(0, 0), new(0, 0)),
        AnchorPreset.BottomCenter => (new(0.5f, 0), new(0.5f, 0), new(0.5f, 0)),
        AnchorPreset.BottomRight => (new(1, 0), new(1, 0), new(1, 0)),
        AnchorPreset.TopStretch => (new(0, 1), new(1, 1), new(0.5f, 1)),
        AnchorPreset.CenterHorizontalStretch => (new(0, 0.5f), new(1, 0.5f), new(0.5f, 0.5f)),
        AnchorPreset.BottomStretch => (new(0, 0), new(1, 0), new(0.5f, 0)),
        AnchorPreset.LeftStretch => (new(0, 0), new(0, 1), new(0, 0.5f)),
        AnchorPreset.RightStretch => (new(1, 0), new(1, 1), new(1, 0.5f)),
        AnchorPreset.CenterVerticleStretch => (new(0.5f, 0), new(0.5f, 1), new(0.5f, 0.5f)),
        AnchorPreset.FullStretch => (new(0, 0), new(1, 1), new(0.5f, 0.5f)),
        _ => throw new ArgumentOutOfRangeException(nameof(preset), preset, "Not an anchor preset."),
    };

    protected override void Apply(ScreenOrientation orientation)
    {
        // Portrait and LandscapeLeft alone give a value; for None, PortraitUpsideDown and
        // LandscapeRight the element keeps the anchors it already has.
        if (PortraitOrLandscapeLeft(orientation) is not { } portrait)
        {
            return;
        }

        // With TopStretch as the landscape preset, LandscapeLeft gives (0, 1), (1, 1) and pivot
        // (0.5, 1): the parent's full width, held at its top edge.
        var (min, max, pivot) = Of(portrait ? portraitPivot : landscapePivot);
        Transform.AnchorMin = min;
        Transform.AnchorMax = max;
        Transform.Pivot = pivot;
    }
}
