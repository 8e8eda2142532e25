/*
 * Forwards engine messages to the game's log, where errors and warnings keep their level and
 * whatever other level arrives, a null-like or newly added one included, is written as info.
 */
using Tessarine.Engine;
using Tessarine.Platform.Logging;

namespace Tessarine;

/// <summary>Lets the engine write into the game's log.</summary>
public sealed class EngineLog(ILog log) : ILogSink
{
    /// <inheritdoc />
    public void Write(Engine.LogLevel level, string message)
    {
        switch (level)
        {
            case Engine.LogLevel.Error:
                log.Error(message);
                break;
            case Engine.LogLevel.Warning:
                log.Warn(message);
                break;
            default:
                log.Info(message);
                break;
        }
    }
}
