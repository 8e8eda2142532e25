/*
 * Deals the easy rule's value: one draw picks between the high and low candidate lists, and a
 * second draw inside that branch narrows what it may deal.
 */
namespace Tessarine.Board;

public sealed partial class NextValueChoice
{
    private int EasyLevel(BoardModel board)
    {
        if (!board.EmptyBlocksOrNot())
        {
            return AnyOf(spawnable);
        }

        // At the default threshold of 2, draws 2, 3 and 4 go high, 3 in 5, unless one list is
        // empty.
        var a = Draw(4);
        return (MaxRangeList.Count > 0 && a >= DifficultyLevel) || MinRangeList.Count == 0
            ? HighChoice()
            : LowChoice();
    }

    private int HighChoice()
    {
        var b = Draw(4);
        if (MaxRangeList.Count == 0)
        {
            return AnyButLast(spawnable);
        }

        if (b >= DifficultyLevel)
        {
            return AnyOf(MaxRangeList);
        }

        // The most frequent value on the board; on equal counts the later entry.
        var best = MaxRangeList[0];
        foreach (var v in MaxRangeList)
        {
            if (ProbOfDices[v] >= ProbOfDices[best])
            {
                best = v;
            }
        }

        return best;
    }

    private int LowChoice()
    {
        var c = Draw(4);
        // Four draws in five bar the six, and the removal still holds for a pair's second die.
        if (c <= 3)
        {
            MinRangeList.Remove(DiceValues.SixDot);
        }

        MinRangeList.Remove(DiceValues.SpecialDice);
        return MinRangeList.Count > 0 ? AnyOf(MinRangeList) : AnyOf(spawnable);
    }
}
