using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>The art and colours a button wears in one look: while it can be pressed, or greyed while it cannot.</summary>
internal readonly record struct ButtonSkin(Sprite Face, Sprite Base, Sprite? Icon, Color Text, Color Outline, Color IconTint)
{
    /// <summary>A rectangular button's skin in <paramref name="look"/>.</summary>
    public static ButtonSkin Flat(ButtonLook look, IconKind? icon) =>
        new(KitArt.ButtonFace(look), KitArt.ButtonBase(look), IconFor(icon, look), look.Text, look.Outline, TintFor(look));

    /// <summary>A round button's skin in <paramref name="look"/>.</summary>
    public static ButtonSkin Round(ButtonLook look, IconKind icon) =>
        new(KitArt.RoundFace(look), KitArt.RoundBase, IconFor(icon, look), look.Text, look.Outline, TintFor(look));

    private static Sprite? IconFor(IconKind? icon, ButtonLook look) => icon is { } kind ? KitArt.ButtonIcon(kind, look) : null;

    // An outlined icon carries its own colours; a plain one is white art for the image to tint.
    private static Color TintFor(ButtonLook look) => look.Outline.A > 0 ? Color.White : look.Text;
}
