namespace Tessarine.Engine.Audio;

/// <summary>Sums every source into interleaved stereo floats for a sound device, which pulls them from its own thread.</summary>
/// <remarks>
/// One lock guards all state; a device holds it only while it renders one buffer, so calls from the main thread
/// never wait long. The sum passes a peak limiter, so no output sample exceeds full scale.
/// </remarks>
public sealed class AudioMixer
{
    /// <summary>The rate the desktop sound device is opened at.</summary>
    public const int DefaultSampleRate = 48000;

    /// <summary>How many one-shots may sound at once before the oldest gives way.</summary>
    public const int DefaultMaxOneShots = 32;

    // A volume change from 0 to 1 is spread over this long, which is too short to hear as a fade.
    private const double RampSeconds = 0.01;

    private readonly List<AudioSource> sources = [];
    private readonly OneShot[] oneShots;
    private readonly PeakLimiter limiter;
    private readonly float rampPerFrame;
    private int oneShotCount;
    private long nextSequence;
    private float[] gains = new float[1024];
    private float masterVolume = 1f;
    private float appliedMaster = 1f;

    /// <summary>Creates a mixer that renders at sampleRate and keeps at most maxOneShots one-shots sounding.</summary>
    public AudioMixer(int sampleRate = DefaultSampleRate, int maxOneShots = DefaultMaxOneShots)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The mixer needs a positive sample rate, such as 48000.");
        }

        if (maxOneShots <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(maxOneShots), maxOneShots, "The mixer needs room for at least one one-shot.");
        }

        SampleRate = sampleRate;
        MaxOneShots = maxOneShots;
        oneShots = new OneShot[maxOneShots];
        limiter = new PeakLimiter(sampleRate);
        rampPerFrame = (float)(1.0 / (RampSeconds * sampleRate));
    }

    /// <summary>Frames per second of the mixed output.</summary>
    public int SampleRate { get; }

    /// <summary>How many one-shots may sound at once.</summary>
    public int MaxOneShots { get; }

    /// <summary>The volume from 0 to 1 applied to the whole mix.</summary>
    public float MasterVolume
    {
        get
        {
            lock (Gate)
            {
                return masterVolume;
            }
        }

        set
        {
            lock (Gate)
            {
                masterVolume = Math.Clamp(value, 0f, 1f);
            }
        }
    }

    /// <summary>How many one-shots are sounding or paused right now.</summary>
    public int OneShotCount
    {
        get
        {
            lock (Gate)
            {
                return oneShotCount;
            }
        }
    }

    internal Lock Gate { get; } = new();

    /// <summary>Creates a source that plays through this mixer until it is disposed.</summary>
    public AudioSource CreateSource()
    {
        var source = new AudioSource(this);
        lock (Gate)
        {
            sources.Add(source);
        }

        return source;
    }

    /// <summary>Fills the buffer with the next frames of the mix, left and right interleaved, and moves every voice on by that much.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        if (interleavedStereo.Length % 2 != 0)
        {
            throw new ArgumentException($"Mix needs interleaved stereo, an even number of samples; got {interleavedStereo.Length}.", nameof(interleavedStereo));
        }

        interleavedStereo.Clear();
        var frames = interleavedStereo.Length / 2;
        if (frames == 0)
        {
            return;
        }

        lock (Gate)
        {
            if (gains.Length < frames)
            {
                gains = new float[Math.Max(frames, gains.Length * 2)];
            }

            var gain = gains.AsSpan(0, frames);
            foreach (var source in sources)
            {
                var sounding = source.PlayingClip is not null || HasOneShotsLocked(source);
                if (!sounding || source.Paused)
                {
                    source.AdvanceSilent(frames);
                    continue;
                }

                for (var i = 0; i < frames; i++)
                {
                    gain[i] = source.NextGain(rampPerFrame);
                }

                RenderClip(source, interleavedStereo, gain);
                RenderOneShots(source, interleavedStereo, gain);
            }

            for (var i = 0; i < interleavedStereo.Length; i += 2)
            {
                var difference = masterVolume - appliedMaster;
                appliedMaster = Math.Abs(difference) <= rampPerFrame ? masterVolume : appliedMaster + (Math.Sign(difference) * rampPerFrame);
                interleavedStereo[i] *= appliedMaster;
                interleavedStereo[i + 1] *= appliedMaster;
            }

            limiter.Process(interleavedStereo);
        }
    }

    internal bool HasOneShotsLocked(AudioSource source)
    {
        for (var i = 0; i < oneShotCount; i++)
        {
            if (oneShots[i].Owner == source)
            {
                return true;
            }
        }

        return false;
    }

    internal void StartOneShotLocked(AudioSource owner, AudioClip clip, float scale)
    {
        var slot = oneShotCount;
        if (oneShotCount == oneShots.Length)
        {
            // Every voice is busy: the one that started first has had the most of its say.
            slot = 0;
            for (var i = 1; i < oneShotCount; i++)
            {
                if (oneShots[i].Sequence < oneShots[slot].Sequence)
                {
                    slot = i;
                }
            }
        }
        else
        {
            oneShotCount++;
        }

        oneShots[slot] = new OneShot(owner, clip, scale, nextSequence++);
    }

    internal void StopOneShotsLocked(AudioSource owner)
    {
        for (var i = oneShotCount - 1; i >= 0; i--)
        {
            if (oneShots[i].Owner == owner)
            {
                RemoveOneShot(i);
            }
        }
    }

    internal void DetachLocked(AudioSource source) => sources.Remove(source);

    private static int Accumulate(AudioClip clip, int position, Span<float> output, int firstFrame, ReadOnlySpan<float> gain, float scale)
        => Accumulate(clip.Data, clip.Channels, position, clip.FrameCount - position, output, firstFrame, gain, scale);

    private static int Accumulate(ReadOnlySpan<float> data, int channels, int position, int available, Span<float> output, int firstFrame, ReadOnlySpan<float> gain, float scale)
    {
        var count = Math.Min(gain.Length - firstFrame, available);
        if (channels == 1)
        {
            for (var i = 0; i < count; i++)
            {
                var value = data[position + i] * gain[firstFrame + i] * scale;
                var at = (firstFrame + i) * 2;
                output[at] += value;
                output[at + 1] += value;
            }
        }
        else
        {
            for (var i = 0; i < count; i++)
            {
                var g = gain[firstFrame + i] * scale;
                var from = (position + i) * 2;
                var at = (firstFrame + i) * 2;
                output[at] += data[from] * g;
                output[at + 1] += data[from + 1] * g;
            }
        }

        return count;
    }

    private static void RenderClip(AudioSource source, Span<float> output, ReadOnlySpan<float> gain)
    {
        var clip = source.PlayingClip;
        if (clip is null)
        {
            return;
        }

        var done = 0;
        var position = source.Position;
        while (done < gain.Length)
        {
            int count;
            if (source.Stream is { } stream)
            {
                var decoded = stream.Next(position, gain.Length - done);
                count = Accumulate(decoded, clip.Channels, 0, decoded.Length / clip.Channels, output, done, gain, 1f);
            }
            else
            {
                count = Accumulate(clip, position, output, done, gain, 1f);
            }

            done += count;
            position += count;
            if (position < clip.FrameCount)
            {
                continue;
            }

            // The seam of a loop is sample-exact: the first frame follows the last one directly.
            if (!source.Looping)
            {
                source.FinishClip();
                return;
            }

            position = 0;
        }

        source.Position = position;
    }

    private void RenderOneShots(AudioSource source, Span<float> output, ReadOnlySpan<float> gain)
    {
        for (var i = oneShotCount - 1; i >= 0; i--)
        {
            ref var shot = ref oneShots[i];
            if (shot.Owner != source)
            {
                continue;
            }

            shot.Position += Accumulate(shot.Clip, shot.Position, output, 0, gain, shot.Scale);
            if (shot.Position >= shot.Clip.FrameCount)
            {
                RemoveOneShot(i);
            }
        }
    }

    private void RemoveOneShot(int index)
    {
        oneShotCount--;
        oneShots[index] = oneShots[oneShotCount];
        oneShots[oneShotCount] = default;
    }

    private struct OneShot(AudioSource owner, AudioClip clip, float scale, long sequence)
    {
        public readonly AudioSource Owner = owner;
        public readonly AudioClip Clip = clip;
        public readonly float Scale = scale;
        public readonly long Sequence = sequence;
        public int Position;
    }
}
