using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Board;

/// <summary>
/// Matching on the screen: once a piece has landed, its cell (a pair's two cells, lower value first) is matched; a power
/// piece or rainbow die goes to its clearing, an ordinary die collects its group, which merges from three dice on, and each
/// new die is matched again from its cell. The steps are the rules' <see cref="BoardMatcher"/>; this component adds the
/// waits between them and the busy flag the next piece waits for.
/// </summary>
public sealed partial class MatchingCube_Script : Component
{
    private BoardMatcher? matcher;
    private int pendingChainSteps;
    private int pendingPairDice;
    private bool mergedAtOnce;

    /// <summary>The matching of the running game screen, or none.</summary>
    public static MatchingCube_Script? Instance => ScreenSlot<MatchingCube_Script>.Get();

    /// <summary>The rules' matcher over the board's dice.</summary>
    public BoardMatcher Matcher => matcher ??= new BoardMatcher(Blocks_Generation.Instance?.Model ?? new BoardModel());

    /// <summary>The cell matched last.</summary>
    public Block? MatchBlock { get; set; }

    /// <summary>The cells of a landed pair's first and second die.</summary>
    public Block? FirstBlock { get; set; }

    public Block? SecondBlock { get; set; }

    /// <summary>A landed piece waits for its landing to end.</summary>
    public bool cubePlaced;

    /// <summary>Matching, a clearing or a chain is under way; the next piece waits for it.</summary>
    public bool matchmerge;

    /// <summary>The current matching is a chain step (input stays locked until it settles).</summary>
    public bool isMatchingFurther;

    /// <summary>The move under way started with a one-die piece; chains and their scores follow it.</summary>
    public bool single_ => Matcher.SingleMove;

    /// <summary>The dice of the group matched last, the matched die first.</summary>
    public List<GameObject> MatchingDices { get; } = [];

    /// <summary>Sets <see cref="cubePlaced"/>.</summary>
    public void SetCubePlaced(bool placed) => cubePlaced = placed;

    /// <summary>Matches a landed one-die piece 0.1 s after its landing, once no merge runs.</summary>
    public void SingleDiceMatching(Block block, bool single)
    {
        Matcher.BeginSingle(single);
        MatchingDices.Clear();
        FirstBlock = null;
        SecondBlock = null;
        StartRoutine(SingleRoutine(block));
    }

    /// <summary>
    /// Matches a landed pair: the lower die first, the higher die once any merge of the lower one and its chain have ended.
    /// A pair of equal values is not matched.
    /// </summary>
    public void DoubleDiceMatching(Block first, Block second)
    {
        MatchingDices.Clear();
        var order = Matcher.BeginPair(first.Index, second.Index);
        var board = Blocks_Generation.Instance;
        if (order is { } pair && board is not null)
        {
            mergedAtOnce = false;
            StartRoutine(PairRoutine(board.BlockAt(pair.Lower), seconddice: false));
            if (board.BlockAt(pair.Higher).Dice is not null)
            {
                pendingPairDice++;
                StartRoutine(PairRoutine(board.BlockAt(pair.Higher), seconddice: true));
            }

            MoveCounted(mergedAtOnce);
        }

        if (Cube_Spawner.Instance is { } spawner)
        {
            spawner.Double = false;
        }
    }

    /// <summary>Matches one cell and dispatches what it leads to; returns what the rules found.</summary>
    public CellMatch MatchingBlocks(Block block, bool gameoverpoint_check)
    {
        var match = Matcher.MatchingBlocks(block.Index, gameoverpoint_check);
        var board = Blocks_Generation.Instance;
        MatchingDices.Clear();
        foreach (var cell in match.Group)
        {
            if (board?.BlockAt(cell).Dice is { } die)
            {
                MatchingDices.Add(die);
            }
        }

        switch (match.Kind)
        {
            case MatchKind.RowStripe or MatchKind.ColumnStripe:
                SurprisePowerSetPosition(block, match.Kind == MatchKind.RowStripe);
                break;
            case MatchKind.Bomb:
                matchmerge = true;
                if (SurprisePower.Instance is { } power)
                {
                    power.StartRoutine(power.BombPowerMerge(block));
                }

                break;
            case MatchKind.Rainbow:
                DiceFactory.Stop(block.Dice, DiceFactory.LineParticle);
                MergingScript.Instance?.StartRainbowBlast(block.Index);
                break;
            case MatchKind.NoMerge or MatchKind.Merge:
                BoardLinks.Screen?.Powers.Reset_SurprisePowers();
                if (match.GameOver)
                {
                    Cube_Spawner.Instance?.GameOverPoint();
                }

                MergingScript.Instance?.Merging(block, match);
                break;
        }

        return match;
    }

