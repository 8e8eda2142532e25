namespace Tessarine.Home;

/// <summary>The daily-reward manager as the home screen's start-up popups ask it.</summary>
public interface IDailyRewardStatus
{
    /// <summary>Whether today's daily reward is still to be collected.</summary>
    bool isDailyRewardAvailable { get; }
}
