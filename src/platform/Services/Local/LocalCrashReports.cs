using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>Crash reports on this machine until their full form is built: keys are logged once the service has started.</summary>
public sealed class LocalCrashReports(ILog log) : ICrashReports
{
    /// <summary>Whether the player's consent has started the service.</summary>
    public bool IsStarted { get; private set; }

    public void Start()
    {
        IsStarted = true;
        log.Info("Crash reports: started");
    }

    public void SetCustomKey(string key, string value)
    {
        // Nothing is recorded before consent has started the service.
        if (IsStarted && !string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(value))
        {
            log.Info($"Crash reports: {key} = {value}");
        }
    }
}
