using System.Globalization;
using System.Text;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;

namespace Tessarine.Board;

/// <summary>
/// The board's own art, drawn as vector shapes and registered under the resource paths the board loads: the dice of every
/// value, the star mark, the cells with their two highlights, the spare slot, the rotator and the drag shadow.
/// </summary>
public static class BoardArt
{
    public const string StarMark = "Sprites/StarMark";
    public const string Cell = "Sprites/Cell";
    public const string Highlight = "Sprites/Highlight";
    public const string BombHighlight = "Sprites/BombHighlight";
    public const string SpareSlot = "Sprites/SpareSlot";
    public const string Rotator = "Sprites/Rotator";
    public const string Shadow = "Sprites/Shadow";
    public const string Spark = "Sprites/Spark";
    public const string Tray = "Sprites/Tray";
    public const string Backdrop = "Sprites/GameBackdrop";

    private const string Ink = "#2B1E45";

    // Body, lower edge and pip colour of the faces one to six: ivory, sky, mint, amber, coral, violet.
    private static readonly (string Body, string Edge, string Pip)[] Faces =
    [
        ("#F8EDD6", "#D8C49B", Ink),
        ("#86CDF7", "#3F93CC", Ink),
        ("#86E3B5", "#37A773", Ink),
        ("#FFC857", "#D68F12", Ink),
        ("#FF8574", "#D2483A", "#FFF6E5"),
        ("#B992FF", "#7A51D2", "#FFF6E5"),
    ];

    // Pip centres on a 100-unit face, by count.
    private static readonly (int X, int Y)[][] Pips =
    [
        [(50, 50)],
        [(28, 28), (72, 72)],
        [(26, 26), (50, 50), (74, 74)],
        [(28, 28), (72, 28), (28, 72), (72, 72)],
        [(26, 26), (74, 26), (50, 50), (26, 74), (74, 74)],
        [(29, 24), (71, 24), (29, 50), (71, 50), (29, 76), (71, 76)],
    ];

    private static readonly Lazy<bool> Registered = new(RegisterAll);

    /// <summary>Registers the art once per process; later calls do nothing.</summary>
    public static void EnsureRegistered() => _ = Registered.Value;

    private static bool RegisterAll()
    {
        for (var v = 0; v < DiceValues.Count; v++)
        {
            Register(DiceValues.TotalDicesSprite[v], DieSvg(v));
        }

        Register(StarMark, Svg(40, 40, StarPath(20, 20, 18, 8, "#FFC233", "#B97A00")));
        Register(Cell, Svg(110, 110, "<rect x='3' y='3' width='104' height='104' rx='18' fill='#2A2557'/>"
            + "<rect x='3' y='3' width='104' height='104' rx='18' fill='none' stroke='#14112E' stroke-width='4'/>"
            + "<rect x='10' y='8' width='90' height='10' rx='5' fill='#14112E' opacity='0.45'/>"));
        Register(Highlight, Svg(110, 110, "<rect x='4' y='4' width='102' height='102' rx='18' fill='#FFF6E5' fill-opacity='0.18' stroke='#FFF6E5' stroke-width='5'/>"));
        Register(BombHighlight, Svg(110, 110, "<rect x='4' y='4' width='102' height='102' rx='18' fill='#FF5D5D' fill-opacity='0.25' stroke='#FF5D5D' stroke-width='5'/>"));
        Register(SpareSlot, Svg(120, 120, "<rect x='5' y='5' width='110' height='110' rx='22' fill='#14112E' stroke='#8C7BD6' stroke-width='4' stroke-dasharray='12 8'/>"
            + "<path d='M60 38 v44 M38 60 h44' stroke='#8C7BD6' stroke-width='6' stroke-linecap='round' opacity='0.5'/>"));
        Register(Rotator, Svg(200, 200, "<circle cx='100' cy='100' r='88' fill='none' stroke='#8C7BD6' stroke-width='6' stroke-dasharray='40 18' opacity='0.7'/>"
            + "<path d='M100 6 l14 12 l-14 12 z' fill='#8C7BD6'/><path d='M100 194 l-14 -12 l14 -12 z' fill='#8C7BD6'/>"));
        Register(Shadow, Svg(110, 40, "<ellipse cx='55' cy='20' rx='50' ry='16' fill='#000000' opacity='0.35'/>"));
        Register(Spark, Svg(32, 32, "<circle cx='16' cy='16' r='14' fill='#FFFFFF' opacity='0.35'/><circle cx='16' cy='16' r='7' fill='#FFFFFF'/>"));
        Register(Tray, Svg(600, 600, "<rect x='0' y='6' width='600' height='594' rx='36' fill='#0B0920' opacity='0.6'/>"
            + "<rect x='0' y='0' width='600' height='594' rx='36' fill='#14112E'/>"
            + "<rect x='6' y='6' width='588' height='582' rx='32' fill='none' stroke='#2A2557' stroke-width='4'/>"));
        Register(Backdrop, Svg(640, 1136, "<defs><linearGradient id='bg' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#1B1740'/>"
            + "<stop offset='1' stop-color='#3A2470'/></linearGradient><radialGradient id='vg' cx='0.5' cy='0.45' r='0.75'>"
            + "<stop offset='0.6' stop-color='#000000' stop-opacity='0'/><stop offset='1' stop-color='#000000' stop-opacity='0.45'/></radialGradient></defs>"
            + "<rect width='640' height='1136' fill='url(#bg)'/><rect width='640' height='1136' fill='url(#vg)'/>"));
        return true;
    }

