using System.Text;

namespace Tessarine.Desktop;

/// <summary>
/// The window state's own writer: it writes a temporary file beside the target, flushes it to the disk, and renames it over
/// the target, so that a crash leaves either the old file or the new one, never half of one.
/// </summary>
public static class WindowStateFile
{
    /// <summary>Replaces the file at <paramref name="path"/> with <paramref name="text"/> in one step; false when the disk refused.</summary>
    public static bool WriteAtomically(string path, string text)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(text);
        var temporary = path + ".tmp";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }

            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The stray temporary file is replaced by the next write.
        }
    }
}
