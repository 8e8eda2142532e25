using Tessarine.Desktop;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Desktop;

public sealed class LauncherTests : IDisposable
{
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

    [Fact]
    public void ASecondCopyOnTheSameDataDirectoryIsRefused()
    {
        var data = new DataDirectory(folder);
        Assert.True(InstanceLock.TryAcquire(data.LockFile, new MemoryLog(), out var first));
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
