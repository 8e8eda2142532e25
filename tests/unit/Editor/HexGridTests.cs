/*
 * Checks the layout that HexGrid computes: Fit gives the picture size, area and scale for a grid,
 * and Cells gives each cell's id, row, column, positions and window into the picture. A four by
 * four grid pins the numbers for an even size, and a five by five grid those for a middle cell.
 */
using System.Numerics;
using Tessarine.Editor;

namespace Tessarine.Tests.Editor;

public sealed class HexGridTests
{
    [Fact]
    public void A_four_by_four_grid_fits_its_box_and_cuts_its_picture_into_windows()
    {
        var fit = HexGrid.Fit(4, 4);
        Assert.Equal(new Vector2(442, 540), fit.PictureSize);
        Assert.Equal(new Vector2(510, 660), fit.AreaSize);
        Assert.Equal(542f / 660, fit.Scale, 5);

        var cells = HexGrid.Cells(4, 4);
        Assert.Equal(Enumerable.Range(1, 16), cells.Select(c => c.Id));
        var first = cells[0];
        Assert.Equal((0, 0), (first.Row, first.Column));
        Assert.Equal(new Vector2(-204, 300), first.OriginalPosition);
        Assert.Equal(-120.24f, first.Placed.X, 1);
        Assert.Equal(190.73f, first.Placed.Y, 1);
        // The window is one cell's share of the picture: 136 / 442 across and 120 / 540 down.
        Assert.Equal(0.30769f, first.TextureScale.X, 4);
        Assert.Equal(0.22222f, first.TextureScale.Y, 4);
        Assert.Equal(0f, first.TextureOffset.X, 4);
        // Offsets are measured from the picture's bottom left, so the top cell starts at 420 / 540
        // and the last cell, at the bottom, starts at 0.
        Assert.Equal(0.77778f, first.TextureOffset.Y, 4);

        // An odd column is not lifted.
        Assert.Equal(new Vector2(-102, 240), cells[1].OriginalPosition);
        Assert.Equal(0.23077f, cells[1].TextureOffset.X, 4);
        Assert.Equal(0.66667f, cells[1].TextureOffset.Y, 4);
        var last = cells[15];
        Assert.Equal((3, 3), (last.Row, last.Column));
        Assert.Equal(new Vector2(102, -120), last.OriginalPosition);
        Assert.Equal(0.69231f, last.TextureOffset.X, 4);
        Assert.Equal(0f, last.TextureOffset.Y, 4);
    }

    [Fact]
    public void An_odd_grid_is_centred_on_its_middle_cell_and_shifted_down_only()
    {
        var cells = HexGrid.Cells(5, 5);
        var fit = HexGrid.Fit(5, 5);
        Assert.Equal(25, cells.Count);
        var middle = cells[12];
        Assert.Equal((2, 2), (middle.Row, middle.Column));
        Assert.Equal(new Vector2(0, 60), middle.OriginalPosition);
        // Only the shift is multiplied by the scale; the cell's own 60 is not.
        Assert.Equal(new Vector2(0, 60 - (60 * fit.Scale)), middle.Placed);
        Assert.Equal((0 + (fit.PictureSize.X / 2) - 68) / fit.PictureSize.X, middle.TextureOffset.X, 5);
    }
}
