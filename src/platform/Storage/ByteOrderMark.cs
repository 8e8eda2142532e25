namespace Tessarine.Platform.Storage;

/// <summary>
/// A file that a person edited may begin with the UTF-8 byte-order mark, which many editors write and the JSON reader refuses;
/// the mark carries no content, so readers of such files skip it.
/// </summary>
public static class ByteOrderMark
{
    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    /// <summary>The file's bytes without a leading UTF-8 byte-order mark.</summary>
    public static ReadOnlyMemory<byte> Skip(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Utf8Mark) ? bytes.AsMemory(Utf8Mark.Length) : bytes;
}
