using NVorbis;

namespace Tessarine.Engine.Audio;

/// <summary>
/// One voice's way through an Ogg Vorbis clip that is kept compressed: it decodes a little at a time as the mixer asks
/// and converts to the clip's rate on the way, giving the same frames as decoding the whole clip and converting it.
/// </summary>
/// <remarks>Made on the main thread when the clip starts; read only by the mixer, under its lock.</remarks>
internal sealed class OggStream : IDisposable
{
    // About a tenth of a second of source frames decoded at a time.
    private const int ChunkFrames = 4096;

    private readonly AudioClip clip;
    private readonly byte[] encoded;
    private VorbisReader? reader;
    private readonly int channels;
    private readonly long sourceFrames;
    private readonly double step;
    private readonly float[] first;
    private readonly float[] window;
    private float[] scratch = [];
    private long windowStart;
    private int windowFrames;
    private bool exhausted;

    public OggStream(AudioClip clip, OggSource source)
    {
        this.clip = clip;
        channels = source.Channels;
        sourceFrames = source.SourceFrames;
        step = (double)sourceFrames / clip.FrameCount;
        encoded = source.Encoded;
        window = new float[(ChunkFrames + 1) * channels];
        first = new float[channels];
        Rewind();
        Array.Copy(window, first, Math.Min(channels, windowFrames * channels));
    }

    /// <summary>The next frames of the clip from the clip frame position, at most frames of them: fewer only at the clip's end.</summary>
    public ReadOnlySpan<float> Next(int position, int frames)
    {
        var wanted = Math.Max(0, Math.Min(frames, clip.FrameCount - position));
        if (scratch.Length < wanted * channels)
        {
            scratch = new float[Math.Max(wanted * channels, scratch.Length * 2)];
        }

        var count = Read(position, scratch, wanted);
        return scratch.AsSpan(0, count * channels);
    }

    /// <summary>
    /// Writes up to frames interleaved frames of the clip's channels into output, starting at the clip frame position,
    /// and returns how many it wrote: fewer only at the clip's end.
    /// </summary>
    public int Read(int position, Span<float> output, int frames)
    {
        var count = Math.Min(frames, clip.FrameCount - position);
        for (var i = 0; i < count; i++)
        {
            var at = (position + i) * step;
            var index = (long)at;
            var fraction = (float)(at - index);
            var next = index + 1 == sourceFrames ? -1 : index + 1;
            if (index < windowStart)
            {
                // The voice started again from the top.
                Rewind();
            }

            Reach(next < 0 ? index : next);
            var from = (int)(index - windowStart) * channels;
            for (var channel = 0; channel < channels; channel++)
            {
                var a = SampleAt(from + channel);
                var b = next < 0 ? first[channel] : SampleAt(((int)(next - windowStart) * channels) + channel);
                output[(i * channels) + channel] = a + ((b - a) * fraction);
            }
        }

        return count;
    }

    public void Dispose() => reader?.Dispose();

    private float SampleAt(int offset) => offset < windowFrames * channels ? window[offset] : 0f;

    private void Rewind()
    {
        // A new reader starts at the top; seeking back in this version of the decoder can fail on short streams.
        reader?.Dispose();
        reader = new VorbisReader(new MemoryStream(encoded, writable: false), closeOnDispose: true);
        windowStart = 0;
        windowFrames = 0;
        exhausted = false;
        Fill();
    }

    // Moves the window on until it holds the source frame, keeping the frame before it for the interpolation.
    private void Reach(long frame)
    {
        while (!exhausted && frame >= windowStart + windowFrames)
        {
            var keep = windowFrames > 0 ? 1 : 0;
            if (keep == 1)
            {
                Array.Copy(window, (windowFrames - 1) * channels, window, 0, channels);
            }

            windowStart += windowFrames - keep;
            windowFrames = keep;
            Fill();
        }
    }

    private void Fill()
    {
        while (windowFrames * channels < window.Length && !exhausted)
        {
            var offset = windowFrames * channels;
            int read;
            try
            {
                read = reader!.ReadSamples(window, offset, window.Length - offset);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // A damaged page ends the clip early, as decoding it whole would have.
                _ = error;
                read = 0;
            }

            if (read <= 0)
            {
                exhausted = true;
                break;
            }

            windowFrames += read / channels;
        }
    }
}
