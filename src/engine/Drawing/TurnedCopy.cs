using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.Drawing;

/// <summary>
/// A turned image drawn ahead of the frame, on a worker thread, into pixels of its own, then laid onto the frame in its turn.
/// </summary>
/// <remarks>
/// Skia filters a turned image at a cost per device pixel many times that of a copy, and a frame may turn several at once, so
/// the frame starts each one's filtering on the thread pool before it draws anything and lays each copy in its place as it
/// gets there. The worker draws the filtered colours of every device pixel the image touches at full coverage, at the very
/// device pixels the frame would draw them at (its buffer reaches from the window's corner, though only the rows and columns
/// it covers are touched). The frame then draws the image's own turned rectangle with those pixels as its paint, sampled one
/// to one: Skia works out the same edge coverage and blends it the same way as when it draws the image straight, so the
/// frame's pixels are the ones drawing the image straight onto it gives. Blending a copy whose edges already hold their
/// coverage is not the same: Skia blends some edge pixels of a turned rectangle in two steps, each rounded, which one
/// source-over of the copy cannot reproduce. An image whose outer rings of pixels are clear, as far as the filter reaches in
/// from its edges, is the exception: every pixel its edges cover partly has no colour of its own, so it comes out as it was
/// either way, and the copy is drawn cut to the image's edges and laid straight onto the frame's pixels with Skia's 8-bit
/// source-over rounding, which is much cheaper than Skia's drawing.
/// </remarks>
internal sealed class TurnedCopy : IThreadPoolWorkItem, IDisposable
{
    private const int Idle = 0;
    private const int Queued = 1;
    private const int Running = 2;
    private const int Done = 3;

    private readonly ManualResetEventSlim finished = new(true);
    // A shear of one part in about a million. The copy is sampled through a matrix that maps each device pixel onto itself;
    // Skia draws through another pipeline, rounded otherwise, when that matrix comes out exactly the identity, so it is kept
    // from being one. At 4096 pixels from the corner it moves a sample by under a hundredth of a pixel, within the same pixel.
    private static readonly SKMatrix Nudge = new(1, 1f / (1 << 20), 0, 0, 1, 0, 0, 0, 1);

    private static readonly SKSamplingOptions OneToOne = new(SKFilterMode.Nearest);

    // How many clear rings of pixels each image has at its edges, found once for each.
    private static readonly ConditionalWeakTable<SKImage, StrongBox<int>> ClearRings = new();

    private const int MostRingsCounted = 8;

    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint cutPaint = new() { IsAntialias = true };
    private bool cut;
    private readonly SKPaint layPaint = new() { IsAntialias = true };
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private int state;
    private Exception? failure;

    private SKImage? image;
    private SKMatrix matrix;
    private Rect shown;
    private float pixelsPerUnit;

    /// <summary>What the copy is of; a draw that asks for anything else draws straight.</summary>
    public Key Of { get; private set; }

    /// <summary>Whether the copy was laid onto the frame since it was set up.</summary>
    public bool Laid { get; private set; }

    /// <summary>The device pixels the copy covers: those of the turned image within the window and the clip.</summary>
    public SKRectI Area { get; private set; }

