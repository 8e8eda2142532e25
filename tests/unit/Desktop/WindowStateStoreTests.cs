/*
 * Checks that WindowStateStore keeps a window state across starts and copes with missing, damaged
 * and unwritable files. Each test works in its own temporary folder, which Dispose deletes, and
 * reads warnings back from an in-memory log. The store gets its write function from outside, so
 * the tests pass either a real atomic writer or one that refuses.
 */
using Tessarine.Desktop;
using Tessarine.Engine;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Desktop;

public sealed class WindowStateStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-window-").FullName;
    private readonly MemoryLogSink log = new();
    private readonly AtomicFile writer = new(new MemoryLog());

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string StatePath => Path.Combine(folder, WindowStateStore.FileName);

    [Fact]
    public void A_saved_state_comes_back_at_the_next_start()
    {
        var state = new WindowState(-1200, 40, 700, 1240, FullScreen: true);

        Assert.True(WindowStateStore.InDataDirectory(folder, writer.WriteAllText, log).Save(state));

        // A new store does the loading, so the state must have come from the file and not from
        // memory.
        Assert.Equal(state, WindowStateStore.InDataDirectory(folder, writer.WriteAllText, log).Load());
        // The state file is alone in the folder, so the atomic write left no temporary file
        // behind.
        Assert.Equal([StatePath], Directory.GetFiles(folder));
    }

    [Fact]
    public void Without_a_file_there_is_no_state_and_nothing_is_written()
    {
        Assert.Null(WindowStateStore.InDataDirectory(folder, writer.WriteAllText, log).Load());
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// The rows cover text that is not JSON, a wrong root, missing properties, a negative width, a
    /// flag of the wrong type and a fractional coordinate.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"x": 1, "y": 2, "width": 640}""")]
    [InlineData("""{"x": 1, "y": 2, "width": -640, "height": 1136, "fullScreen": false}""")]
    [InlineData("""{"x": 1, "y": 2, "width": 640, "height": 1136, "fullScreen": "yes"}""")]
    [InlineData("""{"x": 1.5, "y": 2, "width": 640, "height": 1136, "fullScreen": false}""")]
    public void A_damaged_file_is_set_aside_and_the_window_opens_at_its_default(string text)
    {
        File.WriteAllLines(StatePath, [text]);

        Assert.Null(WindowStateStore.InDataDirectory(folder, writer.WriteAllText, log).Load());

        Assert.False(File.Exists(StatePath));
        // WriteAllLines ended the text with a line break, which TrimEnd takes off before
        // comparing.
        Assert.Equal(text, File.ReadAllText(StatePath + ".bad").TrimEnd());
        Assert.Contains(log.Lines, l => l.StartsWith("Warning:", StringComparison.Ordinal) && l.Contains(".bad", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file()
    {
        var old = new WindowState(10, 20, 640, 1136, FullScreen: false);
        Assert.True(WindowStateStore.InDataDirectory(folder, writer.WriteAllText, log).Save(old));
        // This writer reports failure without touching the disk, so the file saved above must
        // survive.
        var refusing = new WindowStateStore(StatePath, (_, _) => false, log);

        Assert.False(refusing.Save(old with { FullScreen = true }));

        Assert.Equal(old, refusing.Load());
        Assert.Contains(log.Lines, l => l.StartsWith("Warning:", StringComparison.Ordinal) && l.Contains(StatePath, StringComparison.Ordinal));
    }
}
