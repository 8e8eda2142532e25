using System.Numerics;
using Tessarine.Engine.Input;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Events;

/// <summary>Turns the frame's pointer, wheel, key and text input into events on the objects under the pointer; install it as the world's pointer system.</summary>
/// <remarks>
/// Only the primary button acts. A press runs down, then begin-drag once the pointer has moved <see cref="DragThreshold"/>
/// canvas units, drag at most once a frame and only on movement, up (to the object that took the press, wherever the
/// pointer is), and click when released over the same object with no drag. Each kind of event bubbles from the topmost
/// object hit to the nearest ancestor that handles that kind. The back key is left to the game, which polls
/// <see cref="InputState.BackPressed"/>: an input field being edited ends its editing when its screen closes.
/// </remarks>
public sealed partial class EventSystem : IFrameSystem
{
    /// <summary>How far, in canvas units, the pointer moves from its press before the press becomes a drag.</summary>
    public const float DefaultDragThreshold = 10f;

    private readonly World world;
    private GameObject? selected;
    private GameObject? lastPressed;

    /// <summary>Creates the event system of <paramref name="world"/>; <see cref="Install"/> also makes it the world's pointer system.</summary>
    public EventSystem(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        this.world = world;
        hoverData = new PointerEventData(this);
        scrollData = new PointerEventData(this);
        world.PointerCancelled += CancelPress;
    }

    /// <summary>Creates an event system and installs it as <paramref name="world"/>'s pointer system.</summary>
    public static EventSystem Install(World world)
    {
        var system = new EventSystem(world);
        world.PointerSystem = system;
        return system;
    }

    /// <summary>The event system installed in <paramref name="world"/>, or null when it has none.</summary>
    public static EventSystem? Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.PointerSystem as EventSystem;
    }

    /// <summary>How far, in canvas units, the pointer moves from its press before the press becomes a drag.</summary>
    public float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>Where input fields copy to and paste from; the desktop puts the system clipboard here.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>The selected object, the one keys and typed text go to (an input field being edited), or null.</summary>
    public GameObject? Selected => selected.OrNone();

    /// <summary>The object that took the last press, or null.</summary>
    public GameObject? LastPressed => lastPressed.OrNone();

    /// <summary>Whether the primary button is held on something or nothing.</summary>
    public bool IsPressed => press is not null;

    /// <summary>Whether the selected object takes typed text, so that the window turns text entry on.</summary>
    public bool WantsTextInput => Selected?.GetComponent<ITextInputHandler>() is Component { IsActiveAndEnabled: true };

    /// <summary>The cursor the window should show: a hand over a control that can be pressed, an arrow elsewhere.</summary>
    public CursorKind CursorWanted
    {
        get
        {
            for (var o = Hovered; o is not null; o = o.Parent)
            {
                var control = o.GetComponent<Selectable>();
                if (control is not null && control.IsActiveAndEnabled)
                {
                    return control.IsPressable ? CursorKind.Hand : CursorKind.Arrow;
                }
            }

            return CursorKind.Arrow;
        }
    }

    /// <summary>Runs the frame's input, in the order it came, then the frame's one drag event.</summary>
    public void Run(World world)
    {
        if (!ReferenceEquals(world, this.world))
        {
            throw new InvalidOperationException("This event system belongs to another world; install one per world with EventSystem.Install(world).");
        }

        var events = world.Input.FrameEvents;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerDown when e.Button == 0:
                    PointerDown(e.Position);
                    break;
                case InputEventKind.PointerUp when e.Button == 0:
                    PointerUp(e.Position);
                    break;
                case InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.PointerMove:
                    MovePointer(e.Position);
                    break;
                case InputEventKind.Wheel:
                    Scroll(e.Position, e.Wheel);
                    break;
                case InputEventKind.KeyDown when e.Key != Key.None:
                    Execute<ITextInputHandler, Key>(Selected, e.Key, static (h, k) => h.OnKey(k));
                    break;
                case InputEventKind.Text when !string.IsNullOrEmpty(e.Text):
                    Execute<ITextInputHandler, string>(Selected, e.Text, static (h, t) => h.OnText(t));
                    break;
            }
        }

        FlushDrag();

        // What lies under a still pointer changes when screens open, close or move.
        if (pointerKnown && hoverVersion != world.Visuals.Version)
        {
            UpdateHover();
        }
    }

    /// <summary>Makes <paramref name="obj"/> the selected object (null: none); the old one is told first, then the new one.</summary>
    public void SetSelected(GameObject? obj)
    {
        var old = Selected;
        var next = obj.OrNone();
        if (ReferenceEquals(old, next))
        {
            return;
        }

        selected = next;
        Execute<IDeselectHandler, EventSystem>(old, this, static (h, _) => h.OnDeselect());
        if (next is not null && ReferenceEquals(selected, next))
        {
            Execute<ISelectHandler, EventSystem>(next, this, static (h, _) => h.OnSelect());
        }
    }

    /// <summary>The topmost graphic at <paramref name="point"/> that takes touches, or null.</summary>
    /// <remarks>
    /// Walks the drawing order backwards. A graphic is skipped when it does not take touches, is switched off, lies
    /// outside the clip of its masks, sits under a group that lets touches through, or is on a layer without a receiver.
    /// Its alpha does not matter.
    /// </remarks>
    public Graphic? Raycast(Vector2 point)
    {
        drawOrder.Build(world);
        var items = drawOrder.Items;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            var g = item.Graphic;
            if (!g.RaycastTarget || !g.IsActiveAndEnabled)
            {
                continue;
            }

            if (item.Clip is { } clip && !clip.Contains(point))
            {
                continue;
            }

            if (!Matrix3x2.Invert(g.Transform.LocalToCanvas, out var toLocal) || !g.HitTest(Vector2.Transform(point, toLocal)))
            {
                continue;
            }

            if (Interaction.TakesTouches(g.GameObject))
            {
                return g;
            }
        }

        return null;
    }
}
