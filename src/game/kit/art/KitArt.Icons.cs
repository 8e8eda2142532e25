using Tessarine.Engine.UI;

namespace Tessarine.Kit;

public static partial class KitArt
{
    /// <summary>The icon <paramref name="kind"/> in white on its square grid, for an image to tint.</summary>
    public static Sprite Icon(IconKind kind) =>
        Get("icon-" + kind.ToString().ToLowerInvariant(), n => Sprite.FromSvg(n, IconArt.Svg(kind)));

    /// <summary>The icon <paramref name="kind"/> as a button in <paramref name="look"/> shows it: in its label's colour, with its label's dark rim.</summary>
    /// <remarks>
    /// The rim makes the art larger than the icon's grid by <see cref="IconRim"/> on each side, in grid units. A look
    /// without an outline gets the plain white icon, for its image to tint.
    /// </remarks>
    public static Sprite ButtonIcon(IconKind kind, ButtonLook look)
    {
        if (look.Outline.A <= 0)
        {
            return Icon(kind);
        }

        var name = "icon-" + kind.ToString().ToLowerInvariant() + "-" + look.Name;
        return Get(name, n => Sprite.FromSvg(n, IconArt.OutlinedSvg(kind, look.Text, look.Outline, IconRim)));
    }

    /// <summary>How wide the rim round a button's icon is, in the icon grid's units.</summary>
    public const float IconRim = 4;
}
