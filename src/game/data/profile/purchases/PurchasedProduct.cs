namespace Tessarine.Data;

/// <summary>A product of a purchase result: its product id ("Remove Ads" for the remove-ads product) and the coins its catalogue entry pays.</summary>
public sealed record PurchasedProduct(string Id, double PayoutQuantity)
{
    /// <summary>The coins the store manager credited for this purchase before announcing it; what the result popups show.</summary>
    public int CreditedCoins { get; init; }

    /// <summary>The product id of the remove-ads product.</summary>
    public const string RemoveAdsId = "Remove Ads";
}
