using Tessarine.Engine.Drawing;

namespace Tessarine.Kit;

/// <summary>The colours of one button look: its face, the darker lip under it, and its label with the outline that makes it read.</summary>
/// <param name="Name">The look's name, which its art is registered under.</param>
/// <param name="Face">The colour of the face.</param>
/// <param name="Lip">The darker lower edge that gives the button its thickness.</param>
/// <param name="Text">The label's colour.</param>
/// <param name="Outline">The outline round the label's letters and icon; its alpha 0 draws none.</param>
public readonly record struct ButtonLook(string Name, Color Face, Color Lip, Color Text, Color Outline)
{
    /// <summary>The look of any button that cannot be pressed now: a quiet grey, whatever its style, its words still in ink that reads.</summary>
    public static ButtonLook Disabled { get; } = new(
        "disabled",
        Color.FromHex("#C3BDCD"),
        Palette.Darker(Color.FromHex("#C3BDCD"), 0.3f),
        Palette.Ink,
        Color.Clear);

    /// <summary>The colours of <paramref name="style"/>.</summary>
    public static ButtonLook For(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => Coloured("primary", Palette.Go),
        ButtonStyle.Secondary => Coloured("secondary", Palette.Second),
        ButtonStyle.Warning => Coloured("warning", Palette.Warning),
        ButtonStyle.Plain => new ButtonLook("plain", Palette.Muted, Palette.Darker(Palette.Muted, 0.32f), Palette.Ink, Color.Clear),
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, "Not a button style; use one of ButtonStyle's values."),
    };

    // White letters on a bright face read through a dark outline in the face's own hue.
    private static ButtonLook Coloured(string name, Color face) =>
        new(name, face, Palette.Darker(face, 0.36f), Palette.OnDark, Palette.Darker(face, 0.55f));
}
