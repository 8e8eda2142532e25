using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The crash-report service of this machine: each log line and custom key becomes one line of its journal
/// (services/crash.jsonl). Before it is started nothing is written.
/// </summary>
public sealed class LocalCrashReports(JournalWriter journal, IClock clock) : ICrashReports
{
    /// <summary>The journal's file name in the services folder.</summary>
    public const string JournalName = "crash.jsonl";

    /// <summary>The service keeping its journal in the services folder of <paramref name="directory"/>.</summary>
    public static LocalCrashReports In(DataDirectory directory, IClock clock, ILog log) =>
        new(new JournalWriter(System.IO.Path.Combine(directory.Services, JournalName), log), clock);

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
