namespace Tessarine.Shop;

/// <summary>The two independent kinds of look the player chooses: the board theme and the dice skin.</summary>
public enum CustomiseKind
{
    /// <summary>A board theme.</summary>
    Theme,

    /// <summary>A dice skin.</summary>
    Dice,
}
