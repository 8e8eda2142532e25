namespace Tessarine.Board;

/// <summary>
/// The steps of matching, merging and chaining on a board, each one atomic. The screen runs them with its waits in
/// between; a test runs them back to back. The matcher keeps what carries from step to step within a move: the kind of
/// piece that started it, the two cells of a landed pair and their values, and the run of moves without a merge.
/// </summary>
public sealed class BoardMatcher(BoardModel board)
{
    private readonly List<int> matchingDices = [];

    public BoardModel Board { get; } = board ?? throw new ArgumentNullException(nameof(board));

    /// <summary>The move under way started with a one-die piece; chains and their scores follow it.</summary>
    public bool SingleMove { get; private set; }

    /// <summary>The cell of a landed pair's first (top or left) die, or −1 outside a pair move.</summary>
    public int FirstBlock { get; private set; } = -1;

    /// <summary>The cell of a landed pair's second die, or −1 outside a pair move.</summary>
    public int SecondBlock { get; private set; } = -1;

    /// <summary>The last value seen on <see cref="FirstBlock"/>; kept when that cell has been emptied.</summary>
    public int IndexofFirstDice { get; private set; } = -1;

    /// <summary>The last value seen on <see cref="SecondBlock"/>; kept when that cell has been emptied.</summary>
    public int IndexofSecondDice { get; private set; } = -1;

    /// <summary>Moves in a row that merged nothing.</summary>
    public int NotMergedCount { get; set; }

    /// <summary>
    /// Starts the matching of a one-die piece. <paramref name="single"/> is the kind of the piece that landed: true for a
    /// single die and every power piece.
    /// </summary>
    public void BeginSingle(bool single)
    {
        SingleMove = single;
        matchingDices.Clear();
        FirstBlock = -1;
        SecondBlock = -1;
    }

    /// <summary>
    /// Starts the matching of a landed pair on its two cells. Returns the order of matching, lower value first, or null when
    /// both dice show the same value, which is never matched.
    /// </summary>
    public PairOrder? BeginPair(int first, int second)
    {
        BoardModel.CheckCell(first);
        BoardModel.CheckCell(second);
        SingleMove = false;
        matchingDices.Clear();
        FirstBlock = first;
        SecondBlock = second;
        GetDoubleDiceIndices();
        if (IndexofFirstDice == IndexofSecondDice)
        {
            return null;
        }

        return IndexofFirstDice < IndexofSecondDice ? new PairOrder(first, second) : new PairOrder(second, first);
    }

    /// <summary>
    /// Matches one cell: a power piece or rainbow die is dispatched to its clearing, an ordinary die collects its group.
    /// With <paramref name="gameOverCheck"/> a group that cannot merge on a full board ends the game.
    /// </summary>
    public CellMatch MatchingBlocks(int cell, bool gameOverCheck)
    {
        if (Board[cell] is not { } die)
        {
            matchingDices.Clear();
            return new CellMatch(MatchKind.Empty, cell, [], null, false);
        }

        var kind = die.Value switch
        {
            DiceValues.HorSurprisePower => MatchKind.RowStripe,
            DiceValues.VerSurprisePower => MatchKind.ColumnStripe,
            DiceValues.Bomb => MatchKind.Bomb,
            DiceValues.SpecialDice => MatchKind.Rainbow,
            _ => MatchKind.NoMerge,
        };
        if (kind != MatchKind.NoMerge)
        {
            matchingDices.Clear();
            return new CellMatch(kind, cell, [], null, false);
        }

        DiceGroups.MatchGroup(Board, cell, matchingDices);
        var group = matchingDices.ToArray();
        var gameOver = group.Length <= 2 && gameOverCheck && Board.AllBlockFilled();
        if (group.Length < 3)
        {
            return new CellMatch(MatchKind.NoMerge, cell, group, null, gameOver);
        }

        var stars = 0;
        foreach (var member in group)
        {
            if (Board[member]!.Star)
            {
                stars++;
            }
        }

        var merge = new MergeOutcome(cell, die.Value, group[1..], stars);
        return new CellMatch(MatchKind.Merge, cell, group, merge, false);
    }

    /// <summary>
    /// Whether a pair's chain step on <paramref name="cell"/> goes on: the cell still holds a die, and that die differs from
    /// the last value seen on the pair's other cell or is a rainbow die. When the lower die's merge has made it equal to the
    /// higher die, the higher die's own match takes it in instead.
    /// </summary>
    public bool PairChainContinues(int cell)
    {
        GetDoubleDiceIndices();
        if (Board[cell] is not { } die)
        {
            return false;
        }

        var other = cell == FirstBlock ? IndexofSecondDice : IndexofFirstDice;
        return die.Value != other || die.Value == DiceValues.SpecialDice;
    }

    /// <summary>
    /// The start of a merge: the other dice leave their cells at once. Returns them in group order.
    /// </summary>
    public IReadOnlyList<Die> TakeMergingDice(MergeOutcome merge)
    {
        ArgumentNullException.ThrowIfNull(merge);
        NotMergedCount = 0;
        var taken = new List<Die>(merge.OtherCount);
        foreach (var cell in merge.OtherCells)
        {
            if (Board.RemoveAt(cell) is { } die)
            {
                taken.Add(die);
            }
        }

        return taken;
    }

    /// <summary>
    /// The new value: the die on the merge cell takes the next value and loses its star. Returns that die.
    /// </summary>
    public Die RaiseLandedDie(MergeOutcome merge)
    {
        ArgumentNullException.ThrowIfNull(merge);
        var die = Board[merge.Cell]
            ?? throw new InvalidOperationException($"Cell {BoardNames.CellName(merge.Cell)} lost its die during the merge; a merge cell keeps its die until the merge has raised it.");
        die.Value = merge.NewValue;
        die.Star = false;
        return die;
    }

    /// <summary>What the score is handed for a merge.</summary>
    public ScoreInput ScoreOf(MergeOutcome merge)
    {
        ArgumentNullException.ThrowIfNull(merge);
        return new ScoreInput(merge.Value, merge.OtherCount, merge.StarCount, SingleMove);
    }

    /// <summary>What the score is handed for a die cleared by a power.</summary>
    public ScoreInput ScoreOf(ClearedDie cleared) => new(cleared.Die.Value, 1, 0, SingleMove);

    /// <summary>
    /// Counts a finished placement in the run of moves without a merge: a merging move ends the run, any other lengthens it.
    /// Power pieces count as moves without a merge.
    /// </summary>
    public void CountMove(bool merging) => NotMergedCount = merging ? 0 : NotMergedCount + 1;

    private void GetDoubleDiceIndices()
    {
        if (FirstBlock >= 0 && Board[FirstBlock] is { } first)
        {
            IndexofFirstDice = first.Value;
        }

        if (SecondBlock >= 0 && Board[SecondBlock] is { } second)
        {
            IndexofSecondDice = second.Value;
        }
    }
}
