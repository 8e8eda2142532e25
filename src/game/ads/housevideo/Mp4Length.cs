using System.Buffers.Binary;

namespace Tessarine.Ads;

/// <summary>Reads how long an MP4 video lasts from its movie header ("moov" / "mvhd"), without decoding any of it.</summary>
public static class Mp4Length
{
    // A header box is small; a larger one is not a header, and the walk gives up rather than read it.
    private const long MaxHeaderBox = 1 << 20;

    /// <summary>The length in seconds of the video in <paramref name="stream"/>, or null when it holds no readable movie header.</summary>
    public static double? Seconds(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        return Walk(stream, 0, stream.Length, inMovie: false);
    }

    private static double? Walk(Stream stream, long start, long end, bool inMovie)
    {
        Span<byte> header = stackalloc byte[16];
        var at = start;

        // Each box holds its size and its type; the walk moves on by the size, so it ends within the boxes there are.
        while (at + 8 <= end)
        {
            stream.Position = at;
            if (stream.ReadAtLeast(header[..8], 8, throwOnEndOfStream: false) < 8)
            {
                return null;
            }

            long size = BinaryPrimitives.ReadUInt32BigEndian(header);
            var type = System.Text.Encoding.ASCII.GetString(header[4..8]);
            var body = at + 8;
            if (size == 1)
            {
                if (stream.ReadAtLeast(header[8..16], 8, throwOnEndOfStream: false) < 8)
                {
                    return null;
                }

                size = (long)Math.Min(BinaryPrimitives.ReadUInt64BigEndian(header[8..16]), long.MaxValue);
                body = at + 16;
            }
            else if (size == 0)
            {
                size = end - at;
            }

            if (size < body - at || at + size > end)
            {
                return null;
            }

            if (!inMovie && type == "moov")
            {
                return Walk(stream, body, at + size, inMovie: true);
            }

            if (inMovie && type == "mvhd")
            {
                return size > MaxHeaderBox ? null : MovieHeader(stream, body, at + size);
            }

            at += size;
        }

        return null;
    }

    private static double? MovieHeader(Stream stream, long body, long end)
    {
        Span<byte> data = stackalloc byte[32];
        stream.Position = body;
        var read = stream.ReadAtLeast(data[..(int)Math.Min(32, end - body)], (int)Math.Min(32, end - body), throwOnEndOfStream: false);
        if (read < 20)
        {
            return null;
        }

        uint scale;
        ulong duration;
        if (data[0] == 1)
        {
            if (read < 32)
            {
                return null;
            }

            scale = BinaryPrimitives.ReadUInt32BigEndian(data[20..24]);
            duration = BinaryPrimitives.ReadUInt64BigEndian(data[24..32]);
        }
        else
        {
            scale = BinaryPrimitives.ReadUInt32BigEndian(data[12..16]);
            duration = BinaryPrimitives.ReadUInt32BigEndian(data[16..20]);
        }

        return scale == 0 ? null : duration / (double)scale;
    }
}
