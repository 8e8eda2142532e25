using System.Globalization;
using System.Text.RegularExpressions;
using Tessarine.Harness;
using Tessarine.TestSupport;

namespace Tessarine.Bench.Process;

/// <summary>
/// Starts the bare SDL3 + SkiaSharp window of the shared floor and the game in turn on the same virtual screen and gives
/// the game's start-up and memory as ratios to it: on a shared machine absolute times drift, ratios taken in one run do not.
/// </summary>
internal static partial class FloorComparison
{
    private const int Rounds = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private const int ScriptedMoves = 200;
    private const string MainScene = "MainScene";
    private static readonly TimeSpan SettleBeforeMemory = TimeSpan.FromSeconds(15);

    // The idle figure is the processor time of the ten seconds before the memory is read: the game's home screen is in
    // place and its entry over about 3 s after start.
    private static readonly TimeSpan IdleFrom = TimeSpan.FromSeconds(5);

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

    /// <summary>
    /// Starts floor and game alternately and prints their first frames, the game's home screen and both memories with their
    /// ratios, then plays a scripted game in the window and gives its memory after that.
    /// </summary>
    public static async Task Run(VirtualDisplay display, string floor, string game, string data)
    {
        var floorStarts = new List<double>();
        var gameWindows = new List<double>();
        var gameFrames = new List<double>();
        var homes = new List<double>();
        var floorMemory = new List<double>();
        var gameMemory = new List<double>();
        var gameAnonymous = new List<double>();
        var floorIdle = new List<double>();
        var gameIdle = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            using (var bare = GameProcess.Start(floor, display.Environment))
            {
                await display.WaitForWindow("probe", Patience, () => bare.HasExited);
                floorStarts.Add(bare.Elapsed.TotalMilliseconds);
                floorIdle.Add(await IdleShare(bare));
                floorMemory.Add(ProcFs.ResidentBytes(bare.Id));
            }

            using var run = GameProcess.Start(game, display.Environment, "--data-dir", data, "--verbose");
            var window = await display.WaitForWindow("Tessarine", Patience, () => run.HasExited);
            gameWindows.Add(run.Elapsed.TotalMilliseconds);
            var (firstFrame, firstLine) = await run.WaitForLine("first frame presented", Patience);
            var (_, loadedLine) = await run.WaitForLine($"scene {MainScene} loaded", Patience);
            gameFrames.Add(firstFrame.TotalMilliseconds);
            homes.Add(HostMilliseconds(loadedLine) - HostMilliseconds(firstLine));
            gameIdle.Add(await IdleShare(run));
            gameMemory.Add(ProcFs.ResidentBytes(run.Id));
            gameAnonymous.Add(ProcFs.AnonymousBytes(run.Id));
            await Close(display, run, window);
            Console.WriteLine($"round {round + 1}: window after {floorStarts[^1]:0} ms (floor); first frame after {firstFrame.TotalMilliseconds:0} ms and main scene {homes[^1]:0} ms after it (game); {Mib(floorMemory[^1])} and {Mib(gameMemory[^1])} resident; {floorIdle[^1]:0.0} % and {gameIdle[^1]:0.0} % of a core idle");
        }