    /// <summary>Starts the chain step of a merge's new die, in the way of the move that started it.</summary>
    public void StartChainStep(Block block)
    {
        pendingChainSteps++;
        StartRoutine(single_ ? MatchingFurther(block) : DoubleDiceMatchingFurther(block));
    }

    /// <summary>
    /// Clears the busy flag once no merge runs any more, no chain step waits to run and no pair's higher die waits to be
    /// matched: each of those starts a few frames after the merge before it has ended, and the board must not look settled
    /// in between.
    /// </summary>
    public IEnumerator<Wait> matchmergefalse()
    {
        if (isMatchingFurther)
        {
            InputController.DisableInput(true);
        }

        yield return Wait.While(MergingOrChaining);
        yield return Wait.ForSeconds(0.1);
        yield return Wait.While(MergingOrChaining);
        if (Cube_Spawner.Instance is not { isPlayHelpTipsAvailable: true } && !BoardLinks.GameOver)
        {
            InputController.EnableInput(true);
        }

        isMatchingFurther = false;
        matchmerge = false;
    }

    protected override void Awake() => ScreenSlot<MatchingCube_Script>.Set(this);

    protected override void OnDestroy() => ScreenSlot<MatchingCube_Script>.Clear(this);

    private static bool Merging() => MergingScript.Instance?.merged == true;

    private bool MergingOrChaining() => Merging() || pendingChainSteps > 0 || pendingPairDice > 0;

    private IEnumerator<Wait> SingleRoutine(Block block)
    {
        yield return Wait.ForSeconds(0.1);
        yield return Wait.While(Merging);
        MatchBlock = block;
        matchmerge = true;
        var match = MatchingBlocks(block, gameoverpoint_check: true);
        MoveCounted(match.Kind == MatchKind.Merge);
        StartRoutine(matchmergefalse());
        if (Cube_Spawner.Instance is { } spawner)
        {
            spawner.Single = false;
        }
    }

    private IEnumerator<Wait> PairRoutine(Block block, bool seconddice)
    {
        // The higher die waits for the lower die's merge and for the chain that merge starts, so that it takes in the lower
        // die once the chain has made it equal.
        while (Merging() || (seconddice && pendingChainSteps > 0))
        {
            yield return Wait.ForSeconds(0.06);
        }

        if (seconddice)
        {
            pendingPairDice--;
        }

        if (block.Dice is null)
        {
            StartRoutine(matchmergefalse());
            yield break;
        }

        matchmerge = true;
        MatchBlock = block;
        var match = MatchingBlocks(block, seconddice);
        mergedAtOnce |= match.Kind == MatchKind.Merge;
        StartRoutine(matchmergefalse());
    }

    private IEnumerator<Wait> MatchingFurther(Block block)
    {
        while (Merging())
        {
            yield return Wait.ForSeconds(0.05);
        }

        pendingChainSteps--;
        if (block.Dice is null)
        {
            StartRoutine(matchmergefalse());
            yield break;
        }

        isMatchingFurther = true;
        MatchBlock = block;
        MatchingBlocks(block, gameoverpoint_check: false);
        StartRoutine(matchmergefalse());
    }

    private IEnumerator<Wait> DoubleDiceMatchingFurther(Block block)
    {
        while (Merging())
        {
            yield return Wait.ForSeconds(0.05);
        }

        pendingChainSteps--;
        if (!Matcher.PairChainContinues(block.Index))
        {
            StartRoutine(matchmergefalse());
            yield break;
        }

        isMatchingFurther = true;
        MatchBlock = block;
        MatchingBlocks(block, gameoverpoint_check: false);
        StartRoutine(matchmergefalse());
    }

    private void MoveCounted(bool merging)
    {
        MergingScript.Instance?.onDicePlaced_TotalMergeCountDuringGamePlay(merging);
        Matcher.CountMove(merging);
    }
}
