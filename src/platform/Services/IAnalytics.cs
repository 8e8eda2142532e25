namespace Tessarine.Platform.Services;

/// <summary>The analytics service, as far as the start-up needs it.</summary>
public interface IAnalytics
{
    /// <summary>Starts the service; nothing is recorded before this call.</summary>
    void Start();
}
