/*
 * Drives iterator bodies through the waits they yield. Start adds a routine to the shared active
 * list and advances it at once; later, Run resumes those whose wait is over, and RunEndOfFrame
 * those that yielded EndOfFrame. Advance alone moves a body and stores its next wait. Ending a
 * routine only marks it, and Compact removes marked ones after a pass, so list positions hold
 * while routines stop each other.
 */
namespace Tessarine.Engine;

/// <summary>Runs routines in the frame's routine phase, in the order they were started.</summary>
public sealed class Routines
{
    private readonly World world;
    private readonly List<Routine> active = new(64);
    private readonly List<Routine> endOfFrame = new(16);
    /// <summary>
    /// Set when a routine ends; until Compact runs, ended routines stay in active and still add to
    /// Count.
    /// </summary>
    private bool compact;

    internal Routines(World world) => this.world = world;

    /// <summary>How many routines are running.</summary>
    public int Count => active.Count;

    /// <summary>Starts a routine owned by <paramref name="owner"/>; it runs to its first wait inside this call.</summary>
    /// <remarks>On an inactive or destroyed owner nothing runs, and the returned routine is already done.</remarks>
    public Routine Start(Component? owner, IEnumerator<Wait> body, string name)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (owner is not null && (!owner.Alive() || !owner.GameObject.ActiveInHierarchy))
        {
            return new Routine(owner, name, null);
        }

        var routine = new Routine(owner, name, body);
        // Added before its first step, so a stop by name or owner from inside the body finds it.
        active.Add(routine);
        Advance(routine);
        return routine;
    }

    /// <summary>Stops a routine; it does not run again.</summary>
    public void Stop(Routine? routine)
    {
        if (routine is null || routine.IsDone)
        {
            return;
        }

        End(routine);
    }

    /// <summary>Stops every routine of <paramref name="owner"/> started under <paramref name="name"/>.</summary>
    public void Stop(Component owner, string name)
    {
        foreach (var r in active)
        {
            if (!r.IsDone && ReferenceEquals(r.Owner, owner) && r.Name == name)
            {
                End(r);
            }
        }
    }

    /// <summary>Stops every routine owned by <paramref name="owner"/>.</summary>
    public void StopAll(Component owner)
    {
        foreach (var r in active)
        {
            if (!r.IsDone && ReferenceEquals(r.Owner, owner))
            {
                End(r);
            }
        }
    }

    internal void StopAll(GameObject obj)
    {
        foreach (var r in active)
        {
            if (!r.IsDone && r.Owner is not null && ReferenceEquals(r.Owner.GameObject, obj))
            {
                End(r);
            }
        }
    }

    /// <summary>
    /// Disposes only a suspended body, which runs its pending finally blocks; a routine stopped
    /// during its own step is disposed by Advance once MoveNext returns.
    /// </summary>
    private void End(Routine r)
    {
        r.IsDone = true;
        compact = true;
        if (!r.Running)
        {
            r.Body?.Dispose();
        }
    }

    internal void Run()
    {
        // Routines started during the pass land past this count, as Start has already taken them
        // to their first wait.
        var count = active.Count;
        var now = world.Clock.Time;
        var real = world.Clock.RealTime;
        var frame = world.Clock.FrameCount;
        for (var i = 0; i < count; i++)
        {
            var r = active[i];
            if (r.IsDone || r.ResumeFrame > frame)
            {
                continue;
            }

            // The 1e-9 absorbs rounding in times built from frame steps. A routine waiting for
            // another goes on in this pass if the other stands earlier in the list and ends now;
            // if it stands later, the waiter goes on next frame.
            var ready = r.Current.Kind switch
            {
                WaitKind.NextFrame => true,
                WaitKind.GameSeconds => now + 1e-9 >= r.ResumeAt,
                WaitKind.RealSeconds => real + 1e-9 >= r.ResumeAt,
                WaitKind.Until => Test(r, r.Current.Condition!, true),
                WaitKind.While => Test(r, r.Current.Condition!, false),
                WaitKind.Routine => r.Current.Other!.IsDone,
                WaitKind.EndOfFrame => false,
                _ => false,
            };
            if (ready)
            {
                Advance(r);
            }
        }

        Compact();
    }

    internal void RunEndOfFrame()
    {
        // Collected first, because a resumed body may start routines and so change active, which
        // would break a foreach over it. A body that yields EndOfFrame again waits for the next
        // call.
        foreach (var r in active)
        {
            if (!r.IsDone && r.Current.Kind == WaitKind.EndOfFrame)
            {
                endOfFrame.Add(r);
            }
        }

        foreach (var r in endOfFrame)
        {
            if (!r.IsDone)
            {
                Advance(r);
            }
        }

        endOfFrame.Clear();
        Compact();
    }

    /// <summary>
    /// A throwing condition is reported, ends its routine and counts as not ready, so the pass goes
    /// on.
    /// </summary>
    private bool Test(Routine r, Func<bool> condition, bool wanted)
    {
        try
        {
            return condition() == wanted;
        }
        catch (Exception e)
        {
            world.Errors.Report(e, r.Owner?.Name ?? r.Name);
            End(r);
            return false;
        }
    }

    private void Advance(Routine r)
    {
        var body = r.Body!;
        r.Running = true;
        try
        {
            while (true)
            {
                // IsDone is checked after the step because the body may have stopped itself; its
                // new wait is then ignored.
                if (!body.MoveNext() || r.IsDone)
                {
                    break;
                }

                var wait = body.Current;
                if (r.Owner is not null && !r.Owner.Alive())
                {
                    break;
                }

                // A condition already met costs no frame: the body moves on within this call.
                if (Satisfied(wait))
                {
                    continue;
                }

                r.Current = wait;
                // A wait stored in frame 10 is not tested by Run before frame 11, so ForSeconds(0)
                // still takes one frame.
                r.ResumeFrame = world.Clock.FrameCount + 1;
                r.ResumeAt = wait.Kind switch
                {
                    WaitKind.GameSeconds => world.Clock.Time + wait.Seconds,
                    WaitKind.RealSeconds => world.Clock.RealTime + wait.Seconds,
                    _ => 0,
                };
                if (wait.Kind == WaitKind.EndOfFrame)
                {
                    r.ResumeFrame = world.Clock.FrameCount;
                }

                r.Running = false;
                return;
            }
        }
        catch (Exception e)
        {
            world.Errors.Report(e, r.Owner?.Name ?? r.Name);
        }

        // Reached when the body finishes, is stopped, throws or loses its owner; a suspended one
        // has returned above.
        r.Running = false;
        r.IsDone = true;
        compact = true;
        body.Dispose();
    }

    private bool Satisfied(Wait wait)
    {
        switch (wait.Kind)
        {
            case WaitKind.Until:
                return wait.Condition!();
            case WaitKind.While:
                return !wait.Condition!();
            case WaitKind.Routine:
                return wait.Other!.IsDone;
            default:
                return false;
        }
    }

    private void Compact()
    {
        if (!compact)
        {
            return;
        }

        compact = false;
        active.RemoveAll(static r => r.IsDone);
    }
}
