namespace Tessarine.Home;

/// <summary>One tier of an achievement: whether its target is reached and whether its reward has been taken.</summary>
public sealed record AchievementTier(bool targetCompleted, bool rewardCollected);
