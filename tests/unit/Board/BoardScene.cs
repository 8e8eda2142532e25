using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Board;

/// <summary>
/// The game with its game screen open, pieces dealt from a script, and helpers that drag pieces as a finger would.
/// </summary>
internal sealed class BoardScene : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Queue<Piece> deals = new();

    public BoardScene(string? board = null, params Piece[] pieces)
    {
        // A player who has seen the help tips, so that the first game is not guided.
        ReturningPlayer.WritePreferences(folder.Path, ReturningPlayer.TipsSeen());
        Game = HeadlessGame.StartAtHome(new HarnessOptions(folder.Path));
        BoardLinks.DealOverride = () => deals.TryDequeue(out var piece) ? piece : null;
        foreach (var piece in pieces)
        {
            deals.Enqueue(piece);
        }

        // The board is tried on its own plain screen here; the game's full screen around it has scenario tests of its own.
        StackManager.Instance!.Catalogue = StackManager.Instance.Catalogue.With(ScreenNames.GamePlay, PlaceholderTemplate.Build);
        StackManager.Instance.SpawnUIScreen(ScreenNames.GamePlay, false, true);
        Assert.True(Game.RunUntil(() => Spawner?.CurrentDice is not null && Board!.BlocksList.Count == 25, 5), "The game screen dealt no piece.");
        Game.Step(1);
        if (board is not null)
        {
            SetBoard(board);
        }
    }

    public GameHarness Game { get; }

    public Blocks_Generation? Board => Blocks_Generation.Instance;

    public Cube_Spawner? Spawner => Cube_Spawner.Instance;

    public GamePlayPlaceholder Screen => (GamePlayPlaceholder)BoardLinks.Screen!;

    public MatchingCube_Script Matching => MatchingCube_Script.Instance!;

    /// <summary>The board as text (see <see cref="BoardText"/>).</summary>
    public string Text => BoardText.Format(Board!.Model);

    /// <summary>Queues pieces to be dealt next.</summary>
    public void Deal(params Piece[] pieces)
    {
        foreach (var piece in pieces)
        {
            deals.Enqueue(piece);
        }
    }

    /// <summary>Puts dice on the board at once, with no matching, as a test's starting position.</summary>
    public void SetBoard(string text)
    {
        var model = BoardText.Parse(text);
        var board = Board!;
        foreach (var block in board.BlocksList)
        {
            if (block.Dice is { } old)
            {
                GameObject.Destroy(old);
            }

            if (model[block.Index] is { } die)
            {
                var obj = TestDice.Make(die, block.block);
                board.AddDice(obj, block.block);
            }
        }

        Game.Frame();
    }

    /// <summary>The canvas position of a cell's centre.</summary>
    public Vector2 CellCentre(string cell) => Board!.BlockAt(BoardText.Cell(cell)).block.Transform.CanvasPosition;

    /// <summary>The canvas position of the spawner.</summary>
    public Vector2 SpawnerCentre => Spawner!.Transform.CanvasPosition;

    /// <summary>The canvas position of the spare slot.</summary>
    public Vector2 SpareCentre => PointerDrag.Instance!.SpareBlock!.Transform.CanvasPosition;

    /// <summary>
    /// Presses the spawner, drags in steps until the dragged piece's centre lies over <paramref name="target"/> offset by
    /// <paramref name="offset"/> world units, and lets go.
    /// </summary>
    public void Drag(Vector2 target, Vector2 offset = default) => PieceDrag.Drag(Game, SpawnerCentre, target, offset);

    /// <summary>Drags the current piece onto a cell and lets time run until the board has settled.</summary>
    public void DropOn(string cell, Vector2 offset = default)
    {
        Drag(CellCentre(cell), offset);
        Settle();
    }

    /// <summary>Runs until matching, merges and clearings are over and a current piece is back in the spawner.</summary>
    public void Settle()
    {
        Game.Step(0.5);
        Game.RunUntil(() => !Matching.matchmerge && MergingScript.Instance?.merged == false, 10);
        Game.Step(1.6);
    }

    /// <summary>Taps the spawner (a rotation for a pair) and lets the turn run.</summary>
    public void TapSpawner()
    {
        Game.Click(SpawnerCentre.X, SpawnerCentre.Y);
        Game.Step(0.4);
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }
}
