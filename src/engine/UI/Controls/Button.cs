using Tessarine.Engine.Events;

namespace Tessarine.Engine.UI;

/// <summary>A control that runs <see cref="OnClick"/> when it is clicked while it can be pressed.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private readonly List<Action?> clicked = ControlHandlers.NewSlots<Action>();

    /// <summary>The click: the template's bound handler first, then run-time listeners.</summary>
    public ControlEvent OnClick => new(this, clicked);

    /// <summary>The name of the method the template bound to the click, or null.</summary>
    public string? HandlerName => OnClick.HandlerName;

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data)
    {
        if (IsPressable)
        {
            OnClick.Invoke();
        }
    }
}
