namespace Tessarine.Platform.Services;

/// <summary>What the games service tells about a saved game besides its contents.</summary>
/// <param name="Name">The saved game's name.</param>
/// <param name="Description">The description its last write gave it; empty for a new one.</param>
/// <param name="PlayedTime">The played time its last write gave it.</param>
/// <param name="LastModified">The universal time of its last write; <see cref="DateTime.MinValue"/> for a new one.</param>
public sealed record SavedGameMetadata(string Name, string Description, TimeSpan PlayedTime, DateTime LastModified);
