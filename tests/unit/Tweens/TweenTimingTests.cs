/*
 * Checks the timing of a single tween: delays, start values, easing, loops, completion and the
 * order of its callbacks. Most tests animate the shared value field through ValueTo, step a number
 * of 1/60 s frames, and compare the field with a result that follows from elapsed time over
 * duration. The test framework creates a new instance for each case, so the field starts at 0. A
 * tween reads its start at its first step, not when it is made, and several tests depend on that.
 */
using Tessarine.Engine.Tweens;

namespace Tessarine.Tests.Tweens;

public class TweenTimingTests : TweenWorld
{
    private float value;

    private Tween ValueTo(float end, double duration) => Tween.To(() => value, v => value = v, end, duration);

    [Fact]
    public void ATweenEndsOnItsLastFrameExactlyAtItsEndValueWithTheDefaultEasing()
    {
        var completed = 0;
        var tween = ValueTo(1, 0.5).OnComplete(() => completed++);

        Frames(15);
        // Half the time gives 0.75, so the default easing slows towards the end, in line with 1 -
        // (1 - 0.5)² = 0.75; linear would give 0.5.
        Assert.Equal(0.75f, value, 5);
        Frames(14);
        Assert.True(tween.IsActive);
        Assert.Equal(0, completed);

        Frames(1);
        Assert.Equal(1f, value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void TheStartValueIsReadAtTheFirstStepAfterTheDelay()
    {
        var started = 0;
        ValueTo(10, 0.5).SetEase(EaseType.Linear).SetDelay(0.1).OnStart(() => started++);
        Frames(3);
        // Changed during the delay of 6 frames. Frame 6 only reads the start, with no time
        // elapsed, so the value stays 5; 15 frames later it is halfway from 5 to 10, at 7.5.
        value = 5;
        Frames(2);
        Assert.Equal(0, started);
        Assert.Equal(5, value);

        Frames(1);
        Assert.Equal(1, started);
        Assert.Equal(5, value);

        Frames(15);
        Assert.Equal(7.5f, value, 4);
        Frames(15);
        Assert.Equal(10, value);
        Assert.Equal(1, started);
    }

    /// <summary>
    /// Outcomes for a start of 2 and an end of 8. The plain row shows that the value is written on
    /// creation, so later options have to work from the original 2: relative gives 2 + 8 = 10, not
    /// 16. From(5) swaps the direction and ends on the value found, 2, and a delay puts the 2 back
    /// until it has passed.
    /// </summary>
    public static TheoryData<string, Func<Tween, Tween>, float> InstantCases() => new()
    {
        { "plain", t => t, 8 },
        { "relative", t => t.SetRelative(), 10 },
        { "from", t => t.From(5), 2 },
        { "even yoyo rounds", t => t.SetLoops(2, LoopType.Yoyo), 2 },
        { "odd yoyo rounds", t => t.SetLoops(3, LoopType.Yoyo), 8 },
        { "delayed", t => t.SetDelay(0.05), 2 },
    };

    [Theory]
    [MemberData(nameof(InstantCases))]
    public void ATweenOfNoLengthTakesItsOutcomeInsideTheCallChainThatMakesIt(string name, Func<Tween, Tween> configure, float expected)
    {
        _ = name;
        value = 2;
        configure(ValueTo(8, 0));
        Assert.Equal(expected, value);
    }

    [Fact]
    public void ATweenOfNoLengthCompletesAtItsFirstStepWithoutWritingAgain()
    {
        var events = new List<string>();
        ValueTo(1, 0)
            .OnStart(() => events.Add("start"))
            .OnUpdate(() => events.Add("update"))
            .OnComplete(() => events.Add("complete"));
        Assert.Equal(1, value);
        Assert.Empty(events);

        // Overwrites the result to show that the first step runs the callbacks but does not write
        // the end value a second time.
        value = 0;
        Frames(1);
        Assert.Equal(["start", "update", "complete"], events);
        Assert.Equal(0, value);
    }

    [Fact]
    public void OverlappingTweensAllRunInCreationOrderAndAllComplete()
    {
        var completions = new List<int>();
        ValueTo(10, 0.2).SetEase(EaseType.Linear).OnComplete(() => completions.Add(1));
        ValueTo(20, 0.2).SetEase(EaseType.Linear).OnComplete(() => completions.Add(2));

        // The second reads its start after the first's first step (10 / 12) and writes last.
        Frames(6);
        // About 0.833 + 19.167 / 2 = 10.417. Had the second tween read its start at creation, it
        // would be 10.
        Assert.Equal((10f / 12) + ((20f - (10f / 12)) / 2), value, 4);
        Frames(6);
        Assert.Equal([1, 2], completions);
        Assert.Equal(20, value);
    }

    [Fact]
    public void ATweenMadeInTheTweenPhaseStartsInTheNextFrame()
    {
        // A landing: lift for 0.15 s, then settle for 0.15 s, started by the lift's completion.
        var landedAt = -1L;
        // The lift ends in frame 9, and the tween made in its callback takes its first step in
        // frame 10, so its 9 frames end in frame 18. Stepping it already in frame 9 would land it
        // in frame 17.
        ValueTo(10, 0.15).OnComplete(() => ValueTo(2, 0.15).OnComplete(() => landedAt = World.Clock.FrameCount));
        Frames(9);
        Assert.Equal(10, value);

        Frames(8);
        Assert.Equal(-1, landedAt);
        Frames(1);
        Assert.Equal(18, landedAt);
        Assert.Equal(2, value);
    }

    [Theory]
    [InlineData(false, 0.5f, new[] { "kill" })]
    [InlineData(true, 1f, new[] { "complete", "kill" })]
    public void AKilledTweenCompletesOnlyWhenAskedTo(bool complete, float expected, string[] events)
    {
        var seen = new List<string>();
        var tween = ValueTo(1, 0.2).SetEase(EaseType.Linear)
            .OnComplete(() => seen.Add("complete"))
            .OnKill(() => seen.Add("kill"));
        Frames(6);

        // Halfway through, a plain kill leaves the value at 0.5 and runs OnKill alone, while a
        // completing kill first writes the end value and runs OnComplete.
        tween.Kill(complete);
        Frames(20);
        Assert.Equal(expected, value, 4);
        Assert.Equal(events, seen);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void CallbacksRunInOrderAroundTheSteps()
    {
        var events = new List<string>();
        ValueTo(1, 0.05)
            .OnStart(() => events.Add("start"))
            .OnUpdate(() => events.Add("update " + value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)))
            .OnComplete(() => events.Add("complete"))
            .OnKill(() => events.Add("kill"))
            .SetEase(EaseType.Linear);
        // The tween needs 3 frames; the other 2 show that nothing runs after the kill callback.
        // Updates see the value already written for their frame, and OnKill also runs after a
        // normal completion.
        Frames(5);
        Assert.Equal(["start", "update 0.33", "update 0.67", "update 1", "complete", "kill"], events);
    }

    [Fact]
    public void AFaultInACallbackIsReportedAndEndsOnlyThatCallback()
    {
        var other = 0f;
        var completed = false;
        ValueTo(1, 0.1).OnUpdate(() => throw new InvalidOperationException("boom")).OnComplete(() => completed = true);
        Tween.To(() => other, v => other = v, 1, 0.1);

        // The callback throws in each of the 6 frames, yet its own tween and the other one both
        // finish.
        Frames(6);
        Assert.Equal(6, World.Errors.Count);
        Assert.All(Faults, f => Assert.Equal("boom", f.Message));
        // TweenWorld.Dispose fails a test that leaves faults in the list, so the expected ones are
        // removed.
        Faults.Clear();
        Assert.True(completed);
        Assert.Equal(1, value);
        Assert.Equal(1, other);
    }

    /// <summary>
    /// A round is 6 frames, so frame 8 is a third of the way into round two: Restart shows 1/3,
    /// Yoyo on its way back shows 2/3. Yoyo ends on the end value after an odd number of rounds and
    /// on the start value after an even one.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 8, 0.3333f, 1)]
    [InlineData(LoopType.Yoyo, 3, 8, 0.6667f, 1)]
    [InlineData(LoopType.Yoyo, 3, 14, 0.3333f, 2)]
    [InlineData(LoopType.Restart, 3, 18, 1f, 3)]
    [InlineData(LoopType.Yoyo, 3, 18, 1f, 3)]
    [InlineData(LoopType.Yoyo, 2, 12, 0f, 2)]
    public void LoopsRestartOrGoBackAndForth(LoopType type, int loops, int frames, float expected, int rounds)
    {
        var tween = ValueTo(1, 0.1).SetEase(EaseType.Linear).SetLoops(loops, type);
        Frames(frames);
        Assert.Equal(expected, value, 3);
        Assert.Equal(rounds, tween.CompletedLoops);
    }

    [Fact]
    public void ATweenLoopingWithoutEndNeverCompletes()
    {
        var completed = false;
        var tween = ValueTo(1, 0.1).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        Frames(600);
        Assert.True(tween.IsActive);
        Assert.False(completed);
        Assert.Equal(100, tween.CompletedLoops);
    }

    [Fact]
    public void ASpeedBasedTweenTakesItsDurationFromTheDistanceAtItsStart()
    {
        value = 4;
        // SetSpeedBased turns the second argument into units per second: 10 units at 20 per second
        // take 0.5 s, or 30 frames.
        var tween = ValueTo(14, 20).SetSpeedBased().SetEase(EaseType.Linear);
        Frames(15);
        Assert.Equal(9f, value, 4);
        Frames(14);
        Assert.True(tween.IsActive);
        Frames(1);
        Assert.Equal(14, value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void RelativeEndsAndFromStartsAreTakenFromTheValueAtTheStart()
    {
        value = 3;
        ValueTo(2, 0.1).SetRelative().SetDelay(0.05);
        // Changed before the delay is over, so the relative end is 4 + 2 = 6 and not 3 + 2 = 5.
        value = 4;
        Frames(12);
        Assert.Equal(6, value);

        // From writes its start at once and runs towards the value held before, here 6; the end of
        // 0 given to ValueTo is not used.
        var from = ValueTo(0, 0.1).From(10);
        Assert.Equal(10, value);
        Frames(6);
        Assert.Equal(6, value);
        Assert.False(from.IsActive);
    }

    [Fact]
    public void OptionsThatShapeTheStartAreRefusedOnceTheTweenPlays()
    {
        var tween = ValueTo(1, 1);
        Frames(1);
        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1));
        Assert.Throws<InvalidOperationException>(() => tween.SetRelative());
        Assert.Throws<InvalidOperationException>(() => tween.From(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => ValueTo(1, -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => ValueTo(1, 1).SetLoops(0));
        // The start value has to match the tween's type, so a float is refused for a Vector2
        // tween.
        Assert.Throws<ArgumentException>(() => Tween.To(() => System.Numerics.Vector2.Zero, _ => { }, System.Numerics.Vector2.One, 1).From(2f));
    }
}
