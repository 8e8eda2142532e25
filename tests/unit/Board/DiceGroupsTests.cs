/*
 * Checks which cells DiceGroups gathers as connected dice of equal value, on boards written as
 * text, and in what order it lists them.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class DiceGroupsTests
{
    /// <summary>
    /// In the first row the fill goes from 2_2 down to 3_2 and on to 3_3 before it comes back for
    /// 1_2 above the start.
    /// </summary>
    [Theory]
    [InlineData("...../..3../..3../..33./.....", "2_2", new[] { "2_2", "3_2", "3_3", "1_2" })]
    [InlineData("...../.333./.3.3./.333./.....", "1_1", new[] { "1_1", "2_1", "3_1", "3_2", "3_3", "2_3", "1_3", "1_2" })]
    [InlineData("...../..4../.434./..4../.....", "2_2", new[] { "2_2" })]
    [InlineData("22.../.2.../...../...../.....", "0_0", new[] { "0_0", "0_1", "1_1" })]
    public void The_group_is_the_die_first_then_its_equals_bottom_top_left_right_depth_first(string text, string cell, string[] expected)
    {
        var board = BoardText.Parse(text);

        var group = DiceGroups.MatchGroup(board, BoardText.Cell(cell), []);

        Assert.Equal(BoardText.Cells(expected), group);
    }

    [Fact]
    public void From_an_empty_cell_the_fill_gathers_the_equal_dice_around_it_without_the_cell()
    {
        var board = BoardText.Parse("...../.2.2./..1../...../.....");
        var group = new List<int>();

        DiceGroups.CheckMatching(board, BoardText.Cell("1_2"), DiceValues.TwoDot, group);

        Assert.Equal(BoardText.Cells("1_1", "1_3"), group);
        // The list passed in already holds a 9, yet the result for an empty start cell is empty.
        Assert.Empty(DiceGroups.MatchGroup(board, BoardText.Cell("0_0"), [9]));
    }

    [Fact]
    public void A_star_die_belongs_to_the_group_of_its_value()
    {
        // The c is a 3 with a star, so all three dice connect.
        var board = BoardText.Parse("3c3../...../...../...../.....");

        Assert.Equal(3, DiceGroups.MatchGroup(board, 0, []).Count);
    }
}
