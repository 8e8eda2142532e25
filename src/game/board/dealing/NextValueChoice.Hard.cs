/*
 * Deals the hard rule's value from the last recount's counts and a fresh reading of two bands of
 * rows. HardLevel filters these lists, narrows them for a pair's second die, then hands over to
 * HardCase or, less often, NearFullCase. Removals from DicesNot_OnBoard last until the next
 * recount, while the other lists are built anew on each call.
 */
namespace Tessarine.Board;

public sealed partial class NextValueChoice
{
    private int HardLevel(BoardModel board, int indexfirst, bool isSecondCube, int notMergedCount)
    {
        var filled = board.BlockFill_Percentage();
        var top = DistinctValuesOnRows(board, 0, 1);
        var bottom = DistinctValuesOnRows(board, 3, 4);

        var match = ListOfCounted(DiceMatchCounts);
        var blocked = ListOfCounted(BlockedDices_OnBoard);
        // Ascending by match count, so NearFullCase finds the best-matching value at the end.
        match = [.. match.OrderBy(v => DiceMatchCounts[v])];

        RemoveAll(match, DiceValues.OneDot, DiceValues.TwoDot, DiceValues.SpecialDice, DiceValues.SixDot);
        blocked.Remove(DiceValues.SpecialDice);
        DicesNot_OnBoard.Remove(DiceValues.SpecialDice);
        RemoveAll(top, DiceValues.SpecialDice, DiceValues.SixDot);
        RemoveAll(bottom, DiceValues.SpecialDice, DiceValues.SixDot);

        var a = Draw(4);
        if (filled <= 18)
        {
            blocked.RemoveAll(match.Contains);
        }

        RemoveAll(DicesNot_OnBoard, DiceValues.SixDot, DiceValues.SpecialDice);

        if (isSecondCube)
        {
            // Absent values lose only the first die's own value; the other lists lose its
            // neighbours too: after a first value of 2 they drop 1, 2 and 3.
            DicesNot_OnBoard.Remove(indexfirst);
            foreach (var list in (ReadOnlySpan<List<int>>)[blocked, match, top, bottom])
            {
                list.Remove(indexfirst);
                if (indexfirst - 1 >= 0)
                {
                    list.Remove(indexfirst - 1);
                }

                list.Remove(indexfirst + 1);
            }
        }

        // NearFullCase needs all three at once: filled at 20 or more, a draw of 4 (one in five)
        // and at least four moves without a merge.
        return filled < 20 || a < 4 || notMergedCount < 4
            ? HardCase(filled, isSecondCube, top, bottom, blocked)
            : NearFullCase(filled, match);
    }

    private int HardCase(int filled, bool isSecondCube, List<int> top, List<int> bottom, List<int> blocked)
    {
        if (DicesNot_OnBoard.Count > 0)
        {
            // The list keeps the ascending spawnable order, so below 12 the lowest absent value is
            // dealt.
            return filled < 12 ? DicesNot_OnBoard[0] : AnyOf(DicesNot_OnBoard);
        }

        if (!isSecondCube && top.Count > 0)
        {
            return AnyButLast(top);
        }

        if (isSecondCube && bottom.Count > 0)
        {
            return AnyButLast(bottom);
        }

        if (blocked.Count > 0)
        {
            return filled < 12 ? blocked[0] : AnyOf(blocked);
        }

        return spawnable[random.NextInt(0, Math.Min(3, spawnable.Count))];
    }

    private int NearFullCase(int filled, List<int> match)
    {
        // A new draw, separate from HardLevel's: 0 to 2 deals the best match if there is one, 4
        // deals a six once filled passes 21 and six is spawnable, and otherwise any spawnable
        // value comes.
        var a = Draw(4);
        if (a <= 2 && match.Count > 0)
        {
            return match[^1];
        }

        if (filled > 21 && a == 4 && spawnable.Contains(DiceValues.SixDot))
        {
            return DiceValues.SixDot;
        }

        return AnyOf(spawnable);
    }

    /// <summary>The values with a count above 0 (a six needs more than 1), in value order.</summary>
    private static List<int> ListOfCounted(int[] counts)
    {
        var list = new List<int>();
        for (var v = 0; v < counts.Length; v++)
        {
            if (counts[v] > (v == DiceValues.SixDot ? 1 : 0))
            {
                list.Add(v);
            }
        }

        return list;
    }

    /// <summary>
    /// The distinct values on a band of rows, in board order. Only dice values count: a power piece still standing on its
    /// cell while it clears is no value to deal.
    /// </summary>
    private static List<int> DistinctValuesOnRows(BoardModel board, int firstRow, int lastRow)
    {
        var values = new List<int>();
        for (var cell = BoardModel.IndexOf(firstRow, 0); cell <= BoardModel.IndexOf(lastRow, BoardModel.Size - 1); cell++)
        {
            if (board[cell] is { } die && die.Value < DiceValues.DieValueCount && !values.Contains(die.Value))
            {
                values.Add(die.Value);
            }
        }

        return values;
    }

    private static void RemoveAll(List<int> list, params ReadOnlySpan<int> values)
    {
        foreach (var v in values)
        {
            // Remove drops one occurrence, which is enough because these lists hold no duplicates.
            list.Remove(v);
        }
    }
}
