using System.Text;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services;

/// <summary>
/// Appends one line at a time to a journal of a local service (what the analytics or crash-report service recorded). A journal
/// only grows, so each line is appended in place and flushed rather than rewriting the whole file; a failed append is logged
/// and the game goes on.
/// </summary>
/// <remarks>
/// A journal holds only whole lines. An append that fails part way (a full disk takes the first bytes of a line and refuses the
/// rest) cuts the file back to where it was; and a line left unfinished by something no program can catch (a power cut, a
/// killed process) is cut off before the next line goes in, so that the next line is never glued to it.
/// </remarks>
public sealed class JournalWriter
{
    private const byte LineBreak = (byte)'\n';

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly ILog log;
    private readonly Func<string, Stream> open;
    private bool failureLogged;

    /// <summary>The journal kept in <paramref name="path"/>.</summary>
    public JournalWriter(string path, ILog log)
        : this(path, log, Open)
    {
    }

    /// <summary>The journal kept in <paramref name="path"/>, opened through <paramref name="open"/> (a disk that fails, in tests).</summary>
    internal JournalWriter(string path, ILog log, Func<string, Stream> open)
    {
        Path = path;
        this.log = log;
        this.open = open;
    }

    /// <summary>The journal file.</summary>
    public string Path { get; }

    /// <summary>Appends <paramref name="line"/> and a line break, creating the file and its folder when they are missing.</summary>
    /// <returns>Whether the line reached the file; when not, the file is as it was before.</returns>
    public bool Append(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (line.AsSpan().IndexOfAny('\n', '\r') >= 0)
        {
            throw new ArgumentException("A journal entry is one line; escape its line breaks before appending it.", nameof(line));
        }

        var existed = File.Exists(Path);
        try
        {
            if (System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            using var stream = open(Path);
            var start = WholeLinesLength(stream);
            if (start < stream.Length)
            {
                stream.SetLength(start);
            }

            stream.Position = start;
            try
            {
                stream.Write(Utf8.GetBytes(line + "\n"));
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    stream.Flush();
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                CutBack(stream, start);
                throw;
            }

            failureLogged = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!existed)
            {
                RemoveIfEmpty();
            }

            // One line per run of failures is enough; a full disk would otherwise flood the log.
            if (!failureLogged)
            {
                failureLogged = true;
                log.Error($"Could not append to {Path}: {PrintableText.Reason(e)}. The entry is dropped.");
            }

            return false;
        }
    }

    /// <summary>Opens a journal for reading and writing, unbuffered, so that a failed write leaves nothing waiting to be written.</summary>
    internal static Stream Open(string path) =>
        new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

    /// <summary>The length of the journal up to and including its last line break: what is left after cutting an unfinished line.</summary>
    internal static long WholeLinesLength(Stream stream)
    {
        var end = stream.Length;
        Span<byte> chunk = stackalloc byte[4096];
        while (end > 0)
        {
            var size = (int)Math.Min(chunk.Length, end);
            stream.Position = end - size;
            stream.ReadExactly(chunk[..size]);
            var last = chunk[..size].LastIndexOf(LineBreak);
            if (last >= 0)
            {
                return end - size + last + 1;
            }

            end -= size;
        }

        return 0;
    }

    // A journal that a failed first append created holds nothing, and a missing journal says the same more plainly.
    private void RemoveIfEmpty()
    {
        try
        {
            if (new FileInfo(Path) is { Exists: true, Length: 0 })
            {
                File.Delete(Path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not remove the empty journal {Path}: {PrintableText.Reason(e)}.");
        }
    }

    private void CutBack(Stream stream, long length)
    {
        try
        {
            stream.SetLength(length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The unfinished line stays; the next append or a reader leaves it out.
            log.Warn($"Could not cut {Path} back after a failed append: {PrintableText.Reason(e)}.");
        }
    }
}
