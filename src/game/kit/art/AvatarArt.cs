using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>The player's default picture: a round violet badge with a cream figure on it, for a player who has chosen no avatar.</summary>
public static class AvatarArt
{
    /// <summary>The picture's side in units.</summary>
    public const float Side = 160;

    private static readonly SpriteCache Cache = new("kit/avatar/");

    /// <summary>The default picture.</summary>
    public static Sprite Default => Cache.Get("default", MakeDefault);

    private static Sprite MakeDefault(string name)
    {
        const float c = Side / 2;
        var svg = new SvgCanvas(Side, Side);
        svg.Circle(c, c + 3, c - 2, Palette.Darker(Palette.Ribbon, 0.35f));
        svg.Circle(c, c, c - 4, svg.Vertical((0, Palette.Lighter(Palette.Ribbon, 0.2f)), (1, Palette.Darker(Palette.Ribbon, 0.15f))));
        svg.BeginClip(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"M{c} 4 A{c - 4} {c - 4} 0 1 1 {c - 0.01f} 4 Z"));
        svg.Circle(c, 64, 30, Palette.Panel);
        svg.Path("M28 164 C28 116 52 100 80 100 C108 100 132 116 132 164 Z", Palette.Panel);
        svg.EndGroup();
        svg.Path("M34 40 Q80 6 126 40 Q110 30 80 28 Q50 30 34 40 Z", "#FFFFFF", 0.3f);
        return Sprite.FromSvg(name, svg.ToString());
    }
}
