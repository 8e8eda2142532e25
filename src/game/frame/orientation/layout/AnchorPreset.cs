/*
 * Names sixteen settings of anchors and pivot, nine single points, six stretches along one axis
 * and one along both, which UIPivotHandler.Of turns into vectors.
 */
using System.Numerics;

namespace Tessarine.Frame;

/// <summary>The anchor and pivot presets that <see cref="UIPivotHandler"/> sets.</summary>
public enum AnchorPreset
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    MiddleLeft = 3,
    MiddleCenter = 4,
    MiddleRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
    TopStretch = 9,
    CenterHorizontalStretch = 10,
    BottomStretch = 11,
    LeftStretch = 12,
    RightStretch = 13,
    CenterVerticleStretch = 14,
    FullStretch = 15,
}
