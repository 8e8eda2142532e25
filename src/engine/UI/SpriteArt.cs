using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine.UI;

/// <summary>The pixels behind one or more sprites: a decoded raster, or vector art rasterised once for each scale it is shown at.</summary>
/// <remarks>
/// Vector art is rasterised at the scale it is drawn, rounded to eighths of a device pixel per unit, so that it stays sharp
/// at any window size without being rasterised again every frame. A few scales are kept; the least recently used one goes first.
/// </remarks>
internal sealed class SpriteArt
{
    /// <summary>Scale steps per device pixel per unit.</summary>
    public const float StepsPerPixel = 8f;

    /// <summary>How many scales of one piece of vector art are kept at once.</summary>
    public const int MaxRasters = 4;

    /// <summary>The largest side of a rasterised image, so that huge magnifications cannot exhaust memory.</summary>
    public const int MaxRasterSide = 4096;

    private readonly SKPicture? picture;
    private readonly SKImage? image;
    private readonly float imagePixelsPerUnit;
    private readonly Entry[] rasters;
    private long uses;

    public SpriteArt(SKPicture picture, Vector2 size)
    {
        this.picture = picture;
        Size = size;
        rasters = new Entry[MaxRasters];
    }

    public SpriteArt(SKImage image, float pixelsPerUnit)
    {
        this.image = image;
        imagePixelsPerUnit = pixelsPerUnit;
        Size = new Vector2(image.Width / pixelsPerUnit, image.Height / pixelsPerUnit);
        rasters = [];
    }

    /// <summary>The art's size in sprite units.</summary>
    public Vector2 Size { get; }

    /// <summary>Whether the art is vector art, rasterised per scale.</summary>
    public bool IsVector => picture is not null;

    /// <summary>How many times vector art was rasterised.</summary>
    public int Rasterisations { get; private set; }

    /// <summary>The pixels for drawing at <paramref name="devicePixelsPerUnit"/>; a raster is always its own pixels.</summary>
    public SpriteRaster Get(float devicePixelsPerUnit)
    {
        if (image is not null)
        {
            return new SpriteRaster(image, new Vector2(imagePixelsPerUnit));
        }

        var bucket = Bucket(devicePixelsPerUnit);
        lock (rasters)
        {
            uses++;
            var victim = 0;
            for (var i = 0; i < rasters.Length; i++)
            {
                ref var e = ref rasters[i];
                if (e.Image is not null && e.Bucket == bucket)
                {
                    e.LastUse = uses;
                    return new SpriteRaster(e.Image, e.Scale);
                }

                if (e.Image is null || (rasters[victim].Image is not null && e.LastUse < rasters[victim].LastUse))
                {
                    victim = i;
                }
            }

            // The evicted image is left to the collector: a shader or another thread's frame may still hold it.
            var made = Rasterise(bucket);
            rasters[victim] = new Entry(bucket, made.Image, made.Scale, uses);
            return made;
        }
    }

    /// <summary>The scale step that <paramref name="devicePixelsPerUnit"/> falls in, never below one step.</summary>
    public static float Bucket(float devicePixelsPerUnit)
    {
        var steps = float.IsFinite(devicePixelsPerUnit) ? MathF.Round(devicePixelsPerUnit * StepsPerPixel) : 1f;
        return MathF.Max(1f, steps) / StepsPerPixel;
    }

    private SpriteRaster Rasterise(float scale)
    {
        var cull = picture!.CullRect;
        scale = MathF.Min(scale, MathF.Min(MaxRasterSide / MathF.Max(1f, Size.X), MaxRasterSide / MathF.Max(1f, Size.Y)));
        var width = Math.Max(1, (int)MathF.Ceiling((Size.X * scale) - 0.01f));
        var height = Math.Max(1, (int)MathF.Ceiling((Size.Y * scale) - 0.01f));
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Could not make a {width} x {height} surface to rasterise vector art.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var sx = width / Size.X;
        var sy = height / Size.Y;
        canvas.Scale(sx, sy);
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(picture);
        Rasterisations++;
        return new SpriteRaster(surface.Snapshot(), new Vector2(sx, sy));
    }

    private record struct Entry(float Bucket, SKImage? Image, Vector2 Scale, long LastUse);
}
