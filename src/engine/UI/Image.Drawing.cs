using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.UI;

public sealed partial class Image
{
    /// <summary>The largest sliced image kept ready-made, in device pixels.</summary>
    private const long MaxComposedPixels = 2048L * 2048L;

    [ThreadStatic]
    private static SKPathBuilder? pathBuilder;

    private SKImage? tileImage;
    private SKShader? tileShader;
    private SKPath? radialPath;
    private RadialKey radialKey;
    private SKImage? composed;
    private SliceKey composedKey;
    private SliceKey lastSlices;
    private SKImage? resampled;
    private ResampleKey resampledKey;
    private ResampleKey lastResample;
    private SKRectI opaqueArea;
    private TurnedCopy? turnedCopy;
    private bool copyDue;

    /// <inheritdoc />
    internal override bool SettlesNextDraw => copyDue;

    /// <inheritdoc />
    internal override bool CoveredOpaquely(SKRectI area) => opaqueArea.Contains(area);

    /// <inheritdoc />
    /// <remarks>Every way of laying the sprite stays inside the rectangle.</remarks>
    internal override SKRect? DrawnBounds(in SKMatrix matrix, in DrawContext context)
    {
        var rect = Transform.Rect;
        return matrix.MapRect(new SKRect(rect.XMin, rect.YMin, rect.XMax, rect.YMax));
    }

    /// <inheritdoc />
    /// <remarks>
    /// Not a turned image, which may lay a copy made ahead straight onto the frame, nor a part fill, whose own clip narrows
    /// the visible area it works out.
    /// </remarks>
    internal override bool DrawsAlikeWhenClipped(in SKMatrix matrix)
        => matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.Persp0 == 0 && matrix.Persp1 == 0 && !(type == ImageType.Filled && fillAmount < 1f);

    /// <inheritdoc />
    internal override void KeepArtInUse(SKCanvas canvas, in DrawContext context)
    {
        var rect = Transform.Rect;
        if (sprite is null || !(rect.Width > 0 && rect.Height > 0) || Color.A * context.Alpha <= 0 || (type == ImageType.Filled && fillAmount <= 0))
        {
            return;
        }

        // The same asks as drawing makes, in the same canvas state.
        var rgb = Color.WithAlpha(1f).ToSkia();
        if (type == ImageType.Tiled || (type == ImageType.Sliced && !sprite.Border.IsEmpty))
        {
            sprite.GetRaster(context.PixelsPerUnit, rgb);
            return;
        }

        var shown = preserveAspect && type is ImageType.Simple or ImageType.Filled ? Fit(rect, sprite.Size, Transform.Pivot) : rect;
        using var scope = new CanvasScope(canvas);
        if (type == ImageType.Filled && fillAmount < 1f)
        {
            ClipToFill(canvas, shown);
        }

        var spriteScale = MathF.Max(shown.Width / sprite.Width, shown.Height / sprite.Height);
        sprite.GetRasterPart(context.PixelsPerUnit * spriteScale, rgb, VisiblePart(canvas, shown, ClipBounds(canvas, context)), out _);
    }

    /// <inheritdoc />
    protected internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        opaqueArea = SKRectI.Empty;
        copyDue = false;
        var rect = Transform.Rect;
        var tint = Color;
        var alpha = tint.A * context.Alpha;
        if (!(rect.Width > 0 && rect.Height > 0) || alpha <= 0 || (type == ImageType.Filled && fillAmount <= 0))
        {
            return;
        }

        var shown = sprite is not null && preserveAspect && type is ImageType.Simple or ImageType.Filled
            ? Fit(rect, sprite.Size, Transform.Pivot)
            : rect;

        using var scope = new CanvasScope(canvas);
        if (type == ImageType.Filled && fillAmount < 1f)
        {
            ClipToFill(canvas, shown);
        }

        var paint = Paints.Begin();
        if (sprite is null)
        {
            paint.Color = Paints.Faded(tint, context.Alpha);
            canvas.DrawRect(new SKRect(rect.XMin, rect.YMin, rect.XMax, rect.YMax), paint);
            return;
        }

