/*
 * Plays the powers through a running BoardScene, from dealing the power to the drop, and compares
 * the board text, the score and the piece in hand afterwards. It also covers the rainbow die made
 * from sixes and the highlights shown while a power is held over the board. Expected scores come
 * from ScoreFormula, so these tests check which dice are reported and not the formula itself.
 */
using System.Numerics;
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class PowerSceneTests
{
    private static Piece Single(int value) => Piece.SingleDie(new Die(value));

    /// <summary>
    /// Each cleared die is scored as a record of its own with a count of one, so the values are
    /// summed one by one and not passed as one larger group.
    /// </summary>
    private static int Cleared(params int[] values) =>
        values.Sum(v => ScoreFormula.Points(new ScoreInput(v, 1, 0, true), false, false, 0));

    /// <summary>
    /// The bomb on 1_1 leaves the die on 3_3, which is outside its ring. The last row shows that a
    /// power which clears nothing is still used up and scores zero.
    /// </summary>
    [Theory]
    [InlineData(PowerChoice.RowStripe, "...../...../..123/...../.....", "2_1", "...../...../...../...../.....", new[] { 0, 1, 2 })]
    [InlineData(PowerChoice.ColumnStripe, ".1.../...../.2.../.3.../.....", "4_1", "...../...../...../...../.....", new[] { 0, 1, 2 })]
    [InlineData(PowerChoice.Bomb, "111../1.1../111../...1./.....", "1_1", "...../...../...../...1./.....", new[] { 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(PowerChoice.Plus, ".2.../.3.../...../.4.../44...", "2_1", "...../...../...../...../4....", new[] { 1, 2, 3, 3 })]
    [InlineData(PowerChoice.Bomb, "...../...../...../...../.....", "2_2", "...../...../...../...../.....", new int[0])]
    public void A_power_clears_its_cells_scores_each_cleared_die_and_gives_back_the_parked_piece(
        PowerChoice power, string board, string cell, string after, int[] clearedValues)
    {
        using var scene = new BoardScene(board, Single(DiceValues.TwoDot), Single(DiceValues.OneDot));
        // The piece must be read before the power is dealt, because the power takes its place as
        // the current one. The check at the end asks for this very object.
        var parked = scene.Spawner!.CurrentDice;

        scene.Spawner.DealPower(power);
        scene.Game.Step(0.5);
        Assert.Equal(BoardNames.SpecialCube, scene.Spawner.CurrentDice!.Name);
        scene.DropOn(cell);

        Assert.Equal(after, scene.Text);
        Assert.Equal(Cleared(clearedValues), scene.Screen.Score);
        Assert.Same(parked, scene.Spawner.CurrentDice);
        Assert.True(parked!.ActiveSelf);
        Assert.False(scene.Screen.Powers.Any);
    }

    [Fact]
    public void Three_sixes_make_a_rainbow_die_that_blasts_its_row_and_column_at_once()
    {
        using var scene = new BoardScene("..1../...../66..3/...../..2..", Single(DiceValues.SixDot), Single(DiceValues.OneDot));

        scene.DropOn("2_2");

        Assert.Equal("...../...../...../...../.....", scene.Text);
        // The count of 2 covers the sixes already on the board and not the dropped one. The blast
        // from 2_2 then adds the 1, 3 and 2 in its row and column.
        var merge = ScoreFormula.Points(new ScoreInput(DiceValues.SixDot, 2, 0, true), false, false, 0);
        Assert.Equal(merge + Cleared(0, 2, 1), scene.Screen.Score);
        Assert.Equal([0, 1, 2], scene.Spawner!.Dealer.SpawnedIndices);
    }

    /// <summary>
    /// Only the bomb makes dice shake: the column stripe passes over the same two dice and leaves
    /// them still.
    /// </summary>
    [Theory]
    [InlineData(PowerChoice.RowStripe, "3_1", new[] { "3_0", "3_1", "3_2", "3_3", "3_4" }, new string[0])]
    [InlineData(PowerChoice.ColumnStripe, "3_1", new[] { "0_1", "1_1", "2_1", "3_1", "4_1" }, new string[0])]
    [InlineData(PowerChoice.Bomb, "0_0", new[] { "0_0", "0_1", "1_0", "1_1" }, new[] { "0_1", "1_1" })]
    public void A_power_hovered_over_a_cell_lights_the_cells_it_would_clear(PowerChoice power, string cell, string[] lit, string[] shaking)
    {
        using var scene = new BoardScene(".2.../.3.../...../...../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));
        scene.Spawner!.DealPower(power);
        scene.Game.Step(0.5);

        var piece = scene.Spawner.CurrentDice!;
        var target = scene.CellCentre(cell);
        var finger = scene.SpawnerCentre;
        scene.Game.Down(finger.X, finger.Y);
        // The piece doesn't sit exactly under the finger, so each move corrects the finger by the
        // gap that remains, until the piece is within one unit of the target. The limit of 30
        // moves keeps a drag that never settles from hanging the test.
        for (var i = 0; i < 30 && (piece.Transform.CanvasPosition - target).Length() > 1; i++)
        {
            finger += (target - piece.Transform.CanvasPosition) * (i == 0 ? 0.5f : 1f);
            scene.Game.Move(finger.X, finger.Y);
        }

        var bomb = power == PowerChoice.Bomb;
        // The bomb lights a highlight object of its own, and sorting by name makes the result
        // independent of the order of the blocks.
        var shown = scene.Board!.BlocksList.Where(b => (bomb ? b.Bomb_Highlight : b.Highlight).ActiveSelf).Select(b => b.block.Name).Order().ToArray();
        Assert.Equal(lit, shown);
        var shakers = scene.Board.BlocksList.Where(b => b.Dice?.GetComponent<ShakeAnim>() is { IsShaking: true }).Select(b => b.block.Name).Order().ToArray();
        Assert.Equal(shaking, shakers);
        scene.Game.Up();
    }
}
