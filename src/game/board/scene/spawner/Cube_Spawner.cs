using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Randomness;

namespace Tessarine.Board;

/// <summary>
/// Deals the pieces of a game and drives the turns: one piece is current in the spawner, the next waits in the preview, and a
/// repeating tick brings the waiting piece in as soon as the spawner is empty. The values come from the rules' dealer; the
/// new preview piece is made only once matching and merges have settled.
/// </summary>
public sealed partial class Cube_Spawner : Component
{
    private GameObject? spawnedDice;
    private GameObject? currentDice;
    private GameObject? previousDice;
    private PieceDealer? dealer;

    /// <summary>The spawner of the running game screen, or none.</summary>
    public static Cube_Spawner? Instance => ScreenSlot<Cube_Spawner>.Get();

    /// <summary>The piece last put in the preview.</summary>
    public GameObject? SpawnedDice { get => spawnedDice.OrNone(); set => spawnedDice = value; }

    /// <summary>The current piece, in the spawner or being dragged.</summary>
    public GameObject? CurrentDice { get => currentDice.OrNone(); set => currentDice = value; }

    /// <summary>The piece parked while a power piece is placed; none otherwise.</summary>
    public GameObject? PreviousDice { get => previousDice.OrNone(); set => previousDice = value; }

    /// <summary>The dealer of piece kinds and values.</summary>
    public PieceDealer Dealer => dealer ??= new PieceDealer(RandomSource());

    /// <summary>
    /// The pictures new dice are dealt with, by value index: the faces one to six and the rainbow die, in the dice skin in use.
    /// </summary>
    public List<string> TotalDicesSprite { get; } = [.. DiceValues.TotalDicesSprite.Take(DiceValues.DieValueCount)];

    /// <summary>One record per pair dealt in this game.</summary>
    public List<DoubleDiceList> DoubleDices { get; } = [];

    /// <summary>A one-die piece was dealt and has not been matched yet.</summary>
    public bool Single { get; set; }

    /// <summary>A pair was dealt and has not been matched yet.</summary>
    public bool Double { get; set; }

    public bool isSingleDicePlaceHelpTip;
    public bool isDoubleDicePlaceHelpTip;
    public bool isDoubleDiceRotateHelpTip;
    public bool isPlayHelpTipsAvailable;
    public bool isDoubleDiceMatchHelp;
    public bool isDoubleStripeHelp;
    public bool isSixPlacementHelp;
    public bool isStart;

    /// <summary>The empty cell where a six would join two or more sixes, while the six tip wants it.</summary>
    public Block? SixDicePlacementBlock;

    /// <summary>The value index of the last single die dealt.</summary>
    public int PreviousHelp_SingleIndex => Dealer.PreviousHelp_SingleIndex;

    /// <summary>
    /// Starts a game's dealing: the first piece goes straight into the spawner, the next waits in the preview. While the
    /// first-game guidance runs, the dealing holds at each step until its tip is done.
    /// </summary>
    public void DiceSpawning()
    {
        var screen = BoardLinks.Screen;
        if (screen is not { GameOverPanelDisabled: true } || isSingleDicePlaceHelpTip || isDoubleDiceRotateHelpTip || isDoubleDicePlaceHelpTip)
        {
            return;
        }

        InputController.DisableInput(true);
        var step = PickFirstGameStep();
        DiceGeneration_for_NextDice(false);
        DiceGeneration_for_CurrentDice(SpawnedDice);
        DiceGeneration_for_NextDice(true);
        if (step)
        {
            // The dealing holds until the step's tip is done; its end starts the dealing again.
            StopCubeSpawning();
            InputController.DisableInput(true);
            StartRoutine(GamePlayHelpTips());
            return;
        }

        if (!isSixPlacementHelp && PointerDrag.Instance?.SpareBlock is { } spare)
        {
            spare.SetActive(true);
        }

        InputController.EnableInput(true);
        StartTick(0.8);
    }

    /// <summary>The turn tick: brings the waiting piece in once the spawner is empty and nothing is parked.</summary>
    public void CubeSpawning()
    {
        BoardLinks.Screen?.DisableorEnableFreeBombPower();
        if (HasPieceInSpawner() || PreviousDice is not null)
        {
            return;
        }

        TwoBlockPositionSet.Instance?.ResetOnDicePlaced();
        if (BlockPositionSet_.Instance is { } single)
        {
            single.ObjectBefore = null;
            single.RemoveHighlight();
        }

        RotateAround.Instance?.ResetOnDicePlaced();
        CurrentDice = null;
        var board = Blocks_Generation.Instance;
        if (board is null || board.AllBlockFilled())
        {
            return;
        }

        if (BoardLinks.Screen?.Powers is not { surprisepower: true, bombpower: true })
        {
            CurrentDiceAppearOrChange();
        }

        StartRoutine(ProbabilityofDice());
    }

