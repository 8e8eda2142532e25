namespace Tessarine.Platform.Services.Local;

/// <summary>A tab of a sheet, holding a list.</summary>
/// <param name="Title">The tab's label.</param>
/// <param name="Rows">Its lines, in order.</param>
/// <param name="EmptyText">What it says while it has no lines.</param>
public sealed record SheetTab(string Title, IReadOnlyList<SheetRow> Rows, string EmptyText);
