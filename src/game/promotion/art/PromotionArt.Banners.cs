using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Promotion;

// The large banner of each built-in game and the ribbon over the children's games.
public static partial class PromotionArt
{
    /// <summary>The banner of the built-in game at <paramref name="index"/>: its icon large on a stage in its own colours.</summary>
    public static Sprite GameBanner(int index) => Cache.Get("banner-" + index, n => Sprite.FromSvg(n, BannerCanvas(index).ToString()));

    /// <summary>The ribbon over the children's games: a rainbow and stars.</summary>
    public static Sprite KidsRibbon => Cache.Get("kids-ribbon", n => Sprite.FromSvg(n, KidsRibbonCanvas().ToString()));

    /// <summary>The white underline of a heading on a dark card.</summary>
    public static Sprite Underline => Cache.Get("underline", n => Sprite.FromSvg(n, new SvgCanvas(120, 6).RoundRect(0, 0, 120, 6, 3, Palette.OnDark).ToString()));

    /// <summary>The arrow of a page that can be reached: a gold chevron pointing right.</summary>
    public static Sprite ArrowOn => Cache.Get("arrow-on", n => Sprite.FromSvg(n, ArrowCanvas(Palette.Coin).ToString()));

    /// <summary>The arrow at either end of the pages: a faint chevron.</summary>
    public static Sprite ArrowOff => Cache.Get("arrow-off", n => Sprite.FromSvg(n, ArrowCanvas(Palette.Muted.WithAlpha(0.5f)).ToString()));

    private static SvgCanvas ArrowCanvas(Color colour)
    {
        var svg = new SvgCanvas(48, 48);
        svg.Stroke("M18 10 L32 24 L18 38", Palette.Shadow, 9);
        svg.Stroke("M18 8 L32 22 L18 36", colour, 8);
        return svg;
    }

    private static SvgCanvas BannerCanvas(int index)
    {
        const float w = 576;
        const float h = 356;
        var (_, _, _, _, motif, topHex, bottomHex) = BuiltInGames.Games[index];
        var top = Color.FromHex(topHex);
        var bottom = Color.FromHex(bottomHex);
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, 40, svg.Vertical((0, Palette.Lighter(top, 0.15f)), (1, Palette.Darker(bottom, 0.3f))));
        svg.Circle(w / 2, h * 0.62f, 260, svg.Radial(w / 2, h * 0.62f, 260, (0, Palette.OnDark.WithAlpha(0.3f)), (1, Palette.OnDark.WithAlpha(0f))));

        // The game's motif, faint and large, on both sides of its icon.
        for (var side = -1; side <= 1; side += 2)
        {
            svg.BeginGroup((w / 2) + (side * 190) - 70, 110, 0.55f);
            Motif(svg, motif, top, bottom);
            svg.EndGroup();
        }

        svg.RoundRect(0, 0, w, h, 40, Palette.Shadow.WithAlpha(0.18f));
        svg.BeginGroup((w / 2) - 112, 56, 0.875f);
        svg.RoundRect(14, 22, 228, 228, 56, Palette.Shadow, svg.Blur(8));
        svg.RoundRect(12, 16, 232, 232, 54, Palette.Darker(bottom, 0.35f));
        svg.RoundRect(12, 8, 232, 226, 54, svg.Vertical((0, top), (1, bottom)));
        Motif(svg, motif, top, bottom);
        svg.Path("M40 30 Q128 12 216 30 Q224 34 222 60 Q128 40 34 60 Q32 34 40 30 Z", Palette.OnDark.WithAlpha(0.28f));
        svg.EndGroup();
        svg.RoundRectOutline(2, 2, w - 4, h - 4, 38, Palette.OnDark.WithAlpha(0.35f), 4);
        return svg;
    }

    private static SvgCanvas KidsRibbonCanvas()
    {
        const float w = 588;
        const float h = 100;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 6, w, h - 6, 30, Palette.Darker(Palette.DiceAmber, 0.3f));
        svg.RoundRect(0, 0, w, h - 8, 30, svg.Vertical((0, Palette.Lighter(Palette.Coin, 0.35f)), (1, Palette.DiceAmber)));
        Color[] bands = [Palette.DiceCoral, Palette.DiceAmber, Palette.DiceMint, Palette.DiceSky, Palette.DiceViolet];
        for (var i = 0; i < bands.Length; i++)
        {
            var r = 70 - (i * 9);
            svg.Stroke($"M{SvgCanvas.N((w / 2) - r)} 84 A{r} {r} 0 0 1 {SvgCanvas.N((w / 2) + r)} 84", bands[i], 8);
        }

        float[] stars = [60, 150, 438, 528];
        for (var i = 0; i < stars.Length; i++)
        {
            svg.Path(StarPath(stars[i], i % 2 == 0 ? 40 : 52, i % 2 == 0 ? 22 : 16, i % 2 == 0 ? 10 : 7), Palette.OnDark);
        }

        svg.Path("M24 10 Q294 -4 564 10 Q576 14 574 30 Q294 16 14 30 Q12 14 24 10 Z", Palette.OnDark.WithAlpha(0.35f));
        return svg;
    }
}
