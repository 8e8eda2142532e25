/*
 * Draws the board's pictures as SVG text and puts them in a sprite cache under "Sprites/" paths.
 * EnsureRegistered has to run before the first load of one of these paths, as
 * Blocks_Generation.BuildCells does, and it triggers RegisterAll through a Lazy. RegisterAll
 * passes each path through Register, which checks the folder and gives the cache a callback that
 * makes the sprite. Dice get their callback from Piece, while the other art wraps a fixed body
 * with Svg. The star helpers share one corner calculation, so the mark, the rainbow die's star and
 * the bomb's spark keep the same shape at different sizes.
 */
using System.Globalization;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Board;

/// <summary>
/// The board's own art, drawn as vector shapes and registered under the resource paths the board loads: the pieces of every
/// value (the faces are the kit's dice, as every screen shows them), the star mark, the cells with their two highlights, the
/// spare slot, the rotator and the drag shadow.
/// </summary>
public static class BoardArt
{
    public const string StarMark = "Sprites/StarMark";
    public const string Cell = "Sprites/Cell";
    public const string Highlight = "Sprites/Highlight";
    public const string HighlightHalo = "Sprites/HighlightHalo";
    public const string BombHighlight = "Sprites/BombHighlight";
    public const string SpareSlot = "Sprites/SpareSlot";
    public const string Rotator = "Sprites/Rotator";
    public const string Shadow = "Sprites/Shadow";
    public const string Spark = "Sprites/Spark";
    public const string Tray = "Sprites/Tray";
    public const string Backdrop = "Sprites/GameBackdrop";

    /// <summary>The side of the halo around a lit cell of 110: the cell and 20 of light on every side.</summary>
    public const int HaloSize = 150;

    // The folder of every path above and of the dice's own paths.
    private const string Folder = "Sprites/";

    /// <summary>
    /// Colours the arrows of both surprise power dice. The cell highlights write the same hex value
    /// inside their SVG text, so changing it here leaves them as they are.
    /// </summary>
    private const string Cream = "#FFF6E5";

    private static readonly SpriteCache Cache = new(Folder);

    /// <summary>
    /// Lazy runs RegisterAll on the first read of Value, and concurrent first readers wait for that
    /// one run. An exception is kept too: if RegisterAll throws, each later EnsureRegistered throws
    /// it again instead of retrying.
    /// </summary>
    private static readonly Lazy<bool> Registered = new(RegisterAll);

    /// <summary>Registers the art once per process; later calls do nothing.</summary>
    public static void EnsureRegistered() => _ = Registered.Value;

