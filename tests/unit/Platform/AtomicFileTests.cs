/*
 * Checks that AtomicFile replaces a file as a whole, by way of a temporary file beside it that is
 * renamed over the target, and that a failure is reported by a false result and not by an
 * exception. The tests provoke failures beforehand by putting a folder or a link where the writer
 * needs a file. Folder and log are new for each case. Writers may also share one StorageStatus,
 * which announces the first failure among them.
 */
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Platform;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Write_replaces_the_file_and_leaves_no_temporary_file()
    {
        var path = folder.File("save.xml");
        var writer = new AtomicFile(log);

        Assert.True(writer.WriteAllText(path, "first"));
        Assert.True(writer.WriteAllText(path, "second é"));

        Assert.Equal("second é", File.ReadAllText(path));
        // Listing the whole folder catches a leftover under any name, not just the usual temporary
        // one.
        Assert.Equal([path], Directory.GetFiles(folder.Path));
        Assert.Empty(log.Entries);
    }

    [LinuxTheory]
    [InlineData("full disk")]
    [InlineData("target is a folder")]
    [InlineData("missing folder")]
    public void A_failed_write_keeps_the_old_file_removes_the_temporary_and_is_logged(string failure)
    {
        var path = folder.File("save.xml");
        var writer = new AtomicFile(log);
        switch (failure)
        {
            case "full disk":
                // This save comes before the link is put in place, so it succeeds and leaves the
                // contents that the failing one must not harm.
                writer.WriteAllText(path, "old");

                // Writing to /dev/full fails with "no space left on device", as on a full disk.
                File.CreateSymbolicLink(path + AtomicFile.TemporarySuffix, "/dev/full");
                break;
            case "target is a folder":
                // The temporary file can still be written here; it is the rename that fails,
                // because a file cannot replace a folder.
                Directory.CreateDirectory(path);
                break;
            default:
                // The path itself changes, so the checks below look for the missing folder's path
                // in the log.
                path = Path.Combine(folder.Path, "absent", "save.xml");
                break;
        }

        Assert.False(writer.WriteAllText(path, "new contents"));

        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(path));
        // In the full disk case it is the link that must be gone; deleting a link leaves its
        // target alone.
        Assert.False(Path.Exists(path + AtomicFile.TemporarySuffix));
        if (failure == "full disk")
        {
            Assert.Equal("old", File.ReadAllText(path));
        }
    }

    [Fact]
    public void Set_aside_never_overwrites_an_earlier_bad_file()
    {
        var path = folder.File("preferences.json");
        var writer = new AtomicFile(log);

        writer.WriteAllText(path, "one");
        Assert.Equal(path + ".bad", writer.SetAside(path));
        writer.WriteAllText(path, "two");
        // The name ".bad" is taken by the first file, so the second gets a number and both stay
        // readable.
        Assert.Equal(path + ".bad.2", writer.SetAside(path));

        Assert.False(File.Exists(path));
        Assert.Equal("one", File.ReadAllText(path + ".bad"));
        Assert.Equal("two", File.ReadAllText(path + ".bad.2"));
    }

    [Fact]
    public void The_folder_is_flushed_after_the_rename_and_not_after_a_failed_write()
    {
        var path = folder.File("preferences.json");
        var flushes = new List<(string Folder, string Contents, bool TemporaryLeft)>();
        var writer = new AtomicFile(log)
        {
            FlushFolder = f =>
            {
                // The callback runs during the write and records what it finds: the new contents
                // under the final name and no temporary file show that the rename is already done.
                flushes.Add((f, File.ReadAllText(path), File.Exists(path + AtomicFile.TemporarySuffix)));
                return true;
            },
        };

        Assert.True(writer.WriteAllText(path, "new"));
        // A folder under the temporary name makes the next write fail before its rename, so it
        // must add no second flush.
        Directory.CreateDirectory(path + AtomicFile.TemporarySuffix);
        Assert.False(writer.WriteAllText(path, "newer"));

        Assert.Equal([(folder.Path, "new", false)], flushes);
    }

    [LinuxFact]
    public void A_folder_reaches_the_disk_where_the_system_allows_it()
    {
        Assert.True(FolderFlush.Flush(folder.Path));
        // A folder that does not exist gives false, not an exception.
        Assert.False(FolderFlush.Flush(folder.File("absent")));
    }

    [Fact]
    public void Every_writer_on_one_status_tells_of_the_first_failed_save_once()
    {
        var status = new StorageStatus();
        var told = 0;
        status.FirstFailure += () => told++;
        var preferences = new AtomicFile(log, status);
        var record = new AtomicFile(log, status);
        // Only the saves to a.json and b.xml are blocked; fine.json goes through and shows that a
        // good save leaves the status untouched.
        Directory.CreateDirectory(folder.File("a.json") + AtomicFile.TemporarySuffix);
        Directory.CreateDirectory(folder.File("b.xml") + AtomicFile.TemporarySuffix);

        Assert.True(preferences.WriteAllText(folder.File("fine.json"), "{}"));
        Assert.False(status.SavingFailed);
        Assert.False(preferences.WriteAllText(folder.File("a.json"), "{}"));
        // The second failure comes from the other writer, yet the event stays at one call because
        // the status is shared.
        Assert.False(record.WriteAllText(folder.File("b.xml"), "<x/>"));

        Assert.True(status.SavingFailed);
        Assert.Equal(1, told);
    }
}
