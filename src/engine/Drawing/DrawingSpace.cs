using System.Numerics;
using SkiaSharp;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.Drawing;

/// <summary>Conversions between the engine's y-up rectangle space and Skia's y-down drawing space.</summary>
public static class DrawingSpace
{
    /// <summary>Converts a row-vector <see cref="Matrix3x2"/> (points multiply on the left) into the equivalent Skia matrix.</summary>
    public static SKMatrix ToSkia(in Matrix3x2 m) => new(
        m.M11, m.M21, m.M31,
        m.M12, m.M22, m.M32,
        0, 0, 1);

    /// <summary>Makes <paramref name="rect"/>'s top-left corner the origin with y pointing down, as text and images expect; dispose the result to undo it.</summary>
    /// <param name="canvas">A canvas whose matrix maps a y-up rectangle space, as a graphic receives it.</param>
    /// <param name="rect">The rectangle in that space; afterwards it spans (0, 0) to (width, height).</param>
    public static CanvasScope FlipY(SKCanvas canvas, Rect rect)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var scope = new CanvasScope(canvas);
        canvas.Translate(rect.XMin, rect.YMax);
        canvas.Scale(1, -1);
        return scope;
    }

    /// <summary>Device pixels per unit along the more magnified axis of <paramref name="m"/>, rotation and shear included.</summary>
    public static float MaxScale(in SKMatrix m)
    {
        var sx = MathF.Sqrt((m.ScaleX * m.ScaleX) + (m.SkewY * m.SkewY));
        var sy = MathF.Sqrt((m.SkewX * m.SkewX) + (m.ScaleY * m.ScaleY));
        return MathF.Max(sx, sy);
    }
}
