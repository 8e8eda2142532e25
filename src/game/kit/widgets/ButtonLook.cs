using Tessarine.Engine.Drawing;

namespace Tessarine.Kit;

/// <summary>The colours of one button style: its face, the darker lip under it, and its label with the outline that makes it read.</summary>
/// <param name="Face">The colour of the face.</param>
/// <param name="Lip">The darker lower edge that gives the button its thickness.</param>
/// <param name="Text">The label's colour.</param>
/// <param name="Outline">The outline round the label's letters; its alpha 0 draws none.</param>
public readonly record struct ButtonLook(Color Face, Color Lip, Color Text, Color Outline)
{
    /// <summary>The colours of <paramref name="style"/>.</summary>
    public static ButtonLook For(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => Coloured(Palette.Go),
        ButtonStyle.Secondary => Coloured(Palette.Second),
        ButtonStyle.Warning => Coloured(Palette.Warning),
        ButtonStyle.Plain => new ButtonLook(Palette.Muted, Palette.Darker(Palette.Muted, 0.32f), Palette.Ink, Color.Clear),
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, "Not a button style; use one of ButtonStyle's values."),
    };

    // White letters on a bright face read through a dark outline in the face's own hue.
    private static ButtonLook Coloured(Color face) =>
        new(face, Palette.Darker(face, 0.36f), Palette.OnDark, Palette.Darker(face, 0.55f));
}
