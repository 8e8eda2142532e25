namespace Tessarine.Board;

/// <summary>The result of matching one cell.</summary>
/// <param name="Kind">What the cell leads to.</param>
/// <param name="Cell">The matched cell.</param>
/// <param name="Group">The match group of an ordinary die (the die itself first); empty otherwise.</param>
/// <param name="Merge">The merge, when <paramref name="Kind"/> is <see cref="MatchKind.Merge"/>.</param>
/// <param name="GameOver">The placement merged nothing and left all 25 cells filled.</param>
public sealed record CellMatch(MatchKind Kind, int Cell, IReadOnlyList<int> Group, MergeOutcome? Merge, bool GameOver);
