/*
 * Runs DataWipe.EmptyFolder on a real temporary folder tree that the constructor builds afresh for
 * each test. The tree holds files to remove, folders to keep, and links to a file and a folder
 * outside, whose survival shows that links are not followed. EmptyFolder returns the number of
 * failures, and the optional last argument replaces the deletion so that a test can make one entry
 * fail.
 */
using Tessarine.Ads;
using Tessarine.Platform.Logging;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Ads;

/// <summary>The local wipe of the persistent data folder: everything but the platform's folders goes, and nothing outside it.</summary>
public sealed class DataWipeTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public DataWipeTests()
    {
        Write("files/UserData.xml");
        Write("files/SpotAdData/CSV/list.csv");
        Write("files/engine/cache.bin");
        Write("files/Platform/state.bin");
        // Differs from the kept folder only in case and must be wiped, since IsKept matches
        // "engine" exactly but "Platform" in any case. The tree needs a case-sensitive file system
        // to hold both.
        Write("files/Engine/other.bin");
        Write("outside/secret.txt");
        Write("outside-file.txt");
        Directory.CreateSymbolicLink(Path("files/linked"), Path("outside"));
        File.CreateSymbolicLink(Path("files/linked-file.txt"), Path("outside-file.txt"));
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EverythingButThePlatformsFoldersGoes_AndLinksAreRemovedWithoutBeingFollowed()
    {
        var failures = DataWipe.EmptyFolder(Path("files"), IsKept, log);

        Assert.Equal(0, failures);
        // Ordinal order puts capitals first, so "Platform" comes before "engine".
        Assert.Equal(["Platform", "engine"], Directory.GetFileSystemEntries(Path("files")).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.True(File.Exists(Path("files/engine/cache.bin")));
        Assert.True(File.Exists(Path("outside/secret.txt")));
        Assert.True(File.Exists(Path("outside-file.txt")));
    }

    [Fact]
    public void AnEntryThatCannotBeRemovedIsLogged_AndTheWipeGoesOn()
    {
        var failures = DataWipe.EmptyFolder(Path("files"), IsKept, log, entry =>
        {
            if (entry.Name == "UserData.xml")
            {
                throw new IOException("the disk refused");
            }

            if (entry is DirectoryInfo directory)
            {
                // A non-recursive delete throws on a folder that still has entries, so this works
                // only if the wipe empties a folder before removing it.
                directory.Delete(recursive: false);
            }
            else
            {
                entry.Delete();
            }
        });

        Assert.Equal(1, failures);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warn && e.Message.Contains("UserData.xml", StringComparison.Ordinal));
        Assert.False(Directory.Exists(Path("files/SpotAdData")));
        Assert.True(File.Exists(Path("files/UserData.xml")));
    }

    [Fact]
    public void AFolderThatIsItselfALinkIsNotEmptied()
    {
        Directory.CreateSymbolicLink(Path("files-link"), Path("outside"));

        // The refusal is reported as one failure, not as an empty success.
        Assert.Equal(1, DataWipe.EmptyFolder(Path("files-link"), IsKept, log));
        Assert.True(File.Exists(Path("outside/secret.txt")));
    }

    private static bool IsKept(string name) => name == "engine" || name.ToUpperInvariant() == "PLATFORM";

    private string Path(string relative) => folder.File(relative);

    private void Write(string relative)
    {
        var path = Path(relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, relative);
    }
}
