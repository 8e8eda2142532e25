using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>A kit button: a glossy face on a darker lip, with an icon and a label on the face; the face sinks into the lip while held.</summary>
/// <remarks>
/// The button's own rectangle is what takes touches. The control tints the face for hover, pressed and disabled; this
/// component tints the lip, the label and the icon to match, and moves the face down while the button is held.
/// </remarks>
public sealed class KitButton : Component
{
    private SelectionState? shown;
    private float lip;
    private float sink;
    private Color text;
    private Color iconColour;

    /// <summary>The control that runs the handler.</summary>
    public Button Button { get; private set; } = null!;

    /// <summary>The look the button was made in.</summary>
    public ButtonStyle Style { get; private set; }

    /// <summary>The darker lip under the face, with the button's shadow.</summary>
    public Image Base { get; private set; } = null!;

    /// <summary>The face, which carries the icon and the label and sinks while held.</summary>
    public Image Face { get; private set; } = null!;

    /// <summary>The label on the face, or null for an icon-only button.</summary>
    public Label? Label { get; private set; }

    /// <summary>The icon on the face, or null for a text-only button.</summary>
    public Image? Icon { get; private set; }

    /// <summary>How far the face is down from where it rests, in canvas units.</summary>
    public float FaceDrop => -Face.Transform.OffsetMax.Y;

    /// <summary>Whether the button can be pressed; one that cannot is shown greyed.</summary>
    public bool Interactable
    {
        get => Button.Interactable;
        set
        {
            Button.Interactable = value;
            Show();
        }
    }

    internal void Init(ButtonStyle style, Button button, Image baseImage, Image face, Label? label, Image? icon, float lipHeight, float press)
    {
        Style = style;
        Button = button;
        Base = baseImage;
        Face = face;
        Label = label;
        Icon = icon;
        lip = lipHeight;
        sink = press;
        text = label?.Color ?? Color.White;
        iconColour = icon?.Color ?? Color.White;
        Show();
    }

    /// <inheritdoc />
    protected override void Update() => Show();

    private void Show()
    {
        var state = Button.State;
        if (state == shown)
        {
            return;
        }

        shown = state;
        var drop = state == SelectionState.Pressed ? sink : 0f;
        var t = Face.Transform;
        t.OffsetMin = new Vector2(0, lip - drop);
        t.OffsetMax = new Vector2(0, -drop);
        var tint = Button.Colors.For(state);
        Base.Color = tint;
        if (Label is { } label)
        {
            label.Color = text * tint;
        }

        if (Icon is { } icon)
        {
            icon.Color = iconColour * tint;
        }
    }
}
