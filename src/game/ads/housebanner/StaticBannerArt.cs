/*
 * Composes the banner's pictures as SVG text and turns them into sprites through one shared cache.
 * Each public picture gives the cache a key and a function that draws the picture from the name it
 * receives. The key has to carry whatever the drawing varies with, such as game and shape or the
 * button colour, or two different pictures would share one sprite. In the drawing methods later
 * calls paint over earlier ones, so the order of the calls is the order of the layers.
 */
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;
using Tessarine.Promotion;

namespace Tessarine.Ads;

/// <summary>
/// The pictures of the house-ad banner: each built-in game in the three banner shapes (its icon tile and name on a stage of
/// its own colours), the play buttons and the panel behind them. Drawn as SVG, made once.
/// </summary>
public static class StaticBannerArt
{
    /// <summary>The size of the square banner.</summary>
    public const float SquareSize = 300;

    /// <summary>The size of the vertical banner.</summary>
    public static readonly System.Numerics.Vector2 VerticalSize = new(200, 460);

    /// <summary>The size of the horizontal banner.</summary>
    public static readonly System.Numerics.Vector2 HorizontalSize = new(600, 120);

    /// <summary>
    /// Game pictures, play buttons, the remove-ads button and the panel share this cache, so a new
    /// key must differ from "play-" plus a colour, "remove-ads", "panel" and a game's id plus
    /// shape.
    /// </summary>
    private static readonly SpriteCache Cache = new("housebanner/");

    /// <summary>The picture of the built-in game at <paramref name="index"/> for <paramref name="type"/>.</summary>
    public static Sprite Banner(int index, BannerAdType type)
    {
        // The game is looked up before the cache is asked, so the index must be valid even for a
        // picture already made.
        var game = BuiltInGames.Games[index];
        return Cache.Get(game.Id + "-" + type, n => Sprite.FromSvg(n, BannerSvg(game.Name, game.Motif, Color.FromHex(game.Top), Color.FromHex(game.Bottom), type)));
    }

    /// <summary>A play button in <paramref name="colour"/>.</summary>
    public static Sprite PlayButton(Color colour) => Cache.Get("play-" + SvgCanvas.Hex(colour), n => Sprite.FromSvg(n, PillSvg(colour, 172, 64)));

    /// <summary>The remove-ads button.</summary>
    public static Sprite RemoveAdsButton => Cache.Get("remove-ads", static n => Sprite.FromSvg(n, PillSvg(Palette.Warning, 200, 64)));

    /// <summary>The panel that frames the banner.</summary>
    public static Sprite Panel => Cache.Get("panel", static n => Sprite.FromSvg(n, PanelSvg(), new SpriteBorder(40, 40, 40, 40)));

