/*
 * Draws the promotion screen's art as SVG text and turns it into sprites. A public property or
 * GameIcon asks a SpriteCache for a key and hands it a maker; the maker fills an SvgCanvas and
 * passes its text to Sprite.FromSvg. IconSvg and ShowcaseSvg give the same drawings as text,
 * without the caches. Motif paints a game's sign in the coordinates of a 256-unit tile, so whoever
 * draws it at another size or place must open a scaled group first. Shapes are painted in call
 * order, later ones on top, and y grows downwards.
 */
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Promotion;

/// <summary>
/// The art of the promoted games: the built-in games' icons (a glossy tile with a motif of each game), the highlight frame of
/// the chosen game, the page dots and the showcase banner that stands in while no banner is cached. Drawn as SVG, made once.
/// </summary>
public static partial class PromotionArt
{
    /// <summary>The resource folder of the built-in icons.</summary>
    public const string IconFolder = "Icons/";

    /// <summary>
    /// GameIcon passes only the name as the key, so one name must stand for one motif and one pair
    /// of colours.
    /// </summary>
    private static readonly SpriteCache Icons = new(IconFolder);
    /// <summary>
    /// Shared with the banners, ribbon and arrows of this class, so a new key must differ from
    /// theirs as well.
    /// </summary>
    private static readonly SpriteCache Cache = new("promotion/");

    /// <summary>The icon of a built-in game.</summary>
    public static Sprite GameIcon(string name, IconMotif motif, string top, string bottom) =>
        Icons.Get(name, n => MakeIcon(n, motif, Color.FromHex(top), Color.FromHex(bottom)));

    /// <summary>The highlight frame around the chosen game's icon.</summary>
    public static Sprite Frame => Cache.Get("frame", MakeFrame);

    /// <summary>The dot of the page shown now.</summary>
    public static Sprite EnablePage => Cache.Get("page-on", n => MakeDot(n, Palette.Coin));

    /// <summary>The dot of another page.</summary>
    public static Sprite DisablePage => Cache.Get("page-off", n => MakeDot(n, Palette.Muted.WithAlpha(0.55f)));

    /// <summary>The banner shown while no banner of the chosen game is cached: a fan of the built-in icons on a stage.</summary>
    public static Sprite Showcase => Cache.Get("showcase", MakeShowcase);

    /// <summary>An empty cell's well, where a game's icon would go.</summary>
    public static Sprite Well => Cache.Get("well", MakeWell);

    /// <summary>The SVG text of a built-in game's icon, 256 units square.</summary>
    public static string IconSvg(IconMotif motif, string top, string bottom) => IconCanvas(motif, Color.FromHex(top), Color.FromHex(bottom)).ToString();

    /// <summary>The SVG text of the showcase banner.</summary>
    public static string ShowcaseSvg() => ShowcaseCanvas().ToString();

    /// <summary>Draws a built-in game's icon tile, 256 units square, at the origin of <paramref name="svg"/>'s current group.</summary>
    internal static void DrawIcon(SvgCanvas svg, IconMotif motif, Color top, Color bottom)
    {
        // Takes the same steps as IconCanvas, but on the caller's canvas; a change to the tile
        // belongs in both, or the two icons will differ.
        svg.RoundRect(14, 22, 228, 228, 56, Palette.Shadow, svg.Blur(6));
        svg.RoundRect(12, 16, 232, 232, 54, Palette.Darker(bottom, 0.35f));
        svg.RoundRect(12, 8, 232, 226, 54, svg.Vertical((0, top), (1, bottom)));
        Motif(svg, motif, top, bottom);
        svg.Path("M40 30 Q128 12 216 30 Q224 34 222 60 Q128 40 34 60 Q32 34 40 30 Z", Palette.OnDark.WithAlpha(0.28f));
        svg.RoundRectOutline(13, 9, 230, 224, 53, Palette.OnDark.WithAlpha(0.25f), 3);
    }

    private static Sprite MakeIcon(string name, IconMotif motif, Color top, Color bottom) => Sprite.FromSvg(name, IconCanvas(motif, top, bottom).ToString());

    /// <summary>
    /// Builds the tile from the back: blurred shadow, dark body, coloured face, motif, gloss, rim.
    /// The body ends at 16 + 232 = 248 and the face at 8 + 226 = 234, so 14 units of the body show
    /// below as a lip. The gloss comes after the motif so that it shines over it.
    /// </summary>
    private static SvgCanvas IconCanvas(IconMotif motif, Color top, Color bottom)
    {
        const float s = 256;
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(14, 22, 228, 228, 56, Palette.Shadow, svg.Blur(6));
        svg.RoundRect(12, 16, 232, 232, 54, Palette.Darker(bottom, 0.35f));
        svg.RoundRect(12, 8, 232, 226, 54, svg.Vertical((0, top), (1, bottom)));
        Motif(svg, motif, top, bottom);
        svg.Path("M40 30 Q128 12 216 30 Q224 34 222 60 Q128 40 34 60 Q32 34 40 30 Z", Palette.OnDark.WithAlpha(0.28f));
        svg.RoundRectOutline(13, 9, 230, 224, 53, Palette.OnDark.WithAlpha(0.25f), 3);
        return svg;
    }

