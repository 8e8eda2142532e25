namespace Tessarine.Board;

/// <summary>Where the hint lights: one cell for a one-die piece, two for a pair, none when nothing would merge.</summary>
/// <param name="Cells">The cells to light; for a pair, the cell of the lower die first.</param>
/// <param name="Group">The board dice the placement would merge with the (lower) die, as cells.</param>
public sealed record HintResult(IReadOnlyList<int> Cells, IReadOnlyList<int> Group)
{
    public static readonly HintResult None = new([], []);

    public bool Found => Cells.Count > 0;
}
