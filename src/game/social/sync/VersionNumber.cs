using System.Globalization;

namespace Tessarine.Social;

/// <summary>Version texts such as "1.2.5", compared number by number.</summary>
public static class VersionNumber
{
    /// <summary>
    /// Below 0 when <paramref name="a"/> is older than <paramref name="b"/>, 0 when they are the same version, above 0 when
    /// newer. The dot-separated numbers are compared from the left as whole numbers ("1.10" is newer than "1.9"); a missing
    /// number counts as 0 ("1.0" is "1"), and so does a field that is not a number.
    /// </summary>
    public static int Compare(string? a, string? b)
    {
        var left = Numbers(a);
        var right = Numbers(b);
        for (var i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            var order = (i < left.Length ? left[i] : 0).CompareTo(i < right.Length ? right[i] : 0);
            if (order != 0)
            {
                return order;
            }
        }

        return 0;
    }

    private static long[] Numbers(string? version) =>
        string.IsNullOrWhiteSpace(version)
            ? []
            : [.. version.Split('.').Select(static p => long.TryParse(p.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0)];
}
