using System.Runtime.InteropServices;

namespace Tessarine.Platform.Storage;

/// <summary>
/// Makes a folder's list of names durable: after a file is renamed over another, the rename lives in the folder, and until the
/// folder itself reaches the disk a power cut can bring the old file back. Unix systems flush a folder opened for reading; on
/// Windows a rename is made durable by the file system itself and a folder cannot be opened this way, so it is left alone.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    // O_DIRECTORY: 0x10000 on Linux, 0x100000 on macOS and the BSDs.
    private static readonly int DirectoryOnly = OperatingSystem.IsLinux() ? 0x10000 : 0x100000;

    /// <summary>Flushes <paramref name="folder"/> to the disk where the system allows it.</summary>
    /// <returns>Whether the folder was flushed; false where the system does not allow it or the flush failed.</returns>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows() || !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()))
        {
            return false;
        }

        var handle = Open(folder, ReadOnly | DirectoryOnly);
        if (handle < 0)
        {
            return false;
        }

        try
        {
            return Sync(handle) == 0;
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
