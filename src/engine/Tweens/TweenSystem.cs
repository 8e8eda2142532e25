namespace Tessarine.Engine.Tweens;

/// <summary>Runs a world's tweens and sequences in the frame's tween phase, in the order they were made, from pools sized at start.</summary>
/// <remarks>
/// Tweens advance on game time, in the tween phase. Tweens set to real time advance on real time: in the tween phase while game
/// time runs, and in the world's real-time step while it stands still (the tween phase is then skipped). What is made while the
/// tweens are stepped waits for the next frame. Ended tweens go back to their pools at the end of each pass.
/// </remarks>
public sealed class TweenSystem : IFrameSystem
{
    /// <summary>The number of tweens the pool holds from the start.</summary>
    public const int DefaultTweenCapacity = 500;

    /// <summary>The number of sequences the pool holds from the start.</summary>
    public const int DefaultSequenceCapacity = 50;

    private readonly List<Animation> active;
    private readonly Queue<TweenState> freeTweens;
    private readonly Queue<SequenceState> freeSequences;

    internal TweenSystem(World world, int tweenCapacity, int sequenceCapacity)
    {
        World = world;
        active = new List<Animation>(tweenCapacity + sequenceCapacity);
        freeTweens = new Queue<TweenState>(tweenCapacity);
        freeSequences = new Queue<SequenceState>(sequenceCapacity);
        SetCapacity(tweenCapacity, sequenceCapacity);
        world.TweenSystem = this;
        world.RealTimeUpdate += RunRealTime;
    }

    /// <summary>The world whose clocks drive these tweens and whose error sink hears their callbacks' faults.</summary>
    public World World { get; }

    /// <summary>How many tween instances the pool has made, in use or free.</summary>
    public int TweenCapacity { get; private set; }

    /// <summary>How many sequence instances the pool has made, in use or free.</summary>
    public int SequenceCapacity { get; private set; }

    /// <summary>How many tweens and sequences run on their own (not inside a sequence), paused ones included.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var a in active)
            {
                if (a.Running && !a.TargetsDestroyed())
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Grows the pools to hold at least this many tweens and sequences; they never shrink, and grow by themselves when a frame needs more.</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tweens);
        ArgumentOutOfRangeException.ThrowIfNegative(sequences);
        while (TweenCapacity < tweens)
        {
            freeTweens.Enqueue(new TweenState(this));
            TweenCapacity++;
        }

        while (SequenceCapacity < sequences)
        {
            freeSequences.Enqueue(new SequenceState(this));
            SequenceCapacity++;
        }

        if (active.Capacity < tweens + sequences)
        {
            active.Capacity = tweens + sequences;
        }
    }

    /// <inheritdoc />
    public void Run(World world) => Pass(realTimeOnly: false);

    private void RunRealTime()
    {
        if (!World.Clock.GameTimeRuns)
        {
            Pass(realTimeOnly: true);
        }
    }

    private void Pass(bool realTimeOnly)
    {
        var gameStep = World.Clock.DeltaTime;
        var realStep = World.Clock.RealDeltaTime;
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var a = active[i];
            if (!a.Running || (realTimeOnly && !a.RealTime))
            {
                continue;
            }

            a.Advance(a.RealTime ? realStep : gameStep);
        }

        Compact();
    }

    /// <summary>Drops ended tweens and those a sequence has taken over from the list, keeping the order of the rest.</summary>
    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var a = active[i];
            if (a.Running)
            {
                active[kept++] = a;
            }
            else if (a.Parent is null)
            {
                Release(a);
            }
        }

        active.RemoveRange(kept, active.Count - kept);
    }

    internal void Release(Animation a)
    {
        if (a is SequenceState sequence)
        {
            sequence.ReleaseChildren(this);
            freeSequences.Enqueue(sequence);
        }
        else
        {
            freeTweens.Enqueue((TweenState)a);
        }
    }

    internal TweenState RentTween()
    {
        if (!freeTweens.TryDequeue(out var tween))
        {
            tween = new TweenState(this);
            TweenCapacity++;
        }

        tween.Reset();
        active.Add(tween);
        return tween;
    }

    internal SequenceState RentSequence()
    {
        if (!freeSequences.TryDequeue(out var sequence))
        {
            sequence = new SequenceState(this);
            SequenceCapacity++;
        }

        sequence.Reset();
        active.Add(sequence);
        return sequence;
    }

    /// <summary>Kills the tweens and sequences of <paramref name="target"/> (for an object, also those of its components); returns how many.</summary>
    /// <remarks>Tweens inside a sequence belong to the sequence and are left alone. A kill with <paramref name="complete"/> first jumps each to its end and fires its completion callback.</remarks>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var count = 0;
        var n = active.Count;
        for (var i = 0; i < n; i++)
        {
            var a = active[i];
            if (a.Running && a.HasTarget(target) && !a.TargetsDestroyed())
            {
                a.Kill(complete);
                count++;
            }
        }

        return count;
    }

    /// <summary>Kills the tweens and sequences given the id <paramref name="id"/>; returns how many.</summary>
    public int KillById(object id, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(id);
        var count = 0;
        var n = active.Count;
        for (var i = 0; i < n; i++)
        {
            var a = active[i];
            if (a.Running && Equals(a.Id, id) && !a.TargetsDestroyed())
            {
                a.Kill(complete);
                count++;
            }
        }

        return count;
    }

    /// <summary>Pauses or resumes the tweens and sequences matched by target or by id; returns how many.</summary>
    internal int SetPaused(object target, bool byId, bool paused)
    {
        ArgumentNullException.ThrowIfNull(target);
        var count = 0;
        foreach (var a in active)
        {
            if (a.Running && (byId ? Equals(a.Id, target) : a.HasTarget(target)))
            {
                a.Paused = paused;
                count++;
            }
        }

        return count;
    }

    /// <summary>Pauses the tweens and sequences of <paramref name="target"/> where they stand; returns how many.</summary>
    public int Pause(object target) => SetPaused(target, byId: false, paused: true);

    /// <summary>Resumes the paused tweens and sequences of <paramref name="target"/>; returns how many.</summary>
    public int Play(object target) => SetPaused(target, byId: false, paused: false);

    /// <summary>Pauses the tweens and sequences given the id <paramref name="id"/>; returns how many.</summary>
    public int PauseById(object id) => SetPaused(id, byId: true, paused: true);

    /// <summary>Resumes the tweens and sequences given the id <paramref name="id"/>; returns how many.</summary>
    public int PlayById(object id) => SetPaused(id, byId: true, paused: false);

    /// <summary>Whether a tween or sequence of <paramref name="target"/> (for an object, of one of its components) runs, paused or not.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        foreach (var a in active)
        {
            if (a.Running && a.HasTarget(target) && !a.TargetsDestroyed())
            {
                return true;
            }
        }

        return false;
    }
}
