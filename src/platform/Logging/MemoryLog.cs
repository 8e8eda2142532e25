namespace Tessarine.Platform.Logging;

/// <summary>A log that keeps its lines in memory, for tests and tools that inspect what was logged.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<LogEntry> entries = [];
    private readonly Lock gate = new();

    /// <summary>A copy of every line logged so far, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate)
            {
                return [.. entries];
            }
        }
    }

    public void Info(string message) => Add(LogLevel.Info, message);

    public void Warn(string message) => Add(LogLevel.Warn, message);

    public void Error(string message) => Add(LogLevel.Error, message);

    private void Add(LogLevel level, string message)
    {
        lock (gate)
        {
            entries.Add(new LogEntry(level, message));
        }
    }
}
