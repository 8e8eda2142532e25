namespace Tessarine.Platform.Clocks;

/// <summary>
/// The range of the date-times that the game reads back from its files. A stored time outside it (a year 9999 typed into a
/// file, a clock that was badly wrong) cannot have come from a clock the game ran on, and the game's date arithmetic on it
/// would pass the ends of the calendar; readers take it as a time they could not read.
/// </summary>
public static class StoredTime
{
    /// <summary>The earliest time read back: the start of 1970.</summary>
    public static readonly DateTime Earliest = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>The first time past the range: the start of 3000.</summary>
    public static readonly DateTime End = new(3000, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Whether <paramref name="time"/>, read back from a file, is within the range (its kind is not looked at).</summary>
    public static bool IsInRange(DateTime time) => time.Ticks >= Earliest.Ticks && time.Ticks < End.Ticks;
}
