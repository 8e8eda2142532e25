using System.Numerics;

namespace Tessarine.Engine.Drawing;

/// <summary>Fits the canvas into a window of pixels: scaled uniformly, centred, the rest left to the backdrop.</summary>
/// <param name="PixelWidth">The drawable width in device pixels.</param>
/// <param name="PixelHeight">The drawable height in device pixels.</param>
/// <param name="CanvasSize">The canvas size in canvas units.</param>
public readonly record struct Viewport(int PixelWidth, int PixelHeight, Vector2 CanvasSize)
{
    /// <summary>Device pixels per canvas unit.</summary>
    public float Scale => CanvasSize.X <= 0 || CanvasSize.Y <= 0
        ? 1f
        : MathF.Min(PixelWidth / CanvasSize.X, PixelHeight / CanvasSize.Y);

    /// <summary>The canvas centre in device pixels.</summary>
    public Vector2 PixelCentre => new(PixelWidth / 2f, PixelHeight / 2f);

    /// <summary>Converts a device pixel (origin top left, y down) into canvas units (origin centre, y up).</summary>
    public Vector2 PixelToCanvas(Vector2 pixel)
    {
        var s = Scale;
        return new Vector2((pixel.X - (PixelWidth / 2f)) / s, ((PixelHeight / 2f) - pixel.Y) / s);
    }

    /// <summary>Converts canvas units (origin centre, y up) into a device pixel (origin top left, y down).</summary>
    public Vector2 CanvasToPixel(Vector2 canvas)
    {
        var s = Scale;
        return new Vector2((PixelWidth / 2f) + (canvas.X * s), (PixelHeight / 2f) - (canvas.Y * s));
    }

    /// <summary>The matrix from canvas units to device pixels.</summary>
    public Matrix3x2 CanvasToPixelMatrix
    {
        get
        {
            var s = Scale;
            return new Matrix3x2(s, 0, 0, -s, PixelWidth / 2f, PixelHeight / 2f);
        }
    }
}
