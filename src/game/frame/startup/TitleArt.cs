using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>The art of the title and the loading view, drawn in the kit's manner: the light behind the logo, the room and the loading bar.</summary>
/// <remarks>Each sprite is made the first time it is asked for and kept; safe to use from any thread.</remarks>
internal static class TitleArt
{
    /// <summary>The height of the loading bar's track.</summary>
    public const float TrackHeight = 48;

    /// <summary>How far the bar's fill sits inside its track.</summary>
    public const float TrackInset = 6;

    private static readonly SpriteCache Cache = new("title/");

    /// <summary>A soft pool of violet light that fades to nothing at its edge, for behind the logo; it stretches to an oval.</summary>
    public static Sprite Light => Cache.Get("light", MakeLight);

    /// <summary>The room's gradient from top to bottom, for a view that must hide what lies under it; it stretches either way.</summary>
    public static Sprite Room => Cache.Get("room", MakeRoom);

    /// <summary>The room's darker corners, clear over most of the middle; stretched over a screen, it shades that screen as the room's own backdrop shades the window.</summary>
    public static Sprite Vignette => Cache.Get("vignette", MakeVignette);

    /// <summary>The loading bar's track: a dark groove with a shaded top and a light lower rim; sliced across.</summary>
    public static Sprite Track => Cache.Get("track", MakeTrack);

    /// <summary>The loading bar's fill: a glossy green pill; sliced across.</summary>
    public static Sprite Fill => Cache.Get("fill", MakeFill);

    /// <summary>
    /// Lets go of the pixels of the art that only the loading view shows, the screen-sized room and vignette among them, once
    /// the view has gone; the light stays, since the home screen shows it too.
    /// </summary>
    public static void ReleaseLoadingArt(World world)
    {
        Room.ReleasePixels(world);
        Vignette.ReleasePixels(world);
        Track.ReleasePixels(world);
        Fill.ReleasePixels(world);
    }

    private static Sprite MakeLight(string name)
    {
        const float s = 256;
        const float c = s / 2;
        var svg = new SvgCanvas(s, s);
        var glow = svg.Radial(c, c, c, (0, Palette.Ribbon.WithAlpha(0.42f)), (0.5f, Palette.Ribbon.WithAlpha(0.16f)), (1, Palette.Ribbon.WithAlpha(0f)));
        svg.Circle(c, c, c, glow);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeRoom(string name)
    {
        const float w = 16;
        const float h = 256;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, 0, svg.Vertical((0, Palette.BackdropTop), (1, Palette.BackdropBottom)));
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeVignette(string name)
    {
        // Drawn on a square and stretched, its oval reaches full strength exactly in the screen's corners, as the room's circle does.
        const float s = 256;
        const float c = s / 2;
        var svg = new SvgCanvas(s, s);
        var shade = svg.Radial(c, c, c * MathF.Sqrt(2), (0, Color.Clear), (0.55f, Color.Clear), (1, Color.Black.WithAlpha(Palette.BackdropVignette)));
        svg.RoundRect(0, 0, s, s, 0, shade);
        return Sprite.FromSvg(name, svg.ToString());
    }

    private static Sprite MakeTrack(string name)
    {
        const float h = TrackHeight;
        const float r = h / 2;
        const float w = (2 * r) + 16;
        var svg = new SvgCanvas(w, h);
        svg.RoundRect(0, 0, w, h, r, Palette.Lighter(Palette.Ribbon, 0.1f).WithAlpha(0.55f));
        svg.RoundRect(0, 0, w, h - 2, r, Palette.Tray);
        var shade = svg.Vertical((0, Color.Black.WithAlpha(0.5f)), (0.45f, Color.Black.WithAlpha(0f)));
        svg.RoundRect(0, 0, w, h - 2, r, shade);
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(r, 0, r, 0));
    }

    private static Sprite MakeFill(string name)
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
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(r, 0, r, 0));
    }
}
