/*
 * Turns Ogg Vorbis bytes into something the mixer can play, along one of two paths. Decode unpacks
 * the whole stream into an AudioClip, while ReadHeader keeps the bytes compressed in an OggSource,
 * from which OggStream decodes during playback. Recognises is a cheap check on the first bytes.
 * Each call opens its own reader and keeps no state, and both paths report unreadable data as an
 * InvalidDataException naming the clip.
 */
using NVorbis;

namespace Tessarine.Engine.Audio;

/// <summary>Reads Ogg Vorbis files through NVorbis into memory in one go.</summary>
internal static class OggDecoder
{
    /// <summary>
    /// Matches only the Ogg container's page marker, so an Ogg file holding another codec passes
    /// here and fails once the reader opens it.
    /// </summary>
    public static bool Recognises(ReadOnlySpan<byte> data) => data.Length >= 4 && data[..4].SequenceEqual("OggS"u8);

    /// <summary>Reads what a clip played from its compressed form needs to know: its channels, rate and length.</summary>
    public static OggSource ReadHeader(string name, byte[] data)
    {
        int channels, sampleRate;
        long frames;
        try
        {
            using var input = new MemoryStream(data, writable: false);
            using var reader = new VorbisReader(input, closeOnDispose: false);
            channels = reader.Channels;
            sampleRate = reader.SampleRate;
            frames = reader.TotalSamples;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new InvalidDataException($"Clip '{name}' is not a readable Ogg Vorbis stream ({error.Message}); encode it again.", error);
        }

        if (channels is not (1 or 2))
        {
            throw new InvalidDataException($"Clip '{name}' has {channels} channels; mix it down to mono or stereo.");
        }

        // The upper bound keeps the sample count of a stereo clip, frames times two, within an
        // int.
        if (sampleRate <= 0 || frames < 0 || frames > int.MaxValue / 4)
        {
            throw new InvalidDataException($"Clip '{name}' gives no usable rate or length in its header; encode it again.");
        }

        // The array is handed on as it is, not copied, so it must stay unchanged while the clip
        // can play.
        return new OggSource(data, channels, sampleRate, frames);
    }

    public static AudioClip Decode(string name, byte[] data)
    {
        int channels, sampleRate, count;
        float[] samples;
        try
        {
            using var input = new MemoryStream(data, writable: false);
            using var reader = new VorbisReader(input, closeOnDispose: false);
            channels = reader.Channels;
            sampleRate = reader.SampleRate;
            var expected = reader.TotalSamples > 0 ? reader.TotalSamples * channels : 0;
            // The header's length is only a first guess at the size; the loop doubles the buffer
            // when the stream turns out longer.
            samples = new float[Math.Clamp(expected, 4096, int.MaxValue / 2)];
            count = 0;
            while (true)
            {
                if (count == samples.Length)
                {
                    Array.Resize(ref samples, samples.Length * 2);
                }

                // Counts here are single floats, not frames: a stereo frame adds two.
                var read = reader.ReadSamples(samples, count, samples.Length - count);
                if (read <= 0)
                {
                    break;
                }

                count += read;
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // NVorbis reports damage with several exception types; the game needs one, naming the clip.
            throw new InvalidDataException($"Clip '{name}' is not a readable Ogg Vorbis stream ({error.Message}); encode it again.", error);
        }

        if (channels is not (1 or 2))
        {
            throw new InvalidDataException($"Clip '{name}' has {channels} channels; mix it down to mono or stereo.");
        }

        // A damaged tail may leave half a frame.
        count -= count % channels;
        // Cuts off the unused room: 1000 decoded mono samples sit in a buffer of at least 4096
        // until here.
        Array.Resize(ref samples, count);
        return new AudioClip(name, sampleRate, channels, samples);
    }
}
