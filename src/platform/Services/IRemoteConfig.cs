namespace Tessarine.Platform.Services;

/// <summary>The remote-configuration service, as far as the app frame needs it.</summary>
public interface IRemoteConfig
{
    /// <summary>Starts a fetch of the values; the result arrives in a later frame.</summary>
    void Fetch();
}
