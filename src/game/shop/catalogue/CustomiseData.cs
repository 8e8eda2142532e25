using Tessarine.Data;
using Tessarine.Frame.Localisation;

namespace Tessarine.Shop;

/// <summary>
/// The customisation catalogue: ten board themes and ten dice skins, each of its own material. The first of each is the
/// player's from the start and in use; the rest are bought with coins or unlocked by a rewarded video.
/// </summary>
public static class CustomiseData
{
    /// <summary>The board themes, by id.</summary>
    public static IReadOnlyList<ThemeDetails> ThemeDataList { get; } =
    [
        new(0, ProductType.DefaultOn, 0, TextIds.DiceThemeDefault, 0),
        new(1, ProductType.Video, 0, TextIds.DiceThemeDoodle, 1),
        new(2, ProductType.Coin, 1500, TextIds.DiceThemeGoldring, 2),
        new(3, ProductType.Coin, 500, TextIds.DiceThemeJeans, 3),
        new(4, ProductType.Coin, 1000, TextIds.DiceThemeNeon, 4),
        new(5, ProductType.Video, 0, TextIds.DiceThemeNumber, 5),
        new(6, ProductType.Coin, 800, TextIds.DiceThemePattern, 6),
        new(7, ProductType.Coin, 1200, TextIds.DiceThemeStone, 7),
        new(8, ProductType.Video, 0, TextIds.DiceThemeWaver, 8),
        new(9, ProductType.Coin, 2000, TextIds.DiceThemeWooden, 9),
    ];

    /// <summary>The dice skins, by id, in the order of their title texts.</summary>
    public static IReadOnlyList<DiceDetails> DiceDataList { get; } =
    [
        new(0, ProductType.DefaultOn, 0, "DEFAULT", 0),
        new(1, ProductType.Video, 0, "DOODLE", 1),
        new(2, ProductType.Coin, 1500, "GOLDRING", 2),
        new(3, ProductType.Coin, 500, "JEANS", 3),
        new(4, ProductType.Coin, 1000, "NEON", 4),
        new(5, ProductType.DefaultOff, 0, "NUMBER", 5),
        new(6, ProductType.Video, 0, "PATTERN", 6),
        new(7, ProductType.Coin, 800, "STONE", 7),
        new(8, ProductType.Coin, 1200, "WAVER", 8),
        new(9, ProductType.Coin, 2000, "WOODEN", 9),
    ];

    /// <summary>The text ids of the dice skins' titles, by the digit in a dice cell's name.</summary>
    public static IReadOnlyList<string> DiceTitleIds { get; } =
    [
        TextIds.DiceThemeDefault, TextIds.DiceThemeDoodle, TextIds.DiceThemeGoldring, TextIds.DiceThemeJeans, TextIds.DiceThemeNeon,
        TextIds.DiceThemeNumber, TextIds.DiceThemePattern, TextIds.DiceThemeStone, TextIds.DiceThemeWaver, TextIds.DiceThemeWooden,
    ];

    /// <summary>The catalogue as the player data sees it: ids and unlock kinds.</summary>
    public static CustomiseCatalogue Catalogue { get; } = new(
        [.. ThemeDataList.Select(static t => new CatalogueEntry(t.Id, t.productType))],
        [.. DiceDataList.Select(static d => new CatalogueEntry(d.Id, d.productType))]);
}
