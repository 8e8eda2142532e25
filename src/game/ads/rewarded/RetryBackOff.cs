namespace Tessarine.Ads;

/// <summary>
/// How long an ad that failed to load waits before it is asked for again: 30 s after the first failure, doubling with each
/// further one up to 5 minutes, and back to 30 s once one loads.
/// </summary>
public sealed class RetryBackOff
{
    /// <summary>The wait after a first failure, in seconds.</summary>
    public const double FirstDelay = 30;

    /// <summary>The longest wait, in seconds.</summary>
    public const double LongestDelay = 300;

    private double next = FirstDelay;

    /// <summary>The wait before the next request, which doubles the one after it.</summary>
    public double NextDelay()
    {
        var delay = next;
        next = Math.Min(next * 2, LongestDelay);
        return delay;
    }

    /// <summary>A load succeeded: the next failure waits the first delay again.</summary>
    public void Reset() => next = FirstDelay;
}
