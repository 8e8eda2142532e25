namespace Tessarine.Platform.Services;

/// <summary>
/// The in-app store: it starts with the game's product catalogue, sells one product at a time through its own purchase
/// sheet, delivers what was paid until the game confirms it, and restores the products the player owns for good. Every
/// answer arrives on the main thread in a later frame.
/// </summary>
public interface IStore
{
    /// <summary>Whether the store's purchasing service has been started.</summary>
    bool IsInitialized { get; }

    /// <summary>The products on sale; empty until the catalogue is ready.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>The currency of the prices ("USD").</summary>
    string CurrencyCode { get; }

    /// <summary>Raised in a later frame once the store's catalogue is ready, with the currency code of its prices ("EUR").</summary>
    event Action<string>? CatalogueReady;

    /// <summary>
    /// Raised for a purchase that was paid: just now, or in an earlier run and never confirmed (delivered again once the
    /// catalogue is ready). The store raises it again at every start until the game confirms the purchase.
    /// </summary>
    event Action<StorePurchase>? PurchaseDelivered;

    /// <summary>Raised for a purchase that was not made, with the product id and the reason.</summary>
    event Action<string, StoreFailure>? PurchaseFailed;

    /// <summary>
    /// Raised in a later frame with the result of a restore: the product ids brought back, whether the store restored on its
    /// own rather than because the player asked, and whether the store could be asked at all.
    /// </summary>
    event Action<IReadOnlyList<string>, bool, bool>? RestoreCompleted;

    /// <summary>Starts the purchasing service; its results arrive in later frames.</summary>
    void Initialize();

    /// <summary>Whether the store keeps a receipt of <paramref name="productId"/>: a product owned for good.</summary>
    bool HasReceipt(string productId);

    /// <summary>Starts the purchase of <paramref name="productId"/>; the answer is <see cref="PurchaseDelivered"/> or <see cref="PurchaseFailed"/>.</summary>
    void Purchase(string productId);

    /// <summary>Tells the store that the game has given the player what <paramref name="purchase"/> paid for; it is then not delivered again.</summary>
    void ConfirmPurchase(StorePurchase purchase);

    /// <summary>Asks the store to bring back the player's earlier purchases; the answer is <see cref="RestoreCompleted"/>.</summary>
    void RestorePurchases();
}
