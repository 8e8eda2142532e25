using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>A kit button: a glossy face on a darker lip, with an icon and a label on the face; the face sinks into the lip while held.</summary>
/// <remarks>
/// The button's own rectangle is what takes touches. The control tints the face for hover, pressed and disabled; this
/// component tints the lip, the label and the icon to match, moves the face down while the button is held, and dresses
/// the whole button in grey while it cannot be pressed. When a label grows too long for the face beside its icon, the icon
/// gives way, so that the words are never cut.
/// </remarks>
public sealed class KitButton : Component
{
    private SelectionState? shown;
    private float lip;
    private float sink;
    private ButtonSkin skin;
    private ButtonSkin greyed;
    private string? fittedText;
    private Vector2 fittedSize;
    private bool showsIcon = true;

    /// <summary>The control that runs the handler.</summary>
    public Button Button { get; private set; } = null!;

    /// <summary>The style the button was made in.</summary>
    public ButtonStyle Style { get; private set; }

    /// <summary>The darker lip under the face, with the button's shadow.</summary>
    public Image Base { get; private set; } = null!;

    /// <summary>The face, which carries the icon and the label and sinks while held.</summary>
    public Image Face { get; private set; } = null!;

    /// <summary>The label on the face, or null for an icon-only button.</summary>
    public Label? Label { get; private set; }

    /// <summary>The icon on the face, or null for a text-only button.</summary>
    public Image? Icon { get; private set; }

    /// <summary>Whether the icon shows beside the label (when the label leaves it room); a button can put its icon away.</summary>
    public bool ShowsIcon
    {
        get => showsIcon;
        set
        {
            showsIcon = value;
            fittedText = null;
            if (Icon is { } icon && !value)
            {
                icon.GameObject.SetActive(false);
            }
        }
    }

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

    internal void Init(ButtonStyle style, Button button, Image baseImage, Image face, Label? label, Image? icon, ButtonSkin normal, ButtonSkin disabled, float lipHeight)
    {
        Style = style;
        Button = button;
        Base = baseImage;
        Face = face;
        Label = label;
        Icon = icon;
        skin = normal;
        greyed = disabled;
        lip = lipHeight;
        sink = KitArt.ButtonPress;
        Show();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        Show();
        FitLabel();
    }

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

        var wear = state == SelectionState.Disabled ? greyed : skin;
        var tint = Button.Colors.For(state);
        Face.Sprite = wear.Face;
        Base.Sprite = wear.Base;
        Base.Color = tint;
        if (Label is { } label)
        {
            label.Color = wear.Text * tint;
            Widgets.Outline(label, wear.Outline);
        }

        if (Icon is { } icon && wear.Icon is { } art)
        {
            icon.Sprite = art;
            icon.Color = wear.IconTint * tint;
        }
    }

    /// <summary>Lets the icon give way while the label, at its smallest size, still overflows the room left beside it.</summary>
    private void FitLabel()
    {
        if (Label is not { } label || Icon is not { } icon || !showsIcon)
        {
            return;
        }

        var size = Face.Transform.Rect.Size;
        if (label.Value == fittedText && size == fittedSize)
        {
            return;
        }

        fittedText = label.Value;
        fittedSize = size;
        var room = size.X - (2 * Spacing.Large);
        var needed = icon.Transform.SizeDelta.X + Spacing.Small + MinimumWidth(label);
        icon.GameObject.SetActive(needed <= room);
    }

    private static float MinimumWidth(Label label)
    {
        var size = label.FontSize;
        label.FontSize = label.MinSize;
        var width = label.PreferredWidth;
        label.FontSize = size;
        return width;
    }
}
