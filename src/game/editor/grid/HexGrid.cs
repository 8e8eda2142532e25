using System.Numerics;

namespace Tessarine.Editor;

/// <summary>
/// The geometry of the editor's hexagon grid: columns of flat-topped cells, every even column half a cell higher, fitted into
/// the working box of 836 x 602 units.
/// </summary>
public static class HexGrid
{
    /// <summary>A cell's width.</summary>
    public const int Width = 136;

    /// <summary>A cell's height.</summary>
    public const int Height = 120;

    /// <summary>The horizontal step between neighbouring columns, three quarters of a cell.</summary>
    public const float OffsetX = 102f;

    /// <summary>The vertical shift of every other column, half a cell.</summary>
    public const float OffsetY = 60f;

    /// <summary>The grid's width, which is also its picture's width.</summary>
    public static int PictureWidth(int columns) => Width / 4 * ((3 * columns) + 1);

    /// <summary>The grid's height, which is also its picture's height.</summary>
    public static int PictureHeight(int rows) => Height / 2 * ((2 * rows) + 1);

    /// <summary>The picture size, the grid area and its scale for a grid of <paramref name="rows"/> by <paramref name="columns"/>.</summary>
    public static GridFit Fit(int rows, int columns)
    {
        var w = PictureWidth(columns);
        var h = PictureHeight(rows);
        var area = new Vector2(w + (Width / 2), Height + h);
        var scale = MathF.Min((836 - OffsetX) / area.X, (602 - OffsetY) / area.Y);
        return new GridFit(new Vector2(w, h), area, scale);
    }

    /// <summary>The cells of a new grid, in id order: rows from the top, columns from the left.</summary>
    public static IReadOnlyList<HexCell> Cells(int rows, int columns)
    {
        var fit = Fit(rows, columns);
        var w = (int)fit.PictureSize.X;
        var h = (int)fit.PictureSize.Y;
        var s = fit.Scale;
        var hr = rows / 2;
        var hc = columns / 2;
        var cells = new List<HexCell>(Math.Max(0, rows * columns));
        var id = 1;
        var row = 0;
        for (var y = hr; y >= -hr - (rows % 2) + 1; y--, row++)
        {
            var column = 0;
            for (var x = -hc; x <= hc + (columns % 2) - 1; x++, column++)
            {
                var px = OffsetX * x;
                var py = (Height * y) + ((x & 1) == 0 ? OffsetY : 0);
                var placed = rows % 2 == 1
                    ? new Vector2(px, py - (OffsetY * s))
                    : new Vector2(px + (OffsetX * s), py - OffsetY - (OffsetY * s));
                var u = columns % 2 == 1 ? (px + (w / 2) - 68) / w : (px + (w / 2) - 17) / w;
                var v = rows % 2 == 1 ? (py + (h / 2) - 90) / h : (py + (h / 2) - 150) / h;
                cells.Add(new HexCell(id, row, column, new Vector2(px, py), placed, new Vector2((float)Width / w, (float)Height / h), new Vector2(u, v)));
                id++;
            }
        }

        return cells;
    }
}
