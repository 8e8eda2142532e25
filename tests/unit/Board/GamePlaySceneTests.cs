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
        scene.Game.Shot("/tmp/board-start.png");
    }

    [Fact]
    public void A_die_dropped_next_to_two_equal_dice_merges_them_into_the_next_value_where_it_landed()
    {
        using var scene = new BoardScene("...../...../.2.../.2.../.....", Single(DiceValues.TwoDot), Single(DiceValues.OneDot));

        scene.DropOn("2_2");
        scene.Game.Shot("/tmp/board-after.png");

        Assert.Equal("...../...../..3../...../.....", scene.Text);
        Assert.Equal("Dice2_2", scene.Board!.BlockAt(12).Dice!.Name);
        Assert.Equal(ScoreFormula.Points(new ScoreInput(DiceValues.TwoDot, 2, 0, true), false, false, 0), scene.Screen.Score);
    }
}
