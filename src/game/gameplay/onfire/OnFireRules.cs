using System.Globalization;

namespace Tessarine.Gameplay;

/// <summary>
/// The On Fire bar's numbers. The bar is counted in whole tenths of a unit, 0 to 150, so that "full" and "empty" are exact:
/// a fill adds whole tenths, and the drain takes one tenth at a time at the pace that empties the bar in the configured time.
/// </summary>
public static class OnFireRules
{
    /// <summary>A full bar: 15 units.</summary>
    public const int FullTenths = 150;

    /// <summary>The fill of one star once the bar has filled before.</summary>
    public const string DefaultFill = "0.5";

    /// <summary>The fill of one star until the bar first fills.</summary>
    public const string DefaultHelpFill = "1.0";

    /// <summary>The seconds the drain of a full bar takes.</summary>
    public const int DefaultTimerSeconds = 30;

    private static readonly CultureInfo UsNumbers = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// The tenths one star adds, from a configured amount in units written with a point; text that is not a number, or not
    /// above 0, gives <paramref name="fallback"/>'s amount.
    /// </summary>
    public static int FillTenths(string? configured, string fallback)
    {
        var units = Parse(configured) is { } v && v > 0 ? v : Parse(fallback) ?? 0;
        return (int)Math.Round(units * 10, MidpointRounding.AwayFromZero);
    }

    /// <summary>The drain's duration in seconds: the configured value when above 0, else the built-in one.</summary>
    public static int TimerSeconds(int configured) => configured > 0 ? configured : DefaultTimerSeconds;

    /// <summary>The seconds between two tenths of the drain.</summary>
    public static double SecondsPerTenth(int configured) => TimerSeconds(configured) / (double)FullTenths;

    /// <summary>The angle in degrees of the bar's sparkle for a value in tenths: a full turn for a full bar.</summary>
    public static float SparkleAngle(int tenths) => tenths * 360f / FullTenths;

    private static double? Parse(string? text) =>
        double.TryParse(text, NumberStyles.Float, UsNumbers, out var v) && double.IsFinite(v) ? v : null;
}
