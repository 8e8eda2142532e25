namespace Tessarine.Platform.Services;

/// <summary>The in-app store, as far as the start-up needs it.</summary>
public interface IStore
{
    /// <summary>Whether the store's purchasing service has been started.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the purchasing service; its results arrive in later frames.</summary>
    void Initialize();
}
