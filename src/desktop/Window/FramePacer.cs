namespace Tessarine.Desktop;

/// <summary>
/// Schedules logic frames at a fixed rate on a monotonic clock. Frame n is due at origin + n periods, computed in whole
/// clock ticks so that the schedule never drifts. After a stall only a bounded number of frames catch up, and the schedule
/// restarts from the present, so that a slow machine never falls into a spiral of ever longer catch-ups.
/// </summary>
internal sealed class FramePacer
{
    private readonly long ticksPerSecond;
    private readonly int framesPerSecond;
    private long origin;
    private long index;

    public FramePacer(long ticksPerSecond, int framesPerSecond, long now)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(ticksPerSecond, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(framesPerSecond, 1);
        this.ticksPerSecond = ticksPerSecond;
        this.framesPerSecond = framesPerSecond;
        origin = now;
    }

    /// <summary>How many frames were skipped after stalls, for the log.</summary>
    public long FramesDropped { get; private set; }

    /// <summary>Counts the frames due at <paramref name="now"/>, at most <paramref name="limit"/>, and marks them as run.</summary>
    public int TakeDue(long now, int limit)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);
        if (now < DueAt(index))
        {
            return 0;
        }

        // Frames index .. last are due.
        var last = (long)(((Int128)(now - origin) * framesPerSecond) / ticksPerSecond);
        var due = last - index + 1;
        if (due <= limit)
        {
            index = last + 1;
            return (int)due;
        }

        // Too far behind: run a few and let the rest go, counting on from now.
        FramesDropped += due - limit;
        origin = now;
        index = 1;
        return limit;
    }

    /// <summary>Whole milliseconds from <paramref name="now"/> until <paramref name="framesAhead"/> more frames are due (1 is the next frame); 0 when already due.</summary>
    public int MillisecondsUntil(long now, int framesAhead = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(framesAhead, 1);
        var wait = DueAt(index + framesAhead - 1) - now;
        if (wait <= 0)
        {
            return 0;
        }

        // Round up, so that the wait never ends just before the frame is due and the loop spins.
        var ms = (((Int128)wait * 1000) + ticksPerSecond - 1) / ticksPerSecond;
        return ms > int.MaxValue ? int.MaxValue : (int)ms;
    }

    private long DueAt(long frame) => origin + (long)(((Int128)frame * ticksPerSecond + framesPerSecond - 1) / framesPerSecond);
}
