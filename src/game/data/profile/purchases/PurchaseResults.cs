namespace Tessarine.Data;

/// <summary>The one place a purchase result is announced from: the store manager raises it, and every screen that sells listens.</summary>
public sealed class PurchaseResults : IPurchaseEvents
{
    /// <inheritdoc />
    public event Action<PurchasedProduct, string, bool>? OnPurchaseComplete;

    /// <summary>Announces a purchase result to every listener.</summary>
    public void Raise(PurchasedProduct product, string screenKey, bool success) => OnPurchaseComplete?.Invoke(product, screenKey, success);
}
