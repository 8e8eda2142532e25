using System.Globalization;

namespace Tessarine.Home;

/// <summary>The countdown and clock texts of the timed features, each a plain function of the seconds left.</summary>
public static class CountdownTexts
{
    /// <summary>
    /// Minutes and seconds as "mm:ss", each at least two digits; minutes are not capped at 59, so 6000 s is "100:00". A
    /// fraction of a second is dropped, and a time below 0 shows as 00:00.
    /// </summary>
    public static string MinutesSeconds(double seconds)
    {
        var hundredths = (long)(Math.Max(0, seconds) * 100);
        return Two(hundredths / 6000) + ":" + Two(hundredths % 6000 / 100);
    }

    /// <summary>Hours, minutes and seconds as "hh:mm:ss", each at least two digits; hours are not capped at 23.</summary>
    public static string HoursMinutesSeconds(double seconds)
    {
        var t = (long)Math.Max(0, seconds);
        return Two(t / 3600) + ":" + Two(t % 3600 / 60) + ":" + Two(t % 3600 % 60);
    }

    /// <summary>A number with at least two digits.</summary>
    public static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);
}
