using System.Numerics;

namespace Tessarine.Engine.UI;

/// <summary>Puts its active children in a grid of equal cells, filling each row left to right (or right to left), rows from the top.</summary>
/// <remarks>The grid of filled cells is aligned inside the group by <see cref="LayoutGroup.ChildAlignment"/>; every child is sized to the cell.</remarks>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100, 100);
    private Vector2 spacing;
    private GridConstraint constraint;
    private int constraintCount = 2;
    private bool fillFromRight;

    /// <summary>The size of every cell, in canvas units.</summary>
    public Vector2 CellSize
    {
        get => cellSize;
        set => SetField(ref cellSize, value);
    }

    /// <summary>The gaps between columns (x) and between rows (y).</summary>
    public Vector2 Spacing
    {
        get => spacing;
        set => SetField(ref spacing, value);
    }

    /// <summary>How the number of columns is decided.</summary>
    public GridConstraint Constraint
    {
        get => constraint;
        set => SetField(ref constraint, value);
    }

    /// <summary>The fixed number of columns or rows, for the fixed constraints; at least 1.</summary>
    public int ConstraintCount
    {
        get => constraintCount;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            SetField(ref constraintCount, value);
        }
    }

    /// <summary>Whether each row is filled from its right end, the first child in the top right cell.</summary>
    public bool FillFromRight
    {
        get => fillFromRight;
        set => SetField(ref fillFromRight, value);
    }

    private protected override void Measure(int axis)
    {
        var count = Children.Count;
        if (axis == 0)
        {
            int minColumns;
            int preferredColumns;
            switch (constraint)
            {
                case GridConstraint.FixedColumnCount:
                    minColumns = preferredColumns = constraintCount;
                    break;
                case GridConstraint.FixedRowCount:
                    minColumns = preferredColumns = CeilDiv(count, constraintCount);
                    break;
                default:
                    minColumns = 1;
                    preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                    break;
            }

            SetTotals(0, Extent(0, minColumns), Extent(0, preferredColumns), -1);
            return;
        }

        var rows = constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(count, constraintCount),
            GridConstraint.FixedRowCount => constraintCount,
            _ => CeilDiv(count, FittingColumns()),
        };
        var extent = Extent(1, rows);
        SetTotals(1, extent, extent, -1);
    }

    private protected override void Arrange(int axis)
    {
        var count = Children.Count;
        if (count == 0)
        {
            return;
        }

        int columns;
        int rows;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = constraintCount;
                rows = CeilDiv(count, columns);
                break;
            case GridConstraint.FixedRowCount:
                rows = constraintCount;
                columns = CeilDiv(count, rows);
                break;
            default:
                columns = FittingColumns();
                rows = CeilDiv(count, columns);
                break;
        }

        var usedColumns = Math.Clamp(columns, 1, count);
        var usedRows = Math.Clamp(rows, 1, CeilDiv(count, columns));
        var required = axis == 0
            ? (usedColumns * cellSize.X) + ((usedColumns - 1) * spacing.X)
            : (usedRows * cellSize.Y) + ((usedRows - 1) * spacing.Y);
        var start = StartOffset(axis, required);
        var cell = LayoutSizes.Get(cellSize, axis);
        var gap = LayoutSizes.Get(spacing, axis);
        for (var i = 0; i < count; i++)
        {
            var slot = axis == 0 ? i % columns : i / columns;
            if (axis == 0 && fillFromRight)
            {
                slot = usedColumns - 1 - slot;
            }

            PlaceChild(Children[i], axis, start + ((cell + gap) * slot), cell);
        }
    }

    private static int CeilDiv(int a, int b) => b <= 0 ? a : (a + b - 1) / b;

    /// <summary>The padding plus <paramref name="cells"/> cells and the gaps between them, along an axis.</summary>
    private float Extent(int axis, int cells)
    {
        var cell = LayoutSizes.Get(cellSize, axis);
        var gap = LayoutSizes.Get(spacing, axis);
        return PaddingAlong(axis) + (cells * (cell + gap)) - (cells > 0 ? gap : 0);
    }

    /// <summary>How many columns fit across the group as it is now; at least one.</summary>
    private int FittingColumns()
    {
        var width = Transform.Rect.Width - Padding.Horizontal + spacing.X + 0.001f;
        var step = cellSize.X + spacing.X;
        return step <= 0 ? 1 : Math.Max(1, (int)MathF.Floor(width / step));
    }
}
