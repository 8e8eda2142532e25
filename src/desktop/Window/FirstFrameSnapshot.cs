using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Tessarine.Desktop;

/// <summary>
/// The first frame of the last start, kept in the cache so that the next start can show the loading view as soon as its
/// window is open, before the game has booted and drawn it again. A kept frame is used only for the same window size in
/// pixels and the same build of the program; when the frame the game then draws differs all the same (another language,
/// other faces), the new one replaces it.
/// </summary>
/// <remarks>
/// The file holds a header ("TSFRAME1", the width and height, the build's stamp) and then the pixels row by row, four bytes
/// each, in the frame buffer's own format, so that reading it is one read and showing it one upload.
/// </remarks>
public sealed class FirstFrameSnapshot
{
    /// <summary>The file's name in the cache folder.</summary>
    public const string FileName = "first-frame.bin";

    private const int BytesPerPixel = 4;
    private static readonly byte[] Magic = "TSFRAME1"u8.ToArray();

    private readonly string path;
    private readonly byte[] stamp;
    private readonly Func<string, byte[], bool> writeAtomically;

    /// <param name="path">The file.</param>
    /// <param name="stamp">What tells one build of the program from another; a kept frame of another build is not shown.</param>
    /// <param name="writeAtomically">How the file is written: whole, or not at all.</param>
    public FirstFrameSnapshot(string path, string stamp, Func<string, byte[], bool> writeAtomically)
    {
        this.path = path ?? throw new ArgumentNullException(nameof(path));
        this.stamp = Encoding.UTF8.GetBytes(stamp ?? throw new ArgumentNullException(nameof(stamp)));
        this.writeAtomically = writeAtomically ?? throw new ArgumentNullException(nameof(writeAtomically));
    }

    /// <summary>The kept pixels for a window of <paramref name="width"/> x <paramref name="height"/> pixels, or null when none fits.</summary>
    /// <remarks>A missing, unreadable, short or foreign file counts as none; the frame drawn next replaces it.</remarks>
    public byte[]? Load(int width, int height)
    {
        byte[] file;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var header = HeaderLength();
        var size = (long)width * height * BytesPerPixel;
        if (file.Length != header + size || !file.AsSpan(0, header).SequenceEqual(Header(width, height)))
        {
            return null;
        }

        return file[header..];
    }

    /// <summary>Whether <paramref name="frame"/> shows exactly <paramref name="pixels"/>.</summary>
    public static bool Shows(SKPixmap frame, byte[]? pixels)
    {
        ArgumentNullException.ThrowIfNull(frame);
        var row = frame.Width * BytesPerPixel;
        if (pixels is null || frame.BytesPerPixel != BytesPerPixel || pixels.Length != row * frame.Height)
        {
            return false;
        }

        var source = frame.GetPixelSpan();
        for (var y = 0; y < frame.Height; y++)
        {
            if (!source.Slice(y * frame.RowBytes, row).SequenceEqual(pixels.AsSpan(y * row, row)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The file's contents for <paramref name="frame"/>: the header, then its pixels without row padding.</summary>
    public byte[] Encode(SKPixmap frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        if (frame.BytesPerPixel != BytesPerPixel)
        {
            throw new ArgumentException($"A kept frame has {BytesPerPixel} bytes a pixel, not {frame.BytesPerPixel}.", nameof(frame));
        }

        var header = Header(frame.Width, frame.Height);
        var row = frame.Width * BytesPerPixel;
        var file = new byte[header.Length + (row * frame.Height)];
        header.CopyTo(file, 0);
        var source = frame.GetPixelSpan();
        for (var y = 0; y < frame.Height; y++)
        {
            source.Slice(y * frame.RowBytes, row).CopyTo(file.AsSpan(header.Length + (y * row), row));
        }

        return file;
    }

    /// <summary>Keeps <paramref name="contents"/> (from <see cref="Encode"/>) for the next start; false when it could not be written.</summary>
    public bool Save(byte[] contents)
    {
        var folder = Path.GetDirectoryName(path);
        try
        {
            if (folder is { Length: > 0 })
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        return writeAtomically(path, contents);
    }

    private int HeaderLength() => Magic.Length + 12 + stamp.Length;

    private byte[] Header(int width, int height)
    {
        var header = new byte[HeaderLength()];
        Magic.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(Magic.Length), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(Magic.Length + 4), height);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(Magic.Length + 8), stamp.Length);
        stamp.CopyTo(header, Magic.Length + 12);
        return header;
    }
}
