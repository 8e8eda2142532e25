/*
 * Presses the game screen's bomb, next-piece and hint buttons and the spare slot in a running
 * game, then compares the board, the current piece and the counts with what they were. Most tests
 * fix the dealt pieces, start play, lay out a board as text and step the clock until the buttons
 * have caught up. Identity checks on the piece matter as much as the board: a bomb or a swap must
 * hand back the very same object, while the next-piece button destroys it.
 */
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Tests.Board;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

public sealed class PowerButtonTests
{
    private const string Bomb = nameof(UI_Manager.onClickBombPower);

    // A ring of ones around 1_1 and a lone one at 3_3 that the bomb does not reach.
    private const string Ring = "111../1.1../111../...1./.....";

    /// <summary>
    /// Rows are joined by slashes, with a dot for an empty cell and a digit for a die's value, so a
    /// whole board compares as one string.
    /// </summary>
    private static string BoardNow => BoardText.Format(Blocks_Generation.Instance!.Model);

    private static Cube_Spawner Spawner => Cube_Spawner.Instance!;

    // Starts a game with that many stored bombs and a crowded board, and waits for the spawner's tick to wake the bomb button.
    private static UI_Manager Start(HomeGame home, int bombs, string board = Ring)
    {
        home.Record._BombPowerCount = bombs;
        // Three fives are queued before play starts, so the piece in hand is known: dropped on 4_4
        // it must show as a 5 in the last cell.
        home.Deal(DiceValues.FiveDot, DiceValues.FiveDot, DiceValues.FiveDot);
        var screen = home.Play();
        // The board can only be laid out once play has built it, so this follows Play.
        home.SetBoard(board);
        home.Game.Step(0.4);
        return screen;
    }

    [Fact]
    public void TheBombButtonDealsABombFromTheCount_WhichClearsItsRingAndStoresTheLoweredCount()
    {
        using var home = new HomeGame();
        var screen = Start(home, 2);
        // Held on to so the test can prove that this same piece, not a new one, returns after the
        // bomb.
        var parked = Spawner.CurrentDice;
        Assert.Equal("2", screen.getBombPowerCount());

        home.Game.Press(Bomb);
        home.Game.Step(0.8);
        Assert.True(UI_Manager.bombpower);
        Assert.Equal(BoardNames.SpecialCube, Spawner.CurrentDice!.Name);
        Assert.False(parked!.ActiveSelf);
        Assert.True(screen.mask!.Enabled);
        // Dealing the bomb lowers only the shown count; the record stays at 2 until the bomb has
        // landed, which the second check of this pair confirms.
        Assert.Equal(("1", 2), (screen.getBombPowerCount(), home.Record._BombPowerCount));

        // The spare slot steps aside while a bomb is out, its caption with it.
        Assert.Null(home.Game.Find("SpareTitle"));

        home.DropOn("1_1");
        home.Game.Step(1);

        // The eight ones around 1_1 are gone and the one at 3_3 is left, so the blast reaches one
        // cell in each direction.
        Assert.Equal("...../...../...../...1./.....", BoardNow);
        Assert.Equal(("1", 1), (screen.getBombPowerCount(), home.Record._BombPowerCount));
        Assert.Same(parked, Spawner.CurrentDice);
        Assert.True(parked.ActiveSelf);
        Assert.False(UI_Manager.bombpower);
        Assert.False(screen.mask.Enabled);
        Assert.NotNull(home.Game.Find("SpareTitle"));
    }

