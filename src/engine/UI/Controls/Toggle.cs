using Tessarine.Engine.Events;

namespace Tessarine.Engine.UI;

/// <summary>A control that is on or off; a click flips it, and <see cref="OnValueChanged"/> reports every change, also one made by code.</summary>
/// <remarks>In a <see cref="ToggleGroup"/>, turning this toggle on first turns the others off, each raising its own event.</remarks>
public sealed class Toggle : Selectable, IPointerClickHandler, IOnOff
{
    private readonly List<Action<bool>?> changed = ControlHandlers.NewSlots<Action<bool>>();
    private bool isOn;
    private Graphic? checkmark;
    private ToggleGroup? group;

    /// <summary>The change of state, with the new state: the template's bound handler first, then run-time listeners.</summary>
    public ControlEvent<bool> OnValueChanged => new(this, changed);

    /// <summary>The name of the method the template bound to the change, or null.</summary>
    public string? HandlerName => OnValueChanged.HandlerName;

    /// <summary>Whether the toggle is on; setting it to a new value raises <see cref="OnValueChanged"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            isOn = value;
            ShowCheckmark();
            if (value && Group is { } g)
            {
                g.TurnOthersOff(this);
            }

            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>The graphic drawn only while the toggle is on, or null.</summary>
    public Graphic? Checkmark
    {
        get => checkmark.OrNone();
        set
        {
            checkmark = value;
            ShowCheckmark();
        }
    }

    /// <summary>The group that keeps at most one of its toggles on, or null.</summary>
    public ToggleGroup? Group
    {
        get => group.OrNone();
        set
        {
            group.OrNone()?.Remove(this);
            group = value;
            if (value.Alive())
            {
                value.Add(this);
                if (isOn)
                {
                    value.TurnOthersOff(this);
                }
            }
        }
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data)
    {
        if (!IsPressable || (isOn && Group is { AllowSwitchOff: false }))
        {
            return;
        }

        IsOn = !isOn;
    }

    /// <inheritdoc />
    /// <remarks>A copy of a toggle joins its group here, so that the group keeps it with the others.</remarks>
    protected internal override void OnEnable() => Group?.Add(this);

    /// <inheritdoc />
    protected internal override void OnDestroy() => group.OrNone()?.Remove(this);

    private void ShowCheckmark()
    {
        if (Checkmark is { } mark)
        {
            mark.Enabled = isOn;
        }
    }
}
