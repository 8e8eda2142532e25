namespace Tessarine.Home;

/// <summary>
/// The daily gates: a collection stores its day of the year and its year, and the gate opens again on a later day of the
/// year or a later year, by the device's local date.
/// </summary>
public static class DailyGate
{
    /// <summary>Whether a gate last collected on <paramref name="lastDay"/> of <paramref name="lastYear"/> (none: never) is open on <paramref name="today"/>.</summary>
    public static bool IsOpen(int? lastDay, int lastYear, DateTime today) =>
        lastDay is not { } day || today.DayOfYear - day >= 1 || today.Year > lastYear;
}
