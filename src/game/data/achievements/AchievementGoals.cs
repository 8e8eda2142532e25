namespace Tessarine.Data;

/// <summary>
/// Which game event moves each of the game's achievements, by achievement id. A score achievement keeps the highest score seen;
/// every other one counts its events.
/// </summary>
public static class AchievementGoals
{
    private static readonly Dictionary<string, AchievementEvent> Events = new(StringComparer.Ordinal)
    {
        ["1"] = AchievementEvent.Purchase,
        ["2"] = AchievementEvent.Purchase,
        ["3"] = AchievementEvent.DailyReward,
        ["4"] = AchievementEvent.DailyReward,
        ["5"] = AchievementEvent.DailyReward,
        ["6"] = AchievementEvent.Score,
        ["7"] = AchievementEvent.Score,
        ["8"] = AchievementEvent.Score,
        ["9"] = AchievementEvent.Score,
        ["10"] = AchievementEvent.Continue,
        ["11"] = AchievementEvent.Continue,
        ["12"] = AchievementEvent.Restart,
        ["13"] = AchievementEvent.Restart,
        ["14"] = AchievementEvent.NewBest,
        ["15"] = AchievementEvent.NewBest,
        ["16"] = AchievementEvent.Score,
        ["17"] = AchievementEvent.NewBest,
    };

    /// <summary>The event that moves the achievement, or null for an id the game does not know.</summary>
    public static AchievementEvent? EventOf(string id) => Events.TryGetValue(id, out var e) ? e : null;
}
