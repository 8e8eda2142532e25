namespace Tessarine.Platform.Services;

/// <summary>A player of the games service.</summary>
/// <param name="Id">The player's id, which never changes.</param>
/// <param name="DisplayName">The name the player chose.</param>
public sealed record GamesPlayer(string Id, string DisplayName);
