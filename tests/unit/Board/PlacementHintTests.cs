/*
 * Checks which cells PlacementHint lights for a single die and for a pair, on boards written as
 * five rows of text. A merge needs three equal dice, so a single needs a group of two to join,
 * while in a pair the merged lower die can supply one for the higher.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class PlacementHintTests
{
    private readonly PlacementHint hint = new();

    /// <summary>
    /// Between the equal groups in the second row the earlier cell wins; the third row's group of
    /// three beats the earlier group of two.
    /// </summary>
    [Theory]
    [InlineData("33.33/...../...../...../.....", DiceValues.ThreeDot, new[] { "0_2" })]
    [InlineData("22.../...../...../...22/.....", DiceValues.TwoDot, new[] { "0_2" })]
    [InlineData("22.../...../...../...22/...2.", DiceValues.TwoDot, new[] { "2_3" })]
    [InlineData("...../.2.2./...../...../.....", DiceValues.OneDot, new string[0])]
    [InlineData("...../.2..2/...../...../.....", DiceValues.TwoDot, new string[0])]
    [InlineData("...../.22../...../...../.....", DiceValues.Bomb, new string[0])]
    [InlineData("...../...../...../...../.....", DiceValues.OneDot, new string[0])]
    public void A_single_die_hint_lights_the_cell_that_joins_the_largest_group_of_two_or_more(string text, int value, string[] expected) =>
        Assert.Equal(BoardText.Cells(expected), hint.HintOfSingleDice(BoardText.Parse(text), value).Cells);

    [Fact]
    public void A_pair_hint_counts_the_higher_die_with_one_equal_die_when_the_lower_merge_brings_the_second()
    {
        // Pair 3-4: a 3 on 1_3 merges the two 3s beside it into a 4, which joins the 4 below 1_4.
        var board = BoardText.Parse("..3../..3../....4/...../.....");

        var result = hint.HintOfDoubleDice(board, DiceValues.FourDot, DiceValues.ThreeDot);

        Assert.Equal(BoardText.Cells("1_3", "1_4"), result.Cells);
        // The group holds only the threes that merge first, nearest to the landing cell first; the
        // 4 on 2_4 isn't in it.
        Assert.Equal(BoardText.Cells("1_2", "0_2"), result.Group);
    }

    /// <summary>
    /// In the first row the 2 merges with nothing, so the 4 finds only one partner and no cell is
    /// lit.
    /// </summary>
    [Theory]
    [InlineData("...../...../...4./...../.....", DiceValues.TwoDot, DiceValues.FourDot, new string[0])]
    [InlineData("...../...44/...../...../.....", DiceValues.TwoDot, DiceValues.FourDot, new[] { "0_2", "0_3" })]
    [InlineData("11.../...../...../...../.....", DiceValues.TwoDot, DiceValues.OneDot, new[] { "0_2", "0_3" })]
    public void A_pair_hint_lights_the_lower_die_cell_then_the_higher_die_cell(string text, int a, int b, string[] expected) =>
        Assert.Equal(BoardText.Cells(expected), hint.HintOfDoubleDice(BoardText.Parse(text), a, b).Cells);

    [Fact]
    public void A_pair_placement_where_both_dice_merge_beats_an_earlier_one_where_only_the_lower_does()
    {
        // With the 1 on 0_2 both candidates merge the ones; only with the 2 below it on 1_2 does the 2 merge as well.
        var board = BoardText.Parse("11.../...../..2../..2../.....");

        // On 0_3 the 2 would have only the merged 2 beside it, one short of three.
        var result = hint.HintOfDoubleDice(board, DiceValues.OneDot, DiceValues.TwoDot);

        Assert.Equal(BoardText.Cells("0_2", "1_2"), result.Cells);
    }
}