    private static string BannerSvg(string name, IconMotif motif, Color top, Color bottom, BannerAdType type)
    {
        var (w, h) = type switch
        {
            BannerAdType.SquareBanner => (SquareSize, SquareSize),
            BannerAdType.VerticalBanner => (VerticalSize.X, VerticalSize.Y),
            _ => (HorizontalSize.X, HorizontalSize.Y),
        };
        var svg = new SvgCanvas(w, h);
        var deep = Palette.Darker(bottom, 0.45f);
        svg.RoundRect(0, 0, w, h, 28, svg.Vertical((0, Palette.Darker(top, 0.15f)), (1, deep)));
        // The glow sits behind the icon tile. In the horizontal shape its centre is the tile's
        // own: 14 + 96 / 2 = 62 across and 120 / 2 = 60 down.
        var glowX = type == BannerAdType.HorizontalBanner ? 62 : w / 2;
        var glowY = type == BannerAdType.HorizontalBanner ? h / 2 : type == BannerAdType.SquareBanner ? 96 : 130;
        svg.Circle(glowX, glowY, 150, svg.Radial(glowX, glowY, 150, (0, Palette.Lighter(top, 0.4f).WithAlpha(0.55f)), (1, top.WithAlpha(0f))));
        Sparkles(svg, w, h);
        switch (type)
        {
            case BannerAdType.SquareBanner:
                Tile(svg, motif, top, bottom, (w - 136) / 2, 18, 136);
                svg.Text(w / 2, 196, 32, name, Palette.OnDark, svg.Blur(0.4f));
                break;
            case BannerAdType.VerticalBanner:
                Tile(svg, motif, top, bottom, (w - 150) / 2, 56, 150);
                // Each word gets its own line, 38 units apart, since the banner is only 200 wide.
                // Lines fall at 256, 294, 332 and so on; a sixth word lands at 446, the last
                // within the height of 460.
                var words = name.Split(' ');
                for (var i = 0; i < words.Length; i++)
                {
                    svg.Text(w / 2, 256 + (i * 38), 32, words[i], Palette.OnDark);
                }

                break;
            default:
                Tile(svg, motif, top, bottom, 14, 12, 96);
                // The name sits between the tile, which ends at 110, and the right side, where the
                // template aligns the play button.
                svg.Text(262, 74, 36, name, Palette.OnDark);
                break;
        }

        // The outline comes last to stay on top. Its 4-unit stroke, set in by 2, just reaches the
        // banner's edge, and radius 26 follows the ground's 28.
        svg.RoundRectOutline(2, 2, w - 4, h - 4, 26, Palette.OnDark.WithAlpha(0.3f), 4);
        return svg.ToString();
    }

    private static void Tile(SvgCanvas svg, IconMotif motif, Color top, Color bottom, float x, float y, float size)
    {
        // The icon is drawn on a 256-unit square, so a tile of 136 scales it by 0.53125. The group
        // must be closed again, or what is drawn next would be moved and scaled too.
        svg.BeginGroup(x, y, size / 256);
        PromotionArt.DrawIcon(svg, motif, top, bottom);
        svg.EndGroup();
    }

    private static void Sparkles(SvgCanvas svg, float w, float h)
    {
        (float X, float Y, float R)[] dots = [(0.12f, 0.18f, 3), (0.86f, 0.12f, 4), (0.9f, 0.55f, 2.5f), (0.08f, 0.7f, 2.5f), (0.7f, 0.86f, 3)];
        foreach (var (x, y, r) in dots)
        {
            // Places are fractions of the banner but radii are fixed, so dots spread with the
            // shape without growing: the first lies at (72, 21.6) on a 600 by 120 banner.
            svg.Circle(x * w, y * h, r, Palette.OnDark.WithAlpha(0.6f));
        }
    }

    private static string PillSvg(Color colour, float w, float h)
    {
        var r = h / 2;
        // The canvas is 8 units taller than the pill to hold the shadow and the darker rim below
        // the face, so a 64-high pill gives a 72-high picture. Labels and button sizes must allow
        // for that strip.
        var svg = new SvgCanvas(w, h + 8);
        svg.RoundRect(0, 8, w, h, r, Palette.Shadow, svg.Blur(2));
        svg.RoundRect(0, 6, w, h, r, Palette.Darker(colour, 0.35f));
        svg.RoundRect(0, 0, w, h, r, svg.Vertical((0, Palette.Lighter(colour, 0.2f)), (1, colour)));
        svg.RoundRect(r * 0.6f, 4, w - (r * 1.2f), h * 0.3f, h * 0.15f, Palette.OnDark.WithAlpha(0.28f));
        return svg.ToString();
    }

    private static string PanelSvg()
    {
        // With the sprite's border of 40 on each side, a 40-unit middle is left to stretch. The
        // body's corners end at 2 + 34 = 36, inside the border; a larger radius would need a
        // larger border.
        const float s = 120;
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(4, 8, s - 8, s - 8, 34, Palette.Shadow, svg.Blur(4));
        svg.RoundRect(2, 2, s - 4, s - 6, 34, svg.Vertical((0, Palette.Cell), (1, Palette.Tray)));
        svg.RoundRectOutline(3, 3, s - 6, s - 8, 33, Palette.Coin.WithAlpha(0.55f), 3);
        return svg.ToString();
    }
}
