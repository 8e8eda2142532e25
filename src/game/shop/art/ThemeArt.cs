/*
 * Builds SVG text for each theme's pictures and turns it into sprites on request. A public sprite
 * method asks the shared cache for a name made of part and theme id, with a factory that looks up
 * the ThemeLook and runs the matching private builder. Most builders lay a flat fill, then call
 * Pattern for the material's texture, and some add Rim for its edge. Both append to the caller's
 * StringBuilder, and their neon branches refer to a filter with the id "glow", which the caller's
 * defs must declare. Fixed seeds make the random marks repeatable.
 */
using System.Globalization;
using System.Text;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The art of the ten board themes, drawn from their looks as SVG: the room behind the game, the board's tray, the cells, the
/// rotator ring, the spare slot and the score card. Each material draws its own pattern (grain, stitches, glow, veins), so
/// that two themes never differ by hue alone. Made once per theme and kept, registered under "shop/themes/".
/// </summary>
public static class ThemeArt
{
    /// <summary>The resource folder of these sprites.</summary>
    public const string Folder = "shop/themes/";

    /// <summary>The side of the room's art, square so that it fills a portrait and a landscape canvas alike.</summary>
    public const int RoomSide = 1136;

    /// <summary>The side of the tray's art.</summary>
    public const int TraySide = 616;

    /// <summary>
    /// One cache serves all the parts, so a name must tell both part and theme; two pictures under
    /// one name would be taken for the same sprite.
    /// </summary>
    private static readonly SpriteCache Cache = new(Folder);

    /// <summary>The room behind the game screen.</summary>
    public static Sprite MainBg(int theme) => Cache.Get(Name("room", theme), n => Sprite.FromSvg(n, Room(Look(theme))));

    /// <summary>The tray the board lies in, with its material's rim.</summary>
    public static Sprite Border(int theme) => Cache.Get(Name("tray", theme), n => Sprite.FromSvg(n, Tray(Look(theme), theme)));

    /// <summary>An empty cell of the board.</summary>
    public static Sprite Cell(int theme) => Cache.Get(Name("cell", theme), n => Sprite.FromSvg(n, CellArt(Look(theme))));

    /// <summary>The ring round the piece in the spawner.</summary>
    public static Sprite Rotator(int theme) => Cache.Get(Name("rotator", theme), n => Sprite.FromSvg(n, RotatorArt(Look(theme))));

    /// <summary>The spare slot beside the spawner.</summary>
    public static Sprite SpareSlot(int theme) => Cache.Get(Name("spare", theme), n => Sprite.FromSvg(n, SpareArt(Look(theme))));

    /// <summary>The score card behind the score and the best; sliced.</summary>
    public static Sprite Score(int theme) => Cache.Get(Name("score", theme), n => PlateArt(n, Look(theme)));

    /// <summary>A small square picture of the theme for a shop's list: the room, a piece of tray and four cells.</summary>
    public static Sprite Preview(int theme) => Cache.Get(Name("preview", theme), n => Sprite.FromSvg(n, PreviewArt(Look(theme), theme)));

    /// <summary>The look of theme <paramref name="theme"/>, or the default one for an id the catalogue does not have.</summary>
    public static ThemeLook Look(int theme) => theme >= 0 && theme < ThemeLook.All.Count ? ThemeLook.All[theme] : ThemeLook.All[0];

    /// <summary>
    /// The id goes in as it was asked for, before Look falls back: id 12 is kept as "room-12"
    /// although it is drawn with the look of theme 0.
    /// </summary>
    private static string Name(string what, int theme) => string.Create(CultureInfo.InvariantCulture, $"{what}-{theme}");

