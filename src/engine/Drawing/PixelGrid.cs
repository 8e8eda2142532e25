using SkiaSharp;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.Drawing;

/// <summary>Lands images on whole device pixels where the canvas only scales and moves them.</summary>
/// <remarks>
/// Skia copies an image that lands pixel for pixel on whole pixels many times faster than one it has to filter, and the result is
/// sharper. Art made for the size it is shown at can nearly always be drawn that way; turned or mirrored art is filtered as usual.
/// </remarks>
internal static class PixelGrid
{
    /// <summary>Where a y-up rectangle of the canvas's current space lands in device pixels, when the canvas neither turns nor mirrors it.</summary>
    public static bool TryUpright(SKCanvas canvas, Rect rect, out SKRect device)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || !(m.ScaleX > 0) || !(m.ScaleY < 0) || m.Persp0 != 0 || m.Persp1 != 0)
        {
            device = default;
            return false;
        }

        device = new SKRect(
            (m.ScaleX * rect.XMin) + m.TransX,
            (m.ScaleY * rect.YMax) + m.TransY,
            (m.ScaleX * rect.XMax) + m.TransX,
            (m.ScaleY * rect.YMin) + m.TransY);
        return true;
    }

    /// <summary>The device rectangle moved to whole pixels: kept at the image's own size when it nearly is, else with each edge rounded.</summary>
    public static SKRect Snap(SKRect device, int imageWidth, int imageHeight)
    {
        var left = MathF.Round(device.Left);
        var top = MathF.Round(device.Top);
        if (MathF.Abs(device.Width - imageWidth) < 0.5f && MathF.Abs(device.Height - imageHeight) < 0.5f)
        {
            return new SKRect(left, top, left + imageWidth, top + imageHeight);
        }

        return new SKRect(left, top, MathF.Round(device.Right), MathF.Round(device.Bottom));
    }

    /// <summary>
    /// Draws <paramref name="image"/>, the <paramref name="part"/> of a raster shown over the y-up <paramref name="rect"/> of the
    /// canvas's current space, just where and as that whole raster would be drawn.
    /// </summary>
    public static void DrawUpright(SKCanvas canvas, SKImage image, in RasterPart part, Rect rect, float pixelsPerUnit, SKPaint paint)
    {
        using var scope = new CanvasScope(canvas);
        if (TryUpright(canvas, rect, out var device))
        {
            var whole = Snap(device, part.Whole.Width, part.Whole.Height);
            canvas.ResetMatrix();
            canvas.DrawImage(image, part.Within(whole), Paints.For(whole.Width / part.Whole.Width), paint);
            return;
        }

        var shown = part.Within(rect);
        using var flip = DrawingSpace.FlipY(canvas, shown);
        canvas.DrawImage(image, new SKRect(0, 0, shown.Width, shown.Height), Paints.For(pixelsPerUnit * rect.Width / part.Whole.Width), paint);
    }
}
