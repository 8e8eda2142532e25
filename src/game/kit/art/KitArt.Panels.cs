using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

public static partial class KitArt
{
    /// <summary>The radius of a panel's corners.</summary>
    public const float PanelRadius = 40;

    /// <summary>The thickness of a panel: the darker cream band along its lower edge.</summary>
    public const float PanelLip = 10;

    /// <summary>The height of the title ribbon's band, where its text sits.</summary>
    public const float RibbonBand = 56;

    /// <summary>The height of the ribbon art, tails and shadow included.</summary>
    public const float RibbonHeight = 88;

    /// <summary>How far the ribbon's folded tails reach in from each end.</summary>
    public const float RibbonTail = 56;

    /// <summary>The radius of a list row's corners.</summary>
    public const float RowRadius = 20;

    /// <summary>The thickness of a list row.</summary>
    public const float RowLip = 4;

    /// <summary>How far a panel's art reaches beyond the panel for its shadow.</summary>
    public static EdgeInsets PanelOutset => new(28, 28, 24, 40);

    /// <summary>How far a toast's art reaches beyond the toast for its shadow.</summary>
    public static EdgeInsets ToastOutset => new(16, 16, 12, 24);

    /// <summary>A cream card with round corners, a lower edge for thickness, light catching its top, and a soft shadow; sliced.</summary>
    public static Sprite Panel => Get("panel", MakePanel);

    /// <summary>The title ribbon: a violet band with folded tails at both ends; it stretches across, at its own height.</summary>
    public static Sprite Ribbon => Get("ribbon", MakeRibbon);

    /// <summary>A list row: a raised white card that sits on a panel; sliced.</summary>
    public static Sprite Row => Get("row", MakeRow);

    /// <summary>A toast: a dark rounded pill with a faint rim and a soft shadow; it stretches across, at its own height.</summary>
    public static Sprite Toast => Get("toast", MakeToast);

    private static Sprite MakePanel(string name)
    {
        var o = PanelOutset;
        const float r = PanelRadius;
        const float core = 16;
        var w = o.Left + r + core + r + o.Right;
        var h = o.Top + r + core + r + PanelLip + o.Bottom;
        var svg = new SvgCanvas(w, h);
        float x = o.Left, y = o.Top, bw = w - o.Horizontal, bh = h - o.Vertical;
        svg.RoundRect(x + 6, y + 14, bw - 12, bh - 6, r, Palette.Shadow, svg.Blur(10));
        svg.RoundRect(x, y, bw, bh, r, Palette.Darker(Palette.PanelShade, 0.1f));
        svg.RoundRect(x, y, bw, bh - PanelLip, r, Palette.PanelHighlight);
        var face = svg.Vertical((0, Palette.Panel), (1, Color.Lerp(Palette.Panel, Palette.PanelShade, 0.35f)));
        svg.RoundRect(x, y + 3, bw, bh - PanelLip - 3, r, face);
        return FromSvg(name, svg, new SpriteBorder(o.Left + r, o.Bottom + PanelLip + r, o.Right + r, o.Top + r));
    }

    private static Sprite MakeRibbon(string name)
    {
        const float tail = RibbonTail;
        const float core = 24;
        const float inset = 20;
        const float band = RibbonBand;
        const float lip = 6;
        var w = (2 * tail) + core;
        var svg = new SvgCanvas(w, RibbonHeight);
        var tails = Palette.Darker(Palette.Ribbon, 0.3f);
        var fold = Palette.Darker(Palette.Ribbon, 0.6f);
        float top = 18, bottom = top + band + 4;
        svg.Path($"M0 {SvgCanvas.N(top)} H{SvgCanvas.N(tail)} V{SvgCanvas.N(bottom)} H0 L14 {SvgCanvas.N((top + bottom) / 2)} Z", tails);
        svg.Path($"M{SvgCanvas.N(w)} {SvgCanvas.N(top)} H{SvgCanvas.N(w - tail)} V{SvgCanvas.N(bottom)} H{SvgCanvas.N(w)} L{SvgCanvas.N(w - 14)} {SvgCanvas.N((top + bottom) / 2)} Z", tails);
        svg.Path($"M{SvgCanvas.N(inset)} {SvgCanvas.N(band + lip)} L{SvgCanvas.N(tail)} {SvgCanvas.N(band + lip)} L{SvgCanvas.N(tail)} {SvgCanvas.N(bottom)} Z", fold);
        svg.Path($"M{SvgCanvas.N(w - inset)} {SvgCanvas.N(band + lip)} L{SvgCanvas.N(w - tail)} {SvgCanvas.N(band + lip)} L{SvgCanvas.N(w - tail)} {SvgCanvas.N(bottom)} Z", fold);
        svg.RoundRect(inset + 4, 8, w - (2 * inset) - 8, band + lip, 14, Palette.Shadow, svg.Blur(5));
        svg.RoundRect(inset, 0, w - (2 * inset), band + lip, 14, Palette.Darker(Palette.Ribbon, 0.28f));
        var face = svg.Vertical((0, Palette.Lighter(Palette.Ribbon, 0.22f)), (1, Palette.Ribbon));
        svg.RoundRect(inset, 0, w - (2 * inset), band, 14, face);
        var gloss = svg.Vertical((0, Color.White.WithAlpha(0.35f)), (1, Color.White.WithAlpha(0.05f)));
        svg.RoundRect(inset + 8, 4, w - (2 * inset) - 16, band * 0.4f, 10, gloss);
        return FromSvg(name, svg, new SpriteBorder(tail, 0, tail, 0));
    }

    private static Sprite MakeRow(string name)
    {
        const float r = RowRadius;
        const float core = 16;
        var w = r + core + r;
        var h = r + core + r + RowLip;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, r, Palette.Darker(Palette.PanelShade, 0.12f));
        var face = svg.Vertical((0, Color.White), (1, Color.Lerp(Color.White, Palette.Panel, 0.6f)));
        svg.RoundRect(0, 0, w, h - RowLip, r, face);
        return FromSvg(name, svg, new SpriteBorder(r, r + RowLip, r, r));
    }

    private static Sprite MakeToast(string name)
    {
        var o = ToastOutset;
        const float r = 36;
        const float core = 16;
        var w = o.Left + r + core + r + o.Right;
        var h = o.Top + (2 * r) + o.Bottom;
        var svg = new SvgCanvas(w, h);
        float x = o.Left, y = o.Top, bw = w - o.Horizontal, bh = h - o.Vertical;
        svg.RoundRect(x + 4, y + 8, bw - 8, bh, r, Palette.Shadow, svg.Blur(7));
        svg.RoundRect(x, y, bw, bh, r, Palette.Lighter(Palette.Tray, 0.22f));
        var face = svg.Vertical((0, Palette.Lighter(Palette.Tray, 0.08f)), (1, Palette.Tray));
        svg.RoundRect(x + 2, y + 2, bw - 4, bh - 4, r - 2, face);
        return FromSvg(name, svg, new SpriteBorder(o.Left + r, 0, o.Right + r, 0));
    }
}
