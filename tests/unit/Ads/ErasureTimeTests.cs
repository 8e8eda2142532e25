/*
 * Checks the pure time and address helpers of the erasure request with tables of input and
 * expected text, without starting a game. Dates are compared as sortable invariant text, so the
 * machine's culture has no effect on the outcome.
 */
using Tessarine.Ads;

namespace Tessarine.Tests.Ads;

/// <summary>The times of an erasure request: the server's answer, the due time, and how the screens show it.</summary>
public sealed class ErasureTimeTests
{
    /// <summary>
    /// An offset is converted (12:15:30+02:00 becomes 10:15:30), and a text without one is taken as
    /// universal time. 17/3/2021 fails because the month comes first.
    /// </summary>
    [Theory]
    [InlineData("3/17/2021 10:15:30 AM", "2021-03-17T10:15:30")]
    [InlineData("  March 17, 2021 10:15:30 PM \r\n", "2021-03-17T22:15:30")]
    [InlineData("2021-03-17 10:15:30", "2021-03-17T10:15:30")]
    [InlineData("2021-03-17T12:15:30+02:00", "2021-03-17T10:15:30")]
    [InlineData("17/3/2021 10:15", null)]
    [InlineData("not a time", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void TheServersAnswerIsReadAsAnEnUsTimeInUniversalTime(string? answer, string? expected)
    {
        var time = GDPRController.ParseServerTime(answer);
        // An unreadable answer gives a null time, whose text is null too, so it matches the null
        // in the table.
        Assert.Equal(expected, time?.ToString("s", System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(time is null || time.Value.Kind == DateTimeKind.Utc);
    }

    /// <summary>
    /// The time of day is dropped: midnight and 23:59:59 on 10 March both give 17 March 23:59. A
    /// debug build adds five minutes to the exact time instead, so 23:58 passes into the next day.
    /// </summary>
    [Theory]
    [InlineData("2021-03-10T00:00:00", false, "2021-03-17T23:59:00")]
    [InlineData("2021-03-10T23:59:59", false, "2021-03-17T23:59:00")]
    [InlineData("2021-12-28T08:00:00", false, "2022-01-04T23:59:00")]
    [InlineData("2021-03-10T23:58:00", true, "2021-03-11T00:03:00")]
    public void TheErasureFallsDueAtTheLastMinuteOfTheDayAWeekOn_OrFiveMinutesOnInADebugBuild(string requested, bool debug, string due)
    {
        var time = DateTime.Parse(requested, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(due, GDPRController.ErasureDueTime(time, debug).ToString("s", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The first two values lie 86,340 seconds apart, which is 23 hours 59 minutes of one day. Text
    /// that is not a whole number shows as nothing.
    /// </summary>
    [Theory]
    [InlineData("1616025540", "March 17, 2021 11:59 PM UTC")]
    [InlineData("1615939200", "March 17, 2021 12:00 AM UTC")]
    [InlineData(UnixTime.None, "")]
    [InlineData("12.5", "")]
    public void TheDueTimeShowsAsAnEnglishDateWithUtc(string stored, string shown) =>
        Assert.Equal(shown, GDPRController.DueTimeDisplay(stored));

    /// <summary>
    /// The script's name follows the host's own path, while query and fragment are dropped. A blank
    /// host or a scheme such as ftp gives no address.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("  ", "")]
    [InlineData("ftp://time.example", "")]
    [InlineData("https://time.example", "https://time.example/GetServerTime.php")]
    [InlineData("https://time.example/api/?x=1#y", "https://time.example/api/GetServerTime.php")]
    [InlineData("http://127.0.0.1:8080/", "http://127.0.0.1:8080/GetServerTime.php")]
    public void TheTimeScriptIsAskedOnTheConfiguredHostOnly(string host, string address) =>
        Assert.Equal(address, ServerTimeRequest.AddressOn(host));
}
