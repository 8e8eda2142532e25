using System.Numerics;

namespace Tessarine.Engine.Tweens;

/// <summary>The pooled state of one tween: one property of one object, from its value at the start to an end value, over a duration.</summary>
internal sealed class TweenState : Animation
{
    private Delegate? getter;
    private Delegate? setter;
    private object? bound;
    private Func<Delegate, object?, Vector2>? read;
    private Action<Delegate, object?, Vector2>? write;
    private Vector2 start;
    private Vector2 change;
    private Vector2 exactEnd;

    internal TweenState(TweenSystem system)
        : base(system)
    {
    }

    /// <summary>Whether the property is a <see cref="Vector2"/>; otherwise it is a float carried in X.</summary>
    internal bool IsVector;

    /// <summary>The end value as given, or the punch of a punch tween.</summary>
    internal Vector2 EndValue;

    /// <summary>The length of one round in seconds; a speed-based tween learns it when it starts.</summary>
    internal double Duration;

    internal double Speed;
    internal bool SpeedBased;
    internal bool Relative;
    internal bool FromApplied;
    internal EaseType Easing;
    internal LoopType LoopType;
    internal TweenShape Shape;
    internal int Swings;
    internal float Elasticity;

    /// <summary>Whether a tween of no length has already taken its end value in the call that made it.</summary>
    internal bool AppliedAtOnce;

    /// <summary>The object the property belongs to, passed to target-taking delegates; null for closures.</summary>
    internal object? Bound => bound;

    protected override EngineObject? Owner => Target as EngineObject ?? bound as EngineObject;

    internal override void Reset()
    {
        base.Reset();
        getter = null;
        setter = null;
        bound = null;
        read = null;
        write = null;
        start = default;
        change = default;
        exactEnd = default;
        IsVector = false;
        EndValue = default;
        Duration = 0;
        Speed = 0;
        SpeedBased = false;
        Relative = false;
        FromApplied = false;
        Easing = Ease.Default;
        LoopType = LoopType.Restart;
        Shape = TweenShape.Straight;
        Swings = 0;
        Elasticity = 0;
        AppliedAtOnce = false;
    }

    internal void Bind(Delegate get, Delegate set, object? target, Func<Delegate, object?, Vector2> reader, Action<Delegate, object?, Vector2> writer, bool isVector)
    {
        getter = get;
        setter = set;
        bound = target;
        read = reader;
        write = writer;
        IsVector = isVector;
        Target = target;
    }

    internal Vector2 Read() => read!(getter!, bound);

    /// <summary>Fixes the start value and shows it at once, as a tween played backwards does.</summary>
    internal void StartFrom(Vector2 value)
    {
        start = value;
        FromApplied = true;
        Write(value);
    }

    internal void Write(Vector2 value) => write!(setter!, bound, value);

    internal override bool TargetsDestroyed() => Destroyed(Target) || Destroyed(bound);

    protected override void Play(double position)
    {
        var complete = Drive(position);
        if (complete && !Halted)
        {
            Finish();
        }
    }

    /// <summary>Sets the property for <paramref name="position"/> seconds into the tween (delay excluded), firing the start and update callbacks.</summary>
    /// <returns>Whether the tween has reached its end; the caller fires the completion. Callers test <see cref="Animation.Halted"/> afterwards.</returns>
    internal bool Drive(double position)
    {
        if (!Started)
        {
            Begin();
            if (!Fire(StartCallback))
            {
                return false;
            }
        }

        var complete = Duration <= 0 || (Loops > 0 && position + Epsilon >= Duration * Loops);
        if (complete)
        {
            CompletedLoops = Math.Max(Loops, CompletedLoops);
            if (!AppliedAtOnce)
            {
                WriteFinal();
            }
        }
        else
        {
            var round = (int)Math.Floor((position + Epsilon) / Duration);
            var t = Math.Clamp((position - (round * Duration)) / Duration, 0, 1);
            CompletedLoops = round;
            WriteAt(LoopType == LoopType.Yoyo && round % 2 == 1 ? 1 - t : t);
        }

        return Fire(UpdateCallback) && complete;
    }

    /// <summary>Puts the property back to its start value, as a restarting sequence does; a tween that never started is left alone.</summary>
    internal void Rewind()
    {
        if (Started)
        {
            Write(start);
        }
    }

    /// <summary>The length of the tween with all its rounds, as a sequence lays it out.</summary>
    internal double TotalLength => Duration * Math.Max(Loops, 1);

    protected override void CompleteNow()
    {
        if (!Started)
        {
            Begin();
        }

        if (!AppliedAtOnce)
        {
            WriteFinal();
        }

        CompletedLoops = Math.Max(Loops, CompletedLoops);
        Fire(CompleteCallback);
    }

    /// <summary>Gives a tween of no length, without delay, its end value inside the call that configures it.</summary>
    internal void ApplyIfInstant()
    {
        if (Duration > 0 || SpeedBased || Delay > 0 || Parent is not null || Ended || TargetsDestroyed())
        {
            return;
        }

        Capture();
        WriteFinal();
        AppliedAtOnce = true;
    }

    /// <summary>Takes back an end value applied at once, before an option changes what the tween does.</summary>
    internal void UndoInstant()
    {
        if (!AppliedAtOnce)
        {
            return;
        }

        AppliedAtOnce = false;
        if (!TargetsDestroyed())
        {
            Write(start);
        }
    }

    private void Begin()
    {
        Started = true;
        if (!AppliedAtOnce)
        {
            Capture();
        }
    }

    /// <summary>Reads the start value and works out the change and the exact end.</summary>
    private void Capture()
    {
        if (!FromApplied)
        {
            start = Read();
        }

        switch (Shape)
        {
            case TweenShape.ShortestAngle:
                var angle = Relative ? start.X + EndValue.X : EndValue.X;
                change = new Vector2(ShortestTurn(angle - start.X), 0);
                exactEnd = new Vector2(angle, 0);
                break;
            case TweenShape.Punch:
                change = EndValue;
                exactEnd = start;
                break;
            default:
                exactEnd = Relative ? start + EndValue : EndValue;
                change = exactEnd - start;
                break;
        }

        if (SpeedBased)
        {
            Duration = change.Length() / Speed;
        }
    }

    private void WriteAt(double t)
    {
        var eased = Ease.Evaluate(Easing, t);
        var factor = Shape == TweenShape.Punch ? Punch.Offset(eased, Swings, Elasticity) : eased;
        Write(start + (change * (float)factor));
    }

    private void WriteFinal()
    {
        var backAtStart = Loops > 0 && LoopType == LoopType.Yoyo && Loops % 2 == 0;
        Write(backAtStart ? start : exactEnd);
    }

    /// <summary>The turn of at most half a circle that matches <paramref name="degrees"/>.</summary>
    internal static float ShortestTurn(float degrees)
    {
        var turn = degrees % 360f;
        if (turn > 180f)
        {
            turn -= 360f;
        }
        else if (turn < -180f)
        {
            turn += 360f;
        }

        return turn;
    }
}
