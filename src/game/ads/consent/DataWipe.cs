using Tessarine.Platform.Logging;

namespace Tessarine.Ads;

/// <summary>Empties a folder without ever leaving it: links inside are removed as links, and a failure on one entry spares the rest.</summary>
public static class DataWipe
{
    /// <summary>
    /// Removes everything in <paramref name="folder"/> except the folders directly in it that <paramref name="keep"/> names.
    /// A folder that is itself a link is not followed, and nothing is removed from behind it.
    /// </summary>
    /// <returns>How many entries could not be removed; each is logged.</returns>
    public static int EmptyFolder(string folder, Func<string, bool> keep, ILog log) => EmptyFolder(folder, keep, log, RemoveOne);

    /// <summary>As <see cref="EmptyFolder(string, Func{string, bool}, ILog)"/>, removing each single entry with <paramref name="removeOne"/>.</summary>
    internal static int EmptyFolder(string folder, Func<string, bool> keep, ILog log, Action<FileSystemInfo> removeOne)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(keep);
        ArgumentNullException.ThrowIfNull(log);
        var root = new DirectoryInfo(folder);
        if (!root.Exists)
        {
            return 0;
        }

        if (root.LinkTarget is not null)
        {
            log.Warn($"Erasure: {folder} is a link; it is not followed and nothing behind it is removed.");
            return 1;
        }

        var failures = 0;
        foreach (var entry in Entries(root, log, ref failures))
        {
            if (entry is DirectoryInfo && entry.LinkTarget is null && keep(entry.Name))
            {
                continue;
            }

            failures += Remove(entry, log, removeOne);
        }

        return failures;
    }

    // A link, a file or a folder already emptied: each goes on its own, and a link's target stays as it is.
    private static void RemoveOne(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo directory)
        {
            directory.Delete(recursive: false);
        }
        else
        {
            entry.Delete();
        }
    }

    private static int Remove(FileSystemInfo entry, ILog log, Action<FileSystemInfo> removeOne)
    {
        var failures = 0;
        if (entry is DirectoryInfo directory && entry.LinkTarget is null)
        {
            foreach (var inner in Entries(directory, log, ref failures))
            {
                failures += Remove(inner, log, removeOne);
            }
        }

        try
        {
            removeOne(entry);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Erasure: could not remove {entry.FullName}: {e.Message}");
            failures++;
        }

        return failures;
    }

    private static FileSystemInfo[] Entries(DirectoryInfo directory, ILog log, ref int failures)
    {
        try
        {
            return directory.GetFileSystemInfos();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Erasure: could not list {directory.FullName}: {e.Message}");
            failures++;
            return [];
        }
    }
}
