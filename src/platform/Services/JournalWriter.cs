using System.Text;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services;

/// <summary>
/// Appends one line at a time to a journal of a local service (what the analytics or crash-report service recorded). A journal
/// only grows, so each line is appended in place and flushed rather than rewriting the whole file; a failed append is logged
/// and the game goes on.
/// </summary>
public sealed class JournalWriter(string path, ILog log)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private bool failureLogged;

    /// <summary>The journal file.</summary>
    public string Path { get; } = path;

    /// <summary>Appends <paramref name="line"/> and a line break, creating the file and its folder when they are missing.</summary>
    /// <returns>Whether the line reached the file.</returns>
    public bool Append(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (line.AsSpan().IndexOfAny('\n', '\r') >= 0)
        {
            throw new ArgumentException("A journal entry is one line; escape its line breaks before appending it.", nameof(line));
        }

        try
        {
            if (System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(Utf8.GetBytes(line + "\n"));
            stream.Flush(flushToDisk: true);
            failureLogged = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line per run of failures is enough; a full disk would otherwise flood the log.
            if (!failureLogged)
            {
                failureLogged = true;
                log.Error($"Could not append to {Path}: {e.Message}. The entry is dropped.");
            }

            return false;
        }
    }
}
