namespace Tessarine.Engine.Audio;

/// <summary>
/// A sound ready for the mixer: either decoded and held in memory as interleaved float samples, or, for long music, kept
/// in its compressed form and decoded a little at a time while it plays (<see cref="Stream(string, byte[], int)"/>).
/// </summary>
public sealed class AudioClip
{
    private readonly float[] samples;
    private readonly int streamedFrames;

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

    private AudioClip(string name, int sampleRate, OggSource source, int frames)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = source.Channels;
        samples = [];
        Compressed = source;
        streamedFrames = frames;
    }

    /// <summary>The clip's name, by which the game looks it up.</summary>
    public string Name { get; }

    /// <summary>Frames per second of the stored samples.</summary>
    public int SampleRate { get; }

    /// <summary>The number of channels: 1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>The number of frames, that is samples per channel.</summary>
    public int FrameCount => Compressed is null ? samples.Length / Channels : streamedFrames;

    /// <summary>How long the clip plays, in seconds.</summary>
    public double DurationSeconds => (double)FrameCount / SampleRate;

    /// <summary>The interleaved samples, left before right in a stereo clip; empty for a clip that plays from its compressed form.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Whether the clip plays from its compressed form, decoded as it goes, instead of from samples in memory.</summary>
    public bool IsStreamed => Compressed is not null;

    internal float[] Data => samples;

    internal OggSource? Compressed { get; }

    /// <summary>
    /// Makes a clip of an Ogg Vorbis file that stays compressed and is decoded while it plays, at sampleRate: a long piece of
    /// music then holds its file's few hundred kilobytes instead of tens of megabytes of samples, and costs nothing to load
    /// but reading its header. Each voice that plays it decodes on the sound device's thread.
    /// </summary>
    public static AudioClip Stream(string name, byte[] data, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(data);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (!OggDecoder.Recognises(data))
        {
            throw new InvalidDataException($"Clip '{name}' is not an Ogg Vorbis file; only those play from their compressed form.");
        }

        var source = OggDecoder.ReadHeader(name, data);
        var frames = source.SourceFrames == 0
            ? 0
            : (int)Math.Max(1, Math.Round((double)source.SourceFrames * sampleRate / source.SourceRate));
        return new AudioClip(name, sampleRate, source, frames);
    }

    /// <summary>A clip of long music at sampleRate: an Ogg Vorbis file stays compressed and plays as it decodes, a WAV file is decoded.</summary>
    public static AudioClip Music(string name, byte[] data, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(data);
        return OggDecoder.Recognises(data) ? Stream(name, data, sampleRate) : Decode(name, data).Resample(sampleRate);
    }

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

        if (Compressed is { } compressed)
        {
            return Stream(Name, compressed.Encoded, sampleRate);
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

    /// <summary>This clip with its samples in memory: itself, or for a clip kept compressed its whole decoding (made once).</summary>
    internal AudioClip Decompressed()
    {
        if (Compressed is not { } compressed)
        {
            return this;
        }

        var cached = converted;
        if (cached is not null && !cached.IsStreamed && cached.SampleRate == SampleRate)
        {
            return cached;
        }

        cached = OggDecoder.Decode(Name, compressed.Encoded).Resample(SampleRate);
        converted = cached;
        return cached;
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
