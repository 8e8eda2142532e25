namespace Tessarine.Home;

/// <summary>What one day of the seven-day calendar pays.</summary>
/// <param name="Coins">The day's base coins.</param>
/// <param name="Bombs">The bomb powers paid on top, never multiplied.</param>
public readonly record struct CalendarReward(int Coins, int Bombs)
{
    /// <summary>Day 1 to 7 pay 75, 100, 125, 150, 175, 200 and 200 coins, day 7 a bomb power as well; any other day pays nothing.</summary>
    public static CalendarReward ForDay(int day) => day switch
    {
        >= 1 and <= 6 => new CalendarReward(50 + (25 * day), 0),
        7 => new CalendarReward(200, 1),
        _ => default,
    };
}
