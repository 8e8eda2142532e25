using Tessarine.Platform.Services;

namespace Tessarine.Shop;

/// <summary>The game's products in the store: five coin packs, and the removal of ads, which also pays coins.</summary>
public static class StoreCatalogue
{
    /// <summary>The remove-ads product.</summary>
    public const string RemoveAds = Data.PurchasedProduct.RemoveAdsId;

    public const string Coins1000 = "Coins 1000";
    public const string Coins3000 = "Coins 3000";
    public const string Coins7500 = "Coins 7500";
    public const string Coins16000 = "Coins 16000";
    public const string Coins40000 = "Coins 40000";

    /// <summary>The products, in the coin shop's order.</summary>
    public static IReadOnlyList<StoreProduct> Products { get; } =
    [
        new(Coins1000, ProductKind.Consumable, 0.99m, "1,000 Coins", "A pouch of 1,000 coins.", 1000),
        new(Coins3000, ProductKind.Consumable, 2.99m, "3,000 Coins", "A bag of 3,000 coins.", 3000),
        new(Coins7500, ProductKind.Consumable, 4.99m, "7,500 Coins", "A chest of 7,500 coins.", 7500),
        new(Coins16000, ProductKind.Consumable, 9.99m, "16,000 Coins", "A trunk of 16,000 coins.", 16000),
        new(Coins40000, ProductKind.Consumable, 19.99m, "40,000 Coins", "A vault of 40,000 coins.", 40000),
        new(RemoveAds, ProductKind.NonConsumable, 2.99m, "Remove Ads", "No more banners or full-screen ads, for good, and 1,200 bonus coins.", 1200),
    ];

    /// <summary>Whether <paramref name="productId"/> is one of this game's products.</summary>
    public static bool IsOurs(string? productId) => Products.Any(p => p.Id == productId);

    /// <summary>The product <paramref name="productId"/>, or null.</summary>
    public static StoreProduct? Find(string? productId) => Products.FirstOrDefault(p => p.Id == productId);
}
