namespace Tessarine.Engine;

/// <summary>A log that keeps its lines in memory, for worlds that have no file log.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<string> lines = [];

    /// <summary>The lines written so far, oldest first.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            if (lines.Count > 5000)
            {
                lines.RemoveRange(0, 1000);
            }

            lines.Add($"{level}: {message}");
        }
    }
}
