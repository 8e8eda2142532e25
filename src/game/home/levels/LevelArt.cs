/*
 * Draws the two board pictures as SVG text and turns each into a sprite on first use. SquareSvg
 * and HexagonSvg each collect their cells in a StringBuilder and put them over the same tray, with
 * Hex turning palette colours into SVG ones; the Lazy fields then keep the finished sprites.
 */
using System.Numerics;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The pictures of the level setup screens: a square board and a hexagon board, drawn as cells on a tray.</summary>
public static class LevelArt
{
    /// <summary>A square board of three by three cells.</summary>
    public static Sprite SquareBoard => Square.Value;

    /// <summary>A hexagon board of seven cells.</summary>
    public static Sprite HexagonBoard => Hexagon.Value;

    private static readonly Lazy<Sprite> Square = new(static () => Sprite.FromSvg("level-square", SquareSvg()));
    private static readonly Lazy<Sprite> Hexagon = new(static () => Sprite.FromSvg("level-hexagon", HexagonSvg()));

    private static string Hex(Engine.Drawing.Color c)
    {
        var s = c.ToSkia();
        return System.FormattableString.Invariant($"#{s.Red:X2}{s.Green:X2}{s.Blue:X2}");
    }

    private static string SquareSvg()
    {
        var cells = new System.Text.StringBuilder();
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 3; c++)
            {
                // Marks three of the nine cells, one in each row: columns 0, 2 and 1 from top to
                // bottom.
                var colour = (r + c) % 3 == 0 ? Hex(Palette.DiceSky) : Hex(Palette.Cell);
                cells.Append(System.FormattableString.Invariant($"<rect x='{14 + (c * 40)}' y='{14 + (r * 40)}' width='34' height='34' rx='8' fill='{colour}'/>"));
            }
        }

        return $"<svg xmlns='http://www.w3.org/2000/svg' width='148' height='148' viewBox='0 0 148 148'><rect x='2' y='6' width='144' height='140' rx='20' fill='#07051A' opacity='0.35'/><rect x='2' y='2' width='144' height='140' rx='20' fill='{Hex(Palette.Tray)}'/>{cells}</svg>";
    }

    private static string HexagonSvg()
    {
        var cells = new System.Text.StringBuilder();
        // The middle cell comes first, since index 0 gets the accent colour; the six around it lie
        // about 36 away, for example 31 across and 18 down.
        Vector2[] centres = [new(74, 72), new(74, 36), new(74, 108), new(43, 54), new(105, 54), new(43, 90), new(105, 90)];
        for (var i = 0; i < centres.Length; i++)
        {
            var points = string.Join(' ', Enumerable.Range(0, 6).Select(k =>
            {
                // Corners lie 60 degrees apart, 19 from the centre: for the middle cell k = 0
                // gives 93,72 and k = 1 gives 83.5,88.5. Invariant formatting keeps a comma from
                // serving as the decimal mark, which would split a coordinate.
                var a = Math.PI / 3 * k;
                return System.FormattableString.Invariant($"{centres[i].X + (19 * Math.Cos(a)):0.#},{centres[i].Y + (19 * Math.Sin(a)):0.#}");
            }));
            var colour = i == 0 ? Hex(Palette.DiceMint) : Hex(Palette.Cell);
            cells.Append($"<polygon points='{points}' fill='{colour}'/>");
        }

        return $"<svg xmlns='http://www.w3.org/2000/svg' width='148' height='148' viewBox='0 0 148 148'><rect x='2' y='6' width='144' height='140' rx='20' fill='#07051A' opacity='0.35'/><rect x='2' y='2' width='144' height='140' rx='20' fill='{Hex(Palette.Tray)}'/>{cells}</svg>";
    }
}
