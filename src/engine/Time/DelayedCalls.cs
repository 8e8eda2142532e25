namespace Tessarine.Engine;

/// <summary>Delayed and repeating calls, identified by their method, and delayed destroys, all run in the frame's delay phase on game time.</summary>
/// <remarks>Calls run by due time, then in the order they were scheduled; what is scheduled during the phase waits for the next frame.</remarks>
public sealed class DelayedCalls
{
    private readonly World world;
    private readonly List<Entry> entries = new(64);
    private readonly List<Entry> due = new(64);
    private long sequence;
    private long phaseStart = long.MaxValue;

    internal DelayedCalls(World world) => this.world = world;

    /// <summary>How many calls are scheduled.</summary>
    public int Count => entries.Count;

    /// <summary>Calls <paramref name="method"/> once after <paramref name="delay"/> seconds of game time; a delay of 0 runs in the next delay phase, never inside this call.</summary>
    public void Schedule(Component owner, Action method, double delay) => Add(owner, method, null, delay, -1);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/> seconds and then every <paramref name="interval"/> seconds.</summary>
    public void ScheduleRepeating(Component owner, Action method, double delay, double interval)
    {
        if (interval <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(interval), interval, "A repeating call needs an interval above 0; use Schedule for a single call.");
        }

        Add(owner, method, null, delay, interval);
    }

    internal void ScheduleDestroy(GameObject obj, double delay) => Add(null, null, obj, delay, -1);

    private void Add(Component? owner, Action? method, GameObject? victim, double delay, double interval)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(delay);
        entries.Add(new Entry
        {
            Owner = owner,
            Method = method,
            Victim = victim,
            Due = world.Clock.Time + delay,
            Interval = interval,
            Sequence = sequence++,
        });
    }

    /// <summary>Removes every scheduled call of <paramref name="method"/> on its target, also one that is running now.</summary>
    public void Cancel(Action method)
    {
        ArgumentNullException.ThrowIfNull(method);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (SameMethod(entries[i].Method, method))
            {
                entries[i].Cancelled = true;
                entries.RemoveAt(i);
            }
        }
    }

    /// <summary>Removes every scheduled call owned by <paramref name="owner"/>.</summary>
    public void CancelAll(Component owner)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(entries[i].Owner, owner))
            {
                entries[i].Cancelled = true;
                entries.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether a call of <paramref name="method"/> on its target is scheduled.</summary>
    public bool IsScheduled(Action method)
    {
        foreach (var e in entries)
        {
            if (SameMethod(e.Method, method))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether any call owned by <paramref name="owner"/> is scheduled.</summary>
    public bool IsScheduled(Component owner)
    {
        foreach (var e in entries)
        {
            if (ReferenceEquals(e.Owner, owner))
            {
                return true;
            }
        }

        return false;
    }

    private static bool SameMethod(Action? a, Action b) =>
        a is not null && a.Method == b.Method && ReferenceEquals(a.Target, b.Target);

    internal void Run()
    {
        var now = world.Clock.Time;
        phaseStart = sequence;
        foreach (var e in entries)
        {
            if (e.Due <= now + 1e-9 && e.Sequence < phaseStart)
            {
                due.Add(e);
            }
        }

        if (due.Count == 0)
        {
            phaseStart = long.MaxValue;
            return;
        }

        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        foreach (var e in due)
        {
            if (e.Cancelled)
            {
                continue;
            }

            if (e.Victim is not null)
            {
                entries.Remove(e);
                GameObject.Destroy(e.Victim);
                continue;
            }

            if (!e.Owner.Alive())
            {
                entries.Remove(e);
                continue;
            }

            if (e.Interval > 0)
            {
                e.Due += e.Interval;
            }
            else
            {
                entries.Remove(e);
            }

            world.Errors.Run(e.Method!, e.Owner);
        }

        due.Clear();
        phaseStart = long.MaxValue;
    }

    private sealed class Entry
    {
        public Component? Owner;
        public Action? Method;
        public GameObject? Victim;
        public double Due;
        public double Interval;
        public long Sequence;
        public bool Cancelled;
    }
}
