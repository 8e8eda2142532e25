using System.Numerics;

namespace Tessarine.Editor;

/// <summary>One hexagon cell of the level editor's grid, with its group, its obstacle, its bevel edges and its picture window.</summary>
public sealed class PieceDetails
{
    /// <summary>The cell's number, from 1, row by row from the top-left cell; its index in the editor's list plus 1.</summary>
    public int pieceId;

    /// <summary>The cell's group; 0 for none.</summary>
    public int groupId;

    /// <summary>The row, 0 at the top.</summary>
    public int rowId;

    /// <summary>The column, 0 at the left.</summary>
    public int colId;

    /// <summary>The obstacle kind (1 to 4) on a hidden cell; 0 for none.</summary>
    public int obstacleId;

    /// <summary>False for a hidden cell, which is not part of the puzzle.</summary>
    public bool isVisible = true;

    /// <summary>Whether the top side is drawn as a bevel edge.</summary>
    public bool topConnect = true;

    /// <summary>Whether the bottom side is drawn as a bevel edge.</summary>
    public bool bottomConnect = true;

    /// <summary>Whether the upper-left side is drawn as a bevel edge.</summary>
    public bool topLeftConnect = true;

    /// <summary>Whether the lower-left side is drawn as a bevel edge.</summary>
    public bool bottomLeftConnect = true;

    /// <summary>Whether the upper-right side is drawn as a bevel edge.</summary>
    public bool topRightConnect = true;

    /// <summary>Whether the lower-right side is drawn as a bevel edge.</summary>
    public bool bottomRightConnect = true;

    /// <summary>Whether the group was given by hand, by placing a group piece or by a level file; automatic grouping keeps it.</summary>
    public bool isManuallySet;

    /// <summary>Kept for the level's player; the editor does not read it.</summary>
    public int ColliderId = -1;

    /// <summary>Kept for the level's player; the editor does not read it.</summary>
    public int setPieceId = -1;

    /// <summary>Where the cell sits in its group piece, from the centre of the group's bounding box.</summary>
    public Vector2 inGroupPosition;

    /// <summary>The size of the cell's group piece.</summary>
    public Vector2 groupSize;

    /// <summary>The cell's place on the grid, before any centring shift.</summary>
    public Vector2 originalPosition;

    /// <summary>The size of the cell's window on the picture, as fractions of the picture.</summary>
    public Vector2 matMainTextureScale;

    /// <summary>The lower-left corner of the cell's window on the picture, as fractions of the picture.</summary>
    public Vector2 matMainTextureOffset;

    /// <summary>Every neighbour registered through the neighbour setters.</summary>
    public List<PieceDetails> _AllAdjacentBlocks = [];

    /// <summary>The neighbour on the lower-left side.</summary>
    public PieceDetails? _LeftDownAdjacentBlock;

    /// <summary>The neighbour on the upper-left side.</summary>
    public PieceDetails? _LeftUpperAdjacentBlock;

    /// <summary>The neighbour on the upper-right side.</summary>
    public PieceDetails? _RightUpperAdjacentBlock;

    /// <summary>The neighbour on the lower-right side.</summary>
    public PieceDetails? _RightDownAdjacentBlock;

    /// <summary>The neighbour above.</summary>
    public PieceDetails? _UpAdjacentBlock;

    /// <summary>The neighbour below.</summary>
    public PieceDetails? _DownAdjacentBlock;

    /// <summary>Sets the neighbour above.</summary>
    public void initUpAdjacentBlock(PieceDetails block) => _UpAdjacentBlock = Register(block);

    /// <summary>Sets the neighbour below.</summary>
    public void initDownAdjacentBlock(PieceDetails block) => _DownAdjacentBlock = Register(block);

    /// <summary>Sets the neighbour on the lower-left side.</summary>
    public void initLeftDownAdjacentBlock(PieceDetails block) => _LeftDownAdjacentBlock = Register(block);

    /// <summary>Sets the neighbour on the lower-right side.</summary>
    public void initRightDownAdjacentBlock(PieceDetails block) => _RightDownAdjacentBlock = Register(block);

    /// <summary>Sets the neighbour on the upper-left side.</summary>
    public void initLeftUpperAdjacentBlock(PieceDetails block) => _LeftUpperAdjacentBlock = Register(block);

    /// <summary>Sets the neighbour on the upper-right side.</summary>
    public void initRightUpperAdjacentBlock(PieceDetails block) => _RightUpperAdjacentBlock = Register(block);

    /// <summary>Sets all six bevel edges on.</summary>
    public void ConnectAll() =>
        topConnect = bottomConnect = topLeftConnect = bottomLeftConnect = topRightConnect = bottomRightConnect = true;

    private PieceDetails Register(PieceDetails block)
    {
        ArgumentNullException.ThrowIfNull(block);
        _AllAdjacentBlocks.Add(block);
        return block;
    }
}
