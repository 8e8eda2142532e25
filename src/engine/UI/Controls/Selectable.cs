using Tessarine.Engine.Drawing;
using Tessarine.Engine.Events;

namespace Tessarine.Engine.UI;

/// <summary>The base of every control: whether it can be pressed, and how it shows normal, hover, pressed and disabled by tinting its graphic.</summary>
/// <remarks>
/// The tint of <see cref="Colors"/> for the current state multiplies <see cref="BaseColor"/>, the colour the target
/// graphic had when the control took it over (at the control's first frame, or when <see cref="TargetGraphic"/> is
/// set later). A control cannot be pressed while it is switched off, its object is inactive, or a canvas group
/// above it says its controls do not respond.
/// </remarks>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool interactable = true;
    private Graphic? targetGraphic;
    private ColorBlock colors = ColorBlock.Default;
    private Color baseColor = Color.White;
    private bool baseKnown;
    private bool hovered;
    private bool held;
    private PointerEventData? press;
    private SelectionState shown;
    private bool tinted;

    /// <summary>Whether the control responds at all; false shows it disabled.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value)
            {
                held = false;
                press = null;
            }

            ApplyState();
        }
    }

    /// <summary>Whether the control can be pressed now: interactable, switched on, active, and allowed by the canvas groups above it.</summary>
    public bool IsPressable => interactable && IsActiveAndEnabled && Interaction.GroupsAllowInteraction(GameObject);

    /// <summary>The state the control shows now; a press that turned into a drag (a swipe over a list) no longer shows as pressed.</summary>
    public SelectionState State => !IsPressable ? SelectionState.Disabled
        : held && hovered && press?.Dragging != true ? SelectionState.Pressed
        : hovered ? SelectionState.Hover
        : SelectionState.Normal;

    /// <summary>The graphic that shows the state; by default the first graphic on the control's own object.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic.OrNone();
        set
        {
            targetGraphic = value;
            baseKnown = false;
            if (Started)
            {
                TakeOverGraphic();
            }
        }
    }

    /// <summary>The target graphic's own colour, which the state tints multiply.</summary>
    public Color BaseColor
    {
        get => baseColor;
        set
        {
            baseColor = value;
            baseKnown = true;
            tinted = false;
            ApplyState();
        }
    }

    /// <summary>The tints for each state.</summary>
    public ColorBlock Colors
    {
        get => colors;
        set
        {
            colors = value;
            tinted = false;
            ApplyState();
        }
    }

    /// <inheritdoc />
    public virtual void OnPointerDown(PointerEventData data)
    {
        if (IsPressable)
        {
            held = true;
            press = data;
            ApplyState();
        }
    }

    /// <inheritdoc />
    public virtual void OnPointerUp(PointerEventData data)
    {
        held = false;
        press = null;
        ApplyState();
    }

    /// <inheritdoc />
    public void OnPointerEnter(PointerEventData data)
    {
        hovered = true;
        ApplyState();
    }

    /// <inheritdoc />
    public void OnPointerExit(PointerEventData data)
    {
        hovered = false;
        ApplyState();
    }

    /// <inheritdoc />
    protected internal override void Start() => TakeOverGraphic();

    /// <inheritdoc />
    /// <remarks>Canvas groups change without telling their controls, so the state is checked every frame.</remarks>
    protected internal override void Update() => ApplyState();

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        hovered = false;
        held = false;
        press = null;
        if (tinted && TargetGraphic is { } g)
        {
            g.Color = baseColor * colors.Normal;
        }

        tinted = false;
    }

    private void TakeOverGraphic()
    {
        targetGraphic ??= GetComponent<Graphic>();
        if (!baseKnown && TargetGraphic is { } g)
        {
            baseColor = g.Color;
            baseKnown = true;
        }

        tinted = false;
        ApplyState();
    }

    /// <summary>Shows the current state on the target graphic if it changed.</summary>
    protected void ApplyState()
    {
        if (!Started || !baseKnown)
        {
            return;
        }

        var state = State;
        if (tinted && state == shown)
        {
            return;
        }

        shown = state;
        tinted = true;
        if (TargetGraphic is { } g)
        {
            g.Color = baseColor * colors.For(state);
        }
    }
}
