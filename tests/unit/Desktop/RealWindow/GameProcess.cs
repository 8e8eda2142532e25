using System.Diagnostics;

namespace Tessarine.Tests.Desktop.RealWindow;

/// <summary>The built game, running as its own process, with the lines it writes to its error stream.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = [];

    private GameProcess(Process process)
    {
        this.process = process;
        Started = Stopwatch.StartNew();
        process.ErrorDataReceived += (_, e) => Add(e.Data);
        process.OutputDataReceived += (_, e) => Add(e.Data);
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>Runs since the process started.</summary>
    public Stopwatch Started { get; }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>Everything the game wrote so far.</summary>
    public string Transcript
    {
        get
        {
            lock (lines)
            {
                return string.Join('\n', lines);
            }
        }
    }

    /// <summary>Starts the game built beside this test assembly.</summary>
    public static GameProcess Start(IReadOnlyDictionary<string, string> environment, params string[] args) => Start(environment, [], args);

    /// <summary>Starts the game built beside this test assembly under a wrapping command, such as one that changes its view of the disk.</summary>
    public static GameProcess Start(IReadOnlyDictionary<string, string> environment, IReadOnlyList<string> wrapper, params string[] args)
    {
        var folder = AppContext.BaseDirectory;
        var apphost = Path.Combine(folder, OperatingSystem.IsWindows() ? "Tessarine.exe" : "Tessarine");
        var assembly = Path.Combine(folder, "Tessarine.dll");
        List<string> command;
        if (File.Exists(apphost))
        {
            command = [apphost];
        }
        else
        {
            Assert.True(File.Exists(assembly), $"The game is not built beside the tests in {folder}; build tests/unit first.");
            command = [System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", assembly];
        }

        command = [.. wrapper, .. command, .. args];
        var start = new ProcessStartInfo(command[0]);
        foreach (var arg in command.Skip(1))
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (key, value) in environment)
        {
            start.Environment[key] = value;
        }

        start.UseShellExecute = false;
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        return new GameProcess(Process.Start(start) ?? throw new InvalidOperationException("The game did not start."));
    }

    /// <summary>Waits for a line containing <paramref name="text"/>, and returns it.</summary>
    public async Task<string> WaitForLine(string text, TimeSpan limit)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            lock (lines)
            {
                var found = lines.FirstOrDefault(l => l.Contains(text, StringComparison.Ordinal));
                if (found is not null)
                {
                    return found;
                }
            }

            if (process.HasExited || waited.Elapsed > limit)
            {
                // Give the reader a moment to deliver the last lines of a process that just ended.
                await Task.Delay(200);
                lock (lines)
                {
                    var late = lines.FirstOrDefault(l => l.Contains(text, StringComparison.Ordinal));
                    if (late is not null)
                    {
                        return late;
                    }
                }

                Assert.Fail($"The game never wrote \"{text}\" ({(process.HasExited ? $"it exited with {process.ExitCode}" : $"waited {limit.TotalSeconds} s")}). It wrote:\n{Transcript}");
            }

            await Task.Delay(50);
        }
    }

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

    private void Add(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (lines)
        {
            lines.Add(line);
        }
    }
}
