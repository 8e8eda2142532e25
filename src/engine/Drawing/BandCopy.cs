using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>Copies a window-sized buffer onto another of the same size and format, in bands that the thread pool copies beside the drawing thread.</summary>
/// <remarks>One thread copying a window's worth of pixels is held back by its own memory traffic; a few copying a band each are not.</remarks>
internal sealed class BandCopy : IDisposable
{
    private readonly Band[] bands;
    private readonly CountdownEvent left = new(1);

    /// <summary>Sets up a copy in <paramref name="count"/> bands, one of them the drawing thread's own.</summary>
    public BandCopy(int count)
    {
        bands = new Band[Math.Max(1, count)];
        for (var i = 0; i < bands.Length; i++)
        {
            bands[i] = new Band(left);
        }
    }

    /// <summary>Whether <paramref name="from"/> can be copied onto <paramref name="to"/> byte for byte.</summary>
    public static bool Fits(SKPixmap from, SKPixmap to) =>
        from.Width == to.Width && from.Height == to.Height && from.ColorType == to.ColorType && from.AlphaType == to.AlphaType
        && from.RowBytes == to.RowBytes && from.GetPixels() != IntPtr.Zero && to.GetPixels() != IntPtr.Zero;

    /// <summary>Starts copying every pixel of <paramref name="from"/> onto <paramref name="to"/>, which <see cref="Fits"/> must allow; <see cref="Finish"/> ends it.</summary>
    /// <remarks>Work queued after this waits behind the copy's bands, which it needs done first.</remarks>
    public void Start(SKPixmap from, SKPixmap to)
    {
        var rowBytes = from.RowBytes;
        var rows = from.Height;
        var perBand = (rows + bands.Length - 1) / bands.Length;
        left.Reset(bands.Length);
        for (var i = bands.Length - 1; i >= 0; i--)
        {
            var start = Math.Min(rows, i * perBand);
            var end = Math.Min(rows, start + perBand);
            bands[i].Set(from.GetPixels() + (start * rowBytes), to.GetPixels() + (start * rowBytes), (long)(end - start) * rowBytes);
            if (i > 0)
            {
                ThreadPool.UnsafeQueueUserWorkItem(bands[i], preferLocal: false);
            }
        }

    }

    /// <summary>Copies the drawing thread's own band, and any that no worker has started, then waits for the rest.</summary>
    public void Finish()
    {
        foreach (var band in bands)
        {
            band.Run();
        }

        left.Wait();
    }

    /// <inheritdoc />
    public void Dispose() => left.Dispose();

    private sealed class Band(CountdownEvent left) : IThreadPoolWorkItem
    {
        private IntPtr from;
        private IntPtr to;
        private long bytes;
        private int pending;

        public void Set(IntPtr source, IntPtr target, long length)
        {
            from = source;
            to = target;
            bytes = length;
            Volatile.Write(ref pending, 1);
        }

        void IThreadPoolWorkItem.Execute() => Run();

        // Whoever comes first copies the band: a worker, or the drawing thread when the pool is slow to start it.
        public unsafe void Run()
        {
            if (Interlocked.Exchange(ref pending, 0) == 0)
            {
                return;
            }

            try
            {
                Buffer.MemoryCopy((void*)from, (void*)to, bytes, bytes);
            }
            finally
            {
                left.Signal();
            }
        }
    }
}
