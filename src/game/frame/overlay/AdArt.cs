using Tessarine.Engine.Drawing;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>The art of the ad surfaces, drawn from the palette like the kit's and made once: a tintable chip, and the dice of the placeholder video's still.</summary>
internal static class AdArt
{
    private const float ChipHeight = 40;
    private const float DieSize = 72;

    private static readonly Lazy<Sprite> ChipSprite = new(MakeChip);
    private static readonly Lazy<Sprite> ScreenSprite = new(MakeScreen);
    private static readonly Lazy<Sprite>[] DieSprites = [.. Enumerable.Range(1, 6).Select(static n => new Lazy<Sprite>(() => MakeDie(n)))];

    /// <summary>A white rounded chip that stretches across; tint it with the image's colour.</summary>
    public static Sprite Chip => ChipSprite.Value;

    /// <summary>The rounded screen of the placeholder video, the room's indigo to violet; it stretches both ways.</summary>
    public static Sprite Screen => ScreenSprite.Value;

    /// <summary>A glossy die showing <paramref name="value"/> (1 to 6) in the palette's dice colours.</summary>
    public static Sprite Die(int value) => DieSprites[Math.Clamp(value, 1, 6) - 1].Value;

    private static Sprite MakeChip()
    {
        const float r = ChipHeight / 2;
        var svg = new SvgCanvas((2 * r) + 16, ChipHeight);
        svg.RoundRect(0, 0, (2 * r) + 16, ChipHeight, r, Color.White);
        return Register("chip", Sprite.FromSvg("ads/chip", svg.ToString(), new SpriteBorder(r, 0, r, 0)));
    }

    private static Sprite MakeScreen()
    {
        const float r = 24;
        const float size = 96;
        var svg = new SvgCanvas(size, size);
        svg.RoundRect(0, 0, size, size, r, svg.Vertical((0, Palette.BackdropTop), (1, Palette.BackdropBottom)));
        svg.RoundRectOutline(1, 1, size - 2, size - 2, r - 1, Palette.Ribbon, 2, 0.6f);
        return Register("screen", Sprite.FromSvg("ads/screen", svg.ToString(), new SpriteBorder(r, r, r, r)));
    }

    private static Sprite MakeDie(int value)
    {
        var body = Palette.Dice[value - 1];
        var svg = new SvgCanvas(DieSize, DieSize);
        svg.RoundRect(0, 4, DieSize, DieSize - 4, 16, Palette.Darker(body, 0.35f));
        svg.RoundRect(0, 0, DieSize, DieSize - 6, 16, body);
        svg.RoundRect(8, 5, DieSize - 16, 18, 9, Color.White.WithAlpha(0.35f));
        var pip = Palette.Darker(body, 0.62f);
        foreach (var (x, y) in Pips(value))
        {
            svg.Circle(x, y, 6, pip);
        }

        return Register("die-" + value, Sprite.FromSvg("ads/die-" + value, svg.ToString()));
    }

    private static IEnumerable<(float X, float Y)> Pips(int value)
    {
        const float lo = 20;
        const float mid = 33;
        const float hi = 46;
        return value switch
        {
            1 => [(36, mid)],
            2 => [(lo + 2, lo), (hi + 6, hi)],
            3 => [(lo + 2, lo), (36, mid), (hi + 6, hi)],
            4 => [(lo + 2, lo), (hi + 6, lo), (lo + 2, hi), (hi + 6, hi)],
            5 => [(lo + 2, lo), (hi + 6, lo), (36, mid), (lo + 2, hi), (hi + 6, hi)],
            _ => [(lo + 2, lo), (hi + 6, lo), (lo + 2, mid), (hi + 6, mid), (lo + 2, hi), (hi + 6, hi)],
        };
    }

    private static Sprite Register(string name, Sprite sprite)
    {
        Resources.Register("ads/" + name, sprite);
        return sprite;
    }
}
