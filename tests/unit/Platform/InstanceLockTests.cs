/*
 * Checks that a lock file has one holder at a time and that a lock which cannot be made does not
 * stop the game. The result of TryAcquire says whether the game may go on, while IsHeld on the
 * returned object says whether the lock was really taken.
 */
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Platform;

public sealed class InstanceLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_holder_is_refused_until_the_first_lets_go()
    {
        var path = new DataDirectory(folder.File("data")).LockFile;
        var log = new MemoryLog();

        Assert.True(InstanceLock.TryAcquire(path, log, out var first));
        Assert.True(first.IsHeld);
        // Being refused is an ordinary answer: there is no holder to dispose, and nothing goes
        // into the log.
        Assert.False(InstanceLock.TryAcquire(path, log, out var second));
        Assert.Null(second);

        first.Dispose();
        Assert.True(InstanceLock.TryAcquire(path, log, out var third));
        third.Dispose();
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_lock_lets_the_game_go_on()
    {
        // A file where the data directory should be stands in for a disk that refuses the lock file.
        var blocked = folder.File("data");
        new AtomicFile(new MemoryLog()).WriteAllText(blocked, "");
        var log = new MemoryLog();

        // No file can be made below another file, so the answer is true with a holder that holds
        // nothing, plus a warning.
        Assert.True(InstanceLock.TryAcquire(Path.Combine(blocked, "instance.lock"), log, out var held));

        Assert.False(held.IsHeld);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warn);
    }
}
