namespace Tessarine.Board;

/// <summary>The target of a drop: a cell of the board, the spare slot, or nothing.</summary>
public readonly record struct DropTarget(DropTargetKind Kind, int Cell)
{
    public static readonly DropTarget None = new(DropTargetKind.None, -1);

    public static readonly DropTarget SpareBlock = new(DropTargetKind.SpareBlock, -1);

    public static DropTarget OnCell(int cell) => new(DropTargetKind.Cell, cell);
}
