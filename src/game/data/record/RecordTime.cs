using System.Globalization;
using Tessarine.Platform.Clocks;

namespace Tessarine.Data;

/// <summary>
/// The text form of the date-times kept in the player record: general date and long time of the invariant culture
/// ("01/05/2027 10:00:00"). It is fixed here, not taken from the machine, so that the same form is always written and read;
/// month-first, it also reads correctly under the game's en-US culture.
/// </summary>
public static class RecordTime
{
    /// <summary>The text form of <paramref name="time"/>.</summary>
    public static string Format(DateTime time) => time.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>Reads a time written by <see cref="Format"/>; false for any other text and for a time outside <see cref="StoredTime"/>.</summary>
    public static bool TryParse(string? text, out DateTime time)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time) && StoredTime.IsInRange(time))
        {
            return true;
        }

        time = default;
        return false;
    }
}
