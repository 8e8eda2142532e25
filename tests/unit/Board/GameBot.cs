using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Platform.Randomness;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Board;

/// <summary>
/// A simple player on the real game screen: it drags the current piece onto the first cell that takes it (for a pair, the
/// first cell whose neighbour in the pair's direction is empty too), now and then turns a pair first or parks the piece in
/// the spare slot, and checks the board after every settled move: every die object stands in one place only, no die goes
/// missing, and the score label comes to the sum of the points the game screen was handed.
/// </summary>
internal sealed class GameBot
{
    private readonly HomeGame home;
    private readonly IRandomSource choices;
    private int handedIn;
    private ScoreTap? tap;

    public GameBot(HomeGame home, int seed)
    {
        this.home = home;
        choices = new SeededRandom(seed);

        // Points are counted all the while, also those a continue's rainbow die scores between two parts of a game.
        home.Screen.PointsAdded += Count;
    }

    public int Moves { get; private set; }

    /// <summary>Moves that went to the spare slot, pair turns, and dice the board reported away, over all games.</summary>
    public int Parks { get; private set; }

    public int Turns { get; private set; }

    public int DiceAway { get; private set; }

    /// <summary>
    /// Plays the game on screen to its end, at most <paramref name="maxMoves"/> moves; false when the cap came first. A
    /// continued game keeps the points of its first part.
    /// </summary>
    public bool PlayToGameOver(int maxMoves, bool continued = false)
    {
        if (!continued)
        {
            handedIn = 0;
        }

        tap ??= ScoreTap.Install();
        tap.Take();
        for (var move = 0; move < maxMoves; move++)
        {
            if (GameOver)
            {
                CheckScore();
                return true;
            }

            WaitForTurn();
            var before = Snapshot();
            var placed = MakeMove();
            Moves++;
            Settle();
            CheckPlaces();
            CheckNothingLost(before, placed);
            CheckScore();
        }

        return GameOver;
    }

    private bool GameOver => !home.Screen.GameOverPanelDisabled;

    private static Cube_Spawner Spawner => Cube_Spawner.Instance ?? throw new InvalidOperationException("No spawner.");

    private static Blocks_Generation Board => Blocks_Generation.Instance ?? throw new InvalidOperationException("No board.");

    private static bool Busy => MatchingCube_Script.Instance?.matchmerge == true || MergingScript.Instance?.merged == true;

    private void Count(int points) => handedIn += points;

    private void WaitForTurn()
    {
        CancelSurprisePanel();
        var ready = home.Game.RunUntil(
            () => GameOver || (Spawner.CurrentDice is { } piece && piece.Parent == Spawner.GameObject && Spawner.PreviousDice is null && InputController.canInput),
            10);
        Assert.True(ready, $"After move {Moves} no piece came into the spawner: {Describe()}");
    }

    // A piggy chest that dropped opens the surprise-power panel over the board; the bot turns its power down and plays on.
    private void CancelSurprisePanel()
    {
        var screen = home.Screen;
        if (home.Game.Find(ChestRewardScreen.TemplateName) is null && screen.SurprisePowerPanel is not { ActiveSelf: true })
        {
            return;
        }

        var open = home.Game.RunUntil(() => GameOver || (UI_Manager.surprisepower && InputController.canInput), 10);
        Assert.True(open, $"After move {Moves} the surprise-power panel did not open: {Describe()}");
        if (!GameOver)
        {
            // The panel's tip comes over it every time it opens; the back key ends the tip and leaves the panel.
            if (home.Game.RunUntil(() => FrameNeighbours.HelpTips is not null && InputController.canInput, 3))
            {
                home.Game.Escape();
                home.Settle();
            }

            home.Game.Press(nameof(UI_Manager.SurprisePowerCancel));
            home.Game.Step(1.2);
        }
    }

