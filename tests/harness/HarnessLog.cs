using Tessarine.Engine;

namespace Tessarine.Harness;

/// <summary>The log of a headless run, kept in memory so that tests and the driver can read it.</summary>
public sealed class HarnessLog : ILogSink
{
    private readonly List<string> lines = [];

    /// <summary>Every line so far.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <inheritdoc />
    public void Write(LogLevel level, string message) => lines.Add($"{level}: {message}");
}
