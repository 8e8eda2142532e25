using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Input;

namespace Tessarine.Promotion;

/// <summary>
/// Turns the primary pointer's press and release into swipe notices, wherever on the screen they happen: the start point
/// when the pointer goes down, and the start and end points when it comes up. Points are in canvas units.
/// </summary>
public sealed class SwipeGesture : Component
{
    private Vector2? start;

    /// <summary>A swipe began at this point.</summary>
    public event Action<Vector2>? SwipeStarted;

    /// <summary>A swipe ended: its start point and its end point.</summary>
    public event Action<Vector2, Vector2>? SwipeEnded;

    protected override void OnDisable() => start = null;

    protected override void Update()
    {
        foreach (var e in World.Input.FrameEvents)
        {
            if (e.Button != 0)
            {
                continue;
            }

            if (e.Kind == InputEventKind.PointerDown)
            {
                start = e.Position;
                SwipeStarted?.Invoke(e.Position);
            }
            else if (e.Kind == InputEventKind.PointerUp && start is { } from)
            {
                start = null;
                SwipeEnded?.Invoke(from, e.Position);
            }
        }
    }
}
