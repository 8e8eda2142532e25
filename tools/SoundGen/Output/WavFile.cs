/*
 * Writes a canvas as a 44-byte header followed by interleaved samples, one value per channel for
 * each frame. Both public methods share one writer and differ only in format tag and sample width.
 */
using Tessarine.SoundGen.Synthesis;

namespace Tessarine.SoundGen.Output;

/// <summary>Writes canvases as RIFF WAVE files.</summary>
internal static class WavFile
{
    /// <summary>16-bit PCM, rounded to the nearest step.</summary>
    public static void WritePcm16(string path, Canvas canvas) => Write(path, canvas, format: 1, bits: 16);

    /// <summary>32-bit float, for handing a loop to the encoder without a second rounding.</summary>
    public static void WriteFloat32(string path, Canvas canvas) => Write(path, canvas, format: 3, bits: 32);

    private static void Write(string path, Canvas canvas, ushort format, int bits)
    {
        var channels = canvas.Channels.Length;
        // Bytes in one frame across the channels: stereo gives 4 at 16 bits and 8 at 32 bits.
        var blockAlign = channels * bits / 8;
        var dataBytes = canvas.Frames * blockAlign;
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8-byte header: 4 for "WAVE", 24 for the fmt chunk and 8
        // for the data header make 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write(format);
        // The casts matter, because BinaryWriter picks the field width from the argument's type.
        writer.Write((ushort)channels);
        writer.Write(Synth.Rate);
        writer.Write(Synth.Rate * blockAlign);
        writer.Write((ushort)blockAlign);
        writer.Write((ushort)bits);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < canvas.Frames; i++)
        {
            foreach (var channel in canvas.Channels)
            {
                var value = Math.Clamp(channel[i], -1, 1);
                if (bits == 16)
                {
                    writer.Write((short)Math.Round(value * 32767));
                }
                else
                {
                    writer.Write((float)value);
                }
            }
        }
    }
}
