/*
 * Checks the order and timing of work within a frame: updates, delayed calls, routines, tweens,
 * layout, drawing and window events. A Host component offers methods to schedule and a hook into
 * Update, and what runs appends to one shared log that is compared in order. Time moves when a
 * test calls World.Frame for one frame or World.Step for a number of seconds. Routines are
 * iterators that run inside StartRoutine up to their first wait, so their first entries appear
 * before any frame has passed.
 */
using Tessarine.Engine;

namespace Tessarine.Tests.Engine;

public sealed class SchedulingTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> log = [];
    private readonly Host host;

    public SchedulingTests()
    {
        host = new GameObject("host").AddComponent<Host>();
        // Replaces the host's own list, so that its entries and those of the test bodies land in
        // one sequence.
        host.Log = log;
    }

    public void Dispose() => world.Dispose();

    private sealed class Host : Component
    {
        public List<string> Log { get; set; } = [];

        /// <summary>
        /// Runs in each Update until it is cleared. Tests that want it once set it to null from
        /// inside.
        /// </summary>
        public Action? EachUpdate { get; set; }

        public void A() => Log.Add("A");

        public void B() => Log.Add("B");

        public void C() => Log.Add("C");

        public void SelfCancelling()
        {
            Log.Add("S");
            // The cancel comes from within the running call, when the next repeat must still be
            // stoppable.
            CancelInvoke(SelfCancelling);
        }

        protected internal override void Update() => EachUpdate?.Invoke();
    }

    [Fact]
    public void APhaseOrderHoldsWithinOneFrame()
    {
        // Gets the host's first frame out of the way, so the next one shows the ordinary order.
        world.Frame();
        host.EachUpdate = () =>
        {
            log.Add("update");
            host.EachUpdate = null;
            host.Invoke(host.A, 0);
            host.StartRoutine(Routine());
        };
        world.Frame();
        world.Frame();
        // A was scheduled first but waits for the delay phase after the updates, while the routine
        // runs to its first wait inside the call that starts it.
        Assert.Equal(["update", "routine-start", "A", "routine-next-frame", "end-of-frame"], log);

        IEnumerator<Wait> Routine()
        {
            log.Add("routine-start");
            yield return Wait.NextFrame;
            log.Add("routine-next-frame");
            yield return Wait.EndOfFrame;
            log.Add("end-of-frame");
        }
    }

    /// <summary>
    /// Stands in for a frame system and records when its turn comes. The digit at the start of a
    /// label gives the phase; A has none, but its place is between 3 and 6.
    /// </summary>
    private sealed class PhaseMark(List<string> log, string label) : IFrameSystem
    {
        public void Run(World world) => log.Add(label);
    }

    [Fact]
    public void EveryPhaseRunsInItsPlace_FirstFrameStepsRunBetweenPhases_AndAWaitStartedInAFrameKeepsItsTurn()
    {
        world.Frame();
        world.PointerSystem = new PhaseMark(log, "2 pointer");
        world.TweenSystem = new PhaseMark(log, "6 tweens");
        world.LayoutSystem = new PhaseMark(log, "7 layout");
        world.DrawingSystem = new PhaseMark(log, "7 drawing");
        // Posted work opens the next frame. The object made there gets its Start before the
        // pointer phase and its first Update in the same frame.
        world.Post(() =>
        {
            log.Add("1 posted");
            Made("early");
        });
        host.EachUpdate = () =>
        {
            host.EachUpdate = null;
            log.Add("3 update");
            host.Invoke(host.A, 0);
            host.StartRoutine(NextFrameThenEnd());
            host.StartRoutine(EndOfThisFrame());
            // Made while updates are running, so it gets its Start before the delayed calls but
            // its first Update one frame later.
            Made("late");
        };

        world.Frame();
        log.Add("next frame");
        world.Frame();

        Assert.Equal(
            [
                "1 posted", "early.Start", "2 pointer", "3 update", "routine to its first wait", "early.Update", "late.Start", "A",
                "6 tweens", "7 layout", "7 drawing", "8 end of this frame",
                "next frame",
                "2 pointer", "early.Update", "late.Update", "5 routine", "6 tweens", "7 layout", "7 drawing", "8 end of the next frame",
            ],
            log);

        // Label and journal are set after the probe was attached, so its Awake and OnEnable leave
        // no entry in this log.
        void Made(string label)
        {
            var probe = new GameObject(label).AddComponent<Probe>();
            probe.Label = label;
            probe.Journal = log;
        }

        IEnumerator<Wait> NextFrameThenEnd()
        {
            log.Add("routine to its first wait");
            yield return Wait.NextFrame;
            log.Add("5 routine");
            yield return Wait.EndOfFrame;
            log.Add("8 end of the next frame");
        }

        // Started during the update phase, its wait still ends in the same frame, whereas a wait
        // for the next frame skips the routine phase of the current one.
        IEnumerator<Wait> EndOfThisFrame()
        {
            yield return Wait.EndOfFrame;
            log.Add("8 end of this frame");
        }
    }

    [Fact]
    public void DelayedCallsRunByDueTimeThenInTheOrderOfScheduling()
    {
        // Scheduled first but due last, so the due time must win. A and B share a due time and
        // fall back on the order of scheduling.
        host.Invoke(host.C, 0.2);
        host.Invoke(host.A, 0.1);
        host.Invoke(host.B, 0.1);
        world.Step(0.3);
        Assert.Equal(["A", "B", "C"], log);
    }

    [Fact]
    public void ADelayOfZeroIsNeverInline_AndACallScheduledInTheDelayPhaseWaitsForTheNextFrame()
    {
        host.Invoke(Chain, 0);
        Assert.Empty(log);
        world.Frame();
        Assert.Equal(["chain"], log);
        world.Frame();
        Assert.Equal(["chain", "A"], log);

        // If a zero delay set inside the delay phase ran in the same phase, a call that
        // reschedules itself would never let the frame end.
        void Chain()
        {
            log.Add("chain");
            host.Invoke(host.A, 0);
        }
    }

    [Fact]
    public void DelayedCallsStackAndCancellingRemovesAllOfThatMethod()
    {
        host.Invoke(host.A, 0.1);
        host.Invoke(host.A, 0.2);
        host.Invoke(host.B, 0.1);
        Assert.True(host.IsInvoking(host.A));
        // One cancel removes both pending calls of A and leaves B, which was due at the same time
        // as the first of them.
        host.CancelInvoke(host.A);
        Assert.False(host.IsInvoking(host.A));
        world.Step(0.5);
        Assert.Equal(["B"], log);
    }

    [Fact]
    public void ARepeatingCallCanCancelItselfFromInside()
    {
        host.InvokeRepeating(host.SelfCancelling, 0.1, 0.1);
        world.Step(1);
        Assert.Equal(["S"], log);
    }

    [Fact]
    public void ARepeatingCallRepeatsOnItsInterval()
    {
        host.InvokeRepeating(host.A, 0.8, 0.3);
        // Calls fall due at 0.8, 1.1 and 1.4 seconds; the fourth, at 1.7, lies beyond the step.
        world.Step(1.65);
        Assert.Equal(["A", "A", "A"], log);
    }

    [Fact]
    public void DeactivatingStopsRoutinesButDelayedCallsGoOn()
    {
        var ticks = 0;
        host.StartRoutine(Forever());
        host.Invoke(host.A, 0.2);
        host.GameObject.SetActive(false);
        world.Step(0.5);
        // The single tick comes from inside StartRoutine. Deactivating ends the routine before a
        // frame can resume it, while the delayed call still arrives at 0.2 seconds.
        Assert.Equal(1, ticks);
        Assert.Equal(["A"], log);
        Assert.Equal(0, world.Routines.Count);

        IEnumerator<Wait> Forever()
        {
            while (true)
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void StartingARoutineOnAnInactiveObjectDoesNothing()
    {
        host.GameObject.SetActive(false);
        var r = host.StartRoutine(Body());
        // The caller gets a finished routine rather than null, so it can be checked like any
        // other.
        Assert.True(r.IsDone);
        Assert.Empty(log);

        IEnumerator<Wait> Body()
        {
            log.Add("ran");
            yield break;
        }
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitInsideTheStartingCall()
    {
        var flag = false;
        host.StartRoutine(Body());
        Assert.True(flag);

        IEnumerator<Wait> Body()
        {
            flag = true;
            yield return Wait.ForSeconds(1);
        }
    }

    public static TheoryData<string, int> Waits => new()
    {
        // A wait that already holds costs no frame; a timed wait lasts at least one.
        { "until-true", 0 },
        { "while-false", 0 },
        { "seconds-0", 1 },
        { "next-frame", 1 },
        { "seconds-0.5", 30 },
        { "real-seconds-0.5", 30 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void EachWaitLastsAsLongAsItSays(string kind, int frames)
    {
        // Minus one means not yet resumed. A wait that already holds resumes inside StartRoutine
        // and sets this to the starting frame, which gives a difference of 0.
        long resumedAt = -1;
        var startFrame = world.Clock.FrameCount;
        host.StartRoutine(Body());
        // The limit of 40 lies above the longest expected wait, 30 frames for half a second at 60
        // frames per second, so a wait that never ends fails the test instead of hanging it.
        for (var i = 0; i < 40 && resumedAt < 0; i++)
        {
            world.Frame();
        }

        Assert.Equal(frames, resumedAt - startFrame);

        IEnumerator<Wait> Body()
        {
            yield return kind switch
            {
                "until-true" => Wait.Until(() => true),
                "while-false" => Wait.While(() => false),
                "seconds-0" => Wait.ForSeconds(0),
                "next-frame" => Wait.NextFrame,
                "seconds-0.5" => Wait.ForSeconds(0.5),
                _ => Wait.ForRealSeconds(0.5),
            };
            resumedAt = world.Clock.FrameCount;
        }
    }

    [Fact]
    public void ARoutineCanWaitForAnother()
    {
        host.StartRoutine(Outer());
        world.Step(1);
        Assert.Equal(["inner-done", "outer-done"], log);

        IEnumerator<Wait> Outer()
        {
            // The inner routine starts while this expression is evaluated, so it is already
            // waiting when the outer one begins to wait for it.
            yield return Wait.For(host.StartRoutine(Inner()));
            log.Add("outer-done");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.ForSeconds(0.2);
            log.Add("inner-done");
        }
    }

    [Fact]
    public void StoppingByNameEndsEveryRoutineOfThatName()
    {
        host.StartRoutine(Ticker("a"));
        host.StartRoutine(Ticker("b"));
        host.StartRoutine(Other());
        host.StopRoutine(nameof(Ticker));
        // Each routine logged once when it was started. Those entries are removed so that the log
        // shows what survived the stop.
        log.Clear();
        world.Step(0.1);
        Assert.All(log, s => Assert.Equal("other", s));
        // Assert.All passes on an empty list, so this makes sure the other routine did go on.
        Assert.NotEmpty(log);

        IEnumerator<Wait> Ticker(string name)
        {
            while (true)
            {
                log.Add(name);
                yield return Wait.NextFrame;
            }
        }

        IEnumerator<Wait> Other()
        {
            while (true)
            {
                log.Add("other");
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void DestroyingTheOwnerEndsItsRoutineAtItsNextWait_AndItsDelayedCallsSilently()
    {
        host.Invoke(host.A, 0.1);
        host.StartRoutine(Body());
        world.Step(0.5);
        Assert.Equal(["before", "after-destroy"], log);
        Assert.Equal(0, world.Errors.Count);

        IEnumerator<Wait> Body()
        {
            log.Add("before");
            yield return Wait.NextFrame;
            // The routine destroys its own owner. It carries on to its next yield and is not
            // resumed after that, so "never" stays out of the log. A, due at 0.1 seconds, is
            // dropped without an error.
            GameObject.Destroy(host.GameObject);
            log.Add("after-destroy");
            yield return Wait.NextFrame;
            log.Add("never");
        }
    }

    [Fact]
    public void GameTimeStopsWhileUnfocusedButRealTimeRuns()
    {
        host.Invoke(host.A, 0.1);
        world.SetFocus(false);
        world.Step(1);
        Assert.Empty(log);
        // The last argument is a number of decimal places, which allows for rounding in the summed
        // frame times.
        Assert.Equal(0, world.Clock.Time, 6);
        Assert.Equal(1, world.Clock.RealTime, 6);
        world.SetFocus(true);
        // The delay counts game time, so the second spent unfocused does not use up any of it and
        // the call still needs its full 0.1 seconds.
        world.Step(0.2);
        Assert.Equal(["A"], log);
    }

    /// <summary>
    /// Minimising and a full-screen ad both take the focus away before pausing, and undo the two in
    /// reverse order. A second unfocus changes nothing and raises nothing. Losing focus during a
    /// press cancels the pointer before the focus event.
    /// </summary>
    public static TheoryData<string, string[]> WindowEvents => new()
    {
        { "minimise", ["focus:False", "pause:True"] },
        { "minimise,restore", ["focus:False", "pause:True", "pause:False", "focus:True"] },
        { "unfocus,unfocus,focus", ["focus:False", "focus:True"] },
        { "ad,ad-end", ["focus:False", "pause:True", "pause:False", "focus:True"] },
        { "press,unfocus", ["cancel", "focus:False"] },
    };

    [Theory]
    [MemberData(nameof(WindowEvents))]
    public void WindowEventsRaiseFocusAndPauseInOrderAndOnlyOnAChange(string steps, string[] expected)
    {
        var seen = new List<string>();
        world.FocusChanged += f => seen.Add($"focus:{f}");
        world.PauseChanged += p => seen.Add($"pause:{p}");
        world.PointerCancelled += () => seen.Add("cancel");
        foreach (var step in steps.Split(','))
        {
            switch (step)
            {
                case "minimise": world.SetMinimised(true); break;
                case "restore": world.SetMinimised(false); break;
                case "unfocus": world.SetFocus(false); break;
                case "focus": world.SetFocus(true); break;
                case "ad": world.SetFullScreenAd(true); break;
                case "ad-end": world.SetFullScreenAd(false); break;
                case "press":
                    world.Input.Enqueue(new Tessarine.Engine.Input.InputEvent(Tessarine.Engine.Input.InputEventKind.PointerDown, default));
                    // A queued input event takes effect when a frame reads it, so the press needs
                    // a frame before the next step can cancel it.
                    world.Frame();
                    break;
            }
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void EventsTolerateChangesToTheirListWhileRaised()
    {
        Action? evt = null;
        void Second() => log.Add("second");
        void First()
        {
            log.Add("first");
            // Delegates are immutable, so the raise in progress keeps the list it began with and
            // Second still runs once. The removal shows in the next raise, where First runs alone.
            evt -= Second;
        }

        evt += First;
        evt += Second;
        evt();
        evt?.Invoke();
        Assert.Equal(["first", "second", "first"], log);
    }
}
