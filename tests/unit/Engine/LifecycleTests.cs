/*
 * Checks when a component's steps run: creation, enabling, first frame, update, disabling and
 * destruction, along with scene loads, errors and closing. Probes write each step into the journal
 * as label and step name, and the tests compare that list in order. Add attaches a probe and
 * labels it afterwards, so steps that run inside AddComponent appear under the default label "p".
 * World.Frame advances one frame and World.Step advances by seconds.
 */
using Tessarine.Engine;

namespace Tessarine.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> journal = [];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// On an active object the label comes too late for Awake and OnEnable, which are journalled as
    /// "p". On an inactive object those steps wait, and so carry the given label.
    /// </summary>
    private Probe Add(GameObject obj, string label)
    {
        // The journal is shared through a static slot so that creation steps, which run inside AddComponent, can see it.
        shared = journal;
        var p = obj.AddComponent<JournalProbe>();
        p.Label = label;
        return p;
    }

    /// <summary>
    /// Each thread has its own slot, so test classes running in parallel cannot write into each
    /// other's journal. It must be set on the same thread before a JournalProbe is constructed.
    /// </summary>
    [ThreadStatic]
    private static List<string>? shared;

    private sealed class JournalProbe : Probe
    {
        public JournalProbe() => Journal = shared!;
    }

    [Fact]
    public void CreationAndEnableRunInsideTheCall_FirstFrameStepRunsLaterBeforeTheFirstUpdate()
    {
        var obj = new GameObject("a");
        var p = Add(obj, "a");
        Assert.Equal(["p.Awake", "p.OnEnable"], journal);
        p.Label = "a";
        world.Frame();
        world.Frame();
        Assert.Equal(["p.Awake", "p.OnEnable", "a.Start", "a.Update", "a.Update"], journal);
    }

    [Fact]
    public void AnInactiveObjectRunsNoStepsUntilActivated()
    {
        var obj = new GameObject("a");
        obj.SetActive(false);
        var p = Add(obj, "a");
        world.Frame();
        Assert.Empty(journal);
        obj.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], journal);
        Assert.True(p.IsActiveAndEnabled);
    }

    [Fact]
    public void ASceneLoadRunsEveryCreationStepBeforeAnyFirstFrameStep()
    {
        world.Scenes.Register("Main", _ =>
        {
            Add(new GameObject("one"), "one");
            var two = new GameObject("two");
            Add(two, "two");
            Add(new GameObject("child", two), "child");
        });
        world.Scenes.LoadAsync("Main");
        world.Frame();
        var firstStart = journal.FindIndex(s => s.EndsWith(".Start", StringComparison.Ordinal));
        var lastEnable = journal.FindLastIndex(s => s.EndsWith(".OnEnable", StringComparison.Ordinal));
        // Three probes write Awake and OnEnable each, filling entries 0 to 5, so the first Start
        // can come no earlier than entry 6.
        Assert.Equal(6, firstStart);
        Assert.True(lastEnable < firstStart);
        Assert.Equal(3, journal.Count(s => s.EndsWith(".Start", StringComparison.Ordinal)));
    }

    [Fact]
    public void ASceneLoadDestroysTheOldSceneButKeepsSurvivors()
    {
        world.Scenes.Register("A", _ =>
        {
            new GameObject("stays");
            new GameObject("goes");
        });
        world.Scenes.Register("B", _ => new GameObject("new"));
        world.Scenes.Load("A");
        var stays = world.Find("stays")!;
        var goes = world.Find("goes")!;
        // The object is marked after its scene was loaded and before the next load, which is the
        // moment the mark is consulted.
        GameObject.DontDestroyOnLoad(stays);
        world.Scenes.Load("B");
        Assert.True(stays.Alive());
        Assert.False(goes.Alive());
        Assert.NotNull(world.Find("new"));
        Assert.Same(stays, world.Find("stays"));
    }

    [Fact]
    public void DestroyIsImmediate_TheSubtreeIsGoneInsideItsOwnSteps()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent);
        var seenDuringDestroy = new List<string>();
        var probe = Add(child, "child");
        Add(parent, "parent");
        // Drops the creation entries, so that what follows holds nothing but the effects of the
        // destruction.
        journal.Clear();
        child.AddComponent<Hook>().Run = () =>
        {
            seenDuringDestroy.Add($"children={parent.ChildCount}");
            seenDuringDestroy.Add($"found={world.Find("child") is not null}");
            seenDuringDestroy.Add($"alive={child.Alive()}");
        };

        GameObject.Destroy(child);

        // Destruction detaches the object and marks it dead before its OnDestroy steps run, so
        // code in such a step can no longer reach it through its parent or the world.
        Assert.Equal(["children=0", "found=False", "alive=False"], seenDuringDestroy);
        Assert.Equal(["child.OnDisable", "child.OnDestroy"], journal);
        // Plain data such as the name can still be read from a destroyed object.
        Assert.Equal("child", child.Name);
        Assert.False(probe.Alive());

        // Later operations on a destroyed object are harmless.
        child.SetActive(true);
        GameObject.Destroy(child);
        Assert.Equal(2, journal.Count);
    }

    private sealed class Hook : Component
    {
        public Action? Run { get; set; }

        protected internal override void OnDestroy() => Run?.Invoke();
    }

    [Fact]
    public void ADuplicateDestroyedInItsCreationStepIsNeverEnabled()
    {
        var obj = new GameObject("dup");
        shared = journal;
        // Add would be too late here, because OnAwake has to be in place before Awake runs. A
        // ready-made instance is passed instead, and the shared slot is filled by hand for its
        // constructor.
        obj.AddComponent(new JournalProbe { Label = "dup", OnAwake = p => GameObject.Destroy(p.GameObject) });
        world.Frame();
        Assert.Equal(["dup.Awake", "dup.OnDestroy"], journal);
    }

    [Fact]
    public void ADestroyedReferenceReadsAsNone()
    {
        var obj = new GameObject("x");
        var c = obj.AddComponent<Probe>();
        GameObject.Destroy(obj);
        Assert.False(c.Alive());
        // OrNone turns a destroyed object into a real null, which lets the ?. operator work on
        // references that are still held.
        Assert.Null(c.OrNone());
        Assert.Null(obj.OrNone()?.Name);
    }

    [Fact]
    public void DelayedDestroyRemovesTheObjectAtItsMoment()
    {
        var obj = new GameObject("x");
        GameObject.Destroy(obj, 0.5);
        // The steps add up to 0.45 and then 0.55 seconds, on either side of the 0.5 second delay.
        world.Step(0.45);
        Assert.True(obj.Alive());
        world.Step(0.1);
        Assert.False(obj.Alive());
    }

    [Fact]
    public void DisablingAComponentRunsItsDisableStepButKeepsItsRoutines()
    {
        var obj = new GameObject("x");
        var p = Add(obj, "x");
        var ticks = 0;
        p.StartRoutine(Count());
        p.Enabled = false;
        world.Step(0.1);
        Assert.Contains("x.OnDisable", journal);
        Assert.True(ticks > 0);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void AnExceptionInAStepIsCountedAndEndsOnlyThatStep()
    {
        var obj = new GameObject("x");
        // Added before the probe, so that its exception would keep the probe's Start from running
        // if it ended the whole phase.
        obj.AddComponent<Thrower>();
        var p = Add(obj, "after");
        world.Frame();
        Assert.Equal(1, world.Errors.Count);
        Assert.Contains("boom", world.Errors.LastError, StringComparison.Ordinal);
        Assert.Contains("after.Start", journal);
        Assert.True(p.IsActiveAndEnabled);
    }

    private sealed class Thrower : Component
    {
        protected internal override void Start() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void ClosingRaisesPauseAndRunsEveryDisableStep()
    {
        var obj = new GameObject("x");
        Add(obj, "x");
        var paused = new List<bool>();
        world.PauseChanged += paused.Add;
        world.Close();
        Assert.Equal([true], paused);
        Assert.Contains("x.OnDisable", journal);
        // A frame asked for after Close must not reach Update, so the journal stays without that
        // entry.
        world.Frame();
        Assert.DoesNotContain("x.Update", journal);
    }
}
