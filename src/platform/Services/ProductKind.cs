namespace Tessarine.Platform.Services;

/// <summary>How a store product is kept.</summary>
public enum ProductKind
{
    /// <summary>Used up when it is delivered, and bought again as often as the player likes.</summary>
    Consumable,

    /// <summary>Owned for good once bought; its receipt is kept, and it is never sold twice.</summary>
    NonConsumable,
}
