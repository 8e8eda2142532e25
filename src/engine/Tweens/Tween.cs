using System.Numerics;

namespace Tessarine.Engine.Tweens;

/// <summary>A handle to one tween: one property moving from its value at the start to an end value over a duration, with an easing.</summary>
/// <remarks>
/// Options are chained on the handle: <c>transform.Scale(1, 0.3).SetEase(EaseType.OutBack).SetDelay(0.1).OnComplete(Done)</c>.
/// The tween reads its start value at its first step after the delay, in the tween phase of the frame that made it (or of the
/// next frame when it was made in that phase or later). A tween of duration 0 without delay takes its end value at once, inside
/// the call chain that makes it; it then completes at its first step, where its start, update and completion callbacks run,
/// without writing the value again. Tweens are pooled: once a tween has ended its handle does nothing, and a handle kept
/// longer can never reach the tween that reuses its instance.
/// </remarks>
public readonly partial struct Tween
{
    private readonly TweenState? state;
    private readonly int version;

    internal Tween(TweenState state)
    {
        this.state = state;
        version = state.Version;
    }

    /// <summary>Whether the tween is still playing or waiting, paused or not; false once it has completed, been killed or lost its target.</summary>
    public bool IsActive => Live is not null;

    /// <summary>Whether the tween is active and neither it nor the sequence driving it is paused.</summary>
    public bool IsPlaying => Live is { } s && !s.Paused && !(s.Parent?.Paused ?? false);

    /// <summary>How many rounds the tween has finished; after it ends this holds until its instance is reused.</summary>
    public int CompletedLoops => Own?.CompletedLoops ?? 0;

    /// <summary>The state when the handle is still the one it was given to, ended or not.</summary>
    private TweenState? Own => state is not null && state.Version == version ? state : null;

    /// <summary>The state when the tween is still running.</summary>
    private TweenState? Live => Own is { } s && !s.Halted ? s : null;

    /// <summary>Sets the easing curve (by default <see cref="Ease.Default"/>).</summary>
    public Tween SetEase(EaseType ease)
    {
        if (Live is { } s)
        {
            s.Easing = ease;
        }

        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before the tween starts; the start value is read when the wait is over.</summary>
    public Tween SetDelay(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        if (Live is { } s)
        {
            RequireUnplayed(s, nameof(SetDelay));
            RequireOwnTimeline(s, nameof(SetDelay));
            s.UndoInstant();
            s.Delay = seconds;
            s.ApplyIfInstant();
        }

        return this;
    }

    /// <summary>Plays the tween <paramref name="loops"/> times (-1: without end), each round restarting or going back and forth.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (loops is 0 or < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops count rounds: 1 or more, or -1 for a tween that never ends.");
        }

        if (Live is { } s)
        {
            RequireOwnTimeline(s, nameof(SetLoops));
            s.UndoInstant();
            s.Loops = loops;
            s.LoopType = type;
            s.ApplyIfInstant();
        }

        return this;
    }

    /// <summary>Gives the tween an id, by which <see cref="Tweener.KillById"/>, <see cref="Tweener.PauseById"/> and <see cref="Tweener.PlayById"/> find it.</summary>
    public Tween SetId(object id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (Live is { } s)
        {
            s.Id = id;
        }

        return this;
    }

    /// <summary>Names the target by which the tween is killed, paused and found; a destroyed target ends the tween silently.</summary>
    /// <remarks>Shortcuts and target-taking <c>To</c> calls set the target to the object they animate.</remarks>
    public Tween SetTarget(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (Live is { } s)
        {
            s.Target = target;
        }

        return this;
    }

    /// <summary>With <paramref name="realTime"/>, the tween runs on real time, also while game time stands still.</summary>
    public Tween SetUpdate(bool realTime)
    {
        if (Live is { } s)
        {
            s.RealTime = realTime;
        }

        return this;
    }

    /// <summary>Reads the duration as a speed in units (or degrees) a second; the duration follows from the distance when the tween starts.</summary>
    public Tween SetSpeedBased()
    {
        if (Live is { } s && !s.SpeedBased)
        {
            RequireUnplayed(s, nameof(SetSpeedBased));
            RequireOwnTimeline(s, nameof(SetSpeedBased));
            if (s.Duration <= 0)
            {
                throw new InvalidOperationException("A speed-based tween needs a speed above 0 in place of its duration.");
            }

            s.Speed = s.Duration;
            s.Duration = 0;
            s.SpeedBased = true;
        }

        return this;
    }

    /// <summary>Reads the end value as an offset from the start value.</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (Live is { } s)
        {
            RequireUnplayed(s, nameof(SetRelative));
            if (s.FromApplied)
            {
                throw new InvalidOperationException("SetRelative cannot follow From; pass relative: true to From instead.");
            }

            s.UndoInstant();
            s.Relative = relative;
            s.ApplyIfInstant();
        }

        return this;
    }

    /// <summary>Plays the tween backwards: the property jumps to <paramref name="value"/> at once and tweens to the value it had.</summary>
    /// <param name="value">The value to start from.</param>
    /// <param name="relative">Whether <paramref name="value"/> is an offset from the current value.</param>
    public Tween From(float value, bool relative = false)
    {
        if (Live is { } s)
        {
            if (s.IsVector)
            {
                throw new ArgumentException("This tween moves a Vector2; give From a Vector2.", nameof(value));
            }

            ApplyFrom(s, new Vector2(value, 0), relative);
        }

        return this;
    }

    /// <summary>Plays the tween backwards: the property jumps to <paramref name="value"/> at once and tweens to the value it had.</summary>
    /// <param name="value">The value to start from.</param>
    /// <param name="relative">Whether <paramref name="value"/> is an offset from the current value.</param>
    public Tween From(Vector2 value, bool relative = false)
    {
        if (Live is { } s)
        {
            if (!s.IsVector)
            {
                throw new ArgumentException("This tween moves a float; give From a float.", nameof(value));
            }

            ApplyFrom(s, value, relative);
        }

        return this;
    }

    /// <summary>Runs <paramref name="callback"/> at the tween's first step after its delay, once its start value is read.</summary>
    public Tween OnStart(Action callback)
    {
        if (Live is { } s)
        {
            s.StartCallback = callback;
        }

        return this;
    }

    /// <summary>Runs <paramref name="callback"/> after every step that sets the property.</summary>
    public Tween OnUpdate(Action callback)
    {
        if (Live is { } s)
        {
            s.UpdateCallback = callback;
        }

        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the tween reaches its end; not when it is killed or loses its target.</summary>
    public Tween OnComplete(Action callback)
    {
        if (Live is { } s)
        {
            s.CompleteCallback = callback;
        }

        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the tween ends by completing or by being killed; not when it loses its target.</summary>
    public Tween OnKill(Action callback)
    {
        if (Live is { } s)
        {
            s.KillCallback = callback;
        }

        return this;
    }

    /// <summary>Ends the tween where it stands, without its completion callback; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    /// <remarks>Harmless on an ended tween, and on a tween inside a sequence, which only its sequence drives.</remarks>
    public void Kill(bool complete = false) => Live?.Kill(complete);

    /// <summary>Stops the tween where it stands until <see cref="Play"/>; its delay waits too.</summary>
    public void Pause()
    {
        if (Live is { Parent: null } s)
        {
            s.Paused = true;
        }
    }

    /// <summary>Resumes a paused tween.</summary>
    public void Play()
    {
        if (Live is { Parent: null } s)
        {
            s.Paused = false;
        }
    }

    /// <summary>Hands the tween to a sequence, after checking that it can be laid out on the sequence's timeline.</summary>
    internal TweenState TakeForSequence(SequenceState sequence)
    {
        var s = Live ?? throw new InvalidOperationException("This tween has ended; make a new one to add to the sequence.");
        if (s.Parent is not null)
        {
            throw new InvalidOperationException("This tween already belongs to a sequence; a tween can be in only one.");
        }

        if (!ReferenceEquals(s.System, sequence.System))
        {
            throw new InvalidOperationException("This tween belongs to another world than the sequence; make both in the same world.");
        }

        RequireUnplayed(s, "Adding to a sequence");
        if (s.Loops < 0)
        {
            throw new InvalidOperationException("A tween that loops without end has no length in a sequence; give it a count of loops, or loop the sequence.");
        }

        if (s.SpeedBased)
        {
            throw new InvalidOperationException("A speed-based tween has no length until it starts; give it a duration to use it in a sequence.");
        }

        return s;
    }

    private static void ApplyFrom(TweenState s, Vector2 value, bool relative)
    {
        RequireUnplayed(s, nameof(From));
        if (s.FromApplied || s.Relative || s.Shape == TweenShape.Punch)
        {
            throw new InvalidOperationException(s.Shape == TweenShape.Punch
                ? "A punch always returns to where it started; it has no From."
                : "From takes the start value once and cannot follow SetRelative; pass relative: true to From instead.");
        }

        if (s.TargetsDestroyed())
        {
            return;
        }

        s.UndoInstant();
        var current = s.Read();
        s.EndValue = current;
        s.StartFrom(relative ? current + value : value);
        s.ApplyIfInstant();
    }

    private static void RequireUnplayed(TweenState s, string option)
    {
        if (s.Started || s.Elapsed > 0)
        {
            throw new InvalidOperationException($"{option} only works before the tween plays; set it in the call chain that makes the tween.");
        }
    }

    private static void RequireOwnTimeline(TweenState s, string option)
    {
        if (s.Parent is not null)
        {
            throw new InvalidOperationException($"{option} cannot change once the tween is in a sequence; set it before adding the tween.");
        }
    }
}
