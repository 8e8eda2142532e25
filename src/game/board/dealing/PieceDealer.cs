using Tessarine.Platform.Randomness;

namespace Tessarine.Board;

/// <summary>
/// Makes the pieces of a game: single against pair, the values of their dice through <see cref="NextValueChoice"/>, the
/// star marks, and the power pieces the game screen asks for. It also keeps the spawnable values, which start as one and
/// two and grow by one value each time a merge makes a value above them.
/// </summary>
public sealed class PieceDealer
{
    private readonly IRandomSource random;
    private readonly List<int> spawnedindices = [DiceValues.OneDot, DiceValues.TwoDot];
    private PieceKind index = PieceKind.Single;

    public PieceDealer(IRandomSource random)
    {
        this.random = random ?? throw new ArgumentNullException(nameof(random));
        Choice = new NextValueChoice(spawnedindices, random);
    }

    /// <summary>The value choice, recounted before each new piece.</summary>
    public NextValueChoice Choice { get; }

    /// <summary>The spawnable values, 0 to n in ascending order.</summary>
    public IReadOnlyList<int> SpawnedIndices => spawnedindices;

    /// <summary>The highest value that merges have made spawnable.</summary>
    public int Upto { get; private set; } = DiceValues.TwoDot;

    /// <summary>The value of the last single die made.</summary>
    public int PreviousHelp_SingleIndex { get; private set; }

    /// <summary>
    /// Makes the next normal piece. Without room for a pair on <paramref name="board"/> it is always a single; otherwise a
    /// pair 4 times in 9, horizontal or vertical alike.
    /// </summary>
    public Piece DiceGeneration_for_NextDice(BoardModel board, DealContext context)
    {
        ArgumentNullException.ThrowIfNull(board);
        index = ChoosePieceKind(board, context);
        return index == PieceKind.Single
            ? MakeSingle(board, context)
            : DoubleDiceChoose(board, context, index == PieceKind.HorizontalPair);
    }

    /// <summary>A power piece: the bomb, a row or column stripe, or the plus power's rainbow die; never a star.</summary>
    public static Piece MakePower(PowerChoice power) => Piece.Power(power);

    /// <summary>
    /// A merge made a die of <paramref name="newValue"/>: when it is above the spawnable values, the next value becomes
    /// spawnable (one value per merge).
    /// </summary>
    public void AddInSpawningList(int newValue)
    {
        if (Upto >= newValue)
        {
            return;
        }

        Upto++;
        if (!spawnedindices.Contains(Upto))
        {
            spawnedindices.Insert(Math.Min(Upto, spawnedindices.Count), Upto);
        }
    }

    /// <summary>A new game: spawnable values one and two, empty candidate lists.</summary>
    public void Reset()
    {
        spawnedindices.Clear();
        spawnedindices.Add(DiceValues.OneDot);
        spawnedindices.Add(DiceValues.TwoDot);
        Upto = DiceValues.TwoDot;
        Choice.Reset();
    }

    /// <summary>
    /// The first empty cell in board order where a six would join two or more sixes, or −1: the six-placement tip shows it.
    /// </summary>
    public static int CheckSixDiceMatch(BoardModel board)
    {
        ArgumentNullException.ThrowIfNull(board);
        var sixes = new List<int>();
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            if (!board.IsEmpty(cell))
            {
                continue;
            }

            sixes.Clear();
            DiceGroups.CheckMatching(board, cell, DiceValues.SixDot, sixes);
            if (sixes.Count > 1)
            {
                return cell;
            }
        }

        return -1;
    }

    private PieceKind ChoosePieceKind(BoardModel board, DealContext context)
    {
        switch (context.Tip)
        {
            case FirstGameTip.PairPlace or FirstGameTip.PairRotate:
                return PieceKind.HorizontalPair;
            case FirstGameTip.SingleDiePlace:
                return context.SingleDiceGenerated ? PieceKind.VerticalPair : PieceKind.Single;
            case FirstGameTip.PairMatch:
                // The pair of the last step; a game that starts at this step has had no pair yet, and a single die could
                // never finish it.
                return index == PieceKind.Single ? PieceKind.HorizontalPair : index;
        }

        if (context.SixPlacementDue || !board.DoubleDiceSpawning())
        {
            return PieceKind.Single;
        }

        if (random.NextInt(1, 10) >= 6)
        {
            return random.NextInt(0, 2) == 0 ? PieceKind.HorizontalPair : PieceKind.VerticalPair;
        }

        return PieceKind.Single;
    }

    private Piece MakeSingle(BoardModel board, DealContext context)
    {
        var value = context.SixPlacementDue
            ? DiceValues.SixDot
            : ValueAt(Choice.Probability_Choice(board, 0, false, context.Difficulty, context.NotMergedCount));
        PreviousHelp_SingleIndex = value;
        return Piece.SingleDie(new Die(value, StarDiceSelection(secondOfPair: false, context.Tip)));
    }

    private Piece DoubleDiceChoose(BoardModel board, DealContext context, bool horizontal)
    {
        var first = context.Tip switch
        {
            FirstGameTip.SingleDiePlace => PreviousHelp_SingleIndex == DiceValues.TwoDot ? DiceValues.OneDot : DiceValues.TwoDot,
            FirstGameTip.PairRotate => PreviousHelp_SingleIndex == DiceValues.TwoDot ? DiceValues.TwoDot : DiceValues.OneDot,
            _ => ValueAt(Choice.Probability_Choice(board, 0, false, context.Difficulty, context.NotMergedCount)),
        };

        // The second die is chosen while the first value is out of the candidates, so the two always differ.
        spawnedindices.Remove(first);
        Choice.RemoveFromRanges(first);
        var second = Choice.Probability_Choice(board, first, true, context.Difficulty, context.NotMergedCount);
        if (!spawnedindices.Contains(first))
        {
            spawnedindices.Insert(Math.Min(first, spawnedindices.Count), first);
        }

        second = ValueAt(second);
        var firstDie = new Die(first, StarDiceSelection(secondOfPair: false, context.Tip));
        var secondDie = new Die(second, StarDiceSelection(secondOfPair: true, context.Tip));
        return Piece.Pair(firstDie, secondDie, horizontal);
    }

    /// <summary>
    /// A chosen value read through its position in the spawnable list, which holds 0 to n in order and so gives the value
    /// itself; a value past the list stands for itself.
    /// </summary>
    private int ValueAt(int position) =>
        position >= 0 && position < spawnedindices.Count ? spawnedindices[position] : position;

    /// <summary>One die in five is a star, except a pair's second die and any die dealt during the first-game tips.</summary>
    private bool StarDiceSelection(bool secondOfPair, FirstGameTip tip)
    {
        var draw = random.NextInt(0, 10);
        return draw <= 1 && !secondOfPair && tip == FirstGameTip.None;
    }
}