    /// <summary>Sets the copy up for <paramref name="key"/> over <paramref name="area"/>; returns false when there is nothing to draw.</summary>
    /// <remarks>Call on the drawing thread, only while no work is queued, as after <see cref="Finish"/>.</remarks>
    public bool Set(in Key key, Rect shownRect, float unitPixels, SKRectI area)
    {
        if (area.IsEmpty || area.Left < 0 || area.Top < 0 || key.Source is null)
        {
            Of = default;
            return false;
        }

        if (bitmap is null || bitmap.Width < area.Right || bitmap.Height < area.Bottom)
        {
            canvas?.Dispose();
            bitmap?.Dispose();

            // Rows and columns the copy never covers are never written, so they take no memory.
            var info = new SKImageInfo(area.Right, area.Bottom, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            bitmap = new SKBitmap(info);
            if (bitmap.GetPixels() == IntPtr.Zero)
            {
                throw new InvalidOperationException($"Could not make a {info.Width} x {info.Height} buffer for a turned image.");
            }

            canvas = new SKCanvas(bitmap);
        }

        Of = key;
        Area = area;
        image = key.Source;
        matrix = key.Matrix;
        shown = shownRect;
        pixelsPerUnit = unitPixels;
        paint.Color = SKColors.White.WithAlpha(key.Alpha);
        cutPaint.Color = paint.Color;
        cut = EdgesClear(key.Source, shownRect, key.Matrix);
        failure = null;
        Laid = false;
        return true;
    }

    /// <summary>Queues the filtering on the thread pool; the drawing thread takes it over itself if no worker has started it yet.</summary>
    public void Start()
    {
        finished.Reset();
        Volatile.Write(ref state, Queued);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <inheritdoc />
    void IThreadPoolWorkItem.Execute() => RunIfQueued();

    /// <summary>
    /// Waits for the copy (drawing it here if no worker took it) and lays it onto <paramref name="canvas"/>, whose matrix is the
    /// one the copy was set up for and whose pixels are <paramref name="target"/>.
    /// </summary>
    public void Lay(SKCanvas canvas, SKPixmap target)
    {
        RunIfQueued();
        finished.Wait();
        if (failure is { } e)
        {
            failure = null;
            throw new InvalidOperationException("Drawing a turned image failed.", e);
        }

        Laid = true;
        if (cut)
        {
            var clipped = SKRectI.Intersect(Area, canvas.DeviceClipBounds);
            clipped.Intersect(new SKRectI(0, 0, target.Width, target.Height));
            if (!clipped.IsEmpty)
            {
                SourceOver(bitmap!.GetPixelSpan(), bitmap.RowBytes, target, clipped);
            }

            return;
        }

        using var scope = new CanvasScope(canvas);

        // Only the pixels the copy covers hold this frame's colours.
        var area = Area;
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(area.Left, area.Top, area.Right, area.Bottom), SKClipOperation.Intersect, false);
        canvas.SetMatrix(in matrix);

        // The same rectangle under the same matrix as drawing the image straight, so that its edges are covered alike.
        using var flip = DrawingSpace.FlipY(canvas, shown);
        if (!canvas.TotalMatrix.TryInvert(out var toCopy))
        {
            return;
        }

        using var pixels = SKImage.FromPixels(bitmap!.Info, bitmap.GetPixels(), bitmap.RowBytes)
            ?? throw new InvalidOperationException("Could not read a turned image's copy.");
        using var shader = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, OneToOne, toCopy.PreConcat(Nudge));
        layPaint.Shader = shader;
        try
        {
            canvas.DrawRect(new SKRect(0, 0, shown.Width, shown.Height), layPaint);
        }
        finally
        {
            layPaint.Shader = null;
        }
    }

    /// <summary>Ends the frame's use of the copy: work nobody started is dropped, work under way is waited for.</summary>
    public void Finish()
    {
        if (Interlocked.CompareExchange(ref state, Idle, Queued) == Queued)
        {
            finished.Set();
        }

        finished.Wait();
        Volatile.Write(ref state, Idle);
        Of = default;
    }

    /// <summary>Whether <paramref name="target"/> is a frame buffer copies are made for: four bytes a pixel, alpha last, premultiplied, as the copies are.</summary>
    public static bool CanLayOnto(SKPixmap? target) =>
        target is not null
        && target.GetPixels() != IntPtr.Zero
        && target.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
        && target.AlphaType == SKAlphaType.Premul;

    private void RunIfQueued()
    {
        if (Interlocked.CompareExchange(ref state, Running, Queued) != Queued)
        {
            return;
        }

        try
        {
            Render();
        }
        catch (Exception e)
        {
            failure = e;
        }
        finally
        {
            Volatile.Write(ref state, Done);
            finished.Set();
        }
    }

    /// <summary>
    /// Whether every device pixel that the edges of <paramref name="image"/>, drawn into <paramref name="shownRect"/> under
    /// <paramref name="matrix"/>, cover only in part takes its colour from clear pixels alone: the image's clear rings reach
    /// further in than its filter does from the outermost of those pixels.
    /// </summary>
    internal static bool EdgesClear(SKImage image, Rect shownRect, in SKMatrix matrix)
    {
        var deviceScale = MathF.Min(
            MathF.Sqrt((matrix.ScaleX * matrix.ScaleX) + (matrix.SkewY * matrix.SkewY)),
            MathF.Sqrt((matrix.SkewX * matrix.SkewX) + (matrix.ScaleY * matrix.ScaleY)));
        if (!(deviceScale > 0) || !(shownRect.Width > 0) || !(shownRect.Height > 0))
        {
            return false;
        }

        // Image pixels to a device pixel, the larger way; a partly covered pixel's centre lies within a device pixel of the
        // edge, and the filter reaches two image pixels either side of where it samples.
        var imagePerDevice = MathF.Max(image.Width / shownRect.Width, image.Height / shownRect.Height) / deviceScale;
        var needed = (int)MathF.Ceiling(imagePerDevice + 2.5f);
        return needed <= MostRingsCounted && Rings(image) >= needed;
    }

    // The number of fully clear rings of pixels round the image's edge, up to the most counted.
    private static int Rings(SKImage image) => ClearRings.GetValue(image, static i => new StrongBox<int>(CountRings(i))).Value;