    private static bool RegisterAll()
    {
        // TotalDicesSprite is indexed by die value, so it needs a path for each value below Count.
        // Piece draws the bomb for a value above SixDot that has no arm of its own, so a new kind
        // of piece needs an arm there.
        for (var v = 0; v < DiceValues.Count; v++)
        {
            // A for loop has one v for all its rounds, so a callback that captured v and ran later
            // would see its final value. The copy gives each callback its own number.
            var value = v;
            Register(DiceValues.TotalDicesSprite[v], path => Piece(path, value));
        }

        // The outer radius of 18 plus half the stroke of 2 reaches 19 from the centre at 20, so
        // the star stays inside the 40 square.
        Register(StarMark, Svg(40, 40, StarPath(20, 20, 18, 8, "#FFC233", "#B97A00")));
        Register(Cell, Svg(110, 110, "<rect x='3' y='3' width='104' height='104' rx='18' fill='#2A2557'/>"
            + "<rect x='3' y='3' width='104' height='104' rx='18' fill='none' stroke='#14112E' stroke-width='4'/>"
            + "<rect x='10' y='8' width='90' height='10' rx='5' fill='#14112E' opacity='0.45'/>"));
        Register(Highlight, Svg(110, 110, "<rect x='4' y='4' width='102' height='102' rx='18' fill='#FFF6E5' fill-opacity='0.18' stroke='#FFF6E5' stroke-width='5'/>"));
        // The ring's coordinates are written for a HaloSize of 150 and must change with it. A cell
        // of 110 centred in the halo spans 20 to 130, so the ring at 12 to 138 runs 8 units
        // outside it. The filter's 10% margin is 12.6 units, which lets the blur spread to the
        // sprite's edge.
        Register(HighlightHalo, Svg(HaloSize, HaloSize, "<defs><filter id='g' x='-10%' y='-10%' width='120%' height='120%'><feGaussianBlur stdDeviation='3.5'/></filter></defs>"
            + "<rect x='12' y='12' width='126' height='126' rx='26' fill='none' stroke='#FFF6E5' stroke-opacity='0.5' stroke-width='14' filter='url(#g)'/>"
            + "<rect x='12' y='12' width='126' height='126' rx='26' fill='none' stroke='#FFF6E5' stroke-width='4'/>"));
        Register(BombHighlight, Svg(110, 110, "<rect x='4' y='4' width='102' height='102' rx='18' fill='#FF5D5D' fill-opacity='0.25' stroke='#FF5D5D' stroke-width='5'/>"));
        Register(SpareSlot, Svg(120, 120, "<rect x='5' y='5' width='110' height='110' rx='22' fill='#14112E' stroke='#8C7BD6' stroke-width='4' stroke-dasharray='12 8'/>"
            + "<path d='M60 38 v44 M38 60 h44' stroke='#8C7BD6' stroke-width='6' stroke-linecap='round' opacity='0.5'/>"));
        // The top arrowhead points right and the bottom one left, so together they show a
        // clockwise turn.
        Register(Rotator, Svg(200, 200, "<circle cx='100' cy='100' r='88' fill='none' stroke='#8C7BD6' stroke-width='6' stroke-dasharray='40 18' opacity='0.7'/>"
            + "<path d='M100 6 l14 12 l-14 12 z' fill='#8C7BD6'/><path d='M100 194 l-14 -12 l14 -12 z' fill='#8C7BD6'/>"));
        // The gradient stretches with the ellipse's bounding box, so the shadow fades to nothing
        // at the rim all round, despite being much wider than high.
        Register(Shadow, Svg(110, 40, "<defs><radialGradient id='s'><stop offset='0.45' stop-color='#000000' stop-opacity='0.5'/>"
            + "<stop offset='1' stop-color='#000000' stop-opacity='0'/></radialGradient></defs><ellipse cx='55' cy='20' rx='54' ry='19' fill='url(#s)'/>"));
        Register(Spark, Svg(32, 32, "<circle cx='16' cy='16' r='14' fill='#FFFFFF' opacity='0.35'/><circle cx='16' cy='16' r='7' fill='#FFFFFF'/>"));
        // The darker rectangle starts 6 units lower, so only a lip of 6 shows under the tray's
        // bottom edge.
        Register(Tray, Svg(600, 600, "<rect x='0' y='6' width='600' height='594' rx='36' fill='#0B0920' opacity='0.6'/>"
            + "<rect x='0' y='0' width='600' height='594' rx='36' fill='#14112E'/>"
            + "<rect x='6' y='6' width='588' height='582' rx='32' fill='none' stroke='#2A2557' stroke-width='4'/>"));
        // The vignette has to be painted after the vertical gradient, which is opaque and would
        // cover it.
        Register(Backdrop, Svg(640, 1136, "<defs><linearGradient id='bg' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#1B1740'/>"
            + "<stop offset='1' stop-color='#3A2470'/></linearGradient><radialGradient id='vg' cx='0.5' cy='0.45' r='0.75'>"
            + "<stop offset='0.6' stop-color='#000000' stop-opacity='0'/><stop offset='1' stop-color='#000000' stop-opacity='0.45'/></radialGradient></defs>"
            + "<rect width='640' height='1136' fill='url(#bg)'/><rect width='640' height='1136' fill='url(#vg)'/>"));
        return true;
    }

    private static void Register(string path, string svg) => Register(path, p => Sprite.FromSvg(p, svg));

    /// <summary>
    /// Cuts the folder off before asking the cache, which was built with that folder:
    /// "Sprites/Cell" is looked up as "Cell". The check comes first because slicing a path from
    /// elsewhere would drop the wrong characters or run past its end.
    /// </summary>
    private static void Register(string path, Func<string, Sprite> make)
    {
        if (!path.StartsWith(Folder, StringComparison.Ordinal))
        {
            throw new ArgumentException($"The board's art lives under \"{Folder}\"; put \"{path}\" there.", nameof(path));
        }

        Cache.Get(path[Folder.Length..], make);
    }

