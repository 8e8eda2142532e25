using Tessarine.Engine.Events;
using Tessarine.Engine.Input;

namespace Tessarine.Engine.UI;

/// <summary>A control that edits one line of text: a press selects it and starts editing, typed text and keys change it.</summary>
/// <remarks>
/// Editing ends when the field loses the selection (a press elsewhere, before that press is handled), on Enter, and when
/// the field is switched off or its screen closes; each end raises <see cref="OnEndEdit"/>. <see cref="OnValueChanged"/>
/// reports every change of <see cref="Text"/>, also one made by code. The caret and selection are kept here; the text
/// display draws them. <see cref="CharacterLimit"/> counts UTF-16 units and never splits a surrogate pair.
/// </remarks>
public sealed partial class InputField : Selectable, ISelectHandler, IDeselectHandler, ITextInputHandler
{
    private readonly List<Action<string>?> changed = ControlHandlers.NewSlots<Action<string>>();
    private readonly List<Action<string>?> ended = ControlHandlers.NewSlots<Action<string>>();
    private string text = string.Empty;
    private int characterLimit;
    private InputContentType contentType;
    private ITextDisplay? textDisplay;
    private Graphic? placeholder;

    /// <summary>The change of the text, with the new text: the template's bound handler first, then run-time listeners.</summary>
    public ControlEvent<string> OnValueChanged => new(this, changed);

    /// <summary>The end of editing, with the text as it stands.</summary>
    public ControlEvent<string> OnEndEdit => new(this, ended);

    /// <summary>The text; what is set is cleaned for <see cref="ContentType"/> and cut to <see cref="CharacterLimit"/>, and a change raises <see cref="OnValueChanged"/>.</summary>
    public string Text
    {
        get => text;
        set => Replace(Clean(value ?? string.Empty));
    }

