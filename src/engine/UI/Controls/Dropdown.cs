using Tessarine.Engine.Events;

namespace Tessarine.Engine.UI;

/// <summary>A control that shows one of a list of options and, when clicked, opens the list to pick another.</summary>
/// <remarks>
/// The open list is a layer of its own over everything, one row per option, made by <see cref="RowFactory"/>; a
/// see-through backdrop under it closes the list when something else is clicked. <see cref="OnValueChanged"/> reports
/// every change of <see cref="Value"/>, also one made by code.
/// </remarks>
public sealed partial class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<Action<int>?> changed = ControlHandlers.NewSlots<Action<int>>();
    private readonly List<string> options = [];
    private int value;
    private ITextDisplay? caption;

    /// <summary>The change of the picked option, with its index: the template's bound handler first, then run-time listeners.</summary>
    public ControlEvent<int> OnValueChanged => new(this, changed);

    /// <summary>The name of the method the template bound to the change, or null.</summary>
    public string? HandlerName => OnValueChanged.HandlerName;

    /// <summary>The options, in the order they are listed.</summary>
    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the picked option, kept within the options; setting a new one raises <see cref="OnValueChanged"/>.</summary>
    public int Value
    {
        get => value;
        set
        {
            var v = options.Count == 0 ? 0 : Math.Clamp(value, 0, options.Count - 1);
            if (v == this.value)
            {
                return;
            }

            this.value = v;
            ShowCaption();
            OnValueChanged.Invoke(v);
        }
    }

    /// <summary>The text of the picked option, or an empty string when there are no options.</summary>
    public string ValueText => value < options.Count ? options[value] : string.Empty;

    /// <summary>Where the picked option's text is shown, or null.</summary>
    public ITextDisplay? Caption
    {
        get => caption is EngineObject o && !o.Alive() ? null : caption;
        set
        {
            caption = value;
            ShowCaption();
        }
    }

    /// <summary>Replaces the options; the picked index stays if it still names an option, and moves to the last one otherwise.</summary>
    public void SetOptions(IEnumerable<string> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        Hide();
        options.Clear();
        foreach (var item in items)
        {
            options.Add(item ?? string.Empty);
        }

        Value = value;
        ShowCaption();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data)
    {
        if (!IsPressable)
        {
            return;
        }

        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    private void ShowCaption()
    {
        if (Caption is { } shown)
        {
            shown.Text = ValueText;
        }
    }
}
