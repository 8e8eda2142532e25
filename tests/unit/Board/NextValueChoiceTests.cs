/*
 * Checks which die value is dealt next under the easy and hard rules. Setup makes the values
 * spawnable and runs the recount that fills the lists; Choose then picks from them, with scripted
 * draws in place of chance. Dealt values count from 0, so 0 is a one and 2 a three, while the
 * board texts show the faces themselves.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class NextValueChoiceTests
{
    private const string NearFull = "33.12/12121/21212/121../212..";

    /// <summary>
    /// Ones and twos need no adding: with upto at 1 the loop does not run, yet both can still be
    /// dealt. The recount comes last because it needs both the spawnable values and the board.
    /// </summary>
    private static (PieceDealer Dealer, BoardModel Board) Setup(string board, int upto, params int[] draws)
    {
        var dealer = new PieceDealer(new ScriptedRandom(draws));
        for (var v = DiceValues.ThreeDot; v <= upto; v++)
        {
            dealer.AddInSpawningList(v);
        }

        var model = BoardText.Parse(board);
        dealer.Choice.ProbabilityofDice(model);
        return (dealer, model);
    }

    private static int Choose(PieceDealer dealer, BoardModel board, Difficulty difficulty, int notMerged = 0) =>
        dealer.Choice.Probability_Choice(board, 0, false, difficulty, notMerged);

    /// <summary>
    /// In the second case two ones tie with two fours, and the later range, 3 and 4, wins. With a
    /// one and a six the top range wins the tie but adds nothing, so the high list stays empty and
    /// all six values land in the low one.
    /// </summary>
    [Theory]
    [InlineData("11.../...../...../...../.....", 1, new[] { 0, 1 }, new int[0])]
    [InlineData("11.../44.../...../...../.....", 4, new[] { 3, 4 }, new[] { 0, 1, 2 })]
    [InlineData("14.../...../...../...../.....", 4, new[] { 3, 4 }, new[] { 0, 1, 2 })]
    [InlineData("16.../...../...../...../.....", 5, new int[0], new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData("1R.../...../...../...../.....", 6, new int[0], new[] { 0, 1, 2, 3, 4, 5, 6 })]
    [InlineData("112../44.../...../...../.....", 4, new[] { 0, 1, 2 }, new[] { 3, 4 })]
    public void The_easy_high_list_is_the_most_populated_range_a_later_tie_winning_and_the_top_range_adding_nothing(
        string board, int upto, int[] high, int[] low)
    {
        var (dealer, _) = Setup(board, upto);

        Assert.Equal(high, dealer.Choice.MaxRangeList);
        Assert.Equal(low, dealer.Choice.MinRangeList);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void On_an_empty_board_the_easy_rule_deals_any_spawnable_value(int draw, int value)
    {
        var (dealer, board) = Setup("...../...../...../...../.....", 1, draw);

        Assert.Equal(value, Choose(dealer, board, Difficulty.Easy));
    }

    /// <summary>
    /// In the first case the last draw, 1, picks entry 1 of the high list. The others end at the
    /// most frequent value: the two ones in 112 give 0, and the tie in 12 goes to the later value,
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("112../...../...../...../.....", new[] { 2, 2, 1 }, 1)]
    [InlineData("112../...../...../...../.....", new[] { 2, 1 }, 0)]
    [InlineData("12.../...../...../...../.....", new[] { 3, 0 }, 1)]
    [InlineData("112../...../...../...../.....", new[] { 0, 0 }, 0)]
    public void The_high_choice_takes_any_entry_or_the_most_frequent_value_later_on_a_tie(string text, int[] draws, int value)
    {
        // Ones, twos and threes lead, so the high list is 0, 1, 2 and the low list is empty.
        var (dealer, board) = Setup(text, 2, draws);

        Assert.Equal(value, Choose(dealer, board, Difficulty.Easy));
    }

    /// <summary>
    /// A middle draw of 0 drops the six and a 4 keeps it. The last draw indexes what is left: entry
    /// 2 of 0, 1, 2 is 2, and entry 3 of 0, 1, 2, 5 is 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2 }, 2, new[] { 0, 1, 2 })]
    [InlineData(new[] { 1, 4, 3 }, 5, new[] { 0, 1, 2, 5 })]
    public void The_low_choice_mostly_drops_sixes_and_always_drops_rainbow_dice_until_the_next_recount(int[] draws, int value, int[] lowAfter)
    {
        // Fours and fives lead: high 3, 4; low 0, 1, 2, 5, 6.
        var (dealer, board) = Setup("445../...../...../...../.....", 6, draws);

        Assert.Equal(value, Choose(dealer, board, Difficulty.Easy));
        Assert.Equal(lowAfter, dealer.Choice.MinRangeList);
    }

    [Theory]
    [InlineData("12.../...../...../...../.....", 3, new[] { 0 }, 2)]
    [InlineData("1234./...../...../...../.....", 3, new[] { 0, 0 }, 0)]
    public void The_hard_rule_deals_the_lowest_absent_value_on_a_sparse_board_else_a_top_row_value(string text, int upto, int[] draws, int value)
    {
        var (dealer, board) = Setup(text, upto, draws);

        Assert.Equal(value, Choose(dealer, board, Difficulty.Hard));
    }

    /// <summary>
    /// The second and third cases each change one condition, three quiet moves instead of four or a
    /// first draw of 3 instead of 4, and the help is not given.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 4, 0 }, DiceValues.ThreeDot)]
    [InlineData(3, new[] { 4, 1 }, DiceValues.OneDot)]
    [InlineData(4, new[] { 3, 1 }, DiceValues.OneDot)]
    public void Near_a_full_board_after_four_quiet_moves_the_hard_rule_may_help_with_the_most_match_chances(int notMerged, int[] draws, int value)
    {
        // Twenty dice; only the threes on 0_0 and 0_1 have a match chance that counts (the empty 0_2).
        var (dealer, board) = Setup(NearFull, 2, draws);

        Assert.Equal(value, Choose(dealer, board, Difficulty.Hard, notMerged));
    }

    [Fact]
    public void The_hard_recount_lists_absent_values_blocked_dice_and_match_chances()
    {
        var (dealer, _) = Setup(NearFull, 2);

        Assert.Empty(dealer.Choice.DicesNot_OnBoard);
        // The single chance is the empty 0_2, where another three would join the pair on 0_0 and
        // 0_1.
        Assert.Equal(1, dealer.Choice.DiceMatchCounts[DiceValues.ThreeDot]);
        Assert.True(dealer.Choice.BlockedDices_OnBoard[DiceValues.OneDot] > 0);
    }
}
