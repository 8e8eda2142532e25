namespace Tessarine.Platform.Services;

/// <summary>The in-app store, as far as the start-up, the consent screens and the settings need it.</summary>
public interface IStore
{
    /// <summary>Whether the store's purchasing service has been started.</summary>
    bool IsInitialized { get; }

    /// <summary>Raised in a later frame once the store's catalogue is ready, with the currency code of its prices ("EUR").</summary>
    event Action<string>? CatalogueReady;

    /// <summary>Starts the purchasing service; its results arrive in later frames.</summary>
    void Initialize();

    /// <summary>
    /// Raised in a later frame with the result of a restore: the product ids brought back, whether the store restored on its
    /// own rather than because the player asked, and whether the store could be asked at all.
    /// </summary>
    event Action<IReadOnlyList<string>, bool, bool>? RestoreCompleted;

    /// <summary>Asks the store to bring back the player's earlier purchases; the answer is <see cref="RestoreCompleted"/>.</summary>
    void RestorePurchases();
}
