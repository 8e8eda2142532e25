namespace Tessarine.Tests.Desktop.RealWindow;

/// <summary>The game as it is built beside this test assembly: its program, or the dotnet host and its assembly.</summary>
internal static class BuiltGame
{
    /// <summary>The command that runs the built game, after <paramref name="wrapper"/> (a command that runs it, such as one that changes its view of the disk).</summary>
    public static IReadOnlyList<string> Command(params IReadOnlyList<string> wrapper)
    {
        var folder = AppContext.BaseDirectory;
        var apphost = Path.Combine(folder, OperatingSystem.IsWindows() ? "Tessarine.exe" : "Tessarine");
        var assembly = Path.Combine(folder, "Tessarine.dll");
        if (File.Exists(apphost))
        {
            return [.. wrapper, apphost];
        }

        Assert.True(File.Exists(assembly), $"The game is not built beside the tests in {folder}; build tests/unit first.");
        return [.. wrapper, System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", assembly];
    }
}
