using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Randomness;

namespace Tessarine.Board;

/// <summary>
/// Carries out a merge: the other dice of the group fly into the landed die, which becomes the next value 0.3 s later, the
/// merge is scored and the new die's chain step follows once the merge has settled, 0.5 s after that. It also keeps the
/// merge-running flag every wait of the board polls, and the difficulty streak.
/// </summary>
public sealed class MergingScript : Component
{
    private int continous_merge;
    private IRandomSource? random;

    /// <summary>The merging of the running game screen, or none.</summary>
    public static MergingScript? Instance => ScreenSlot<MergingScript>.Get();

    /// <summary>A merge, the first second of a rainbow blast or a bomb's ring clearing runs.</summary>
    public bool merged;

    /// <summary>The layer above the board in which merging dice fly.</summary>
    public GameObject? DicesCollections { get; set; }

    /// <summary>Where stars fly to: the game screen's On Fire bar.</summary>
    public GameObject? StarTarget { get; set; }

    /// <summary>The streak that switches the difficulty.</summary>
    public DifficultySwitch Difficulty { get; } = new();

    /// <summary>The source of the effects' small random choices.</summary>
    public IRandomSource Random => random ??= GameServices.IsInstalled ? GameServices.Current.Random : new SeededRandom(0);

    /// <summary>Merges a group of three or more; a group of two only restarts the merge sound's climb.</summary>
    public void Merging(Block block, CellMatch match)
    {
        if (match.Group.Count < 2)
        {
            MatchingCube_Script.Instance?.MatchingDices.Clear();
            return;
        }

        StartRoutine(AnimateMerge(block, match.Merge));
    }

    /// <summary>Starts a rainbow die's blast of its row and column on a cell.</summary>
    public void StartRainbowBlast(int cell) => StartRoutine(SpecialDice_Merging(cell));

    /// <summary>Whether a die carries a star.</summary>
    public static bool StarDiceCheck(GameObject? die) => die.Alive() && die.GetComponent<BoardDie>() is { Model.Star: true };

    /// <summary>
    /// Counts a finished placement in the difficulty streak. <paramref name="merging"/> tells whether it started a merge; a
    /// power piece passes false.
    /// </summary>
    public void onDicePlaced_TotalMergeCountDuringGamePlay(bool merging)
    {
        var screen = BoardLinks.Screen;
        if (screen is null)
        {
            return;
        }

        Difficulty.Current = screen.Level;
        if (Difficulty.OnDicePlaced(merging, BoardLinks.Tuning) is { } level)
        {
            screen.DifficultySettingsToggle(level);
            if (Cube_Spawner.Instance is { } spawner)
            {
                spawner.Dealer.Choice.DifficultyLevel = 2;
            }
        }
    }

    protected override void Awake() => ScreenSlot<MergingScript>.Set(this);

    protected override void OnDestroy() => ScreenSlot<MergingScript>.Clear(this);

    private IEnumerator<Wait> AnimateMerge(Block block, MergeOutcome? merge)
    {
        var matching = MatchingCube_Script.Instance;
        var board = Blocks_Generation.Instance;
        if (merge is null || matching is null || board is null || block.Dice is not { } landed)
        {
            merged = false;
            continous_merge = 0;
            matching?.MatchingDices.Clear();
            yield break;
        }

        merged = true;
        matching.matchmerge = true;
        var others = merge.OtherCells.Select(c => board.BlockAt(c).Dice).OfType<GameObject>().ToList();
        matching.Matcher.TakeMergingDice(merge);
        foreach (var die in others)
        {
            board.RemoveParticularDice(die);
        }

        PlaySoundOnMerge();
        var target = landed.Transform.Position;
        foreach (var die in others)
        {
            Animations.AnimationOnMerge(die, target);
        }

        yield return Wait.ForSeconds(0.3);
        if (landed.Alive())
        {
            Animations.PunchScale(landed, merge.Value, merge.OtherCount, merge.StarCount);
            NewDice(block, merge);
        }

        var screen = BoardLinks.Screen;
        if (screen is { OnFire: true } && BoardLinks.OnFireScore is { } flight && landed.Alive())
        {
            flight(landed, matching.Matcher.ScoreOf(merge));
        }
        else
        {
            screen?.ScoreValueIncreement(matching.Matcher.ScoreOf(merge));
        }

        matching.MatchingDices.Clear();
        yield return Wait.ForSeconds(0.5);
        merged = false;
    }

    /// <summary>The landed die becomes the next value, which may make that value spawnable, and its chain step starts.</summary>
    private void NewDice(Block block, MergeOutcome merge)
    {
        var matching = MatchingCube_Script.Instance;
        var board = Blocks_Generation.Instance;
        if (matching is null || board is null || block.Dice is not { } landed || landed.GetComponent<BoardDie>() is not { } die)
        {
            return;
        }

        matching.Matcher.RaiseLandedDie(merge);
        if (merge.Value == DiceValues.SixDot)
        {
            BoardHelpTips.SixesTip(this);
        }

        die.Apply();
        var spawner = Cube_Spawner.Instance;
        spawner?.Dealer.Choice.HardLevel_Settings(board.Model);
        spawner?.AddInSpawningList(landed);
        StartRoutine(PunchLater(landed));
        matching.StartChainStep(block);
    }

    private static IEnumerator<Wait> PunchLater(GameObject die)
    {
        yield return Wait.ForSeconds(0.3);
        if (die.Alive())
        {
            Animations.Punch(die);
        }
    }

    private void PlaySoundOnMerge()
    {
        BoardLinks.Play(BoardSoundNames.Merged);
        continous_merge = continous_merge == 8 ? 0 : continous_merge + 1;
        var step = continous_merge;
        Invoke(() => BoardLinks.Play(BoardSoundNames.OnMergeSound[step]), 0.05);
    }

    private IEnumerator<Wait> SpecialDice_Merging(int cell)
    {
        while (merged)
        {
            yield return Wait.ForSeconds(0.1);
        }

        yield return Wait.While(() => FrameNeighbours.HelpTips is not null);
        var board = Blocks_Generation.Instance;
        var matching = MatchingCube_Script.Instance;
        if (board is null || matching is null)
        {
            yield break;
        }

        merged = true;
        matching.matchmerge = true;
        SurprisePower.Instance?.Plus_SurprisePower(board.BlockAt(cell));
        yield return Wait.ForSeconds(1);
        merged = false;
        matching.StartRoutine(matching.matchmergefalse());
        Cube_Spawner.Instance?.SetPreviousDiceToCurrent();
    }
}
