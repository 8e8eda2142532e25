using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine.UI;

/// <summary>A decoded picture in memory, such as a photo or a level's picture, that can be resized, cut and encoded again.</summary>
public sealed class Picture
{
    /// <summary>The largest side a decoded picture may have; a larger one is refused before its pixels are decoded.</summary>
    public const int MaxSide = 8192;

    private Picture(string name, SKImage image)
    {
        Name = name;
        Image = image;
    }

    /// <summary>The picture's name, usually its file name.</summary>
    public string Name { get; set; }

    /// <summary>The width in pixels.</summary>
    public int Width => Image.Width;

    /// <summary>The height in pixels.</summary>
    public int Height => Image.Height;

    internal SKImage Image { get; }

    /// <summary>Decodes PNG or JPEG bytes.</summary>
    /// <exception cref="FormatException">The bytes are not a picture, or it is larger than <see cref="MaxSide"/> on a side; the message says which.</exception>
    public static Picture Decode(string name, ReadOnlySpan<byte> data)
    {
        using var skData = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(skData) ?? throw new FormatException($"{name} is not a picture (PNG or JPEG)");
        var (w, h) = (codec.Info.Width, codec.Info.Height);
        if (w > MaxSide || h > MaxSide)
        {
            throw new FormatException($"{name} is {w} x {h} pixels, larger than {MaxSide} on a side");
        }

        var info = new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = SKBitmap.Decode(codec, info) ?? throw new FormatException($"{name} could not be decoded");
        bitmap.SetImmutable();
        return new Picture(name, SKImage.FromBitmap(bitmap) ?? throw new FormatException($"{name} decoded to no pixels"));
    }

    /// <summary>A picture of one colour.</summary>
    public static Picture Filled(string name, int width, int height, Drawing.Color color)
    {
        using var surface = Surface(width, height);
        surface.Canvas.Clear(color.ToSkia());
        return new Picture(name, surface.Snapshot());
    }

    /// <summary>The picture resized to <paramref name="width"/> x <paramref name="height"/> with bilinear filtering.</summary>
    public Picture Resized(int width, int height)
    {
        using var surface = Surface(width, height);
        using var paint = new SKPaint();
        surface.Canvas.DrawImage(Image, new SKRect(0, 0, Width, Height), new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        return new Picture(Name, surface.Snapshot());
    }

    /// <summary>
    /// A new picture of <paramref name="width"/> x <paramref name="height"/> pixels showing this one through <paramref name="placement"/>,
    /// which maps this picture's pixels (y down) to the new picture's pixels; what the picture does not cover stays transparent.
    /// </summary>
    public Picture Render(string name, int width, int height, Matrix3x2 placement)
    {
        using var surface = Surface(width, height);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(new SKMatrix(placement.M11, placement.M21, placement.M31, placement.M12, placement.M22, placement.M32, 0, 0, 1));
        using var paint = new SKPaint();
        canvas.DrawImage(Image, new SKRect(0, 0, Width, Height), new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        return new Picture(name, surface.Snapshot());
    }

    /// <summary>The colour of one pixel, for checking what a picture shows.</summary>
    public Drawing.Color PixelAt(int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(Image);
        var c = bitmap.GetPixel(x, y);
        return new Drawing.Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
    }

    /// <summary>The picture as JPEG bytes.</summary>
    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>The picture as PNG bytes.</summary>
    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>A sprite of the whole picture, one pixel a unit.</summary>
    public Sprite ToSprite() => Sprite.FromImage(Name, Image);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality) ?? throw new InvalidOperationException($"{Name} could not be encoded as {format}.");
        return data.ToArray();
    }

    private static SKSurface Surface(int width, int height)
    {
        if (width < 1 || height < 1 || width > MaxSide || height > MaxSide)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A picture is 1 to {MaxSide} pixels on a side, not {width} x {height}.");
        }

        return SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No surface of {width} x {height} pixels could be made.");
    }
}
