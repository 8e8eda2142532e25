namespace Tessarine.Data;

/// <summary>The store manager's purchase results, as a screen that sells listens to them.</summary>
public interface IPurchaseEvents
{
    /// <summary>Raised once for every purchase result: the product, the screen key it was bought under, and whether it succeeded.</summary>
    event Action<PurchasedProduct, string, bool>? OnPurchaseComplete;
}
