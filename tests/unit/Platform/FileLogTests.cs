/*
 * Checks that FileLog starts afresh on each run, keeps its size within a limit and survives a disk
 * that takes no more bytes. The clock is set by hand and stands still, so the time stamp of a line
 * can be compared exactly.
 */
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;

namespace Tessarine.Tests.Platform;

public sealed class FileLogTests
{
    [Fact]
    public void The_log_starts_empty_each_run_and_stays_within_its_bound()
    {
        using var folder = new TempFolder();
        var path = folder.File("log.txt");
        var clock = new ManualClock(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc));
        using (var earlier = new FileLog(path, clock))
        {
            earlier.Info("from the earlier run");
        }

        // The limit covers log.txt and log.previous.txt together. The 23-character time stamps of
        // 500 lines alone come to 11,500 bytes, so older lines have to go.
        const int limit = 4096;
        using (var log = new FileLog(path, clock, limitBytes: limit))
        {
            for (var i = 0; i < 500; i++)
            {
                log.Warn($"line {i}");
            }

            // This message is twice as long as the whole limit; it must neither break the limit
            // nor keep the next line out.
            log.Error(new string('x', limit * 2));
            log.Error("the last line");
        }

        var current = File.ReadAllText(path);
        var previous = File.ReadAllText(Path.ChangeExtension(path, ".previous.txt"));
        Assert.True(new FileInfo(path).Length + new FileInfo(Path.ChangeExtension(path, ".previous.txt")).Length <= limit);
        Assert.DoesNotContain("earlier run", previous + current);
        Assert.EndsWith("2027-01-05 10:00:00.000 ERROR the last line\n", current);
    }

    // log.txt reaching /dev/full fails with "no space left on device" once its first bytes reach the disk, as on a full disk.
    [LinuxFact]
    public void A_log_on_a_full_disk_gives_up_with_one_line_and_never_stops_the_game()
    {
        using var folder = new TempFolder();
        var path = folder.File("log.txt");
        File.CreateSymbolicLink(path, "/dev/full");
        var terminal = new StringWriter();
        var clock = new ManualClock(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc));

        var log = new FileLog(path, clock, terminal, limitBytes: 4096);
        // Each call must return normally although the disk refuses the bytes.
        for (var i = 0; i < 200; i++)
        {
            log.Info($"line {i} of a game that goes on");
        }

        log.Dispose();

        // The terminal is read after Dispose, so a notice given while closing counts too, and
        // there must be exactly one in all.
        Assert.Single(terminal.ToString().Split('\n'), static l => l.Contains("cannot be written", StringComparison.Ordinal));
    }
}
