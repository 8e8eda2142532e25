namespace Tessarine.Platform.Services.Local;

/// <summary>One line of a list on a sheet.</summary>
/// <param name="Label">The line's main text.</param>
/// <param name="Detail">A second, smaller text under it; empty for none.</param>
/// <param name="Value">The text at its right end: a score, a state.</param>
/// <param name="Highlighted">Whether the line stands out: the player's own score, an unlocked achievement.</param>
public sealed record SheetRow(string Label, string Detail, string Value, bool Highlighted);
