namespace Tessarine.Tests;

/// <summary>The bytes this thread allocates while an action runs, measured so that other threads cannot add to them.</summary>
/// <remarks>
/// The runtime counts a thread's allocations as what its allocation buffers held, less the unused rest of the current one.
/// When a collection started by another test's thread retires that buffer, the unused rest is charged to this thread in one
/// lump: a single window can then show a few hundred bytes that this thread never allocated. A window in which no
/// collection ran measures exactly, and a real allocation shows in every window, so the least of a few windows is the
/// true figure.
/// </remarks>
internal static class ThreadAllocations
{
    /// <summary>How many times the action runs.</summary>
    public const int Windows = 5;

    /// <summary>The least number of bytes this thread allocated over <see cref="Windows"/> runs of the action.</summary>
    public static long Least(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var least = long.MaxValue;
        for (var window = 0; window < Windows; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
