using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.UI;

/// <summary>The pixels behind one or more sprites, made once for each scale at which they are shown.</summary>
/// <remarks>
/// Vector art is rasterised, and raster art resampled, at the size it is first shown at within a scale step (an eighth of a
/// device pixel per unit), so that a sprite shown at a steady size is drawn pixel for pixel: sharp, and on Skia's fastest path.
/// A few scales are kept per piece of art for each world; the least recently used one goes first. Sprites are shared by every
/// world of the process, so each world keeps its own scales: which size a world first showed the art at never changes the
/// pixels of another world's frames. Vector art shown far larger than the window (a room reaching past every edge) keeps
/// only the part of its raster that shows, widened to a grid, rather than the whole raster.
/// </remarks>
internal sealed class SpriteArt
{
    /// <summary>Scale steps per device pixel per unit.</summary>
    public const float StepsPerPixel = 8f;

    /// <summary>How many scales of one piece of art are kept at once.</summary>
    public const int MaxRasters = 4;

    /// <summary>The largest side of a made image, so that huge magnifications cannot exhaust memory.</summary>
    public const int MaxRasterSide = 4096;

    /// <summary>The grid, in raster pixels, that a part of a large raster is widened to, so that a part moving a little is not made again.</summary>
    public const int PartGrid = 64;

    /// <summary>How far from its own pixel size a raster may be shown before a resampled copy is made.</summary>
    private const float NativeTolerance = 0.01f;

    private static readonly SKSamplingOptions Enlarging = new(SKCubicResampler.Mitchell);
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPicture? picture;
    private readonly SKImage? source;
    private readonly float sourcePixelsPerUnit;
    private readonly Lock gate = new();
    private readonly ConditionalWeakTable<World, Entry[]> rastersByWorld = [];
    private readonly Entry[] rastersWithoutWorld = new Entry[MaxRasters];
    private readonly TintEntry[] tinted = new TintEntry[MaxRasters];
    private long uses;

    public SpriteArt(SKPicture picture, Vector2 size)
    {
        this.picture = picture;
        Size = size;
    }

    public SpriteArt(SKImage image, float pixelsPerUnit)
    {
        source = image;
        sourcePixelsPerUnit = pixelsPerUnit;
        Size = new Vector2(image.Width / pixelsPerUnit, image.Height / pixelsPerUnit);
    }

    /// <summary>The art's size in sprite units.</summary>
    public Vector2 Size { get; }

    /// <summary>Whether the art is vector art.</summary>
    public bool IsVector => picture is not null;

    /// <summary>How many images were made from the art for the scales it was shown at.</summary>
    public int Rasterisations { get; private set; }

    /// <summary>The pixels for drawing at <paramref name="devicePixelsPerUnit"/>.</summary>
    public SpriteRaster Get(float devicePixelsPerUnit)
    {
        if (!(devicePixelsPerUnit > 0) || !float.IsFinite(devicePixelsPerUnit))
        {
            devicePixelsPerUnit = 1f / StepsPerPixel;
        }

        if (source is not null && MathF.Abs((devicePixelsPerUnit / sourcePixelsPerUnit) - 1f) <= NativeTolerance)
        {
            return new SpriteRaster(source, new Vector2(sourcePixelsPerUnit));
        }

        return Find(devicePixelsPerUnit, SKRectI.Empty);
    }

    /// <summary>
    /// The pixels of the part of the vector art that <paramref name="wanted"/> covers (fractions of the art's size, from its
    /// top-left corner), for art shown far larger than the part that shows: the same pixels the whole raster holds there,
    /// with a margin, and no more. <paramref name="part"/> tells which pixels of the whole raster they are.
    /// </summary>
    public SpriteRaster GetPart(float devicePixelsPerUnit, SKRect wanted, out RasterPart part)
    {
        if (picture is null || !(devicePixelsPerUnit > 0) || !float.IsFinite(devicePixelsPerUnit))
        {
            return Whole(Get(devicePixelsPerUnit), out part);
        }

        // A raster capped below the size it is shown at is filtered as it is drawn, and the filter's sums come out the same
        // as the whole raster's only in an image that starts where the raster does; such a part is cut at its right and
        // bottom only.
        var (width, height, scale) = RasterSize(devicePixelsPerUnit);
        var filtered = scale < devicePixelsPerUnit;
        var left = filtered ? 0 : Math.Max(0, ((int)MathF.Floor(wanted.Left * width) - 2) / PartGrid * PartGrid);
        var top = filtered ? 0 : Math.Max(0, ((int)MathF.Floor(wanted.Top * height) - 2) / PartGrid * PartGrid);
        var right = Math.Min(width, ((int)MathF.Ceiling(wanted.Right * width) + 2 + PartGrid - 1) / PartGrid * PartGrid);
        var bottom = Math.Min(height, ((int)MathF.Ceiling(wanted.Bottom * height) + 2 + PartGrid - 1) / PartGrid * PartGrid);
        if (right <= left || bottom <= top || (long)(right - left) * (bottom - top) * 2 > (long)width * height)
        {
            return Whole(Get(devicePixelsPerUnit), out part);
        }

        return Find(devicePixelsPerUnit, new SKRectI(left, top, right, bottom), out part);
    }

