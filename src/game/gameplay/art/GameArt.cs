using System.Globalization;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The art of the game screen around the board: the score plate, the On Fire ring with its flame, the diamond that opens
/// On Fire, the board's tray and its glowing frame, and the out-of-space banner. Drawn as SVG from the palette, made once,
/// registered under "gameplay/".
/// </summary>
public static class GameArt
{
    /// <summary>The resource folder of these sprites.</summary>
    public const string Folder = "gameplay/";

    /// <summary>The side of the On Fire ring.</summary>
    public const float RingSize = 132;

    /// <summary>The width of the ring's band.</summary>
    public const float RingBand = 16;

    /// <summary>The side of the board's tray art.</summary>
    public const float TraySize = 616;

    /// <summary>The warm red of fire.</summary>
    public static readonly Color Fire = Color.FromHex("#FF6A3D");

    private static readonly SpriteCache Cache = new(Folder);

    /// <summary>A dark translucent plate with round corners for the score and the best; sliced.</summary>
    public static Sprite Plate => Cache.Get("plate", MakePlate);

    /// <summary>The ring's empty track.</summary>
    public static Sprite RingTrack => Cache.Get("ring-track", MakeRingTrack);

    /// <summary>The ring's coloured band, from coin gold to fire red, to be filled round.</summary>
    public static Sprite RingFill => Cache.Get("ring-fill", MakeRingFill);

    /// <summary>A flame, the mark of On Fire.</summary>
    public static Sprite Flame => Cache.Get("flame", MakeFlame);

    /// <summary>The faceted diamond that flies out of the full bar.</summary>
    public static Sprite Diamond => Cache.Get("diamond", MakeDiamond);

    /// <summary>The sunken tray the board lies in.</summary>
    public static Sprite Tray => Cache.Get("tray", MakeTray);

    /// <summary>An empty cell of the board.</summary>
    public static Sprite Cell => Cache.Get("cell", MakeCell);

    /// <summary>The glowing gold frame round the board while On Fire runs.</summary>
    public static Sprite BorderGlow => Cache.Get("border-glow", MakeBorderGlow);

    /// <summary>The coral banner of the out-of-space notice; it stretches across.</summary>
    public static Sprite Banner => Cache.Get("banner", MakeBanner);

    /// <summary>A small soft dot for sparks.</summary>
    public static Sprite Spark => Cache.Get("spark", MakeSpark);

    /// <summary>A small gold tag with a white rim, stretched to its text: what a power costs or gives.</summary>
    public static Sprite GoldTag => Cache.Get("gold-tag", static n => MakeTag(n, Palette.Coin));

    /// <summary>A small dark tag, stretched to its text: a caption laid over an edge.</summary>
    public static Sprite DarkTag => Cache.Get("dark-tag", static n => MakeTag(n, Palette.Tray));

    private static string N(float v) => SvgCanvas.N(v);