    /// <summary>The most UTF-16 units the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            characterLimit = value;
            Text = text;
        }
    }

    /// <summary>What the field accepts; changing it cleans the text.</summary>
    public InputContentType ContentType
    {
        get => contentType;
        set
        {
            contentType = value;
            Text = text;
        }
    }

    /// <summary>
    /// The game's own check of each typed or pasted UTF-16 unit, after the content type's; a unit it refuses is left out, and
    /// a character outside the basic plane is taken only when both its halves pass. Text set by code is not checked. Null takes everything.
    /// </summary>
    public Func<char, bool>? InputCheck { get; set; }

    /// <summary>Where the text is shown, or null.</summary>
    public ITextDisplay? TextDisplay
    {
        get => textDisplay is EngineObject o && !o.Alive() ? null : textDisplay;
        set
        {
            textDisplay = value;
            Show();
        }
    }

    /// <summary>The graphic shown only while the text is empty, or null.</summary>
    public Graphic? Placeholder
    {
        get => placeholder.OrNone();
        set
        {
            placeholder = value;
            Show();
        }
    }

    /// <summary>Whether the field is being edited.</summary>
    public bool IsEditing { get; private set; }

    /// <summary>Where the caret stands, as an index into the text.</summary>
    public int CaretPosition { get; private set; }

    /// <summary>The other end of the selection; equal to <see cref="CaretPosition"/> when nothing is selected.</summary>
    public int SelectionAnchor { get; private set; }

    /// <summary>The start of the selected span.</summary>
    public int SelectionStart => Math.Min(CaretPosition, SelectionAnchor);

    /// <summary>The end of the selected span, exclusive.</summary>
    public int SelectionEnd => Math.Max(CaretPosition, SelectionAnchor);

    /// <summary>The selected text, or an empty string.</summary>
    public string SelectedText => text[SelectionStart..SelectionEnd];

    /// <inheritdoc />
    public override void OnPointerDown(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        base.OnPointerDown(data);
        if (IsPressable)
        {
            data.EventSystem.SetSelected(GameObject);
        }
    }

    /// <inheritdoc />
    public void OnSelect()
    {
        if (!IsPressable || IsEditing)
        {
            return;
        }

        IsEditing = true;
        CaretPosition = SelectionAnchor = text.Length;
    }

    /// <inheritdoc />
    public void OnDeselect() => EndEditing();

    /// <inheritdoc />
    public void OnText(string text)
    {
        if (IsEditing && IsPressable)
        {
            Insert(text ?? string.Empty);
        }
    }

    /// <inheritdoc />
    public void OnKey(Key key)
    {
        if (!IsEditing || !IsPressable)
        {
            return;
        }

        switch (key)
        {
            case Key.Enter:
                Deselect();
                break;
            case Key.Backspace:
                if (!DeleteSelection() && CaretPosition > 0)
                {
                    var from = StepLeft(CaretPosition);
                    RemoveSpan(from, CaretPosition);
                }

                break;
            case Key.Delete:
                if (!DeleteSelection() && CaretPosition < text.Length)
                {
                    RemoveSpan(CaretPosition, StepRight(CaretPosition));
                }

                break;
            case Key.Left:
                PlaceCaret(SelectionStart != SelectionEnd ? SelectionStart : StepLeft(CaretPosition), extend: false);
                break;
            case Key.Right:
                PlaceCaret(SelectionStart != SelectionEnd ? SelectionEnd : StepRight(CaretPosition), extend: false);
                break;
            case Key.Home:
                PlaceCaret(0, extend: false);
                break;
            case Key.End:
                PlaceCaret(text.Length, extend: false);
                break;
            case Key.SelectLeft:
                PlaceCaret(StepLeft(CaretPosition), extend: true);
                break;
            case Key.SelectRight:
                PlaceCaret(StepRight(CaretPosition), extend: true);
                break;
            case Key.SelectHome:
                PlaceCaret(0, extend: true);
                break;
            case Key.SelectEnd:
                PlaceCaret(text.Length, extend: true);
                break;
            case Key.SelectAll:
                SelectionAnchor = 0;
                CaretPosition = text.Length;
                break;
            case Key.Copy:
                CopySelection();
                break;
            case Key.Cut:
                CopySelection();
                DeleteSelection();
                break;
            case Key.Paste:
                Insert(Clipboard?.GetText() ?? string.Empty);
                break;
        }
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        base.Start();
        Show();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        if (IsEditing)
        {
            EndEditing();
            Deselect();
        }

        base.OnDisable();
    }

    private IClipboard? Clipboard => EventSystem.Of(World)?.Clipboard;

    private void Deselect()
    {
        var events = EventSystem.Of(World);
        if (events is not null && ReferenceEquals(events.Selected, GameObject))
        {
            events.SetSelected(null);
        }

        EndEditing();
    }

    private void EndEditing()
    {
        if (!IsEditing)
        {
            return;
        }

        IsEditing = false;
        SelectionAnchor = CaretPosition;
        OnEndEdit.Invoke(text);
    }

    private void PlaceCaret(int index, bool extend)
    {
        CaretPosition = index;
        if (!extend)
        {
            SelectionAnchor = index;
        }
    }

    private void CopySelection()
    {
        if (SelectionStart != SelectionEnd)
        {
            Clipboard?.SetText(SelectedText);
        }
    }

    private bool DeleteSelection()
    {
        if (SelectionStart == SelectionEnd)
        {
            return false;
        }

        RemoveSpan(SelectionStart, SelectionEnd);
        return true;
    }

    private void RemoveSpan(int from, int to)
    {
        CaretPosition = SelectionAnchor = from;
        Replace(text.Remove(from, to - from));
    }

    private void Replace(string value)
    {
        CaretPosition = Math.Min(CaretPosition, value.Length);
        SelectionAnchor = Math.Min(SelectionAnchor, value.Length);
        if (value == text)
        {
            return;
        }

        text = value;
        Show();
        OnValueChanged.Invoke(value);
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        base.Update();
        if (TextDisplay is ICaretDisplay caret)
        {
            // The caret blinks twice a second on real time while the field is edited.
            var blinkOn = ((long)(World.Clock.RealTime * 2) & 1) == 0;
            caret.ShowCaret(IsEditing ? CaretPosition : -1, SelectionStart, SelectionEnd, IsEditing && blinkOn);
        }
    }

    private void Show()
    {
        if (TextDisplay is { } display)
        {
            display.Text = text;
        }

        if (Placeholder is { } hint)
        {
            hint.Enabled = text.Length == 0;
        }
    }
}
