namespace Tessarine.Engine.Tweens;

/// <summary>A handle to a sequence: tweens and callbacks laid out on one timeline and played as one animation, which may loop.</summary>
/// <remarks>
/// A sequence is built in the call chain that makes it and cannot change once it plays. Appended steps go after everything so
/// far, inserted ones at a given time, joined ones at the time of the last tween placed. A tween in a sequence is driven by the
/// sequence only: it reads its start value when the sequence reaches it, keeps that start value for every round, and its own
/// kill, pause and play do nothing. Each new round puts the tweens back to their start values first. The sequence ends silently,
/// with no callbacks, as soon as its target or the target of any of its tweens is destroyed.
/// </remarks>
public readonly struct Sequence
{
    private readonly SequenceState? state;
    private readonly int version;

    private Sequence(SequenceState state)
    {
        this.state = state;
        version = state.Version;
    }

    /// <summary>Whether the sequence is still playing or waiting, paused or not.</summary>
    public bool IsActive => Live is not null;

    /// <summary>Whether the sequence is active and not paused.</summary>
    public bool IsPlaying => Live is { Paused: false };

    /// <summary>How many rounds the sequence has finished; after it ends this holds until its instance is reused.</summary>
    public int CompletedLoops => Own?.CompletedLoops ?? 0;

    /// <summary>The length of one round in seconds, its own delay not included.</summary>
    public double Duration => Own?.Duration ?? 0;

    private SequenceState? Own => state is not null && state.Version == version ? state : null;

    private SequenceState? Live => Own is { Ended: false } s ? s : null;

    /// <summary>Makes an empty sequence in the current world.</summary>
    public static Sequence Create() => new(Tweener.For(World.Current).RentSequence());

    /// <summary>Adds <paramref name="tween"/> after everything placed so far.</summary>
    public Sequence Append(Tween tween)
    {
        var s = Building();
        s.Place(tween.TakeForSequence(s), s.Duration);
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at the time of the tween placed last, so that the two play together.</summary>
    public Sequence Join(Tween tween)
    {
        var s = Building();
        s.Place(tween.TakeForSequence(s), s.LastPlacement);
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at <paramref name="time"/> seconds from the start of the sequence.</summary>
    public Sequence Insert(double time, Tween tween)
    {
        RequireTime(time);
        var s = Building();
        s.Place(tween.TakeForSequence(s), time);
        return this;
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> after everything placed so far.</summary>
    public Sequence AppendInterval(double seconds)
    {
        RequireTime(seconds);
        Building().Duration += seconds;
        return this;
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> at the start, moving everything placed so far later.</summary>
    public Sequence PrependInterval(double seconds)
    {
        RequireTime(seconds);
        Building().ShiftAll(seconds);
        return this;
    }

    /// <summary>Adds a call of <paramref name="callback"/> after everything placed so far.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var s = Building();
        s.Place(callback, s.Duration);
        return this;
    }

    /// <summary>Adds a call of <paramref name="callback"/> at <paramref name="time"/> seconds from the start of the sequence.</summary>
    public Sequence InsertCallback(double time, Action callback)
    {
        RequireTime(time);
        ArgumentNullException.ThrowIfNull(callback);
        Building().Place(callback, time);
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before the sequence starts.</summary>
    public Sequence SetDelay(double seconds)
    {
        RequireTime(seconds);
        if (Live is { } s)
        {
            RequireUnplayed(s);
            s.Delay = seconds;
        }

        return this;
    }

    /// <summary>Plays the sequence <paramref name="loops"/> times (-1: without end), each round from the start.</summary>
    public Sequence SetLoops(int loops)
    {
        if (loops is 0 or < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops count rounds: 1 or more, or -1 for a sequence that never ends.");
        }

        if (Live is { } s)
        {
            s.Loops = loops;
        }

        return this;
    }

    /// <summary>Gives the sequence an id, by which it is killed, paused and resumed.</summary>
    public Sequence SetId(object id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (Live is { } s)
        {
            s.Id = id;
        }

        return this;
    }

    /// <summary>Names the target by which the sequence is killed, paused and found; a destroyed target ends it silently.</summary>
    public Sequence SetTarget(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (Live is { } s)
        {
            s.Target = target;
        }

        return this;
    }

    /// <summary>With <paramref name="realTime"/>, the sequence runs on real time, also while game time stands still.</summary>
    public Sequence SetUpdate(bool realTime)
    {
        if (Live is { } s)
        {
            s.RealTime = realTime;
        }

        return this;
    }

    /// <summary>Runs <paramref name="callback"/> at the sequence's first step after its delay.</summary>
    public Sequence OnStart(Action callback)
    {
        if (Live is { } s)
        {
            s.StartCallback = callback;
        }

        return this;
    }

    /// <summary>Runs <paramref name="callback"/> after every step of the sequence.</summary>
    public Sequence OnUpdate(Action callback)
    {
        if (Live is { } s)
        {
            s.UpdateCallback = callback;
        }

        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the last round ends; not when the sequence is killed or loses a target.</summary>
    public Sequence OnComplete(Action callback)
    {
        if (Live is { } s)
        {
            s.CompleteCallback = callback;
        }

        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the sequence ends by completing or by being killed; not when it loses a target.</summary>
    public Sequence OnKill(Action callback)
    {
        if (Live is { } s)
        {
            s.KillCallback = callback;
        }

        return this;
    }

    /// <summary>Ends the sequence where it stands; with <paramref name="complete"/> it first plays the rest of its round at once and completes.</summary>
    public void Kill(bool complete = false) => Live?.Kill(complete);

    /// <summary>Stops the sequence where it stands until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (Live is { } s)
        {
            s.Paused = true;
        }
    }

    /// <summary>Resumes a paused sequence.</summary>
    public void Play()
    {
        if (Live is { } s)
        {
            s.Paused = false;
        }
    }

    private SequenceState Building()
    {
        var s = Live ?? throw new InvalidOperationException("This sequence has ended; make a new one with Sequence.Create().");
        RequireUnplayed(s);
        return s;
    }

    private static void RequireUnplayed(SequenceState s)
    {
        if (s.Started || s.Elapsed > 0)
        {
            throw new InvalidOperationException("A sequence cannot change once it plays; build it in the call chain that makes it.");
        }
    }

    private static void RequireTime(double seconds)
    {
        if (!double.IsFinite(seconds) || seconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Times in a sequence are finite numbers of seconds, 0 or more.");
        }
    }
}
