using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.UI;

/// <summary>The tints a control multiplies onto its graphic's own colour in each state.</summary>
/// <param name="Normal">The tint at rest.</param>
/// <param name="Hover">The tint while the pointer is over the control.</param>
/// <param name="Pressed">The tint while the control is held down.</param>
/// <param name="Disabled">The tint while the control cannot be pressed.</param>
public readonly record struct ColorBlock(Color Normal, Color Hover, Color Pressed, Color Disabled)
{
    /// <summary>White at rest, a touch darker on hover, darker still when pressed, greyed and half see-through when disabled.</summary>
    public static ColorBlock Default => new(
        Color.White,
        new Color(0.92f, 0.92f, 0.92f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.6f, 0.6f, 0.6f, 0.5f));

    /// <summary>The tint for <paramref name="state"/>.</summary>
    public Color For(SelectionState state) => state switch
    {
        SelectionState.Hover => Hover,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
