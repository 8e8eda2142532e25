using Tessarine.Platform.Randomness;

namespace Tessarine.Board;

/// <summary>
/// Chooses the value of every die the spawner deals. Before each new piece the board is recounted: the easy rule then deals
/// from the range of values most present on the board, the hard rule prefers values the board cannot use well and turns
/// helpful only near a full board after several moves without a merge. Removals that choices make from the candidate lists
/// last until the next recount, so a pair's second die sees them.
/// </summary>
public sealed partial class NextValueChoice
{
    private static readonly int[] Range1 = [1, 2, 3];
    private static readonly int[] Range2 = [4, 5];
    private static readonly int[] Range3 = [6, 7];

    private readonly IRandomSource random;
    private readonly List<int> spawnable;

    /// <param name="spawnable">The spawnable values, shared with the spawner, always 0 to n in ascending order.</param>
    /// <param name="random">The source of every draw.</param>
    public NextValueChoice(List<int> spawnable, IRandomSource random)
    {
        this.spawnable = spawnable ?? throw new ArgumentNullException(nameof(spawnable));
        this.random = random ?? throw new ArgumentNullException(nameof(random));
    }

    /// <summary>The easy rule's threshold: a draw from 0 to 4 at or above it takes the high choice.</summary>
    public int DifficultyLevel { get; set; } = 2;

    /// <summary>The dice of each value 0 to 6 on the board at the last recount.</summary>
    public int[] ProbOfDices { get; } = new int[DiceValues.DieValueCount];

    /// <summary>The easy rule's high candidate list.</summary>
    public List<int> MaxRangeList { get; } = [];

    /// <summary>The easy rule's low candidate list.</summary>
    public List<int> MinRangeList { get; } = [];

    /// <summary>The spawnable values with no die on the board.</summary>
    public List<int> DicesNot_OnBoard { get; private set; } = [];

    /// <summary>Blocked dice per value 0 to 6.</summary>
    public int[] BlockedDices_OnBoard { get; } = new int[DiceValues.DieValueCount];

    /// <summary>Match chances per value 0 to 6.</summary>
    public int[] DiceMatchCounts { get; } = new int[DiceValues.DieValueCount];

    /// <summary>The match-chance memory, kept for the life of the chooser.</summary>
    public MatchChanceCounter MatchChances { get; } = new();

    /// <summary>
    /// Recounts the board before a new piece is made: the dice per value, the hard rule's counts and the easy rule's two
    /// candidate lists.
    /// </summary>
    public void ProbabilityofDice(BoardModel board)
    {
        ArgumentNullException.ThrowIfNull(board);
        Array.Clear(ProbOfDices);
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            if (board[cell] is { } die && die.Value < DiceValues.DieValueCount)
            {
                ProbOfDices[die.Value]++;
            }
        }

        HardLevel_Settings(board);
        Min_MaxRangeCheck();
    }

    /// <summary>Recounts the hard rule's absent values, blocked dice and match chances.</summary>
    public void HardLevel_Settings(BoardModel board)
    {
        ArgumentNullException.ThrowIfNull(board);
        DicesNot_OnBoard = spawnable.Where(v => !board.DicePresent(v)).ToList();
        board.BlockedDices_OnBoardSelection(spawnable.Count).CopyTo(BlockedDices_OnBoard, 0);
        Array.Clear(DiceMatchCounts);
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            if (board[cell] is { } die && die.Value < DiceValues.DieValueCount && spawnable.Contains(die.Value))
            {
                DiceMatchCounts[die.Value] += MatchChances.AdjacentsMatchChances(board, die.Value, cell);
            }
        }
    }

    /// <summary>
    /// The value of one die under <paramref name="difficulty"/>. For a pair's second die <paramref name="isSecondDice"/> is
    /// set and <paramref name="indexfirst"/> holds the first die's value, which the caller has taken out of the spawnable
    /// list and the easy lists for the call.
    /// </summary>
    public int Probability_Choice(BoardModel board, int indexfirst, bool isSecondDice, Difficulty difficulty, int notMergedCount)
    {
        ArgumentNullException.ThrowIfNull(board);
        return difficulty == Difficulty.Hard
            ? HardLevel(board, indexfirst, isSecondDice, notMergedCount)
            : EasyLevel(board);
    }

    /// <summary>Takes a pair's first value out of the easy rule's high list, or else its low list.</summary>
    public void RemoveFromRanges(int value)
    {
        if (!MaxRangeList.Remove(value))
        {
            MinRangeList.Remove(value);
        }
    }

    /// <summary>A new game: all counts and lists empty.</summary>
    public void Reset()
    {
        Array.Clear(ProbOfDices);
        Array.Clear(BlockedDices_OnBoard);
        Array.Clear(DiceMatchCounts);
        MaxRangeList.Clear();
        MinRangeList.Clear();
        DicesNot_OnBoard = [];
    }

    private void Min_MaxRangeCheck()
    {
        var range1 = ProbOfDices[0] + ProbOfDices[1] + ProbOfDices[2];
        var range2 = ProbOfDices[3] + ProbOfDices[4];
        var range3 = ProbOfDices[5] + ProbOfDices[6];

        // A later range that ties replaces an earlier one; the highest range adds nothing, so when it leads the high list
        // is empty and every value is dealt from the low list.
        if (range1 >= range2 && range1 >= range3)
        {
            HighListFrom(Range1);
        }

        if (range2 >= range1 && range2 >= range3)
        {
            HighListFrom(Range2);
        }

        if (range3 >= range1 && range3 >= range2)
        {
            HighListFrom(Range3);
        }

        MinRangeList.Clear();
        foreach (var v in spawnable)
        {
            if (!MaxRangeList.Contains(v))
            {
                MinRangeList.Add(v);
            }
        }
    }

    private void HighListFrom(int[] range)
    {
        MaxRangeList.Clear();
        foreach (var oneBased in range)
        {
            if (spawnable.Contains(oneBased - 1) && Array.IndexOf(Range3, oneBased) < 0)
            {
                MaxRangeList.Add(oneBased - 1);
            }
        }
    }

    /// <summary>A draw from 0 to <paramref name="max"/>, both included.</summary>
    private int Draw(int max) => random.NextInt(0, max + 1);

    /// <summary>A uniformly chosen entry.</summary>
    private int AnyOf(List<int> list) => list[random.NextInt(0, list.Count)];

    /// <summary>An entry at a position from 0 to count − 2: the last entry is never taken when there are two or more.</summary>
    private int AnyButLast(List<int> list) => list.Count >= 2 ? list[random.NextInt(0, list.Count - 1)] : list[0];
}
