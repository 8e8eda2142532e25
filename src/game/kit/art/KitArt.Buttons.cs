using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

public static partial class KitArt
{
    /// <summary>The thickness of a button: how much of its darker lip shows under the face at rest.</summary>
    public const float ButtonLip = 8;

    /// <summary>How far a button's face sinks towards its lip while it is held down.</summary>
    public const float ButtonPress = 5;

    /// <summary>The radius of a button's corners.</summary>
    public const float ButtonRadius = 26;

    /// <summary>The thickness of a round button.</summary>
    public const float RoundLip = 6;

    /// <summary>The side of a round button's art at its own size.</summary>
    public const float RoundSize = Spacing.RoundButton;

    /// <summary>How far down from its top a glossy face's shine reaches; slicing keeps this band whole so the shine never stretches.</summary>
    private const float GlossDepth = 36;

    /// <summary>How far a button's lip art reaches beyond the button for its shadow.</summary>
    public static EdgeInsets ButtonOutset => new(10, 10, 8, 16);

    /// <summary>The face of a button in <paramref name="look"/>: its colour with a gloss across the top; sliced.</summary>
    public static Sprite ButtonFace(ButtonLook look) => Get("button-face-" + look.Name, n => MakeButtonFace(n, look.Face));

    /// <summary>What lies under a button's face: the darker lip and a soft shadow; sliced, larger than the button by <see cref="ButtonOutset"/>.</summary>
    public static Sprite ButtonBase(ButtonLook look) => Get("button-base-" + look.Name, n => MakeButtonBase(n, look.Lip));

    /// <summary>The face of a round button in <paramref name="look"/>, in a white ring; as wide as the button and <see cref="RoundLip"/> shorter.</summary>
    public static Sprite RoundFace(ButtonLook look) => Get("round-face-" + look.Name, n => MakeRoundFace(n, look.Face));

    /// <summary>What lies under a round button's face: the thickness of its white ring, and its shadow; larger than the button by <see cref="ButtonOutset"/>.</summary>
    /// <remarks>The ring is the same in every look, so that round buttons sit on the panel alike.</remarks>
    public static Sprite RoundBase => Get("round-base", MakeRoundBase);

    /// <summary>The tab that is chosen: a raised violet face with its lip, as wide as the tab; sliced.</summary>
    public static Sprite TabOn => Get("tab-on", static n => MakeTab(n, true));

    /// <summary>A tab that is not chosen: a well sunk into the panel; sliced.</summary>
    public static Sprite TabOff => Get("tab-off", static n => MakeTab(n, false));

    /// <summary>Paints a glossy face of <paramref name="colour"/> in the box, with a lighter rim where light catches its top edge.</summary>
    private static void GlossyFace(SvgCanvas svg, float x, float y, float w, float h, float r, Color colour)
    {
        svg.RoundRect(x, y, w, h, r, Palette.Lighter(colour, 0.45f));
        var body = svg.Vertical((0, Palette.Lighter(colour, 0.16f)), (0.55f, colour), (1, Palette.Darker(colour, 0.05f)));
        svg.RoundRect(x, y + 2, w, h - 2, r, body);
        var gloss = svg.Vertical((0, Color.White.WithAlpha(0.45f)), (1, Color.White.WithAlpha(0.04f)));
        var inset = MathF.Max(8, r * 0.35f);
        svg.RoundRect(x + inset, y + 5, w - (2 * inset), MathF.Min(h * 0.42f, GlossDepth - 6), MathF.Max(4, r - inset), gloss);
    }

    private static Sprite MakeButtonFace(string name, Color colour)
    {
        const float r = ButtonRadius;
        const float w = (2 * r) + 16;
        const float h = Spacing.Button - ButtonLip;
        var svg = new SvgCanvas(w, h);
        GlossyFace(svg, 0, 0, w, h, r, colour);
        return FromSvg(name, svg, new SpriteBorder(r + 4, r, r + 4, GlossDepth));
    }

    private static Sprite MakeButtonBase(string name, Color lip)
    {
        var o = ButtonOutset;
        const float r = ButtonRadius;
        const float bw = (2 * r) + 16;
        const float bh = Spacing.Button;
        var svg = new SvgCanvas(bw + o.Horizontal, bh + o.Vertical);
        svg.RoundRect(o.Left + 2, o.Top + 7, bw - 4, bh, r, Palette.Shadow, svg.Blur(4));
        svg.RoundRect(o.Left, o.Top, bw, bh, r, lip);
        return FromSvg(name, svg, new SpriteBorder(o.Left + r + 4, o.Bottom + r, o.Right + r + 4, o.Top + GlossDepth));
    }

    private static Sprite MakeRoundFace(string name, Color colour)
    {
        const float s = RoundSize;
        const float d = s - RoundLip;
        var svg = new SvgCanvas(s, d);
        var x = (s - d) / 2;
        svg.Circle(s / 2, d / 2, d / 2, Palette.PanelHighlight);
        GlossyFace(svg, x + 4, 4, d - 8, d - 8, (d - 8) / 2, colour);
        return FromSvg(name, svg);
    }

    private static Sprite MakeRoundBase(string name)
    {
        var o = ButtonOutset;
        const float s = RoundSize;
        const float d = s - RoundLip;
        var svg = new SvgCanvas(s + o.Horizontal, s + o.Vertical);
        var cx = o.Left + (s / 2);
        svg.Circle(cx, o.Top + (d / 2) + RoundLip + 3, d / 2, Palette.Shadow, svg.Blur(3.5f));
        svg.Circle(cx, o.Top + (d / 2) + RoundLip, d / 2, Palette.Darker(Palette.PanelShade, 0.25f));
        return FromSvg(name, svg);
    }

    private static Sprite MakeTab(string name, bool on)
    {
        const float r = 22;
        const float w = (2 * r) + 16;
        const float h = Spacing.MinControl;
        var svg = new SvgCanvas(w, h);
        if (on)
        {
            svg.RoundRect(0, 0, w, h, r, Palette.Darker(Palette.Ribbon, 0.3f));
            GlossyFace(svg, 0, 0, w, h - 6, r, Palette.Ribbon);
        }
        else
        {
            svg.RoundRect(0, 0, w, h, r, Palette.PanelShade);
            var shade = svg.Vertical((0, Palette.Darker(Palette.PanelShade, 0.14f)), (0.3f, Palette.PanelShade.WithAlpha(0f)));
            svg.RoundRect(0, 0, w, h, r, shade);
        }

        return FromSvg(name, svg, new SpriteBorder(r + 4, r + 6, r + 4, GlossDepth));
    }
}
