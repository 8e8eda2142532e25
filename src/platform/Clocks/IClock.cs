namespace Tessarine.Platform.Clocks;

/// <summary>The wall clock. The game reads the date and time only through this, so that a run can be replayed.</summary>
public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The universal date and time.</summary>
    DateTime UtcNow { get; }
}
