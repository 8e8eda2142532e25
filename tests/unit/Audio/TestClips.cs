using System.Buffers.Binary;
using Tessarine.Engine.Audio;

namespace Tessarine.Tests.Audio;

/// <summary>Small clips and files made in memory for the audio tests.</summary>
internal static class TestClips
{
    public static AudioClip Constant(float value, int frames, int rate = AudioMixer.DefaultSampleRate) =>
        new($"constant {value}", rate, 1, Enumerable.Repeat(value, frames).ToArray());

    /// <summary>A sine that holds a whole number of periods, so that it loops without a seam.</summary>
    public static AudioClip LoopingSine(int rate, int frames, int periods, float amplitude) =>
        new("sine", rate, 1, Enumerable.Range(0, frames).Select(i => amplitude * MathF.Sin(2 * MathF.PI * periods * i / frames)).ToArray());

    /// <summary>Mixes the given number of frames and returns the left channel, which equals the right for mono clips.</summary>
    public static float[] MixLeft(AudioMixer mixer, int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Mix(buffer);
        return Enumerable.Range(0, frames).Select(i => buffer[i * 2]).ToArray();
    }

    /// <summary>Builds a RIFF WAVE file; extraChunk, when given, is stored before the data to test chunk skipping.</summary>
    public static byte[] Wav(ushort format, int channels, int rate, int bits, byte[] data, byte[]? extraChunk = null, bool extensible = false)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(0);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(extensible ? 40 : 16);
        writer.Write(extensible ? (ushort)0xFFFE : format);
        writer.Write((ushort)channels);
        writer.Write(rate);
        writer.Write(rate * channels * bits / 8);
        writer.Write((ushort)(channels * bits / 8));
        writer.Write((ushort)bits);
        if (extensible)
        {
            writer.Write((ushort)22);
            writer.Write((ushort)bits);
            writer.Write(channels == 1 ? 4 : 3);
            writer.Write(format);
            writer.Write(new byte[14]);
        }

        if (extraChunk is not null)
        {
            writer.Write("LIST"u8);
            writer.Write(extraChunk.Length);
            writer.Write(extraChunk);
            if (extraChunk.Length % 2 == 1)
            {
                writer.Write((byte)0);
            }
        }

        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        writer.Flush();
        var bytes = stream.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    public static byte[] Pcm16(params short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), samples[i]);
        }

        return bytes;
    }

    public static byte[] Float32(params float[] samples)
    {
        var bytes = new byte[samples.Length * 4];
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(i * 4), samples[i]);
        }

        return bytes;
    }
}
