namespace Tessarine.Platform.Services;

/// <summary>What the game has set up on the games service: its leaderboards and achievements.</summary>
/// <param name="Leaderboards">The leaderboards, by id.</param>
/// <param name="Achievements">The achievements, in the order the service lists them.</param>
public sealed record GamesServiceConfiguration(IReadOnlyList<LeaderboardDefinition> Leaderboards, IReadOnlyList<AchievementDefinition> Achievements);
