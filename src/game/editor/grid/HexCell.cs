using System.Numerics;

namespace Tessarine.Editor;

/// <summary>Where one new cell of a grid stands and which window of the picture it shows.</summary>
/// <param name="Id">The cell's number, from 1.</param>
/// <param name="Row">The row, from 0 at the top.</param>
/// <param name="Column">The column, from 0 at the left.</param>
/// <param name="OriginalPosition">The cell's place on the grid before the centring shift.</param>
/// <param name="Placed">The place the cell object is put at, the centring shift included.</param>
/// <param name="TextureScale">The size of the picture window, as fractions of the picture.</param>
/// <param name="TextureOffset">The lower-left corner of the picture window, as fractions of the picture.</param>
public readonly record struct HexCell(int Id, int Row, int Column, Vector2 OriginalPosition, Vector2 Placed, Vector2 TextureScale, Vector2 TextureOffset);
