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
/// source-over of the copy cannot reproduce.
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

    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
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

    /// <summary>Waits for the copy (drawing it here if no worker took it) and lays it onto <paramref name="canvas"/>, whose matrix is the one the copy was set up for.</summary>
    public void Lay(SKCanvas canvas)
    {
        RunIfQueued();
        finished.Wait();
        if (failure is { } e)
        {
            failure = null;
            throw new InvalidOperationException("Drawing a turned image failed.", e);
        }

        Laid = true;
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

    // The image's filtered colours over the whole area, faded but not yet cut to its edges, which the frame's drawing covers.
    private void Render()
    {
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

    /// <inheritdoc />
    public void Dispose()
    {
        Finish();
        canvas?.Dispose();
        bitmap?.Dispose();
        paint.Dispose();
        layPaint.Dispose();
        finished.Dispose();
        canvas = null;
        bitmap = null;
    }

    /// <summary>Everything that decides the copy's pixels.</summary>
    internal readonly record struct Key(SKImage? Source, SKMatrix Matrix, Rect Shown, byte Alpha);
}
