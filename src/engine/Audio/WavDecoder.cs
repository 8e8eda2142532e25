/*
 * Walks the chunks of a RIFF WAVE file and turns its samples into an AudioClip of interleaved
 * floats. The loop only notes the format fields and where the sample data lies; checking and
 * converting wait until it ends, so the two chunks may come in either order. Anything the
 * converter cannot handle ends in an InvalidDataException that names the clip and says what to do.
 */
using System.Buffers.Binary;

namespace Tessarine.Engine.Audio;

/// <summary>Reads RIFF WAVE files holding 16-bit PCM or 32-bit float samples.</summary>
internal static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>
    /// Bytes 4 to 7 hold the RIFF size, which is not checked, as the chunk walk goes by the real
    /// length of the data.
    /// </summary>
    public static bool Recognises(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && data[..4].SequenceEqual("RIFF"u8) && data[8..12].SequenceEqual("WAVE"u8);

    public static AudioClip Decode(string name, ReadOnlySpan<byte> data)
    {
        if (!Recognises(data))
        {
            throw new InvalidDataException($"Clip '{name}' has no RIFF WAVE header; save it as a WAV file.");
        }

        ushort format = 0;
        var channels = 0;
        var sampleRate = 0;
        var bits = 0;
        var blockAlign = 0;
        var haveFormat = false;
        var body = ReadOnlySpan<byte>.Empty;
        var haveData = false;

        var offset = 12;
        // A chunk header takes 8 bytes, four of id and four of size; a shorter remainder is
        // ignored.
        while (offset + 8 <= data.Length)
        {
            var id = data.Slice(offset, 4);
            // Read as unsigned, so that an open size of 0xFFFFFFFF counts as huge and is cut to
            // what is left, rather than as -1.
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(offset + 4, 4));
            var start = offset + 8;

            // Streaming writers leave the size open or too large; the chunk then runs to the end of the file.
            var length = (int)Math.Min(size, (uint)(data.Length - start));
            var chunk = data.Slice(start, length);
            if (id.SequenceEqual("fmt "u8))
            {
                // The fields read below end at byte 16.
                if (chunk.Length < 16)
                {
                    throw new InvalidDataException($"Clip '{name}' has a format chunk of {chunk.Length} bytes; the file is damaged, export it again.");
                }

                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                sampleRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                // A chunk too short to hold the sub-format keeps the extensible tag and is turned
                // down by the format check below.
                if (format == FormatExtensible && chunk.Length >= 26)
                {
                    // The real format is the first two bytes of the sub-format GUID.
                    format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                }

                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Only a slice is kept, and a later data chunk replaces an earlier one.
                body = chunk;
                haveData = true;
            }

            // Chunks are padded to an even length.
            offset = start + length + (length & 1);
        }

        if (!haveFormat || !haveData)
        {
            throw new InvalidDataException($"Clip '{name}' lacks its {(haveFormat ? "data" : "format")} chunk; the file is damaged, export it again.");
        }

        var isPcm16 = format == FormatPcm && bits == 16;
        var isFloat32 = format == FormatFloat && bits == 32;
        if (!isPcm16 && !isFloat32)
        {
            throw new InvalidDataException($"Clip '{name}' is stored as format {format} with {bits}-bit samples; save it as 16-bit PCM or 32-bit float WAV.");
        }

        if (channels is not (1 or 2))
        {
            throw new InvalidDataException($"Clip '{name}' has {channels} channels; mix it down to mono or stereo.");
        }

        // For 16-bit stereo this must be 2 * 16 / 8 = 4. Passing also means blockAlign is not
        // zero, which the division below relies on.
        if (blockAlign != channels * bits / 8)
        {
            throw new InvalidDataException($"Clip '{name}' declares {blockAlign} bytes a frame for {channels} channels of {bits} bits; the file is damaged, export it again.");
        }

        // A partial frame at the end of a truncated file is dropped.
        var frames = body.Length / blockAlign;
        // With 4 bytes a frame, a 10-byte body gives 2 frames and so 4 stereo samples.
        var samples = new float[frames * channels];
        if (isPcm16)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
                samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]) / 32768f;
            }
        }
        else
        {
            for (var i = 0; i < samples.Length; i++)
            {
                // Float samples are taken as stored, with no scaling or clamping.
                samples[i] = BinaryPrimitives.ReadSingleLittleEndian(body[(i * 4)..]);
            }
        }

        return new AudioClip(name, sampleRate, channels, samples);
    }
}