    [Fact]
    public void ADoubleTapDealsOneBomb_AndATapAfterTheLockPutsItBackAndRestoresTheCount()
    {
        using var home = new HomeGame();
        var screen = Start(home, 1);
        var parked = Spawner.CurrentDice;

        home.Game.Press(Bomb);
        // No time passes between the two presses, so the second meets the lock and must neither
        // deal again nor take the bomb back.
        home.Game.Press(Bomb);
        home.Game.Step(0.8);
        Assert.True(UI_Manager.bombpower);
        Assert.Equal(UI_Manager.NoBombsText, screen.getBombPowerCount());

        // Lets the lock run out; from here a press on the same button means putting the bomb back.
        home.Settle();
        home.Game.Press(Bomb);
        home.Game.Step(1);

        Assert.False(UI_Manager.bombpower);
        Assert.Same(parked, Spawner.CurrentDice);
        Assert.True(parked!.ActiveSelf);
        // The record was 1 throughout; only the shown count has to climb back from the no-bombs
        // text.
        Assert.Equal(("1", 1), (screen.getBombPowerCount(), home.Record._BombPowerCount));
        Assert.Null(home.Game.Find(BoardNames.SpecialCube));
        Assert.False(screen.mask!.Enabled);
        Assert.Equal(Ring, BoardNow);

        // The piece that came back plays on as before.
        home.DropOn("4_4");
        Assert.Equal("111../1.1../111../...1./....5", BoardNow);
    }

    [Fact]
    public void WithNoBombsTheButtonShowsAPlusAndATapOpensTheShop_AndClosingItChangesNothing()
    {
        using var home = new HomeGame();
        var screen = Start(home, 0);
        var current = Spawner.CurrentDice;
        // The names of the open screens are kept to show that closing the shop leaves exactly the
        // same stack.
        var stack = home.StackNames;
        Assert.Equal(UI_Manager.NoBombsText, screen.getBombPowerCount());

        home.Game.Press(Bomb);
        home.Game.Step(1);

        Assert.Equal(UI_Manager.PowerShopPopup, home.Stack.PeekScreenName());
        home.Settle();
        home.Game.Escape();
        home.Settle();
        Assert.Equal(stack, home.StackNames);
        Assert.False(UI_Manager.bombpower);
        Assert.Same(current, Spawner.CurrentDice);
        Assert.True(current!.ActiveSelf);
        Assert.Equal((UI_Manager.NoBombsText, 0), (screen.getBombPowerCount(), home.Record._BombPowerCount));
        home.DropOn("4_4");
        Assert.Equal("111../1.1../111../...1./....5", BoardNow);
    }

    [Theory]
    [InlineData("merge")]
    [InlineData("game over")]
    public void TheBombButtonDoesNothingDuringAMergeOrGameOver(string state)
    {
        using var home = new HomeGame();
        var screen = Start(home, 2);
        var current = Spawner.CurrentDice;
        // Each state is forced through its flag, so no merge or lost game has to be played out.
        // With two bombs in stock and a filled board, the flag alone is what stops the press.
        if (state == "merge")
        {
            MergingScript.Instance!.merged = true;
        }
        else
        {
            screen.GameOverPanelDisabled = false;
        }

        home.Game.Press(Bomb);
        home.Game.Step(1);

        Assert.False(UI_Manager.bombpower);
        Assert.Same(current, Spawner.CurrentDice);
        Assert.True(current!.ActiveSelf);
        Assert.Equal("2", screen.getBombPowerCount());
    }

    [Fact]
    public void OnAnEmptyBoardTheBombButtonIsFadedAndTakesNoTap()
    {
        using var home = new HomeGame();
        home.Record._BombPowerCount = 2;
        var screen = home.Play();
        var art = screen.Bomb_Power!.Transform.Find("Face/BombPowerImage")!.GameObject.GetComponent<Image>()!;
        // Waits for a piece in hand first, so that the empty board is what keeps the button
        // asleep.
        Assert.True(home.Game.RunUntil(() => Spawner.CurrentDice is not null, 3));
        home.Game.Step(1);

        // No handler can be found for the faded button, so a tap has nothing to land on; its art
        // is at half opacity.
        Assert.Null(home.Game.FindHandler(Bomb));
        Assert.Equal(0.5f, art.Color.A, 2);

        // Filling the board is enough to wake the button, with no new piece or press needed.
        home.SetBoard(Ring);
        home.Game.Step(0.4);
        Assert.NotNull(home.Game.FindHandler(Bomb));
        Assert.Equal(1f, art.Color.A, 2);
    }

