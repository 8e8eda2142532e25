using System.Collections.Concurrent;
using System.Globalization;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The art of the home screen and the end of a game: glossy dice for the title and the score card, a soft glow, a crown and
/// a burst of rays for a new best. Drawn as SVG from the palette, made once, registered under "home/".
/// </summary>
public static class HomeArt
{
    /// <summary>The resource folder of these sprites.</summary>
    public const string Folder = "home/";

    /// <summary>The side of a die's art, shadow included.</summary>
    public const float DieSize = 120;

    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Made = new(StringComparer.Ordinal);

    // Pip positions on a 3 x 3 grid (0 to 2 each way) for the values one to six.
    private static readonly (int X, int Y)[][] Pips =
    [
        [(1, 1)],
        [(0, 0), (2, 2)],
        [(0, 0), (1, 1), (2, 2)],
        [(0, 0), (2, 0), (0, 2), (2, 2)],
        [(0, 0), (2, 0), (1, 1), (0, 2), (2, 2)],
        [(0, 0), (2, 0), (0, 1), (2, 1), (0, 2), (2, 2)],
    ];

    /// <summary>A die of value index <paramref name="value"/> (0 for one to 5 for six) in its colour, with pips, gloss and shadow.</summary>
    public static Sprite Die(int value)
    {
        var v = Math.Clamp(value, 0, 5);
        return Get("die-" + v.ToString(CultureInfo.InvariantCulture), n => MakeDie(n, v));
    }

    /// <summary>A soft round glow in <paramref name="colour"/>, brightest at its middle and gone at its edge.</summary>
    public static Sprite Glow(Color colour) => Get("glow-" + SvgCanvas.Hex(colour), n => MakeGlow(n, colour));

    /// <summary>A gold crown with three jewels.</summary>
    public static Sprite Crown => Get("crown", MakeCrown);

    /// <summary>A burst of soft golden rays, to turn slowly behind a new best.</summary>
    public static Sprite Rays => Get("rays", MakeRays);

    private static Sprite Get(string name, Func<string, Sprite> make)
    {
        var lazy = Made.GetOrAdd(
            name,
            static (key, maker) => new Lazy<Sprite>(
                () =>
                {
                    var sprite = maker(key);
                    Resources.Register(Folder + key, sprite);
                    return sprite;
                },
                LazyThreadSafetyMode.ExecutionAndPublication),
            make);
        return lazy.Value;
    }

    private static Sprite MakeDie(string name, int value)
    {
        const float s = DieSize;
        const float inset = 12;
        const float body = s - (2 * inset);
        const float r = 24;
        const float lip = 9;
        var colour = Palette.Dice[value];
        var svg = new SvgCanvas(s, s);
        svg.RoundRect(inset + 4, inset + 10, body - 8, body, r, Palette.Shadow, svg.Blur(6));
        svg.RoundRect(inset, inset, body, body, r, Palette.Darker(colour, 0.35f));
        var face = svg.Vertical((0, Palette.Lighter(colour, 0.25f)), (1, colour));
        svg.RoundRect(inset, inset, body, body - lip, r, face);
        var gloss = svg.Vertical((0, Color.White.WithAlpha(0.55f)), (1, Color.White.WithAlpha(0f)));
        svg.RoundRect(inset + 10, inset + 6, body - 20, (body - lip) * 0.42f, r - 8, gloss);
        var ink = Palette.Darker(colour, value == 0 ? 0.75f : 0.62f);
        const float cell = (body - 36) / 2;
        foreach (var (x, y) in Pips[value])
        {
            var cx = inset + 18 + (x * cell);
            var cy = inset + 16 + (y * (cell - (lip / 2)));
            svg.Circle(cx, cy + 1.5f, 9, Color.White.WithAlpha(0.45f));
            svg.Circle(cx, cy, 9, ink);
        }

        return Sprite.FromSvg(name, svg.ToString());
    }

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
