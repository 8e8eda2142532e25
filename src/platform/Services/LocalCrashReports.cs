using Tessarine.Platform.Clocks;

namespace Tessarine.Platform.Services;

/// <summary>
/// The crash-report service of this machine: each log line and custom key becomes one line of its journal
/// (services/crash.jsonl). Before it is started nothing is written.
/// </summary>
public sealed class LocalCrashReports(JournalWriter journal, IClock clock) : ICrashReportService
{
    /// <summary>The journal's file name in the services folder.</summary>
    public const string JournalName = "crash.jsonl";

    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    public void Log(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (!IsStarted)
        {
            return;
        }

        using var line = new JournalLine(clock.UtcNow);
        line.Json.WriteString("log", message);
        journal.Append(line.Finish());
    }

    public void SetCustomKey(string key, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(value);
        if (!IsStarted)
        {
            return;
        }

        using var line = new JournalLine(clock.UtcNow);
        line.Json.WriteString("key", key);
        line.Json.WriteString("value", value);
        journal.Append(line.Finish());
    }
}
