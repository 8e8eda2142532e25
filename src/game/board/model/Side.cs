namespace Tessarine.Board;

/// <summary>
/// A direction from a cell, numbered as the slot codes of a pair's dice around the pair's centre.
/// </summary>
public enum Side
{
    Top = 0,
    Right = 1,
    Bottom = 2,
    Left = 3,
}
