using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>A tab of a tab bar: raised and violet while chosen, a well sunk into the panel otherwise; one tab of a bar is chosen at a time.</summary>
public sealed class KitTab : Component
{
    private bool? shownOn;
    private SelectionState? shownState;

    /// <summary>The control that holds the choice and runs the handler.</summary>
    public Toggle Toggle { get; private set; } = null!;

    /// <summary>The tab's art.</summary>
    public Image Face { get; private set; } = null!;

    /// <summary>The tab's label.</summary>
    public Label Label { get; private set; } = null!;

    internal void Init(Toggle toggle, Image face, Label label)
    {
        Toggle = toggle;
        Face = face;
        Label = label;
        Show();
    }

    /// <inheritdoc />
    protected override void Update() => Show();

    private void Show()
    {
        var on = Toggle.IsOn;
        var state = Toggle.State;
        if (on == shownOn && state == shownState)
        {
            return;
        }

        shownOn = on;
        shownState = state;
        Face.Sprite = on ? KitArt.TabOn : KitArt.TabOff;
        var text = on ? Palette.OnDark : Palette.InkSoft;
        Label.Color = text.WithAlpha(Toggle.Colors.For(state).A);
        Label.OutlineColor = on ? Palette.Darker(Palette.Ribbon, 0.5f) : Color.Clear;
        Label.OutlineWidth = on ? 3 : 0;

        // The chosen tab's face stands on its lip; the others lie flat in their wells.
        Label.Transform.OffsetMin = Label.Transform.OffsetMin with { Y = on ? 6 : 0 };
    }
}
