/*
 * Simulates whole games without a screen. Each Play call picks a piece, places it and follows its
 * merges, chains and clearings until nothing is left to resolve, then returns a Move that records
 * what was placed, scored and removed. Board, matcher, dealer, difficulty and score carry over
 * from call to call. Play does not look at GameOver itself, so the caller has to check it before
 * the next call. All random choices come from two sources derived from one seed.
 */
using Tessarine.Board;
using Tessarine.Platform.Randomness;

namespace Tessarine.Tests.Board;

/// <summary>
/// Plays whole moves on the pure board: deals the pieces, places them where the hint points most of the time and on random
/// legal cells otherwise (now and then a power piece instead), and runs matching, merging, chains and clearings to settlement in the order the screen's routines take them:
/// a merge's chain step before a pair's waiting higher die, cascaded rainbow blasts one after another.
/// </summary>
internal sealed class BoardPlayer
{
    private readonly IRandomSource player;
    private readonly IDifficultyTuning tuning = DefaultDifficultyTuning.Instance;
    private readonly PlacementHint hint = new();
    /// <summary>
    /// The next normal piece, dealt one normal move ahead; null until the first one is asked for.
    /// </summary>
    private Piece? preview;
    /// <summary>
    /// The record of the move under way. It is set only inside Play, so the helpers that write to
    /// it with move! must run within that call.
    /// </summary>
    private Move? move;

    public BoardPlayer(int seed)
    {
        player = new SeededRandom(seed);
        // The dealer has its own source, so the player's draws do not shift it. Seed 1 gives 38
        // here, and unchecked lets large seeds wrap round.
        Dealer = new PieceDealer(new SeededRandom(unchecked((seed * 31) + 7)));
        Matcher = new BoardMatcher(Board);
    }

    public BoardModel Board { get; } = new();

    public BoardMatcher Matcher { get; }

    public PieceDealer Dealer { get; }

    public DifficultySwitch Difficulty { get; } = new();

    public int Score { get; private set; }

    public bool GameOver { get; private set; }

    /// <summary>Deals the next piece, places it and settles the board.</summary>
    public Move Play()
    {
        // One turn in six plays a power piece; the waiting preview is then left for a later turn.
        var piece = player.NextInt(0, 6) == 0 ? RandomPower() : NextNormalPiece();
        // The spread copies the dice now, before the piece is placed, so Before cannot take in the
        // new dice.
        move = new Move(piece, [.. Dice()]);
        if (piece.Single)
        {
            PlaceOneDie(piece);
        }
        else
        {
            PlacePair(piece);
        }

        var finished = move;
        move = null;
        return finished;
    }

    private Piece NextNormalPiece()
    {
        preview ??= Deal(recount: false);
        var current = preview;
        // The preview was dealt before the last move settled, so a pair may no longer fit; it is
        // then replaced by a fresh deal that counts the board anew.
        if (current.Double && !Board.DoubleDiceSpawning())
        {
            current = Deal(recount: true);
        }

        // The following piece is dealt before the current one is placed, so it reflects the board
        // as it stands now.
        preview = Deal(recount: true);
        return current;
    }

    private Piece Deal(bool recount)
    {
        if (recount)
        {
            Dealer.Choice.ProbabilityofDice(Board);
        }

        return Dealer.DiceGeneration_for_NextDice(Board, new DealContext(Difficulty.Current, Matcher.NotMergedCount));
    }

    private Piece RandomPower() => PieceDealer.MakePower((PowerChoice)player.NextInt(0, 4));

    private void PlaceOneDie(Piece piece)
    {
        var empty = Board.ListOfEmpty_Blocks();
        var hinted = hint.HintOfSingleDice(Board, piece.Dice[0].Value);
        // A hint that was found is followed three times in four; otherwise any empty cell will do.
        // At least one cell must be empty.
        var cell = hinted.Found && player.NextInt(0, 4) > 0 ? hinted.Cells[0] : empty[player.NextInt(0, empty.Count)];
        Put(cell, piece.Dice[0]);

        Matcher.BeginSingle(true);
        var first = Matcher.MatchingBlocks(cell, gameOverCheck: true);
        // Only the first match decides whether the move counts as merging; later chain steps do
        // not change it.
        var merging = first.Kind == MatchKind.Merge;
        Difficulty.OnDicePlaced(merging, tuning);
        Matcher.CountMove(merging);
        Resolve(first);
    }

