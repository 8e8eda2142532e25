using System.Numerics;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>The art of the title and the loading view, drawn in the kit's manner: the logo's dice, the light behind it, the room and the loading bar.</summary>
/// <remarks>Each sprite is made the first time it is asked for and kept; safe to use from any thread.</remarks>
internal static class TitleArt
{
    /// <summary>The side of a logo die's art, shadow included.</summary>
    public const float DieArt = 104;

    /// <summary>The side of a logo die's body within its art.</summary>
    public const float DieBody = 84;

    /// <summary>The height of the loading bar's track.</summary>
    public const float TrackHeight = 48;

    /// <summary>How far the bar's fill sits inside its track.</summary>
    public const float TrackInset = 6;

    private const float DieLip = 9;

    private static readonly Lazy<Sprite>[] Dice = [.. Enumerable.Range(1, 6).Select(static v => new Lazy<Sprite>(() => MakeDie(v)))];
    private static readonly Lazy<Sprite> LightArt = new(MakeLight);
    private static readonly Lazy<Sprite> RoomArt = new(MakeRoom);
    private static readonly Lazy<Sprite> VignetteArt = new(MakeVignette);
    private static readonly Lazy<Sprite> TrackArt = new(MakeTrack);
    private static readonly Lazy<Sprite> FillArt = new(MakeFill);

    /// <summary>The pips of each value, as positions on a 3 x 3 grid from the top left (0 to 2 on each axis).</summary>
    private static readonly Vector2[][] Pips =
    [
        [new(1, 1)],
        [new(0, 0), new(2, 2)],
        [new(0, 0), new(1, 1), new(2, 2)],
        [new(0, 0), new(2, 0), new(0, 2), new(2, 2)],
        [new(0, 0), new(2, 0), new(1, 1), new(0, 2), new(2, 2)],
        [new(0, 0), new(2, 0), new(0, 1), new(2, 1), new(0, 2), new(2, 2)],
    ];

    /// <summary>A glossy die showing <paramref name="value"/> (1 to 6) in that value's colour, with its thickness, its inset pips and a soft shadow.</summary>
    public static Sprite Die(int value)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 6);
        return Dice[value - 1].Value;
    }

    /// <summary>A soft pool of violet light that fades to nothing at its edge, for behind the logo; it stretches to an oval.</summary>
    public static Sprite Light => LightArt.Value;

    /// <summary>The room's gradient from top to bottom, for a view that must hide what lies under it; it stretches either way.</summary>
    public static Sprite Room => RoomArt.Value;

    /// <summary>The room's darker corners, clear over most of the middle; stretched over a screen, it shades that screen as the room's own backdrop shades the window.</summary>
    public static Sprite Vignette => VignetteArt.Value;

    /// <summary>The loading bar's track: a dark groove with a shaded top and a light lower rim; sliced across.</summary>
    public static Sprite Track => TrackArt.Value;

    /// <summary>The loading bar's fill: a glossy green pill; sliced across.</summary>
    public static Sprite Fill => FillArt.Value;

    private static Sprite MakeDie(int value)
    {
        const float s = DieArt;
        const float b = DieBody;
        const float r = 22;
        var colour = Palette.Dice[value - 1];
        var svg = new SvgCanvas(s, s);
        var x = (s - b) / 2;
        var y = 4f;
        svg.RoundRect(x + 3, y + 12, b - 6, b, r, Palette.Shadow, svg.Blur(4.5f));
        svg.RoundRect(x, y, b, b, r, Palette.Darker(colour, 0.38f));
        var body = svg.Vertical((0, Palette.Lighter(colour, 0.3f)), (0.6f, colour), (1, Palette.Darker(colour, 0.06f)));
        svg.RoundRect(x, y, b, b - DieLip, r, body);
        var gloss = svg.Vertical((0, Color.White.WithAlpha(0.6f)), (1, Color.White.WithAlpha(0.05f)));
        svg.RoundRect(x + 12, y + 5, b - 24, b * 0.3f, 12, gloss);

        // Pips are sunk into the face: dark in the hollow, with light catching the hollow's lower edge.
        var pit = value == 1 ? Palette.Ink : Palette.Darker(colour, 0.55f);
        var rim = Palette.Lighter(colour, 0.6f);
        var face = b - DieLip;
        var step = face * 0.27f;
        var cx = x + (b / 2);
        var cy = y + (face / 2);
        var radius = value == 1 ? 10.5f : 8f;
        foreach (var pip in Pips[value - 1])
        {
            var px = cx + ((pip.X - 1) * step);
            var py = cy + ((pip.Y - 1) * step);
            svg.Circle(px, py + 1.6f, radius, rim);
            svg.Circle(px, py, radius, pit);
        }

        return Sprite.FromSvg("title/die-" + value.ToString(System.Globalization.CultureInfo.InvariantCulture), svg.ToString());
    }

    private static Sprite MakeLight()
    {
        const float s = 256;
        const float c = s / 2;
        var svg = new SvgCanvas(s, s);
        var glow = svg.Radial(c, c, c, (0, Palette.Ribbon.WithAlpha(0.42f)), (0.5f, Palette.Ribbon.WithAlpha(0.16f)), (1, Palette.Ribbon.WithAlpha(0f)));
        svg.Circle(c, c, c, glow);
        return Sprite.FromSvg("title/light", svg.ToString());
    }

    private static Sprite MakeRoom()
    {
        const float w = 16;
        const float h = 256;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, 0, svg.Vertical((0, Palette.BackdropTop), (1, Palette.BackdropBottom)));
        return Sprite.FromSvg("title/room", svg.ToString());
    }

    private static Sprite MakeVignette()
    {
        // Drawn on a square and stretched, its oval reaches full strength exactly in the screen's corners, as the room's circle does.
        const float s = 256;
        const float c = s / 2;
        var svg = new SvgCanvas(s, s);
        var shade = svg.Radial(c, c, c * MathF.Sqrt(2), (0, Color.Clear), (0.55f, Color.Clear), (1, Color.Black.WithAlpha(Palette.BackdropVignette)));
        svg.RoundRect(0, 0, s, s, 0, shade);
        return Sprite.FromSvg("title/vignette", svg.ToString());
    }

    private static Sprite MakeTrack()
    {
        const float h = TrackHeight;
        const float r = h / 2;
        const float w = (2 * r) + 16;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, r, Palette.Lighter(Palette.Ribbon, 0.1f).WithAlpha(0.55f));
        svg.RoundRect(0, 0, w, h - 2, r, Palette.Tray);
        var shade = svg.Vertical((0, Color.Black.WithAlpha(0.5f)), (0.45f, Color.Black.WithAlpha(0f)));
        svg.RoundRect(0, 0, w, h - 2, r, shade);
        return Sprite.FromSvg("title/track", svg.ToString(), new SpriteBorder(r, 0, r, 0));
    }

    private static Sprite MakeFill()
    {
        const float h = TrackHeight - (2 * TrackInset);
        const float r = h / 2;
        const float w = (2 * r) + 16;
        var colour = Palette.Go;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, r, Palette.Darker(colour, 0.3f));
        var body = svg.Vertical((0, Palette.Lighter(colour, 0.35f)), (0.55f, colour), (1, colour));
        svg.RoundRect(0, 0, w, h - 4, r, body);
        var gloss = svg.Vertical((0, Color.White.WithAlpha(0.6f)), (1, Color.White.WithAlpha(0.08f)));
        svg.RoundRect(8, 3, w - 16, h * 0.34f, h * 0.17f, gloss);
        return Sprite.FromSvg("title/fill", svg.ToString(), new SpriteBorder(r, 0, r, 0));
    }
}
