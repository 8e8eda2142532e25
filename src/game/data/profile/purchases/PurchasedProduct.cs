namespace Tessarine.Data;

/// <summary>A product of a purchase result: its product id ("Remove Ads" for the remove-ads product) and the coins its catalogue entry pays.</summary>
public sealed record PurchasedProduct(string Id, double PayoutQuantity)
{
    /// <summary>The product id of the remove-ads product.</summary>
    public const string RemoveAdsId = "Remove Ads";
}
