using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The art of the help tips: the pointing hand, the glowing ring that marks a cell to aim for, the outline of what a bomb
/// clears and the pointer under the text panel. Drawn as SVG from the palette, made once, registered under "help/".
/// </summary>
public static class HelpArt
{
    /// <summary>The resource folder of these sprites.</summary>
    public const string Folder = "help/";

    /// <summary>The hand's size in layout units.</summary>
    public const float HandWidth = 84;

    /// <summary>The hand's height in layout units.</summary>
    public const float HandHeight = 104;

    /// <summary>Where the fingertip lies in the hand, as a fraction of its size from the lower left.</summary>
    public static readonly System.Numerics.Vector2 FingerTip = new(0.36f, 0.97f);

    private static readonly SpriteCache Cache = new(Folder);

    /// <summary>A white cartoon hand pointing up with its index finger, with a soft shadow.</summary>
    public static Sprite Hand => Cache.Get("hand", MakeHand);

    /// <summary>A glowing gold ring the size of a cell, marking where to put a die.</summary>
    public static Sprite CellMarker => Cache.Get("cell-marker", MakeCellMarker);

    /// <summary>A dashed gold frame; sliced, so it outlines any block of cells.</summary>
    public static Sprite Outline => Cache.Get("outline", MakeOutline);

    /// <summary>The small triangle under the text panel that points at what it speaks of.</summary>
    public static Sprite Pointer => Cache.Get("pointer", MakePointer);

    private static Sprite MakeHand(string name)
    {
        const float w = HandWidth;
        const float h = HandHeight;
        var svg = new SvgCanvas(w, h);
        const string hand =
            "M26 8 C26 3 36 3 36 8 L36 44 C38 40 46 40 47 45 C49 41 57 41 58 47 C60 44 68 45 68 51 L68 74 C68 88 58 98 44 98 " +
            "C32 98 24 92 19 82 L9 62 C6 56 13 51 18 56 L26 66 Z";
        svg.BeginGroup(2, 4);
        svg.Path(hand, Palette.Shadow, filter: svg.Blur(3));
        svg.EndGroup();
        svg.Path(hand, svg.Vertical((0, Palette.OnDark), (1, Palette.PanelShade)));
        svg.Stroke(hand, Palette.Ink, 3.5f);
        svg.Stroke("M47 45 L47 60 M58 47 L58 62", Palette.Ink, 3);
        svg.Stroke("M29 10 C29 8 33 8 33 10 L33 20", Color.White, 2.5f);
        svg.Path("M30 96 L58 96 L58 104 L30 104 Z", Palette.Ribbon);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeCellMarker(string name)
    {
        const float s = 120;
        const float r = 22;
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(2, 2, s - 4, s - 4, r, Palette.Coin.WithAlpha(0.55f), svg.Blur(5));
        svg.RoundRect(10, 10, s - 20, s - 20, r - 6, Palette.Coin.WithAlpha(0.16f));
        svg.RoundRectOutline(8, 8, s - 16, s - 16, r - 4, Palette.Coin, 5);
        svg.RoundRectOutline(12, 12, s - 24, s - 24, r - 8, Color.White, 2, 0.6f);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeOutline(string name)
    {
        const float s = 96;
        const float r = 24;
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(4, 4, s - 8, s - 8, r, Palette.Warning.WithAlpha(0.18f));
        svg.RoundRectOutline(4, 4, s - 8, s - 8, r, Palette.Coin, 5);
        svg.RoundRectOutline(9, 9, s - 18, s - 18, r - 5, Color.White, 2, 0.5f);
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(r + 6, r + 6, r + 6, r + 6));
    }

    private static Sprite MakePointer(string name)
    {
        const float w = 48;
        const float h = 28;
        var svg = new SvgCanvas(w, h);
        svg.Path("M0 0 L48 0 L24 26 Z", Palette.Darker(Palette.PanelShade, 0.1f));
        svg.Path("M2 0 L46 0 L24 22 Z", Palette.Panel);
        return Sprite.FromSvg(name, svg.ToString());
    }
}
