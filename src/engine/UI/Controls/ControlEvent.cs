namespace Tessarine.Engine.UI;

/// <summary>A control's event without a value, such as a button's click: the template's handler first, then run-time listeners.</summary>
/// <remarks>
/// The handlers live in the control, so a copy of the control gets its own handlers, pointed at the copies of their
/// targets. A handler whose target is a destroyed component or object is skipped. Each handler that throws is reported
/// and ends only itself. Handlers may be added or removed while the event is raised; the change counts from the next raise.
/// </remarks>
public readonly struct ControlEvent
{
    private readonly Component owner;
    private readonly List<Action?> slots;

    internal ControlEvent(Component owner, List<Action?> slots)
    {
        this.owner = owner;
        this.slots = slots;
    }

    /// <summary>The name of the method that the template bound, as the driver reports it, or null when none is bound or it has no name of its own.</summary>
    public string? HandlerName => ControlHandlers.NameOf(slots[0]);

    /// <summary>The number of run-time listeners, the template's handler not counted.</summary>
    public int ListenerCount => slots.Count - 1;

    /// <summary>Binds the template's handler, which runs before every listener; binding again replaces it.</summary>
    public void Bind(Action handler) => slots[0] = handler ?? throw new ArgumentNullException(nameof(handler));

    /// <summary>Adds a run-time listener, which runs after the template's handler and the listeners added before it.</summary>
    public void AddListener(Action listener) => slots.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>Removes the last-added copy of <paramref name="listener"/>; the template's handler is never removed this way.</summary>
    public void RemoveListener(Action listener) => ControlHandlers.Remove(slots, listener);

    /// <summary>Removes every run-time listener and keeps the template's handler.</summary>
    public void RemoveAllListeners() => slots.RemoveRange(1, slots.Count - 1);

    /// <summary>Runs the template's handler, then each listener, skipping those whose target was destroyed.</summary>
    public void Invoke()
    {
        var count = slots.Count;
        var snapshot = System.Buffers.ArrayPool<Action?>.Shared.Rent(count);
        slots.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var handler = snapshot[i];
                if (handler is null || !ControlHandlers.TargetAlive(handler))
                {
                    continue;
                }

                try
                {
                    handler();
                }
                catch (Exception e)
                {
                    ControlHandlers.Report(owner, e);
                }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            System.Buffers.ArrayPool<Action?>.Shared.Return(snapshot);
        }
    }
}
