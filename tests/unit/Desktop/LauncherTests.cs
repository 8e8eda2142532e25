/*
 * Runs GameLauncher.Run inside the test process against a temporary data directory and checks the
 * status it returns and what it writes to the error stream. Each test first puts the directory
 * into a state that must stop the start: bad settings, a file in the directory's place, or a lock
 * already held. Console.Error belongs to the whole process, so each capture swaps in a
 * StringWriter and puts the old writer back in a finally block, even when an assertion throws.
 */
using System.Text;
using Tessarine.Desktop;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Desktop;

public sealed class LauncherTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share a folder, a settings
    /// file or a lock.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-launch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("{ \"online\": ", "settings.json")]
    [InlineData("{ \"colour\": \"red\" }", "colour")]
    [InlineData("{ \"ads\": \"sometimes\" }", "ads")]
    public void ABadSettingsFileStopsTheStartWithStatus2BeforeAnyWindowOpens(string settings, string named)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        var error = new StringWriter();
        var previous = Console.Error;
        Console.SetError(error);
        try
        {
            Assert.Equal(GameLauncher.BadSettingsStatus, GameLauncher.Run(new DesktopOptions(DataDirectory: folder)));
        }
        finally
        {
            Console.SetError(previous);
        }

        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(named, line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Three kinds of damage: a lone byte 0xE7, which is not valid UTF-8 before an "a"; a property
    /// name a million characters long; and a name whose JSON escapes decode to the control
    /// characters ESC and BEL, which must come out as escapes again.
    /// </summary>
    public static TheoryData<byte[], string> DamagedSettings => new()
    {
        { [.. "{ \"deviceLanguage\": \"Fran"u8, 0xE7, .. "ais\" }"u8], "settings.json" },
        { Encoding.UTF8.GetBytes("{ \"" + new string('x', 1_000_000) + "\": 1 }"), "\"xxxxxxxxxx" },
        { "{ \"\\u001b]0;owned\\u0007\": 1 }"u8.ToArray(), "\\u001b]0;owned\\u0007" },
    };

    [Theory]
    [MemberData(nameof(DamagedSettings))]
    public void ADamagedSettingsFileStopsTheStartWithOneShortPrintableLine(byte[] settings, string named)
    {
        File.WriteAllBytes(Path.Combine(folder, "settings.json"), settings);

        var (status, error) = RunCapturingErrors();

        Assert.Equal(GameLauncher.BadSettingsStatus, status);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(named, line, StringComparison.Ordinal);
        Assert.Contains("settings.json", line, StringComparison.Ordinal);
        // The allowance grows with the folder's path, which the line may quote; the other 400
        // characters leave no room for the million-character name.
        Assert.True(line.Length < folder.Length + 400, $"{line.Length} characters");
        Assert.DoesNotContain(line, char.IsControl);
    }

    [Fact]
    public void ADataDirectoryThatIsAFileStopsTheStartWithOneLine()
    {
        var file = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(file, "x");

        var (status, error) = RunCapturingErrors(file);

        Assert.Equal(DesktopHost.StartFailedStatus, status);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(file, line, StringComparison.Ordinal);
        // Two dots in a row fail the test, such as a full stop added after a message that already
        // ends in one.
        Assert.DoesNotContain("..", line, StringComparison.Ordinal);
    }

    private (int Status, string Error) RunCapturingErrors(string? dataDirectory = null)
    {
        var error = new StringWriter();
        var previous = Console.Error;
        Console.SetError(error);
        try
        {
            // Tuple elements are evaluated left to right, so Run has finished writing before the
            // text is read.
            return (GameLauncher.Run(new DesktopOptions(DataDirectory: dataDirectory ?? folder)), error.ToString());
        }
        finally
        {
            Console.SetError(previous);
        }
    }

    [Fact]
    public void ASecondCopyOnTheSameDataDirectoryIsRefused()
    {
        var data = new DataDirectory(folder);
        Assert.True(InstanceLock.TryAcquire(data.LockFile, new MemoryLog(), out var first));
        // The lock is held for the whole run of the second copy and released before Dispose
        // deletes the folder.
        using (first)
        {
            var error = new StringWriter();
            var previous = Console.Error;
            Console.SetError(error);
            try
            {
                Assert.Equal(GameLauncher.AlreadyRunningStatus, GameLauncher.Run(new DesktopOptions(DataDirectory: folder)));
            }
            finally
            {
                Console.SetError(previous);
            }

            Assert.Contains("already running", error.ToString(), StringComparison.Ordinal);
        }
    }
}
