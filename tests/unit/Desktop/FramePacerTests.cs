using Tessarine.Desktop;

namespace Tessarine.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(1_000L, 1L)]
    [InlineData(10_000_000L, 12_345L)]
    [InlineData(1_000_000_000L, 999_983L)]
    public void Frames_keep_pace_with_the_clock_without_drift(long ticksPerSecond, long step)
    {
        var pacer = new FramePacer(ticksPerSecond, 60, now: 0);
        var total = 0L;
        for (var now = 0L; now <= 100 * ticksPerSecond; now += step)
        {
            var due = pacer.TakeDue(now, limit: 5);
            Assert.InRange(due, 0, 5);
            total += due;
        }

        // Frame 0 is due at once, then one every 1/60 s: after 100 s, within the last step, 6001 frames have run.
        Assert.InRange(total, 6000, 6001);
        Assert.Equal(0, pacer.FramesDropped);
    }

    [Fact]
    public void After_a_stall_only_a_few_frames_catch_up_and_the_schedule_restarts_from_then()
    {
        var pacer = new FramePacer(1000, 60, now: 0);
        Assert.Equal(1, pacer.TakeDue(0, limit: 5));

        // Two seconds pass inside one frame: 120 frames are due, five run, the rest are let go.
        Assert.Equal(5, pacer.TakeDue(2000, limit: 5));
        Assert.Equal(120 - 5, pacer.FramesDropped);

        // The next frame comes one period after the stall, not at once.
        Assert.Equal(0, pacer.TakeDue(2001, limit: 5));
        Assert.Equal(16, pacer.MillisecondsUntil(2001));
        Assert.Equal(1, pacer.TakeDue(2017, limit: 5));
    }

    [Fact]
    public void A_small_lag_is_caught_up_in_full()
    {
        var pacer = new FramePacer(1000, 60, now: 0);
        Assert.Equal(1, pacer.TakeDue(0, limit: 5));

        // 50 ms late: frames 1 to 3 are due, all run, nothing is dropped.
        Assert.Equal(3, pacer.TakeDue(50, limit: 5));
        Assert.Equal(0, pacer.FramesDropped);
    }

    [Theory]
    [InlineData(0L, 1, 17)]
    [InlineData(16L, 1, 1)]
    [InlineData(17L, 1, 0)]
    [InlineData(0L, 4, 67)]
    [InlineData(40L, 4, 27)]
    public void The_wait_ends_on_or_after_the_frame_never_before(long now, int framesAhead, int expected)
    {
        var pacer = new FramePacer(1000, 60, now: 0);
        Assert.Equal(1, pacer.TakeDue(0, limit: 5));

        Assert.Equal(expected, pacer.MillisecondsUntil(now, framesAhead));
    }

    [Fact]
    public void Waking_after_a_batch_wait_finds_the_whole_batch_due()
    {
        var pacer = new FramePacer(1_000_000, 60, now: 0);
        Assert.Equal(1, pacer.TakeDue(0, limit: 8));

        var wait = pacer.MillisecondsUntil(0, framesAhead: 4);
        Assert.Equal(4, pacer.TakeDue(wait * 1000L, limit: 8));
    }
}
