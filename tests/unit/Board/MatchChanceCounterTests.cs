/*
 * Checks the match chances counted for one die, using boards drawn as text and cells named by row
 * and column. The counter keeps a memory between calls, so the first test takes a new one for each
 * case and the second reuses one on purpose.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class MatchChanceCounterTests
{
    /// <summary>
    /// In the third case the equal die on 2_3 has 1_3, 2_4 and 3_3 empty, which gives 3.
    /// </summary>
    [Theory]
    [InlineData("...../...../..3../...../.....", "2_2", 0)]
    [InlineData("3..../...../..3../...../.....", "2_2", 0)]
    [InlineData("...../...../..33./...../.....", "2_2", 3)]
    [InlineData("33.../...../...../...../.....", "0_0", 2)]
    [InlineData("...../...../..34./...../.....", "2_2", 0)]
    public void An_equal_neighbour_counts_each_empty_cell_around_it_but_the_counted_die(string text, string cell, int expected)
    {
        var board = BoardText.Parse(text);
        var c = BoardText.Cell(cell);

        Assert.Equal(expected, new MatchChanceCounter().AdjacentsMatchChances(board, board[c]!.Value, c));
    }

    [Fact]
    public void An_empty_cell_between_two_equal_dice_counts_on_every_other_visit_across_counts()
    {
        // 2_2 and 2_4 are threes; the empty 2_3 between them is reached from 2_2 and sees the three on 2_4.
        var board = BoardText.Parse("...../...../..3.3/...../.....");
        var counter = new MatchChanceCounter();

        var first = counter.AdjacentsMatchChances(board, DiceValues.ThreeDot, BoardText.Cell("2_2"));
        var second = counter.AdjacentsMatchChances(board, DiceValues.ThreeDot, BoardText.Cell("2_2"));
        var third = counter.AdjacentsMatchChances(board, DiceValues.ThreeDot, BoardText.Cell("2_2"));

        Assert.Equal([1, 0, 1], new[] { first, second, third });
        // By the alternation a fourth count would give 0, so the 1 after Reset shows that the
        // memory was cleared.
        counter.Reset();
        Assert.Equal(1, counter.AdjacentsMatchChances(board, DiceValues.ThreeDot, BoardText.Cell("2_2")));
    }
}
