using Tessarine.TestSupport;

namespace Tessarine.Bench.Process;

/// <summary>
/// Starts the bare SDL3 + SkiaSharp window of the shared floor and the game in turn on the same virtual screen and gives
/// the game's start-up and memory as ratios to it: on a shared machine absolute times drift, ratios taken in one run do not.
/// </summary>
internal static class FloorComparison
{
    private const int Rounds = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan SettleBeforeMemory = TimeSpan.FromSeconds(15);

    /// <summary>Builds the bare reference window (a project folder given, or the one beside the checkout) and returns its program.</summary>
    public static async Task<string> Build(string repositoryRoot, string? folder)
    {
        var source = Path.GetFullPath(folder ?? Path.Combine(repositoryRoot, "..", "shared", "floor"));
        if (!File.Exists(Path.Combine(source, "probe.csproj")))
        {
            throw new InvalidOperationException($"No bare reference window project (probe.csproj) in {source}; give its folder with --floor DIR.");
        }

        // Its folder may be read-only: build from a copy, outside the repository so that none of its build settings apply.
        var place = Path.Combine(Path.GetTempPath(), "tessarine-bench-floor");
        var copy = Path.Combine(place, "source");
        var output = Path.Combine(place, "out");
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(source))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)), overwrite: true);
        }

        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : Tool.Require("dotnet");
        string[] args = ["build", Path.Combine(copy, "probe.csproj"), "-c", "Release", "-o", output, "--nologo", "-v", "quiet"];
        Console.WriteLine($"Building the floor: dotnet {string.Join(' ', args)}");
        var (code, stdout, stderr) = await Tool.Run(dotnet, args, TimeSpan.FromMinutes(10));
        if (code != 0)
        {
            throw new InvalidOperationException($"Building the floor failed with status {code}:\n{stdout}\n{stderr}");
        }

        return Path.Combine(output, "probe");
    }

    /// <summary>Starts floor and game alternately and prints start-to-window and memory with their ratios.</summary>
    public static async Task Run(VirtualDisplay display, string floor, string game, string data)
    {
        var floorStarts = new List<double>();
        var gameStarts = new List<double>();
        var floorMemory = new List<double>();
        var gameMemory = new List<double>();
        var gameAnonymous = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            var (start, resident, _) = await StartAndSettle(display, floor, "probe", [], closeGently: false);
            floorStarts.Add(start);
            floorMemory.Add(resident);
            (start, resident, var anonymous) = await StartAndSettle(display, game, "Tessarine", ["--data-dir", data], closeGently: true);
            gameStarts.Add(start);
            gameMemory.Add(resident);
            gameAnonymous.Add(anonymous);
            Console.WriteLine($"round {round + 1}: window after {floorStarts[^1]:0} ms (floor) and {start:0} ms (game); {Mib(floorMemory[^1])} and {Mib(resident)} resident");
        }

        Console.WriteLine();
        Console.WriteLine($"| Beside the bare window, median of {Rounds} alternate starts | bare window | game | ratio |");
        Console.WriteLine("|---|---|---|---|");
        Console.WriteLine($"| Start to a visible window | {Median(floorStarts):0} ms | {Median(gameStarts):0} ms | {Median(gameStarts) / Median(floorStarts):0.0}x |");
        Console.WriteLine($"| Resident memory {SettleBeforeMemory.TotalSeconds:0} s after start (home screen, idle) | {Mib(Median(floorMemory))} | {Mib(Median(gameMemory))} | {Median(gameMemory) / Median(floorMemory):0.00}x |");
        Console.WriteLine($"| Anonymous memory in the game's figure | | {Mib(Median(gameAnonymous))} | |");
    }

    private static async Task<(double StartMs, double Resident, double Anonymous)> StartAndSettle(VirtualDisplay display, string program, string title, string[] args, bool closeGently)
    {
        using var process = GameProcess.Start(program, display.Environment, args);
        var window = await display.WaitForWindow(title, Patience, () => process.HasExited);
        var start = process.Elapsed.TotalMilliseconds;
        await Task.Delay(SettleBeforeMemory - process.Elapsed);
        var resident = (double)ProcFs.ResidentBytes(process.Id);
        var anonymous = (double)ProcFs.AnonymousBytes(process.Id);
        if (!closeGently)
        {
            // The bare window keeps nothing; it simply stops.
            return (start, resident, anonymous);
        }

        X11CloseRequest.Send(display.Name, window);
        if (!await process.WaitForExit(Patience))
        {
            throw new InvalidOperationException($"{title} did not end after the close request. It wrote:\n{process.Transcript}");
        }

        return (start, resident, anonymous);
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static string Mib(double bytes) => $"{bytes / (1024.0 * 1024.0):0} MiB";
}
