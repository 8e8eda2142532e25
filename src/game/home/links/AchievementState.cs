namespace Tessarine.Home;

/// <summary>One achievement as the home screen's badge counts it.</summary>
/// <param name="isShow">Whether the achievement is listed.</param>
/// <param name="star">How many of its tiers have been claimed.</param>
/// <param name="targetCount">How many tiers it has.</param>
/// <param name="target">Its tiers, first to last.</param>
public sealed record AchievementState(bool isShow, int star, int targetCount, IReadOnlyList<AchievementTier> target);
