namespace Tessarine.Engine.UI;

/// <summary>The shared rules of control events: which handlers still count, what name a bound handler has, where faults go.</summary>
internal static class ControlHandlers
{
    /// <summary>The list a control keeps for one event: slot 0 holds the template's handler, the rest the listeners.</summary>
    public static List<TDelegate?> NewSlots<TDelegate>() where TDelegate : Delegate => [null];

    /// <summary>False when the handler's target is a destroyed component or object.</summary>
    public static bool TargetAlive(Delegate handler) => handler.Target is not EngineObject target || target.Alive();

    /// <summary>The method name of a bound handler; a lambda has no name of its own, so it gives null.</summary>
    public static string? NameOf(Delegate? handler)
    {
        if (handler is null)
        {
            return null;
        }

        var name = handler.Method.Name;
        return name.Contains('<', StringComparison.Ordinal) ? null : name;
    }

    /// <summary>Removes the last-added copy of a listener, never the template's handler in slot 0.</summary>
    public static void Remove<TDelegate>(List<TDelegate?> slots, TDelegate listener) where TDelegate : Delegate
    {
        ArgumentNullException.ThrowIfNull(listener);
        for (var i = slots.Count - 1; i >= 1; i--)
        {
            if (Equals(slots[i], listener))
            {
                slots.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Logs and counts a handler's fault in the world of the control that raised it.</summary>
    public static void Report(Component owner, Exception e) => owner.World.Errors.Report(e, owner.Name);
}
