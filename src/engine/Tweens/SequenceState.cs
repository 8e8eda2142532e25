using System.Runtime.InteropServices;

namespace Tessarine.Engine.Tweens;

/// <summary>The pooled state of one sequence: tweens and callbacks laid out on a timeline of their own, played as one animation.</summary>
internal sealed class SequenceState : Animation
{
    private readonly List<Step> steps = new(8);
    private int round;

    internal SequenceState(TweenSystem system)
        : base(system)
    {
    }

    /// <summary>The length of one round in seconds.</summary>
    internal double Duration;

    /// <summary>Where the last tween was placed, for joining the next one to it.</summary>
    internal double LastPlacement;

    internal override void Reset()
    {
        base.Reset();
        steps.Clear();
        round = 0;
        Duration = 0;
        LastPlacement = 0;
    }

    /// <summary>Places a tween at <paramref name="time"/> (its own delay comes on top) and lets the sequence alone drive it.</summary>
    internal void Place(TweenState tween, double time)
    {
        tween.UndoInstant();
        tween.Parent = this;
        var at = time + tween.Delay;
        Add(new Step { Tween = tween, Time = at });
        LastPlacement = time;
        Duration = Math.Max(Duration, at + tween.TotalLength);
    }

    /// <summary>Places a callback at <paramref name="time"/>.</summary>
    internal void Place(Action callback, double time)
    {
        Add(new Step { Callback = callback, Time = time });
        Duration = Math.Max(Duration, time);
    }

    /// <summary>Moves everything later by <paramref name="seconds"/>, leaving a gap at the start.</summary>
    internal void ShiftAll(double seconds)
    {
        var span = CollectionsMarshal.AsSpan(steps);
        for (var i = 0; i < span.Length; i++)
        {
            span[i].Time += seconds;
        }

        Duration += seconds;
        LastPlacement += seconds;
    }

    /// <summary>Keeps the steps ordered by time, those placed at one time in the order they were placed.</summary>
    private void Add(Step step)
    {
        var i = steps.Count;
        while (i > 0 && steps[i - 1].Time > step.Time)
        {
            i--;
        }

        steps.Insert(i, step);
    }

    internal override bool TargetsDestroyed()
    {
        if (Destroyed(Target))
        {
            return true;
        }

        foreach (var step in steps)
        {
            if (step.Tween is not null && step.Tween.TargetsDestroyed())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Hands the tweens this sequence drove back with it, when its instance returns to the pool.</summary>
    internal void ReleaseChildren(TweenSystem system)
    {
        foreach (var step in steps)
        {
            if (step.Tween is not null)
            {
                // Ended, so that a handle kept to it reads as ended even when this instance is reused first.
                step.Tween.Ended = true;
                system.Release(step.Tween);
            }
        }
    }

    protected override void Play(double position)
    {
        if (!Started)
        {
            Started = true;
            if (!Fire(StartCallback))
            {
                return;
            }
        }

        var complete = Duration <= 0 || (Loops > 0 && position + Epsilon >= Duration * Loops);
        var target = complete ? Math.Max(Loops - 1, round) : (int)Math.Floor((position + Epsilon) / Duration);
        while (round < target)
        {
            if (!Forward(Duration))
            {
                return;
            }

            round++;
            CompletedLoops = round;
            Restart();
        }

        var local = complete ? Duration : Math.Clamp(position - (round * Duration), 0, Duration);
        if (!Forward(local) || !Fire(UpdateCallback))
        {
            return;
        }

        if (complete)
        {
            CompletedLoops = Math.Max(Loops, CompletedLoops);
            Finish();
        }
    }

    protected override void CompleteNow()
    {
        Started = true;
        Forward(Duration);
        CompletedLoops = Math.Max(Loops, CompletedLoops);
        Fire(CompleteCallback);
    }

    protected override void NotifyChildrenKilled()
    {
        foreach (var step in steps)
        {
            if (step.Tween is not null)
            {
                Fire(step.Tween.KillCallback);
            }
        }
    }

    /// <summary>Plays every step due by <paramref name="time"/> in this round; returns whether the sequence may go on.</summary>
    private bool Forward(double time)
    {
        // The steps cannot change once the sequence plays, so the span stays valid through the callbacks.
        var span = CollectionsMarshal.AsSpan(steps);
        for (var i = 0; i < span.Length; i++)
        {
            ref var step = ref span[i];
            if (step.Done)
            {
                continue;
            }

            if (time + Epsilon < step.Time)
            {
                break;
            }

            if (step.Callback is not null)
            {
                step.Done = true;
                if (!Fire(step.Callback))
                {
                    return false;
                }

                continue;
            }

            var tween = step.Tween!;
            var done = tween.Drive(time - step.Time);
            if (Ended)
            {
                return false;
            }

            if (done)
            {
                step.Done = true;
                if (!tween.Fire(tween.CompleteCallback))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Begins a new round: the tweens go back to their start values, latest first, and every step is due again.</summary>
    private void Restart()
    {
        var span = CollectionsMarshal.AsSpan(steps);
        for (var i = span.Length - 1; i >= 0; i--)
        {
            span[i].Tween?.Rewind();
            span[i].Done = false;
        }
    }

    private struct Step
    {
        public TweenState? Tween;
        public Action? Callback;
        public double Time;
        public bool Done;
    }
}
