namespace Tessarine.Engine.UI;

/// <summary>A control's change event with its new value: the template's handler first, then run-time listeners.</summary>
/// <remarks>Works as <see cref="ControlEvent"/> does; the value goes to every handler.</remarks>
/// <typeparam name="T">The value the control reports: on or off, a number, an index, a text.</typeparam>
public readonly struct ControlEvent<T>
{
    private readonly Component owner;
    private readonly List<Action<T>?> slots;

    internal ControlEvent(Component owner, List<Action<T>?> slots)
    {
        this.owner = owner;
        this.slots = slots;
    }

    /// <summary>The name of the method that the template bound, as the driver reports it, or null when none is bound or it has no name of its own.</summary>
    public string? HandlerName => ControlHandlers.NameOf(slots[0]);

    /// <summary>The number of run-time listeners, the template's handler not counted.</summary>
    public int ListenerCount => slots.Count - 1;

    /// <summary>Binds the template's handler, which runs before every listener; binding again replaces it.</summary>
    public void Bind(Action<T> handler) => slots[0] = handler ?? throw new ArgumentNullException(nameof(handler));

    /// <summary>Adds a run-time listener, which runs after the template's handler and the listeners added before it.</summary>
    public void AddListener(Action<T> listener) => slots.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>Removes the last-added copy of <paramref name="listener"/>; the template's handler is never removed this way.</summary>
    public void RemoveListener(Action<T> listener) => ControlHandlers.Remove(slots, listener);

    /// <summary>Removes every run-time listener and keeps the template's handler.</summary>
    public void RemoveAllListeners() => slots.RemoveRange(1, slots.Count - 1);

    /// <summary>Runs the template's handler, then each listener, with <paramref name="value"/>, skipping those whose target was destroyed.</summary>
    public void Invoke(T value)
    {
        var count = slots.Count;
        var snapshot = System.Buffers.ArrayPool<Action<T>?>.Shared.Rent(count);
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
                    handler(value);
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
            System.Buffers.ArrayPool<Action<T>?>.Shared.Return(snapshot);
        }
    }
}
