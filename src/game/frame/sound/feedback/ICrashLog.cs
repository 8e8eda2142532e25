namespace Tessarine.Frame.Sound;

/// <summary>The crash-report service's log, whose lines a crash report carries as the steps that led to it.</summary>
public interface ICrashLog
{
    /// <summary>Adds one line to the crash-report log.</summary>
    void LogCrashlyticsLogs(string message);
}
