namespace Tessarine.Platform.Services;

/// <summary>The changes a write makes to a saved game's metadata; what is left null stays as it was.</summary>
/// <param name="Description">The new description.</param>
/// <param name="PlayedTime">The new played time.</param>
public sealed record SavedGameChange(string? Description = null, TimeSpan? PlayedTime = null);