    /// <summary>Stops the turn tick.</summary>
    public void StopCubeSpawning() => CancelInvoke(CubeSpawning);

    /// <summary>Ends the game when all 25 cells hold a die.</summary>
    public void GameOverPoint()
    {
        if (Blocks_Generation.Instance?.AllBlockFilled() != true)
        {
            return;
        }

        StopCubeSpawning();
        BoardLinks.Screen?.CreatingGameOverPanel();
    }

    /// <summary>A new game: the spawnable values start again from one and two and the board is cleared and dealt afresh.</summary>
    public void Reset()
    {
        Dealer.Reset();
        if (Blocks_Generation.Instance is { } board)
        {
            board.StartRoutine(board.ResetBlocks());
        }

        TwoBlockPositionSet.Instance?.ResetOnDicePlaced();
        if (BlockPositionSet_.Instance is { } single)
        {
            single.ObjectBefore = null;
            single.RemoveHighlight();
        }

        RotateAround.Instance?.ResetOnDicePlaced();
        SpareDicePlacement.Instance?.ResetSpareDice();
        NextDice.Instance?.Reset();
        Single = false;
        Double = false;
        DoubleDices.Clear();
    }

    /// <summary>The game goes on after a continue: the waiting piece comes in and the tick starts again.</summary>
    public void DiceSpawningOnContinuePlay()
    {
        Constants.isSpareDiceEnable = true;
        SpareDicePlacement.Instance?.SpaceCheckForSpareDice(true);
        DiceGeneration_for_CurrentDice(NextDice.Instance?.NextDice_Var);
        DiceGeneration_for_NextDice(false);
        StartTick(0.3);
    }

    /// <summary>The cell a running tip makes the only drop target, or −1.</summary>
    public int ForcedDropCell()
    {
        if (isSingleDicePlaceHelpTip)
        {
            return BoardModel.IndexOf(1, 2);
        }

        if (isDoubleDicePlaceHelpTip)
        {
            return BoardModel.IndexOf(1, 3);
        }

        if (isDoubleDiceMatchHelp)
        {
            return BoardModel.IndexOf(2, 4);
        }

        return isSixPlacementHelp && SixDicePlacementBlock is { } six ? six.Index : -1;
    }


    /// <summary>Lets the spare slot dim a parked pair while no pair fits.</summary>
    public void SpareDiceCheck()
    {
        if (PointerDrag.Instance?.SpareBlock is { ActiveInHierarchy: true } && Blocks_Generation.Instance is { } board)
        {
            SpareDicePlacement.Instance?.SpaceCheckForSpareDice(board.DoubleDiceSpawning());
        }
    }

    /// <summary>A merge made <paramref name="newDie"/>: its value may make the next value spawnable.</summary>
    public void AddInSpawningList(GameObject newDie)
    {
        if (newDie.GetComponent<BoardDie>() is { } die)
        {
            Dealer.AddInSpawningList(die.Model.Value);
        }
    }

    /// <summary>The record of this very pair piece, or none.</summary>
    public DoubleDiceList? DoubleDiceCheck(GameObject? piece)
    {
        if (piece is null)
        {
            return null;
        }

        foreach (var record in DoubleDices)
        {
            if (ReferenceEquals(record.DoubleDice, piece))
            {
                return record;
            }
        }

        return null;
    }

    protected override void Awake() => ScreenSlot<Cube_Spawner>.Set(this);

    protected override void Start()
    {
        isStart = true;
        Invoke(DiceSpawning, 1);
    }

    protected override void OnDestroy() => ScreenSlot<Cube_Spawner>.Clear(this);

    private static IRandomSource RandomSource() =>
        GameServices.IsInstalled ? GameServices.Current.Random : new SeededRandom(0);

    private void StartTick(double first)
    {
        CancelInvoke(CubeSpawning);
        InvokeRepeating(CubeSpawning, first, 0.3);
    }

    private bool HasPieceInSpawner()
    {
        foreach (var child in GameObject.Children)
        {
            if (child.Name is BoardNames.Cube or BoardNames.SpecialCube)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator<Wait> ProbabilityofDice()
    {
        yield return Wait.While(() => MatchingCube_Script.Instance?.matchmerge == true);
        if (Blocks_Generation.Instance is { } board)
        {
            Dealer.Choice.ProbabilityofDice(board.Model);
        }

        DiceGeneration_for_NextDice(false);
    }
}
