using System.Globalization;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>
/// The game's dice, drawn one way wherever a die is shown: a rounded body in its value's colour over a darker lower edge
/// for thickness, a gloss highlight across the top and pips with a shade under them. A die standing free on a backdrop or a
/// card casts a soft shadow; one lying in a cell does not, since the cell frames it.
/// </summary>
/// <remarks>
/// A die is drawn with a body of <see cref="Unit"/> units and scaled to the side asked for, so that its sprite's own size
/// is the size it is meant to be shown at; the art is a little larger than the body, and taller than wide by its lower edge. Made once per value, side
/// and shadow, and registered under <see cref="Folder"/>. Safe to use from any thread.
/// </remarks>
public static class DiceArt
{
    /// <summary>The resource folder the dice are registered under.</summary>
    public const string Folder = "kit/dice/";

    /// <summary>How many faces a die has, with value indices 0 (one) to 5 (six).</summary>
    public const int FaceCount = 6;

    /// <summary>The side of a die's body on the face it is drawn on; a die asked for at this side has art of <see cref="ArtWidth"/> by <see cref="ArtHeight"/>.</summary>
    public const float Unit = 96;

    /// <summary>The width of a die's art at <see cref="Unit"/>: the body and a little room either side for its round edge to smooth into.</summary>
    public const float ArtWidth = 100;

    /// <summary>The height of a die's art at <see cref="Unit"/>, its lower edge included.</summary>
    public const float ArtHeight = 108;

    // Room round a die for its soft shadow, on the face's scale: the shadow falls down and spreads to both sides.
    private const float ShadowSide = 10;
    private const float ShadowTop = 2;
    private const float ShadowBottom = 18;

    private const float Radius = 22;
    private const string Ink = "#2B1E45";
    private const string Cream = "#FFF6E5";

    private static readonly SpriteCache Cache = new(Folder);

    // Body, lower edge and pip colour of the faces one to six: ivory, sky, mint, amber, coral, violet.
    private static readonly (string Body, string Edge, string Pip)[] Faces =
    [
        ("#F8EDD6", "#D8C49B", Ink),
        ("#86CDF7", "#3F93CC", Ink),
        ("#86E3B5", "#37A773", Ink),
        ("#FFC857", "#D68F12", Ink),
        ("#FF8574", "#D2483A", Cream),
        ("#B992FF", "#7A51D2", Cream),
    ];

    // Pip centres on the face, by count.
    private static readonly (int X, int Y)[][] Pips =
    [
        [(50, 50)],
        [(28, 28), (72, 72)],
        [(26, 26), (50, 50), (74, 74)],
        [(28, 28), (72, 28), (28, 72), (72, 72)],
        [(26, 26), (74, 26), (50, 50), (26, 74), (74, 74)],
        [(29, 24), (71, 24), (29, 50), (71, 50), (29, 76), (71, 76)],
    ];

    /// <summary>
    /// The die showing value index <paramref name="value"/> (0 for one to 5 for six), its body <paramref name="side"/> units
    /// across; with <paramref name="shadow"/>, it stands on a soft shadow and its art is larger by <see cref="ShadowOutset"/>.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The value index is not 0 to 5, or the side is not positive.</exception>
    public static Sprite Die(int value, float side, bool shadow = false)
    {
        if (value is < 0 or >= FaceCount)
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"A die's face has a value index of 0 (one) to {FaceCount - 1} (six); {value} is none.");
        }

        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(side);
        var name = string.Create(CultureInfo.InvariantCulture, $"die-{value}-{SvgCanvas.N(side)}{(shadow ? "-shadow" : string.Empty)}");
        return Cache.Get(name, path => Draw(path, side, shadow, Faces[value].Edge, _ => Faces[value].Body, svg => PipsOn(svg, value)));
    }

    /// <summary>The room a die's shadow adds round its art, as (left, top, right, bottom), for a die whose body is <paramref name="side"/> units across.</summary>
    public static (float Left, float Top, float Right, float Bottom) ShadowOutset(float side)
    {
        var s = side / Unit;
        return (ShadowSide * s, ShadowTop * s, ShadowSide * s, ShadowBottom * s);
    }

    /// <summary>
    /// Draws a die whose body is <paramref name="side"/> units across: its lower edge in <paramref name="edge"/>, its body in
    /// the paint that <paramref name="body"/> makes on the canvas, the gloss, then <paramref name="mark"/>, which draws on the
    /// art as it is at <see cref="Unit"/> (<see cref="ArtWidth"/> by <see cref="ArtHeight"/>, the body's top left at 2, 2).
    /// </summary>
    /// <remarks>For pieces that share the dice's body but carry a mark of their own instead of pips.</remarks>
    internal static Sprite Draw(string name, float side, bool shadow, string edge, Func<SvgCanvas, string> body, Action<SvgCanvas> mark)
    {
        var scale = side / Unit;
        var (left, top, right, bottom) = shadow ? ShadowOutset(side) : default;
        var svg = new SvgCanvas((ArtWidth * scale) + left + right, (ArtHeight * scale) + top + bottom);
        svg.BeginGroup(left, top, scale);
        if (shadow)
        {
            svg.RoundRect(6, 14, 88, 96, Radius, Palette.Shadow, svg.Blur(5));
        }

        svg.RoundRect(2, 8, 96, 98, Radius, edge);
        svg.RoundRect(2, 2, 96, 96, Radius, body(svg));
        svg.Path("M14 12 Q50 2 86 12 Q80 30 50 28 Q20 30 14 12 Z", "#FFFFFF", 0.35f);
        mark(svg);
        svg.EndGroup();
        return Sprite.FromSvg(name, svg.ToString());
    }

    /// <summary>Draws the die of value index <paramref name="value"/> on its soft shadow into a larger picture, its body's top left at (x, y) and <paramref name="side"/> units across.</summary>
    internal static void DrawOn(SvgCanvas svg, int value, float x, float y, float side)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, FaceCount);
        svg.BeginGroup(x - (2 * side / Unit), y - (2 * side / Unit), side / Unit);
        svg.RoundRect(6, 14, 88, 96, Radius, Palette.Shadow, svg.Blur(5));
        svg.RoundRect(2, 8, 96, 98, Radius, Faces[value].Edge);
        svg.RoundRect(2, 2, 96, 96, Radius, Faces[value].Body);
        svg.Path("M14 12 Q50 2 86 12 Q80 30 50 28 Q20 30 14 12 Z", "#FFFFFF", 0.35f);
        PipsOn(svg, value);
        svg.EndGroup();
    }

    // Each pip sits over a faint shade a little below it, which gives it depth on the face.
    private static void PipsOn(SvgCanvas svg, int value)
    {
        foreach (var (x, y) in Pips[value])
        {
            svg.Circle(x, y + 2, 9.5f, "#000000", 0.18f);
            svg.Circle(x, y, 9, Faces[value].Pip);
        }
    }
}
