namespace Tessarine.Platform.Clocks;

/// <summary>The machine's own clock, for the shipped program.</summary>
public sealed class SystemClock : IClock
{
    // The one place that may read the machine's clock; everything else takes an IClock.
#pragma warning disable RS0030
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
}
