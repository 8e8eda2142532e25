/*
 * Pins the text of countdowns: fractions are cut, negative times read as zero, and the leading
 * unit grows without wrapping.
 */
using Tessarine.Home;

namespace Tessarine.Tests.Idle;

public sealed class CountdownTextTests
{
    /// <summary>
    /// 75.9 is cut to 75 seconds, hence 01:15, and 6000 / 60 gives 100 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(75, "01:15")]
    [InlineData(75.9, "01:15")]
    [InlineData(125, "02:05")]
    [InlineData(3600, "60:00")]
    [InlineData(6000, "100:00")]
    [InlineData(12000, "200:00")]
    [InlineData(-3, "00:00")]
    public void Minutes_and_seconds_keep_two_digits_and_let_the_minutes_run_past_59(double seconds, string text) =>
        Assert.Equal(text, CountdownTexts.MinutesSeconds(seconds));

    /// <summary>
    /// 90061 is 25 × 3600 + 60 + 1.
    /// </summary>
    [Theory]
    [InlineData(90061, "25:01:01")]
    [InlineData(360000, "100:00:00")]
    [InlineData(59.99, "00:00:59")]
    [InlineData(0, "00:00:00")]
    [InlineData(-1, "00:00:00")]
    public void Hours_minutes_and_seconds_keep_two_digits_and_let_the_hours_run_past_23(double seconds, string text) =>
        Assert.Equal(text, CountdownTexts.HoursMinutesSeconds(seconds));
}
