using System.Numerics;

namespace Tessarine.Editor;

/// <summary>The size of a hexagon grid's picture, of its grid area and the scale that fits the area into the editor's working box.</summary>
/// <param name="PictureSize">The grid's total width and height, which is also the size its picture is resized to.</param>
/// <param name="AreaSize">The size of the grid area, half a cell wider and one cell higher than the grid.</param>
/// <param name="Scale">The scale of the grid area.</param>
public readonly record struct GridFit(Vector2 PictureSize, Vector2 AreaSize, float Scale);
