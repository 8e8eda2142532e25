/*
 * Pins the arithmetic of the rewards without starting the game: when a daily gate opens, what a
 * calendar day or a drawn card pays, and which numbers a coin count-up shows. Each theory passes
 * plain values to one static method and compares the result.
 */
using Tessarine.Data;
using Tessarine.Home;

namespace Tessarine.Tests.Home.Rewards;

public sealed class DailyRulesTests
{
    /// <summary>
    /// In these rows the streak restarts just where today minus lastDay is above 1, whatever the
    /// years: 12 - 10 = 2 restarts even a year later, while 1 - 365 does not.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 5, 2027, true, false)] // never collected
    [InlineData(4, 2027, 5, 2027, true, false)] // yesterday: the streak goes on
    [InlineData(3, 2027, 5, 2027, true, true)] // a day missed: the streak restarts
    [InlineData(5, 2027, 5, 2027, false, false)] // earlier today
    [InlineData(365, 2026, 1, 2027, true, false)] // across New Year
    [InlineData(10, 2026, 10, 2027, true, false)] // a year later on the same day of the year
    [InlineData(10, 2026, 11, 2027, true, false)]
    [InlineData(10, 2026, 12, 2027, true, true)]
    [InlineData(100, 2027, 90, 2027, false, false)] // clock set back within the year
    [InlineData(100, 2027, 100, 2026, false, false)] // clock set back a year to the same day
    [InlineData(100, 2027, 101, 2026, true, false)]
    [InlineData(-3, 1, 5, 2027, true, true)] // a stored day below zero reads as long ago
    public void TheDailyGateCountsInDaysOfTheYear(int? lastDay, int lastYear, int today, int year, bool open, bool restart) =>
        Assert.Equal(new DailyGateAnswer(open, restart), DailyGate.DailyReward(lastDay, lastYear, today, year));

    [Theory]
    [InlineData(null, 1, 5, 2027, true)]
    [InlineData(5, 2027, 5, 2027, false)]
    [InlineData(5, 2027, 6, 2027, true)]
    [InlineData(300, 2026, 5, 2027, true)]
    [InlineData(300, 2027, 5, 2027, false)]
    public void APlainGateOpensOnALaterDayOrYear(int? lastDay, int lastYear, int today, int year, bool open) =>
        Assert.Equal(open, DailyGate.Plain(lastDay, lastYear, today, year));

    /// <summary>
    /// Day 7 alone adds a bomb. Days 0 and 8 lie outside the week and pay nothing; 8 is what the
    /// streak holds after day 7 is collected.
    /// </summary>
    [Theory]
    [InlineData(1, 75, 0)]
    [InlineData(2, 100, 0)]
    [InlineData(6, 200, 0)]
    [InlineData(7, 200, 1)]
    [InlineData(8, 0, 0)]
    [InlineData(0, 0, 0)]
    public void EachCalendarDayPaysItsCoins(int day, int coins, int bombs) =>
        Assert.Equal(new CalendarReward(coins, bombs), CalendarReward.ForDay(day));

    /// <summary>
    /// The rows are the two ends of each band, so moving a limit by one breaks a row.
    /// </summary>
    [Theory]
    [InlineData(1, GameDataType.Coin, 75)]
    [InlineData(10, GameDataType.Coin, 75)]
    [InlineData(11, GameDataType.Coin, 50)]
    [InlineData(25, GameDataType.Coin, 50)]
    [InlineData(26, GameDataType.Coin, 25)]
    [InlineData(50, GameDataType.Coin, 25)]
    [InlineData(51, GameDataType.HintPower, 1)]
    [InlineData(100, GameDataType.HintPower, 1)]
    public void ACardPaysByTheNumberDrawn(int drawn, GameDataType kind, int value) =>
        Assert.Equal(new RewardData(kind, value), CardPickDraw.For(drawn));

    /// <summary>
    /// 110 coins in 28 values fits steps of 4: 27 of them reach 208 and a last one of 2 lands on
    /// 210.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 25)]
    [InlineData(100, 75, 25)]
    [InlineData(100, 110, 28)]
    [InlineData(0, 7, 7)]
    [InlineData(40, 1, 1)]
    public void ACountUpEndsExactlyOnItsTarget(int from, int coins, int values)
    {
        var shown = CoinCountUp.Values(from, coins).ToList();
        Assert.Equal(values, shown.Count);
        Assert.Equal(from + coins, shown[^1]);
        // Pairs each value with the next, so a repeated or falling number fails; a single value
        // has no pairs and passes.
        Assert.True(shown.Zip(shown.Skip(1)).All(static p => p.First < p.Second));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-20)]
    public void ACountUpOfNothingShowsNothing(int coins) => Assert.Empty(CoinCountUp.Values(100, coins));
}
