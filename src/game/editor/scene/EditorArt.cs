using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>The level editor's own art: hexagon cells, obstacle stones and the group colours, drawn as SVG from the palette.</summary>
public static class EditorArt
{
    private const float W = HexGrid.Width;
    private const float H = HexGrid.Height;

    private static readonly SpriteCache Cache = new("editor/");

    /// <summary>The colours of the group pieces, one for each group number in turn.</summary>
    public static IReadOnlyList<Color> GroupColours { get; } =
    [
        Palette.DiceCoral, Palette.DiceSky, Palette.DiceMint, Palette.DiceAmber, Palette.DiceViolet,
        Color.FromHex("#FF8FC7"), Color.FromHex("#7FE36A"), Color.FromHex("#FFE066"),
    ];

    /// <summary>An empty cell of the grid: a raised, light hexagon that takes a tint.</summary>
    public static Sprite GridHexagon => Cache.Get("grid", name => Hexagon(name, Color.FromHex("#E9E3FF"), Color.FromHex("#B8ADE6"), stone: false));

    /// <summary>An obstacle: a pale stone hexagon with cracks, drawn in the obstacle's colour by its tint.</summary>
    public static Sprite ObstacleHexagon => Cache.Get("obstacle", name => Hexagon(name, Color.FromHex("#FFFFFF"), Color.FromHex("#A9A9A9"), stone: true));

    /// <summary>The cells of the group pieces, one colour for each group number in turn.</summary>
    public static IReadOnlyList<Sprite> ColorHexagons { get; } = GroupColours.Select((c, i) => Cache.Get("group" + i, name => Hexagon(name, c, Palette.Darker(c, 0.3f), stone: false))).ToList();

    /// <summary>The sunken board the grid and the group pieces lie on; it stretches, keeping its rounded corners.</summary>
    public static Sprite Board => Cache.Get("board", static name =>
    {
        const float r = 32;
        const float size = (2 * r) + 16;
        var svg = new SvgCanvas(size, size);
        svg.RoundRect(0, 0, size, size, r, Palette.Darker(Palette.Tray, 0.2f));
        svg.RoundRect(3, 5, size - 6, size - 8, r - 3, svg.Vertical((0, Palette.Tray), (1, Palette.Cell)));
        svg.RoundRectOutline(3, 5, size - 6, size - 8, r - 3, Palette.Muted, 2, 0.35f);
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(r, r, r, r));
    });

    /// <summary>The edge of the photo crop frame: a light rounded rim with corner marks, transparent inside; it stretches.</summary>
    public static Sprite CropEdge => Cache.Get("crop-edge", static name =>
    {
        const float size = 96;
        var svg = new SvgCanvas(size, size);
        svg.RoundRectOutline(2, 2, size - 4, size - 4, 12, Palette.Panel, 4, 0.9f);
        svg.Stroke("M4,28 L4,4 L28,4 M68,4 L92,4 L92,28 M92,68 L92,92 L68,92 M28,92 L4,92 L4,68", Palette.Coin, 6);
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(32, 32, 32, 32));
    });

    /// <summary>The grey picture cells show while a grouping runs.</summary>
    public static Picture GrayBackground() => Picture.Filled("grayBg", 64, 64, Color.FromHex("#8E8AA3"));

    private static string Outline(float inset)
    {
        var q = W / 4;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"M{inset},{H / 2} L{q + (inset / 2)},{inset} L{W - q - (inset / 2)},{inset} L{W - inset},{H / 2} L{W - q - (inset / 2)},{H - inset} L{q + (inset / 2)},{H - inset} Z");
    }

    private static Sprite Hexagon(string name, Color face, Color edge, bool stone)
    {
        var svg = new SvgCanvas(W, H);
        svg.Path(Outline(2), edge);
        svg.Path(Outline(9), svg.Vertical((0, Palette.Lighter(face, 0.25f)), (1, face)));
        svg.Stroke(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"M{W / 4 + 8},{14} L{W - (W / 4) - 8},{14}"), Color.White.WithAlpha(0.7f), 5);
        if (stone)
        {
            svg.Stroke("M40,46 L62,62 L58,84 M62,62 L88,52 L100,70", edge, 4);
            svg.Stroke("M30,70 L44,78", edge, 3);
        }

        return Sprite.FromSvg(name, svg.ToString());
    }
}
