/*
 * Checks how GroupBevel works out the outer edges of a group of hexagonal cells, the size of the
 * group's box and each cell's place in it. Every test builds pieces, gives some of them a group
 * number, calls SetBevelEffect for that number and reads the results back from the same pieces.
 * Cells are 136 x 120, columns stand 102 apart, and alternate columns are lifted by 60.
 */
using System.Numerics;
using Tessarine.Editor;

namespace Tessarine.Tests.Editor;

public sealed class GroupBevelTests
{
    /// <summary>
    /// Numbers are given to the pieces in id order from cell 1, and pieces beyond the list keep
    /// their initial group. Index i holds cell i + 1.
    /// </summary>
    private static List<PieceDetails> Grid(int size, params int[] groups)
    {
        var pieces = HexGrid.Cells(size, size).Select(c => new PieceDetails
        {
            pieceId = c.Id,
            rowId = c.Row,
            colId = c.Column,
            originalPosition = c.OriginalPosition,
        }).ToList();
        for (var i = 0; i < groups.Length; i++)
        {
            pieces[i].groupId = groups[i];
        }

        return pieces;
    }

    /// <summary>
    /// Writes a name for each edge that is kept and dashes for each one that is lost, so
    /// "T-TLBLTRBR" has lost only its bottom edge.
    /// </summary>
    private static string Edges(PieceDetails p) => string.Concat(
        p.topConnect ? "T" : "-", p.bottomConnect ? "B" : "-", p.topLeftConnect ? "TL" : "--",
        p.bottomLeftConnect ? "BL" : "--", p.topRightConnect ? "TR" : "--", p.bottomRightConnect ? "BR" : "--");

    [Fact]
    public void A_single_cell_keeps_every_edge_and_is_its_own_piece()
    {
        var pieces = Grid(4, 1);
        GroupBevel.SetBevelEffect(pieces, 1);
        Assert.Equal("TBTLBLTRBR", Edges(pieces[0]));
        Assert.Equal(new Vector2(136, 120), pieces[0].groupSize);
        Assert.Equal(Vector2.Zero, pieces[0].inGroupPosition);
    }

    [Fact]
    public void Two_cells_of_a_column_lose_the_edge_between_them()
    {
        var pieces = Grid(4);
        pieces[0].groupId = 2;
        pieces[4].groupId = 2;
        GroupBevel.SetBevelEffect(pieces, 2);
        Assert.Equal("T-TLBLTRBR", Edges(pieces[0]));
        Assert.Equal("-BTLBLTRBR", Edges(pieces[4]));
        // Two cells stacked make a box of 2 x 120 = 240. Positions are measured from the box's
        // centre, so the cells sit 60 above and 60 below it.
        Assert.Equal(new Vector2(136, 240), pieces[0].groupSize);
        Assert.Equal(new Vector2(0, 60), pieces[0].inGroupPosition);
        Assert.Equal(new Vector2(0, -60), pieces[4].inGroupPosition);
    }

    [Fact]
    public void Side_by_side_cells_join_on_the_slanted_edge_that_faces_the_other()
    {
        // Cells 3 and 4 of a 4 x 4 grid stand at columns x = 0 (lifted) and x = 1.
        var pieces = Grid(4, 0, 0, 5, 5);
        GroupBevel.SetBevelEffect(pieces, 5);
        // Cell 3 is lifted, so cell 4 lies to its right and 60 lower: cell 3 loses its bottom
        // right edge and cell 4 its top left.
        Assert.Equal("TBTLBLTR--", Edges(pieces[2]));
        Assert.Equal("TB--BLTRBR", Edges(pieces[3]));
    }

    [Fact]
    public void Cells_a_row_and_a_column_apart_but_a_cell_and_a_half_high_do_not_join()
    {
        // Cell 1 (x = -2, lifted) and cell 6 (x = -1, a row down): 180 apart.
        var pieces = Grid(4);
        pieces[0].groupId = 3;
        pieces[5].groupId = 3;
        GroupBevel.SetBevelEffect(pieces, 3);
        Assert.Equal("TBTLBLTRBR", Edges(pieces[0]));
        Assert.Equal("TBTLBLTRBR", Edges(pieces[5]));

        // Cell 2 (x = -1) and cell 5 (x = -2, lifted, a row down) are only 60 apart and join.
        var near = Grid(4);
        near[1].groupId = 3;
        near[4].groupId = 3;
        GroupBevel.SetBevelEffect(near, 3);
        Assert.Equal("TBTL--TRBR", Edges(near[1]));
        Assert.Equal("TBTLBL--BR", Edges(near[4]));
    }

    [Fact]
    public void A_group_far_out_keeps_the_box_start_as_its_minimum()
    {
        var far = new PieceDetails { pieceId = 1, groupId = 1, originalPosition = new Vector2(2000, 0) };
        GroupBevel.SetBevelEffect([far], 1);
        // The minimum starts at 1136 and a cell at 2000 does not lower it, so the width is 864 +
        // 136 = 1000, not a single cell's 136.
        Assert.Equal(new Vector2(2000 - 1136 + 136, 120), far.groupSize);
    }
}
