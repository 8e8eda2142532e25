namespace Tessarine.Data;

/// <summary>How a board theme or dice skin of the customisation catalogue is unlocked.</summary>
public enum ProductType
{
    /// <summary>Owned and in use from the start.</summary>
    DefaultOn = 0,

    /// <summary>Owned from the start, not in use.</summary>
    DefaultOff = 1,

    /// <summary>Unlocked by watching a rewarded video.</summary>
    Video = 2,

    /// <summary>Bought with coins.</summary>
    Coin = 3,
}
