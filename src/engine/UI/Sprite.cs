using System.Numerics;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.UI;

/// <summary>A named picture with its own size, an optional border for slicing and a pivot; vector art stays sharp at every scale.</summary>
/// <remarks>
/// Sprites compare by identity. Vector art (SVG, or a picture recorded in code) is rasterised once for each scale at which it is
/// shown, and raster art (PNG, JPEG or pixels made in code) resampled once, so that each frame copies pixels one to one.
/// </remarks>
public sealed class Sprite
{
    private readonly SpriteArt art;

    private Sprite(string name, SpriteArt art, SpriteBorder border, Vector2 pivot)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        this.art = art;
        Border = border;
        Pivot = pivot;
    }

    /// <summary>The sprite's name, as its file or its maker called it.</summary>
    public string Name { get; }

    /// <summary>The sprite's own size in units; an image at its native size is this big on the canvas.</summary>
    public Vector2 Size => art.Size;

    /// <summary>The sprite's own width in units.</summary>
    public float Width => art.Size.X;

    /// <summary>The sprite's own height in units.</summary>
    public float Height => art.Size.Y;

    /// <summary>The edges that a sliced image keeps at their own size.</summary>
    public SpriteBorder Border { get; }

    /// <summary>The sprite's reference point as a fraction of its size, from the lower-left corner; particles turn about it.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Whether the sprite is vector art rather than decoded or generated pixels.</summary>
    public bool IsVector => art.IsVector;

    internal int Rasterisations => art.Rasterisations;

    /// <summary>Makes a sprite from the text of an SVG document; its size is the document's width and height.</summary>
    /// <exception cref="FormatException">The text is not an SVG document that can be drawn.</exception>
    public static Sprite FromSvg(string name, string svg, SpriteBorder border = default, Vector2? pivot = null)
    {
        ArgumentNullException.ThrowIfNull(svg);
        using var doc = new SKSvg();
        return FromSvgPicture(name, Parse(name, () => doc.FromSvg(svg)), border, pivot);
    }

    /// <summary>Makes a sprite from a stream holding an SVG document; its size is the document's width and height.</summary>
    /// <exception cref="FormatException">The stream does not hold an SVG document that can be drawn.</exception>
    public static Sprite FromSvg(string name, Stream svg, SpriteBorder border = default, Vector2? pivot = null)
    {
        ArgumentNullException.ThrowIfNull(svg);
        using var doc = new SKSvg();
        return FromSvgPicture(name, Parse(name, () => doc.Load(svg)), border, pivot);
    }

    /// <summary>Makes a sprite from vector art recorded in code, shown at <paramref name="size"/> units from the picture's bounds.</summary>
    public static Sprite FromPicture(string name, SKPicture picture, Vector2 size, SpriteBorder border = default, Vector2? pivot = null)
    {
        ArgumentNullException.ThrowIfNull(picture);
        if (!(size.X > 0 && size.Y > 0))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, $"Sprite '{name}' needs a positive width and height.");
        }

        return new Sprite(name, new SpriteArt(Copy(picture, size), size), border, pivot ?? new Vector2(0.5f, 0.5f));
    }

    /// <summary>Makes a sprite from encoded PNG or JPEG bytes; <paramref name="pixelsPerUnit"/> image pixels make one unit.</summary>
    /// <exception cref="FormatException">The bytes are not an image that can be decoded.</exception>
    public static Sprite FromEncoded(string name, ReadOnlySpan<byte> data, float pixelsPerUnit = 1f, SpriteBorder border = default, Vector2? pivot = null)
    {
        using var skData = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(skData)
            ?? throw new FormatException($"Sprite '{name}' could not be decoded; give PNG or JPEG bytes.");
        // Opaque pictures stay opaque, so that drawing them is a plain copy of pixels.
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        var bitmap = SKBitmap.Decode(codec, info)
            ?? throw new FormatException($"Sprite '{name}' could not be decoded; give PNG or JPEG bytes.");
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap)
            ?? throw new FormatException($"Sprite '{name}' decoded to no pixels.");
        return FromImage(name, image, pixelsPerUnit, border, pivot);
    }

    /// <summary>Makes a sprite from pixels made in code; <paramref name="pixelsPerUnit"/> image pixels make one unit.</summary>
    public static Sprite FromImage(string name, SKImage image, float pixelsPerUnit = 1f, SpriteBorder border = default, Vector2? pivot = null)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (!(pixelsPerUnit > 0))
        {
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, $"Sprite '{name}' needs a positive number of pixels per unit.");
        }

        // A lazily decoded or texture-backed image would be decoded again on each draw; keep plain pixels in memory.
        var raster = image.IsLazyGenerated || image.IsTextureBacked ? image.ToRasterImage(true) : image;
        return new Sprite(name, new SpriteArt(raster, pixelsPerUnit), border, pivot ?? new Vector2(0.5f, 0.5f));
    }

    /// <summary>
    /// Lets go of the pixels made for showing the sprite in <paramref name="world"/>, for art that world will not show again
    /// for a long while; showing it again makes them again, the same for the same size.
    /// </summary>
    public void ReleasePixels(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        art.Release(world);
    }

    /// <summary>Whether pixels are kept for showing the sprite in <paramref name="world"/>.</summary>
    internal bool HasPixels(World world) => art.HasRasters(world);

    /// <summary>How many pixels are kept for showing the sprite in <paramref name="world"/>.</summary>
    internal long KeptPixels(World world) => art.KeptPixels(world);

    /// <summary>A sprite with the same pixels and pivot and another border, for slicing art that was loaded without one.</summary>
    public Sprite WithBorder(SpriteBorder border) => new(Name, art, border, Pivot);

    /// <summary>The pixels for drawing at <paramref name="devicePixelsPerUnit"/> device pixels per sprite unit.</summary>
    internal SpriteRaster GetRaster(float devicePixelsPerUnit) => art.Get(devicePixelsPerUnit);

    /// <summary>Paints the sprite straight into <paramref name="dst"/> of a canvas without a matrix, keeping no copy of its pixels.</summary>
    internal void Paint(SKCanvas canvas, SKRect dst, SKPaint paint) => art.Paint(canvas, dst, paint);

    /// <summary>The pixels for drawing at <paramref name="devicePixelsPerUnit"/>, multiplied by the opaque colour <paramref name="rgb"/>.</summary>
    internal SpriteRaster GetRaster(float devicePixelsPerUnit, SKColor rgb)
    {
        var raster = art.Get(devicePixelsPerUnit);
        return rgb == SKColors.White ? raster : art.Tinted(raster, rgb);
    }

    /// <summary>
    /// The pixels for drawing the part <paramref name="wanted"/> of the sprite (fractions of its size from its top-left corner),
    /// multiplied by <paramref name="rgb"/>; vector art shown far larger than that part makes only the part, and
    /// <paramref name="part"/> tells which pixels of the sprite's whole raster the image holds.
    /// </summary>
    internal SpriteRaster GetRasterPart(float devicePixelsPerUnit, SKColor rgb, SKRect wanted, out RasterPart part)
    {
        var raster = art.GetPart(devicePixelsPerUnit, wanted, out part);
        return rgb == SKColors.White ? raster : art.Tinted(raster, rgb);
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    private static Sprite FromSvgPicture(string name, SKPicture? picture, SpriteBorder border, Vector2? pivot)
    {
        var cull = picture?.CullRect ?? SKRect.Empty;
        if (picture is null || !(cull.Width > 0 && cull.Height > 0))
        {
            throw new FormatException($"Sprite '{name}' is not an SVG document with a size; give it width and height or a viewBox.");
        }

        var size = new Vector2(cull.Width, cull.Height);

        // The document owns its picture and frees it when disposed, so the sprite keeps a recording of its own.
        return new Sprite(name, new SpriteArt(Copy(picture, size), size), border, pivot ?? new Vector2(0.5f, 0.5f));
    }

    private static SKPicture? Parse(string name, Func<SKPicture?> parse)
    {
        try
        {
            return parse();
        }
        catch (XmlException e)
        {
            throw new FormatException($"Sprite '{name}' is not a well-formed SVG document: {e.Message}", e);
        }
    }

    private static SKPicture Copy(SKPicture picture, Vector2 size)
    {
        var cull = picture.CullRect;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, size.X, size.Y));
        if (cull.Width > 0 && cull.Height > 0)
        {
            canvas.Scale(size.X / cull.Width, size.Y / cull.Height);
        }

        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }
}
