namespace Tessarine.Platform.Services;

/// <summary>The crash-report service, as far as the app frame needs it.</summary>
public interface ICrashReports
{
    /// <summary>Starts the service; nothing is recorded before this call.</summary>
    void Start();

    /// <summary>Sets a key that the next crash report carries; an empty key or value is dropped.</summary>
    void SetCustomKey(string key, string value);
}