        var (played, drags, ended) = await AfterScriptedGame(display, game);
        var floorStart = Median(floorStarts);
        var floorResident = Median(floorMemory);
        Console.WriteLine();
        Console.WriteLine($"| Beside the bare window, median of {Rounds} alternate starts | bare window | game | ratio |");
        Console.WriteLine("|---|---|---|---|");
        Console.WriteLine($"| Start to the first presented frame (the bare window's: to its window) | {floorStart:0} ms | {Median(gameFrames):0} ms | {Median(gameFrames) / floorStart:0.0}x |");
        Console.WriteLine($"| Start to a visible window | {floorStart:0} ms | {Median(gameWindows):0} ms | {Median(gameWindows) / floorStart:0.0}x |");
        Console.WriteLine($"| First frame to the main scene loaded behind the loading view (which holds 1 s first) | | {Median(homes):0} ms | |");
        Console.WriteLine($"| Resident memory {SettleBeforeMemory.TotalSeconds:0} s after start (home screen, idle) | {Mib(floorResident)} | {Mib(Median(gameMemory))} | {Median(gameMemory) / floorResident:0.00}x |");
        Console.WriteLine($"| Anonymous memory in the game's figure | | {Mib(Median(gameAnonymous))} | |");
        var idleRatio = Median(floorIdle) > 0 ? $"{Median(gameIdle) / Median(floorIdle):0.0}x" : "(the bare window takes none)";
        Console.WriteLine($"| Processor time from {IdleFrom.TotalSeconds:0} s to {SettleBeforeMemory.TotalSeconds:0} s after start (home screen, idle) | {Median(floorIdle):0.0} % of a core | {Median(gameIdle):0.0} % | {idleRatio} |");
        Console.WriteLine($"| Resident memory after {drags} scripted moves ({ended} games ended) | {Mib(floorResident)} | {Mib(played)} | {played / floorResident:0.00}x |");
    }

    // The share of one core the process takes from IdleFrom to SettleBeforeMemory after its start, in per cent; returns at the latter.
    private static async Task<double> IdleShare(GameProcess process)
    {
        await Task.Delay(Remaining(IdleFrom - process.Elapsed));
        var (from, before) = (process.Elapsed, ProcFs.ProcessorTime(process.Id));
        await Task.Delay(Remaining(SettleBeforeMemory - process.Elapsed));
        return (ProcFs.ProcessorTime(process.Id) - before) / (process.Elapsed - from) * 100;
    }

    // The game played through its window by the pointer, on a data directory of its own; its resident memory after the play.
    private static async Task<(double Resident, int Drags, int Ended)> AfterScriptedGame(VirtualDisplay display, string game)
    {
        var place = Directory.CreateTempSubdirectory("tessarine-bench-play-").FullName;
        try
        {
            var plan = ScriptedPlay.Learn(Directory.CreateDirectory(Path.Combine(place, "plan")).FullName);
            var data = Directory.CreateDirectory(Path.Combine(place, "data")).FullName;
            ReturningPlayer.WritePreferences(data, ScriptedPlay.Preferences());
            using var run = GameProcess.Start(game, display.Environment, "--data-dir", data, "--verbose", "--size", $"{ScriptedPlay.Width}x{ScriptedPlay.Height}");
            var window = await display.WaitForWindow("Tessarine", Patience, () => run.HasExited);
            await run.WaitForLine($"scene {MainScene} loaded", Patience);

            // The loading view stays about five seconds more, then the home screen comes in.
            await Task.Delay(TimeSpan.FromSeconds(5) + ScriptedPlay.HomeComesIn);
            var ended = await ScriptedPlay.Play(display, run, window, plan, ScriptedMoves);
            await Task.Delay(TimeSpan.FromSeconds(3));
            var resident = (double)ProcFs.ResidentBytes(run.Id);
            Console.WriteLine($"after {ScriptedMoves} scripted moves, {ended} games ended: {Mib(resident)} resident (peak {Mib(ProcFs.PeakResidentBytes(run.Id))})");
            await Close(display, run, window);
            return (resident, ScriptedMoves, ended);
        }
        finally
        {
            Directory.Delete(place, recursive: true);
        }
    }

    private static async Task Close(VirtualDisplay display, GameProcess run, ulong window)
    {
        X11CloseRequest.Send(display.Name, window);
        if (!await run.WaitForExit(Patience))
        {
            throw new InvalidOperationException($"The game did not end after the close request. It wrote:\n{run.Transcript}");
        }
    }

    // The milliseconds a host line gives: "... 512 ms after the host started".
    private static double HostMilliseconds(string line) =>
        HostTime().Match(line) is { Success: true } m ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;

    [GeneratedRegex(@"(\d+) ms after the host started")]
    private static partial Regex HostTime();

    private static TimeSpan Remaining(TimeSpan wait) => wait > TimeSpan.Zero ? wait : TimeSpan.Zero;

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static string Mib(double bytes) => $"{bytes / (1024.0 * 1024.0):0} MiB";
}
