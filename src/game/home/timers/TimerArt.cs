using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The art of the timed modes' clocks: a stopwatch body, the sky-blue face that empties round, and a hand. Drawn as SVG
/// from the palette, made once, registered under "timers/".
/// </summary>
public static class TimerArt
{
    /// <summary>The resource folder of these sprites.</summary>
    public const string Folder = "timers/";

    /// <summary>The side of the watch's art; the body is a little taller than wide for its crown.</summary>
    public const float WatchSize = 132;

    /// <summary>The length of a hand, from its hub to its tip.</summary>
    public const float HandLength = 48;

    private static readonly SpriteCache Cache = new(Folder);

    /// <summary>The stopwatch: a dark rim with a crown and side buttons, and tick marks round an empty dial.</summary>
    public static Sprite Watch => Cache.Get("watch", MakeWatch);

    /// <summary>The dial's face, to be filled round: sky blue brightening to mint.</summary>
    public static Sprite Face => Cache.Get("face", MakeFace);

    /// <summary>A hand pointing right from its hub at the left end.</summary>
    public static Sprite Hand => Cache.Get("hand", MakeHand);

    private static Sprite MakeWatch(string name)
    {
        const float s = WatchSize;
        const float c = s / 2;
        var svg = new SvgCanvas(s, s);
        var rim = Palette.Darker(Palette.Cell, 0.2f);
        svg.Circle(c, c + 12, 50, Palette.Shadow, svg.Blur(4));
        svg.RoundRect(c - 10, 4, 20, 16, 5, Palette.Darker(Palette.Coin, 0.2f));
        svg.RoundRect(c - 16, 0, 32, 9, 4, Palette.Coin);
        svg.Circle(c + 38, 34, 8, Palette.Darker(Palette.Coin, 0.2f));
        svg.Circle(c, c + 8, 52, Palette.Lighter(rim, 0.1f));
        svg.Circle(c, c + 8, 46, Palette.Tray);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var (x, y) = (MathF.Cos(a), MathF.Sin(a));
            var inner = i % 3 == 0 ? 36f : 40f;
            svg.Stroke($"M{SvgCanvas.N(c + (x * inner))} {SvgCanvas.N(c + 8 + (y * inner))} L{SvgCanvas.N(c + (x * 44))} {SvgCanvas.N(c + 8 + (y * 44))}", Palette.OnDark.WithAlpha(0.7f), i % 3 == 0 ? 3.5f : 2f);
        }

        svg.Circle(c - 16, c - 12, 10, Color.White.WithAlpha(0.12f));
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeFace(string name)
    {
        const float s = 80;
        var svg = new SvgCanvas(s, s);
        var paint = svg.Gradient(0, 0, 1, 1, (0, Palette.DiceSky), (1, Palette.DiceMint));
        svg.Circle(s / 2, s / 2, s / 2, paint, 0.85f);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeHand(string name)
    {
        const float w = HandLength * 2;
        const float h = 16;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(HandLength - 4, (h / 2) - 3, HandLength + 2, 6, 3, Palette.Warning);
        svg.Circle(HandLength, h / 2, 7, Palette.OnDark);
        svg.Circle(HandLength, h / 2, 3, Palette.Warning);
        return Sprite.FromSvg(name, svg.ToString());
    }
}