    // The faces are the dice every screen shows; the rainbow die and the stripes are dice with a mark of their own, and the bomb is no die at all.
    private static Sprite Piece(string path, int value) => value switch
    {
        <= DiceValues.SixDot => DiceArt.Die(value, DiceArt.Unit),
        DiceValues.SpecialDice => DiceArt.Draw(path, DiceArt.Unit, false, "#5A3FA8", Rainbow, static svg => svg.Stroke(StarOutline(50, 50, 30, 13), Color.White, 2, filled: true)),
        DiceValues.HorSurprisePower => DiceArt.Draw(path, DiceArt.Unit, false, "#2159B8", static _ => "#3D8BFF", static svg => svg.Path("M14 50 L32 34 L32 44 L68 44 L68 34 L86 50 L68 66 L68 56 L32 56 L32 66 Z", Cream)),
        DiceValues.VerSurprisePower => DiceArt.Draw(path, DiceArt.Unit, false, "#238A48", static _ => "#3CCB6E", static svg => svg.Path("M50 14 L66 32 L56 32 L56 68 L66 68 L50 86 L34 68 L44 68 L44 32 L34 32 Z", Cream)),
        _ => Sprite.FromSvg(path, Svg(100, 108, "<circle cx='50' cy='60' r='40' fill='#14112E'/><circle cx='50' cy='58' r='38' fill='#2E2A48'/>"
            + "<ellipse cx='36' cy='44' rx='12' ry='8' fill='#FFFFFF' opacity='0.3'/>"
            + "<rect x='60' y='14' width='16' height='14' rx='3' fill='#6B6480' transform='rotate(35 68 21)'/>"
            + "<path d='M74 14 q8 -10 16 -4' stroke='#C9A66B' stroke-width='4' fill='none'/>"
            + StarPath(90, 9, 9, 4, "#FFC233", "#FF5D5D"))),
    };

    /// <summary>
    /// Returns a paint string, which DiceArt.Draw takes in the same place where the striped dice
    /// give a plain hex colour.
    /// </summary>
    private static string Rainbow(SvgCanvas svg) => svg.Gradient(
        0, 0, 1, 1,
        (0, Color.FromHex("#FF6B6B")),
        (0.25f, Color.FromHex("#FFC233")),
        (0.5f, Color.FromHex("#3CCB6E")),
        (0.75f, Color.FromHex("#3D8BFF")),
        (1, Color.FromHex("#B06BFF")));

    /// <summary>
    /// Plain interpolation is enough here because StarPoints has already turned the numbers into
    /// culture-independent text.
    /// </summary>
    private static string StarPath(double cx, double cy, double outer, double inner, string fill, string stroke) =>
        $"<polygon points='{string.Join(' ', StarPoints(cx, cy, outer, inner))}' fill='{fill}' stroke='{stroke}' stroke-width='2' stroke-linejoin='round'/>";

    private static string StarOutline(double cx, double cy, double outer, double inner) =>
        "M" + string.Join(" L", StarPoints(cx, cy, outer, inner)) + " Z";

    // The ten corners of a five-pointed star standing on two points, outer and inner in turn from the top.
    private static IEnumerable<string> StarPoints(double cx, double cy, double outer, double inner)
    {
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Corners are 36 degrees apart. SVG's y axis points down, so starting at minus 90
            // degrees puts corner 0 at the top: for centre 20,20 and radii 18 and 8, corner 0 is
            // "20,2" and corner 1 is "24.7,13.53".
            var a = (Math.PI / 5 * i) - (Math.PI / 2);
            // The invariant culture keeps the point as decimal mark; a decimal comma would read as
            // a separator between coordinates.
            yield return string.Create(CultureInfo.InvariantCulture, $"{cx + (r * Math.Cos(a)):0.##},{cy + (r * Math.Sin(a)):0.##}");
        }
    }

    /// <summary>
    /// The viewBox repeats the width and height, so one unit in a body is one unit of the sprite's
    /// stated size.
    /// </summary>
    private static string Svg(int width, int height, string body) =>
        string.Create(CultureInfo.InvariantCulture, $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>{body}</svg>");
}
