namespace Tessarine.Engine;

/// <summary>Catches exceptions of callbacks and routines, logs them and counts them, so that one fault ends only its own callback.</summary>
public sealed class ErrorSink(ILogSink log)
{
    /// <summary>How many exceptions were caught since the world started.</summary>
    public int Count { get; private set; }

    /// <summary>The message of the last caught exception, or null.</summary>
    public string? LastError { get; private set; }

    /// <summary>Raised with each caught exception; tests use it to fail on the first fault.</summary>
    public event Action<Exception>? Caught;

    /// <summary>Runs <paramref name="action"/>, catching and reporting what it throws.</summary>
    public void Run(Action action, EngineObject? owner = null)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(e, owner?.Name);
        }
    }

    /// <summary>Logs and counts an exception thrown by a callback of <paramref name="where"/>.</summary>
    public void Report(Exception e, string? where)
    {
        ArgumentNullException.ThrowIfNull(e);
        Count++;
        LastError = where is null ? $"{e.GetType().Name}: {e.Message}" : $"{where}: {e.GetType().Name}: {e.Message}";
        log.Write(LogLevel.Error, LastError + Environment.NewLine + e.StackTrace);
        Caught?.Invoke(e);
    }
}
