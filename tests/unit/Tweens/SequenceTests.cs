/*
 * Checks how a Sequence lays tweens, intervals and callbacks on one timeline and then plays them
 * as a single animation. A test builds the sequence in one call chain, steps the world with
 * Frames, and compares positions or the frame numbers recorded by callbacks with the placement
 * times multiplied by 60. Building has to be finished before the first frame, because a playing
 * sequence refuses additions. Once a tween is appended, the sequence owns it: pausing, killing and
 * completing go through the sequence, not through the tween's own handle.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using TweenService = Tessarine.Engine.Tweens.Tweener;

namespace Tessarine.Tests.Tweens;

public class SequenceTests : TweenWorld
{
    [Fact]
    public void APieceEnteringRisesAndSettlesBackWithinItsSequence()
    {
        var piece = NewRect("Cube");
        piece.SizeDelta = new Vector2(32, 37);
        var settled = -1L;
        var rest = Vector2.Zero;
        var sequence = Sequence.Create()
            .Append(piece.LocalMove(rest + new Vector2(0, 35), 0.4))
            .Insert(0, piece.Resize(new Vector2(80, 90), 0.25).SetEase(EaseType.OutSine))
            .Insert(0.12, piece.Rotate(10, 0.25))
            .Insert(0.15, piece.Resize(new Vector2(90, 100), 0.25))
            .Insert(0.38, piece.Rotate(0, 0.13))
            .Insert(0.43, piece.Resize(new Vector2(80, 90), 0.12))
            .Insert(0.43, piece.LocalMove(rest, 0.12).SetEase(EaseType.InSine))
            .OnComplete(() => settled = World.Clock.FrameCount);
        // The duration is the latest end of the steps, not their sum: the last resize and the last
        // move both end at 0.43 + 0.12 = 0.55 s, which is frame 33.
        Assert.Equal(0.55, sequence.Duration, 9);

        // Frame 24 is 0.4 s, when the first move and the second resize have just ended and the
        // closing steps at 0.43 s have not begun. The two opening resizes overlap from 0.15 s to
        // 0.25 s on the same property.
        Frames(24);
        Assert.Equal(35f, piece.LocalPosition.Y, 3);
        Assert.Equal(new Vector2(90, 100), piece.SizeDelta);
        Frames(9);
        Assert.Equal(33, settled);
        Assert.Equal(rest, piece.LocalPosition);
        Assert.Equal(new Vector2(80, 90), piece.SizeDelta);
        Assert.Equal(0f, piece.LocalRotation);
    }

    /// <summary>
    /// Rows give the layout, the total duration, and the frames in which the 0.2 s and 0.3 s tweens
    /// start. A start time of T falls in frame T * 60, with time 0 reached in frame 1. For
    /// "interval between", the second tween starts at 0.2 + 0.5 = 0.7 s, frame 42, and ends at 1.0
    /// s. Join takes the start time of the step placed before it, even one placed by Insert.
    /// </summary>
    public static TheoryData<string, Func<Sequence, Tween, Tween, Sequence>, double, int, int> Layouts() => new()
    {
        { "append twice", (s, a, b) => s.Append(a).Append(b), 0.5, 1, 12 },
        { "join", (s, a, b) => s.Append(a).Join(b), 0.3, 1, 1 },
        { "insert", (s, a, b) => s.Append(a).Insert(1, b), 1.3, 1, 60 },
        { "interval between", (s, a, b) => s.Append(a).AppendInterval(0.5).Append(b), 1.0, 1, 42 },
        { "prepended interval", (s, a, b) => s.Append(a).Append(b).PrependInterval(0.5), 1.0, 30, 42 },
        { "own delay", (s, a, b) => s.Append(a).Append(b.SetDelay(0.1)), 0.6, 1, 18 },
        { "joined to an insert", (s, a, b) => s.Insert(0.5, a).Join(b), 0.8, 30, 30 },
    };

    /// <summary>A step placed at time T plays from the frame in which the timeline reaches T; the first frame reaches 1/60 s.</summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void StepsArePlacedOnTheTimeline(string name, Func<Sequence, Tween, Tween, Sequence> build, double duration, int firstStarts, int secondStarts)
    {
        _ = name;
        var startedA = -1L;
        var startedB = -1L;
        var a = 0f;
        var b = 0f;
        var ta = Tween.To(() => a, v => a = v, 1, 0.2).OnStart(() => startedA = World.Clock.FrameCount);
        var tb = Tween.To(() => b, v => b = v, 1, 0.3).OnStart(() => startedB = World.Clock.FrameCount);
        var sequence = build(Sequence.Create(), ta, tb);
        Assert.Equal(duration, sequence.Duration, 9);

        // 90 frames are 1.5 s, longer than the longest layout of 1.3 s, so both tweens have
        // reached 1.
        Frames(90);
        Assert.Equal(firstStarts, startedA);
        Assert.Equal(secondStarts, startedB);
        Assert.Equal((1f, 1f), (a, b));
    }

    /// <summary>
    /// Callbacks are ordered by their time on the timeline, not by the order in which they were
    /// added. A round lasts 0.1 s, so frame 6 ends the first round and opens the second: "end 6"
    /// has to come before "start 6", and "complete" follows the last callback of the final round.
    /// </summary>
    [Fact]
    public void CallbacksFireAtTheirTimesInEveryRound()
    {
        var calls = new List<string>();
        var sequence = Sequence.Create()
            .AppendInterval(0.1)
            .AppendCallback(() => calls.Add($"end {World.Clock.FrameCount}"))
            .InsertCallback(0.05, () => calls.Add($"mid {World.Clock.FrameCount}"))
            .InsertCallback(0, () => calls.Add($"start {World.Clock.FrameCount}"))
            .SetLoops(2)
            .OnComplete(() => calls.Add("complete"));

        Frames(12);
        Assert.Equal(["start 1", "mid 3", "end 6", "start 6", "mid 9", "end 12", "complete"], calls);
        Assert.Equal(2, sequence.CompletedLoops);
    }

    [Fact]
    public void EachRoundStartsAgainFromTheStartValues()
    {
        // A trail: along x, then along y, restarted forever.
        var trail = NewRect("Trail");
        var sequence = Sequence.Create()
            .Append(trail.LocalMoveX(100, 0.1).SetEase(EaseType.Linear))
            .Append(trail.LocalMoveY(50, 0.1).SetEase(EaseType.Linear))
            .SetLoops(-1);
        // Frame 11 is five frames into the second leg, which lasts six, hence 5/6 of the way to 50
        // on y.
        Frames(11);
        Assert.Equal(100f, trail.LocalPosition.X, 3);
        Assert.Equal(50f * 5 / 6, trail.LocalPosition.Y, 3);

        // Frame 15 is 0.05 s into the second round. X is halfway again and y is back at 0,
        // although no step moves y back: the new round itself restores the start values.
        Frames(4);
        Assert.Equal(new Vector2(50, 0), trail.LocalPosition);
        // 144 frames in total are 2.4 s, exactly twelve rounds of 0.2 s, so the position read is
        // the start of round thirteen and not the end of round twelve.
        Frames(129);
        Assert.Equal(Vector2.Zero, trail.LocalPosition);
        Assert.Equal(12, sequence.CompletedLoops);
        Assert.True(sequence.IsActive);
    }

    /// <summary>
    /// One round lasts 0.08 + 0.08 + 0.03 = 0.19 s, and seven last 1.33 s or 79.8 frames, so
    /// completion falls in frame 80. Rounding each round up to whole frames would take 12 * 7 = 84
    /// frames instead.
    /// </summary>
    [Fact]
    public void AShakeOfThreeTurnsPlayedSevenTimesEndsAtRest()
    {
        var rect = NewRect();
        var done = -1L;
        Sequence.Create()
            .Append(rect.Rotate(-3, 0.08))
            .Append(rect.Rotate(3, 0.08))
            .Append(rect.Rotate(0, 0.03))
            .SetLoops(7)
            .OnComplete(() => done = World.Clock.FrameCount);
        Frames(79);
        Assert.Equal(-1, done);
        Frames(1);
        Assert.Equal(80, done);
        Assert.Equal(0f, rect.LocalRotation);
    }

    [Fact]
    public void ATweenInASequenceReadsItsStartWhenReachedAndAnswersOnlyToTheSequence()
    {
        var rect = NewRect();
        var inner = rect.ScaleX(3, 0.2).SetEase(EaseType.Linear);
        var sequence = Sequence.Create().AppendInterval(0.1).Append(inner);
        Frames(3);
        // Changed while the interval still runs. The inner tween reads its start only at 0.1 s, so
        // it runs from 2 to 3 and shows 2.5 halfway; with the scale of 1 it had at creation it
        // would show 2.
        rect.LocalScale = new Vector2(2, 1);

        // A nested tween ignores its own handle, and killing by target does not count it, so the
        // sequence plays on.
        inner.Kill();
        inner.Pause();
        Assert.Equal(0, TweenService.Kill(rect));
        Frames(9);
        Assert.Equal(2.5f, rect.LocalScale.X, 4);
        Assert.True(inner.IsPlaying);

        sequence.Pause();
        Assert.False(inner.IsPlaying);
        Frames(30);
        Assert.Equal(2.5f, rect.LocalScale.X, 4);
        sequence.Play();
        Frames(6);
        Assert.Equal(3f, rect.LocalScale.X);
        Assert.False(inner.IsActive);
    }

    [Theory]
    [InlineData(false, 50f, new[] { "kill" })]
    [InlineData(true, 100f, new[] { "late", "complete", "kill" })]
    public void AKilledSequenceCompletesOnlyWhenAskedTo(bool complete, float x, string[] events)
    {
        var rect = NewRect();
        var seen = new List<string>();
        var sequence = Sequence.Create()
            .Append(rect.AnchorPosX(100, 0.2).SetEase(EaseType.Linear))
            .InsertCallback(0.15, () => seen.Add("late"))
            .OnComplete(() => seen.Add("complete"))
            .OnKill(() => seen.Add("kill"));
        Frames(6);

        // Killed at 0.1 s of 0.2 s. Without completion x stays at 50 and only OnKill runs; with
        // completion the timeline is played to its end, so the callback still ahead at 0.15 s
        // fires before OnComplete and OnKill.
        sequence.Kill(complete);
        Frames(30);
        Assert.Equal(x, rect.AnchoredPosition.X, 3);
        Assert.Equal(events, seen);
    }

    [Fact]
    public void ASequenceEndsSilentlyWhenAnyOfItsObjectsIsDestroyed()
    {
        var hand = NewRect("Hand");
        var copy = NewRect("Copy");
        var events = new List<string>();
        var sequence = Sequence.Create()
            .Append(copy.LocalMove(new Vector2(100, 0), 1))
            .Insert(0, hand.Scale(2, 1))
            .SetLoops(-1)
            .OnComplete(() => events.Add("complete"))
            .OnKill(() => events.Add("kill"));
        Frames(10);

        // Only one of the two targets goes, yet the whole sequence stops: the surviving copy stays
        // where it was, and neither OnComplete nor OnKill runs.
        GameObject.Destroy(hand.GameObject);
        var placed = copy.LocalPosition;
        Frames(10);
        Assert.False(sequence.IsActive);
        Assert.Equal(placed, copy.LocalPosition);
        Assert.Empty(events);
    }

    [Fact]
    public void ASequenceRefusesChangesOnceItPlaysAndTweensItCannotLayOut()
    {
        var rect = NewRect();
        var playing = rect.Scale(2, 1);
        var sequence = Sequence.Create().Append(rect.Scale(3, 1));
        Frames(1);

        Assert.Throws<InvalidOperationException>(() => sequence.Append(rect.Resize(Vector2.One, 1)));
        // Refused as nested steps are a tween that already plays, one that loops without end and
        // one whose duration depends on its distance, since the last two have no length known
        // while the timeline is built.
        Assert.Throws<InvalidOperationException>(() => Sequence.Create().Append(playing));
        Assert.Throws<InvalidOperationException>(() => Sequence.Create().Append(rect.Rotate(9, 1).SetLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => Sequence.Create().Append(rect.Rotate(9, 1).SetSpeedBased()));
        // A tween belongs to one sequence at most, and after Append its delay is part of a fixed
        // layout and can't be changed.
        var nested = rect.ScaleX(1, 1);
        Sequence.Create().Append(nested);
        Assert.Throws<InvalidOperationException>(() => Sequence.Create().Append(nested));
        Assert.Throws<InvalidOperationException>(() => nested.SetDelay(1));
    }

    [Fact]
    public void AZeroLengthTweenInASequenceWaitsForItsTime()
    {
        var rect = NewRect();
        rect.LocalScale = Vector2.One;
        // A loose tween of no length takes its end value as soon as it is made, but here the scale
        // must still be one after Append and change only in frame 6, when the timeline reaches 0.1
        // s.
        Sequence.Create().AppendInterval(0.1).Append(rect.Scale(0, 0));
        Assert.Equal(Vector2.One, rect.LocalScale);
        Frames(5);
        Assert.Equal(Vector2.One, rect.LocalScale);
        Frames(1);
        Assert.Equal(Vector2.Zero, rect.LocalScale);
    }
}
