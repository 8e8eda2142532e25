using Tessarine.Engine;

namespace Tessarine.Desktop;

/// <summary>Writes log lines to the terminal's error stream when the program runs with <c>--verbose</c>, and drops them otherwise.</summary>
/// <param name="verbose">Whether lines are written.</param>
public sealed class TerminalLog(bool verbose) : ILogSink
{
    /// <summary>Whether lines are written.</summary>
    public bool Verbose { get; } = verbose;

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        if (Verbose)
        {
            Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {message}");
        }
    }
}
