using Tessarine.Data;

namespace Tessarine.Shop;

/// <summary>One board theme of the catalogue: its id (also its place in the list), how it is unlocked, its price and its title.</summary>
/// <param name="Id">The theme id, equal to its index in the catalogue.</param>
/// <param name="productType">How the theme is unlocked.</param>
/// <param name="Coins">Its price in coins, for a theme bought with coins.</param>
/// <param name="themeTitle">The text id of its title.</param>
/// <param name="tileId">The place of its cell in the shop's list.</param>
public sealed record ThemeDetails(int Id, ProductType productType, int Coins, string themeTitle, int tileId);