    private static SpriteRaster Whole(SpriteRaster raster, out RasterPart part)
    {
        part = RasterPart.All(raster.Image.Width, raster.Image.Height);
        return raster;
    }

    private SpriteRaster Find(float devicePixelsPerUnit, SKRectI crop) => Find(devicePixelsPerUnit, crop, out _);

    // A part is found by its place in the raster of the scale step; it tells which pixels of that raster it holds, as made.
    private SpriteRaster Find(float devicePixelsPerUnit, SKRectI crop, out RasterPart part)
    {
        var bucket = Bucket(devicePixelsPerUnit);
        lock (gate)
        {
            var rasters = World.HasCurrent ? rastersByWorld.GetValue(World.Current, static _ => new Entry[MaxRasters]) : rastersWithoutWorld;
            uses++;
            var victim = 0;
            for (var i = 0; i < rasters.Length; i++)
            {
                ref var e = ref rasters[i];
                if (e.Image is not null && e.Bucket == bucket && e.Crop == crop)
                {
                    e.LastUse = uses;
                    part = e.Part;
                    return new SpriteRaster(e.Image, e.Scale);
                }

                if (e.Image is null || (rasters[victim].Image is not null && e.LastUse < rasters[victim].LastUse))
                {
                    victim = i;
                }
            }

            // The evicted image is left to the collector: a shader or another thread's frame may still hold it.
            var made = Make(devicePixelsPerUnit, crop, out part);
            rasters[victim] = new Entry(bucket, crop, part, made.Image, made.Scale, uses);
            return made;
        }
    }

    /// <summary>Lets go of the images made for <paramref name="world"/>; showing the art there again makes them again.</summary>
    /// <remarks>
    /// Their pixels are freed at once rather than when a collection finds them: only that world's drawing, on its own thread,
    /// draws them, and it asks for them afresh each time it draws; a shader made from one keeps its own hold on the pixels.
    /// </remarks>
    public void Release(World world)
    {
        lock (gate)
        {
            if (rastersByWorld.TryGetValue(world, out var rasters))
            {
                rastersByWorld.Remove(world);
                foreach (var e in rasters)
                {
                    e.Image?.Dispose();
                }
            }
        }
    }

    /// <summary>Whether images are kept for showing the art in <paramref name="world"/>.</summary>
    public bool HasRasters(World world)
    {
        lock (gate)
        {
            return rastersByWorld.TryGetValue(world, out var rasters) && rasters.Any(static e => e.Image is not null);
        }
    }

    /// <summary>How many pixels the images kept for showing the art in <paramref name="world"/> hold.</summary>
    public long KeptPixels(World world)
    {
        lock (gate)
        {
            return rastersByWorld.TryGetValue(world, out var rasters)
                ? rasters.Sum(static e => e.Image is { } image ? (long)image.Width * image.Height : 0)
                : 0;
        }
    }

