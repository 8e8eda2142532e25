/*
 * Checks two sets of rules against tables of cases, with no game running. The reminder cases pack
 * a moment with DailyRewardManager and hand it to ReminderRules together with a fixed Now, so the
 * result does not depend on the real clock. The version cases compare each pair in both
 * directions.
 */
using Tessarine.Home;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

/// <summary>When the daily-reward reminder would show, and how version texts compare.</summary>
public sealed class ReminderAndVersionRulesTests
{
    private static readonly DateTime Now = new(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The limit is strict: 11 seconds ahead gives 11 / 60 of a minute, 10 seconds gives 0. A
    /// stored time that near, or past, gives 0 even with a waiting reward whose help was seen.
    /// </summary>
    [Theory]
    [InlineData(7200.0, false, false, 120.0)]
    [InlineData(11.0, false, false, 11.0 / 60)]
    [InlineData(10.0, true, true, 0.0)]
    [InlineData(5.0, true, true, 0.0)]
    [InlineData(-3600.0, true, true, 0.0)]
    public void AStoredNextRewardMoreThanTenSecondsAwayGivesTheMinutesUntilIt(double secondsAhead, bool available, bool helpShown, double minutes)
    {
        var stored = DailyRewardManager.PackedLocalTime(Now.AddSeconds(secondsAhead));
        Assert.Equal(minutes, ReminderRules.DailyRewardDelayMinutes(stored, available, helpShown, Now), 6);
    }

    /// <summary>
    /// Null means that nothing is stored and can give the 30 minutes. An empty or unreadable text
    /// counts as stored and gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, 30.0)]
    [InlineData(null, true, false, 0.0)]
    [InlineData(null, false, true, 0.0)]
    [InlineData("", true, true, 0.0)]
    [InlineData("tomorrow", true, true, 0.0)]
    [InlineData("99999999999999999999", true, true, 0.0)]
    public void WithoutAStoredTimeAWaitingRewardGivesHalfAnHourOnceItsHelpWasSeen_AndAStoredValueThatIsNoTimeGivesNone(string? stored, bool available, bool helpShown, double minutes) =>
        Assert.Equal(minutes, ReminderRules.DailyRewardDelayMinutes(stored, available, helpShown, Now));

    [Fact]
    public void ThePackedTimeOfTheDailyRewardsReadsBackAsTheSameMoment() =>
        Assert.Equal(Now, ReminderRules.UnpackedUtc(DailyRewardManager.PackedLocalTime(Now)));

    [Theory]
    [InlineData("1.3", "1.2.5", 1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2", "1.2.1", -1)]
    [InlineData("1.0", "1", 0)]
    [InlineData("1.0.0.0", "1.0", 0)]
    [InlineData("2.0", "10.0", -1)]
    [InlineData(" 1 . 2 ", "1.2", 0)]
    [InlineData("abc", "0", 0)]
    [InlineData("1.x", "1.0", 0)]
    [InlineData("", "0.0", 0)]
    [InlineData(null, "0.1", -1)]
    public void VersionsComparePartByPartAsNumbers(string? a, string? b, int sign)
    {
        Assert.Equal(sign, Math.Sign(VersionNumber.Compare(a, b)));
        Assert.Equal(-sign, Math.Sign(VersionNumber.Compare(b, a)));
    }
}