    private void PlacePair(Piece pair)
    {
        for (var turns = player.NextInt(0, 4); turns > 0; turns--)
        {
            pair.Rotate();
        }

        // Both helpers may turn the pair, so its upper and lower dice are read only after the
        // cells are known.
        var (upper, lower) = HintedSpot(pair) ?? RandomSpot(pair);
        Put(upper, pair.UpperOrLeft);
        Put(lower, pair.LowerOrRight);

        // Both dice must already be on the board, since their values decide which one goes first.
        var order = Matcher.BeginPair(upper, lower)
            ?? throw new InvalidOperationException("The dealer dealt a pair of equal values.");
        var lowerMatch = Matcher.MatchingBlocks(order.Lower, gameOverCheck: false);
        // When the lower die does not merge, the higher one is matched at once, so that a merge of
        // either makes this a merging move. When it does merge, the higher die has to wait,
        // because the merge and its chain can change the cells around it.
        var higherAtOnce = lowerMatch.Kind != MatchKind.Merge && !Board.IsEmpty(order.Higher)
            ? Matcher.MatchingBlocks(order.Higher, gameOverCheck: true)
            : null;
        var merging = lowerMatch.Kind == MatchKind.Merge || higherAtOnce?.Kind == MatchKind.Merge;
        Difficulty.OnDicePlaced(merging, tuning);
        Matcher.CountMove(merging);

        Resolve(lowerMatch);
        // A higher die that waited is matched only now, on the board that the lower die's chain
        // has left. It may be gone by then, and an empty cell resolves to nothing.
        Resolve(higherAtOnce ?? Matcher.MatchingBlocks(order.Higher, gameOverCheck: true));
    }

    private (int Upper, int Lower)? HintedSpot(Piece pair)
    {
        var hinted = hint.HintOfDoubleDice(Board, pair.Dice[0].Value, pair.Dice[1].Value);
        if (!hinted.Found || player.NextInt(0, 4) == 0)
        {
            return null;
        }

        // Turn the pair until its lower die faces the hinted lower cell.
        var (lowerCell, higherCell) = (hinted.Cells[0], hinted.Cells[1]);
        var lowerDie = pair.Dice[0].Value < pair.Dice[1].Value ? pair.Dice[0] : pair.Dice[1];
        var horizontal = BoardModel.RowOf(lowerCell) == BoardModel.RowOf(higherCell);
        // Indices grow to the right and downwards, so the smaller one is always the upper or left
        // cell.
        var upper = Math.Min(lowerCell, higherCell);
        // With the hinted lower cell at 13 and the higher at 12, the pair must lie flat with its
        // lower die on the right. The loop relies on Rotate reaching each direction and order in
        // turn.
        while (pair.IsHorizontal != horizontal || ReferenceEquals(pair.UpperOrLeft, lowerDie) != (upper == lowerCell))
        {
            pair.Rotate();
        }

        return (upper, Math.Max(lowerCell, higherCell));
    }

    private (int Upper, int Lower) RandomSpot(Piece pair)
    {
        var spots = PairSpots(pair.IsHorizontal);
        // If no spot fits the way the pair lies, one turn tries the other direction; the board
        // must have room in one of the two.
        if (spots.Count == 0)
        {
            pair.Rotate();
            spots = PairSpots(pair.IsHorizontal);
        }

        return spots[player.NextInt(0, spots.Count)];
    }

    private List<(int Upper, int Lower)> PairSpots(bool horizontal)
    {
        var spots = new List<(int, int)>();
        foreach (var cell in Board.ListOfEmpty_Blocks())
        {
            // Looking only right or down finds each couple once and keeps its upper or left cell
            // first.
            var other = BoardModel.Neighbour(cell, horizontal ? Side.Right : Side.Bottom);
            if (other >= 0 && Board.IsEmpty(other))
            {
                spots.Add((cell, other));
            }
        }

        return spots;
    }

    private void Resolve(CellMatch match)
    {
        if (match.GameOver)
        {
            GameOver = true;
        }

        // NoMerge and Empty have no case, which is where a chain comes to rest.
        switch (match.Kind)
        {
            case MatchKind.Merge:
                Merge(match.Merge!);
                break;
            case MatchKind.Rainbow:
                Blasts(match.Cell);
                break;
            case MatchKind.RowStripe:
                Walk(ClearingKind.Row, match.Cell);
                break;
            case MatchKind.ColumnStripe:
                Walk(ClearingKind.Column, match.Cell);
                break;
            case MatchKind.Bomb:
                Bomb(match.Cell);
                break;
        }
    }

    private void Merge(MergeOutcome merge)
    {
        var taken = Matcher.TakeMergingDice(merge);
        // The points are handed in before the raise, because the landed die is among those taken
        // and its merged value would otherwise be lost from the record.
        Hand(Matcher.ScoreOf(merge), taken);
        move!.StarsSent += merge.StarCount;
        var raised = Matcher.RaiseLandedDie(merge);
        Dealer.AddInSpawningList(raised.Value);
        Dealer.Choice.HardLevel_Settings(Board);

        // A single die chains for as long as it merges; a pair's die stops once it equals the
        // other one. Each merge takes at least two other dice off the board, so the recursion
        // ends.
        if (Matcher.SingleMove || Matcher.PairChainContinues(merge.Cell))
        {
            Resolve(Matcher.MatchingBlocks(merge.Cell, gameOverCheck: false));
        }
    }

