/*
 * Checks that a drawn frame can be kept on disk and shown again for the same size and build stamp.
 * Frame paints a bitmap, Encode turns its pixels into bytes, Save writes them, and Load returns
 * pixels that Shows compares with a frame. Loading through a new Store() means that the file alone
 * carries the data across. Whatever does not fit counts as no kept frame and gives null.
 */
using SkiaSharp;
using Tessarine.Desktop;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Desktop;

public sealed class FirstFrameSnapshotTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-kept-frame-").FullName;
    private readonly AtomicFile writer = new(new MemoryLog());

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string FilePath => Path.Combine(folder, "cache", FirstFrameSnapshot.FileName);

    private FirstFrameSnapshot Store(string stamp = "build-1") => new(FilePath, stamp, (path, contents) => writer.WriteAllBytes(path, contents));

    // A frame whose rows are wider than its pixels, as a frame buffer's may be, with a different colour in every pixel.
    private static SKBitmap Frame(int width, int height, byte shade = 0)
    {
        // At width 5 a row holds 20 bytes of pixels and 12 of padding, 32 in all, so code that
        // takes rows as tightly packed would read the wrong bytes.
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), rowBytes: (width * 4) + 12);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 9), (byte)(y * 7), shade, 255));
            }
        }

        return bitmap;
    }

    [Fact]
    public void A_kept_frame_comes_back_for_the_same_size_and_build_and_shows_that_frame_only()
    {
        using var frame = Frame(5, 3);
        using var pixmap = frame.PeekPixels();
        var store = Store();

        Assert.True(store.Save(store.Encode(pixmap)));
        var pixels = Store().Load(5, 3);

        Assert.NotNull(pixels);
        Assert.True(FirstFrameSnapshot.Shows(pixmap, pixels));
        using var other = Frame(5, 3, shade: 1);
        using var otherPixmap = other.PeekPixels();
        Assert.False(FirstFrameSnapshot.Shows(otherPixmap, pixels));
        Assert.False(FirstFrameSnapshot.Shows(pixmap, null));
    }

    /// <summary>
    /// 3 by 5 has the same 15 pixels as 5 by 3, so a check of the data length alone would accept
    /// it; width and height must match separately.
    /// </summary>
    [Theory]
    [InlineData("other size", 3, 5, "build-1")]
    [InlineData("other build", 5, 3, "build-2")]
    [InlineData("same build, wider", 6, 3, "build-1")]
    public void A_kept_frame_of_another_size_or_build_is_not_shown(string what, int width, int height, string stamp)
    {
        _ = what;
        using var frame = Frame(5, 3);
        using var pixmap = frame.PeekPixels();
        var store = Store();
        Assert.True(store.Save(store.Encode(pixmap)));

        Assert.Null(Store(stamp).Load(width, height));
    }

    [Fact]
    public void A_missing_cut_off_or_foreign_file_counts_as_no_kept_frame()
    {
        Assert.Null(Store().Load(5, 3));

        using var frame = Frame(5, 3);
        using var pixmap = frame.PeekPixels();
        var whole = Store().Encode(pixmap);
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // One byte short, the first ten bytes, nothing, unrelated text, and one byte too many: the
        // length has to fit exactly, so trailing data is refused as well as missing data.
        foreach (var contents in new[] { whole[..^1], whole[..10], [], "not a frame at all"u8.ToArray(), [.. whole, 0] })
        {
            Assert.True(writer.WriteAllBytes(FilePath, contents));
            Assert.Null(Store().Load(5, 3));
        }
    }
}
