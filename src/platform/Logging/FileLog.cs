using System.Globalization;
using System.Text;
using Tessarine.Platform.Clocks;

namespace Tessarine.Platform.Logging;

/// <summary>
/// The log of this run in the data directory. It starts empty at every run and stays bounded: when the file would pass half the
/// limit it is moved aside to a single previous file (replacing an older one), so the two together never pass the limit.
/// The terminal stays quiet unless the log is verbose. A log that cannot be written never stops the game.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    /// <summary>The most that the log and its previous part take on disk together.</summary>
    public const long DefaultLimitBytes = 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly IClock clock;
    private readonly TextWriter? terminal;
    private readonly long partLimit;
    private readonly Lock gate = new();
    private FileStream? stream;

    /// <summary>Opens the log at <paramref name="path"/>, emptying what an earlier run left there.</summary>
    /// <param name="path">The log file.</param>
    /// <param name="clock">Stamps each line.</param>
    /// <param name="terminal">Receives every line as well, for a verbose run; null keeps the terminal quiet.</param>
    /// <param name="limitBytes">The bound on the log and its previous part together.</param>
    public FileLog(string path, IClock clock, TextWriter? terminal = null, long limitBytes = DefaultLimitBytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(limitBytes, 1024, nameof(limitBytes));
        Path = path;
        PreviousPath = System.IO.Path.ChangeExtension(path, ".previous" + System.IO.Path.GetExtension(path));
        this.clock = clock;
        this.terminal = terminal;
        partLimit = limitBytes / 2;
        stream = Open(Path);
        TryDelete(PreviousPath);
    }

    /// <summary>The log file.</summary>
    public string Path { get; }

    /// <summary>Where the earlier lines of a long run are kept.</summary>
    public string PreviousPath { get; }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warn(string message) => Write(LogLevel.Warn, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private void Write(LogLevel level, string message)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{clock.Now:yyyy-MM-dd HH:mm:ss.fff} {Label(level)} {message}\n");
        var bytes = Utf8.GetBytes(line);
        lock (gate)
        {
            terminal?.Write(line);
            if (stream is null)
            {
                return;
            }

            try
            {
                if (stream.Length > 0 && stream.Length + bytes.Length > partLimit)
                {
                    Rotate();
                    if (stream is null)
                    {
                        return;
                    }
                }

                // A single line longer than a part is cut so that the bound holds.
                var count = (int)Math.Min(bytes.Length, partLimit);
                stream.Write(bytes, 0, count);
                stream.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                GiveUp(e);
            }
        }
    }

    private void Rotate()
    {
        Close();
        File.Move(Path, PreviousPath, overwrite: true);
        stream = Open(Path);
    }

    private FileStream? Open(string path)
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            // Unbuffered: every line goes to the disk as it is written, so a disk that refuses it fails that write and leaves
            // nothing behind that closing the file would try, and fail, to write again.
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp(e);
            return null;
        }
    }

    private void GiveUp(Exception e)
    {
        Close();

        // The one line that reaches a quiet terminal: without it a broken log would go unnoticed.
        (terminal ?? Console.Error).WriteLine($"Tessarine: the log {Path} cannot be written ({PrintableText.Reason(e)}); going on without it.");
    }

    // Closing a file on a full disk can fail too; the log is dropped all the same.
    private void Close()
    {
        var closing = stream;
        stream = null;
        try
        {
            closing?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done for a log that cannot be written.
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
            // A stale previous part only costs space; the current log is what matters.
        }
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO ",
        LogLevel.Warn => "WARN ",
        _ => "ERROR",
    };
}