    private void Blasts(int first)
    {
        // A rainbow die reached by a blast waits in the queue until the current blast is over, so
        // blasts run one after another in the order they were reached.
        var pending = new Queue<int>([first]);
        while (pending.TryDequeue(out var cell))
        {
            var main = Board[cell];
            // RemoveMain counts no stars, so the star of the blasting die is counted here.
            if (main is { Star: true })
            {
                move!.StarsSent++;
            }

            foreach (var step in PowerClearings.Walk(ClearingKind.Plus, cell))
            {
                foreach (var reached in step)
                {
                    if (Clear(reached, ClearingKind.Plus) is { StartsBlast: true })
                    {
                        pending.Enqueue(reached);
                    }
                }
            }

            RemoveMain(cell, main);
        }
    }

    private void Walk(ClearingKind kind, int cell)
    {
        // The die is kept from before the walk, so RemoveMain can tell whether the same one still
        // stands there afterwards.
        var main = Board[cell];
        foreach (var step in PowerClearings.Walk(kind, cell))
        {
            foreach (var reached in step)
            {
                Clear(reached, kind);
            }
        }

        RemoveMain(cell, main);
    }

    private void Bomb(int cell)
    {
        var bomb = Board[cell];
        foreach (var reached in PowerClearings.BombRing(Board, cell))
        {
            Clear(reached, ClearingKind.Bomb);
        }

        RemoveMain(cell, bomb);
    }

    private ClearedDie? Clear(int cell, ClearingKind kind)
    {
        var cleared = PowerClearings.ClearCell(Board, cell, kind);
        // Null means that nothing was cleared in this cell, so there is neither a score nor a star
        // to record.
        if (cleared is { } c)
        {
            Hand(Matcher.ScoreOf(c), [c.Die]);
            if (c.Die.Star)
            {
                move!.StarsSent++;
            }
        }

        return cleared;
    }

    private void RemoveMain(int cell, Die? main)
    {
        // Only the very die that started the clearing is removed; if the cell is empty or holds
        // another die by now, nothing is taken or recorded.
        if (main is not null && ReferenceEquals(Board[cell], main))
        {
            Board.RemoveAt(cell);
            move!.Unscored.Add(main);
        }
    }

    private void Hand(ScoreInput input, IReadOnlyList<Die> dice)
    {
        // The values are copied because a die can change later: three merged threes stay 3, 3, 3
        // in the record after the landed one has become a four.
        move!.Handed.Add(new Handed(input, dice, [.. dice.Select(d => d.Value)]));
        Score += ScoreFormula.Points(input, onFire: false, bombPower: false, multiplier: 0);
    }

    private void Put(int cell, Die die)
    {
        // A refused drop means that the cell was chosen wrongly, so it throws and the die is not
        // silently lost.
        if (!Board.AddDice(cell, die))
        {
            throw new InvalidOperationException($"Cell {BoardNames.CellName(cell)} was chosen for a drop but holds a die.");
        }

        move!.Placed.Add(die);
    }

    /// <summary>
    /// The dice come in cell order and are read lazily, so a caller that wants a snapshot must copy
    /// them at once.
    /// </summary>
    private IEnumerable<Die> Dice()
    {
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            if (Board[cell] is { } die)
            {
                yield return die;
            }
        }
    }

    /// <summary>Points handed in, with the dice they account for and their values when they left.</summary>
    internal sealed record Handed(ScoreInput Input, IReadOnlyList<Die> Dice, IReadOnlyList<int> Values);

    /// <summary>What one move did.</summary>
    internal sealed class Move(Piece piece, IReadOnlyList<Die> before)
    {
        public Piece Piece { get; } = piece;

        /// <summary>The piece's values as dealt; a merge raises the landed die itself.</summary>
        public IReadOnlyList<int> DealtValues { get; } = [.. piece.Dice.Select(d => d.Value)];

        /// <summary>
        /// These are the dice themselves and not copies, so a value read after the move may already
        /// have been raised.
        /// </summary>
        public IReadOnlyList<Die> Before { get; } = before;

        public List<Die> Placed { get; } = [];

        public List<Handed> Handed { get; } = [];

        /// <summary>Power pieces and rainbow dice that left after their clearing, which score nothing.</summary>
        public List<Die> Unscored { get; } = [];

        public int StarsSent { get; set; }
    }
}
