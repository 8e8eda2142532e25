using System.Globalization;
using System.Text;
using Tessarine.Board;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The dice of the ten skins. Every skin keeps the value readable without colour (pips, or numerals on the numbers skin, in
/// a dark ink on a light face or a light one on a dark face), and each has a material of its own: paper with pencil rings,
/// gold rings on velvet, a stitched denim patch with rivets, neon tubes, stone with carved pips, wood with its grain. The
/// first skin is the game's own dice; the rainbow die is the same in every skin, since it must never be mistaken.
/// </summary>
public static class SkinArt
{
    /// <summary>The resource folder of these sprites.</summary>
    public const string Folder = "shop/skins/";

    private const string Ink = "#2B1E45";
    private const string Cream = "#FFF6E5";

    private static readonly SpriteCache Cache = new(Folder);

    // The faces' colours, one to six: ivory, sky, mint, amber, coral, violet, as the game's own dice.
    private static readonly string[] Faces = ["#F8EDD6", "#86CDF7", "#86E3B5", "#FFC857", "#FF8574", "#B992FF"];

    private static readonly (int X, int Y)[][] Pips =
    [
        [(50, 50)],
        [(28, 28), (72, 72)],
        [(26, 26), (50, 50), (74, 74)],
        [(28, 28), (72, 28), (28, 72), (72, 72)],
        [(26, 26), (74, 26), (50, 50), (26, 74), (74, 74)],
        [(29, 24), (71, 24), (29, 50), (71, 50), (29, 76), (71, 76)],
    ];

    // The numerals one to six as strokes on the face's hundred units.
    private static readonly string[] Numerals =
    [
        "M40 32 L54 22 L54 78 M40 78 L68 78",
        "M34 36 Q36 22 50 22 Q66 22 66 36 Q66 50 34 78 L68 78",
        "M34 24 L66 24 L50 44 Q68 44 68 61 Q68 78 50 78 Q38 78 32 70",
        "M60 78 L60 22 L32 60 L70 60",
        "M64 24 L38 24 L36 48 Q44 44 52 44 Q68 44 68 61 Q68 78 50 78 Q38 78 32 70",
        "M62 26 Q56 22 48 23 Q32 28 32 56 Q32 78 50 78 Q68 78 68 62 Q68 46 50 46 Q38 46 33 56",
    ];

    /// <summary>The resource paths of skin <paramref name="skin"/>'s seven pictures: the faces one to six, then the rainbow die.</summary>
    /// <remarks>Each picture is made (and registered) before its path is handed out, so that it loads by path at once.</remarks>
    public static IReadOnlyList<string> DiceImage(int skin)
    {
        BoardArt.EnsureRegistered();
        var paths = new string[DiceValues.DieValueCount];
        for (var v = 0; v < DiceValues.DieValueCount; v++)
        {
            paths[v] = Path(skin, v);
        }

        return paths;
    }

    /// <summary>The background of a star die in every skin: the star mark.</summary>
    public const string StarDiceBg = BoardArt.StarMark;

    /// <summary>The face of value index <paramref name="value"/> (0 to 5, or 6 for the rainbow die) in skin <paramref name="skin"/>.</summary>
    public static Sprite Face(int skin, int value)
    {
        BoardArt.EnsureRegistered();
        return Resources.LoadSprite(Path(skin, value)) ?? throw new InvalidOperationException($"The picture of skin {skin}, value {value} is missing.");
    }

    private static string Path(int skin, int value)
    {
        if (skin <= 0 || skin >= ThemeLook.All.Count || value >= DiceValues.SixDot + 1)
        {
            return DiceValues.TotalDicesSprite[value];
        }

        var name = string.Create(CultureInfo.InvariantCulture, $"skin-{skin}-{value}");
        Cache.Get(name, n => Sprite.FromSvg(n, Draw(skin, value)));
        return Cache.PathOf(name);
    }

    private static string N(double v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    private static string Mix(string a, string b, float t) => SvgCanvas.Hex(Color.Lerp(Color.FromHex(a), Color.FromHex(b), t));

    private static string Draw(int skin, int value)
    {
        var face = Faces[value];
        var s = new StringBuilder();
        s.Append("<svg xmlns='http://www.w3.org/2000/svg' width='100' height='108' viewBox='0 0 100 108'>");
        s.Append("<defs><filter id='glow' x='-30%' y='-30%' width='160%' height='160%'><feGaussianBlur stdDeviation='3'/></filter>");
        s.Append("<clipPath id='body'><rect x='2' y='2' width='96' height='96' rx='22'/></clipPath></defs>");
        switch (skin)
        {
            case 1: // Doodle: pencil on paper.
                Body(s, "#FFFDF6", "#D9D2C0");
                Lines(s, i => $"M8 {18 + (i * 14)} H92", 6, "#9CC3E6", 1.2, 0.6);
                s.Append($"<path d='M8 10 Q50 4 92 9 Q97 50 91 92 Q50 97 9 91 Q3 50 8 10 Z' fill='none' stroke='{Mix(face, "#000000", 0.35f)}' stroke-width='3.5' stroke-linejoin='round'/>");
                PipsOn(s, value, (x, y) =>
                    $"<circle cx='{x}' cy='{y}' r='9' fill='{Mix(face, "#000000", 0.15f)}'/><path d='M{x - 9} {y + 1} q1 -10 10 -10 q10 1 9 10 q-1 9 -10 9 q-8 -1 -9 -8' fill='none' stroke='{Ink}' stroke-width='2.5'/>");
                break;
            case 2: // Gold ring: a gold-rimmed velvet face with a ring of the value's colour.
                Body(s, "#2A1A3A", "#150C1F");
                s.Append($"<rect x='11' y='11' width='78' height='78' rx='16' fill='none' stroke='{face}' stroke-width='6'/>");
                s.Append("<rect x='4' y='4' width='92' height='92' rx='21' fill='none' stroke='#F2C14E' stroke-width='3'/>");
                PipsOn(s, value, (x, y) => $"<circle cx='{x}' cy='{y}' r='8.5' fill='#F2C14E'/><circle cx='{x - 2}' cy='{y - 2}' r='3' fill='#FFF1C9'/>");
                Gloss(s, 0.18);
                break;
            case 3: // Denim: twill, a stitched patch of the value's colour, brass rivets.
                Body(s, "#3A5F9A", "#22406E");
                Lines(s, i => $"M{-100 + (i * 7)} 100 L{i * 7} 0", 30, "#FFFFFF", 1.2, 0.09);
                s.Append($"<rect x='12' y='12' width='76' height='76' rx='14' fill='{face}'/>");
                s.Append("<rect x='16' y='16' width='68' height='68' rx='11' fill='none' stroke='#FFFFFF' stroke-width='2' stroke-dasharray='5 4'/>");
                PipsOn(s, value, (x, y) => $"<circle cx='{x}' cy='{y + 1.5}' r='8' fill='#000000' opacity='0.25'/><circle cx='{x}' cy='{y}' r='7.5' fill='#B8862F'/><circle cx='{x}' cy='{y}' r='3.5' fill='#5A3B10'/>", inset: 0.86);
                break;
            case 4: // Neon: glowing tubes on black.
                Body(s, "#0E0B24", "#05040F");
                s.Append($"<rect x='8' y='8' width='84' height='84' rx='18' fill='none' stroke='{face}' stroke-width='6' filter='url(#glow)'/>");
                s.Append($"<rect x='8' y='8' width='84' height='84' rx='18' fill='none' stroke='{Mix(face, "#FFFFFF", 0.5f)}' stroke-width='2'/>");
                PipsOn(s, value, (x, y) => $"<circle cx='{x}' cy='{y}' r='9' fill='{face}' filter='url(#glow)'/><circle cx='{x}' cy='{y}' r='6' fill='#FFFFFF'/>");
                break;
            case 5: // Numbers: the value written large.
                Body(s, face, Mix(face, "#000000", 0.3f));
                Gloss(s, 0.35);
                s.Append($"<path d='{Numerals[value]}' transform='translate(0 2)' fill='none' stroke='#000000' stroke-opacity='0.2' stroke-width='10' stroke-linecap='round' stroke-linejoin='round'/>");
                s.Append($"<path d='{Numerals[value]}' fill='none' stroke='{PipInk(value)}' stroke-width='9' stroke-linecap='round' stroke-linejoin='round'/>");
                break;
            case 6: // Pattern: stripes, with the pips on white.
                Body(s, face, Mix(face, "#000000", 0.3f));
                Lines(s, i => $"M{-100 + (i * 14)} 100 L{i * 14} 0", 16, "#FFFFFF", 5, 0.3);
                PipsOn(s, value, (x, y) => $"<circle cx='{x}' cy='{y}' r='11.5' fill='#FFFFFF'/><circle cx='{x}' cy='{y}' r='7.5' fill='{Ink}'/>");
                break;
            case 7: // Stone: speckled, with carved pips.
                Body(s, Mix("#8A8F99", face, 0.45f), Mix("#50545C", face, 0.3f));
                Speckles(s, value);
                PipsOn(s, value, (x, y) => $"<circle cx='{x}' cy='{y}' r='9' fill='#1E2024'/><path d='M{x - 8} {y + 3} A9 9 0 0 0 {x + 8} {y + 3}' fill='none' stroke='#FFFFFF' stroke-width='2' opacity='0.45'/>");
                break;
            case 8: // Wave: rolling lines over the face.
                Body(s, face, Mix(face, "#000000", 0.3f));
                for (var i = 0; i < 6; i++)
                {
                    s.Append($"<path d='M0 {N(14 + (i * 16))} q12.5 -8 25 0 t25 0 t25 0 t25 0' fill='none' stroke='#FFFFFF' stroke-width='3' opacity='0.35' clip-path='url(#body)'/>");
                }

                Gloss(s, 0.3);
                PipsOn(s, value, (x, y) => $"<circle cx='{x}' cy='{y + 2}' r='9.5' fill='#000000' opacity='0.18'/><circle cx='{x}' cy='{y}' r='9' fill='{PipInk(value)}'/>");
                break;
            default: // Wood: grain, stained with the value's colour, burnt pips.
                Body(s, Mix("#C8955E", face, 0.4f), Mix("#7A4E27", face, 0.2f));
                for (var i = 0; i < 7; i++)
                {
                    var x = 10 + (i * 13);
                    s.Append($"<path d='M{x} 2 C{x + 6} 30 {x - 6} 60 {x + 3} 98' fill='none' stroke='#5A3415' stroke-width='1.5' opacity='0.45' clip-path='url(#body)'/>");
                }

                s.Append("<ellipse cx='70' cy='64' rx='7' ry='4' fill='none' stroke='#5A3415' stroke-width='1.5' opacity='0.5'/>");
                PipsOn(s, value, (x, y) => $"<circle cx='{x}' cy='{y}' r='9' fill='#3A2111'/><circle cx='{x}' cy='{y + 1}' r='6' fill='#1F1208'/>");
                break;
        }

        s.Append("</svg>");
        return s.ToString();
    }

    private static string PipInk(int value) => value >= 4 ? Cream : Ink;

    private static void Body(StringBuilder s, string body, string edge)
    {
        s.Append($"<rect x='2' y='8' width='96' height='98' rx='22' fill='{edge}'/>");
        s.Append($"<rect x='2' y='2' width='96' height='96' rx='22' fill='{body}'/>");
    }

    private static void Gloss(StringBuilder s, double opacity) =>
        s.Append($"<path d='M14 12 Q50 2 86 12 Q80 30 50 28 Q20 30 14 12 Z' fill='#FFFFFF' opacity='{N(opacity)}'/>");

    private static void Lines(StringBuilder s, Func<int, string> path, int count, string colour, double width, double opacity)
    {
        s.Append("<g clip-path='url(#body)'>");
        for (var i = 0; i < count; i++)
        {
            s.Append($"<path d='{path(i)}' stroke='{colour}' stroke-width='{N(width)}' opacity='{N(opacity)}'/>");
        }

        s.Append("</g>");
    }

    private static void Speckles(StringBuilder s, int value)
    {
        var random = new Random(31 + value);
        for (var i = 0; i < 40; i++)
        {
            var x = 8 + (random.NextDouble() * 84);
            var y = 8 + (random.NextDouble() * 84);
            s.Append($"<circle cx='{N(x)}' cy='{N(y)}' r='{N(0.8 + (random.NextDouble() * 1.8))}' fill='{(i % 2 == 0 ? "#FFFFFF" : "#000000")}' opacity='0.22'/>");
        }

        s.Append("<path d='M20 70 l10 8 l-2 10 M72 14 l-6 12 l8 6' fill='none' stroke='#000000' stroke-width='1.5' opacity='0.3'/>");
    }

    // The pips, each drawn by pip, pulled towards the centre by inset where a skin's patch is smaller than the face.
    private static void PipsOn(StringBuilder s, int value, Func<double, double, FormattableString> pip, double inset = 1)
    {
        foreach (var (x, y) in Pips[value])
        {
            s.Append(FormattableString.Invariant(pip(50 + ((x - 50) * inset), 50 + ((y - 50) * inset))));
        }
    }
}
