using Tessarine.Data;

namespace Tessarine.Shop;

/// <summary>One dice skin of the catalogue: its id (also its place in the list), how it is unlocked, its price and its title.</summary>
/// <param name="Id">The skin id, equal to its index in the catalogue.</param>
/// <param name="productType">How the skin is unlocked.</param>
/// <param name="Coins">Its price in coins, for a skin bought with coins.</param>
/// <param name="DiceThemeTitle">Its upper-case English title; the shop shows the localised one.</param>
/// <param name="tileId">The place of its cell in the shop's list.</param>
public sealed record DiceDetails(int Id, ProductType productType, int Coins, string DiceThemeTitle, int tileId);
