using System.Globalization;
using Tessarine.Platform.Clocks;

namespace Tessarine.Frame;

/// <summary>
/// The stored form of the session times: the decimal text of the local date-time in its packed 64-bit form, read back the same
/// way and converted to local time.
/// </summary>
public static class SessionTime
{
    /// <summary>The stored text of <paramref name="localTime"/>.</summary>
    public static string Format(DateTime localTime) => DateTime.SpecifyKind(localTime, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a stored time; false for text that is not a stored time and for a time outside <see cref="StoredTime"/>.</summary>
    public static bool TryParse(string? text, out DateTime localTime)
    {
        localTime = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed))
        {
            return false;
        }

        try
        {
            localTime = DateTime.FromBinary(packed).ToLocalTime();
            if (StoredTime.IsInRange(localTime))
            {
                return true;
            }

            localTime = default;
            return false;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
