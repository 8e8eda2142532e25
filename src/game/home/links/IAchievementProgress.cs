namespace Tessarine.Home;

/// <summary>The achievement store as the game's screens use it: game events that advance achievements, and the achievements' states.</summary>
public interface IAchievementProgress
{
    /// <summary>Reports a game event: 3 a score, 4 a continue, 5 a restart, 6 a beaten best (with the new best as <paramref name="score"/>).</summary>
    void UpdateAchievementsProgress(int code, int score, string id, bool reset);

    /// <summary>Every achievement with its tiers, in the store's order.</summary>
    IReadOnlyList<AchievementState> Achievements { get; }
}
