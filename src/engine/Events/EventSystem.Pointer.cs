using System.Numerics;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Events;

public sealed partial class EventSystem
{
    private readonly DrawOrder drawOrder = new();
    private readonly PointerEventData hoverData;
    private readonly PointerEventData scrollData;
    private List<GameObject> hoverChain = new(16);
    private List<GameObject> nextChain = new(16);
    private Graphic? hoverGraphic;
    private long hoverVersion = -1;
    private Vector2 pointer;
    private bool pointerKnown;

    private PointerEventData? press;
    private GameObject? upTarget;
    private GameObject? clickTarget;
    private GameObject? beginDragTarget;
    private GameObject? dragTarget;
    private GameObject? endDragTarget;
    private Vector2 lastDragPosition;
    private bool dragPending;

    /// <summary>The topmost object under the pointer, or null over nothing or before the pointer was first seen.</summary>
    public GameObject? Hovered => hoverGraphic.OrNone()?.GameObject;

    private void PointerDown(Vector2 position)
    {
        MovePointer(position);
        if (press is not null)
        {
            // A second press without a release: the held one goes on.
            return;
        }

        // Editing ends before the press that took the focus is handled, and may change what lies under the pointer.
        var selectedNow = Selected;
        if (selectedNow is not null && Hovered?.IsInside(selectedNow) != true)
        {
            SetSelected(null);
            if (hoverVersion != world.Visuals.Version)
            {
                UpdateHover();
            }
        }

        var target = Hovered;
        var data = new PointerEventData(this)
        {
            Position = position,
            PressPosition = position,
            TargetGraphic = hoverGraphic,
        };
        var downTarget = FindHandler<IPointerDownHandler>(target);
        clickTarget = FindHandler<IPointerClickHandler>(target);
        upTarget = FindHandler<IPointerUpHandler>(target);
        beginDragTarget = FindHandler<IBeginDragHandler>(target);
        dragTarget = FindHandler<IDragHandler>(target);
        endDragTarget = FindHandler<IEndDragHandler>(target);
        data.PointerPress = downTarget ?? clickTarget;
        data.PointerDrag = dragTarget;
        if (data.PointerPress is not null)
        {
            lastPressed = data.PointerPress;
        }

        press = data;
        lastDragPosition = position;
        dragPending = false;
        Execute<IPointerDownHandler, PointerEventData>(downTarget, data, static (h, d) => h.OnPointerDown(d));
    }

    private void MovePointer(Vector2 position)
    {
        pointer = position;
        pointerKnown = true;
        UpdateHover();
        var data = press;
        if (data is null)
        {
            return;
        }

        data.Position = position;
        data.TargetGraphic = hoverGraphic;
        if (!data.Dragging && Vector2.DistanceSquared(position, data.PressPosition) >= DragThreshold * DragThreshold)
        {
            data.Dragging = true;
            Execute<IBeginDragHandler, PointerEventData>(beginDragTarget, data, static (h, d) => h.OnBeginDrag(d));
        }

        if (data.Dragging && position != lastDragPosition)
        {
            dragPending = true;
        }
    }

    /// <summary>Sends the one drag event of the frame, with the movement since the last one.</summary>
    private void FlushDrag()
    {
        var data = press;
        if (!dragPending || data is null)
        {
            return;
        }

        dragPending = false;
        data.Delta = data.Position - lastDragPosition;
        lastDragPosition = data.Position;
        Execute<IDragHandler, PointerEventData>(dragTarget, data, static (h, d) => h.OnDrag(d));
    }

    private void PointerUp(Vector2 position)
    {
        MovePointer(position);
        var data = press;
        if (data is null)
        {
            return;
        }

        FlushDrag();
        var releasedOn = FindHandler<IPointerClickHandler>(Hovered);
        EndPress(data, click: !data.Dragging && clickTarget.Alive() && ReferenceEquals(releasedOn, clickTarget));
    }

    /// <summary>Ends a press held when the window lost the focus: up (and end-drag) without a click.</summary>
    private void CancelPress()
    {
        var data = press;
        if (data is null || !ReferenceEquals(world.PointerSystem, this))
        {
            return;
        }

        dragPending = false;
        EndPress(data, click: false);
    }

    private void EndPress(PointerEventData data, bool click)
    {
        var up = upTarget;
        var clicked = clickTarget;
        var endDrag = endDragTarget;
        press = null;
        upTarget = clickTarget = beginDragTarget = dragTarget = endDragTarget = null;
        Execute<IPointerUpHandler, PointerEventData>(up, data, static (h, d) => h.OnPointerUp(d));
        if (click)
        {
            Execute<IPointerClickHandler, PointerEventData>(clicked, data, static (h, d) => h.OnPointerClick(d));
        }

        if (data.Dragging)
        {
            Execute<IEndDragHandler, PointerEventData>(endDrag, data, static (h, d) => h.OnEndDrag(d));
        }
    }

    private void Scroll(Vector2 position, float notches)
    {
        MovePointer(position);
        if (notches == 0)
        {
            return;
        }

        scrollData.Position = position;
        scrollData.ScrollDelta = notches;
        scrollData.TargetGraphic = hoverGraphic;
        Execute<IScrollHandler, PointerEventData>(FindHandler<IScrollHandler>(Hovered), scrollData, static (h, d) => h.OnScroll(d));
    }

    /// <summary>Finds what lies under the pointer and tells objects that the pointer left or entered them.</summary>
    /// <remarks>
    /// Enter and exit go to every object on the way from the hit object to the root that it newly covers or no longer
    /// covers, so that moving from a button onto its own label leaves the button hovered.
    /// </remarks>
    private void UpdateHover()
    {
        var graphic = Raycast(pointer);
        hoverVersion = world.Visuals.Version;
        hoverGraphic = graphic;
        nextChain.Clear();
        for (var o = graphic?.GameObject; o is not null; o = o.Parent)
        {
            nextChain.Add(o);
        }

        var data = press ?? hoverData;
        data.Position = pointer;
        data.TargetGraphic = graphic;
        var old = hoverChain;
        hoverChain = nextChain;
        nextChain = old;
        for (var i = 0; i < old.Count; i++)
        {
            if (!hoverChain.Contains(old[i]))
            {
                Execute<IPointerExitHandler, PointerEventData>(old[i], data, static (h, d) => h.OnPointerExit(d));
            }
        }

        for (var i = 0; i < hoverChain.Count; i++)
        {
            if (!old.Contains(hoverChain[i]))
            {
                Execute<IPointerEnterHandler, PointerEventData>(hoverChain[i], data, static (h, d) => h.OnPointerEnter(d));
            }
        }
    }
}
