namespace Tessarine.Data;

/// <summary>What the player data needs to know of one board theme or dice skin: its id and how it is unlocked.</summary>
public readonly record struct CatalogueEntry(int Id, ProductType productType)
{
    /// <summary>Whether a new player owns the item from the start.</summary>
    public bool IsOwnedFromStart => productType is ProductType.DefaultOn or ProductType.DefaultOff;
}
