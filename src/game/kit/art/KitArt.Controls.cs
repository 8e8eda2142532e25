using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

public static partial class KitArt
{
    /// <summary>The width of a switch's track.</summary>
    public const float SwitchWidth = 104;

    /// <summary>The height of a switch's track.</summary>
    public const float SwitchHeight = 56;

    /// <summary>The diameter of a switch's knob.</summary>
    public const float KnobSize = 44;

    /// <summary>How far a knob's art reaches beyond the knob on each side for its shadow.</summary>
    public const float KnobOutset = 8;

    /// <summary>The height of the dark pill a counter sits on.</summary>
    public const float PillHeight = 56;

    /// <summary>The height of a badge.</summary>
    public const float BadgeHeight = 40;

    /// <summary>The track of a switch that is on, in the go colour; it is sunk into the panel.</summary>
    public static Sprite SwitchOn => Get("switch-on", static n => MakeTrack(n, Palette.Go));

    /// <summary>The track of a switch that is off, in a quiet lavender.</summary>
    public static Sprite SwitchOff => Get("switch-off", static n => MakeTrack(n, Palette.Muted));

    /// <summary>A switch's knob: a white pearl with a soft shadow, larger than the knob by <see cref="KnobOutset"/>.</summary>
    public static Sprite Knob => Get("knob", MakeKnob);

    /// <summary>The dark pill a counter's number sits on; sliced across.</summary>
    public static Sprite Pill => Get("pill", MakePill);

    /// <summary>A gold coin with a rim, a struck star and a shine.</summary>
    public static Sprite Coin => Get("coin", MakeCoin);

    /// <summary>The coral dot of a badge, in a white ring; it stretches across for longer counts.</summary>
    public static Sprite BadgeDot => Get("badge", MakeBadge);

    private static Sprite MakeTrack(string name, Color colour)
    {
        const float w = SwitchWidth;
        const float h = SwitchHeight;
        const float r = h / 2;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, r, Palette.Lighter(colour, 0.55f));
        svg.RoundRect(0, 0, w, h - 2, r, Palette.Darker(colour, 0.12f));
        svg.RoundRect(2, 2, w - 4, h - 4, r - 2, colour);
        var shade = svg.Vertical((0, Palette.Darker(colour, 0.45f).WithAlpha(0.55f)), (0.45f, colour.WithAlpha(0f)));
        svg.RoundRect(2, 2, w - 4, h - 4, r - 2, shade);
        return FromSvg(name, svg);
    }

    private static Sprite MakeKnob(string name)
    {
        const float o = KnobOutset;
        const float s = KnobSize + (2 * o);
        const float r = KnobSize / 2;
        var svg = new SvgCanvas(s, s);
        svg.Circle(s / 2, (s / 2) + 3, r, Palette.Shadow, svg.Blur(3));
        svg.Circle(s / 2, s / 2, r, Palette.Darker(Palette.Panel, 0.18f));
        var body = svg.Vertical((0, Color.White), (1, Palette.Panel));
        svg.Circle(s / 2, (s / 2) - 1.5f, r - 1.5f, body);
        var gloss = svg.Vertical((0, Color.White.WithAlpha(0.9f)), (1, Color.White.WithAlpha(0f)));
        svg.Ellipse(s / 2, (s / 2) - (r * 0.45f), r * 0.6f, r * 0.35f, gloss);
        return FromSvg(name, svg);
    }

    private static Sprite MakePill(string name)
    {
        const float h = PillHeight;
        const float r = h / 2;
        const float w = (2 * r) + 16;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, r, Palette.Lighter(Palette.Tray, 0.28f).WithAlpha(0.9f));
        svg.RoundRect(0, 0, w, h - 2, r, Palette.Tray.WithAlpha(0.92f));
        var shade = svg.Vertical((0, Color.Black.WithAlpha(0.45f)), (0.4f, Color.Black.WithAlpha(0f)));
        svg.RoundRect(0, 0, w, h - 2, r, shade);
        return FromSvg(name, svg, new SpriteBorder(r, 0, r, 0));
    }

    private static Sprite MakeCoin(string name)
    {
        const float s = 64;
        const float c = s / 2;
        var svg = new SvgCanvas(s, s);
        var rim = Palette.Darker(Palette.Coin, 0.28f);
        svg.Circle(c, c + 2, 29, Palette.Darker(Palette.Coin, 0.45f));
        svg.Circle(c, c, 29, rim);
        var face = svg.Vertical((0, Palette.Lighter(Palette.Coin, 0.45f)), (0.5f, Palette.Coin), (1, Palette.Darker(Palette.Coin, 0.12f)));
        svg.Circle(c, c - 1, 26, face);
        svg.Circle(c, c, 19, Palette.Darker(Palette.Coin, 0.12f));
        var inner = svg.Vertical((0, Palette.Coin), (1, Palette.Lighter(Palette.Coin, 0.3f)));
        svg.Circle(c, c + 1, 18, inner);
        // A star struck into the coin: shadowed along its upper edges, catching the light along its lower ones.
        svg.Path(IconArt.StarPath(c, c + 2.2f, 11, 4.6f), Palette.Lighter(Palette.Coin, 0.55f));
        svg.Path(IconArt.StarPath(c, c + 1, 11, 4.6f), Palette.Darker(Palette.Coin, 0.2f));
        var shine = svg.Vertical((0, Color.White.WithAlpha(0.85f)), (1, Color.White.WithAlpha(0f)));
        svg.Ellipse(c - 8, c - 14, 11, 6, shine);
        return FromSvg(name, svg);
    }

    private static Sprite MakeBadge(string name)
    {
        const float h = BadgeHeight;
        const float r = h / 2;
        const float w = h + 8;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, r, Palette.PanelHighlight);
        svg.RoundRect(3, 3, w - 6, h - 6, r - 3, Palette.Darker(Palette.Warning, 0.3f));
        var face = svg.Vertical((0, Palette.Lighter(Palette.Warning, 0.2f)), (1, Palette.Warning));
        svg.RoundRect(3, 3, w - 6, h - 8, r - 3, face);
        var gloss = svg.Vertical((0, Color.White.WithAlpha(0.5f)), (1, Color.White.WithAlpha(0.05f)));
        svg.RoundRect(9, 5, w - 18, h * 0.32f, 6, gloss);
        return FromSvg(name, svg, new SpriteBorder(r, 0, r, 0));
    }
}
