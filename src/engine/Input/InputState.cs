using System.Collections.Concurrent;
using System.Numerics;

namespace Tessarine.Engine.Input;

/// <summary>The input of the current frame: the queue the host fills, and what per-frame steps poll (the back key, typed text).</summary>
public sealed class InputState
{
    private readonly ConcurrentQueue<InputEvent> incoming = new();
    private readonly List<InputEvent> frameEvents = new(32);
    private readonly HashSet<Key> keysDown = [];

    /// <summary>The pointer events of this frame, in order, for the pointer system.</summary>
    public IReadOnlyList<InputEvent> FrameEvents => frameEvents;

    /// <summary>Where the pointer was last seen, in canvas units.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the primary button is held.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Text typed during this frame.</summary>
    public string TypedText { get; private set; } = string.Empty;

    /// <summary>Hands the world one piece of input; it takes effect in the next frame. Safe from any thread.</summary>
    public void Enqueue(InputEvent e) => incoming.Enqueue(e);

    /// <summary>Whether <paramref name="key"/> went down during this frame.</summary>
    public bool WasPressed(Key key) => keysDown.Contains(key);

    /// <summary>Whether the back key went down during this frame.</summary>
    public bool BackPressed => keysDown.Contains(Key.Back);

    /// <summary>Takes this frame's keys and typed text from everything that polls them later in the frame; a surface over the game that answers keys itself calls it.</summary>
    public void ClaimKeys()
    {
        keysDown.Clear();
        TypedText = string.Empty;
    }

    internal void BeginFrame()
    {
        frameEvents.Clear();
        keysDown.Clear();
        TypedText = string.Empty;
        while (incoming.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    keysDown.Add(e.Key);
                    frameEvents.Add(e);
                    break;
                case InputEventKind.Text:
                    TypedText += e.Text;
                    frameEvents.Add(e);
                    break;
                default:
                    PointerPosition = e.Position;
                    if (e.Button == 0 && e.Kind == InputEventKind.PointerDown)
                    {
                        PointerHeld = true;
                    }
                    else if (e.Button == 0 && e.Kind == InputEventKind.PointerUp)
                    {
                        PointerHeld = false;
                    }

                    frameEvents.Add(e);
                    break;
            }
        }
    }

    internal void ReleasePointer() => PointerHeld = false;
}
