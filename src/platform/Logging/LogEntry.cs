namespace Tessarine.Platform.Logging;

/// <summary>One line kept by a <see cref="MemoryLog"/>.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);
