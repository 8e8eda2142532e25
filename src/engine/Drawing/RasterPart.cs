using SkiaSharp;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.Drawing;

/// <summary>Which pixels of a sprite's whole raster an image holds: <see cref="Crop"/> of a raster <see cref="Whole"/> in size.</summary>
internal readonly record struct RasterPart(SKRectI Crop, SKSizeI Whole)
{
    /// <summary>All of a raster <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public static RasterPart All(int width, int height) => new(new SKRectI(0, 0, width, height), new SKSizeI(width, height));

    /// <summary>Whether the image is the whole raster.</summary>
    public bool IsWhole => Crop.Left == 0 && Crop.Top == 0 && Crop.Right == Whole.Width && Crop.Bottom == Whole.Height;

    /// <summary>
    /// Where the part lands when the whole raster is drawn into <paramref name="whole"/> (device pixels): on the very pixels
    /// the whole raster would give it, on whole pixels wherever the whole raster is copied pixel for pixel.
    /// </summary>
    public SKRect Within(SKRect whole)
    {
        if (IsWhole)
        {
            return whole;
        }

        var x = whole.Width / Whole.Width;
        var y = whole.Height / Whole.Height;
        return new SKRect(whole.Left + (Crop.Left * x), whole.Top + (Crop.Top * y), whole.Left + (Crop.Right * x), whole.Top + (Crop.Bottom * y));
    }

    /// <summary>The y-up rectangle the part covers when the whole raster covers the y-up <paramref name="whole"/>.</summary>
    public Rect Within(Rect whole)
    {
        if (IsWhole)
        {
            return whole;
        }

        var x = whole.Width / Whole.Width;
        var y = whole.Height / Whole.Height;
        return new Rect(whole.XMin + (Crop.Left * x), whole.YMax - (Crop.Bottom * y), Crop.Width * x, Crop.Height * y);
    }
}
