using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The gift box of the gift drop, drawn by hand: a coral box tied with a gold ribbon and bow, shut, with its lid lifting, and open.</summary>
public static class GiftArt
{
    /// <summary>The box's width.</summary>
    public const float Width = 200;

    /// <summary>The box's height, with room above for the lid and the light.</summary>
    public const float Height = 240;

    private static readonly SpriteCache Cache = new("gameplay/gift/");
    private static readonly Color Box = Palette.Warning;
    private static readonly Color BoxDark = Palette.Darker(Palette.Warning, 0.35f);
    private static readonly Color Ribbon = Palette.Coin;
    private static readonly Color RibbonDark = Color.FromHex("#C98A12");

    /// <summary>The box shut.</summary>
    public static Sprite Closed => Cache.Get("gift-closed", static n => Make(n, 0));

    /// <summary>The box with its lid lifting and light showing under it.</summary>
    public static Sprite HalfOpened => Cache.Get("gift-half", static n => Make(n, 1));

    /// <summary>The box open, its lid thrown up and light pouring out.</summary>
    public static Sprite Opened => Cache.Get("gift-open", static n => Make(n, 2));

    private static Sprite Make(string name, int stage)
    {
        var svg = new SvgCanvas(Width, Height);
        const float x = 24;
        const float w = Width - 48;
        const float bodyTop = 120;
        const float bodyH = 100;
        var cx = Width / 2;
        svg.Ellipse(cx, bodyTop + bodyH + 8, (w / 2) + 6, 12, SvgCanvas.Hex(Palette.Shadow), Palette.Shadow.A, svg.Blur(4));
        if (stage > 0)
        {
            // Light from inside, stronger once the lid is off.
            var glow = stage == 2 ? 0.85f : 0.5f;
            svg.Path($"M{x + 16} {bodyTop} L{x - 14} {(stage == 2 ? 0 : 60)} L{x + w + 14} {(stage == 2 ? 0 : 60)} L{x + w - 16} {bodyTop} Z", svg.Vertical((0, Ribbon.WithAlpha(0)), (1, Palette.Lighter(Ribbon, 0.6f).WithAlpha(glow))));
        }

        svg.RoundRect(x, bodyTop, w, bodyH, 14, svg.Vertical((0, Box), (1, BoxDark)));
        svg.RoundRect(cx - 12, bodyTop, 24, bodyH, 4, svg.Vertical((0, Ribbon), (1, RibbonDark)));
        svg.RoundRect(x, bodyTop, w, 10, 5, Palette.Lighter(Box, 0.3f));

        // The lid: on the box, lifted a little and tilted, or thrown up high.
        var lift = stage switch { 0 => 0f, 1 => 26f, _ => 88f };
        var lidTop = bodyTop - 30 - lift;
        svg.RoundRect(x - 8, lidTop, w + 16, 32, 10, svg.Vertical((0, Palette.Lighter(Box, 0.2f)), (1, Box)));
        svg.RoundRect(cx - 14, lidTop, 28, 32, 4, svg.Vertical((0, Palette.Lighter(Ribbon, 0.2f)), (1, RibbonDark)));
        if (stage < 2)
        {
            // The bow on the lid: two loops and a knot.
            svg.Path($"M{cx} {lidTop} C{cx - 20} {lidTop - 40} {cx - 56} {lidTop - 24} {cx - 34} {lidTop - 2} Z", svg.Vertical((0, Ribbon), (1, RibbonDark)));
            svg.Path($"M{cx} {lidTop} C{cx + 20} {lidTop - 40} {cx + 56} {lidTop - 24} {cx + 34} {lidTop - 2} Z", svg.Vertical((0, Ribbon), (1, RibbonDark)));
            svg.Circle(cx, lidTop - 4, 10, svg.Vertical((0, Palette.Lighter(Ribbon, 0.3f)), (1, RibbonDark)));
        }

        if (stage == 2)
        {
            svg.Ellipse(cx, bodyTop + 4, (w / 2) - 8, 14, SvgCanvas.Hex(Palette.Lighter(Ribbon, 0.7f)));
        }

        return Sprite.FromSvg(name, svg.ToString());
    }
}