    private static Sprite MakePlate(string name)
    {
        const float r = 28;
        const float s = (2 * r) + 16;
        var svg = new SvgCanvas(s, s + 4);
        svg.RoundRect(0, 4, s, s, r, Palette.Lighter(Palette.Tray, 0.18f).WithAlpha(0.9f));
        var face = svg.Vertical((0, Palette.Lighter(Palette.Tray, 0.1f).WithAlpha(0.92f)), (1, Palette.Tray.WithAlpha(0.92f)));
        svg.RoundRect(0, 0, s, s, r, face);
        svg.RoundRectOutline(1, 1, s - 2, s - 2, r - 1, Color.White, 2, 0.08f);
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(r, r + 4, r, r));
    }

    private static Sprite MakeTag(string name, Color colour)
    {
        const float h = 30;
        const float r = h / 2;
        const float w = h + 8;
        var svg = new SvgCanvas(w, h + 2);
        svg.RoundRect(0, 2, w, h, r, Palette.Shadow);
        svg.RoundRect(0, 0, w, h, r, Palette.PanelHighlight);
        svg.RoundRect(2, 2, w - 4, h - 4, r - 2, svg.Vertical((0, Palette.Lighter(colour, 0.25f)), (1, colour)));
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(r, r, r, r + 2));
    }

    private static Sprite MakeRingTrack(string name)
    {
        const float s = RingSize;
        const float c = s / 2;
        const float r = c - (RingBand / 2) - 4;
        var svg = new SvgCanvas(s, s);
        svg.Circle(c, c + 3, c - 2, Palette.Shadow, svg.Blur(4));
        svg.Circle(c, c, c - 2, Palette.Tray);
        svg.Stroke(CirclePath(c, c, r), Palette.Lighter(Palette.Cell, 0.05f), RingBand);
        svg.Stroke(CirclePath(c, c, r - (RingBand / 2) + 1), Color.Black.WithAlpha(0.25f), 2);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeRingFill(string name)
    {
        const float s = RingSize;
        const float c = s / 2;
        const float r = c - (RingBand / 2) - 4;
        var svg = new SvgCanvas(s, s);
        var paint = svg.Gradient(0, 0, 1, 1, (0, Palette.Coin), (1, Fire));
        var ring = $"{CirclePath(c, c, r + (RingBand / 2))} {CirclePath(c, c, r - (RingBand / 2))}";
        svg.Path(ring, paint, evenOdd: true);
        svg.Stroke(CirclePath(c, c, r + (RingBand / 2) - 3), Color.White.WithAlpha(0.45f), 2.5f);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeFlame(string name)
    {
        const float w = 80;
        const float h = 96;
        var svg = new SvgCanvas(w, h);
        const string outer = "M40 4 C52 22 70 34 70 58 C70 78 56 92 40 92 C24 92 10 78 10 58 C10 44 18 36 24 28 C26 40 30 46 36 48 C32 30 34 16 40 4 Z";
        const string inner = "M40 44 C48 54 56 62 56 72 C56 82 49 88 40 88 C31 88 24 82 24 72 C24 64 30 58 34 54 C35 62 38 64 41 64 C39 56 38 50 40 44 Z";
        svg.Path(outer, Palette.Shadow, filter: svg.Blur(3));
        svg.Path(outer, svg.Vertical((0, Palette.Coin), (1, Fire)));
        svg.Path(inner, svg.Vertical((0, Palette.Lighter(Palette.Coin, 0.6f)), (1, Palette.Coin)));
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeDiamond(string name)
    {
        const float w = 120;
        const float h = 110;
        var svg = new SvgCanvas(w, h);
        var sky = Palette.DiceSky;
        svg.Path("M22 8 H98 L116 36 L60 104 L4 36 Z", Palette.Shadow, filter: svg.Blur(5));
        svg.Path("M22 4 H98 L116 32 L60 100 L4 32 Z", Palette.Darker(sky, 0.25f));
        svg.Path("M22 4 H98 L88 32 H32 Z", Palette.Lighter(sky, 0.55f));
        svg.Path("M22 4 L32 32 H4 Z", Palette.Lighter(sky, 0.3f));
        svg.Path("M98 4 L116 32 H88 Z", sky);
        svg.Path("M32 32 H88 L60 100 Z", Palette.Lighter(sky, 0.2f));
        svg.Path("M4 32 H32 L60 100 Z", Palette.Darker(sky, 0.1f));
        svg.Path("M44 10 L52 10 L40 26 L34 26 Z", Color.White.WithAlpha(0.8f));
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeTray(string name)
    {
        const float s = TraySize;
        const float r = 36;
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(6, 12, s - 12, s - 12, r, Palette.Shadow, svg.Blur(8));
        svg.RoundRect(0, 0, s, s - 6, r, Palette.Lighter(Palette.Tray, 0.14f));
        svg.RoundRect(6, 6, s - 12, s - 18, r - 6, Palette.Tray);
        var inner = svg.Vertical((0, Color.Black.WithAlpha(0.35f)), (0.08f, Color.Black.WithAlpha(0f)));
        svg.RoundRect(6, 6, s - 12, s - 18, r - 6, inner);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeCell(string name)
    {
        const float s = 104;
        const float r = 20;
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(0, 0, s, s, r, Palette.Darker(Palette.Cell, 0.25f));
        svg.RoundRect(0, 3, s, s - 3, r, Palette.Cell);
        var shade = svg.Vertical((0, Color.Black.WithAlpha(0.22f)), (0.25f, Color.Black.WithAlpha(0f)));
        svg.RoundRect(0, 3, s, s - 3, r, shade);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeBorderGlow(string name)
    {
        const float s = TraySize + 40;
        const float r = 52;
        var svg = new SvgCanvas(s, s);
        svg.RoundRectOutline(14, 14, s - 28, s - 28, r, Palette.Coin, 14, 0.55f);
        svg.RoundRectOutline(20, 20, s - 40, s - 40, r - 6, Fire, 6, 0.9f);
        svg.RoundRectOutline(22, 22, s - 44, s - 44, r - 8, Palette.Lighter(Palette.Coin, 0.5f), 2, 1f);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeBanner(string name)
    {
        const float tail = 48;
        const float core = 40;
        const float w = (2 * tail) + core;
        const float h = 124;
        var svg = new SvgCanvas(w, h);
        var coral = Palette.Warning;
        svg.RoundRect(10, 20, w - 20, 92, 18, Palette.Shadow, svg.Blur(6));
        svg.RoundRect(0, 10, w, 96, 18, Palette.Darker(coral, 0.3f));
        svg.RoundRect(0, 6, w, 90, 18, svg.Vertical((0, Palette.Lighter(coral, 0.2f)), (1, coral)));
        svg.RoundRect(10, 12, w - 20, 28, 12, Color.White.WithAlpha(0.22f));
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(tail, 0, tail, 0));
    }

    private static Sprite MakeSpark(string name)
    {
        const float s = 32;
        var svg = new SvgCanvas(s, s);
        var paint = svg.Radial(s / 2, s / 2, s / 2, (0, Color.White), (0.4f, Palette.Coin.WithAlpha(0.9f)), (1, Palette.Coin.WithAlpha(0f)));
        svg.Circle(s / 2, s / 2, s / 2, paint);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static string CirclePath(float cx, float cy, float r) => string.Create(
        CultureInfo.InvariantCulture,
        $"M{N(cx - r)} {N(cy)} A{N(r)} {N(r)} 0 1 0 {N(cx + r)} {N(cy)} A{N(r)} {N(r)} 0 1 0 {N(cx - r)} {N(cy)} Z");
}
