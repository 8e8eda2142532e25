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
/// gets there. The copy is drawn at the very device pixels the frame would draw it at (its buffer reaches from the window's
/// corner, though only the rows and columns it covers are touched), and it is laid on with the same source-over rounding as
/// Skia's own drawing, so the frame's pixels are the ones drawing the image straight onto it gives.
/// </remarks>
internal sealed class TurnedCopy : IThreadPoolWorkItem, IDisposable
{
    private const int Idle = 0;
    private const int Queued = 1;
    private const int Running = 2;
    private const int Done = 3;

    private readonly ManualResetEventSlim finished = new(true);
    private readonly SKPaint paint = new() { IsAntialias = true };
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

    /// <summary>Waits for the copy (drawing it here if no worker took it) and lays it onto <paramref name="target"/> within <paramref name="clip"/>.</summary>
    public void Lay(SKPixmap target, SKRectI clip)
    {
        RunIfQueued();
        finished.Wait();
        if (failure is { } e)
        {
            failure = null;
            throw new InvalidOperationException("Drawing a turned image failed.", e);
        }

        Laid = true;
        var area = SKRectI.Intersect(Area, clip);
        area.Intersect(new SKRectI(0, 0, target.Width, target.Height));
        if (area.IsEmpty)
        {
            return;
        }

        SourceOver(bitmap!.GetPixelSpan(), bitmap.RowBytes, target, area);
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

    /// <summary>Whether <paramref name="target"/> is a frame buffer a copy can be laid onto: four bytes a pixel, alpha last, premultiplied.</summary>
    public static bool CanLayOnto(SKPixmap? target) =>
        target is not null
        && target.GetPixels() != IntPtr.Zero
        && target.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
        && target.AlphaType == SKAlphaType.Premul;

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

    private void Render()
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
        c.DrawImage(image, new SKRect(0, 0, shown.Width, shown.Height), Paints.For(pixelsPerUnit * shown.Width / image!.Width), paint);
        c.Restore();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Finish();
        canvas?.Dispose();
        bitmap?.Dispose();
        paint.Dispose();
        finished.Dispose();
        canvas = null;
        bitmap = null;
    }

    /// <summary>Everything that decides the copy's pixels.</summary>
    internal readonly record struct Key(SKImage? Source, SKMatrix Matrix, Rect Shown, byte Alpha);
}
