using System.Numerics;

namespace Tessarine.Engine.Tweens;

public readonly partial struct Tween
{
    /// <summary>Tweens a float read by <paramref name="getter"/> and written by <paramref name="setter"/> to <paramref name="end"/> over <paramref name="duration"/> seconds, in the current world.</summary>
    /// <remarks>The tween has no target until <see cref="SetTarget"/> names one; audio volume fades are made this way.</remarks>
    public static Tween To(Func<float> getter, Action<float> setter, float end, double duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Create(Tweener.For(World.Current), getter, setter, null, Accessors.ReadFloat, Accessors.WriteFloat, false, new Vector2(end, 0), duration);
    }

    /// <summary>Tweens a <see cref="Vector2"/> read by <paramref name="getter"/> and written by <paramref name="setter"/> to <paramref name="end"/> over <paramref name="duration"/> seconds, in the current world.</summary>
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, double duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Create(Tweener.For(World.Current), getter, setter, null, Accessors.ReadVector, Accessors.WriteVector, true, end, duration);
    }

    /// <summary>Tweens a float of <paramref name="target"/> to <paramref name="end"/> over <paramref name="duration"/> seconds; the target is the tween's target.</summary>
    /// <remarks>With static lambdas (<c>static t => t.Alpha</c>) the call allocates nothing. A component or object runs the tween in its own world.</remarks>
    public static Tween To<T>(T target, Func<T, float> getter, Action<T, float> setter, float end, double duration)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Create(SystemOf(target), getter, setter, target, Accessors.Of<T>.ReadFloat, Accessors.Of<T>.WriteFloat, false, new Vector2(end, 0), duration);
    }

    /// <summary>Tweens a <see cref="Vector2"/> of <paramref name="target"/> to <paramref name="end"/> over <paramref name="duration"/> seconds; the target is the tween's target.</summary>
    /// <remarks>With static lambdas the call allocates nothing. A component or object runs the tween in its own world.</remarks>
    public static Tween To<T>(T target, Func<T, Vector2> getter, Action<T, Vector2> setter, Vector2 end, double duration)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Create(SystemOf(target), getter, setter, target, Accessors.Of<T>.ReadVector, Accessors.Of<T>.WriteVector, true, end, duration);
    }

    /// <summary>Tweens a float angle of <paramref name="target"/> in degrees, turning the short way or through every degree.</summary>
    internal static Tween Turn<T>(T target, Func<T, float> getter, Action<T, float> setter, float angle, double duration, RotateMode mode)
        where T : class
    {
        var shape = mode == RotateMode.Shortest ? TweenShape.ShortestAngle : TweenShape.Straight;
        return Create(SystemOf(target), getter, setter, target, Accessors.Of<T>.ReadFloat, Accessors.Of<T>.WriteFloat, false, new Vector2(angle, 0), duration, shape);
    }

    /// <summary>Punches a float of <paramref name="target"/> by <paramref name="punch"/> and lets it swing back to rest.</summary>
    internal static Tween Punch<T>(T target, Func<T, float> getter, Action<T, float> setter, float punch, double duration, int vibrato, float elasticity)
        where T : class
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(vibrato, 1);
        return Create(SystemOf(target), getter, setter, target, Accessors.Of<T>.ReadFloat, Accessors.Of<T>.WriteFloat, false, new Vector2(punch, 0), duration, TweenShape.Punch, vibrato, Math.Clamp(elasticity, 0f, 1f));
    }

    private static Tween Create(
        TweenSystem system,
        Delegate getter,
        Delegate setter,
        object? target,
        Func<Delegate, object?, Vector2> reader,
        Action<Delegate, object?, Vector2> writer,
        bool isVector,
        Vector2 end,
        double duration,
        TweenShape shape = TweenShape.Straight,
        int swings = 0,
        float elasticity = 0)
    {
        if (!double.IsFinite(duration) || duration < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration is a finite number of seconds, 0 or more.");
        }

        var s = system.RentTween();
        s.Bind(getter, setter, target, reader, writer, isVector);
        s.EndValue = end;
        s.Duration = duration;
        s.Shape = shape;
        s.Swings = swings;
        s.Elasticity = elasticity;
        s.ApplyIfInstant();
        return new Tween(s);
    }

    private static TweenSystem SystemOf(object target) => target switch
    {
        Component component => Tweener.For(component.GameObject.World),
        GameObject obj => Tweener.For(obj.World),
        _ => Tweener.For(World.Current),
    };
}
