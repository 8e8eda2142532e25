namespace Tessarine.Home;

/// <summary>What a daily gate says about today: whether it is open, and whether the streak starts again at day 1.</summary>
/// <param name="Open">Today's reward may be collected.</param>
/// <param name="RestartStreak">A day or more was missed, so the streak starts again.</param>
public readonly record struct DailyGateAnswer(bool Open, bool RestartStreak);