    /// <summary>The pixels of <paramref name="raster"/> multiplied by the opaque colour <paramref name="rgb"/>, made once for each tint.</summary>
    /// <remarks>Tinting while drawing takes Skia off its copying path; tinting once keeps a tinted image as cheap as a plain one.</remarks>
    public SpriteRaster Tinted(SpriteRaster raster, SKColor rgb)
    {
        // A tint depends only on the pixels it is made from, so every world may share it.
        lock (gate)
        {
            uses++;
            var victim = 0;
            for (var i = 0; i < tinted.Length; i++)
            {
                ref var e = ref tinted[i];
                if (e.Image is not null && e.Colour == rgb && ReferenceEquals(e.Source, raster.Image))
                {
                    e.LastUse = uses;
                    return new SpriteRaster(e.Image, raster.Scale);
                }

                if (e.Image is null || (tinted[victim].Image is not null && e.LastUse < tinted[victim].LastUse))
                {
                    victim = i;
                }
            }

            var source = raster.Image;
            var info = new SKImageInfo(source.Width, source.Height, SKImageInfo.PlatformColorType, source.AlphaType);
            using var surface = SKSurface.Create(info)
                ?? throw new InvalidOperationException($"Could not make a {source.Width} x {source.Height} tinted image for a sprite.");
            surface.Canvas.Clear(SKColors.Transparent);
            using var filter = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawImage(source, 0, 0, SKSamplingOptions.Default, paint);
            var image = surface.Snapshot();
            tinted[victim] = new TintEntry(source, rgb, image, uses);
            return new SpriteRaster(image, raster.Scale);
        }
    }

    /// <summary>Paints the art straight into <paramref name="dst"/> of a canvas without a matrix, for one-off pictures that keep no copy.</summary>
    public void Paint(SKCanvas canvas, SKRect dst, SKPaint paint)
    {
        if (picture is not null)
        {
            using var scope = new Drawing.CanvasScope(canvas);
            canvas.ClipRect(dst);
            canvas.Translate(dst.Left, dst.Top);
            canvas.Scale(dst.Width / Size.X, dst.Height / Size.Y);
            canvas.DrawPicture(picture, paint);
            return;
        }

        canvas.DrawImage(source, dst, dst.Width > source!.Width ? Enlarging : Shrinking, paint);
    }

    /// <summary>The scale step that <paramref name="devicePixelsPerUnit"/> falls in, never below one step.</summary>
    public static float Bucket(float devicePixelsPerUnit)
    {
        var steps = float.IsFinite(devicePixelsPerUnit) ? MathF.Round(devicePixelsPerUnit * StepsPerPixel) : 1f;
        return MathF.Max(1f, steps) / StepsPerPixel;
    }

    private (int Width, int Height, float Scale) RasterSize(float scale)
    {
        scale = MathF.Min(scale, MathF.Min(MaxRasterSide / MathF.Max(1f, Size.X), MaxRasterSide / MathF.Max(1f, Size.Y)));
        return (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)), scale);
    }

    /// <summary>Makes the raster at <paramref name="scale"/>, or only its pixels within <paramref name="crop"/> when that is not empty.</summary>
    private SpriteRaster Make(float scale, SKRectI crop, out RasterPart part)
    {
        var (width, height, _) = RasterSize(scale);
        crop = SKRectI.Intersect(crop, new SKRectI(0, 0, width, height));
        part = crop.IsEmpty ? RasterPart.All(width, height) : new RasterPart(crop, new SKSizeI(width, height));
        var alpha = source?.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var whole = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(whole)
            ?? throw new InvalidOperationException($"Could not make a {width} x {height} image for a sprite.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (picture is not null)
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(picture);
        }
        else
        {
            using var paint = new SKPaint();
            var sampling = width > source!.Width ? Enlarging : Shrinking;
            canvas.DrawImage(source, new SKRect(0, 0, width, height), sampling, paint);
        }

        Rasterisations++;
        var pixelsPerUnit = new Vector2(width / Size.X, height / Size.Y);
        return crop.IsEmpty ? new SpriteRaster(surface.Snapshot(), pixelsPerUnit) : new SpriteRaster(CopyOut(surface, crop), pixelsPerUnit);
    }

    // A part is drawn whole and its pixels copied out, because art drawn into a smaller raster is cut at that raster's
    // edges, and a line cut there comes out a shade lighter or darker all along its length than in the whole raster.
    // Only the part's pixels stay; the whole raster goes as soon as they are copied.
    private static SKImage CopyOut(SKSurface surface, SKRectI crop)
    {
        var info = new SKImageInfo(crop.Width, crop.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (!surface.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, crop.Left, crop.Top))
        {
            throw new InvalidOperationException($"Could not copy a {crop.Width} x {crop.Height} part of a sprite's raster.");
        }

        // The image shares the copied pixels rather than copying them again.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap)
            ?? throw new InvalidOperationException($"Could not make a {crop.Width} x {crop.Height} image for a part of a sprite.");
    }

    private record struct Entry(float Bucket, SKRectI Crop, RasterPart Part, SKImage? Image, Vector2 Scale, long LastUse);

    private record struct TintEntry(SKImage? Source, SKColor Colour, SKImage? Image, long LastUse);
}
