namespace Tessarine.Board;

/// <summary>The four ways a power clears dice.</summary>
public enum ClearingKind
{
    /// <summary>A row stripe: its row, outward from the stripe.</summary>
    Row,

    /// <summary>A column stripe: its column, outward from the stripe.</summary>
    Column,

    /// <summary>A rainbow die: its row and its column, outward from the die.</summary>
    Plus,

    /// <summary>A bomb: the ring of eight cells around it.</summary>
    Bomb,
}
