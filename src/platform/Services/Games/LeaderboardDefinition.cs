namespace Tessarine.Platform.Services;

/// <summary>A leaderboard as the game set it up on the games service.</summary>
/// <param name="Id">The id the service issued.</param>
/// <param name="Title">Its name on the service's surface.</param>
public sealed record LeaderboardDefinition(string Id, string Title);
