using System.Numerics;

namespace Tessarine.Editor;

/// <summary>
/// Works out a group piece: which sides of its cells keep a bevel edge (every side facing another cell of the group loses it),
/// how large the piece is and where each cell sits in it.
/// </summary>
public static class GroupBevel
{
    // The bounding box starts from these bounds rather than from infinities, so a group far out keeps them.
    private const float BoxStart = 1136f;

    /// <summary>Clears the shared edges of group <paramref name="group"/>'s visible cells and sets their piece size and places.</summary>
    public static void SetBevelEffect(IReadOnlyList<PieceDetails> pieces, int group)
    {
        ArgumentNullException.ThrowIfNull(pieces);
        float minX = BoxStart, minY = BoxStart, maxX = -BoxStart, maxY = -BoxStart;
        var cells = pieces.Where(p => p.isVisible && p.groupId == group).ToList();
        foreach (var c in cells)
        {
            minX = MathF.Min(minX, c.originalPosition.X);
            maxX = MathF.Max(maxX, c.originalPosition.X);
            minY = MathF.Min(minY, c.originalPosition.Y);
            maxY = MathF.Max(maxY, c.originalPosition.Y);

            if (Find(pieces, group, c.rowId - 1, c.colId) is { } up)
            {
                up.bottomConnect = false;
                c.topConnect = false;
            }

            if (Find(pieces, group, c.rowId + 1, c.colId) is { } down)
            {
                down.topConnect = false;
                c.bottomConnect = false;
            }

            if (Find(pieces, group, c.rowId, c.colId + 1) is { } right)
            {
                JoinRight(c, right);
            }

            if (Find(pieces, group, c.rowId + 1, c.colId + 1) is { } downRight && Near(c, downRight))
            {
                JoinRight(c, downRight);
            }

            if (Find(pieces, group, c.rowId, c.colId - 1) is { } left)
            {
                JoinLeft(c, left);
            }

            if (Find(pieces, group, c.rowId + 1, c.colId - 1) is { } downLeft && Near(c, downLeft))
            {
                JoinLeft(c, downLeft);
            }
        }

        var size = new Vector2(maxX - minX + HexGrid.Width, maxY - minY + HexGrid.Height);
        var centre = new Vector2((minX + maxX) / 2, (minY + maxY) / 2);
        foreach (var c in cells)
        {
            c.groupSize = size;
            c.inGroupPosition = c.originalPosition - centre;
        }
    }

    // A neighbour one row down counts only when it is a half step away, not a whole cell and a half.
    private static bool Near(PieceDetails c, PieceDetails n) => MathF.Abs(c.originalPosition.Y - n.originalPosition.Y) < HexGrid.Height - 1;

    private static void JoinRight(PieceDetails c, PieceDetails n)
    {
        if (c.originalPosition.Y < n.originalPosition.Y)
        {
            n.bottomLeftConnect = false;
            c.topRightConnect = false;
        }
        else
        {
            n.topLeftConnect = false;
            c.bottomRightConnect = false;
        }
    }

    private static void JoinLeft(PieceDetails c, PieceDetails n)
    {
        if (c.originalPosition.Y < n.originalPosition.Y)
        {
            n.bottomRightConnect = false;
            c.topLeftConnect = false;
        }
        else
        {
            n.topRightConnect = false;
            c.bottomLeftConnect = false;
        }
    }

    // Visibility of the neighbour is not asked: a hidden cell that kept its group still joins.
    private static PieceDetails? Find(IReadOnlyList<PieceDetails> pieces, int group, int row, int column)
    {
        foreach (var n in pieces)
        {
            if (n.groupId == group && n.rowId == row && n.colId == column)
            {
                return n;
            }
        }

        return null;
    }
}
