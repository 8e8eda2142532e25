namespace Tessarine.Board;

/// <summary>
/// What a group of three or more equal dice does: the other dice fly into <see cref="Cell"/>, where the landed die becomes
/// the next value.
/// </summary>
/// <param name="Cell">The cell of the die that landed (or chained), which receives the merge.</param>
/// <param name="Value">The value index of the merging dice.</param>
/// <param name="OtherCells">The cells of the other dice of the group, in the order the fill found them.</param>
/// <param name="StarCount">Star dice in the group, the landed die included.</param>
public sealed record MergeOutcome(int Cell, int Value, IReadOnlyList<int> OtherCells, int StarCount)
{
    /// <summary>The value the landed die takes: fives make a six, sixes a rainbow die.</summary>
    public int NewValue => Value + 1;

    /// <summary>The number of other dice, which scoring is handed.</summary>
    public int OtherCount => OtherCells.Count;
}
