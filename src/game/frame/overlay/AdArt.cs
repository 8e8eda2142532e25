using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>The art of the ad surfaces, drawn from the palette like the kit's and made once: a tintable chip, and the screen of the placeholder video's still.</summary>
internal static class AdArt
{
    private const float ChipHeight = 40;

    private static readonly SpriteCache Cache = new("ads/");

    /// <summary>A white rounded chip that stretches across; tint it with the image's colour.</summary>
    public static Sprite Chip => Cache.Get("chip", MakeChip);

    /// <summary>The rounded screen of the placeholder video, the room's indigo to violet; it stretches both ways.</summary>
    public static Sprite Screen => Cache.Get("screen", MakeScreen);

    private static Sprite MakeChip(string name)
    {
        const float r = ChipHeight / 2;
        var svg = new SvgCanvas((2 * r) + 16, ChipHeight);
        svg.RoundRect(0, 0, (2 * r) + 16, ChipHeight, r, Color.White);
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(r, 0, r, 0));
    }

    private static Sprite MakeScreen(string name)
    {
        const float r = 24;
        const float size = 96;
        var svg = new SvgCanvas(size, size);
        svg.RoundRect(0, 0, size, size, r, svg.Vertical((0, Palette.BackdropTop), (1, Palette.BackdropBottom)));
        svg.RoundRectOutline(1, 1, size - 2, size - 2, r - 1, Palette.Ribbon, 2, 0.6f);
        return Sprite.FromSvg(name, svg.ToString(), new SpriteBorder(r, r, r, r));
    }
}
