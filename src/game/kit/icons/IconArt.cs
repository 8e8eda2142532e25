using System.Globalization;
using System.Text;
using Tessarine.Engine.Drawing;

namespace Tessarine.Kit;

/// <summary>Draws the icon family: each icon in white on a 64-unit grid, lines <see cref="Weight"/> wide with round ends and corners.</summary>
/// <remarks>
/// Icons are white so that an image's tint gives them any colour. Solid shapes are also traced with the line, so that
/// their corners are as round as the lines' ends and every icon looks cut from the same stuff.
/// </remarks>
internal static class IconArt
{
    /// <summary>The side of the grid every icon is drawn on.</summary>
    public const float Grid = 64;

    /// <summary>The width of every line, in grid units.</summary>
    public const float Weight = 6;

    /// <summary>The SVG document of <paramref name="kind"/>.</summary>
    public static string Svg(IconKind kind)
    {
        var svg = new SvgCanvas(Grid, Grid);
        Draw(svg, kind, Color.White);
        return svg.ToString();
    }

    /// <summary>The SVG document of <paramref name="kind"/> in <paramref name="fill"/> with a rim of <paramref name="outline"/> round it, <paramref name="rim"/> grid units wide.</summary>
    /// <remarks>The grid grows by the rim on every side, so that the rim is never cut off; the icon keeps its place in the middle.</remarks>
    public static string OutlinedSvg(IconKind kind, Color fill, Color outline, float rim)
    {
        var side = Grid + (2 * rim);
        var svg = new SvgCanvas(side, side);
        svg.BeginGroup(rim, rim);
        Draw(svg, kind, outline, 2 * rim);
        Draw(svg, kind, fill);
        svg.EndGroup();
        return svg.ToString();
    }

    /// <summary>Draws <paramref name="kind"/> on the 64-unit grid of <paramref name="svg"/> in <paramref name="colour"/>, its lines <paramref name="widen"/> units wider than the family's.</summary>
    public static void Draw(SvgCanvas svg, IconKind kind, Color colour, float widen = 0)
    {
        var weight = Weight + widen;
        void Line(string d) => svg.Stroke(d, colour, weight);
        void Solid(string d) => svg.Stroke(d, colour, weight, filled: true);
        void Cut(string d) => svg.Stroke(d, colour, weight, filled: true, evenOdd: true);

        switch (kind)
        {
            case IconKind.Close:
                Line("M19 19 L45 45 M45 19 L19 45");
                break;
            case IconKind.Back:
                Line("M38 14 L20 32 L38 50");
                break;
            case IconKind.Settings:
                Cut(GearPath(32, 32, 25, 18, 8) + CirclePath(32, 32, 10));
                break;
            case IconKind.SoundOn:
                Solid(SpeakerPath);
                Line("M40 24 A11 11 0 0 1 40 40 M46 16 A20 20 0 0 1 46 48");
                break;
            case IconKind.SoundOff:
                Solid(SpeakerPath);
                Line("M41 25 L55 39 M55 25 L41 39");
                break;
            case IconKind.MusicOn:
                DrawNotes();
                break;
            case IconKind.MusicOff:
                // The notes stop short of the stroke through them, so that the stroke reads as crossing them out.
                svg.BeginClip("M10 0 H64 V54 Z M0 10 V64 H54 Z");
                DrawNotes();
                svg.EndGroup();
                Line("M9 9 L55 55");
                break;
            case IconKind.Vibration:
                Line("M24 11 H40 A4 4 0 0 1 44 15 V49 A4 4 0 0 1 40 53 H24 A4 4 0 0 1 20 49 V15 A4 4 0 0 1 24 11 Z M29 45 H35");
                Line("M11 22 V42 M53 22 V42 M4 27 V37 M60 27 V37");
                break;
            case IconKind.Home:
                Line("M8 31 L32 11 L56 31 M15 27 V53 H49 V27");
                Solid("M28 53 V41 H36 V53 Z");
                break;
            case IconKind.Play:
                Solid("M23 14 L50 32 L23 50 Z");
                break;
            case IconKind.Pause:
                Solid("M18 15 H26 V49 H18 Z M38 15 H46 V49 H38 Z");
                break;
            case IconKind.Retry:
                Line($"M{F(32 + (17 * MathF.Cos(-MathF.PI / 6)))} {F(33 + (17 * MathF.Sin(-MathF.PI / 6)))} A17 17 0 1 1 32 16");
                Solid("M31 8 L41 16 L31 24 Z");
                break;
            case IconKind.Share:
                Line("M45 16 L19 32 L45 48");
                Solid(CirclePath(45, 16, 5) + CirclePath(19, 32, 5) + CirclePath(45, 48, 5));
                break;
            case IconKind.Star:
                Solid(StarPath(32, 34, 24, 10.5f));
                break;
            case IconKind.Coin:
                if (widen > 0)
                {
                    Solid(CirclePath(32, 32, 27));
                }
                else
                {
                    svg.Path(CirclePath(32, 32, 27) + StarPath(32, 33.5f, 15, 6.5f), colour, evenOdd: true);
                }

                break;
            case IconKind.Trophy:
                Solid("M20 12 H44 V27 A12 12 0 0 1 20 27 Z M25 48 H39 V53 H25 Z");
                Line("M20 17 H12 V21 C12 28 16 32 22 33 M44 17 H52 V21 C52 28 48 32 42 33 M32 40 V48");
                break;
            case IconKind.Leaderboard:
                Solid("M9 31 H17 V53 H9 Z M28 17 H36 V53 H28 Z M47 39 H55 V53 H47 Z");
                break;
            case IconKind.Gift:
                Line("M13 31 H51 V53 H13 Z M9 21 H55 V31 H9 Z M32 21 V53");
                Line("M32 21 C24 21 17 15 21 11 C25 7 31 13 32 21 C33 13 39 7 43 11 C47 15 40 21 32 21");
                break;
            case IconKind.Shop:
                Solid("M13 24 H51 L48 54 H16 Z");
                Line("M24 28 V20 A8 8 0 0 1 40 20 V28");
                break;
            case IconKind.Video:
                Solid("M9 21 H37 V43 H9 Z M45 28 L55 21 V43 L45 36 Z");
                break;
            case IconKind.Lock:
                Line("M22 30 V21 A10 10 0 0 1 42 21 V30");
                Cut("M14 30 H50 V53 H14 Z" + CirclePath(32, 41, 7.5f));
                break;
            case IconKind.Check:
                Line("M14 33 L27 46 L50 19");
                break;
            case IconKind.Info:
                Line(CirclePath(32, 32, 25) + "M32 30 V45");
                Solid(CirclePath(32, 20, 1.5f));
                break;
            case IconKind.Language:
                Line(CirclePath(32, 32, 25) + EllipsePath(32, 32, 11, 25) + "M7 32 H57");
                break;
            case IconKind.Hint:
                Solid("M22 37 C16 32 16 24 20 19 C25 12 39 12 44 19 C48 24 48 32 42 37 V41 H22 Z");
                Line("M25 49 H39 M28 56 H36");
                break;
            case IconKind.Bomb:
                Solid(CirclePath(28, 39, 16));
                Line("M38 27 L43 22 C45 18 48 16 51 16");
                Solid(StarPath(52, 13, 6, 2.6f));
                break;
            case IconKind.Plus:
                Line("M32 14 V50 M14 32 H50");
                break;
            case IconKind.Minus:
                Line("M14 32 H50");
                break;
            case IconKind.Arrow:
                Line("M14 32 H50 M36 18 L50 32 L36 46");
                break;
            case IconKind.Question:
                Line("M21 23 C21 9 43 9 43 23 C43 32 32 32 32 42");
                Solid(CirclePath(32, 53, 1.5f));
                break;
            case IconKind.ShareUp:
                Line("M22 26 H16 V52 H48 V26 H42 M32 38 V10 M22 20 L32 10 L42 20");
                break;
            case IconKind.ShareOut:
                Line("M30 14 H14 V50 H50 V34 M24 40 C24 26 32 20 48 20 M40 12 L48 20 L40 28");
                break;
            case IconKind.Camera:
                Cut("M10 22 H22 L26 15 H38 L42 22 H54 V50 H10 Z" + CirclePath(32, 36, 8));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not an icon; use one of IconKind's values.");
        }

        void DrawNotes()
        {
            Line("M25 46 V18 L51 12 V40");
            Solid(EllipsePath(19, 46, 6, 5) + EllipsePath(45, 40, 6, 5));
        }
    }

