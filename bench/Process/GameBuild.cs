/*
 * Runs dotnet publish on the desktop project and returns the path of the resulting program, so
 * that measurements start a published build. The project is found by climbing from the benchmarks'
 * own folder to the one that holds Tessarine.slnx. A failed publish, a missing program or a
 * missing solution file ends in an InvalidOperationException.
 */
using System.Runtime.InteropServices;
using Tessarine.TestSupport;

namespace Tessarine.Bench.Process;

/// <summary>Publishes the desktop program in Release beside the benchmarks, plain or compiled ahead of time (ReadyToRun).</summary>
internal static class GameBuild
{
    private const string Project = "src/desktop/Tessarine.Desktop.csproj";

    /// <summary>Publishes the game and returns the path of its program.</summary>
    public static async Task<string> Publish(bool readyToRun)
    {
        var root = RepositoryRoot();
        // Each kind has a folder of its own, so the files of a ReadyToRun publish do not mix with
        // those of a plain one.
        var output = Path.Combine(AppContext.BaseDirectory, "game", readyToRun ? "ready-to-run" : "jit");
        string[] args = ["publish", Path.Combine(root, Project), "-c", "Release", "-o", output, "--nologo", "-v", "quiet"];
        if (readyToRun)
        {
            // ReadyToRun code is compiled for one platform, so this machine's runtime identifier
            // goes with it.
            args = [.. args, "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "false", "-p:PublishReadyToRun=true"];
        }

        Console.WriteLine($"Publishing the game: dotnet {string.Join(' ', args)}");
        // An empty DOTNET_HOST_PATH counts as unset.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : Tool.Require("dotnet");
        var (code, stdout, stderr) = await Tool.Run(dotnet, args, TimeSpan.FromMinutes(10));
        if (code != 0)
        {
            throw new InvalidOperationException($"Publishing the game failed with status {code}:\n{stdout}\n{stderr}");
        }

        var program = Path.Combine(output, "Tessarine");
        return File.Exists(program) ? program : throw new InvalidOperationException($"The publish step left no program at {program}.");
    }

    /// <summary>The folder of the repository that holds these benchmarks.</summary>
    public static string RepositoryRoot()
    {
        // The parent of the file system's root is null, which ends the climb.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tessarine.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException($"No Tessarine.slnx above {AppContext.BaseDirectory}; run the benchmarks from the repository: dotnet run -c Release --project bench -- process");
    }
}
