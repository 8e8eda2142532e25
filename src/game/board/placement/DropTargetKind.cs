namespace Tessarine.Board;

/// <summary>Where a dragged piece would drop.</summary>
public enum DropTargetKind
{
    None,
    Cell,
    SpareBlock,
}
