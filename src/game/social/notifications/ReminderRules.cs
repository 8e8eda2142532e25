using System.Globalization;

namespace Tessarine.Social;

/// <summary>When the daily-reward reminder would show.</summary>
public static class ReminderRules
{
    /// <summary>How far ahead the next daily reward must lie for a reminder of it.</summary>
    public static readonly TimeSpan Ahead = TimeSpan.FromSeconds(10);

    /// <summary>The delay of a reminder of a daily reward that is waiting now, once the player has seen its help.</summary>
    public const double WaitingRewardMinutes = 30;

    // The two top bits of a packed date-time tell its kind; the rest are its ticks.
    private const ulong TicksMask = 0x3FFFFFFFFFFFFFFF;

    /// <summary>
    /// The minutes until the daily-reward reminder would show; 0 means no reminder. A stored next-reward time more than
    /// <see cref="Ahead"/> away gives the minutes until it, a nearer or past one gives 0, and a stored value that is not a
    /// packed date-time gives 0. With no stored time, a reward waiting now gives <see cref="WaitingRewardMinutes"/> once its
    /// help was seen, else 0.
    /// </summary>
    /// <param name="nextDailyRewardDate">The stored next-reward time, or null when none is stored.</param>
    /// <param name="rewardAvailable">Whether the daily reward can be collected now.</param>
    /// <param name="helpShown">Whether the daily-reward help was shown.</param>
    /// <param name="utcNow">Now, in universal time.</param>
    public static double DailyRewardDelayMinutes(string? nextDailyRewardDate, bool rewardAvailable, bool helpShown, DateTime utcNow)
    {
        if (nextDailyRewardDate is not null)
        {
            return UnpackedUtc(nextDailyRewardDate) is { } next && next - utcNow > Ahead ? (next - utcNow).TotalMinutes : 0;
        }

        return rewardAvailable && helpShown ? WaitingRewardMinutes : 0;
    }

    /// <summary>The universal time of a packed date-time's decimal text (the daily rewards mark it as local), or null when the text is not one.</summary>
    public static DateTime? UnpackedUtc(string packed)
    {
        if (!long.TryParse(packed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }

        var ticks = (long)((ulong)value & TicksMask);
        return ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, DateTimeKind.Utc) : null;
    }
}
