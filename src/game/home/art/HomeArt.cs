using System.Globalization;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The art of the home screen and the end of a game: a soft glow, a crown and a burst of rays for a new best. Drawn as SVG
/// from the palette, made once, registered under "home/". The score card's dice are the kit's <see cref="DiceArt"/>.
/// </summary>
public static class HomeArt
{
    /// <summary>The resource folder of these sprites.</summary>
    public const string Folder = "home/";

    private static readonly SpriteCache Cache = new(Folder);

    /// <summary>A soft round glow in <paramref name="colour"/>, brightest at its middle and gone at its edge.</summary>
    public static Sprite Glow(Color colour) => Cache.Get("glow-" + SvgCanvas.Hex(colour), n => MakeGlow(n, colour));

    /// <summary>A gold crown with three jewels.</summary>
    public static Sprite Crown => Cache.Get("crown", MakeCrown);

    /// <summary>A burst of soft golden rays, to turn slowly behind a new best.</summary>
    public static Sprite Rays => Cache.Get("rays", MakeRays);

    private static Sprite MakeGlow(string name, Color colour)
    {
        const float s = 256;
        var svg = new SvgCanvas(s, s);
        var paint = svg.Radial(s / 2, s / 2, s / 2, (0, colour.WithAlpha(0.85f)), (0.45f, colour.WithAlpha(0.35f)), (1, colour.WithAlpha(0f)));
        svg.Circle(s / 2, s / 2, s / 2, paint);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeCrown(string name)
    {
        const float w = 160;
        const float h = 120;
        var svg = new SvgCanvas(w, h);
        var gold = Palette.Coin;
        const string outline = "M18 100 L10 34 L48 62 L80 16 L112 62 L150 34 L142 100 Z";
        svg.Path("M22 108 L14 42 L52 70 L80 24 L108 70 L146 42 L138 108 Z", Palette.Shadow, filter: svg.Blur(4));
        svg.Path(outline, Palette.Darker(gold, 0.35f));
        var face = svg.Vertical((0, Palette.Lighter(gold, 0.35f)), (1, gold));
        svg.Path("M20 94 L13 38 L48 64 L80 20 L112 64 L147 38 L140 94 Z", face);
        svg.RoundRect(16, 88, 128, 16, 6, Palette.Darker(gold, 0.2f));
        svg.Circle(80, 70, 9, Palette.Warning);
        svg.Circle(44, 80, 6, Palette.DiceSky);
        svg.Circle(116, 80, 6, Palette.DiceMint);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(10, 34), (80, 16), (150, 34)])
        {
            svg.Circle(x, y, 7, Palette.Lighter(gold, 0.5f));
        }

        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeRays(string name)
    {
        const float s = 512;
        const int count = 16;
        const float c = s / 2;
        var svg = new SvgCanvas(s, s);
        var paint = svg.Radial(c, c, c, (0, Palette.Coin.WithAlpha(0.75f)), (0.6f, Palette.Coin.WithAlpha(0.25f)), (1, Palette.Coin.WithAlpha(0f)));
        var path = new System.Text.StringBuilder();
        for (var i = 0; i < count; i++)
        {
            var a0 = (i * 2 * MathF.PI / count) - 0.09f;
            var a1 = (i * 2 * MathF.PI / count) + 0.09f;
            path.Append(CultureInfo.InvariantCulture, $"M{SvgCanvas.N(c)} {SvgCanvas.N(c)} L{SvgCanvas.N(c + (c * MathF.Cos(a0)))} {SvgCanvas.N(c + (c * MathF.Sin(a0)))} L{SvgCanvas.N(c + (c * MathF.Cos(a1)))} {SvgCanvas.N(c + (c * MathF.Sin(a1)))} Z ");
        }

        svg.Path(path.ToString(), paint);
        return Sprite.FromSvg(name, svg.ToString());
    }
}
