using System.Diagnostics.CodeAnalysis;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Storage;

/// <summary>
/// Keeps a second copy of the game off a data directory that a running copy uses: the running copy holds a lock file open
/// and unshared until it ends, and the operating system releases it even when the process is killed.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    private FileStream? stream;

    private InstanceLock(FileStream? stream) => this.stream = stream;

    /// <summary>Whether this copy really holds the lock; false when the lock file could not be made (a read-only disk).</summary>
    public bool IsHeld => stream is not null;

    /// <summary>Takes the lock on <paramref name="path"/>, creating its folder and the file when needed.</summary>
    /// <param name="path">The lock file.</param>
    /// <param name="log">Receives why the lock could not be taken when the disk refuses it.</param>
    /// <param name="held">The lock to keep until the program ends; null when another copy holds it.</param>
    /// <returns>
    /// False only when another running copy holds the lock. A disk that refuses the lock file is logged and answers true, so
    /// that a read-only disk does not stop the game.
    /// </returns>
    public static bool TryAcquire(string path, ILog log, [NotNullWhen(true)] out InstanceLock? held)
    {
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            held = new InstanceLock(stream);
            return true;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            held = null;
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not take the lock {path} ({e.Message}); going on without keeping other copies of the game out.");
            held = new InstanceLock(null);
            return true;
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    // The error number of a refused lock differs by system: a sharing or lock violation on Windows, EWOULDBLOCK from flock
    // elsewhere (11 on Linux, 35 on macOS).
    private static bool IsHeldElsewhere(IOException e)
    {
        var code = e.HResult & 0xFFFF;
        return e is not (FileNotFoundException or DirectoryNotFoundException or PathTooLongException)
            && (OperatingSystem.IsWindows() ? code is 32 or 33 : code is 11 or 35);
    }
}
