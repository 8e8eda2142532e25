using System.Numerics;

namespace Tessarine.Engine.Tweens;

/// <summary>Reads and writes a tween's property through the caller's delegates, every kind of value carried as a <see cref="Vector2"/> (a float in X).</summary>
/// <remarks>
/// The invokers are static and cached per target type, so a tween built from static lambdas and a target allocates nothing:
/// the tween keeps the caller's delegates as they are and calls them through the invoker of their kind.
/// </remarks>
internal static class Accessors
{
    public static readonly Func<Delegate, object?, Vector2> ReadFloat = static (get, _) => new Vector2(((Func<float>)get)(), 0);

    public static readonly Action<Delegate, object?, Vector2> WriteFloat = static (set, _, v) => ((Action<float>)set)(v.X);

    public static readonly Func<Delegate, object?, Vector2> ReadVector = static (get, _) => ((Func<Vector2>)get)();

    public static readonly Action<Delegate, object?, Vector2> WriteVector = static (set, _, v) => ((Action<Vector2>)set)(v);

    /// <summary>The invokers of delegates that take the tween's target as their first argument.</summary>
    public static class Of<T>
        where T : class
    {
        public static readonly Func<Delegate, object?, Vector2> ReadFloat = static (get, target) => new Vector2(((Func<T, float>)get)((T)target!), 0);

        public static readonly Action<Delegate, object?, Vector2> WriteFloat = static (set, target, v) => ((Action<T, float>)set)((T)target!, v.X);

        public static readonly Func<Delegate, object?, Vector2> ReadVector = static (get, target) => ((Func<T, Vector2>)get)((T)target!);

        public static readonly Action<Delegate, object?, Vector2> WriteVector = static (set, target, v) => ((Action<T, Vector2>)set)((T)target!, v);
    }
}