    /// <summary>
    /// Paints one motif over whatever the canvas holds, within a 256-unit tile. The top colour
    /// gives the light tint and the bottom one the dark strokes of Marble and Leaf. There is no
    /// default case, so a motif without a case here leaves its tile blank and raises no error.
    /// </summary>
    private static void Motif(SvgCanvas svg, IconMotif motif, Color top, Color bottom)
    {
        var light = Palette.Lighter(top, 0.55f);
        var ivory = Palette.DiceIvory;
        switch (motif)
        {
            case IconMotif.Hexagons:
                // A honeycomb: a hexagon of radius 40 is about 69 wide, so centres 68 apart just
                // overlap, and the third sits midway between them, 1.5 × 40 = 60 lower.
                Hexagon(svg, 96, 104, 40, ivory);
                Hexagon(svg, 164, 104, 40, Palette.Coin);
                Hexagon(svg, 130, 164, 40, light);
                break;
            case IconMotif.Pebbles:
                svg.Ellipse(86, 156, 38, 30, SvgCanvas.Hex(ivory));
                svg.Ellipse(160, 150, 44, 34, SvgCanvas.Hex(Palette.DiceAmber));
                svg.Ellipse(124, 96, 34, 27, SvgCanvas.Hex(light));
                break;
            case IconMotif.Star:
                svg.Path(StarPath(128, 124, 78, 34), Palette.Coin);
                svg.Circle(62, 64, 7, ivory);
                svg.Circle(196, 70, 5, ivory);
                svg.Circle(200, 190, 6, ivory);
                break;
            case IconMotif.Marble:
                // The gradient's centre lies up and left of the ball's, so the ball looks lit from
                // there.
                svg.Circle(128, 124, 70, svg.Radial(108, 100, 80, (0, ivory), (1, Palette.DiceCoral)));
                svg.Stroke("M78 130 Q110 80 150 112 Q180 136 170 170", Palette.Darker(bottom, 0.1f), 10);
                svg.Circle(104, 96, 16, Palette.OnDark.WithAlpha(0.7f));
                break;
            case IconMotif.Leaf:
                svg.Path("M60 190 Q60 70 200 60 Q196 190 60 190 Z", ivory);
                svg.Stroke("M70 182 Q120 130 180 78", Palette.Darker(bottom, 0.1f), 8);
                break;
            case IconMotif.Waves:
                // Each T mirrors the last control point: after the crest pulled to 80 comes a
                // trough pulled to 140, then a crest again.
                svg.Stroke("M40 110 Q72 80 104 110 T168 110 T232 110", ivory, 16);
                svg.Stroke("M24 160 Q56 130 88 160 T152 160 T216 160", light, 16);
                svg.Circle(188, 70, 16, Palette.Coin);
                break;
            case IconMotif.Lantern:
                // The glow goes first, behind the body, and fades to the same colour at alpha 0,
                // so its rim does not show. The cap ends at 66 + 18 = 84, where the body starts,
                // and the base starts at 84 + 96 = 180, where it ends.
                svg.Circle(128, 130, 84, svg.Radial(128, 130, 84, (0, Palette.Coin.WithAlpha(0.6f)), (1, Palette.Coin.WithAlpha(0f))));
                svg.RoundRect(92, 84, 72, 96, 26, svg.Vertical((0, Palette.Lighter(Palette.Coin, 0.4f)), (1, Palette.DiceAmber)));
                svg.RoundRect(106, 66, 44, 18, 6, Palette.DiceCoral);
                svg.RoundRect(106, 180, 44, 14, 6, Palette.DiceCoral);
                break;
            case IconMotif.Comet:
                // The tail is drawn before the head, which covers its blunt end.
                svg.Path("M46 206 L150 92 L176 120 Z", light.WithAlpha(0.8f));
                svg.Circle(168, 98, 40, ivory);
                svg.Circle(156, 86, 12, Palette.OnDark);
                break;
            case IconMotif.Prism:
                svg.Path("M128 52 L196 120 L128 200 L60 120 Z", ivory);
                // The two coloured triangles cover the upper right and lower left of the ivory
                // diamond, leaving the other two facets ivory.
                svg.Path("M128 52 L196 120 L128 120 Z", Palette.DiceSky);
                svg.Path("M60 120 L128 120 L128 200 Z", Palette.DiceViolet);
                break;
            case IconMotif.Maze:
                svg.Stroke("M62 70 H194 V186 H86 V94 H170 V162 H110 V118 H146", ivory, 14);
                svg.Circle(146, 140, 10, Palette.Coin);
                break;
        }
    }

