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

    /// <summary>The icon of the swap power: two arrows chasing each other round, on a blue tile.</summary>
    public static Sprite SwapIcon => Cache.Get("swap-icon", static n => MakePowerIcon(n, Palette.Second,
        "M26 40 C28 28 38 22 48 22 C56 22 62 26 66 32 L60 36 L76 42 L78 24 L72 28 C66 20 58 16 48 16 C34 16 22 26 20 40 Z " +
        "M70 56 C68 68 58 74 48 74 C40 74 34 70 30 64 L36 60 L20 54 L18 72 L24 68 C30 76 38 80 48 80 C62 80 74 70 76 56 Z"));

    /// <summary>The icon of the reveal power: an open eye, on a green tile.</summary>
    public static Sprite RevealIcon => Cache.Get("reveal-icon", static n => MakePowerIcon(n, Palette.Go,
        "M14 48 C24 30 36 24 48 24 C60 24 72 30 82 48 C72 66 60 72 48 72 C36 72 24 66 14 48 Z " +
        "M48 36 C41 36 36 41 36 48 C36 55 41 60 48 60 C55 60 60 55 60 48 C60 41 55 36 48 36 Z", evenOdd: true, dot: true));

    /// <summary>The icon of the delete power: a bin, on a red tile.</summary>
    public static Sprite DeleteIcon => Cache.Get("delete-icon", static n => MakePowerIcon(n, Palette.Warning,
        "M34 22 L62 22 L62 28 L76 28 L76 36 L20 36 L20 28 L34 28 Z M26 40 L70 40 L66 78 L30 78 Z"));

    // A power's icon: a rounded tile in its colour with a white symbol.
    private static Sprite MakePowerIcon(string name, Color tile, string symbol, bool evenOdd = false, bool dot = false)
    {
        const float s = 96;
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(2, 6, s - 4, s - 8, 22, Palette.Darker(tile, 0.25f));
        svg.RoundRect(2, 2, s - 4, s - 8, 22, svg.Vertical((0, Palette.Lighter(tile, 0.15f)), (1, tile)));
        svg.Path(symbol, Color.White, evenOdd);
        if (dot)
        {
            svg.Circle(48, 48, 7, Color.White);
        }

        return Sprite.FromSvg(name, svg.ToString());
    }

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
