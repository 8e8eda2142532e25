/*
 * Checks the cell lists behind the powers without a scene: the order in which a stripe or plus
 * walks outward, the ring of a bomb, what clearing one cell reports and where the bomb tip points.
 * Boards and cells are given as text, and the order of the results counts as well as their
 * content.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class PowerClearingsTests
{
    /// <summary>
    /// Each string is one step, and the cells in it are cleared together. The starting cell is left
    /// out. A side that meets the edge drops out while the others go on: from 1_3 the second step
    /// has only 3_3 and 1_1.
    /// </summary>
    public static TheoryData<ClearingKind, string, string[]> Walks => new()
    {
        { ClearingKind.Row, "2_0", ["2_1", "2_2", "2_3", "2_4"] },
        { ClearingKind.Row, "2_2", ["2_1 2_3", "2_0 2_4"] },
        { ClearingKind.Row, "0_3", ["0_2 0_4", "0_1", "0_0"] },
        { ClearingKind.Column, "3_1", ["2_1 4_1", "1_1", "0_1"] },
        { ClearingKind.Column, "0_4", ["1_4", "2_4", "3_4", "4_4"] },
        { ClearingKind.Plus, "2_2", ["1_2 3_2 2_3 2_1", "0_2 4_2 2_4 2_0"] },
        { ClearingKind.Plus, "0_0", ["1_0 0_1", "2_0 0_2", "3_0 0_3", "4_0 0_4"] },
        { ClearingKind.Plus, "1_3", ["0_3 2_3 1_4 1_2", "3_3 1_1", "4_3 1_0"] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Walks_clear_outward_one_cell_per_side_per_step(ClearingKind kind, string from, string[] steps)
    {
        var walk = PowerClearings.Walk(kind, BoardText.Cell(from));

        Assert.Equal(
            steps.Select(s => BoardText.Cells(s.Split(' '))).ToArray(),
            walk.Select(s => s.ToArray()).ToArray());
    }

    /// <summary>
    /// Empty cells and cells beyond the edge are left out, so a bomb in a corner has at most three.
    /// </summary>
    [Theory]
    [InlineData("111../1B1../111../...../.....", "1_1", new[] { "0_1", "1_2", "1_0", "2_1", "0_0", "0_2", "2_0", "2_2" })]
    [InlineData("B1.../11.../...../...../.....", "0_0", new[] { "0_1", "1_0", "1_1" })]
    [InlineData("...../.2.../..B../...3./.....", "2_2", new[] { "1_1", "3_3" })]
    [InlineData("...../...../..B../...../.....", "2_2", new string[0])]
    public void A_bomb_clears_the_dice_of_its_ring_orthogonal_sides_first(string text, string bomb, string[] ring) =>
        Assert.Equal(BoardText.Cells(ring), PowerClearings.BombRing(BoardText.Parse(text), BoardText.Cell(bomb)));

    [Theory]
    [InlineData(ClearingKind.Plus, true)]
    [InlineData(ClearingKind.Row, false)]
    [InlineData(ClearingKind.Column, false)]
    [InlineData(ClearingKind.Bomb, false)]
    public void A_rainbow_die_blasts_in_turn_only_when_a_rainbow_blast_reaches_it(ClearingKind kind, bool blasts)
    {
        var board = BoardText.Parse("R..../...../...../...../.....");

        var cleared = PowerClearings.ClearCell(board, 0, kind);

        Assert.Equal(blasts, cleared!.Value.StartsBlast);
        Assert.True(board.IsEmpty(0));
        // The first call emptied the cell, so a repeat reports null and a die can't be cleared
        // twice.
        Assert.Null(PowerClearings.ClearCell(board, 0, kind));
    }

    /// <summary>
    /// Diagonal neighbours count too: 2_2 touches four dice only at its corners. Equal counts go to
    /// the earliest cell, and a board without dice gives -1.
    /// </summary>
    [Theory]
    [InlineData("...../...../...../...../....4", "3_3")]
    [InlineData("1..1./...../...../...../.....", "0_1")]
    [InlineData("...../.1.1./...../.1.1./.....", "2_2")]
    [InlineData("...../...../...../...../.....", "")]
    public void The_bomb_tip_picks_the_empty_cell_with_the_most_dice_around_it(string text, string expected) =>
        Assert.Equal(
            expected.Length == 0 ? -1 : BoardText.Cell(expected),
            PowerClearings.BlockForBombPowerPlacement(BoardText.Parse(text)));
}