    private static void Register(string path, string svg) => Resources.Register(path, Sprite.FromSvg(path, svg));

    private static string DieSvg(int value)
    {
        var b = new StringBuilder();
        switch (value)
        {
            case <= DiceValues.SixDot:
                var (body, edge, pip) = Faces[value];
                Body(b, body, edge);
                foreach (var (x, y) in Pips[value])
                {
                    b.Append(CultureInfo.InvariantCulture, $"<circle cx='{x}' cy='{y + 2}' r='9.5' fill='#000000' opacity='0.18'/>");
                    b.Append(CultureInfo.InvariantCulture, $"<circle cx='{x}' cy='{y}' r='9' fill='{pip}'/>");
                }

                break;
            case DiceValues.SpecialDice:
                b.Append("<defs><linearGradient id='rb' x1='0' y1='0' x2='1' y2='1'>"
                    + "<stop offset='0' stop-color='#FF6B6B'/><stop offset='0.25' stop-color='#FFC233'/><stop offset='0.5' stop-color='#3CCB6E'/>"
                    + "<stop offset='0.75' stop-color='#3D8BFF'/><stop offset='1' stop-color='#B06BFF'/></linearGradient></defs>");
                b.Append("<rect x='2' y='8' width='96' height='98' rx='22' fill='#5A3FA8'/>");
                b.Append("<rect x='2' y='2' width='96' height='96' rx='22' fill='url(#rb)'/>");
                b.Append(StarPath(50, 50, 30, 13, "#FFFFFF", "#FFFFFF"));
                Gloss(b);
                break;
            case DiceValues.HorSurprisePower:
                Body(b, "#3D8BFF", "#2159B8");
                b.Append("<path d='M14 50 L32 34 L32 44 L68 44 L68 34 L86 50 L68 66 L68 56 L32 56 L32 66 Z' fill='#FFF6E5'/>");
                break;
            case DiceValues.VerSurprisePower:
                Body(b, "#3CCB6E", "#238A48");
                b.Append("<path d='M50 14 L66 32 L56 32 L56 68 L66 68 L50 86 L34 68 L44 68 L44 32 L34 32 Z' fill='#FFF6E5'/>");
                break;
            default:
                b.Append("<circle cx='50' cy='60' r='40' fill='#14112E'/><circle cx='50' cy='58' r='38' fill='#2E2A48'/>");
                b.Append("<ellipse cx='36' cy='44' rx='12' ry='8' fill='#FFFFFF' opacity='0.3'/>");
                b.Append("<rect x='60' y='14' width='16' height='14' rx='3' fill='#6B6480' transform='rotate(35 68 21)'/>");
                b.Append("<path d='M74 14 q8 -10 16 -4' stroke='#C9A66B' stroke-width='4' fill='none'/>");
                b.Append(StarPath(90, 9, 9, 4, "#FFC233", "#FF5D5D"));
                break;
        }

        return Svg(100, 108, b.ToString());
    }

    private static void Body(StringBuilder b, string body, string edge)
    {
        b.Append(CultureInfo.InvariantCulture, $"<rect x='2' y='8' width='96' height='98' rx='22' fill='{edge}'/>");
        b.Append(CultureInfo.InvariantCulture, $"<rect x='2' y='2' width='96' height='96' rx='22' fill='{body}'/>");
        Gloss(b);
    }

    private static void Gloss(StringBuilder b) =>
        b.Append("<path d='M14 12 Q50 2 86 12 Q80 30 50 28 Q20 30 14 12 Z' fill='#FFFFFF' opacity='0.35'/>");

    private static string StarPath(double cx, double cy, double outer, double inner, string fill, string stroke)
    {
        var points = new StringBuilder();
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (Math.PI / 5 * i) - (Math.PI / 2);
            points.Append(CultureInfo.InvariantCulture, $"{cx + (r * Math.Cos(a)):0.##},{cy + (r * Math.Sin(a)):0.##} ");
        }

        return $"<polygon points='{points.ToString().TrimEnd()}' fill='{fill}' stroke='{stroke}' stroke-width='2' stroke-linejoin='round'/>";
    }

    private static string Svg(int width, int height, string body) =>
        string.Create(CultureInfo.InvariantCulture, $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>{body}</svg>");
}
