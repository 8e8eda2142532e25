namespace Tessarine.Editor;

/// <summary>A level as its file holds it.</summary>
/// <param name="Pieces">The cells, in id order, hidden ones included.</param>
/// <param name="ColorMode">Whether the level was made in colour mode rather than on a picture.</param>
/// <param name="GridSize">The grid's size: <paramref name="GridSize"/> by <paramref name="GridSize"/> cells.</param>
/// <param name="GridSizeText">The grid size as it was typed.</param>
/// <param name="TotalGroups">The number of groups.</param>
/// <param name="ImagePath">The picture's file name in image mode; null in colour mode.</param>
public sealed record LevelData(IReadOnlyList<PieceDetails> Pieces, bool ColorMode, int GridSize, string GridSizeText, int TotalGroups, string? ImagePath);
