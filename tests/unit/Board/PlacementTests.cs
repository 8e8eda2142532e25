/*
 * Checks the geometry of dropping a piece: which cell or spare slot takes it, which two cells a
 * pair covers, how a pair turns and how far the piece is lifted above the finger. The drop tests
 * run DropTargetSearch on computed cell centres instead of a scene, with a predicate that says
 * which cells accept the piece. The other tests call PairCells, Piece and DragLift directly.
 */
using System.Numerics;
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class PlacementTests
{
    private const float Spacing = 1.2f;

    /// <summary>
    /// Cell 0_0 lies at the origin and rows go down into negative y, so 2_3 lies at (3.6, -2.4).
    /// </summary>
    private static readonly Vector2[] Centres =
        [.. Enumerable.Range(0, BoardModel.CellCount).Select(i => new Vector2(BoardModel.ColOf(i) * Spacing, -BoardModel.RowOf(i) * Spacing))];

    private static readonly Func<int, bool> AllTake = _ => true;

    /// <summary>
    /// At 0.6 both neighbours are equally far, but that distance is already out of reach, so
    /// nothing is hit. At 0.61 the second cell is 0.59 away and takes the drop.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, "0_0")]
    [InlineData(0.6f, 0f, "")]
    [InlineData(0.59f, 0f, "0_0")]
    [InlineData(0.61f, 0f, "0_1")]
    public void The_nearest_cell_within_the_minimum_distance_takes_the_drop_and_a_tie_goes_to_the_earlier(float x, float y, string expected)
    {
        var target = DropTargetSearch.CheckDice(new Vector2(x, y), Centres, AllTake, DropTargetSearch.MinimumDistance);

        Assert.Equal(expected.Length == 0 ? DropTarget.None : DropTarget.OnCell(BoardText.Cell(expected)), target);
    }

    [Fact]
    public void A_piece_midway_between_two_cells_under_a_wider_reach_drops_on_the_earlier_and_the_reach_is_exclusive()
    {
        // The wider argument lets the tie at 0.6 through, so the order of the cells decides it. A
        // point 1 away from its nearest centre is still refused.
        var midway = new Vector2(Spacing / 2, 0);

        Assert.Equal(DropTarget.OnCell(0), DropTargetSearch.CheckDice(midway, Centres, AllTake, 2f));
        Assert.Equal(DropTarget.None, DropTargetSearch.CheckDice(new Vector2(0, 1f), Centres, AllTake, 2f));
    }

    [Fact]
    public void Only_cells_that_take_the_drop_are_candidates()
    {
        // Cell 0 is nearer at 0.5 but refuses the drop, so the search goes on to cell 1 at 0.7.
        var target = DropTargetSearch.CheckDice(new Vector2(0.5f, 0), Centres, cell => cell != 0, 2f);

        Assert.Equal(DropTarget.OnCell(1), target);
    }

    /// <summary>
    /// With a cell in reach at 0.5, the slot wins at 0.4 and loses at 0.55. With no cell in reach
    /// it still wins at 0.8, beyond the cells' own limit, but not at 1.0.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.5f, 0.4f, DropTargetKind.SpareBlock)]
    [InlineData(0f, -0.5f, 0.55f, DropTargetKind.Cell)]
    [InlineData(0.6f, -0.6f, 0.8f, DropTargetKind.SpareBlock)]
    [InlineData(0.6f, -0.6f, 1.0f, DropTargetKind.None)]
    public void The_spare_slot_wins_when_closer_than_the_cell_or_within_reach_without_one(float x, float y, float spareDistance, DropTargetKind kind)
    {
        // (0, −0.5) lies 0.5 from cell 0_0; (0.6, −0.6) lies 0.85 from the four nearest cells, out of the minimum distance.
        var piece = new Vector2(x, y);
        // Shifting the slot straight to the left makes spareDistance its exact distance from the
        // piece.
        var spare = piece + new Vector2(-spareDistance, 0);

        var target = DropTargetSearch.CheckDice(piece, Centres, AllTake, DropTargetSearch.MinimumDistance, spare);

        Assert.Equal(kind, target.Kind);
    }

    [Fact]
    public void A_parked_pair_with_no_room_keeps_the_spare_slot_out_of_the_search()
    {
        var pair = Piece.Pair(new Die(0), new Die(1), horizontal: true);

        // Whether a pair fits matters only when the parked piece is a pair; a parked single or an
        // empty slot competes regardless, and a hidden slot never does.
        Assert.False(DropTargetSearch.SpareSlotCompetes(shown: true, pair, pairFits: false));
        Assert.True(DropTargetSearch.SpareSlotCompetes(shown: true, pair, pairFits: true));
        Assert.True(DropTargetSearch.SpareSlotCompetes(shown: true, Piece.SingleDie(new Die(0)), pairFits: false));
        Assert.True(DropTargetSearch.SpareSlotCompetes(shown: true, null, pairFits: false));
        Assert.False(DropTargetSearch.SpareSlotCompetes(shown: false, null, pairFits: true));
    }

    [Fact]
    public void A_tip_cell_is_the_only_target_while_its_tip_runs()
    {
        var nearCell0 = new Vector2(0.1f, 0);
        var near12 = Centres[BoardText.Cell("1_2")] + new Vector2(0.2f, 0);

        Assert.Equal(DropTarget.None, DropTargetSearch.CheckDice(nearCell0, Centres, AllTake, 0.6f, forcedCell: BoardText.Cell("1_2")));
        // The predicate refuses all cells here, yet the tip's cell is still hit: a forced cell
        // bypasses the predicate but not the distance.
        Assert.Equal(DropTarget.OnCell(BoardText.Cell("1_2")), DropTargetSearch.CheckDice(near12, Centres, _ => false, 0.6f, forcedCell: BoardText.Cell("1_2")));
    }

    /// <summary>
    /// A positive dy means up and a positive dx means right. A finger at 0.02 right of the centre
    /// still picks the left neighbour, so the switch lies a little past the centre. A second cell
    /// beyond the edge gives a result that isn't on the board, not null.
    /// </summary>
    [Theory]
    [InlineData("0_2", true, 0f, -0.1f, "0_2", "1_2")]
    [InlineData("0_2", true, 0f, 0.1f, "", "")]
    [InlineData("2_4", false, 0.1f, 0f, "", "")]
    [InlineData("2_4", false, -0.1f, 0f, "2_3", "2_4")]
    [InlineData("2_4", false, 0.02f, 0f, "2_3", "2_4")]
    [InlineData("3_1", true, 0f, 0.3f, "2_1", "3_1")]
    public void The_finger_side_of_the_hovered_cell_chooses_the_pair_second_cell(
        string hovered, bool vertical, float dx, float dy, string upperOrLeft, string lowerOrRight)
    {
        var cells = PairCells.Choose(BoardText.Cell(hovered), vertical, dx, dy)!.Value;

        if (upperOrLeft.Length == 0)
        {
            Assert.False(cells.OnBoard);
            return;
        }

        Assert.Equal((BoardText.Cell(upperOrLeft), BoardText.Cell(lowerOrRight)), (cells.UpperOrLeft, cells.LowerOrRight));
    }

    [Fact]
    public void An_upright_pair_exactly_on_the_threshold_chooses_nothing() =>
        Assert.Null(PairCells.Choose(BoardModel.CentreCell, vertical: true, 0f, PairCells.SideThreshold));

    [Fact]
    public void Each_tap_turns_the_pair_a_quarter_and_the_top_or_left_die_goes_to_the_upper_or_left_cell()
    {
        var first = new Die(0);
        var second = new Die(1);
        var pair = Piece.Pair(first, second, horizontal: true);
        var seen = new List<(int, int, bool, Die)>();

        for (var tap = 0; tap < 4; tap++)
        {
            pair.Rotate();
            seen.Add((pair.Dice1Index, pair.Dice2Index, pair.IsHorizontal, pair.UpperOrLeft));
        }

        // Both indices go up by one per tap and wrap after 3, staying two apart. Read clockwise, 0
        // is top, 1 right, 2 bottom and 3 left, so at (1, 3) the second die is on the left.
        Assert.Equal(
            [(0, 2, false, first), (1, 3, true, second), (2, 0, false, second), (3, 1, true, first)],
            seen);
        Assert.Equal((3, 1), (pair.ResetDice1Index, pair.ResetDice2Index));
        Assert.Throws<InvalidOperationException>(() => Piece.SingleDie(first).Rotate());
    }

    /// <summary>
    /// One call moves the lift by at most 5 and keeps it from 50 to 170: 55 drops to 50 and stays
    /// there, while 170 no longer grows. At a height of -2.5 it doesn't change.
    /// </summary>
    [Theory]
    [InlineData(100f, -3f, 95f)]
    [InlineData(50f, -3f, 50f)]
    [InlineData(55f, -3f, 50f)]
    [InlineData(100f, -2.5f, 100f)]
    [InlineData(100f, 0f, 105f)]
    [InlineData(170f, 0f, 170f)]
    public void The_lift_shrinks_low_on_the_screen_and_grows_higher_up_within_its_bounds(float offset, float worldY, float expected) =>
        Assert.Equal(expected, DragLift.Adjust(offset, worldY));
}
