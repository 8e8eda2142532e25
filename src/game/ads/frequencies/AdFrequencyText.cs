using System.Globalization;

namespace Tessarine.Ads;

/// <summary>
/// Reads the two tunable texts of the per-place frequencies: "Place@2,2,2_Other@3,1" gives each place its frequencies as running
/// totals (2, 4, 6), and "2,0,1" gives the places, in the same order, their kind of ad.
/// </summary>
public static class AdFrequencyText
{
    /// <summary>
    /// The places of <paramref name="frequencies"/> with their running totals. Items that are not whole numbers count as 0 and,
    /// like zeros, are left out; a group without "@" or without any frequency gives no place.
    /// </summary>
    public static IReadOnlyList<(string Location, List<int> Freq)> Places(string? frequencies)
    {
        var places = new List<(string, List<int>)>();
        if (string.IsNullOrEmpty(frequencies))
        {
            return places;
        }

        foreach (var group in frequencies.Split('_'))
        {
            var parts = group.Split('@');
            if (parts.Length < 2)
            {
                continue;
            }

            var totals = new List<int>();
            var sum = 0;
            foreach (var item in parts[1].Split(','))
            {
                var value = WholeNumber(item);
                if (value == 0)
                {
                    continue;
                }

                // A sum past the largest number stays at it rather than turning negative.
                sum = (int)Math.Clamp((long)sum + value, int.MinValue, int.MaxValue);
                totals.Add(sum);
            }

            if (totals.Count > 0)
            {
                places.Add((parts[0], totals));
            }
        }

        return places;
    }

    /// <summary>The kind of ad given at each position of <paramref name="types"/>, or null where the item is not 0, 1 or 2.</summary>
    public static IReadOnlyList<ADType?> Types(string? types)
    {
        var kinds = new List<ADType?>();
        foreach (var item in (types ?? string.Empty).Split(','))
        {
            kinds.Add(WholeNumber(item) is var value and >= 0 and <= 2 ? (ADType)value : null);
        }

        return kinds;
    }

    private static int WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
