using System.Numerics;
using Tessarine.Engine.Events;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.UI;

/// <summary>A control that picks a number between a minimum and a maximum by pressing or dragging along its own rectangle.</summary>
/// <remarks>
/// The fill stretches from the start of the slider to the value, and the handle sits at the value, both by their anchors.
/// <see cref="OnValueChanged"/> reports every change, also one made by code.
/// </remarks>
public sealed class Slider : Selectable, IBeginDragHandler, IDragHandler
{
    private readonly List<Action<float>?> changed = ControlHandlers.NewSlots<Action<float>>();
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private SliderDirection direction;
    private RectTransform? fillRect;
    private RectTransform? handleRect;

    /// <summary>The change of value, with the new value: the template's bound handler first, then run-time listeners.</summary>
    public ControlEvent<float> OnValueChanged => new(this, changed);

    /// <summary>The smallest value.</summary>
    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Value = this.value;
            ShowValue();
        }
    }

    /// <summary>The largest value.</summary>
    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Value = this.value;
            ShowValue();
        }
    }

    /// <summary>Whether the value is always a whole number.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Value = this.value;
        }
    }

    /// <summary>The value, kept between <see cref="MinValue"/> and <see cref="MaxValue"/>; setting a new one raises <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            var v = Clamp(value);
            if (v == this.value)
            {
                return;
            }

            this.value = v;
            ShowValue();
            OnValueChanged.Invoke(v);
        }
    }

    /// <summary>The value as a fraction from 0 (at the minimum) to 1 (at the maximum).</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            ShowValue();
        }
    }

    /// <summary>The rectangle stretched from the start to the value, or null.</summary>
    public RectTransform? FillRect
    {
        get => fillRect.OrNone();
        set
        {
            fillRect = value;
            ShowValue();
        }
    }

    /// <summary>The rectangle placed at the value, or null.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect.OrNone();
        set
        {
            handleRect = value;
            ShowValue();
        }
    }

    /// <inheritdoc />
    public override void OnPointerDown(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        base.OnPointerDown(data);
        if (IsPressable)
        {
            SetFromPointer(data.Position);
        }
    }

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (IsPressable)
        {
            SetFromPointer(data.Position);
        }
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (IsPressable)
        {
            SetFromPointer(data.Position);
        }
    }

    private void SetFromPointer(Vector2 canvasPoint)
    {
        var local = Transform.CanvasToLocal(canvasPoint);
        var r = Transform.Rect;
        var t = direction == SliderDirection.LeftToRight
            ? (r.Width <= 0 ? 0 : (local.X - r.XMin) / r.Width)
            : (r.Height <= 0 ? 0 : (local.Y - r.YMin) / r.Height);
        NormalizedValue = t;
    }

    private float Clamp(float v)
    {
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        if (float.IsNaN(v))
        {
            v = lo;
        }

        return Math.Clamp(wholeNumbers ? MathF.Round(v, MidpointRounding.AwayFromZero) : v, lo, hi);
    }

    private void ShowValue()
    {
        var t = Math.Clamp(NormalizedValue, 0f, 1f);
        var horizontal = direction == SliderDirection.LeftToRight;
        if (FillRect is { } fill)
        {
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = horizontal ? new Vector2(t, 1) : new Vector2(1, t);
        }

        if (HandleRect is { } handle)
        {
            handle.AnchorMin = horizontal ? new Vector2(t, 0) : new Vector2(0, t);
            handle.AnchorMax = horizontal ? new Vector2(t, 1) : new Vector2(1, t);
        }
    }
}
