using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>One day of the calendar: its button hands the slot to the calendar.</summary>
public sealed class DailyRewardSlot : Component
{
    /// <summary>The calendar the slot belongs to.</summary>
    public DailyRewardNew? Calendar;

    /// <summary>The slot's button: collects the day when it is today's.</summary>
    public void OnDailyRewardCollectButtonpress() => Calendar?.OnDailyRewardCollectButtonpress(GameObject);
}
