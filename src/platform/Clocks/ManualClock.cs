namespace Tessarine.Platform.Clocks;

/// <summary>A clock that stands still until it is set or advanced, for the stepped harness and tests.</summary>
public sealed class ManualClock : IClock
{
    private DateTime utc;

    /// <summary>Starts the clock at <paramref name="utcStart"/>; local time is that plus <paramref name="localOffset"/>.</summary>
    public ManualClock(DateTime utcStart, TimeSpan localOffset = default)
    {
        LocalOffset = localOffset;
        Set(utcStart);
    }

    /// <summary>How far local time is ahead of universal time.</summary>
    public TimeSpan LocalOffset { get; }

    public DateTime UtcNow => utc;

    public DateTime Now => DateTime.SpecifyKind(utc + LocalOffset, DateTimeKind.Local);

    /// <summary>Moves the clock to a universal time; an unspecified kind is taken as universal.</summary>
    public void Set(DateTime utcTime)
    {
        if (utcTime.Kind == DateTimeKind.Local)
        {
            throw new ArgumentException(
                "ManualClock.Set takes a universal time; pass a UTC or unspecified DateTime, not a local one.",
                nameof(utcTime));
        }

        utc = DateTime.SpecifyKind(utcTime, DateTimeKind.Utc);
    }

    /// <summary>Moves the clock forward (or back, for a negative span).</summary>
    public void Advance(TimeSpan span) => utc += span;
}
