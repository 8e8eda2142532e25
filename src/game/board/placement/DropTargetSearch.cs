using System.Numerics;

namespace Tessarine.Board;

/// <summary>
/// Finds where a dragged piece drops, from the distances between centres in world units over x and y.
/// </summary>
public static class DropTargetSearch
{
    /// <summary>The distance within which a cell takes a drop.</summary>
    public const float MinimumDistance = 0.6f;

    /// <summary>No target lies this far or farther.</summary>
    public const float Reach = 1f;

    /// <summary>
    /// The nearest cell that <paramref name="accepts"/> takes (empty and taking touches) closer than both
    /// <paramref name="minDistance"/> and <see cref="Reach"/>, the earlier cell on a tie. The spare slot, when it competes
    /// (<paramref name="spareSlot"/> given), wins when it lies closer than that cell, or closer than the reach with no cell;
    /// the minimum distance does not apply to it. A <paramref name="forcedCell"/> of a first-game tip is the only target.
    /// </summary>
    public static DropTarget CheckDice(
        Vector2 piece,
        IReadOnlyList<Vector2> cellCentres,
        Func<int, bool> accepts,
        float minDistance,
        Vector2? spareSlot = null,
        int forcedCell = -1)
    {
        ArgumentNullException.ThrowIfNull(cellCentres);
        ArgumentNullException.ThrowIfNull(accepts);
        if (cellCentres.Count != BoardModel.CellCount)
        {
            throw new ArgumentException($"The search needs the centres of all {BoardModel.CellCount} cells in board order; got {cellCentres.Count}.", nameof(cellCentres));
        }

        if (forcedCell >= 0)
        {
            var d = Vector2.Distance(piece, cellCentres[forcedCell]);
            return d < minDistance && d < Reach ? DropTarget.OnCell(forcedCell) : DropTarget.None;
        }

        var best = Reach;
        var candidate = -1;
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            if (!accepts(cell))
            {
                continue;
            }

            var d = Vector2.Distance(piece, cellCentres[cell]);
            if (d < minDistance && d < best)
            {
                candidate = cell;
                best = d;
            }
        }

        if (spareSlot is { } spare && Vector2.Distance(piece, spare) < best)
        {
            return DropTarget.SpareBlock;
        }

        return candidate >= 0 ? DropTarget.OnCell(candidate) : DropTarget.None;
    }

    /// <summary>
    /// Whether the spare slot takes part in the search: it is shown, and it is empty, holds a single, or holds a pair that
    /// still fits on the board.
    /// </summary>
    public static bool SpareSlotCompetes(bool shown, Piece? parked, bool pairFits) =>
        shown && (parked is null || parked.Single || pairFits);
}