    private void Settle()
    {
        home.Game.Step(0.5);
        var settled = home.Game.RunUntil(
            () => GameOver || (!Busy && Spawner.CurrentDice is { } piece && piece.Parent == Spawner.GameObject && InputController.canInput),
            20);
        Assert.True(settled, $"Move {Moves} never settled: {Describe()}");
        home.Game.RunUntil(() => !Busy, 5);

        // While On Fire runs, a merge's points fly to the score as a text and are handed in when it lands.
        Assert.True(home.Game.RunUntil(() => home.Game.World.FindObjectOfType<ScoreText_Anim>() is null, 5), "A flying score never landed.");

        // A spent power and a die that leaves in a restart stay a moment for their effects after the board has let them go.
        home.Game.RunUntil(() => !Board.BlocksList.Any(static b => b.block.Children.Any(c => c.GetComponent<BoardDie>() is not null && !ReferenceEquals(c, b.Dice))), 2);
    }

    /// <summary>Makes one move; the number of dice it put on the board (0 for a park or a drop that went back).</summary>
    private int MakeMove()
    {
        var piece = BoardAccess.Read(home.Game)!.Current!;
        // Now and then the piece goes to the spare slot: parked there, or swapped with the piece parked before.
        var slot = PointerDrag.Instance?.SpareBlock;
        if (slot is { ActiveInHierarchy: true } && slot.GetComponent<Tessarine.Engine.UI.Image>() is { RaycastTarget: true } && choices.NextInt(0, 12) == 0)
        {
            Drag(slot.Transform.CanvasPosition, Vector2.Zero);
            Parks++;
            return 0;
        }

        var cells = BoardAccess.Read(home.Game)!.Cells;
        if (piece.Values.Count == 1)
        {
            var cell = Enumerable.Range(0, BoardModel.CellCount).First(i => cells[i] is null);
            Drag(CellCentre(cell), Vector2.Zero);
            return 1;
        }

        // A pair turns now and then, and on until it lies the way two empty cells do.
        var turns = choices.NextInt(0, 3) == 0 ? 1 : 0;
        while (turns < 4 && (turns > 0 || FirstPairCell(cells, Horizontal(piece)) is null))
        {
            var slots = piece.Slots;
            TapSpawner();
            Turns++;
            piece = BoardAccess.Read(home.Game)!.Current!;
            Assert.True(!slots.SequenceEqual(piece.Slots), $"A tap on the spawner did not turn the pair: {Describe()}");
            turns = FirstPairCell(cells, Horizontal(piece)) is null ? turns + 1 : 4;
        }

        var horizontal = Horizontal(piece);
        var first = FirstPairCell(cells, horizontal);
        Assert.True(first is not null, $"A pair was dealt with no room for it either way: {Describe()}");

        // Off the first cell's centre towards the second, so that the pair takes that side.
        Drag(CellCentre(first.Value), horizontal ? new Vector2(0.2f, 0) : new Vector2(0, -0.2f));
        return 2;
    }

    private static bool Horizontal(PieceView pair) => pair.Slots.Contains(1);

    private static int? FirstPairCell(IReadOnlyList<int?> cells, bool horizontal)
    {
        var step = horizontal ? 1 : BoardModel.Size;
        for (var i = 0; i < BoardModel.CellCount; i++)
        {
            var fits = horizontal ? i % BoardModel.Size < BoardModel.Size - 1 : i + step < BoardModel.CellCount;
            if (fits && cells[i] is null && cells[i + step] is null)
            {
                return i;
            }
        }

        return null;
    }

    private void TapSpawner()
    {
        var at = Spawner.Transform.CanvasPosition;
        home.Game.Click(at.X, at.Y);
        home.Game.Step(0.4);
    }

    private static Vector2 CellCentre(int cell) => Board.BlockAt(cell).block.Transform.CanvasPosition;

    // Presses the spawner and drags until the piece's centre lies over the target, as a finger would, and lets go.
    private void Drag(Vector2 target, Vector2 offset) =>
        PieceDrag.Drag(home.Game, Spawner.Transform.CanvasPosition, target, offset, steps: 4);

    private sealed record Position(GameObject?[] Dice, int[] Values, string Text);

