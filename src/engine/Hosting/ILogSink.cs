namespace Tessarine.Engine;

/// <summary>Where the engine writes its log lines; the platform layer supplies the real one.</summary>
public interface ILogSink
{
    /// <summary>Writes one line at the given level.</summary>
    void Write(LogLevel level, string message);
}
