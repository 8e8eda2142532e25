namespace Tessarine.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>A trace line of normal operation.</summary>
    Info,

    /// <summary>Something unexpected that the program works around.</summary>
    Warning,

    /// <summary>A fault: an exception or a failed operation.</summary>
    Error,
}
