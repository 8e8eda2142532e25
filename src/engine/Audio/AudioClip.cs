namespace Tessarine.Engine.Audio;

/// <summary>A decoded sound held in memory as interleaved float samples, ready for the mixer.</summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    // The mixer plays every clip at its own rate; the converted copy is made once and kept here.
    private AudioClip? converted;

    /// <summary>Creates a clip from interleaved samples in the range -1 to 1.</summary>
    public AudioClip(string name, int sampleRate, int channels, float[] samples)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, $"Clip '{name}' needs a positive sample rate, such as 44100.");
        }

        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, $"Clip '{name}' has {channels} channels; mix it down to mono or stereo.");
        }

        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"Clip '{name}' has {samples.Length} samples, which is not a whole number of {channels}-channel frames; pass complete frames.", nameof(samples));
        }

        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        this.samples = samples;
    }

    /// <summary>The clip's name, by which the game looks it up.</summary>
    public string Name { get; }

    /// <summary>Frames per second of the stored samples.</summary>
    public int SampleRate { get; }

    /// <summary>The number of channels: 1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>The number of frames, that is samples per channel.</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>How long the clip plays, in seconds.</summary>
    public double DurationSeconds => (double)FrameCount / SampleRate;

    /// <summary>The interleaved samples, left before right in a stereo clip.</summary>
    public ReadOnlySpan<float> Samples => samples;

    internal float[] Data => samples;

    /// <summary>Decodes a WAV (16-bit PCM or 32-bit float) or Ogg Vorbis clip from its bytes, telling the two apart by their header.</summary>
    public static AudioClip Decode(string name, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(data);
        if (WavDecoder.Recognises(data))
        {
            return WavDecoder.Decode(name, data);
        }

        if (OggDecoder.Recognises(data))
        {
            return OggDecoder.Decode(name, data);
        }

        throw new InvalidDataException($"Clip '{name}' is neither a WAV nor an Ogg Vorbis file; convert it to one of the two.");
    }

    /// <summary>Decodes a WAV or Ogg Vorbis clip from the rest of a stream, which stays open.</summary>
    public static AudioClip Decode(string name, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return Decode(name, copy.ToArray());
    }

    /// <summary>Loads a WAV or Ogg Vorbis file, naming the clip after the file without its extension.</summary>
    public static AudioClip Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return Decode(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));
    }

    /// <summary>Returns this clip converted to another sample rate by linear interpolation, or this clip when the rate already matches.</summary>
    /// <remarks>
    /// The clip is treated as one period of a loop, so a looping clip stays seamless after conversion. The mixer converts
    /// a clip of another rate when it first plays it; converting at load time spares that first play the moment it takes.
    /// </remarks>
    public AudioClip Resample(int sampleRate)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "Resample needs a positive target rate, such as 48000.");
        }

        if (sampleRate == SampleRate)
        {
            return this;
        }

        if (FrameCount == 0)
        {
            return new AudioClip(Name, sampleRate, Channels, []);
        }

        var sourceFrames = FrameCount;
        var targetFrames = (int)Math.Max(1, Math.Round((double)sourceFrames * sampleRate / SampleRate));

        // The step maps the whole clip onto the whole result, so the loop period is kept exactly.
        var step = (double)sourceFrames / targetFrames;
        var result = new float[targetFrames * Channels];
        for (var frame = 0; frame < targetFrames; frame++)
        {
            var position = frame * step;
            var index = (int)position;
            var fraction = (float)(position - index);
            var next = index + 1 == sourceFrames ? 0 : index + 1;
            for (var channel = 0; channel < Channels; channel++)
            {
                var a = samples[(index * Channels) + channel];
                var b = samples[(next * Channels) + channel];
                result[(frame * Channels) + channel] = a + ((b - a) * fraction);
            }
        }

        return new AudioClip(Name, sampleRate, Channels, result);
    }

    internal AudioClip AtRate(int sampleRate)
    {
        if (sampleRate == SampleRate)
        {
            return this;
        }

        var cached = converted;
        if (cached is not null && cached.SampleRate == sampleRate)
        {
            return cached;
        }

        cached = Resample(sampleRate);
        converted = cached;
        return cached;
    }
}
