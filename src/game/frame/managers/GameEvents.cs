using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>Raises the game's events one listener at a time, so that a listener that throws is logged and the others still run.</summary>
public static class GameEvents
{
    /// <summary>Raises an event without arguments.</summary>
    public static void Raise(Action? handler)
    {
        if (handler is null)
        {
            return;
        }

        foreach (var listener in handler.GetInvocationList())
        {
            World.Current.Errors.Run((Action)listener);
        }
    }

    /// <summary>Raises an event with one argument.</summary>
    public static void Raise<T>(Action<T>? handler, T arg)
    {
        if (handler is null)
        {
            return;
        }

        foreach (var listener in handler.GetInvocationList())
        {
            World.Current.Errors.Run(() => ((Action<T>)listener)(arg));
        }
    }

    /// <summary>Raises an event with three arguments.</summary>
    public static void Raise<T1, T2, T3>(Action<T1, T2, T3>? handler, T1 arg1, T2 arg2, T3 arg3)
    {
        if (handler is null)
        {
            return;
        }

        foreach (var listener in handler.GetInvocationList())
        {
            World.Current.Errors.Run(() => ((Action<T1, T2, T3>)listener)(arg1, arg2, arg3));
        }
    }
}
