namespace Tessarine.Platform.Logging;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warn,
    Error,
}
