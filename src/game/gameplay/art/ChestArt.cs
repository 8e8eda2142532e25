/*
 * Builds the chest's two pictures as SVG and hands each out through a cache under its own name.
 * Both states go through one method, which paints from back to front, so the order of the calls
 * decides what covers what. The shadow, body, bands and lock are common to both; the flag only
 * picks which lid is drawn, and whether before or after the body.
 */
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The piggy chest, drawn by hand: a rounded amber chest with gold bands and a heart-shaped lock, shut and burst open.</summary>
public static class ChestArt
{
    /// <summary>The chest's width.</summary>
    public const float Width = 220;

    /// <summary>The chest's height, with room above for the open lid.</summary>
    public const float Height = 240;

    private static readonly SpriteCache Cache = new("gameplay/chest/");
    private static readonly Color Wood = Color.FromHex("#C9762F");
    private static readonly Color WoodDark = Color.FromHex("#8E4A1C");
    private static readonly Color Gold = Palette.Coin;
    private static readonly Color GoldDark = Color.FromHex("#C98A12");

    /// <summary>The chest shut.</summary>
    public static Sprite Closed => Cache.Get("chest-closed", static n => Make(n, open: false));

    /// <summary>The chest with its lid thrown back and light pouring out.</summary>
    public static Sprite Open => Cache.Get("chest-open", static n => Make(n, open: true));

    private static Sprite Make(string name, bool open)
    {
        var svg = new SvgCanvas(Width, Height);
        // The body spans 20 to 200 across and 120 to 220 down, leaving the top 120 units for the
        // lid and light.
        const float x = 20;
        const float w = Width - 40;
        const float bodyTop = 120;
        const float bodyH = 100;
        svg.Ellipse(Width / 2, bodyTop + bodyH + 8, (w / 2) + 6, 12, SvgCanvas.Hex(Palette.Shadow), Palette.Shadow.A, svg.Blur(4));
        if (open)
        {
            // The beam widens from 50–170 at the chest's mouth to 10–210 at the top edge, where it
            // has faded to nothing.
            svg.Path($"M{x + 30} {bodyTop} L{x - 10} 0 L{x + w + 10} 0 L{x + w - 30} {bodyTop} Z", svg.Vertical((0, Gold.WithAlpha(0)), (1, Palette.Lighter(Gold, 0.6f).WithAlpha(0.85f))));
            svg.RoundRect(x + 6, bodyTop - 78, w - 12, 40, 18, svg.Vertical((0, Palette.Lighter(Wood, 0.2f)), (1, WoodDark)));
            svg.RoundRect(x + 6, bodyTop - 44, w - 12, 8, 4, Gold);
            // Centred at 124, the glow reaches from 108 to 140; the body painted next hides
            // everything below 120, leaving a bright rim.
            svg.Ellipse(Width / 2, bodyTop + 4, (w / 2) - 10, 16, SvgCanvas.Hex(Palette.Lighter(Gold, 0.7f)));
        }

        svg.RoundRect(x, bodyTop, w, bodyH, 18, svg.Vertical((0, Wood), (1, WoodDark)));
        svg.RoundRect(x, bodyTop, w, 12, 6, Palette.Lighter(Wood, 0.3f));
        // The offsets differ because each is a left edge: bands 16 wide at 46 and 158 both sit 26
        // in from their side.
        foreach (var band in new[] { x + 26, x + w - 42 })
        {
            svg.RoundRect(band, bodyTop, 16, bodyH, 4, svg.Vertical((0, Gold), (1, GoldDark)));
        }

        if (!open)
        {
            // The control points at 60 pull the curve up only to about 76.5, the top of the dome.
            svg.Path($"M{x} {bodyTop + 6} C{x} {bodyTop - 60} {x + w} {bodyTop - 60} {x + w} {bodyTop + 6} Z", svg.Vertical((0, Palette.Lighter(Wood, 0.25f)), (1, Wood)));
            svg.RoundRect(x - 4, bodyTop - 4, w + 8, 14, 7, svg.Vertical((0, Gold), (1, GoldDark)));
            foreach (var band in new[] { x + 26, x + w - 42 })
            {
                svg.Path($"M{band} {bodyTop} L{band} {bodyTop - 40} C{band + 4} {bodyTop - 44} {band + 12} {bodyTop - 44} {band + 16} {bodyTop - 40} L{band + 16} {bodyTop} Z", Gold);
            }
        }

        // The lock comes last so that it lies over the body in both states.
        var cx = Width / 2;
        var cy = bodyTop + 30;
        svg.Circle(cx, cy, 22, svg.Vertical((0, Palette.Lighter(Gold, 0.3f)), (1, GoldDark)));
        svg.Path($"M{cx} {cy + 12} C{cx - 16} {cy} {cx - 12} {cy - 12} {cx} {cy - 4} C{cx + 12} {cy - 12} {cx + 16} {cy} {cx} {cy + 12} Z", Palette.Warning);
        return Sprite.FromSvg(name, svg.ToString());
    }
}
