namespace Tessarine.Home;

/// <summary>
/// The daily gates, from the day of the year (1 to 366) and the year of the last collection and of today. A gate with no
/// stored day is open.
/// </summary>
/// <remarks>
/// Gaps are counted in days of the year, not in calendar days, and the streak follows that count as it stands: across New
/// Year the gap is negative and only the later year opens the gate, with the streak going on; a day of the year one year
/// later reads as the same day, and the day after it as the next one. Stored collections are days of the year, and
/// players returning across a New Year or after a year away keep their streak by exactly these rules, so they stay.
/// </remarks>
public static class DailyGate
{
    /// <summary>The daily reward: open on a later day of the year or a later year; a gap of two days or more restarts the streak.</summary>
    public static DailyGateAnswer DailyReward(int? lastDay, int lastYear, int today, int year)
    {
        if (lastDay is not { } last)
        {
            return new DailyGateAnswer(true, false);
        }

        var gap = today - last;
        return gap switch
        {
            >= 2 => new DailyGateAnswer(true, true),
            1 => new DailyGateAnswer(true, false),
            _ => new DailyGateAnswer(year > lastYear, false),
        };
    }

    /// <summary>The game screen's daily piggy chest: open as the daily reward; a gap of two days or more starts its day count again.</summary>
    public static DailyGateAnswer Piggy(int? lastDay, int lastYear, int today, int year) => DailyReward(lastDay, lastYear, today, year);

    /// <summary>A gate that only opens (the combo reward, the daily challenge): open unless collected on this day of the year or later in this year or later.</summary>
    public static bool Plain(int? lastDay, int lastYear, int today, int year) =>
        lastDay is not { } last || today > last || year > lastYear;
}
