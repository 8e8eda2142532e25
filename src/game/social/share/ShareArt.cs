using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The built-in share banner: the game's name over its dark room, with a row of glossy dice on a sunken tray about to merge.</summary>
internal static class ShareArt
{
    /// <summary>The banner's width in pixels.</summary>
    public const float Width = 1024;

    /// <summary>The banner's height in pixels.</summary>
    public const float Height = 500;

    private static readonly SpriteCache Cache = new("share/");

    /// <summary>The banner every share carries when no other banner is stored.</summary>
    public static Sprite DefaultBanner => Cache.Get("banner", MakeBanner);

    private static Sprite MakeBanner(string name)
    {
        var svg = new SvgCanvas(Width, Height);
        svg.RoundRect(0, 0, Width, Height, 0, svg.Vertical((0, Palette.BackdropTop), (1, Palette.BackdropBottom)));
        var light = svg.Radial(Width / 2, 150, 420, (0, Palette.Ribbon.WithAlpha(0.45f)), (0.55f, Palette.Ribbon.WithAlpha(0.12f)), (1, Palette.Ribbon.WithAlpha(0f)));
        svg.RoundRect(0, 0, Width, Height, 0, light);
        var vignette = svg.Radial(Width / 2, Height / 2, Width * 0.62f, (0, Color.Clear), (0.6f, Color.Clear), (1, Color.Black.WithAlpha(0.45f)));
        svg.RoundRect(0, 0, Width, Height, 0, vignette);

        // The name, with a soft shadow under it.
        svg.Text((Width / 2) + 3, 175, 124, "Tessarine", Palette.Shadow, svg.Blur(4));
        svg.Text(Width / 2, 170, 124, "Tessarine", Palette.OnDark);

        // The tray: a dark sunken strip with a lighter lower rim.
        const float trayX = 152;
        const float trayY = 236;
        const float trayW = Width - (2 * trayX);
        const float trayH = 200;
        svg.RoundRect(trayX, trayY + 4, trayW, trayH, 36, Palette.Lighter(Palette.Ribbon, 0.1f).WithAlpha(0.5f));
        svg.RoundRect(trayX, trayY, trayW, trayH, 36, Palette.Tray);
        svg.RoundRect(trayX, trayY, trayW, trayH, 36, svg.Vertical((0, Color.Black.WithAlpha(0.45f)), (0.4f, Color.Black.WithAlpha(0f))));

        // Three threes about to become a four, and a six beside them.
        const float side = 132;
        const float gap = 22;
        var left = trayX + ((trayW - ((4 * side) + (3 * gap))) / 2);
        int[] values = [2, 2, 2, 5];
        for (var i = 0; i < values.Length; i++)
        {
            DiceArt.DrawOn(svg, values[i], left + (i * (side + gap)), trayY + 26, side);
        }

        return Sprite.FromSvg(name, svg.ToString());
    }
}
