using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>A switch with its label: a pill track with a knob that slides right and turns the track green when on.</summary>
/// <remarks>The whole row takes the click. The switch follows <see cref="Toggle.IsOn"/> however it changed, also when code set it.</remarks>
public sealed class KitToggle : Component
{
    /// <summary>How long the knob takes to slide across, in seconds.</summary>
    public const double SlideSeconds = 0.14;

    private bool shownOn;
    private SelectionState? shownState;
    private Color text;

    /// <summary>The control that holds the state and runs the handler.</summary>
    public Toggle Toggle { get; private set; } = null!;

    /// <summary>The label beside the switch.</summary>
    public Label Label { get; private set; } = null!;

    /// <summary>The pill the knob slides in.</summary>
    public Image Track { get; private set; } = null!;

    /// <summary>The knob.</summary>
    public Image Knob { get; private set; } = null!;

    /// <summary>Where the knob rests for a state, across from the track's centre.</summary>
    public static float KnobX(bool on) => (on ? 1 : -1) * ((KitArt.SwitchWidth - KitArt.SwitchHeight) / 2);

    internal void Init(Toggle toggle, Label label, Image track, Image knob)
    {
        Toggle = toggle;
        Label = label;
        Track = track;
        Knob = knob;
        text = label.Color;
        shownOn = toggle.IsOn;
        Track.Sprite = shownOn ? KitArt.SwitchOn : KitArt.SwitchOff;
        Knob.Transform.AnchoredPosition = new Vector2(KnobX(shownOn), 0);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var state = Toggle.State;
        if (state != shownState)
        {
            shownState = state;
            var tint = Toggle.Colors.For(state);
            Knob.Color = tint;
            Label.Color = text * new Color(1, 1, 1, tint.A);
        }

        if (Toggle.IsOn == shownOn)
        {
            return;
        }

        shownOn = Toggle.IsOn;
        Track.Sprite = shownOn ? KitArt.SwitchOn : KitArt.SwitchOff;
        Tweener.Kill(Knob.Transform);
        Knob.Transform.AnchorPosX(KnobX(shownOn), SlideSeconds).SetEase(EaseType.OutBack);
    }
}
