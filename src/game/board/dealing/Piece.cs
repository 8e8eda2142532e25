namespace Tessarine.Board;

/// <summary>
/// A piece the player drags: one die, a pair of two dice, or a power piece. A pair knows the slot of each die around its
/// centre (0 top, 1 right, 2 bottom, 3 left); each tap moves both dice one slot on.
/// </summary>
public sealed class Piece
{
    private Piece(PieceKind kind, string name, Die[] dice, bool horizontal)
    {
        Kind = kind;
        Name = name;
        Dice = dice;
        IsHorizontal = horizontal;
        (Dice1Index, Dice2Index) = horizontal ? ((int)Side.Left, (int)Side.Right) : ((int)Side.Top, (int)Side.Bottom);
        ResetDice1Index = Dice1Index;
        ResetDice2Index = Dice2Index;
    }

    public PieceKind Kind { get; }

    /// <summary>"Cube" for a normal piece, "SpecialCube" for a power piece.</summary>
    public string Name { get; }

    /// <summary>The piece's dice: one, or a pair's first and second die.</summary>
    public IReadOnlyList<Die> Dice { get; }

    /// <summary>A one-die piece: a single die or any power piece.</summary>
    public bool Single => Kind >= PieceKind.Single;

    /// <summary>A pair.</summary>
    public bool Double => !Single;

    /// <summary>A power piece (the bomb, a stripe or the plus power).</summary>
    public bool IsPower => Name == BoardNames.SpecialCube;

    /// <summary>The slot of the first die.</summary>
    public int Dice1Index { get; private set; }

    /// <summary>The slot of the second die, always opposite the first.</summary>
    public int Dice2Index { get; private set; }

    /// <summary>The slots the pair was dealt with.</summary>
    public int ResetDice1Index { get; }

    /// <summary>The slots the pair was dealt with.</summary>
    public int ResetDice2Index { get; }

    /// <summary>The pair lies side by side; it stands one above the other otherwise.</summary>
    public bool IsHorizontal { get; private set; }

    /// <summary>The die that goes on the upper or left cell of a pair.</summary>
    public Die UpperOrLeft => Dice1Index is (int)Side.Top or (int)Side.Left ? Dice[0] : Dice[1];

    /// <summary>The die that goes on the lower or right cell of a pair.</summary>
    public Die LowerOrRight => ReferenceEquals(UpperOrLeft, Dice[0]) ? Dice[1] : Dice[0];

    public static Piece SingleDie(Die die) => new(PieceKind.Single, BoardNames.Cube, [die], true);

    public static Piece Pair(Die first, Die second, bool horizontal) =>
        new(horizontal ? PieceKind.HorizontalPair : PieceKind.VerticalPair, BoardNames.Cube, [first, second], horizontal);

    public static Piece Power(PowerChoice power)
    {
        var (kind, value) = power switch
        {
            PowerChoice.Bomb => (PieceKind.Bomb, DiceValues.Bomb),
            PowerChoice.RowStripe => (PieceKind.RowStripe, DiceValues.HorSurprisePower),
            PowerChoice.ColumnStripe => (PieceKind.ColumnStripe, DiceValues.VerSurprisePower),
            PowerChoice.Plus => (PieceKind.Single, DiceValues.SpecialDice),
            _ => throw new ArgumentOutOfRangeException(nameof(power), power, "A power piece is the bomb, a stripe or the plus power."),
        };
        return new Piece(kind, BoardNames.SpecialCube, [new Die(value)], true);
    }

    /// <summary>A quarter turn clockwise: both dice move one slot on and the pair turns upright or flat.</summary>
    public void Rotate()
    {
        if (Single)
        {
            throw new InvalidOperationException("Only a pair turns; a one-die piece has nothing to rotate.");
        }

        Dice1Index = (Dice1Index + 1) % 4;
        Dice2Index = (Dice2Index + 1) % 4;
        IsHorizontal = !IsHorizontal;
    }

    public override string ToString() => $"{Name} {Kind} [{string.Join(", ", Dice)}]";
}
