using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tessarine.Board;
using Tessarine.Gameplay;
using Tessarine.Harness;

namespace Tessarine.Bench.Game;

/// <summary>
/// Frames of the real game screen at double density (1280 x 2272) while its busiest effects run: a merge chain of four
/// steps with star dice while the board is On Fire, and a bomb clearing the middle of a full board.
/// Each invocation plays a second of the effect, 60 frames; the figure is the cost of one frame, update and drawing.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class BusyFrameBench
{
    private const int Frames = 60;
    private const double FrameSeconds = 1.0 / 60;

    // Row 0 first; the piece dropped on 2_2 joins the ones beside it, and each merge's result joins the next pair.
    private static readonly int?[] ChainBoard =
    [
        null, null, null, null, null,
        null, null, 1, 1, null,
        0, 0, null, 3, 3,
        null, null, 2, 2, null,
        null, null, null, null, null,
    ];

    private static readonly int?[] FullBoard =
    [
        0, 1, 2, 3, 4,
        1, 2, 3, 4, 0,
        2, 3, null, 0, 1,
        3, 4, 0, 1, 2,
        4, 0, 1, 2, 3,
    ];

    private string data = null!;
    private bool burningAtDrop;

    /// <summary>The values of the piece that the last set-up dropped, for a check that the effect really ran.</summary>
    public int[] LastDealt { get; private set; } = [];
    private GameHarness game = null!;

    [GlobalSetup]
    public void SetUp()
    {
        data = Directory.CreateTempSubdirectory("tessarine-bench-busy-").FullName;
        ReturningPlayer.WritePreferences(data, ReturningPlayer.Preferences());
        game = HeadlessGame.StartAtHome(new HarnessOptions(data, PixelWidth: 1280, PixelHeight: 2272));
        game.Press("OnPlayButtonPressed");
        if (!game.RunUntil(() => Cube_Spawner.Instance?.CurrentDice is not null && Blocks_Generation.Instance?.BlocksList.Count == 25, 10))
        {
            throw new InvalidOperationException("The game screen dealt no piece.");
        }

        // The harness draws only for pictures; here every frame is drawn, as the window does.
        game.Screen.DrawingEnabled = true;
        game.Step(2);
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        game.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [IterationSetup(Target = nameof(MergeChainWithOnFire))]
    public void StartChain()
    {
        Drop(ChainBoard, [true, false, false, true, false, false, true], new DealtDie(DiceValues.OneDot, true), beforeDrop: SetOnFire);
    }

    [IterationSetup(Target = nameof(BombClearing))]
    public void StartBomb() => Drop(FullBoard, [], new DealtDie(DiceValues.Bomb, false));

    [IterationCleanup(Target = nameof(MergeChainWithOnFire))]
    public void CheckChain()
    {
        game.RunUntil(() => MatchingCube_Script.Instance?.matchmerge == false, 10);
        var cells = BoardAccess.Read(game)?.Cells ?? [];
        if (!burningAtDrop)
        {
            throw new InvalidOperationException("The board was not burning when the chain started.");
        }

        // Merges happened when fewer dice stand than the nine of the position and the dropped piece.
        var left = cells.Count(c => c is not null);
        if (left >= 9)
        {
            throw new InvalidOperationException($"The chain did not run: {left} dice stand after dropping {string.Join(',', LastDealt)}.");
        }
    }

    [IterationCleanup(Target = nameof(BombClearing))]
    public void CheckBomb()
    {
        game.RunUntil(() => MatchingCube_Script.Instance?.matchmerge == false, 10);
        var left = BoardAccess.Read(game)?.Cells.Count(c => c is not null) ?? 25;
        if (left >= 24)
        {
            throw new InvalidOperationException($"The bomb cleared nothing: {left} dice are left after dropping {string.Join(',', LastDealt)}.");
        }
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void MergeChainWithOnFire() => Play();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void BombClearing() => Play();

    private bool IsCurrent(DealtDie piece) => BoardAccess.Read(game)?.Current?.Values is [var value] && value == piece.Value;

    private void Play()
    {
        for (var i = 0; i < Frames; i++)
        {
            game.Step(FrameSeconds);
        }
    }

    // Sets the board, deals the piece and drags it onto the middle cell; the effect starts as the finger lets go.
    // A full bar sets the board burning, as the last star of a fill would; the chain then runs under the On Fire effects.
    private static void SetOnFire()
    {
        var screen = UI_Manager.instance ?? throw new InvalidOperationException("No game screen to set burning.");
        if (!UI_Manager.OnFire)
        {
            screen.TreasureHuntSlider?.SetValue(OnFireRules.FullTenths);
            screen.onFullTreasureBar();
        }
    }

    private void Drop(int?[] cells, bool[] starredCells, DealtDie piece, Action? beforeDrop = null)
    {
        // Let the previous effect end and a fresh piece arrive before the position is set.
        game.RunUntil(() => MatchingCube_Script.Instance?.matchmerge == false && Cube_Spawner.Instance?.CurrentDice is not null, 10);
        game.Step(1);
        var stars = new bool[25];
        var starred = 0;
        for (var i = 0; i < cells.Length && starred < starredCells.Length; i++)
        {
            if (cells[i] is not null)
            {
                stars[i] = starredCells[starred++];
            }
        }

        // The queued piece comes after the current and the next one: place those on an empty board until it is current.
        BoardAccess.Queue(game, [new DealtPiece([piece])]);
        for (var tries = 0; tries < 4 && !IsCurrent(piece); tries++)
        {
            BoardAccess.SetBoard(game, new int?[25], new bool[25]);
            // A pair lies across two cells: its centre goes half a cell to the side of the middle one.
            var pair = BoardAccess.Read(game)?.Current?.Values.Count == 2;
            PieceDrag.Drag(game, Cube_Spawner.Instance!.Transform.CanvasPosition, Blocks_Generation.Instance!.BlockAt(12).block.Transform.CanvasPosition, pair ? new Vector2(0.2f, 0) : Vector2.Zero);
            game.RunUntil(() => MatchingCube_Script.Instance?.matchmerge == false && Cube_Spawner.Instance?.CurrentDice is not null, 10);
            game.Step(1);
        }

        BoardAccess.SetBoard(game, cells, stars);
        game.Step(0.2);
        LastDealt = BoardAccess.Read(game)?.Current?.Values.ToArray() ?? [];
        if (beforeDrop is not null)
        {
            // Starting the effect holds input for its opening moment.
            beforeDrop();
            game.Step(1.5);
        }

        var target = Blocks_Generation.Instance!.BlockAt(12).block.Transform.CanvasPosition;
        burningAtDrop = UI_Manager.OnFire;
        PieceDrag.Drag(game, Cube_Spawner.Instance!.Transform.CanvasPosition, target, Vector2.Zero);
    }
}
