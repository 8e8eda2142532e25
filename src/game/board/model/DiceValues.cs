namespace Tessarine.Board;

/// <summary>
/// The value index of a die and the two things a die carries for it: its tag text and its picture. Values 0 to 5 are the
/// faces one to six, 6 the rainbow die, 7 to 9 the power pieces.
/// </summary>
public static class DiceValues
{
    public const int OneDot = 0;
    public const int TwoDot = 1;
    public const int ThreeDot = 2;
    public const int FourDot = 3;
    public const int FiveDot = 4;
    public const int SixDot = 5;
    public const int SpecialDice = 6;
    public const int HorSurprisePower = 7;
    public const int VerSurprisePower = 8;
    public const int Bomb = 9;

    /// <summary>How many value indices there are.</summary>
    public const int Count = 10;

    /// <summary>How many value indices a die on the board can show: the six faces and the rainbow die.</summary>
    public const int DieValueCount = 7;

    /// <summary>The tag of each value index; a die's value is read back from its tag.</summary>
    public static readonly IReadOnlyList<string> TagValues =
    [
        "OneDot", "TwoDot", "ThreeDot", "FourDot", "FiveDot", "SixDot",
        "SpecialDice", "Hor_SurprisePower", "Ver_SurprisePower", "Bomb",
    ];

    /// <summary>The built-in picture of each value index, in the order of <see cref="TagValues"/>.</summary>
    public static readonly IReadOnlyList<string> TotalDicesSprite =
    [
        "Sprites/One", "Sprites/Two", "Sprites/Three", "Sprites/Four", "Sprites/Five", "Sprites/Six",
        "Sprites/Seven", "Sprites/Hor_Power", "Sprites/Ver_Power", "Sprites/BombPower",
    ];

    /// <summary>The value index of a tag; −1 for a tag that is not in the table (such a die matches only its own tag).</summary>
    public static int GetTagIndex(string? tag)
    {
        for (var i = 0; i < TagValues.Count; i++)
        {
            if (string.Equals(TagValues[i], tag, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The tag text of a value index.</summary>
    public static string TagOf(int value)
    {
        if (value is < 0 or >= Count)
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"A die value index lies in 0 to {Count - 1}; {value} names no die.");
        }

        return TagValues[value];
    }

    /// <summary>A face one to six: the values that match and merge.</summary>
    public static bool IsFace(int value) => value is >= OneDot and <= SixDot;

    /// <summary>The row stripe, the column stripe or the bomb piece: pieces that clear instead of matching.</summary>
    public static bool IsPowerPiece(int value) => value is >= HorSurprisePower and <= Bomb;
}
