using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The video player's own pictures: the stage the video plays on and the ring that fills around the close button.</summary>
public static class StaticVideoAdsArt
{
    private static readonly SpriteCache Cache = new("housevideo/");

    /// <summary>The stage behind the video.</summary>
    public static Sprite Stage => Cache.Get("stage", static n => Sprite.FromSvg(n, StageSvg(), new SpriteBorder(48, 48, 48, 48)));

    /// <summary>The soft light behind the game on the stage.</summary>
    public static Sprite Glow => Cache.Get("glow", static n => Sprite.FromSvg(n, GlowSvg()));

    /// <summary>The ring around the close button.</summary>
    public static Sprite Ring => Cache.Get("ring", static n => Sprite.FromSvg(n, RingSvg()));

    /// <summary>The round face of the close picture shown once the video has ended.</summary>
    public static Sprite EndClose => Cache.Get("end-close", static n => Sprite.FromSvg(n, EndCloseSvg()));

    private static string StageSvg()
    {
        const float s = 160;
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(4, 8, s - 8, s - 8, 40, Palette.Shadow, svg.Blur(5));
        svg.RoundRect(2, 2, s - 4, s - 6, 40, svg.Vertical((0, Palette.BackdropBottom), (1, Palette.BackdropTop)));
        svg.RoundRectOutline(3, 3, s - 6, s - 8, 39, Palette.OnDark.WithAlpha(0.25f), 3);
        return svg.ToString();
    }

    private static string GlowSvg()
    {
        const float s = 256;
        var svg = new SvgCanvas(s, s);
        svg.Circle(s / 2, s / 2, s / 2, svg.Radial(s / 2, s / 2, s / 2, (0, Palette.DiceSky.WithAlpha(0.45f)), (0.6f, Palette.Ribbon.WithAlpha(0.2f)), (1, Palette.Ribbon.WithAlpha(0f))));
        return svg.ToString();
    }

    private static string RingSvg()
    {
        const float s = 96;
        var svg = new SvgCanvas(s, s);
        svg.Stroke("M48 6 A42 42 0 1 1 47.9 6", Palette.Coin, 8);
        return svg.ToString();
    }

    private static string EndCloseSvg()
    {
        const float s = 96;
        var svg = new SvgCanvas(s, s);
        svg.Circle(48, 52, 42, Palette.Shadow, svg.Blur(3));
        svg.Circle(48, 50, 42, Palette.Darker(Palette.Warning, 0.35f));
        svg.Circle(48, 46, 42, svg.Vertical((0, Palette.Lighter(Palette.Warning, 0.2f)), (1, Palette.Warning)));
        svg.Stroke("M32 30 L64 62 M64 30 L32 62", Palette.OnDark, 9);
        return svg.ToString();
    }
}
