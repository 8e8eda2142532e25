using System.Numerics;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Events;

/// <summary>What a pointer handler learns about the pointer: where it is, where it was pressed, and which objects took the press and the drag.</summary>
/// <remarks>One instance follows a press from down to up, so a handler sees the same press at each step.</remarks>
public sealed class PointerEventData
{
    private GameObject? pointerPress;
    private GameObject? pointerDrag;
    private Graphic? targetGraphic;

    internal PointerEventData(EventSystem eventSystem) => EventSystem = eventSystem;

    /// <summary>The event system that raised the event.</summary>
    public EventSystem EventSystem { get; }

    /// <summary>Where the pointer is now, in canvas units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the primary button went down, in canvas units.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far the pointer moved since the last drag event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The pointer button; only the primary button, 0, raises events.</summary>
    public int Button { get; internal set; }

    /// <summary>Whether the press turned into a drag; at the up event, whether a drag ran, which rules out a click.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>How far the wheel turned, in notches, positive away from the user; only for scroll events.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object that took the press: the one whose down handler ran, else the one that would take the click.</summary>
    public GameObject? PointerPress
    {
        get => pointerPress.OrNone();
        internal set => pointerPress = value;
    }

    /// <summary>The object that takes the drag events of this press, or null when nothing handles them.</summary>
    public GameObject? PointerDrag
    {
        get => pointerDrag.OrNone();
        internal set => pointerDrag = value;
    }

    /// <summary>The graphic that was hit: the topmost one under the pointer at this event, or null over nothing.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic.OrNone();
        internal set => targetGraphic = value;
    }

    /// <summary>The object of <see cref="TargetGraphic"/>, the one the event bubbled up from.</summary>
    public GameObject? Target => TargetGraphic?.GameObject;
}