    private Position Snapshot()
    {
        var dice = Board.BlocksList.Select(static b => b.Dice).ToArray();
        return new Position(dice, [.. dice.Select(static d => d?.GetComponent<BoardDie>()?.Model.Value ?? -1)], BoardText.Format(Board.Model));
    }

    // Every die object stands in exactly one place: one cell (as that cell's child and the model's die), or one of the piece
    // holders. A die anywhere else is lost.
    private void CheckPlaces()
    {
        var board = Board;
        var onCells = new HashSet<GameObject>();
        foreach (var block in board.BlocksList)
        {
            var dieObjects = block.block.Children.Where(static c => c.GetComponent<BoardDie>() is not null).ToList();
            if (block.Dice is not { } die)
            {
                Assert.True(dieObjects.Count == 0, $"Cell {block.block.Name} holds a die object the board does not know of: {Describe()}");
                Assert.Null(board.Model[block.Index]);
                continue;
            }

            Assert.True(onCells.Add(die), $"The die {die.Name} stands on two cells: {Describe()}");
            Assert.Equal([die], dieObjects);
            Assert.Same(board.Model[block.Index], die.GetComponent<BoardDie>()!.Model);
            Assert.Equal(BoardNames.DiceName(block.Index), die.Name);
        }

        var holders = new[] { Spawner.GameObject, NextDice.Instance?.GameObject, SpareDicePlacement.Instance?.GameObject };
        foreach (var die in AllDice())
        {
            if (onCells.Contains(die.GameObject))
            {
                continue;
            }

            var held = holders.Any(h => h is not null && IsUnder(die.GameObject, h));
            Assert.True(held, $"The die {die.GameObject.Path} is neither on a cell nor in the spawner, the preview or the spare slot: {Describe()}");
        }
    }

    // Dice leave the board only through what the board reports: a move puts its dice down (none for a park or a drop that
    // went back), and each merge, clearing and rainbow blast takes away as many as it reported. A move that reported nothing
    // leaves every die where it was, with its value.
    private void CheckNothingLost(Position before, int placed)
    {
        var after = Snapshot();
        var removed = tap!.Take();
        DiceAway += removed;
        var count = after.Dice.Count(static d => d is not null) - before.Dice.Count(static d => d is not null);
        var wentBack = count == -removed;
        Assert.True(count == placed - removed || wentBack, $"Move {Moves} put down a piece of {placed} and reported {removed} dice away, yet the board changed by {count}: from {before.Text} {Describe()}");
        if (removed > 0)
        {
            return;
        }

        for (var i = 0; i < BoardModel.CellCount; i++)
        {
            if (before.Dice[i] is { } die)
            {
                Assert.True(ReferenceEquals(die, after.Dice[i]) && after.Values[i] == before.Values[i], $"Move {Moves} merged nothing yet changed cell {i}: from {before.Text} {Describe()}");
            }
        }
    }

    private void CheckScore()
    {
        var screen = home.Screen;
        var rolled = home.Game.RunUntil(() => !screen.isScoreUpdating && screen.ShownScore == handedIn, 30);
        Assert.True(rolled, $"After move {Moves} the score shows {screen.ShownScore} but {handedIn} points were handed in.");
    }

    private List<BoardDie> AllDice()
    {
        var found = new List<BoardDie>();
        foreach (var root in home.Game.World.Roots)
        {
            found.AddRange(root.GetComponentsInChildren<BoardDie>(includeInactive: true));
        }

        return found;
    }

    private static bool IsUnder(GameObject obj, GameObject holder)
    {
        for (var p = obj.Parent; p is not null; p = p.Parent)
        {
            if (p == holder)
            {
                return true;
            }
        }

        return false;
    }

    private string Describe()
    {
        var view = BoardAccess.Read(home.Game);
        return view is null ? "no board" : $"board {BoardText.Format(Board.Model)}, current {string.Join(",", view.Current?.Values ?? [])}, busy {view.Busy}, game over {GameOver}";
    }
}
