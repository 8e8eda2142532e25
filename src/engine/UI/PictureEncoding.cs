using SkiaSharp;

namespace Tessarine.Engine.UI;

/// <summary>Writes pictures as the bytes of a PNG or JPEG file.</summary>
public static class PictureEncoding
{
    /// <summary>The quality JPEG pictures are written at when the caller names none.</summary>
    public const int DefaultJpegQuality = 75;

    /// <summary>The file extension, with its dot, that names files of <paramref name="format"/>.</summary>
    public static string Extension(PictureFormat format) => format switch
    {
        PictureFormat.Png => ".png",
        PictureFormat.Jpeg => ".jpg",
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "Name a picture format: Png or Jpeg."),
    };

    /// <summary>The bytes of <paramref name="sprite"/> drawn at one pixel per unit (at least one pixel each way), as a file of <paramref name="format"/>.</summary>
    /// <remarks>JPEG has no transparency, so a JPEG picture is drawn over opaque black, as the pixels of a 32-bit ARGB copy would be.</remarks>
    public static byte[] Encode(Sprite sprite, PictureFormat format, int quality = DefaultJpegQuality)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        var width = Math.Clamp((int)MathF.Ceiling(sprite.Width), 1, SpriteArt.MaxRasterSide);
        var height = Math.Clamp((int)MathF.Ceiling(sprite.Height), 1, SpriteArt.MaxRasterSide);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"Could not make a {width} x {height} picture of '{sprite.Name}'.");
        var canvas = surface.Canvas;
        canvas.Clear(format == PictureFormat.Jpeg ? SKColors.Black : SKColors.Transparent);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            sprite.Paint(canvas, new SKRect(0, 0, width, height), paint);
        }

        canvas.Flush();
        using var image = surface.Snapshot();
        return Encode(image, format, quality);
    }

    /// <summary>The bytes of <paramref name="image"/> as a file of <paramref name="format"/>.</summary>
    internal static byte[] Encode(SKImage image, PictureFormat format, int quality = DefaultJpegQuality)
    {
        ArgumentNullException.ThrowIfNull(image);
        var encoding = format switch
        {
            PictureFormat.Png => SKEncodedImageFormat.Png,
            PictureFormat.Jpeg => SKEncodedImageFormat.Jpeg,
            _ => throw new ArgumentOutOfRangeException(nameof(format), format, "Name a picture format: Png or Jpeg."),
        };
        using var data = image.Encode(encoding, Math.Clamp(quality, 1, 100))
            ?? throw new InvalidOperationException($"The picture could not be written as {format}.");
        return data.ToArray();
    }
}
