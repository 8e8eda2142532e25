/*
 * Checks that a journal of one JSON text per line stays whole when an append fails halfway or an
 * earlier run left a torn line. A line is complete once its line feed is written: JournalWriter
 * cuts an unfinished tail away before it appends, and JournalReader passes over it. Full disks are
 * played by FillingStream, which wraps the stream from JournalWriter.Open and reaches the writer
 * through its constructor.
 */
using Tessarine.Platform.Logging;
using Tessarine.Platform.Services;

namespace Tessarine.Tests.Platform;

public sealed class JournalWriterTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Dispose();

    private string JournalPath => folder.File("crash.jsonl");

    [Fact]
    public void An_append_that_fills_the_disk_leaves_the_journal_as_it_was()
    {
        var healthy = new JournalWriter(JournalPath, log);
        Assert.True(healthy.Append("""{"log":"first"}"""));

        // The disk takes the first few bytes of the line, then refuses the rest.
        var full = new JournalWriter(JournalPath, log, path => new FillingStream(JournalWriter.Open(path), roomBytes: 7));
        // The seven bytes up to and including the colon reach the file before the failure, and the
        // writer has to take them back.
        Assert.False(full.Append("""{"log":"second, torn by the full disk"}"""));

        Assert.Equal("{\"log\":\"first\"}\n", File.ReadAllText(JournalPath));
        Assert.Single(log.Entries, static e => e.Level == LogLevel.Error);

        // The failed append must not get in the way of a later one, which follows directly after
        // the first line.
        Assert.True(healthy.Append("""{"log":"third"}"""));
        Assert.Equal(["""{"log":"first"}""", """{"log":"third"}"""], File.ReadAllLines(JournalPath));
    }

    [Fact]
    public void A_first_append_that_fills_the_disk_leaves_no_journal()
    {
        // With no room at all the write fails at its first byte, and the writer must not leave an
        // empty file behind.
        var full = new JournalWriter(JournalPath, log, path => new FillingStream(JournalWriter.Open(path), roomBytes: 0));

        Assert.False(full.Append("""{"log":"first"}"""));

        Assert.False(File.Exists(JournalPath));
    }

    [Fact]
    public void A_line_torn_by_an_earlier_run_is_cut_before_the_next_one_and_skipped_by_the_reader()
    {
        // The second line has no line feed, which is what marks it as torn.
        File.WriteAllText(JournalPath, "{\"log\":\"first\"}\n{\"log\":\"cut off by a power c");

        Assert.Equal(["""{"log":"first"}"""], JournalReader.ReadLines(JournalPath));

        // The writer cuts back to the last line feed first; otherwise the new text would join the
        // torn one on a single line.
        Assert.True(new JournalWriter(JournalPath, log).Append("""{"log":"next run"}"""));
        Assert.Equal(["""{"log":"first"}""", """{"log":"next run"}"""], File.ReadAllLines(JournalPath));
        Assert.Equal(["""{"log":"first"}""", """{"log":"next run"}"""], JournalReader.ReadLines(JournalPath));
    }

    [Fact]
    public void A_journal_that_is_only_a_torn_line_reads_as_empty_and_a_missing_one_too()
    {
        File.WriteAllText(JournalPath, "{\"log\":\"half");

        Assert.Empty(JournalReader.ReadLines(JournalPath));
        Assert.Empty(JournalReader.ReadLines(folder.File("absent.jsonl")));

        // With no line feed anywhere the cut goes back to the start, so the new line becomes the
        // whole file.
        Assert.True(new JournalWriter(JournalPath, log).Append("{}"));
        Assert.Equal("{}\n", File.ReadAllText(JournalPath));
    }

    /// <summary>A file on a disk with room for only a few more bytes: a write takes what fits and then fails.</summary>
    private sealed class FillingStream(Stream inner, int roomBytes) : Stream
    {
        /// <summary>
        /// Counts down over all writes to this stream, so several small writes use up the room just
        /// as one large write does.
        /// </summary>
        private int room = roomBytes;

        public override bool CanRead => inner.CanRead;

        public override bool CanSeek => inner.CanSeek;

        public override bool CanWrite => inner.CanWrite;

        public override long Length => inner.Length;

        public override long Position { get => inner.Position; set => inner.Position = value; }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // With room for 7 bytes a buffer of 40 leaves 7 in the file and then throws; a buffer
            // that fits exactly goes through, and the next one that is not empty fails.
            var fits = Math.Min(room, buffer.Length);
            inner.Write(buffer[..fits]);
            // Flushing before the exception puts the partial line into the file, so the writer has
            // real bytes to undo.
            inner.Flush();
            room -= fits;
            if (fits < buffer.Length)
            {
                throw new IOException("No space left on device");
            }
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);

        public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);

        /// <summary>
        /// Shortening a file needs no space, so this works even when the room is used up.
        /// </summary>
        public override void SetLength(long value) => inner.SetLength(value);

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                // The wrapper owns the stream it was given; leaving it open would keep the
                // journal's file handle in use.
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
