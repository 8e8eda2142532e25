using System.Globalization;

namespace Tessarine.Promotion;

/// <summary>The carousel's interval from its tunable text: a positive number of seconds, else the default.</summary>
public static class SwipeSpeed
{
    /// <summary>The interval when the tunable text gives none that can be used.</summary>
    public const float Default = 6;

    /// <summary>The seconds that <paramref name="text"/> gives in the "en-US" number format, or <see cref="Default"/> when it is not a number above 0.</summary>
    public static float Parse(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.GetCultureInfo("en-US"), out var seconds) && float.IsFinite(seconds) && seconds > 0
            ? seconds
            : Default;
}
