using System.Globalization;

namespace Tessarine.Promotion;

/// <summary>
/// Which house-ad strip a screen gets, from the tunable text: "0" the icon strip, another number the landscape banner; a list
/// of "SCREEN_TYPE" pairs before a ";" names the type per screen.
/// </summary>
public static class HouseAdType
{
    /// <summary>The strip type for a screen called <paramref name="parentName"/> under the tunable <paramref name="value"/>.</summary>
    public static int For(string? value, string? parentName)
    {
        if (string.IsNullOrEmpty(value))
        {
            return 0;
        }

        var semicolon = value.IndexOf(';', StringComparison.Ordinal);
        if (semicolon >= 0)
        {
            var list = value[..semicolon];
            var screen = (parentName ?? "").Trim().ToUpperInvariant();
            var matched = false;
            var t = 0;
            foreach (var item in list.Split(','))
            {
                var underscore = item.IndexOf('_', StringComparison.Ordinal);
                if (item.Trim().Length == 0 || underscore < 0 || item[..underscore].Trim().ToUpperInvariant() != screen)
                {
                    continue;
                }

                var rest = item[(underscore + 1)..];
                var second = rest.IndexOf('_', StringComparison.Ordinal);
                var type = second >= 0 ? rest[..second] : rest;
                matched = true;
                if (type.Length > 0)
                {
                    t = Integer(type);
                }
            }

            return matched ? t : list.Length > 0 ? Integer(list) : 0;
        }

        return value.Length == 1 && !string.IsNullOrWhiteSpace(value) ? Integer(value) : 0;
    }

    private static int Integer(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.GetCultureInfo("en-US"), out var n) ? n : 0;
}
