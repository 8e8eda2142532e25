/*
 * Plays turns on a board scene and checks what the player would find afterwards: game over, spare
 * slot, preview, highlights, drawing order and difficulty. A test gives the scene a start position
 * as rows of text and the pieces in the order they are dealt, then drops or drags the current
 * piece. Moves and animations take game time, so many tests step the game before they read the
 * result. Cells are named row_column from zero, so 2_3 is the fourth cell of the third row.
 */
using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Harness;

namespace Tessarine.Tests.Board;

public sealed class TurnSceneTests
{
    /// <summary>
    /// Ones and twos alternate like a chessboard, so no two neighbours match. The empty centre has
    /// a two on all four sides, and a one dropped there fills the board without merging.
    /// </summary>
    private const string AllButCentre = "12121/21212/12.21/21212/12121";

    private static Piece Single(int value) => Piece.SingleDie(new Die(value));

    [Fact]
    public void Filling_the_last_cell_without_a_merge_ends_the_game_and_play_again_starts_a_new_one()
    {
        using var scene = new BoardScene(AllButCentre, Single(DiceValues.OneDot), Single(DiceValues.TwoDot), Single(DiceValues.ThreeDot), Single(DiceValues.FourDot));

        scene.DropOn("2_2");

        Assert.False(scene.Screen.GameOverPanelDisabled);
        Assert.True(scene.Screen.GameOverPanel!.ActiveSelf);
        Assert.True(scene.Board!.AllBlockFilled());
        // A next piece gets two seconds to arrive, so the null below shows that dealing has
        // stopped rather than that it is late.
        scene.Game.Step(2);
        Assert.Null(scene.Spawner!.CurrentDice);

        scene.Game.Press(nameof(GamePlayPlaceholder.OnRestart));
        // Leaves time for the old dice to fly off and for the first piece of the new game to be
        // dealt.
        scene.Game.Step(2.5);
        Assert.Equal("...../...../...../...../.....", scene.Text);
        Assert.NotNull(scene.Spawner.CurrentDice);
        Assert.Equal([0, 1], scene.Spawner.Dealer.SpawnedIndices);
        Assert.Equal(0, scene.Screen.Score);
    }

    [Fact]
    public void The_last_cell_completing_a_group_of_three_merges_and_the_game_goes_on()
    {
        // Unlike the full chessboard, 2_3 holds a one here. It touches the ones at 1_3, 3_3 and
        // 2_4, so the one dropped on 2_2 joins them into a group of five, above the three that a
        // merge needs.
        using var scene = new BoardScene("12121/21212/12.11/21212/12121", Single(DiceValues.OneDot), Single(DiceValues.TwoDot));

        scene.DropOn("2_2");

        Assert.True(scene.Screen.GameOverPanelDisabled);
        Assert.False(scene.Board!.AllBlockFilled());
        // The merged die stays on the cell of the drop. Its value is left open, because the new
        // two lies beside the twos at 1_2, 2_1 and 3_2 and could merge again.
        Assert.NotNull(scene.Board.BlockAt(BoardModel.CentreCell).Dice);
        Assert.NotNull(scene.Spawner!.CurrentDice);
    }

    [Fact]
    public void A_single_parked_in_the_spare_slot_lets_the_next_piece_in_and_a_second_park_swaps_them()
    {
        // The two is in hand and the one comes next; the three is there to follow once the first
        // park has used up the one.
        using var scene = new BoardScene(null, Single(DiceValues.TwoDot), Single(DiceValues.OneDot), Single(DiceValues.ThreeDot));
        var first = scene.Spawner!.CurrentDice!;

        scene.Drag(scene.SpareCentre);
        scene.Game.Step(1);
        var spare = SpareDicePlacement.Instance!;
        // Compares identity, not value: parking moves the die object itself, and the swap below
        // has to hand the same object back.
        Assert.Same(first, spare.spareDice);
        Assert.Equal("OneDot", scene.Spawner.CurrentDice!.Tag);

        // The slot is taken now, so this drag exchanges the one in hand with the parked two
        // instead of bringing in the three.
        scene.Drag(scene.SpareCentre);
        scene.Game.Step(1);
        Assert.Same(first, scene.Spawner.CurrentDice);
        Assert.Equal("OneDot", spare.spareDice!.Tag);
        Assert.Equal(new Vector2(50, 55), spare.spareDice.Transform.SizeDelta);
    }

