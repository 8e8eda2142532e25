using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>
/// The player's pictures: the default, a round violet badge with a cream figure on it, for a player who has chosen no avatar;
/// and the avatars to choose, each a badge in the colour of one die face with that glossy die on it.
/// </summary>
public static class AvatarArt
{
    /// <summary>The picture's side in units.</summary>
    public const float Side = 160;

    private static readonly SpriteCache Cache = new("kit/avatar/");

    /// <summary>How many avatars there are to choose.</summary>
    public const int ChoiceCount = 6;

    // The badge colours of the avatars, the die faces' own from one to six.
    private static readonly string[] Badges = ["#F8EDD6", "#86CDF7", "#86E3B5", "#FFC857", "#FF8574", "#B992FF"];

    /// <summary>The default picture.</summary>
    public static Sprite Default => Cache.Get("default", MakeDefault);

    /// <summary>The green ring round the avatar in use, as wide as an avatar.</summary>
    public static Sprite Ring => Cache.Get("ring", static name =>
    {
        const float c = Side / 2;
        var svg = new SvgCanvas(Side, Side);
        svg.Stroke(IconArt.CirclePath(c, c, c - 6), Palette.Go, 10);
        return Sprite.FromSvg(name, svg.ToString());
    });

    /// <summary>The avatar <paramref name="index"/>, 0 to <see cref="ChoiceCount"/> - 1.</summary>
    public static Sprite Choice(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, ChoiceCount);
        return Cache.Get("choice-" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), name => MakeChoice(name, index));
    }

    private static Sprite MakeChoice(string name, int index)
    {
        const float c = Side / 2;
        var badge = Color.FromHex(Badges[index]);
        var svg = new SvgCanvas(Side, Side);
        svg.Circle(c, c + 3, c - 2, Palette.Darker(badge, 0.4f));
        svg.Circle(c, c, c - 4, svg.Vertical((0, Palette.Lighter(badge, 0.25f)), (1, Palette.Darker(badge, 0.2f))));
        svg.Circle(c, c + 6, 50, Palette.Darker(badge, 0.35f).WithAlpha(0.35f));
        DiceArt.DrawOn(svg, index, c - 36, c - 38, 72);
        svg.Path("M34 40 Q80 6 126 40 Q110 30 80 28 Q50 30 34 40 Z", "#FFFFFF", 0.3f);
        return Sprite.FromSvg(name, svg.ToString());
    }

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
