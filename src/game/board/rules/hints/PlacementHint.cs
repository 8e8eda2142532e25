namespace Tessarine.Board;

/// <summary>
/// Where the current piece would merge the most dice. The hint fills scratch lists of its own, so a hint asked for while a
/// merge runs leaves the merge's dice alone.
/// </summary>
public sealed class PlacementHint
{
    private readonly List<int> scratch = [];

    /// <summary>
    /// The empty cell where a die of <paramref name="value"/> would join the largest group of at least two equal dice; the
    /// earlier cell in board order on a tie. A power piece's value matches no die, so it finds nothing.
    /// </summary>
    public HintResult HintOfSingleDice(BoardModel board, int value)
    {
        ArgumentNullException.ThrowIfNull(board);
        var best = 1;
        var bestCell = -1;
        int[] bestGroup = [];
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            if (!board.IsEmpty(cell))
            {
                continue;
            }

            scratch.Clear();
            DiceGroups.CheckMatching(board, cell, value, scratch);
            if (scratch.Count > best)
            {
                best = scratch.Count;
                bestCell = cell;
                bestGroup = [.. scratch];
            }
        }

        return bestCell < 0 ? HintResult.None : new HintResult([bestCell], bestGroup);
    }

    /// <summary>
    /// The two adjacent empty cells for a pair of <paramref name="valueA"/> and <paramref name="valueB"/> (either order) that
    /// merge the most dice: the lower die on the first cell needs two equal dice around it, the higher die on the second
    /// cell needs two as well, or one when it is one above the lower die and the lower die merges (its new die joins it).
    /// Candidates are taken in board order, the second cell to the right, left, top, then bottom; a tie keeps the earlier.
    /// </summary>
    public HintResult HintOfDoubleDice(BoardModel board, int valueA, int valueB)
    {
        ArgumentNullException.ThrowIfNull(board);
        int lower = Math.Min(valueA, valueB), higher = Math.Max(valueA, valueB);
        int bestTotal = 0, bestFirst = -1, bestSecond = -1;
        int[] bestGroup = [];
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            if (!board.IsEmpty(cell))
            {
                continue;
            }

            foreach (var side in (ReadOnlySpan<Side>)[Side.Right, Side.Left, Side.Top, Side.Bottom])
            {
                var second = BoardModel.Neighbour(cell, side);
                if (second < 0 || !board.IsEmpty(second))
                {
                    continue;
                }

                scratch.Clear();
                DiceGroups.CheckMatching(board, cell, lower, scratch);
                var lowerCount = scratch.Count >= 2 ? scratch.Count : 0;
                var lowerGroup = lowerCount > 0 ? scratch.ToArray() : [];

                scratch.Clear();
                DiceGroups.CheckMatching(board, second, higher, scratch);
                var need = higher == lower + 1 && lowerCount >= 2 ? 1 : 2;
                var higherCount = scratch.Count >= need ? scratch.Count : 0;

                if (lowerCount + higherCount > bestTotal)
                {
                    bestTotal = lowerCount + higherCount;
                    bestFirst = cell;
                    bestSecond = second;
                    bestGroup = lowerGroup;
                }
            }
        }

        return bestFirst < 0 ? HintResult.None : new HintResult([bestFirst, bestSecond], bestGroup);
    }
}
