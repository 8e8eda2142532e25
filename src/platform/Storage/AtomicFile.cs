using System.Text;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Storage;

/// <summary>
/// Writes the player's files so that a crash or a full disk never leaves half a file: the new contents go to a temporary file
/// beside the old one, reach the disk, and then replace the old file in one rename, and the folder that holds the rename
/// reaches the disk too. This is the one writer of user data.
/// </summary>
/// <param name="log">Receives every failure.</param>
/// <param name="status">Learns of every save that fails; by default one of this writer's own.</param>
public sealed class AtomicFile(ILog log, StorageStatus? status = null)
{
    /// <summary>The ending of the temporary file that stands beside the one being written.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>The ending of a damaged file that was moved out of the way.</summary>
    public const string SetAsideSuffix = ".bad";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Whether this writer's saves reach the disk.</summary>
    public StorageStatus Status { get; } = status ?? new StorageStatus();

    /// <summary>Flushes the folder of a file just renamed into it; the system's own in the game, a recorder in tests.</summary>
    internal Func<string, bool> FlushFolder { get; init; } = FolderFlush.Flush;

    /// <summary>Replaces the file with <paramref name="contents"/> as UTF-8 without a byte-order mark.</summary>
    /// <returns>Whether the file now holds the new contents; on false the old file is untouched and the failure is logged.</returns>
    public bool WriteAllText(string path, string contents) => WriteAllBytes(path, Utf8.GetBytes(contents));

    /// <summary>Replaces the file with <paramref name="contents"/>.</summary>
    /// <returns>Whether the file now holds the new contents; on false the old file is untouched and the failure is logged.</returns>
    public bool WriteAllBytes(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not save {path}: {PrintableText.Reason(e)}. The previous version is kept.");
            TryDelete(temporary);
            Status.ReportFailure();
            return false;
        }

        // The new file is in place; a folder that cannot be flushed only leaves the rename to the system's own timing.
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { Length: > 0 } folder)
        {
            FlushFolder(folder);
        }

        return true;
    }

    /// <summary>
    /// Moves a damaged file out of the way as NAME.bad, or NAME.bad.2, NAME.bad.3 and on when earlier ones exist, so that no
    /// set-aside file is ever overwritten.
    /// </summary>
    /// <returns>The path the file was moved to, or null when it could not be moved (logged).</returns>
    public string? SetAside(string path) => PutAside(path, move: true);

    /// <summary>
    /// Keeps a copy of a file as it is now under the first free name of <see cref="SetAside"/>, for a file that stays in use
    /// after a part of it was dropped.
    /// </summary>
    /// <returns>The path of the copy, or null when it could not be made (logged).</returns>
    public string? KeepCopy(string path) => PutAside(path, move: false);

    private string? PutAside(string path, bool move)
    {
        for (var number = 1; ; number++)
        {
            var target = path + SetAsideSuffix + (number == 1 ? "" : "." + number);
            if (File.Exists(target) || Directory.Exists(target))
            {
                continue;
            }

            try
            {
                if (move)
                {
                    File.Move(path, target, overwrite: false);
                    log.Warn($"{path} was damaged and has been kept as {target}.");
                }
                else
                {
                    File.Copy(path, target, overwrite: false);
                    log.Warn($"{path} as it was is kept as {target}.");
                }

                return target;
            }
            catch (IOException) when (File.Exists(target) && File.Exists(path))
            {
                // Another set-aside took this name between the test and the move; try the next one.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"Could not {(move ? "move" : "copy")} the damaged file {path} aside: {PrintableText.Reason(e)}.");
                if (!move)
                {
                    TryDelete(target);
                }

                return null;
            }
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not remove the temporary file {path}: {PrintableText.Reason(e)}.");
        }
    }
}