    [Fact]
    public void TheNextPieceButtonDropsTheCurrentPieceForTheWaitingOne_AndLeavesTheBoardAsItWas()
    {
        using var home = new HomeGame();
        // The first value is the piece in hand and the second the one waiting, so a press must
        // turn a five into a two.
        home.Deal(DiceValues.FiveDot, DiceValues.TwoDot, DiceValues.ThreeDot);
        home.Play();
        home.SetBoard(Ring);
        home.Game.Step(0.4);
        var current = Spawner.CurrentDice!;
        Assert.Equal(DiceValues.FiveDot, DiceValues.GetTagIndex(current.Tag));

        home.Game.Press(nameof(UI_Manager.OnNextDiceClick));
        home.Game.Step(1);
        // Unlike the piece a bomb sets aside, this one is destroyed and cannot come back.
        Assert.False(current.Alive());
        Assert.Equal(DiceValues.TwoDot, DiceValues.GetTagIndex(Spawner.CurrentDice!.Tag));
        Assert.Equal(Ring, BoardNow);
        Assert.False(UI_Manager.surprisepower);
    }

    [Fact]
    public void TheHintButtonLightsTheCellsOfTheCurrentPiecesBestMerge()
    {
        using var home = new HomeGame();
        var screen = Start(home, 2, "55.../...../...../...../.....");
        // The expected cells come from the game's own hint search on the same board, so this
        // checks that the button lights that answer, not that the answer is the best. The
        // non-empty check keeps two empty lists from passing as equal.
        var expected = new PlacementHint().HintOfSingleDice(Blocks_Generation.Instance!.Model, DiceValues.FiveDot).Cells;
        Assert.NotEmpty(expected);

        home.Game.Press(nameof(UI_Manager.onClickHintButton));
        // Read before the clock moves, since the highlights go out again within 1.1 seconds. Both
        // sides are sorted because only the set of cells matters.
        var lit = Blocks_Generation.Instance.BlocksList.Where(b => b.Highlight.ActiveSelf).Select(b => b.Index).Order();
        Assert.Equal(expected.Order(), lit);

        home.Game.Step(1.1);
        Assert.DoesNotContain(Blocks_Generation.Instance.BlocksList, b => b.Highlight.ActiveSelf);
    }

    [Fact]
    public void ATapOnTheSpareSlotSwapsTheCurrentPieceWithIt_AndADragOntoTheSlotStillParksThePiece()
    {
        using var home = new HomeGame();
        home.Deal(DiceValues.OneDot, DiceValues.TwoDot, DiceValues.ThreeDot, DiceValues.FourDot);
        home.Play();
        var spare = SpareDicePlacement.Instance!;
        var slot = PointerDrag.Instance!.SpareBlock!.Transform.CanvasPosition;
        var first = Spawner.CurrentDice!;

        // The slot is empty at this point, so the first tap parks the one-dot and the next dealt
        // piece, the two-dot, takes its place.
        home.Game.Click(slot.X, slot.Y);
        home.Settle();
        var second = Spawner.CurrentDice!;
        Assert.Same(first, spare.spareDice);
        Assert.Equal(("OneDot", "TwoDot"), (first.Tag, second.Tag));

        // With the slot filled, the tap exchanges the two pieces and deals nothing new.
        home.Game.Click(slot.X, slot.Y);
        home.Settle();
        Assert.Same(first, Spawner.CurrentDice);
        Assert.Same(second, spare.spareDice);

        // Dragging the one-dot onto the filled slot swaps the pair once more, ending as after the
        // first tap.
        PieceDrag.Drag(home.Game, Spawner.Transform.CanvasPosition, slot);
        home.Settle();
        Assert.Same(second, Spawner.CurrentDice);
        Assert.Same(first, spare.spareDice);
        Assert.Equal("...../...../...../...../.....", BoardNow);
    }
}
