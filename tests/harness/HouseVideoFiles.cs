using System.Buffers.Binary;
using System.Text;

namespace Tessarine.Harness;

/// <summary>Files of the store edition's video ads for tests and pictures: short MP4 files and a list of them.</summary>
public static class HouseVideoFiles
{
    /// <summary>
    /// The bytes of an MP4 file whose movie header says it lasts <paramref name="seconds"/>: a file-type box, a free box and a
    /// movie box that holds the header in its version 0 (32-bit) or version 1 (64-bit) form.
    /// </summary>
    public static byte[] Mp4(double seconds, bool longForm = false)
    {
        const uint scale = 1000;
        var duration = (ulong)Math.Round(seconds * scale);
        var header = new List<byte> { longForm ? (byte)1 : (byte)0, 0, 0, 0 };
        if (longForm)
        {
            header.AddRange(new byte[16]);
            header.AddRange(Big(scale));
            header.AddRange(Big64(duration));
        }
        else
        {
            header.AddRange(new byte[8]);
            header.AddRange(Big(scale));
            header.AddRange(Big((uint)duration));
        }

        header.AddRange(new byte[80]);
        var movie = Box("moov", Box("mvhd", [.. header]));
        return [.. Box("ftyp", Encoding.ASCII.GetBytes("isom\0\0\u0002\0isomiso2")), .. Box("free", new byte[12]), .. movie];
    }

    /// <summary>A list file's text: the header line, then one line a row.</summary>
    public static string List(params string[] rows) => string.Join('\n', rows.Prepend("id,gameName,gameVideoName,windowStoreId,gameImageName"));

    private static byte[] Box(string type, byte[] body) => [.. Big((uint)(body.Length + 8)), .. Encoding.ASCII.GetBytes(type), .. body];

    private static byte[] Big(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static byte[] Big64(ulong value)
    {
        var bytes = new byte[8];
        BinaryPrimitives.WriteUInt64BigEndian(bytes, value);
        return bytes;
    }
}
