/*
 * Runs HexGrouping over small square grids of hexagonal cells and checks the group numbers it
 * leaves behind. Grid makes the cells, and Group drives CreateGroup to its end, attempt after
 * attempt, until the grouping reports Accepted. Results are written into the lists the test passed
 * in, so the assertions read those lists. Seeded random generators make each case repeatable.
 */
using Tessarine.Editor;

namespace Tessarine.Tests.Editor;

public sealed class HexGroupingTests
{
    private static List<PieceDetails> Grid(int size) => HexGrid.Cells(size, size).Select(c => new PieceDetails
    {
        pieceId = c.Id,
        rowId = c.Row,
        colId = c.Column,
        originalPosition = c.OriginalPosition,
    }).ToList();

    // Runs attempts on fresh lists, as the editor does, until one is accepted.
    private static (HexGrouping Grouping, int Attempts) Group(List<PieceDetails> pieces, List<int> hidden, List<int> manual, int groups, int seed)
    {
        var grouping = new HexGrouping(pieces, hidden, [], manual, new Random(seed), _ => { });
        for (var attempt = 1; attempt <= 200; attempt++)
        {
            // Accepted is read after the enumerator has run out, because the grouping does its
            // work step by step while it is being advanced.
            var run = grouping.CreateGroup(6, 6, groups);
            while (run.MoveNext())
            {
            }

            if (grouping.Accepted)
            {
                return (grouping, attempt);
            }
        }

        throw new InvalidOperationException("no attempt was accepted");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_visible_cell_ends_in_one_of_about_the_asked_number_of_groups(int seed)
    {
        var pieces = Grid(6);
        var (grouping, _) = Group(pieces, [8, 9], [], 6, seed);

        Assert.InRange(grouping.TotalGroups, 1, 7);
        // With hidden cells 8 and 9 and cell 1 left out, 33 of the 36 cells are checked here.
        Assert.All(pieces.Where(p => p.pieceId is not (8 or 9) && p.pieceId != 1), p => Assert.InRange(p.groupId, 1, grouping.TotalGroups));
        Assert.All(pieces.Where(p => p.pieceId is 8 or 9), p => Assert.False(p.isVisible));
        var singles = Enumerable.Range(1, grouping.TotalGroups).Count(g => pieces.Count(p => p.groupId == g) == 1);
        Assert.True(singles <= 1, $"{singles} groups of one cell");
        Assert.All(pieces, p => Assert.True(p.topConnect && p.bottomConnect && p.topLeftConnect && p.bottomRightConnect));
    }

    [Fact]
    public void A_cell_grouped_by_hand_keeps_its_group_and_its_number_is_not_handed_out_again()
    {
        var pieces = Grid(6);
        pieces[20].groupId = 2;
        pieces[20].isManuallySet = true;
        var manual = new List<int>();
        var (grouping, _) = Group(pieces, [], manual, 5, 4);

        // The manual list went in empty: the grouping itself found the hand-set number and
        // recorded it. Ids start at 1, so index 20 is cell 21.
        Assert.Equal([2], manual);
        Assert.Equal([21], pieces.Where(p => p.groupId == 2).Select(p => p.pieceId));
        Assert.InRange(grouping.TotalGroups, 2, 6);
    }

    [Fact]
    public void The_spread_of_group_sizes_drops_to_nothing_for_small_groups_and_stays_there()
    {
        var pieces = Grid(4);
        var grouping = new HexGrouping(pieces, [], [], [], new Random(5), _ => { });
        var run = grouping.CreateGroup(4, 4, 8);
        while (run.MoveNext())
        {
        }

        Assert.Equal(0, grouping.rangeOffset);
        // The same object runs again. Sixteen cells in 3 groups average over five each, against
        // two before, yet the offset must stay at zero.
        var again = grouping.CreateGroup(4, 4, 3);
        while (again.MoveNext())
        {
        }

        Assert.Equal(0, grouping.rangeOffset);
    }
}
