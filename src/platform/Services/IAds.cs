namespace Tessarine.Platform.Services;

/// <summary>The ad network, as far as the start-up needs it.</summary>
public interface IAds
{
    /// <summary>Starts the ad network and its first requests.</summary>
    void Initialize();
}
