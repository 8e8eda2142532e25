using System.Globalization;
using Tessarine.Data;

namespace Tessarine.Home;

/// <summary>The time left of a daily puzzle window of 24 hours, as hours, minutes and seconds of two digits each.</summary>
public static class DailyPuzzleCountdown
{
    /// <summary>The window's length.</summary>
    public const int WindowSeconds = 86_400;

    /// <summary>
    /// The time left at <paramref name="nowUtc"/> of the window that started at <paramref name="storedStart"/> (universal
    /// date-time text); with no readable start the window starts now, to the second. "00:00:00" once it has run out.
    /// </summary>
    public static string Text(DateTime nowUtc, string? storedStart)
    {
        if (!RecordTime.TryParse(storedStart, out var start))
        {
            RecordTime.TryParse(RecordTime.Format(nowUtc), out start);
        }

        var remaining = WindowSeconds - (nowUtc - start).TotalSeconds;
        if (remaining <= 0)
        {
            return "00:00:00";
        }

        var whole = (long)Math.Floor(remaining);
        var hours = whole / 3600;
        var minutes = whole % 3600 / 60;
        var seconds = whole % 3600 % 60;
        return string.Join(':', new[] { hours, minutes, seconds }.Select(static v => v.ToString("00", CultureInfo.InvariantCulture)));
    }
}