    /// <summary>A five-pointed star's outline, point up, with outer radius <paramref name="outer"/> and inner radius <paramref name="inner"/>.</summary>
    public static string StarPath(float cx, float cy, float outer, float inner)
    {
        var d = new StringBuilder();
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (-MathF.PI / 2) + (i * MathF.PI / 5);
            d.Append(i == 0 ? 'M' : 'L').Append(F(cx + (r * MathF.Cos(a)))).Append(' ').Append(F(cy + (r * MathF.Sin(a)))).Append(' ');
        }

        return d.Append('Z').ToString();
    }

    /// <summary>A circle as a closed path, so that it can join other shapes in one path.</summary>
    public static string CirclePath(float cx, float cy, float r) => EllipsePath(cx, cy, r, r);

    private static string EllipsePath(float cx, float cy, float rx, float ry) =>
        string.Create(CultureInfo.InvariantCulture, $"M{F(cx - rx)} {F(cy)} A{F(rx)} {F(ry)} 0 1 0 {F(cx + rx)} {F(cy)} A{F(rx)} {F(ry)} 0 1 0 {F(cx - rx)} {F(cy)} Z ");

    private const string SpeakerPath = "M10 25 H19 L31 15 V49 L19 39 H10 Z";

    /// <summary>A gear of <paramref name="teeth"/> flat-topped teeth between the root radius and the outer radius.</summary>
    private static string GearPath(float cx, float cy, float outer, float root, int teeth)
    {
        var d = new StringBuilder();
        var step = 2 * MathF.PI / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var a = i * step;
            Point(i == 0 ? 'M' : 'L', root, a - (step * 0.3f));
            Point('L', outer, a - (step * 0.16f));
            Point('L', outer, a + (step * 0.16f));
            Point('L', root, a + (step * 0.3f));
            var next = a + step - (step * 0.3f);
            d.Append(CultureInfo.InvariantCulture, $"A{F(root)} {F(root)} 0 0 1 {F(cx + (root * MathF.Cos(next)))} {F(cy + (root * MathF.Sin(next)))} ");
        }

        return d.Append("Z ").ToString();

        void Point(char op, float r, float angle) =>
            d.Append(op).Append(F(cx + (r * MathF.Cos(angle)))).Append(' ').Append(F(cy + (r * MathF.Sin(angle)))).Append(' ');
    }

    private static string F(float v) => SvgCanvas.N(v);
}
