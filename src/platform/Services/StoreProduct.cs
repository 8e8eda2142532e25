using System.Globalization;

namespace Tessarine.Platform.Services;

/// <summary>One product of the store's catalogue, as the game configures it and the store sells it.</summary>
/// <param name="Id">The product id.</param>
/// <param name="Kind">Whether it is used up when it is delivered (coins) or owned for good (the removal of ads).</param>
/// <param name="Price">Its price, in the store's currency.</param>
/// <param name="Title">Its title on the purchase sheet.</param>
/// <param name="Description">What it gives, on the purchase sheet.</param>
/// <param name="Coins">The quantity of its payout: the coins it pays.</param>
public sealed record StoreProduct(string Id, ProductKind Kind, decimal Price, string Title, string Description, double Coins)
{
    /// <summary>The price as the store shows it, with its currency code: "USD 0.99".</summary>
    public string PriceString(string currency) => string.Create(CultureInfo.InvariantCulture, $"{currency} {Price:0.00}");
}
