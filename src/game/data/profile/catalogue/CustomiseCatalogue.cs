namespace Tessarine.Data;

/// <summary>The board themes and dice skins of the customisation shop, in catalogue order, as the player data sees them.</summary>
public sealed record CustomiseCatalogue(IReadOnlyList<CatalogueEntry> ThemeDataList, IReadOnlyList<CatalogueEntry> DiceDataList)
{
    /// <summary>A catalogue with no items.</summary>
    public static CustomiseCatalogue Empty { get; } = new([], []);
}
