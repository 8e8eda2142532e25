/*
 * Checks where the data directory lies by default and how its folders are made. DefaultRoot is
 * handed the platform, the environment lookup and the base folders, so one machine can check the
 * rules of each system; EnsureFolders works on a real temporary folder.
 */
using System.Runtime.InteropServices;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Platform;

public sealed class DataDirectoryTests
{
    /// <summary>
    /// XDG_DATA_HOME counts on Linux alone and must be an absolute path: "relative/xdg" falls back
    /// to the folder under home.
    /// </summary>
    [Theory]
    [InlineData("linux", null, "/home/ann/.local/share/Tessarine")]
    [InlineData("linux", "/data/xdg", "/data/xdg/Tessarine")]
    [InlineData("linux", "relative/xdg", "/home/ann/.local/share/Tessarine")]
    [InlineData("osx", "/data/xdg", "/home/ann/Library/Application Support/Tessarine")]
    [InlineData("windows", null, "/appdata/Tessarine")]
    public void The_default_root_follows_the_operating_system(string os, string? xdgDataHome, string expected)
    {
        var platform = OSPlatform.Create(os.ToUpperInvariant());

        var root = DataDirectory.DefaultRoot(
            platform,
            name => name == "XDG_DATA_HOME" ? xdgDataHome : null,
            "/home/ann",
            "/appdata");

        // Paths joined on Windows carry backslashes, which are evened out before comparing.
        Assert.Equal(expected, root.Replace('\\', '/'));
    }

    [Fact]
    public void Folders_are_made_where_missing_and_a_blocked_one_is_logged_without_stopping()
    {
        using var folder = new TempFolder();
        var directory = DataDirectory.Resolve(folder.File("data"));
        var log = new MemoryLog();

        // A file in place of the root keeps any folder from being made below it.
        new AtomicFile(log).WriteAllText(folder.File("data"), "");
        Assert.False(directory.EnsureFolders(log));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(directory.Files));

        File.Delete(folder.File("data"));
        // The same object succeeds once the file is gone, so an earlier failure must not stick.
        Assert.True(directory.EnsureFolders(log));
        Assert.True(Directory.Exists(directory.Files) && Directory.Exists(directory.Cache) && Directory.Exists(directory.Services));
        Assert.Equal(folder.File("data"), Path.GetDirectoryName(directory.PreferencesFile));
    }
}
