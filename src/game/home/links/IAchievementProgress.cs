namespace Tessarine.Home;

/// <summary>The achievement store as the home screen's badge reads it.</summary>
public interface IAchievementProgress
{
    /// <summary>Every achievement with its tiers, in the store's order.</summary>
    IReadOnlyList<AchievementState> Achievements { get; }
}
