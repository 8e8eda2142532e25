using System.Numerics;
using Tessarine.Engine.Events;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.UI;

/// <summary>Moves a content rectangle inside a viewport by dragging (with inertia and elastic edges) and by the wheel.</summary>
/// <remarks>
/// The content is a direct child of the viewport, which usually carries a <see cref="Mask"/>. Content smaller than the
/// viewport rests where its pivot puts it. Because a drag that starts on a button inside the content goes to the scroll
/// view and rules out the click, a swipe over a list never presses a row. A wheel turn that the view has no room for, and a
/// drag across the one way it moves, go on to the scroll view around it.
/// </remarks>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? content;
    private RectTransform? viewport;
    private Vector2 velocity;
    private bool dragging;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private long restingVersion = -1;
    private ScrollRect? handedTo;

    /// <summary>The rectangle that moves.</summary>
    public RectTransform? Content
    {
        get => content.OrNone();
        set
        {
            content = value;
            restingVersion = -1;
        }
    }

    /// <summary>The rectangle the content is seen through; by default the scroll view's own.</summary>
    public RectTransform? Viewport
    {
        get => viewport.OrNone() ?? (IsDestroyed ? null : Transform);
        set
        {
            viewport = value;
            restingVersion = -1;
        }
    }

    /// <summary>Whether the content moves sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content keeps moving after a drag is released, slowing down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed that moving content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how many seconds content dragged past an edge takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>How far one notch of the wheel moves the content, in canvas units.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>The content's speed in canvas units a second while it glides.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    /// <summary>Where the view is, from 0 to 1 on each axis: x 0 shows the left edge of the content, y 1 shows its top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!IsActiveAndEnabled || Content is not { } c)
        {
            return;
        }

        // A drag across the one way this view moves belongs to the view around it: a sideways strip in a list must not
        // hold the list still.
        var move = data.Position - data.PressPosition;
        var across = Horizontal != Vertical && (Horizontal ? MathF.Abs(move.Y) > MathF.Abs(move.X) : MathF.Abs(move.X) > MathF.Abs(move.Y));
        if (across && Enclosing() is { } outer)
        {
            handedTo = outer;
            outer.OnBeginDrag(data);
            return;
        }

        velocity = Vector2.Zero;
        dragging = true;
        pointerStart = PointerInContentSpace(c, data.PressPosition);
        contentStart = c.AnchoredPosition;
        previousPosition = contentStart;
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (handedTo.OrNone() is { } outer)
        {
            outer.OnDrag(data);
            return;
        }

        if (!dragging || !IsActiveAndEnabled || Content is not { } c)
        {
            return;
        }

        var move = PointerInContentSpace(c, data.Position) - pointerStart;
        var position = contentStart + Mask(move);
        var offset = Offset(c, position - c.AnchoredPosition);
        position += offset;
        var view = Viewport!.Rect.Size;
        if (offset.X != 0)
        {
            position.X -= RubberDelta(offset.X, view.X);
        }

        if (offset.Y != 0)
        {
            position.Y -= RubberDelta(offset.Y, view.Y);
        }

        c.AnchoredPosition = position;
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData data)
    {
        if (handedTo is { } outer)
        {
            handedTo = null;
            if (outer.OrNone() is not null)
            {
                outer.OnEndDrag(data);
            }

            return;
        }

        dragging = false;
        restingVersion = -1;
    }

    /// <inheritdoc />
    public void OnScroll(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!IsActiveAndEnabled || Content is not { } c)
        {
            return;
        }

        // Away from the user shows what lies above (or, sideways, to the left).
        var step = data.ScrollDelta * ScrollSensitivity;
        var move = Vertical ? new Vector2(0, -step) : new Vector2(Horizontal ? step : 0, 0);
        var position = c.AnchoredPosition + move;
        position += Offset(c, position - c.AnchoredPosition);
        if (position == c.AnchoredPosition)
        {
            // A turn this view has no room for goes to the view around it, so that a strip lying under a resting
            // pointer does not stop the list it belongs to.
            PassScrollOn(data);
            return;
        }

        velocity = Vector2.Zero;
        c.AnchoredPosition = position;
        restingVersion = -1;
    }

    private void PassScrollOn(PointerEventData data)
    {
        for (var o = GameObject.Parent; o is not null; o = o.Parent)
        {
            var comps = o.ComponentList;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is IScrollHandler handler && comps[i].IsActiveAndEnabled)
                {
                    handler.OnScroll(data);
                    return;
                }
            }
        }
    }

    /// <summary>The nearest enabled scroll view above this one, or null.</summary>
    private ScrollRect? Enclosing()
    {
        for (var o = GameObject.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true } outer)
            {
                return outer;
            }
        }

        return null;
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (Content is not { } c)
        {
            return;
        }

        var dt = (float)World.Clock.DeltaTime;
        if (dt <= 0 || (!dragging && velocity == Vector2.Zero && restingVersion == World.Visuals.LayoutVersion))
        {
            return;
        }

        var position = c.AnchoredPosition;
        if (dragging)
        {
            if (Inertia)
            {
                var frameVelocity = (position - previousPosition) / dt;
                velocity = Vector2.Lerp(velocity, frameVelocity, MathF.Min(1, dt * 10));
            }

            previousPosition = position;
            return;
        }

        var offset = Offset(c, Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical))
            {
                SetAxis(ref velocity, axis, 0);
                continue;
            }

            var p = Axis(position, axis);
            var v = Axis(velocity, axis);
            var o = Axis(offset, axis);
            if (o != 0)
            {
                p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                if (MathF.Abs(v) < 1)
                {
                    v = 0;
                }
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1)
                {
                    v = 0;
                }

                p += v * dt;
            }
            else
            {
                v = 0;
            }

            SetAxis(ref position, axis, p);
            SetAxis(ref velocity, axis, v);
        }

        c.AnchoredPosition = position;
        if (velocity == Vector2.Zero && Offset(c, Vector2.Zero) == Vector2.Zero)
        {
            restingVersion = World.Visuals.LayoutVersion;
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        handedTo = null;
        dragging = false;
        velocity = Vector2.Zero;
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else
        {
            v.Y = value;
        }
    }

    /// <summary>How far content pulled <paramref name="overStretch"/> past an edge is shown to move: less and less the further it goes.</summary>
    private static float RubberDelta(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - (1 / ((MathF.Abs(overStretch) * 0.55f / viewSize) + 1))) * viewSize * MathF.Sign(overStretch);

    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (speed + (omega * change)) * dt;
        speed = (speed - (omega * temp)) * exp;
        var result = target + ((change + temp) * exp);
        if ((target - current > 0) == (result > target))
        {
            result = target;
            speed = (result - target) / dt;
        }

        return result;
    }

    private Vector2 Mask(Vector2 move) => new(Horizontal ? move.X : 0, Vertical ? move.Y : 0);

    private static Vector2 PointerInContentSpace(RectTransform c, Vector2 canvasPoint) =>
        c.ParentTransform is { } parent ? parent.CanvasToLocal(canvasPoint) : canvasPoint;

    /// <summary>The content's bounds in the viewport's space, grown to the viewport's size about its pivot when smaller.</summary>
    private (Vector2 Min, Vector2 Max) ContentBounds(RectTransform c, RectTransform view)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        c.GetCanvasCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var p = view.CanvasToLocal(corners[i]);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        var size = max - min;
        var viewSize = view.Rect.Size;
        var grow = Vector2.Max(Vector2.Zero, viewSize - size);
        var centre = (min + max) / 2;
        centre -= grow * (c.Pivot - new Vector2(0.5f));
        size += grow;
        return (centre - (size / 2), centre + (size / 2));
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to fill the viewport.</summary>
    private Vector2 Offset(RectTransform c, Vector2 delta)
    {
        var view = Viewport!;
        var (min, max) = ContentBounds(c, view);
        min += delta;
        max += delta;
        var r = view.Rect;
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            if (min.X > r.XMin)
            {
                offset.X = r.XMin - min.X;
            }
            else if (max.X < r.XMax)
            {
                offset.X = r.XMax - max.X;
            }
        }

        if (Vertical)
        {
            if (max.Y < r.YMax)
            {
                offset.Y = r.YMax - max.Y;
            }
            else if (min.Y > r.YMin)
            {
                offset.Y = r.YMin - min.Y;
            }
        }

        return offset;
    }

    private float GetNormalized(int axis)
    {
        if (Content is not { } c)
        {
            return 0;
        }

        var view = Viewport!;
        var (min, max) = ContentBounds(c, view);
        var r = view.Rect;
        var hidden = Axis(max - min, axis) - Axis(r.Size, axis);
        var viewMin = Axis(r.Min, axis);
        if (hidden <= 0)
        {
            return viewMin > Axis(min, axis) ? 1 : 0;
        }

        return (viewMin - Axis(min, axis)) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is not { } c)
        {
            return;
        }

        var view = Viewport!;
        var (min, max) = ContentBounds(c, view);
        var r = view.Rect;
        var hidden = Axis(max - min, axis) - Axis(r.Size, axis);
        var wantedMin = Axis(r.Min, axis) - (Math.Clamp(value, 0, 1) * hidden);
        var shift = wantedMin - Axis(min, axis);
        if (MathF.Abs(shift) < 0.01f)
        {
            return;
        }

        var position = c.AnchoredPosition;
        SetAxis(ref position, axis, Axis(position, axis) + shift);
        c.AnchoredPosition = position;
        velocity = Vector2.Zero;
        restingVersion = -1;
    }
}