    private static int CountRings(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888) || image.AlphaType == SKAlphaType.Opaque)
        {
            return 0;
        }

        var bytes = pixels.GetPixelSpan();
        var (width, height, rowBytes) = (pixels.Width, pixels.Height, pixels.RowBytes);
        var rings = 0;
        for (; rings < MostRingsCounted && (rings * 2) < Math.Min(width, height); rings++)
        {
            int left = rings, top = rings, right = width - 1 - rings, bottom = height - 1 - rings;
            for (var x = left; x <= right; x++)
            {
                if (bytes[(top * rowBytes) + (x * 4) + 3] != 0 || bytes[(bottom * rowBytes) + (x * 4) + 3] != 0)
                {
                    return rings;
                }
            }

            for (var y = top; y <= bottom; y++)
            {
                if (bytes[(y * rowBytes) + (left * 4) + 3] != 0 || bytes[(y * rowBytes) + (right * 4) + 3] != 0)
                {
                    return rings;
                }
            }
        }

        return rings;
    }

    /// <summary>
    /// Source-over of premultiplied pixels with Skia's own rounding for 8-bit colour: each channel becomes
    /// s + (d * (255 - sa) + 255) / 256, where sa is the source's alpha.
    /// </summary>
    internal static unsafe void SourceOver(ReadOnlySpan<byte> source, int sourceRowBytes, SKPixmap target, SKRectI area)
    {
        var targetRowBytes = target.RowBytes;
        var width = area.Width * 4;
        var dst = (byte*)target.GetPixels();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var s = source.Slice((y * sourceRowBytes) + (area.Left * 4), width);
            var d = new Span<byte>(dst + ((long)y * targetRowBytes) + (area.Left * 4), width);
            SourceOverRow(s, d);
        }
    }

    private static void SourceOverRow(ReadOnlySpan<byte> s, Span<byte> d)
    {
        var i = 0;
        var alphas = Vector128.Create((byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15);
        var full = Vector128.Create((ushort)255);
        for (; i + 16 <= s.Length; i += 16)
        {
            var src = Vector128.Create(s.Slice(i, 16));
            var alpha = Vector128.Shuffle(src, alphas);
            if (alpha == Vector128<byte>.Zero)
            {
                continue;
            }

            if (alpha == Vector128<byte>.AllBitsSet)
            {
                src.CopyTo(d.Slice(i, 16));
                continue;
            }

            var dst = Vector128.Create((ReadOnlySpan<byte>)d.Slice(i, 16));
            var (dLow, dHigh) = Vector128.Widen(dst);
            var (sLow, sHigh) = Vector128.Widen(src);
            var (aLow, aHigh) = Vector128.Widen(alpha);
            var low = sLow + (((dLow * (full - aLow)) + full) >> 8);
            var high = sHigh + (((dHigh * (full - aHigh)) + full) >> 8);
            Vector128.Narrow(low, high).CopyTo(d.Slice(i, 16));
        }

        for (; i < s.Length; i += 4)
        {
            var a = s[i + 3];
            for (var c = 0; c < 4; c++)
            {
                d[i + c] = (byte)(s[i + c] + (((d[i + c] * (255 - a)) + 255) >> 8));
            }
        }
    }

    // The image's filtered colours over the whole area, faded but not yet cut to its edges, which the frame's drawing covers;
    // or, for an image whose edges are clear, the image itself cut to its edges, to be laid on as it is.
    private void Render()
    {
        if (cut)
        {
            RenderCut();
            return;
        }

        var c = canvas!;
        var area = Area;
        c.Save();
        c.ResetMatrix();
        c.ClipRect(new SKRect(area.Left, area.Top, area.Right, area.Bottom), SKClipOperation.Intersect, false);
        c.SetMatrix(in matrix);
        c.Translate(shown.XMin, shown.YMax);
        c.Scale(1, -1);

        // Drawing an image into a rectangle maps the one onto the other by this scale, clamped at the image's edges.
        var fit = SKMatrix.CreateScale(shown.Width / image!.Width, shown.Height / image.Height);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Paints.For(pixelsPerUnit * shown.Width / image.Width), fit);
        paint.Shader = shader;
        try
        {
            c.DrawPaint(paint);
        }
        finally
        {
            paint.Shader = null;
            c.Restore();
        }
    }

    private void RenderCut()
    {
        var c = canvas!;
        var area = Area;
        c.Save();
        c.ResetMatrix();
        c.ClipRect(new SKRect(area.Left, area.Top, area.Right, area.Bottom), SKClipOperation.Intersect, false);
        c.Clear(SKColors.Transparent);
        c.SetMatrix(in matrix);
        c.Translate(shown.XMin, shown.YMax);
        c.Scale(1, -1);
        c.DrawImage(image, new SKRect(0, 0, shown.Width, shown.Height), Paints.For(pixelsPerUnit * shown.Width / image!.Width), cutPaint);
        c.Restore();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Finish();
        canvas?.Dispose();
        bitmap?.Dispose();
        paint.Dispose();
        cutPaint.Dispose();
        layPaint.Dispose();
        finished.Dispose();
        canvas = null;
        bitmap = null;
    }

    /// <summary>Everything that decides the copy's pixels.</summary>
    internal readonly record struct Key(SKImage? Source, SKMatrix Matrix, Rect Shown, byte Alpha);
}
