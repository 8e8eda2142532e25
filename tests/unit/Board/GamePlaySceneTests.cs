/*
 * Plays short turns on a scene built from a board text and a queue of pieces, then reads the board
 * back as text. Rows run top to bottom between slashes, a dot is an empty cell, and a cell name
 * gives row then column from 0, so 2_1 is the second cell of the third row. The first piece given
 * is the current one and the second waits as the next. Each test builds and disposes its own
 * scene, while the state of a running merge is read through MergingScript.Instance and
 * scene.Matching.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class GamePlaySceneTests
{
    private static Piece Single(int value, bool star = false) => Piece.SingleDie(new Die(value, star));

    [Fact]
    public void The_screen_shows_the_board_and_deals_a_current_and_a_next_piece()
    {
        using var scene = new BoardScene(null, Single(DiceValues.TwoDot), Single(DiceValues.OneDot));

        Assert.Equal(25, scene.Board!.BlocksList.Count);
        Assert.Equal("2_2", scene.Board.BlockAt(BoardModel.CentreCell).block.Name);
        Assert.Equal(BoardNames.Cube, scene.Spawner!.CurrentDice!.Name);
        Assert.Equal("TwoDot", scene.Spawner.CurrentDice.Tag);
        Assert.Equal("OneDot", NextDice.Instance!.NextDice_Var!.Tag);
    }

    [Fact]
    public void A_die_dropped_next_to_two_equal_dice_merges_them_into_the_next_value_where_it_landed()
    {
        // The two on 3_1 does not touch 2_2 and joins only through the two on 2_1, so the group
        // has to be followed from neighbour to neighbour.
        using var scene = new BoardScene("...../...../.2.../.2.../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));

        scene.DropOn("2_2");

        Assert.Equal("...../...../..3../...../.....", scene.Text);
        Assert.Equal("Dice2_2", scene.Board!.BlockAt(12).Dice!.Name);
        Assert.Equal(ScoreFormula.Points(new ScoreInput(DiceValues.TwoDot, 2, 0, true), false, false, 0), scene.Screen.Score);
    }

    private static Piece Pair(int first, int second, bool horizontal = true) => Piece.Pair(new Die(first), new Die(second), horizontal);

    [Fact]
    public void A_merge_chains_when_its_new_die_completes_another_group()
    {
        // The dropped two joins 2_1 and 3_1 into a three on 2_2, which then touches the threes on
        // 1_2 and 3_2 and becomes a four on the same cell.
        using var scene = new BoardScene("...../..3../.2.../.23../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));

        scene.DropOn("2_2");

        Assert.Equal("...../...../..4../...../.....", scene.Text);
        Assert.False(scene.Matching.matchmerge);
    }

    [Fact]
    public void A_flat_pair_lands_its_left_die_on_the_left_cell_and_both_are_matched()
    {
        using var scene = new BoardScene("...../...../...../...../.....", Pair(DiceValues.OneDot, DiceValues.TwoDot), Single(DiceValues.OneDot));

        // An x of 0.2 leans the finger to the right, so the pair covers 2_2 and 2_3 rather than
        // 2_1 and 2_2.
        scene.DropOn("2_2", new System.Numerics.Vector2(0.2f, 0));

        Assert.Equal("...../...../..12./...../.....", scene.Text);
        Assert.DoesNotContain(scene.Spawner!.Transform.GameObject.Children, c => c.Name == "Cube" && c.GetComponent<DiceEnterAnimation>()!.Double);
    }

    [Fact]
    public void A_tap_turns_the_pair_upright_with_its_first_die_on_top()
    {
        using var scene = new BoardScene("...../...../...../...../.....", Pair(DiceValues.OneDot, DiceValues.TwoDot), Single(DiceValues.OneDot));
        var pair = scene.Spawner!.CurrentDice!;
        var record = scene.Spawner.DoubleDiceCheck(pair)!;

        scene.TapSpawner();

        Assert.Equal((0, 2, false), (record.dice1_index, record.dice2_index, record.isHorizontal));
        // A negative y leans downwards, so the upright pair covers 2_2 and 3_2 with its first die
        // on the upper cell.
        scene.DropOn("2_2", new System.Numerics.Vector2(0, -0.2f));
        Assert.Equal("...../...../..1../..2../.....", scene.Text);
    }

    [Fact]
    public void A_pair_whose_lower_die_merges_into_the_higher_value_hands_it_to_the_higher_die()
    {
        // The 2 on 2_1 merges the twos above it into a 3 beside the pair's 3 on 2_2 and the 3 below that: one group of three.
        using var scene = new BoardScene(".2.../.2.../...../..3../.....", Pair(DiceValues.TwoDot, DiceValues.ThreeDot), Single(DiceValues.OneDot));

        // Where the four stands tells the two outcomes apart: had the lower die kept the chain, it
        // would be on 2_1.
        scene.DropOn("2_1", new System.Numerics.Vector2(0.2f, 0));

        Assert.Equal("...../...../..4../...../.....", scene.Text);
    }

    [Fact]
    public void A_drop_on_a_filled_cell_sends_the_piece_back_and_it_stays_the_current_piece()
    {
        using var scene = new BoardScene("...../...../..5../...../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));
        var piece = scene.Spawner!.CurrentDice;

        scene.Drag(scene.CellCentre("2_2"));
        scene.Game.Step(0.5);

        Assert.Equal("...../...../..5../...../.....", scene.Text);
        Assert.Same(piece, scene.Spawner.CurrentDice);
        Assert.Equal(scene.Spawner.GameObject, piece!.Parent);
        scene.DropOn("0_0");
        Assert.Equal("2..../...../..5../...../.....", scene.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(2000)]
    public void A_pair_keeps_the_board_busy_through_its_lower_die_chain_until_its_higher_die_has_merged(int startFrame)
    {
        // The 2 makes a 3, the 3 a 4 beside the pair's 4, which then merges with both 4s. The chain's steps and the higher
        // die poll the merge before them, and where those polls fall depends on the clock: each case starts on another frame.
        const string Settled = "...../...../...5./...../.....";
        using var scene = new BoardScene("...../.224./...../.33../.....", Pair(DiceValues.TwoDot, DiceValues.FourDot), Single(DiceValues.OneDot));
        // Frames become seconds at 60 a second, so 2000 starts the drop about 33 seconds into the
        // scene and 0 starts it at once.
        scene.Game.Step(startFrame / 60.0);

        scene.Drag(scene.CellCentre("2_2"), new System.Numerics.Vector2(0.2f, 0));
        Assert.True(scene.Game.RunUntil(() => MergingScript.Instance!.merged, 2));
        // Going frame by frame exposes even a single frame in which both flags are down before the
        // five stands on 2_3. The loop ends early only when the text is settled and the merge flag
        // is down; the check after it catches a chain that never reached the five within 400
        // frames.
        for (var frame = 0; frame < 400 && !(scene.Text == Settled && !MergingScript.Instance!.merged); frame++)
        {
            Assert.True(scene.Matching.matchmerge || MergingScript.Instance!.merged, $"The board looked settled mid-chain at {scene.Text}.");
            scene.Game.Frame();
        }

        Assert.Equal(Settled, scene.Text);
    }

    [Fact]
    public void A_single_drop_while_a_merge_runs_goes_back_and_lands_once_the_merge_has_ended()
    {
        using var scene = new BoardScene("...../...../.2.../.2.../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));

        scene.Drag(scene.CellCentre("2_2"));
        // Both conditions are needed: the one must already be dealt while the first merge still
        // runs, or there would be nothing to drop during it.
        Assert.True(scene.Game.RunUntil(() => MergingScript.Instance!.merged && scene.Spawner!.CurrentDice is not null, 3));
        var piece = scene.Spawner!.CurrentDice;
        scene.Drag(scene.CellCentre("0_0"));
        // The merge must outlast the drag, or the refused drop would prove nothing about dropping
        // during a merge.
        Assert.True(MergingScript.Instance!.merged);
        Assert.True(scene.Board!.BlockAt(0).Dice is null);
        Assert.Same(piece, scene.Spawner.CurrentDice);

        scene.Settle();
        scene.DropOn("0_0");
        Assert.Equal("1..../...../..3../...../.....", scene.Text);
    }
}
