/*
 * Drives BoardMatcher on boards written as text and checks what it finds at a landed die, how a
 * merge changes the board, when the game ends and how the two dice of a pair take turns. A text
 * board has five rows parted by slashes; a dot is an empty cell, a digit a die and c a three with
 * a star. Cells count row by row, so 2_2 is cell 12, the centre. A move runs in a fixed order:
 * begin, match, take the merging dice, raise the landed die, then match again for the chain.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class BoardMatcherTests
{
    /// <summary>
    /// The last number leaves out the landed die, so 2 stands for a group of three, the smallest
    /// that merges. Power dice are told by their own value and need no equal neighbour.
    /// </summary>
    [Theory]
    [InlineData("...../...../..3../...../.....", MatchKind.NoMerge, 0)]
    [InlineData("...../...../..33./...../.....", MatchKind.NoMerge, 0)]
    [InlineData("...../...../..33./..3../.....", MatchKind.Merge, 2)]
    [InlineData("...../..3../.333./...../.....", MatchKind.Merge, 3)]
    [InlineData("...../..3../.333./..3../.....", MatchKind.Merge, 4)]
    [InlineData("...../...../..R../...../.....", MatchKind.Rainbow, 0)]
    [InlineData("...../...../..H../...../.....", MatchKind.RowStripe, 0)]
    [InlineData("...../...../..V../...../.....", MatchKind.ColumnStripe, 0)]
    [InlineData("...../...../..B../...../.....", MatchKind.Bomb, 0)]
    [InlineData("...../...../...../...../.....", MatchKind.Empty, 0)]
    public void Three_or_more_equal_dice_merge_and_power_dice_go_to_their_clearing(string text, MatchKind kind, int others)
    {
        var matcher = new BoardMatcher(BoardText.Parse(text));
        matcher.BeginSingle(true);

        var match = matcher.MatchingBlocks(BoardModel.CentreCell, gameOverCheck: true);

        Assert.Equal(kind, match.Kind);
        // Merge is null for kinds other than a merge, which counts as no other dice here.
        Assert.Equal(others, match.Merge?.OtherCount ?? 0);
        Assert.False(match.GameOver);
    }

    /// <summary>
    /// The first board alternates ones and twos, so no neighbours are equal. The second puts a two
    /// in the centre, which then touches four others and merges. The third is the first board
    /// without the check, and in the fourth the centre itself is empty, so the board is not full.
    /// </summary>
    [Theory]
    [InlineData("12121/21212/12121/21212/12121", true, true)]
    [InlineData("12121/21212/12221/21212/12121", true, false)]
    [InlineData("12121/21212/12121/21212/12121", false, false)]
    [InlineData("12121/21212/12.21/21212/12121", true, false)]
    public void A_full_board_ends_the_game_only_after_a_checked_placement_that_cannot_merge(string text, bool check, bool gameOver)
    {
        var board = BoardText.Parse(text);
        var matcher = new BoardMatcher(board);

        var match = matcher.MatchingBlocks(BoardModel.CentreCell, check);

        Assert.Equal(gameOver, match.GameOver);
    }

    [Fact]
    public void A_merge_empties_the_other_cells_at_once_then_raises_the_landed_die_without_its_star()
    {
        var board = BoardText.Parse("...../..c../.3c3./...../.....");
        var landed = board[BoardModel.CentreCell]!;
        var matcher = new BoardMatcher(board);
        matcher.BeginSingle(true);
        // A count other than zero is set first, so that the assertion below can tell a reset from
        // a count that never moved.
        matcher.NotMergedCount = 5;

        var merge = matcher.MatchingBlocks(BoardModel.CentreCell, true).Merge!;
        Assert.Equal(2, merge.StarCount);
        // The three dice include the landed one, although it stays on the board: only the other
        // two cells are emptied, as the next line shows.
        Assert.Equal(3, matcher.TakeMergingDice(merge).Count);
        Assert.Equal("...../...../..c../...../.....", BoardText.Format(board));
        Assert.Equal(0, matcher.NotMergedCount);

        // The die is raised in place and stays the same object, so references to it remain valid
        // while its value goes from three to four and its star goes.
        Assert.Same(landed, matcher.RaiseLandedDie(merge));
        Assert.Equal("...../...../..4../...../.....", BoardText.Format(board));
        // The score is asked for after the raise and still names the three, with three dice and
        // two stars, so it must come from the merge outcome and not from the board.
        Assert.Equal(new ScoreInput(DiceValues.ThreeDot, 3, 2, true), matcher.ScoreOf(merge));
    }

    [Theory]
    [InlineData("...../...../.555./...../.....", DiceValues.SixDot)]
    [InlineData("...../...../.666./...../.....", DiceValues.SpecialDice)]
    public void Fives_make_a_six_and_sixes_a_rainbow_die_which_blasts_on_its_chain_step(string text, int newValue)
    {
        var board = BoardText.Parse(text);
        var matcher = new BoardMatcher(board);
        matcher.BeginSingle(true);
        var merge = matcher.MatchingBlocks(BoardModel.CentreCell, true).Merge!;

        matcher.TakeMergingDice(merge);
        Assert.Equal(newValue, matcher.RaiseLandedDie(merge).Value);

        // The chain step looks at the same cell again: a lone six finds nothing to merge with,
        // while a rainbow die reports its blast.
        var chain = matcher.MatchingBlocks(BoardModel.CentreCell, gameOverCheck: false);
        Assert.Equal(newValue == DiceValues.SpecialDice ? MatchKind.Rainbow : MatchKind.NoMerge, chain.Kind);
    }

    /// <summary>
    /// The order follows the values and not the cells: with the four on 2_2 and the two on 2_3, the
    /// right-hand cell is matched first.
    /// </summary>
    [Theory]
    [InlineData("...../...../..24./...../.....", "2_2", "2_3", "2_2", "2_3")]
    [InlineData("...../...../..42./...../.....", "2_2", "2_3", "2_3", "2_2")]
    public void A_pair_is_matched_lower_value_first(string text, string first, string second, string lower, string higher)
    {
        var matcher = new BoardMatcher(BoardText.Parse(text));

        var order = matcher.BeginPair(BoardText.Cell(first), BoardText.Cell(second));

        Assert.Equal(new PairOrder(BoardText.Cell(lower), BoardText.Cell(higher)), order);
        Assert.False(matcher.SingleMove);
    }

    /// <summary>
    /// Null tells the caller that there is no lower die to start with.
    /// </summary>
    [Fact]
    public void A_pair_of_equal_values_is_not_matched() =>
        Assert.Null(new BoardMatcher(BoardText.Parse("...../...../..33./...../.....")).BeginPair(12, 13));

    [Fact]
    public void The_lower_die_stops_chaining_once_its_merge_made_it_equal_to_the_higher_die()
    {
        // Pair 2-3 on 2_2 (lower) and 2_3: the twos merge into a three next to the pair's three.
        var board = BoardText.Parse("...../..2../.223./...../.....");
        var matcher = new BoardMatcher(board);
        Assert.Equal(new PairOrder(12, 13), matcher.BeginPair(12, 13));

        // The two on cell 12 touches twos above and to its left, so three dice merge and cell 12
        // becomes a three.
        var merge = matcher.MatchingBlocks(12, gameOverCheck: false).Merge!;
        matcher.TakeMergingDice(merge);
        matcher.RaiseLandedDie(merge);

        // Cell 12 now equals cell 13, so the lower die must leave the next match to the higher
        // one. That match starts from 2_3 and lists both threes, although two dice are too few to
        // merge.
        Assert.False(matcher.PairChainContinues(12));
        var higher = matcher.MatchingBlocks(13, gameOverCheck: true);
        Assert.Equal(BoardText.Cells("2_3", "2_2"), higher.Group);
    }

    /// <summary>
    /// Only a value of four, equal to the other pair die, or an emptied cell, written as -1, stops
    /// the chain.
    /// </summary>
    [Theory]
    [InlineData(DiceValues.ThreeDot, true)]
    [InlineData(DiceValues.FourDot, false)]
    [InlineData(DiceValues.SpecialDice, true)]
    [InlineData(-1, false)]
    public void A_pair_chain_step_goes_on_unless_its_die_now_equals_the_other_pair_die(int chainedValue, bool goesOn)
    {
        // A pair of a 1 on 2_2 and a 4 on 2_3; the 1 has since chained to another value, or its cell was emptied.
        var board = BoardText.Parse("...../...../..14./...../.....");
        var matcher = new BoardMatcher(board);
        // The pair must begin while both cells still hold their first dice, since the change that
        // follows is judged against the other die of this pair.
        matcher.BeginPair(12, 13);
        if (chainedValue < 0)
        {
            board.RemoveAt(12);
        }
        else
        {
            board[12]!.Value = chainedValue;
        }

        Assert.Equal(goesOn, matcher.PairChainContinues(12));
    }

    [Fact]
    public void The_other_pair_cell_keeps_its_last_value_once_it_has_been_emptied()
    {
        var board = BoardText.Parse("...../...../..13./...../.....");
        var matcher = new BoardMatcher(board);
        matcher.BeginPair(12, 13);
        // No matcher call comes between BeginPair and this removal, so the three of cell 13 must
        // have been remembered when the pair began. The new three on cell 12 equals it and stops
        // the chain.
        board.RemoveAt(13);
        board.RemoveAt(12);
        board.AddDice(12, new Die(DiceValues.ThreeDot));

        Assert.False(matcher.PairChainContinues(12));
        Assert.Equal(DiceValues.ThreeDot, matcher.IndexofSecondDice);
    }

    [Fact]
    public void Moves_without_a_merge_are_counted_until_a_merging_move()
    {
        // An empty board is enough, because CountMove goes by its argument: false adds one and
        // true resets to zero.
        var matcher = new BoardMatcher(new BoardModel());

        matcher.CountMove(false);
        matcher.CountMove(false);
        Assert.Equal(2, matcher.NotMergedCount);
        matcher.CountMove(true);
        Assert.Equal(0, matcher.NotMergedCount);
    }
}
