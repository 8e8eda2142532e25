/*
 * Publishes the game, starts it repeatedly on a virtual X display and turns its log lines and
 * /proc readings into a table of start-up, memory and processor figures. Run sets the order: one
 * unrecorded start, the recorded ones, the comparison with the bare window, then one longer run
 * that IdleCpu takes through the focused, unfocused and minimised states. Started and RunningGame
 * bracket a run, from its first frame to a checked exit. Moments are readings of the process's own
 * elapsed time, so log lines and samples can be compared. The starts made here share one data
 * directory, which Run deletes at the end.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tessarine.TestSupport;

namespace Tessarine.Bench.Process;

/// <summary>
/// Measures the real program in a real window on a virtual X display: how long a start takes until the first frame is on
/// the screen, how much memory the started game holds, and how much processor time it takes while nobody plays, with its
/// window focused, behind another window and minimised.
/// </summary>
internal static partial class ProcessBench
{
    private const int Starts = 10;
    /// <summary>
    /// Limits each single wait for a log line, a window or an exit, not a start as a whole.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan SettleAfterFirstFrame = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan SettleAfterChange = TimeSpan.FromSeconds(1);

    // The loading view shows for about five seconds and the home screen then comes in; an idle window is one past that.
    private static readonly TimeSpan SettleBeforeIdle = TimeSpan.FromSeconds(12);
    /// <summary>
    /// Long enough for /proc's coarse clock ticks to matter little: at 100 ticks a second, one tick
    /// is 0.1 % of ten seconds.
    /// </summary>
    private static readonly TimeSpan CpuWindow = TimeSpan.FromSeconds(10);

    /// <summary>Runs the measurements and prints their table; the status is 0, or 2 for an unknown option.</summary>
    public static async Task<int> Run(IReadOnlyList<string> args)
    {
        var readyToRun = false;
        string? floorFolder = null;
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--ready-to-run")
            {
                readyToRun = true;
            }
            else if (args[i] == "--floor" && i + 1 < args.Count)
            {
                // Takes the folder along with the option, so the loop does not read it as an
                // option itself. A --floor at the very end has no folder and falls through to the
                // usage message.
                floorFolder = args[++i];
            }
            else
            {
                Console.Error.WriteLine($"Unknown option {args[i]}. Usage: dotnet run -c Release --project bench -- process [--ready-to-run] [--floor DIR]");
                return 2;
            }
        }

        // Both builds come before the data directory and the display exist, so a failed build
        // leaves neither behind and no build runs during a measurement.
        var program = await GameBuild.Publish(readyToRun);
        var floor = await FloorComparison.Build(GameBuild.RepositoryRoot(), floorFolder);
        var data = Directory.CreateTempSubdirectory("tessarine-bench-").FullName;
        try
        {
            // Declared inside the try, so the display is disposed before the finally block deletes
            // the data directory.
            await using var display = await VirtualDisplay.Start(1280, 1400, windowManager: true);
            Console.WriteLine($"Display {display.Name} ({display.Size}) with openbox; game data in {data}");

            // The first start makes the player's data and warms the file cache; a player's usual start finds both in place.
            await using (await Started(display, program, data))
            {
            }

            var starts = new List<StartFigures>();
            for (var i = 0; i < Starts; i++)
            {
                // Disposed at the end of each pass, which waits for the game to exit, so two
                // starts do not overlap.
                await using var run = await Started(display, program, data);
                await Task.Delay(SettleAfterFirstFrame);
                starts.Add(new StartFigures(run.FirstFrame, run.GameCount, ProcFs.ResidentBytes(run.Game.Id), ProcFs.PeakResidentBytes(run.Game.Id)));
                Console.WriteLine($"start {i + 1}: first frame after {run.FirstFrame.TotalMilliseconds:0} ms, {Mib(starts[^1].Resident)} resident");
            }

            await FloorComparison.Run(display, floor, program, data);
            var idle = await IdleCpu(display, program, data);
            Print(readyToRun, display, starts, idle);
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Starts the game and returns once its first frame is logged and its window is found. The
    /// caller owns the result and must dispose it; when a wait fails, the process is disposed here,
    /// as no RunningGame exists yet to do it.
    /// </summary>
    private static async Task<RunningGame> Started(VirtualDisplay display, string program, string data)
    {
        var game = GameProcess.Start(program, display.Environment, "--data-dir", data, "--verbose");
        try
        {
            var (at, line) = await game.WaitForLine("first frame presented", Patience);
            var window = await display.WaitForWindow("Tessarine", Patience, () => game.HasExited);
            var count = FirstFrameCount().Match(line);
            // A line with "first frame presented 512 ms" gives 512; a line without the number
            // gives NaN and the start still counts.
            return new RunningGame(game, display, window, at, count.Success ? double.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static async Task<IdleFigures> IdleCpu(VirtualDisplay display, string program, string data)
    {
        await using var run = await Started(display, program, data);
        var game = run.Game;

        // openbox gives a new window the focus; asking again makes sure of it without moving it.
        await display.Activate(run.Window);
        // No starting moment is passed, unlike in the waits further down, because the focus may
        // have come before the request above.
        await game.WaitForLine("focus gained", Patience);

        // From the first second after the first frame: the loading view, which loads the main scene 1 s after its first
        // frame, then the home screen coming in. The home screen is in place and its entry over about a second after the
        // main scene has loaded, so the same window is also measured from then.
        await Task.Delay(Remaining(run.FirstFrame + TimeSpan.FromSeconds(1) - game.Elapsed));
        // First of two samples that share one end. With the first frame at 0.5 s and the main
        // scene loaded at 2 s, this one is taken at 1.5 s and the settled one at 3 s; both run to
        // 11.5 s, so they cover 10 s and 8.5 s.
        var (from, before) = (game.Elapsed, ProcFs.ProcessorTime(game.Id));
        var (loaded, _) = await game.WaitForLine("scene MainScene loaded", Patience);
        await Task.Delay(Remaining(loaded + TimeSpan.FromSeconds(1) - game.Elapsed));
        var (settledFrom, settledBefore) = (game.Elapsed, ProcFs.ProcessorTime(game.Id));
        await Task.Delay(Remaining(from + CpuWindow - game.Elapsed));
        var (to, after) = (game.Elapsed, ProcFs.ProcessorTime(game.Id));
        // Checked once the last sample is taken, so a change at any point since the first sample
        // voids both figures.
        FailOnChange(game, from, "focus lost", "minimised");
        var starting = new CpuFigure(after - before, to - from);
        var settled = new CpuFigure(after - settledBefore, to - settledFrom);
        Console.WriteLine($"from 1 s after the first frame: {Describe(starting)}");
        Console.WriteLine($"from 1 s after the main scene loaded ({(settledFrom - run.FirstFrame).TotalSeconds:0.0} s after the first frame): {Describe(settled)}");
        // The window above normally ends about 11 s after the first frame, so only about a second
        // is left to wait here.
        await Task.Delay(Remaining(run.FirstFrame + SettleBeforeIdle - game.Elapsed));
        var focused = await Measure(game, "focus lost", "minimised");
        Console.WriteLine($"focused: {Describe(focused)}");

        // Stays open until the method ends, through the minimised measurement too, and closes
        // before the game is asked to close.
        using var other = OtherWindow.Open(display.Name);
        // Noted before the request, so that a line the game writes before the wait begins still
        // lies after this moment.
        var asked = game.Elapsed;
        await display.Activate(other.Id);
        await game.WaitForLine("focus lost", Patience, asked);
        await Task.Delay(SettleAfterChange);
        var unfocused = await Measure(game, "focus gained", "minimised");
        Console.WriteLine($"unfocused: {Describe(unfocused)}");

        asked = game.Elapsed;
        await display.Minimise(run.Window);
        await game.WaitForLine("minimised", Patience, asked);
        await Task.Delay(SettleAfterChange);
        // The changes that spoil a measurement depend on the state: here it is coming back, by
        // being restored or focused.
        var minimised = await Measure(game, "restored", "focus gained");
        Console.WriteLine($"minimised: {Describe(minimised)}");

        return new IdleFigures(starting, settled, settledFrom - run.FirstFrame, focused, unfocused, minimised);
    }

    /// <summary>The processor time the game takes over the measuring window; fails when its window state changed meanwhile.</summary>
    private static async Task<CpuFigure> Measure(GameProcess game, params string[] changes)
    {
        var from = game.Elapsed;
        var before = ProcFs.ProcessorTime(game.Id);
        await Task.Delay(CpuWindow);
        var used = ProcFs.ProcessorTime(game.Id) - before;
        // The real span is used instead of CpuWindow, since a delay can overrun and would
        // otherwise inflate the share.
        var wall = game.Elapsed - from;
        FailOnChange(game, from, changes);
        return new CpuFigure(used, wall);
    }

    /// <summary>
    /// Throws if the game has written one of the given texts since the given moment, because the
    /// figure would then mix two window states. The transcript in the message shows what happened.
    /// </summary>
    private static void FailOnChange(GameProcess game, TimeSpan from, params string[] changes)
    {
        foreach (var change in changes)
        {
            if (game.Wrote(change, from))
            {
                throw new InvalidOperationException($"The game's window changed state (\"{change}\") while it was measured. It wrote:\n{game.Transcript}");
            }
        }
    }

    private static void Print(bool readyToRun, VirtualDisplay display, List<StartFigures> starts, IdleFigures idle)
    {
        var firstFrames = starts.Select(s => s.FirstFrame.TotalMilliseconds).ToList();
        var counts = starts.Select(s => s.GameCount).ToList();
        // Median works on doubles, so byte counts are converted here and cast back for Mib.
        var resident = starts.Select(s => (double)s.Resident).ToList();
        var peak = starts.Select(s => (double)s.PeakResident).ToList();

        Console.WriteLine();
        Console.WriteLine($"Release build of src/desktop, {(readyToRun ? "ReadyToRun" : "JIT, not ReadyToRun")}; {Machine()}; Xvfb {display.Size} with openbox, no GPU.");
        Console.WriteLine();
        Console.WriteLine("| What | Figure |");
        Console.WriteLine("|---|---|");
        Console.WriteLine($"| Process start to first presented frame, median of {starts.Count} | {Median(firstFrames):0} ms (range {firstFrames.Min():0} to {firstFrames.Max():0} ms) |");
        Console.WriteLine($"| The same as the game counts it, from its host's start | {Median(counts):0} ms |");
        Console.WriteLine($"| Resident memory (VmRSS) {SettleAfterFirstFrame.TotalSeconds:0} s after the first frame, median | {Mib((long)Median(resident))} (peak VmHWM {Mib((long)Median(peak))}) |");
        Console.WriteLine($"| CPU from 1 s to {1 + CpuWindow.TotalSeconds:0} s after the first frame (loading view, home screen coming in) | {Describe(idle.Starting)} |");
        Console.WriteLine($"| CPU from 1 s after the main scene loaded ({idle.SettledFrom.TotalSeconds:0.0} s after the first frame: the home screen in place) to {1 + CpuWindow.TotalSeconds:0} s after the first frame | {Describe(idle.Settled)} |");
        Console.WriteLine($"| CPU of an idle focused window over {CpuWindow.TotalSeconds:0} s, from {SettleBeforeIdle.TotalSeconds:0} s after the first frame | {Describe(idle.Focused)} |");
        Console.WriteLine($"| CPU of an idle unfocused window over {CpuWindow.TotalSeconds:0} s | {Describe(idle.Unfocused)} |");
        Console.WriteLine($"| CPU of a minimised window over {CpuWindow.TotalSeconds:0} s | {Describe(idle.Minimised)} |");
    }

    /// <summary>
    /// A moment already past gives no wait. Task.Delay rejects negative spans, except minus one
    /// millisecond, which it takes as a wait without end.
    /// </summary>
    private static TimeSpan Remaining(TimeSpan wait) => wait > TimeSpan.Zero ? wait : TimeSpan.Zero;

    /// <summary>
    /// The share is of one core, not of the machine: 150 ms used over 10 s gives 1.5 %, and several
    /// busy threads can exceed 100 %.
    /// </summary>
    private static string Describe(CpuFigure cpu) =>
        $"{cpu.Used.TotalMilliseconds:0} ms of processor time, {cpu.Used / cpu.Wall * 100:0.0} % of one core";

    private static string Mib(long bytes) => $"{bytes / (1024.0 * 1024.0):0} MiB";

    /// <summary>
    /// Sorts a copy, so the caller's list keeps its order. Ten starts give the mean of the sorted
    /// values at 4 and 5; an odd count gives the middle one. The list must not be empty.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static string Machine()
    {
        // Splits at the first colon only, so a colon within the model's name survives. Without a
        // "model name" line the whole chain yields null and the fallback is used.
        var model = File.ReadLines("/proc/cpuinfo").FirstOrDefault(l => l.StartsWith("model name", StringComparison.Ordinal))?.Split(':', 2)[1].Trim() ?? "unknown processor";
        return $"{Environment.ProcessorCount} cores ({model})";
    }

    [GeneratedRegex(@"first frame presented (\d+) ms")]
    private static partial Regex FirstFrameCount();

    private sealed record StartFigures(TimeSpan FirstFrame, double GameCount, long Resident, long PeakResident);

    private sealed record CpuFigure(TimeSpan Used, TimeSpan Wall);

    /// <summary>
    /// SettledFrom counts from the first frame, not from the start of the process.
    /// </summary>
    private sealed record IdleFigures(CpuFigure Starting, CpuFigure Settled, TimeSpan SettledFrom, CpuFigure Focused, CpuFigure Unfocused, CpuFigure Minimised);

    /// <summary>A started game whose first frame is on the screen; disposing it closes the window as its close button does.</summary>
    private sealed class RunningGame(GameProcess game, VirtualDisplay display, ulong window, TimeSpan firstFrame, double gameCount) : IAsyncDisposable
    {
        public GameProcess Game { get; } = game;

        public ulong Window { get; } = window;

        public TimeSpan FirstFrame { get; } = firstFrame;

        public double GameCount { get; } = gameCount;

        /// <summary>
        /// Waits for the exit, so the next start finds the game gone. A game that ignores the
        /// request or ends with a status other than 0 fails the whole benchmark, and the process
        /// object is released either way.
        /// </summary>
        public async ValueTask DisposeAsync()
        {
            try
            {
                X11CloseRequest.Send(display.Name, Window);
                if (!await Game.WaitForExit(Patience))
                {
                    throw new InvalidOperationException($"The game did not end after the close request. It wrote:\n{Game.Transcript}");
                }

                if (Game.ExitCode != 0)
                {
                    throw new InvalidOperationException($"The game ended with status {Game.ExitCode}. It wrote:\n{Game.Transcript}");
                }
            }
            finally
            {
                Game.Dispose();
            }
        }
    }
}