    /// <summary>
    /// Places six corners 60 degrees apart, starting at 30, so that a point faces up and the sides
    /// stand upright. With centre (96, 104) and radius 40 the first corner is about (130.6, 124).
    /// </summary>
    private static void Hexagon(SvgCanvas svg, float cx, float cy, float r, Color fill)
    {
        var d = new System.Text.StringBuilder();
        for (var i = 0; i < 6; i++)
        {
            var a = (MathF.PI / 3 * i) + (MathF.PI / 6);
            d.Append(i == 0 ? 'M' : 'L').Append(SvgCanvas.N(cx + (r * MathF.Cos(a)))).Append(' ').Append(SvgCanvas.N(cy + (r * MathF.Sin(a)))).Append(' ');
        }

        svg.Path(d.Append('Z').ToString(), fill);
    }

    /// <summary>
    /// Sets ten points 36 degrees apart, on the outer radius for even i and the inner for odd. The
    /// start at -90 degrees points the star up: for (128, 124, 78, 34) the first point is (128, 46)
    /// and the second about (148, 96.5). It returns the path text, leaving the colour to the
    /// caller.
    /// </summary>
    private static string StarPath(float cx, float cy, float outer, float inner)
    {
        var d = new System.Text.StringBuilder();
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (MathF.PI / 5 * i) - (MathF.PI / 2);
            d.Append(i == 0 ? 'M' : 'L').Append(SvgCanvas.N(cx + (r * MathF.Cos(a)))).Append(' ').Append(SvgCanvas.N(cy + (r * MathF.Sin(a)))).Append(' ');
        }

        return d.Append('Z').ToString();
    }

    private static Sprite MakeFrame(string name)
    {
        const float s = 160;
        var svg = new SvgCanvas(s, s);
        svg.RoundRectOutline(6, 6, s - 12, s - 12, 40, Palette.Coin.WithAlpha(0.35f), 12);
        svg.RoundRectOutline(8, 8, s - 16, s - 16, 38, Palette.Coin, 6);
        // The rounded corners of both outlines end at 6 + 40 = 8 + 38 = 46, inside the 48-unit
        // border, so slicing stretches only straight edges. A larger radius needs a larger border.
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(48, 48, 48, 48));
    }

    private static Sprite MakeDot(string name, Color colour)
    {
        const float s = 28;
        var svg = new SvgCanvas(s, s);
        // The shadow is the same disc one unit lower, so only a thin crescent shows under the dot.
        svg.Circle(s / 2, (s / 2) + 1, 10, Palette.Shadow);
        svg.Circle(s / 2, s / 2, 10, colour);
        svg.Circle((s / 2) - 3, (s / 2) - 3, 3, Palette.OnDark.WithAlpha(0.5f));
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeWell(string name)
    {
        const float s = 128;
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(4, 4, s - 8, s - 8, 30, Palette.Cell.WithAlpha(0.6f));
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeShowcase(string name) => Sprite.FromSvg(name, ShowcaseCanvas().ToString());

    private static SvgCanvas ShowcaseCanvas()
    {
        const float w = 576;
        const float h = 300;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, 36, svg.Vertical((0, Palette.Ribbon), (1, Palette.BackdropTop)));
        svg.Circle(w / 2, h * 0.9f, 240, svg.Radial(w / 2, h * 0.9f, 240, (0, Palette.Coin.WithAlpha(0.45f)), (1, Palette.Coin.WithAlpha(0f))));
        // Reads the first five entries of the games list, so a shorter list would fail here with
        // an index error.
        for (var i = 0; i < 5; i++)
        {
            var (id, _, icon, _, motif, top, bottom) = BuiltInGames.Games[i];
            _ = id;
            // Tiles are 256 × 0.5 = 128 wide but only 96 apart, so each overlaps the one before;
            // the last starts at 440 and ends at 568, within the 576 of the canvas. Odd tiles
            // stand 20 units higher.
            var x = 56 + (i * 96);
            var y = i % 2 == 0 ? 104 : 84;
            svg.BeginGroup(x, y, 0.5f);
            svg.RoundRect(14, 22, 228, 228, 56, Palette.Shadow, svg.Blur(6));
            svg.RoundRect(12, 16, 232, 232, 54, Palette.Darker(Color.FromHex(bottom), 0.35f));
            svg.RoundRect(12, 8, 232, 226, 54, svg.Vertical((0, Color.FromHex(top)), (1, Color.FromHex(bottom))));
            Motif(svg, motif, Color.FromHex(top), Color.FromHex(bottom));
            svg.EndGroup();
            _ = icon;
        }

        // Drawn last so that it lies over the glow and tiles; its radius is 36 - 2 = 34, to run
        // parallel to the stage's corners.
        svg.RoundRectOutline(2, 2, w - 4, h - 4, 34, Palette.OnDark.WithAlpha(0.3f), 4);
        return svg;
    }
}
