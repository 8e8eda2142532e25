namespace Tessarine.Platform.Services;

/// <summary>The crash-report service: log lines and custom keys that a crash report carries. Nothing is recorded before it is started.</summary>
public interface ICrashReports
{
    /// <summary>Whether the service has been started.</summary>
    bool IsStarted { get; }

    /// <summary>Starts the service; the game starts it once the player's consent has started the services.</summary>
    void Start();

    /// <summary>Records a log line.</summary>
    void Log(string message);

    /// <summary>Sets a key that the next crash report carries.</summary>
    void SetCustomKey(string key, string value);
}
