using System.Diagnostics;

namespace Tessarine.TestSupport;

/// <summary>The built game, running as its own process, with each line it writes and when that line arrived.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Stopwatch started;
    private readonly List<(TimeSpan At, string Text)> lines = [];

    private GameProcess(Process process, Stopwatch started)
    {
        this.process = process;
        this.started = started;
        process.ErrorDataReceived += (_, e) => Add(e.Data);
        process.OutputDataReceived += (_, e) => Add(e.Data);
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>The operating system's id of the process, for /proc.</summary>
    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>The time since the start of the process.</summary>
    public TimeSpan Elapsed => started.Elapsed;

    /// <summary>Everything the game wrote so far.</summary>
    public string Transcript
    {
        get
        {
            lock (lines)
            {
                return string.Join('\n', lines.Select(l => l.Text));
            }
        }
    }

    /// <summary>Starts the game program <paramref name="program"/>, the clock running from just before the process is created.</summary>
    public static GameProcess Start(string program, IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Start([program], environment, args);

    /// <summary>
    /// Starts <paramref name="command"/> (the game's program, perhaps after a wrapping command such as one that changes
    /// its view of the disk) with <paramref name="args"/>, the clock running from just before the process is created.
    /// </summary>
    public static GameProcess Start(IReadOnlyList<string> command, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        if (command.Count == 0)
        {
            throw new ArgumentException("The command is empty; pass at least the game's program.", nameof(command));
        }

        var start = new ProcessStartInfo(command[0]) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in command.Skip(1).Concat(args))
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (key, value) in environment)
        {
            start.Environment[key] = value;
        }

        var clock = Stopwatch.StartNew();
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
        return new GameProcess(process, clock);
    }

    /// <summary>
    /// Waits for a line containing <paramref name="text"/> that arrived after <paramref name="after"/> (since the start),
    /// and returns it with the time at which it reached this process.
    /// </summary>
    public async Task<(TimeSpan At, string Text)> WaitForLine(string text, TimeSpan limit, TimeSpan after = default)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            if (Find(text, after) is { } found)
            {
                return found;
            }

            if (process.HasExited || waited.Elapsed > limit)
            {
                // Give the reader a moment to deliver the last lines of a process that just ended.
                await Task.Delay(200);
                return Find(text, after) ?? throw new InvalidOperationException(
                    $"The game never wrote \"{text}\" ({(process.HasExited ? $"it exited with {process.ExitCode}" : $"waited {limit.TotalSeconds} s")}). It wrote:\n{Transcript}");
            }

            await Task.Delay(20);
        }
    }

    /// <summary>Whether a line containing <paramref name="text"/> arrived after <paramref name="after"/>.</summary>
    public bool Wrote(string text, TimeSpan after) => Find(text, after) is not null;

    /// <summary>Waits for the process to end; false when it still runs after <paramref name="limit"/>.</summary>
    public async Task<bool> WaitForExit(TimeSpan limit)
    {
        using var timeout = new CancellationTokenSource(limit);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }

    private (TimeSpan At, string Text)? Find(string text, TimeSpan after)
    {
        lock (lines)
        {
            foreach (var line in lines)
            {
                if (line.At >= after && line.Text.Contains(text, StringComparison.Ordinal))
                {
                    return line;
                }
            }
        }

        return null;
    }

    private void Add(string? line)
    {
        if (line is null)
        {
            return;
        }

        var at = started.Elapsed;
        lock (lines)
        {
            lines.Add((at, line));
        }
    }
}
