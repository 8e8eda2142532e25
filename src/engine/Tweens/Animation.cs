namespace Tessarine.Engine.Tweens;

/// <summary>What tweens and sequences share: their place in the tween system, their options, callbacks and life.</summary>
/// <remarks>
/// Instances are pooled. <see cref="Version"/> grows each time one is handed out, and a handle holds the version it was given,
/// so a handle kept past the end of its animation can no longer reach the animation that reuses the instance. An ended
/// animation stays readable (and inert) until the system's next pass returns it to its pool.
/// </remarks>
internal abstract class Animation
{
    /// <summary>The slack on time comparisons, so that sums of frame steps land on the times they add up to.</summary>
    internal const double Epsilon = 1e-9;

    protected Animation(TweenSystem system) => System = system;

    internal TweenSystem System { get; }

    internal int Version;

    /// <summary>Whether the animation is over: completed, killed, or dropped because its target was destroyed.</summary>
    internal bool Ended;

    /// <summary>Whether a kill is running, so that a callback of that kill cannot start a second one.</summary>
    internal bool Closing;

    /// <summary>The sequence that drives this animation, or null when the system steps it itself.</summary>
    internal SequenceState? Parent;

    internal object? Target;
    internal object? Id;
    internal double Delay;
    internal int Loops;
    internal bool Paused;
    internal bool RealTime;

    /// <summary>Whether the first step after the delay has run: start values are read and the start callback has fired.</summary>
    internal bool Started;

    /// <summary>Time since creation, delay included, as advanced by the system.</summary>
    internal double Elapsed;

    internal int CompletedLoops;

    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;

    /// <summary>Whether the animation, or the sequence driving it, has ended, so that running code must stop.</summary>
    internal bool Halted => Ended || (Parent is not null && Parent.Ended);

    /// <summary>Whether the system steps this animation: it runs and no sequence drives it.</summary>
    internal bool Running => !Ended && Parent is null;

    internal virtual void Reset()
    {
        Version++;
        Ended = false;
        Closing = false;
        Parent = null;
        Target = null;
        Id = null;
        Delay = 0;
        Loops = 1;
        Paused = false;
        RealTime = false;
        Started = false;
        Elapsed = 0;
        CompletedLoops = 0;
        StartCallback = null;
        UpdateCallback = null;
        CompleteCallback = null;
        KillCallback = null;
    }

    /// <summary>Advances the animation by <paramref name="dt"/> seconds of its clock.</summary>
    internal void Advance(double dt)
    {
        if (Paused)
        {
            return;
        }

        if (TargetsDestroyed())
        {
            Ended = true;
            return;
        }

        Elapsed += dt;
        if (Elapsed + Epsilon < Delay)
        {
            return;
        }

        Play(Elapsed - Delay);
    }

    /// <summary>Goes to <paramref name="position"/> seconds after the end of the delay, firing callbacks, and ends the animation at its end.</summary>
    protected abstract void Play(double position);

    /// <summary>Whether the target of the animation, or of anything it drives, has been destroyed.</summary>
    internal abstract bool TargetsDestroyed();

    /// <summary>Jumps to the end and fires the completion callback, as a completing kill does.</summary>
    protected abstract void CompleteNow();

    /// <summary>Fires the kill callbacks of what this animation drives, when it ends.</summary>
    protected virtual void NotifyChildrenKilled()
    {
    }

    /// <summary>Ends the animation; with <paramref name="complete"/> it first jumps to its end and fires its completion callback.</summary>
    internal void Kill(bool complete)
    {
        if (Ended || Closing || Parent is not null)
        {
            return;
        }

        if (TargetsDestroyed())
        {
            // It would have ended silently at its next step; a kill changes nothing about that.
            Ended = true;
            return;
        }

        Closing = true;
        if (complete)
        {
            CompleteNow();
        }

        Ended = true;
        Fire(KillCallback);
        NotifyChildrenKilled();
    }

    /// <summary>Ends the animation at its end: completion callback, then kill callback.</summary>
    protected void Finish()
    {
        Ended = true;
        Fire(CompleteCallback);
        Fire(KillCallback);
        NotifyChildrenKilled();
    }

    /// <summary>Runs a callback with faults reported to the world; returns whether the animation may go on.</summary>
    internal bool Fire(Action? callback)
    {
        if (callback is not null)
        {
            System.World.Errors.Run(callback, Owner);
        }

        return !Halted;
    }

    /// <summary>The object named in fault reports of this animation's callbacks.</summary>
    protected virtual EngineObject? Owner => Target as EngineObject;

    /// <summary>Whether a target reference names an object of the world that has been destroyed.</summary>
    protected static bool Destroyed(object? target) => target is EngineObject obj && obj.IsDestroyed;

    /// <summary>Whether this animation's target is <paramref name="query"/>, or a component of the object <paramref name="query"/>.</summary>
    internal bool HasTarget(object query)
    {
        if (ReferenceEquals(Target, query))
        {
            return true;
        }

        return query is GameObject obj && Target is Component component && ReferenceEquals(component.GameObject, obj);
    }
}
