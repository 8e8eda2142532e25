/*
 * Pins down the rules of the bare board: how cells are numbered and named, where neighbours end,
 * how much room is left for a pair, which dice are blocked and that a cell holds one die. The
 * board is five by five and a cell's index is row * 5 + column, so 1_2 is 7 and 2_4 is 14. Boards
 * are mostly parsed from text, and the tests share no state.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class BoardModelTests
{
    [Theory]
    [InlineData(0, "0_0", "Dice0_0")]
    [InlineData(7, "1_2", "Dice1_2")]
    [InlineData(8, "1_3", "Dice1_3")]
    [InlineData(12, "2_2", "Dice2_2")]
    [InlineData(14, "2_4", "Dice2_4")]
    [InlineData(24, "4_4", "Dice4_4")]
    public void Cells_and_their_dice_are_named_row_then_column(int cell, string name, string diceName)
    {
        Assert.Equal(name, BoardNames.CellName(cell));
        Assert.Equal(diceName, BoardNames.DiceName(cell));
        Assert.Equal(cell, BoardNames.CellIndexOf(name));
        Assert.True(BoardNames.IsBoardDie(diceName));
    }

    /// <summary>
    /// Reading a name does not check the board's bounds, so 12_7 is read as it stands. A failed
    /// read returns false and leaves both numbers at 0.
    /// </summary>
    [Theory]
    [InlineData("3_1", true, 3, 1)]
    [InlineData("12_7", true, 12, 7)]
    [InlineData("Cube", false, 0, 0)]
    [InlineData("x_1", false, 0, 0)]
    [InlineData(null, false, 0, 0)]
    public void Row_and_column_are_read_back_from_a_name(string? name, bool read, int row, int col)
    {
        Assert.Equal(read, BoardNames.ToGetIndex(name, out var r, out var c));
        Assert.Equal((row, col), (r, c));
    }

    [Fact]
    public void A_name_off_the_board_and_a_piece_name_denote_no_cell()
    {
        // 5_0 reads well as a name but would be index 25, one past the last cell, so the lookup
        // has to check the range.
        Assert.Equal(-1, BoardNames.CellIndexOf("5_0"));
        Assert.Equal(-1, BoardNames.CellIndexOf(BoardNames.Cube));
        Assert.False(BoardNames.IsBoardDie(BoardNames.SpecialCube));
    }

    /// <summary>
    /// Cells 4 and 5 are next to each other in index but lie on different rows, so the right of 4
    /// and the left of 5 must give -1 and not wrap round.
    /// </summary>
    [Theory]
    [InlineData(0, Side.Top, -1)]
    [InlineData(0, Side.Left, -1)]
    [InlineData(0, Side.Right, 1)]
    [InlineData(0, Side.Bottom, 5)]
    [InlineData(24, Side.Right, -1)]
    [InlineData(24, Side.Bottom, -1)]
    [InlineData(12, Side.Top, 7)]
    [InlineData(4, Side.Right, -1)]
    [InlineData(5, Side.Left, -1)]
    public void Neighbours_stop_at_the_edge(int cell, Side side, int expected) =>
        Assert.Equal(expected, BoardModel.Neighbour(cell, side));

    /// <summary>
    /// An empty board has 5 * 4 couples side by side and 4 * 5 one above the other, 40 in all.
    /// Three empty cells in a row make two couples, and a checkerboard has 12 empty cells but room
    /// for none.
    /// </summary>
    [Theory]
    [InlineData("...../...../...../...../.....", 40, 0)]
    [InlineData("11111/11111/11111/11111/11111", 0, 25)]
    [InlineData("1.1.1/.1.1./1.1.1/.1.1./1.1.1", 0, 13)]
    [InlineData("11111/11111/11..1/11111/11111", 1, 23)]
    [InlineData("11111/11111/11.11/11.11/11111", 1, 23)]
    [InlineData("11111/11111/1...1/11111/11111", 2, 22)]
    public void Pair_room_counts_each_adjacent_empty_couple_once(string text, int room, int filled)
    {
        var board = BoardText.Parse(text);

        Assert.Equal(room, board.DoubleDiceSpaceCount());
        Assert.Equal(room > 0, board.DoubleDiceSpawning());
        // Despite its name, this returns the number of filled cells, from 0 to 25, and not a
        // percentage.
        Assert.Equal(filled, board.BlockFill_Percentage());
        Assert.Equal(filled == 25, board.AllBlockFilled());
        // True here means that at least one die is on the board, so an empty board gives false.
        Assert.Equal(filled > 0, board.EmptyBlocksOrNot());
        Assert.Equal(25 - filled, board.ListOfEmpty_Blocks().Count);
    }

    /// <summary>
    /// One empty side or one equal neighbour is enough to free a die. In the fifth row the three
    /// has fours and a two around it but nothing above; the sixth row fills that gap with a four
    /// and blocks it.
    /// </summary>
    [Theory]
    [InlineData("12.../3..../...../...../.....", "0_0", true)]
    [InlineData("1..../3..../...../...../.....", "0_0", false)]
    [InlineData("11.../3..../...../...../.....", "0_0", false)]
    [InlineData("...../.323./..2../...../.....", "1_2", false)]
    [InlineData("...../.434./..2../...../.....", "1_2", false)]
    [InlineData("..4../.434./..2../...../.....", "1_2", true)]
    public void A_die_is_blocked_when_every_side_is_edge_or_another_value(string text, string cell, bool blocked) =>
        Assert.Equal(blocked, BoardText.Parse(text).IsBlocked(BoardText.Cell(cell)));

    [Fact]
    public void Blocked_dice_are_counted_per_value_for_the_spawnable_values_only()
    {
        // Both ones, twos, fours and fives here touch only other values or the edge, while the
        // threes and sixes have equal neighbours. With argument 2 the fours and fives stay at
        // zero; with 5 they are counted.
        var board = BoardText.Parse("123../213../33.66/..654/..645");

        Assert.Equal([2, 2, 0, 0, 0, 0, 0], board.BlockedDices_OnBoardSelection(2));
        Assert.Equal([2, 2, 0, 2, 2, 0, 0], board.BlockedDices_OnBoardSelection(5));
    }

    [Fact]
    public void A_filled_cell_refuses_a_second_die_and_a_die_stands_on_one_cell_only()
    {
        var board = new BoardModel();
        var die = new Die(DiceValues.ThreeDot);

        Assert.True(board.AddDice(3, die));
        Assert.False(board.AddDice(3, new Die(DiceValues.OneDot)));
        Assert.Same(die, board[3]);
        // A filled cell is an ordinary refusal and returns false, but placing a die that already
        // stands elsewhere throws.
        Assert.Throws<InvalidOperationException>(() => board.AddDice(4, die));
        Assert.Equal(3, board.CellOf(die));
        Assert.Same(die, board.RemoveAt(3));
        Assert.Null(board.RemoveAt(3));
        // Removal also clears the die's own place, so CellOf no longer finds it.
        Assert.Equal(-1, board.CellOf(die));
    }

    [Fact]
    public void Tags_name_the_values_and_an_unknown_tag_has_no_value()
    {
        Assert.Equal(10, DiceValues.TagValues.Count);
        Assert.Equal(DiceValues.SixDot, DiceValues.GetTagIndex("SixDot"));
        Assert.Equal(DiceValues.SpecialDice, DiceValues.GetTagIndex("SpecialDice"));
        Assert.Equal(DiceValues.Bomb, DiceValues.GetTagIndex("Bomb"));
        // The lookup is case-sensitive, and an unknown or null tag gives -1 and does not throw.
        Assert.Equal(-1, DiceValues.GetTagIndex("sixdot"));
        Assert.Equal(-1, DiceValues.GetTagIndex(null));
        Assert.Equal("Sprites/Seven", DiceValues.TotalDicesSprite[DiceValues.SpecialDice]);
        Assert.Throws<ArgumentOutOfRangeException>(() => new Die(10));
    }
}
