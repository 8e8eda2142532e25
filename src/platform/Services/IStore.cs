namespace Tessarine.Platform.Services;

/// <summary>The in-app store, as far as the start-up and the consent screens need it.</summary>
public interface IStore
{
    /// <summary>Whether the store's purchasing service has been started.</summary>
    bool IsInitialized { get; }

    /// <summary>Raised in a later frame once the store's catalogue is ready, with the currency code of its prices ("EUR").</summary>
    event Action<string>? CatalogueReady;

    /// <summary>Starts the purchasing service; its results arrive in later frames.</summary>
    void Initialize();
}