    /// <summary>
    /// Rounds to at most two decimals and always writes a point, since SVG would read a decimal
    /// comma as a separator. Small opacities lose detail here: 0.028 becomes "0.03", and anything
    /// below 0.005 becomes "0".
    /// </summary>
    private static string N(double v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    private static string H(Color c) => SvgCanvas.Hex(c);

    /// <summary>
    /// The viewBox equals the size, so one unit in a body is one unit of the picture. Attributes
    /// use single quotes so that they need no escaping in C# strings.
    /// </summary>
    private static string Svg(double w, double h, string body) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{N(w)}' height='{N(h)}' viewBox='0 0 {N(w)} {N(h)}'>{body}</svg>";

    /// <summary>
    /// The order is the layering: gradient, pattern, then the dark vignette, which must come last
    /// to shade the pattern's marks near the edges too.
    /// </summary>
    private static string Room(ThemeLook look)
    {
        var s = new StringBuilder();
        const int side = RoomSide;
        s.Append($"<defs><linearGradient id='bg' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{H(look.Top)}'/><stop offset='1' stop-color='{H(look.Bottom)}'/></linearGradient>");
        // Clear up to 0.6 of the radius, then darkening to 0.45. The bottom corners lie about
        // 0.743 of a side from the centre, just inside the radius of 0.75, so they get nearly the
        // full shade.
        s.Append("<radialGradient id='vg' cx='0.5' cy='0.45' r='0.75'><stop offset='0.6' stop-color='#000000' stop-opacity='0'/><stop offset='1' stop-color='#000000' stop-opacity='0.45'/></radialGradient>");
        // The filter area is widened by 20% on each side to leave the blur room to fade. Only the
        // neon material refers to it.
        s.Append("<filter id='glow' x='-20%' y='-20%' width='140%' height='140%'><feGaussianBlur stdDeviation='6'/></filter></defs>");
        s.Append($"<rect width='{side}' height='{side}' fill='url(#bg)'/>");
        // The seed is the same for all themes, so a theme's room differs by its look alone.
        Pattern(s, look, 0, 0, side, side, 1, seed: 7);
        s.Append($"<rect width='{side}' height='{side}' fill='url(#vg)'/>");
        return Svg(side, side, s.ToString());
    }

    /// <summary>
    /// The face is 610 high on a 616 canvas; a black copy 6 lower fills the rest and shows as a
    /// shadow under the bottom edge.
    /// </summary>
    private static string Tray(ThemeLook look, int theme)
    {
        var s = new StringBuilder();
        const int side = TraySide;
        s.Append("<defs><filter id='glow' x='-20%' y='-20%' width='140%' height='140%'><feGaussianBlur stdDeviation='5'/></filter>");
        // Same shape as the face. Pattern places marks that run past its rectangle and knows
        // nothing of rounded corners, so without this clip they would spill over the shadow and
        // the corners.
        s.Append($"<clipPath id='clip'><rect x='0' y='0' width='{side}' height='{side - 6}' rx='36'/></clipPath></defs>");
        s.Append($"<rect x='0' y='6' width='{side}' height='{side - 6}' rx='36' fill='#000000' opacity='0.45'/>");
        s.Append($"<rect x='0' y='0' width='{side}' height='{side - 6}' rx='36' fill='{H(look.Tray)}'/>");
        s.Append("<g clip-path='url(#clip)'>");
        Pattern(s, look, 0, 0, side, side - 6, 0.8, seed: 11 + theme);
        s.Append("</g>");
        // Drawn after the clipped group, so the rim lies over the pattern. It sits 4 inside the
        // face on all sides (4 + 602 = 610 - 4), and the radius shrinks by the same 4, from 36 to
        // 32, to keep the corners parallel.
        Rim(s, look, 4, 4, side - 8, side - 14, 32);
        return Svg(side, side, s.ToString());
    }

    // The rim of a tray or a cell in the material: stitches, a gold ring, a glowing tube, a chalk line, a bevel.
    private static void Rim(StringBuilder s, ThemeLook look, double x, double y, double w, double h, double r)
    {
        var a = H(look.Accent);
        // SVG centres a stroke on its path, so half the width falls outside the rectangle; the
        // insets and the callers' margins allow for that.
        switch (look.Material)
        {
            case ThemeMaterial.Denim:
                s.Append($"<rect x='{N(x + 8)}' y='{N(y + 8)}' width='{N(w - 16)}' height='{N(h - 16)}' rx='{N(r - 6)}' fill='none' stroke='{a}' stroke-width='3' stroke-dasharray='10 7'/>");
                break;
            case ThemeMaterial.Velvet:
                s.Append($"<rect x='{N(x)}' y='{N(y)}' width='{N(w)}' height='{N(h)}' rx='{N(r)}' fill='none' stroke='{a}' stroke-width='5'/>");
                s.Append($"<rect x='{N(x + 9)}' y='{N(y + 9)}' width='{N(w - 18)}' height='{N(h - 18)}' rx='{N(r - 6)}' fill='none' stroke='{a}' stroke-width='1.5' opacity='0.7'/>");
                break;
            // A wide blurred stroke in the accent colour makes the halo, and the thin white one
            // over it the bright core; swapped, the halo would tint the core.
            case ThemeMaterial.Neon:
                s.Append($"<rect x='{N(x + 3)}' y='{N(y + 3)}' width='{N(w - 6)}' height='{N(h - 6)}' rx='{N(r)}' fill='none' stroke='{a}' stroke-width='8' opacity='0.8' filter='url(#glow)'/>");
                s.Append($"<rect x='{N(x + 3)}' y='{N(y + 3)}' width='{N(w - 6)}' height='{N(h - 6)}' rx='{N(r)}' fill='none' stroke='#FFFFFF' stroke-width='2.5'/>");
                break;
            // Uses fixed browns: wood's accent is the same dark brown as the outer line, so the
            // inner highlight needs a lighter colour of its own.
            case ThemeMaterial.Wood:
                s.Append($"<rect x='{N(x)}' y='{N(y)}' width='{N(w)}' height='{N(h)}' rx='{N(r)}' fill='none' stroke='#2E1A0C' stroke-width='6'/>");
                s.Append($"<rect x='{N(x + 5)}' y='{N(y + 5)}' width='{N(w - 10)}' height='{N(h - 10)}' rx='{N(r - 4)}' fill='none' stroke='#C48A55' stroke-width='2' opacity='0.6'/>");
                break;
            // The second line is inset unevenly, by 6 at the left and top, 5 at the right and 4 at
            // the bottom, so the two lines drift apart and together like a hand-drawn double
            // stroke.
            case ThemeMaterial.Chalk or ThemeMaterial.Blueprint:
                s.Append($"<rect x='{N(x + 4)}' y='{N(y + 3)}' width='{N(w - 8)}' height='{N(h - 6)}' rx='{N(r)}' fill='none' stroke='{a}' stroke-width='3' opacity='0.75'/>");
                s.Append($"<rect x='{N(x + 6)}' y='{N(y + 6)}' width='{N(w - 11)}' height='{N(h - 10)}' rx='{N(r + 2)}' fill='none' stroke='{a}' stroke-width='1.5' opacity='0.45'/>");
                break;
            // The dark line is inset 5 at the top but only 1 at the bottom, against an even light
            // line, which gives the edge a bevelled look.
            case ThemeMaterial.Stone:
                s.Append($"<rect x='{N(x)}' y='{N(y)}' width='{N(w)}' height='{N(h)}' rx='{N(r)}' fill='none' stroke='#FFFFFF' stroke-width='3' opacity='0.18'/>");
                s.Append($"<rect x='{N(x + 3)}' y='{N(y + 5)}' width='{N(w - 6)}' height='{N(h - 6)}' rx='{N(r)}' fill='none' stroke='#000000' stroke-width='3' opacity='0.35'/>");
                break;
            // Gloss, Mosaic and Wave come here. The inset of 2 is half the stroke of 4, so the
            // line ends exactly at the rectangle's edge.
            default:
                s.Append($"<rect x='{N(x + 2)}' y='{N(y + 2)}' width='{N(w - 4)}' height='{N(h - 4)}' rx='{N(r)}' fill='none' stroke='{H(look.Cell)}' stroke-width='4'/>");
                break;
        }
    }

    /// <summary>
    /// The tile is 104 wide with a margin of 3 on each side, which just holds the outer half of
    /// wood's stroke of 6, the widest one centred on the tile's edge.
    /// </summary>
    private static string CellArt(ThemeLook look)
    {
        var s = new StringBuilder();
        s.Append("<defs><filter id='glow' x='-20%' y='-20%' width='140%' height='140%'><feGaussianBlur stdDeviation='3'/></filter>");
        s.Append("<clipPath id='clip'><rect x='3' y='3' width='104' height='104' rx='18'/></clipPath></defs>");
        s.Append($"<rect x='3' y='3' width='104' height='104' rx='18' fill='{H(look.Cell)}'/>");
        s.Append("<g clip-path='url(#clip)'>");
        Pattern(s, look, 3, 3, 104, 104, 0.7, seed: 3);
        s.Append("</g>");
        s.Append($"<rect x='10' y='8' width='90' height='10' rx='5' fill='{H(look.Tray)}' opacity='0.45'/>");
        Rim(s, look, 3, 3, 104, 104, 18);
        // These are the materials for which Rim draws in the cell's own colour, which hardly shows
        // on a cell, so a line in the tray's colour marks the edge instead.
        if (look.Material is ThemeMaterial.Gloss or ThemeMaterial.Mosaic or ThemeMaterial.Wave)
        {
            s.Append($"<rect x='3' y='3' width='104' height='104' rx='18' fill='none' stroke='{H(look.Tray)}' stroke-width='4'/>");
        }

        return Svg(110, 110, s.ToString());
    }

    private static string RotatorArt(ThemeLook look)
    {
        // A ring in the tray's colour would be hard to tell from the tray, so a look with equal
        // accent and tray takes its caption colour.
        var a = H(look.Accent == look.Tray ? look.Caption : look.Accent);
        // Replaces either choice above: wood's accent is a dark brown suited to grain, too dark
        // for a ring.
        if (look.Material == ThemeMaterial.Wood)
        {
            a = "#E0B07A";
        }

        // The blurred ring is put before the sharp one in the output and so lies behind it. Other
        // materials need no defs, because this picture calls neither Pattern nor Rim.
        var glow = look.Material == ThemeMaterial.Neon
            ? $"<defs><filter id='glow' x='-20%' y='-20%' width='140%' height='140%'><feGaussianBlur stdDeviation='4'/></filter></defs><circle cx='100' cy='100' r='88' fill='none' stroke='{a}' stroke-width='10' opacity='0.6' filter='url(#glow)'/>"
            : string.Empty;
        // Dash length, then gap; "none" is SVG's word for an unbroken line. The ring is about 553
        // units round, so "40 18" repeats every 58 units, some nine and a half times.
        var dash = look.Material switch
        {
            ThemeMaterial.Denim => "10 7",
            ThemeMaterial.Velvet or ThemeMaterial.Neon => "none",
            ThemeMaterial.Chalk or ThemeMaterial.Blueprint => "6 10",
            _ => "40 18",
        };
        // The top triangle points right and the bottom one left, so together they show a clockwise
        // turn. Reversing one means negating its x steps.
        return Svg(200, 200, glow + $"<circle cx='100' cy='100' r='88' fill='none' stroke='{a}' stroke-width='6' stroke-dasharray='{dash}' opacity='0.8'/>"
            + $"<path d='M100 6 l14 12 l-14 12 z' fill='{a}'/><path d='M100 194 l-14 -12 l14 -12 z' fill='{a}'/>");
    }

    /// <summary>
    /// Draws its own dashed edge for all materials instead of calling Rim. The glow filter is still
    /// needed, for the ring that Pattern draws in neon.
    /// </summary>
    private static string SpareArt(ThemeLook look)
    {
        var a = H(look.Material == ThemeMaterial.Wood ? Color.FromHex("#E0B07A") : look.Accent);
        var s = new StringBuilder();
        s.Append("<defs><filter id='glow' x='-20%' y='-20%' width='140%' height='140%'><feGaussianBlur stdDeviation='3'/></filter>");
        s.Append("<clipPath id='clip'><rect x='5' y='5' width='110' height='110' rx='22'/></clipPath></defs>");
        s.Append($"<rect x='5' y='5' width='110' height='110' rx='22' fill='{H(look.Tray)}'/>");
        s.Append("<g clip-path='url(#clip)'>");
        Pattern(s, look, 5, 5, 110, 110, 0.6, seed: 5);
        s.Append("</g>");
        s.Append($"<rect x='5' y='5' width='110' height='110' rx='22' fill='none' stroke='{a}' stroke-width='4' stroke-dasharray='12 8'/>");
        // A plus sign with arms from 38 to 82, centred on 60, the middle of the 120 canvas.
        s.Append($"<path d='M60 38 v44 M38 60 h44' stroke='{a}' stroke-width='6' stroke-linecap='round' opacity='0.5'/>");
        return Svg(120, 120, s.ToString());
    }

    /// <summary>
    /// Makes the sprite itself, unlike the builders that return text, because a sliced sprite also
    /// needs its borders.
    /// </summary>
    private static Sprite PlateArt(string name, ThemeLook look)
    {
        const float r = 28;
        // Two corners of 28 and a middle of 16 that may stretch, 72 in all. Both values are
        // written into the SVG without N, so they must stay whole numbers to be free of the
        // culture's decimal sign.
        const float side = (2 * r) + 16;
        var s = new StringBuilder();
        // A lighter copy 4 lower, of which the face drawn next leaves a thin lip visible at the
        // bottom.
        s.Append($"<rect x='0' y='4' width='{side}' height='{side}' rx='{r}' fill='{H(Palette.Lighter(look.Tray, 0.18f))}' opacity='0.9'/>");
        s.Append($"<rect x='0' y='0' width='{side}' height='{side}' rx='{r}' fill='{H(look.Tray)}' opacity='0.92'/>");
        var a = H(look.Material == ThemeMaterial.Wood ? Color.FromHex("#C48A55") : look.Accent);
        // In each case the inset and the radius add up to 28 (6 + 22, 2 + 26, 1 + 27), so the
        // curve of the line ends where the slice's corner does and is not stretched.
        s.Append(look.Material switch
        {
            ThemeMaterial.Denim => $"<rect x='6' y='6' width='{side - 12}' height='{side - 12}' rx='{r - 6}' fill='none' stroke='{a}' stroke-width='2.5' stroke-dasharray='7 5'/>",
            ThemeMaterial.Velvet or ThemeMaterial.Wood => $"<rect x='2' y='2' width='{side - 4}' height='{side - 4}' rx='{r - 2}' fill='none' stroke='{a}' stroke-width='3'/>",
            ThemeMaterial.Neon => $"<rect x='2' y='2' width='{side - 4}' height='{side - 4}' rx='{r - 2}' fill='none' stroke='{a}' stroke-width='3'/>",
            _ => $"<rect x='1' y='1' width='{side - 2}' height='{side - 2}' rx='{r - 1}' fill='none' stroke='#FFFFFF' stroke-width='2' opacity='0.08'/>",
        });
        // The lip makes the picture 76 high, so one border is 32 instead of 28, which keeps the
        // lip's curve out of the stretched middle.
        return Sprite.FromSvg(name, Svg(side, side + 4, s.ToString()), new SpriteBorder(r, r + 4, r, r));
    }

    private static string PreviewArt(ThemeLook look, int theme)
    {
        var s = new StringBuilder();
        s.Append("<defs><filter id='glow' x='-20%' y='-20%' width='140%' height='140%'><feGaussianBlur stdDeviation='3'/></filter>");
        s.Append($"<linearGradient id='bg' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{H(look.Top)}'/><stop offset='1' stop-color='{H(look.Bottom)}'/></linearGradient>");
        s.Append("<clipPath id='all'><rect x='0' y='0' width='200' height='200' rx='24'/></clipPath></defs>");
        s.Append("<g clip-path='url(#all)'>");
        s.Append("<rect width='200' height='200' fill='url(#bg)'/>");
        // This seed and the tray's below differ, so the tray's random marks are not a smaller copy
        // of the room's.
        Pattern(s, look, 0, 0, 200, 200, 1, seed: 17 + theme);
        s.Append($"<rect x='26' y='26' width='148' height='148' rx='20' fill='{H(look.Tray)}'/>");
        Pattern(s, look, 26, 26, 148, 148, 0.6, seed: 23 + theme);
        Rim(s, look, 28, 28, 144, 144, 18);
        // Cells of 52 at a step of 60 leave gaps of 8. They span 44 to 156, which is 18 inside the
        // tray's 26 to 174 on all sides.
        foreach (var (cx, cy) in new[] { (44, 44), (104, 44), (44, 104), (104, 104) })
        {
            s.Append($"<rect x='{cx}' y='{cy}' width='52' height='52' rx='10' fill='{H(look.Cell)}'/>");
            // Rim takes up to 6 off the radius for its inner line, so the 10 given here leaves 4;
            // a radius under 6 would go negative.
            Rim(s, look, cx, cy, 52, 52, 10);
        }

        s.Append("</g>");
        return Svg(200, 200, s.ToString());
    }

    // The material's pattern over a rectangle; strength scales how much it shows.
    private static void Pattern(StringBuilder s, ThemeLook look, double x, double y, double w, double h, double strength, int seed)
    {
        // The order of the draws is part of the picture: one more or one fewer call to random
        // shifts all the marks after it. Marks may also cross the rectangle's edge, so callers
        // clip where that matters.
        var random = new Random(seed);
        var a = H(look.Accent);
        // Scales an opacity by strength and formats it, so a small part can carry a fainter
        // texture than the room: 0.3 at a strength of 0.6 gives "0.18".
        string O(double o) => N(o * strength);
        switch (look.Material)
        {
            // The highlight's centre and half-height are both 12% of the height, so it touches the
            // top edge; it runs past the left one.
            case ThemeMaterial.Gloss:
                s.Append($"<ellipse cx='{N(x + (w * 0.3))}' cy='{N(y + (h * 0.12))}' rx='{N(w * 0.5)}' ry='{N(h * 0.12)}' fill='#FFFFFF' opacity='{O(0.04)}'/>");
                break;
            case ThemeMaterial.Blueprint:
                for (var gx = x; gx <= x + w; gx += 24)
                {
                    s.Append($"<path d='M{N(gx)} {N(y)} V{N(y + h)}' stroke='{a}' stroke-width='1' opacity='{O(0.12)}'/>");
                }

                for (var gy = y; gy <= y + h; gy += 24)
                {
                    s.Append($"<path d='M{N(x)} {N(gy)} H{N(x + w)}' stroke='{a}' stroke-width='1' opacity='{O(0.12)}'/>");
                }

                // The limit is a fraction, so the count rounds up: the room's 21.5 gives 22
                // strokes. The minimum of 2 keeps the marks on a cell, whose area gives only 0.18.
                // The other materials' counts work alike.
                for (var i = 0; i < Math.Max(2, w * h / 60000); i++)
                {
                    var px = x + (random.NextDouble() * w);
                    var py = y + (random.NextDouble() * h);
                    // The "t" mirrors the first curve, so the stroke rises and then dips over 72
                    // units.
                    s.Append($"<path d='M{N(px)} {N(py)} q18 -14 36 0 t36 0' fill='none' stroke='{a}' stroke-width='2.5' stroke-linecap='round' opacity='{O(0.3)}'/>");
                }

                break;
            case ThemeMaterial.Velvet:
                s.Append($"<rect x='{N(x)}' y='{N(y)}' width='{N(w)}' height='{N(h)}' fill='#000000' opacity='{O(0.08)}'/>");
                for (var i = 0; i < Math.Max(1, w * h / 90000); i++)
                {
                    var cx = x + (random.NextDouble() * w);
                    var cy = y + (random.NextDouble() * h);
                    // The radius grows with the shorter side: 20 to 46 on a cell, 20 to 304 in the
                    // room.
                    var r = 20 + (random.NextDouble() * Math.Min(w, h) * 0.25);
                    s.Append($"<circle cx='{N(cx)}' cy='{N(cy)}' r='{N(r)}' fill='none' stroke='{a}' stroke-width='3' opacity='{O(0.22)}'/>");
                    s.Append($"<circle cx='{N(cx)}' cy='{N(cy)}' r='{N(r * 0.8)}' fill='none' stroke='{a}' stroke-width='1' opacity='{O(0.18)}'/>");
                }

                break;
            case ThemeMaterial.Denim:
                // Each line climbs at 45 degrees from the bottom edge to the top, so it moves
                // right by h. Starting at -h is what covers the upper left half; starting at 0
                // would leave it bare.
                for (var d = -h; d < w; d += 7)
                {
                    s.Append($"<path d='M{N(x + d)} {N(y + h)} L{N(x + d + h)} {N(y)}' stroke='#FFFFFF' stroke-width='1.4' opacity='{O(0.07)}'/>");
                }

                // Steps of 7 and 19 share no factor, so the dark threads fall exactly on the white
                // ones only once in 133 units and the weave looks irregular.
                for (var d = -h + 3; d < w; d += 19)
                {
                    s.Append($"<path d='M{N(x + d)} {N(y + h)} L{N(x + d + h)} {N(y)}' stroke='#000000' stroke-width='2' opacity='{O(0.1)}'/>");
                }

                s.Append($"<path d='M{N(x)} {N(y + (h * 0.33))} H{N(x + w)} M{N(x)} {N(y + (h * 0.33) + 8)} H{N(x + w)}' stroke='{a}' stroke-width='2' stroke-dasharray='9 6' opacity='{O(0.45)}'/>");
                break;
            case ThemeMaterial.Neon:
                for (var gx = x; gx <= x + w; gx += 48)
                {
                    s.Append($"<path d='M{N(gx)} {N(y)} V{N(y + h)}' stroke='{a}' stroke-width='1.2' opacity='{O(0.14)}'/>");
                }

                for (var gy = y; gy <= y + h; gy += 48)
                {
                    s.Append($"<path d='M{N(x)} {N(gy)} H{N(x + w)}' stroke='#7DF9FF' stroke-width='1.2' opacity='{O(0.12)}'/>");
                }

                for (var i = 0; i < Math.Max(1, w * h / 200000); i++)
                {
                    var cx = x + (random.NextDouble() * w);
                    var cy = y + (random.NextDouble() * h);
                    // Halo first, white core second, as in Rim; the reference to "glow" needs the
                    // caller's filter.
                    s.Append($"<circle cx='{N(cx)}' cy='{N(cy)}' r='34' fill='none' stroke='{a}' stroke-width='8' opacity='{O(0.35)}' filter='url(#glow)'/>");
                    s.Append($"<circle cx='{N(cx)}' cy='{N(cy)}' r='34' fill='none' stroke='#FFFFFF' stroke-width='2' opacity='{O(0.5)}'/>");
                }

                break;
            case ThemeMaterial.Chalk:
                for (var i = 0; i < Math.Max(3, w * h / 25000); i++)
                {
                    var px = x + (random.NextDouble() * w);
                    var py = y + (random.NextDouble() * h);
                    var len = 20 + (random.NextDouble() * 60);
                    // The slope, width and opacity are drawn left to right as the string is built,
                    // so moving these parts changes the picture. The end lies at most 6 above or
                    // below the start.
                    s.Append($"<path d='M{N(px)} {N(py)} l{N(len)} {N((random.NextDouble() - 0.5) * 12)}' stroke='{a}' stroke-width='{N(2 + (random.NextDouble() * 3))}' stroke-linecap='round' opacity='{O(0.08 + (random.NextDouble() * 0.1))}'/>");
                }

                break;
            case ThemeMaterial.Mosaic:
                // A tile fills 24 of each 28, leaving joints of 4. The last row and column may
                // overrun: a cell of 104 takes four tiles, up to 112, and the clip trims them.
                const double t = 28;
                for (var ty = y; ty < y + h; ty += t)
                {
                    for (var tx = x; tx < x + w; tx += t)
                    {
                        var o = random.NextDouble() * 0.16;
                        s.Append($"<rect x='{N(tx + 2)}' y='{N(ty + 2)}' width='{N(t - 4)}' height='{N(t - 4)}' rx='4' fill='{(random.Next(3) == 0 ? a : "#FFFFFF")}' opacity='{O(0.03 + o)}'/>");
                    }
                }

                break;
            case ThemeMaterial.Stone:
                // The minimum of 12 matters on small parts: a cell's area gives about 7 specks,
                // the room's 861.
                for (var i = 0; i < Math.Max(12, w * h / 1500); i++)
                {
                    var px = x + (random.NextDouble() * w);
                    var py = y + (random.NextDouble() * h);
                    s.Append($"<circle cx='{N(px)}' cy='{N(py)}' r='{N(0.8 + (random.NextDouble() * 2.2))}' fill='{(random.Next(2) == 0 ? "#FFFFFF" : "#000000")}' opacity='{O(0.15)}'/>");
                }

                for (var i = 0; i < Math.Max(1, w * h / 120000); i++)
                {
                    var px = x + (random.NextDouble() * w);
                    var py = y + (random.NextDouble() * h);
                    // The second move goes back to the end of the first segment, 18 right and 22
                    // down, so the short branch grows out of the crack.
                    s.Append($"<path d='M{N(px)} {N(py)} l18 22 l-6 20 l20 26 M{N(px + 18)} {N(py + 22)} l22 -6' fill='none' stroke='#000000' stroke-width='2' opacity='{O(0.35)}'/>");
                }

                break;
            case ThemeMaterial.Wave:
                for (var wy = y + 12; wy < y + h; wy += 26)
                {
                    // Starts each row up to 40 left of the edge, one full wave, so that the crests
                    // of neighbouring rows do not line up.
                    var shift = random.NextDouble() * 40;
                    var d = new StringBuilder($"M{N(x - shift)} {N(wy)}");
                    // Each step adds one wave of 40, the same length as the step of wx. Going on
                    // to 40 past the right edge makes sure that a shifted row still reaches it.
                    for (var wx = x - shift; wx < x + w + 40; wx += 40)
                    {
                        d.Append(" q10 -8 20 0 t20 0");
                    }

                    s.Append($"<path d='{d}' fill='none' stroke='{a}' stroke-width='2' opacity='{O(0.16)}'/>");
                }

                break;
            case ThemeMaterial.Wood:
                const double plank = 56;
                for (var px = x; px < x + w; px += plank)
                {
                    // Halved below, so a plank is lightened or darkened by at most 0.07, enough to
                    // tell it from its neighbours.
                    var shade = random.NextDouble() * 0.14;
                    s.Append($"<rect x='{N(px)}' y='{N(y)}' width='{N(plank)}' height='{N(h)}' fill='{(random.Next(2) == 0 ? "#FFFFFF" : "#000000")}' opacity='{O(shade * 0.5)}'/>");
                    s.Append($"<path d='M{N(px)} {N(y)} V{N(y + h)}' stroke='#2E1A0C' stroke-width='2.5' opacity='{O(0.6)}'/>");
                    for (var g = 0; g < 4; g++)
                    {
                        // Keeps the grain's start at least 8 from both joints, between 8 and 48 of
                        // the plank's 56.
                        var gx = px + 8 + (random.NextDouble() * (plank - 16));
                        // The line bends right by this much, then left, and ends half of it to the
                        // right; that is at most 5, short of the joint 8 away.
                        var wob = 4 + (random.NextDouble() * 6);
                        s.Append($"<path d='M{N(gx)} {N(y)} C{N(gx + wob)} {N(y + (h * 0.3))} {N(gx - wob)} {N(y + (h * 0.6))} {N(gx + (wob / 2))} {N(y + h)}' fill='none' stroke='#2E1A0C' stroke-width='1.3' opacity='{O(0.35)}'/>");
                    }
                }

                break;
        }
    }
}