    [Fact]
    public void A_pair_in_the_preview_is_replaced_by_a_single_when_no_pair_fits()
    {
        // The ones leave 4_4 as the single empty cell with empty neighbours, 3_4 and 4_3. A pair
        // fits until the two lands there; afterwards no two empty cells touch.
        using var scene = new BoardScene(
            "1.1.1/.1.1./1.1.1/.1.1./1.1..",
            Single(DiceValues.TwoDot),
            Piece.Pair(new Die(DiceValues.ThreeDot), new Die(DiceValues.FourDot), horizontal: true),
            Single(DiceValues.FiveDot));

        scene.DropOn("4_4");

        Assert.Equal("FiveDot", scene.Spawner!.CurrentDice!.Tag);
        // The pair's object must be gone as well, or it would remain in the scene behind the
        // single that took its turn.
        Assert.DoesNotContain(scene.Spawner.DoubleDices, r => r.DoubleDice is not null && r.DoubleDice.Alive());
    }

    [Fact]
    public void Hovering_next_to_two_equal_dice_lights_the_cell_and_shakes_them()
    {
        using var scene = new BoardScene("...../...../.22../...../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));
        var start = scene.SpawnerCentre;
        var piece = scene.Spawner!.CurrentDice!;

        scene.Game.Down(start.X, start.Y);
        var finger = start;
        // The piece need not sit exactly under the finger, so the finger moves by the gap still
        // left between piece and cell until it is at most 1. The first move covers half the gap,
        // and 30 moves are the limit if it never closes.
        for (var i = 0; i < 30 && (piece.Transform.CanvasPosition - scene.CellCentre("2_3")).Length() > 1; i++)
        {
            finger += (scene.CellCentre("2_3") - piece.Transform.CanvasPosition) * (i == 0 ? 0.5f : 1f);
            scene.Game.Move(finger.X, finger.Y);
        }

        // Read while the finger is still down, since letting go would drop the piece and end the
        // hover.
        Assert.True(scene.Board!.BlockAt(BoardText.Cell("2_3")).Highlight.ActiveSelf);
        Assert.All(BoardText.Cells("2_1", "2_2"), c => Assert.True(scene.Board.BlockAt(c).Dice!.GetComponent<ShakeAnim>()!.IsShaking));
        scene.Game.Up();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lifted_piece_shows_the_light_of_its_cells_around_it_and_its_own_shadow_just_under_it(bool pair)
    {
        var piece = pair ? Piece.Pair(new Die(DiceValues.OneDot), new Die(DiceValues.TwoDot), true) : Single(DiceValues.OneDot);
        // The threes in two far corners put dice on the board for the drawing order to be compared
        // with, without touching the cells under the piece.
        using var scene = new BoardScene("3..../...../...../...../....3", piece, Single(DiceValues.ThreeDot));
        // A horizontal pair is aimed midway between two cells, so that its dice hang over 2_2 and
        // 2_3.
        var target = pair ? Vector2.Lerp(scene.CellCentre("2_2"), scene.CellCentre("2_3"), 0.5f) : scene.CellCentre("2_2");
        PieceDrag.Drag(scene.Game, scene.SpawnerCentre, target, release: false);
        scene.Game.Step(0.3);

        var order = new DrawOrder();
        order.Build(scene.Game.World);
        var drawn = order.Items.Select(static i => i.Graphic.GameObject).ToList();
        // The place in the drawing list stands for height: a later item is painted over an earlier
        // one. An object that is not drawn gives -1 and so fails the checks below.
        int At(GameObject obj) => drawn.IndexOf(obj);
        var board = scene.Board!.BlocksList;
        // The highest place taken by any cell or resting die; whatever must show above the board
        // needs a greater one.
        var overBoard = board.SelectMany(static b => b.Dice is { } d ? [b.block, d] : new[] { b.block }).Max(At);
        var lifted = pair ? TwoBlockPositionSet.Instance!.Child.ToList() : [scene.Spawner!.CurrentDice!];
        var lit = board.Where(static b => b.Highlight.ActiveInHierarchy).ToList();
        Assert.Equal(pair ? ["2_2", "2_3"] : ["2_2"], lit.Select(static b => b.block.Name));

        foreach (var cell in lit)
        {
            var centre = cell.block.Transform.CanvasPosition;
            // Matches a lit cell with the lifted die nearest its centre, which for a pair tells
            // the two dice apart.
            var die = lifted.MinBy(d => (d.Transform.CanvasPosition - centre).Length())!;
            var hidden = DrawOrder.Bounds(die.Transform);
            var lights = cell.Highlight.GetComponentsInChildren<Image>().Select(static i => i.GameObject);
            // One image of the highlight must lie above the whole board, below the lifted die, and
            // reach 8 units past it on all sides; otherwise the die would hide the light.
            Assert.Contains(lights, g => At(g) > overBoard && At(g) < At(die) && Around(DrawOrder.Bounds(g.Transform), hidden, 8));
        }

        foreach (var die in lifted)
        {
            var shadow = die.Transform.Find(BoardDie.ShadowChild)!.GameObject;
            var body = DrawOrder.Bounds(die.Transform);
            var cast = DrawOrder.Bounds(shadow.Transform);
            Assert.True(shadow.ActiveInHierarchy);
            Assert.InRange(cast.Center.X, body.Center.X - 2, body.Center.X + 2);
            Assert.InRange(cast.Center.Y, body.YMin - 10, body.YMin + 10);
            // InRange includes both ends, hence the plus and minus one. With the board's top at 40
            // and the die at 44, the shadow may take 41 to 43.
            Assert.InRange(At(shadow), overBoard + 1, At(die) - 1);
        }

        scene.Game.Up();
    }

    // Whether the outer box reaches at least the margin beyond the inner one on every side.
    private static bool Around(Rect outer, Rect inner, float margin) =>
        outer.XMin <= inner.XMin - margin && outer.XMax >= inner.XMax + margin && outer.YMin <= inner.YMin - margin && outer.YMax >= inner.YMax + margin;

    [Fact]
    public void The_hint_lights_the_cell_where_the_current_die_merges_for_one_second()
    {
        using var scene = new BoardScene("...../...../.22../...../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));

        scene.Matching.HintDices_Check(scene.Spawner!.CurrentDice);

        var lit = scene.Board!.BlocksList.Where(b => b.Highlight.ActiveSelf).Select(b => b.block.Name).ToArray();
        // Six empty cells touch the two twos and would merge there. 1_1 is the first of them in
        // row order, and no other may light up.
        Assert.Equal(["1_1"], lit);
        scene.Game.Step(1.1);
        Assert.DoesNotContain(scene.Board.BlocksList, b => b.Highlight.ActiveSelf);
    }

    [Theory]
    [InlineData(1, Difficulty.Hard)]
    [InlineData(0, Difficulty.Easy)]
    public void The_remote_difficulty_value_decides_the_difficulty_after_every_move(int direct, Difficulty expected)
    {
        using var scene = new BoardScene(null, Single(DiceValues.TwoDot), Single(DiceValues.OneDot), Single(DiceValues.OneDot));
        var remote = Tessarine.Data.RemoteConfig.instance!;
        remote.remoteConfigData.direct_difficulty_change = direct;
        // Starts from the opposite difficulty, so the expected one can come only from the move and
        // not from a default.
        scene.Screen.DifficultySettingsToggle(Difficulty.Hard == expected ? Difficulty.Easy : Difficulty.Hard);

        scene.DropOn("0_0");

        Assert.Equal(expected, scene.Screen.Level);
    }
}
