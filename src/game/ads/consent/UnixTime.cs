using System.Globalization;
using Tessarine.Platform.Clocks;

namespace Tessarine.Ads;

/// <summary>Unix time text: whole seconds since 1970-01-01 00:00:00 UTC in decimal; "NULL" stands for none.</summary>
public static class UnixTime
{
    /// <summary>The text that stands for no time.</summary>
    public const string None = "NULL";

    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The whole seconds of <paramref name="time"/> since 1970, cut toward zero.</summary>
    public static string Format(DateTime time) =>
        ((long)Math.Truncate((time - Epoch).TotalSeconds)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The time of whole-seconds text, or null when the text is not a whole number or the time is outside <see cref="StoredTime"/>.</summary>
    public static DateTime? Parse(string? text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seconds)
        && seconds >= 0 && seconds < (long)(StoredTime.End - Epoch).TotalSeconds
            ? Epoch.AddSeconds(seconds)
            : null;
}