        // The sprite's pixels come tinted already; the paint only fades them.
        paint.Color = Paints.AlphaOnly(alpha);
        var rgb = tint.WithAlpha(1f).ToSkia();
        switch (type)
        {
            case ImageType.Sliced when !sprite.Border.IsEmpty:
                DrawSliced(canvas, sprite.GetRaster(context.PixelsPerUnit, rgb), sprite.Border, rect, paint);
                break;
            case ImageType.Tiled:
                DrawTiled(canvas, sprite.GetRaster(context.PixelsPerUnit, rgb), rect, paint);
                break;
            default:
                var spriteScale = MathF.Max(shown.Width / sprite.Width, shown.Height / sprite.Height);
                var raster = sprite.GetRasterPart(context.PixelsPerUnit * spriteScale, rgb, VisiblePart(canvas, shown, ClipBounds(canvas, context)), out var part);
                DrawSimple(canvas, raster.Image, part, shown, context, paint);
                break;
        }
    }

    // The device pixels the image may show on: its mask's and the window's, whatever else the drawer clips away.
    private static SKRectI ClipBounds(SKCanvas canvas, in DrawContext context) => context.Visible ?? canvas.DeviceClipBounds;

    // The part of the shown rectangle inside the clip, as fractions from its top-left corner; all of it when turned.
    private static SKRect VisiblePart(SKCanvas canvas, Rect shown, SKRectI clip)
    {
        if (!PixelGrid.TryUpright(canvas, shown, out var device) || !(device.Width > 0 && device.Height > 0))
        {
            return new SKRect(0, 0, 1, 1);
        }

        return new SKRect(
            Math.Clamp((clip.Left - device.Left) / device.Width, 0f, 1f),
            Math.Clamp((clip.Top - device.Top) / device.Height, 0f, 1f),
            Math.Clamp((clip.Right - device.Left) / device.Width, 0f, 1f),
            Math.Clamp((clip.Bottom - device.Top) / device.Height, 0f, 1f));
    }

    private void ResetCaches()
    {
        tileImage = null;
        tileShader = null;
        radialPath = null;
        radialKey = default;
        composed = null;
        composedKey = default;
        lastSlices = default;
        resampled = null;
        resampledKey = default;
        lastResample = default;
        turnedCopy = null;
    }

    // The ready-made copies hold their pixels outside the managed heap, where the collector does not see them: they are
    // freed as soon as they are replaced or their image has gone, not whenever a collection happens to find them. Only this
    // image draws them; a clone starts without them in its Awake.
    private void FreeCopies()
    {
        composed?.Dispose();
        resampled?.Dispose();
        turnedCopy?.Dispose();
        ResetCaches();
    }

    private static void Replace([NotNull] ref SKImage? copy, SKImage made)
    {
        copy?.Dispose();
        copy = made;
    }

    // An image that is not copied pixel for pixel (shown at another size than its pixels, turned or mirrored) is filtered on
    // every draw, which over a whole window costs many times a copy. One that keeps its place, size and turn is filtered once
    // into a copy of what shows, which is then copied as it is.
    // The image may be only a part of the sprite's raster for the shown rectangle; it lands where that raster would put it.
    private void DrawSimple(SKCanvas canvas, SKImage image, in RasterPart part, Rect shown, in DrawContext context, SKPaint paint)
    {
        var pixelsPerUnit = context.PixelsPerUnit;
        var matrix = canvas.TotalMatrix;
        var upright = PixelGrid.TryUpright(canvas, shown, out var device);
        if (upright && turnedCopy is not null)
        {
            // Upright again: the turned copy's pixels are no longer needed.
            turnedCopy.Dispose();
            turnedCopy = null;
        }

        var area = upright
            ? part.Within(PixelGrid.Snap(device, part.Whole.Width, part.Whole.Height))
            : matrix.MapRect(new SKRect(shown.XMin, shown.YMin, shown.XMax, shown.YMax));
        var bounds = upright ? SKRectI.Ceiling(area, true) : SKRectI.Inflate(SKRectI.Ceiling(area, true), 1, 1);
        var visible = SKRectI.Intersect(bounds, ClipBounds(canvas, context));
        var copied = upright && area.Width == image.Width && area.Height == image.Height;
        if (copied || visible.IsEmpty || matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            PixelGrid.DrawUpright(canvas, image, part, shown, pixelsPerUnit, paint);
            return;
        }

        var key = new ResampleKey(image, matrix, shown, visible, paint.Color.Alpha);
        if (resampled is null || resampledKey != key)
        {
            if (lastResample != key || (long)visible.Width * visible.Height > MaxComposedPixels)
            {
                copyDue = lastResample != key && (long)visible.Width * visible.Height <= MaxComposedPixels;
                lastResample = key;
                if (!upright && turnedCopy is { } copy && copy.Of == new TurnedCopy.Key(image, matrix, shown, paint.Color.Alpha)
                    && context.Target is { } target && canvas.IsClipRect)
                {
                    copy.Lay(canvas, target);
                    return;
                }

                PixelGrid.DrawUpright(canvas, image, part, shown, pixelsPerUnit, paint);
                return;
            }

            Replace(ref resampled, Resample(image, part, shown, pixelsPerUnit, matrix, visible, paint.Color.Alpha));
            resampledKey = key;
        }

        // The copy holds the fade already.
        using var scope = new CanvasScope(canvas);
        canvas.ResetMatrix();
        paint.Color = SKColors.White;
        canvas.DrawImage(resampled, visible.Left, visible.Top, Paints.Linear, paint);
        if (resampled.AlphaType == SKAlphaType.Opaque && (type != ImageType.Filled || fillAmount >= 1f))
        {
            opaqueArea = visible;
        }
    }

    /// <inheritdoc />
    /// <remarks>Only for a turn of other than quarter turns: Skia draws those on a path of its own, rounded otherwise.</remarks>
    internal override TurnedCopy? PrepareTurned(in SKMatrix matrix, SKRectI clip, in DrawContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (!TurnedArt(matrix, context, out var shown, out var raster, out var part))
        {
            return null;
        }

        // Filtering between mipmaps blends in floating point, and Skia blends the antialiased edges of opaque art by another
        // rounding, neither of which a copy laid with source-over's 8-bit rounding can match.
        if (!part.IsWhole || raster.Image.AlphaType == SKAlphaType.Opaque
            || !Paints.For(context.PixelsPerUnit * shown.Width / raster.Image.Width).Equals(Paints.Linear))
        {
            return null;
        }

        // The same area and key as drawing it will work out; a copy that is resampled and kept needs no worker.
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(matrix.MapRect(new SKRect(shown.XMin, shown.YMin, shown.XMax, shown.YMax)), true), 1, 1);
        var visible = SKRectI.Intersect(bounds, clip);
        var faded = Paints.AlphaOnly(alpha).Alpha;
        var resampleKey = new ResampleKey(raster.Image, matrix, shown, visible, faded);
        if (visible.IsEmpty || (resampled is not null && resampledKey == resampleKey) || lastResample == resampleKey)
        {
            return null;
        }

        turnedCopy ??= new TurnedCopy();
        return turnedCopy.Set(new TurnedCopy.Key(raster.Image, matrix, shown, faded), shown, context.PixelsPerUnit, visible) ? turnedCopy : null;
    }

    /// <inheritdoc />
    internal override void KeepTurnedArtInUse(in SKMatrix matrix, in DrawContext context) => TurnedArt(matrix, context, out _, out _, out _);

    // The raster a turned copy would be made from, for art that such a copy can be made of.
    private bool TurnedArt(in SKMatrix matrix, in DrawContext context, out Rect shown, out SpriteRaster raster, out RasterPart part)
    {
        var rect = Transform.Rect;
        (shown, raster, part) = (rect, default, default);
        if (sprite is null || !(rect.Width > 0 && rect.Height > 0) || Color.A * context.Alpha <= 0
            || type == ImageType.Tiled || (type == ImageType.Sliced && !sprite.Border.IsEmpty)
            || (type == ImageType.Filled && fillAmount < 1f)
            || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.SkewX == 0 || matrix.SkewY == 0
            || (matrix.ScaleX == 0 && matrix.ScaleY == 0))
        {
            return false;
        }

        shown = preserveAspect && type is ImageType.Simple or ImageType.Filled ? Fit(rect, sprite.Size, Transform.Pivot) : rect;
        var spriteScale = MathF.Max(shown.Width / sprite.Width, shown.Height / sprite.Height);
        raster = sprite.GetRasterPart(context.PixelsPerUnit * spriteScale, Color.WithAlpha(1f).ToSkia(), new SKRect(0, 0, 1, 1), out part);
        return true;
    }

    /// <summary>Draws the image as it would be drawn under <paramref name="matrix"/>, into a copy of the part <paramref name="visible"/> in device pixels.</summary>
    private static SKImage Resample(SKImage image, in RasterPart part, Rect shown, float pixelsPerUnit, SKMatrix matrix, SKRectI visible, byte alpha)
    {
        var info = new SKImageInfo(visible.Width, visible.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var moved = SKMatrix.CreateTranslation(-visible.Left, -visible.Top).PreConcat(matrix);
            canvas.SetMatrix(in moved);
            // Not the shared scratch paint, which is the caller's.
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(alpha) };
            PixelGrid.DrawUpright(canvas, image, part, shown, pixelsPerUnit, paint);
        }

        // A copy without a transparent pixel is marked opaque, which lets it be copied without blending.
        var opaque = AllOpaque(bitmap.GetPixelSpan());
        return SKImage.FromPixelCopy(opaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, bitmap.GetPixels(), bitmap.RowBytes)
            ?? throw new InvalidOperationException($"Could not make a {visible.Width} x {visible.Height} image for a resampled sprite.");
    }

    private static bool AllOpaque(ReadOnlySpan<byte> pixels)
    {
        // Four bytes a pixel, alpha last in both of the platform's orders.
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(pixels))
        {
            if (pixel < 0xFF000000u)
            {
                return false;
            }
        }

        return true;
    }

    private void DrawSliced(SKCanvas canvas, SpriteRaster raster, SpriteBorder b, Rect rect, SKPaint paint)
    {
        var image = raster.Image;
        var s = raster.Scale;
        var (left, right) = Centre(b.Left * s.X, b.Right * s.X, image.Width);
        var (top, bottom) = Centre(b.Top * s.Y, b.Bottom * s.Y, image.Height);
        var centre = new SKRectI(left, top, right, bottom);
        if (PixelGrid.TryUpright(canvas, rect, out var device))
        {
            // The art was made at this density, so in device pixels the corners are copied one to one.
            var dst = PixelGrid.Snap(device, -1, -1);
            canvas.ResetMatrix();
            var slices = new SliceKey(image, (int)dst.Width, (int)dst.Height);
            if (slices.Width <= 0 || slices.Height <= 0)
            {
                return;
            }

            if (composed is not null && composedKey == slices)
            {
                canvas.DrawImage(composed, dst.Left, dst.Top, Paints.Linear, paint);
                return;
            }

            // Stretching the middle costs several times a plain copy, so a panel that keeps its size is sliced once and then copied;
            // one that changes size every frame, as it does while it grows, is sliced as it is drawn.
            if (lastSlices == slices && (long)slices.Width * slices.Height <= MaxComposedPixels)
            {
                Replace(ref composed, Compose(image, centre, slices));
                composedKey = slices;
                canvas.DrawImage(composed, dst.Left, dst.Top, Paints.Linear, paint);
                return;
            }

            lastSlices = slices;
            canvas.DrawImageNinePatch(image, centre, dst, SKFilterMode.Linear, paint);
            return;
        }

        using var flip = DrawingSpace.FlipY(canvas, rect);

        // Working in the art's own pixels keeps each border exactly its size in units.
        canvas.Scale(1f / s.X, 1f / s.Y);
        canvas.DrawImageNinePatch(image, centre, new SKRect(0, 0, rect.Width * s.X, rect.Height * s.Y), SKFilterMode.Linear, paint);
    }

    private static SKImage Compose(SKImage image, SKRectI centre, SliceKey size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Could not make a {size.Width} x {size.Height} image for a sliced sprite.");
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.DrawImageNinePatch(image, centre, new SKRect(0, 0, size.Width, size.Height), SKFilterMode.Linear, paint);
        return surface.Snapshot();
    }

    /// <summary>The stretched middle of one axis in image pixels: never empty, so that a border of half the size each side still slices.</summary>
    private static (int Start, int End) Centre(float startBorder, float endBorder, int length)
    {
        var start = Math.Clamp((int)MathF.Round(startBorder), 0, length - 1);
        var end = Math.Clamp(length - (int)MathF.Round(endBorder), 1, length);
        if (end <= start)
        {
            start = Math.Clamp((start + end) / 2, 0, length - 1);
            end = start + 1;
        }

        return (start, end);
    }

    private void DrawTiled(SKCanvas canvas, SpriteRaster raster, Rect rect, SKPaint paint)
    {
        if (!ReferenceEquals(tileImage, raster.Image) || tileShader is null)
        {
            tileImage = raster.Image;
            tileShader = raster.Image.ToShader(
                SKShaderTileMode.Repeat,
                SKShaderTileMode.Repeat,
                Paints.Linear,
                SKMatrix.CreateScale(1f / raster.Scale.X, 1f / raster.Scale.Y));
        }

        using var flip = DrawingSpace.FlipY(canvas, rect);
        paint.Shader = tileShader;
        canvas.DrawRect(0, 0, rect.Width, rect.Height, paint);
    }

    private void ClipToFill(SKCanvas canvas, Rect shown)
    {
        switch (fillMethod)
        {
            case ImageFillMethod.Horizontal:
                {
                    var w = shown.Width * fillAmount;
                    var x = fillOrigin == ImageFillOrigin.Right ? shown.XMax - w : shown.XMin;
                    canvas.ClipRect(new SKRect(x, shown.YMin, x + w, shown.YMax), SKClipOperation.Intersect, true);
                    break;
                }

            case ImageFillMethod.Vertical:
                {
                    var h = shown.Height * fillAmount;
                    var y = fillOrigin == ImageFillOrigin.Top ? shown.YMax - h : shown.YMin;
                    canvas.ClipRect(new SKRect(shown.XMin, y, shown.XMax, y + h), SKClipOperation.Intersect, true);
                    break;
                }

            default:
                canvas.ClipPath(RadialPath(shown), SKClipOperation.Intersect, true);
                break;
        }
    }

    /// <summary>The sector that a radial fill shows, rebuilt only when the amount, the rectangle or the settings change.</summary>
    private SKPath RadialPath(Rect shown)
    {
        var key = new RadialKey(shown, fillOrigin, fillClockwise, fillAmount);
        if (radialPath is not null && radialKey == key)
        {
            return radialPath;
        }

        // Angles run counter-clockwise from the right in this y-up space.
        var start = fillOrigin switch
        {
            ImageFillOrigin.Right => 0f,
            ImageFillOrigin.Top => 90f,
            ImageFillOrigin.Left => 180f,
            _ => 270f,
        };
        var sweep = 360f * fillAmount * (fillClockwise ? -1f : 1f);
        var c = shown.Center;
        var r = new Vector2(shown.Width, shown.Height).Length();
        var builder = pathBuilder ??= new SKPathBuilder();
        builder.Reset();
        builder.MoveTo(c.X, c.Y);
        builder.ArcTo(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), start, sweep, false);
        builder.Close();

        // The old path is left to the collector: a copy of this image made by cloning may still be drawing with it.
        radialPath = builder.Detach();
        radialKey = key;
        return radialPath;
    }

    /// <summary>The largest rectangle of the sprite's proportions inside <paramref name="rect"/>, the spare room shared out by the pivot.</summary>
    private static Rect Fit(Rect rect, Vector2 spriteSize, Vector2 pivot)
    {
        var aspect = spriteSize.X / spriteSize.Y;
        if (!(aspect > 0) || !float.IsFinite(aspect))
        {
            return rect;
        }

        if (rect.Width / rect.Height > aspect)
        {
            var w = rect.Height * aspect;
            return new Rect(rect.XMin + ((rect.Width - w) * pivot.X), rect.YMin, w, rect.Height);
        }

        var h = rect.Width / aspect;
        return new Rect(rect.XMin, rect.YMin + ((rect.Height - h) * pivot.Y), rect.Width, h);
    }

    private readonly record struct SliceKey(SKImage? Source, int Width, int Height);

    private readonly record struct ResampleKey(SKImage? Source, SKMatrix Matrix, Rect Shown, SKRectI Visible, byte Alpha);

    private readonly record struct RadialKey(Rect Shown, ImageFillOrigin Origin, bool Clockwise, float Amount);
}
