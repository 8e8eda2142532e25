namespace Tessarine.Platform.Services;

/// <summary>The in-app update check, as far as the start-up needs it.</summary>
public interface IUpdateService
{
    /// <summary>Starts the check for a newer version and, when there is one, the update flow.</summary>
    void StartUpdateFlow();
}
