using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>The kit's art: every shape drawn as SVG from the palette, made once, and registered as a sprite under "kit/".</summary>
/// <remarks>
/// Art with a soft shadow is larger than the shape it shows by its outset, so that the shadow is not cut off; the widgets
/// place such art over their own rectangle widened by that outset. Art that stretches carries a border for slicing.
/// Safe to use from any thread.
/// </remarks>
public static partial class KitArt
{
    /// <summary>The resource folder the kit's sprites are registered under.</summary>
    public const string Folder = "kit/";

    private static readonly SpriteCache Cache = new(Folder);

    /// <summary>A new backdrop for the room the game is played in: indigo at the top to violet at the bottom, darker in the corners.</summary>
    /// <remarks>Each drawer gets its own, since a backdrop keeps the picture it painted for its window's size.</remarks>
    public static Backdrop Room() => Backdrop.Gradient(Palette.BackdropTop, Palette.BackdropBottom, Palette.BackdropVignette);

    /// <summary>The sprite called <paramref name="name"/>, made by <paramref name="make"/> the first time it is asked for.</summary>
    private static Sprite Get(string name, Func<string, Sprite> make) => Cache.Get(name, make);

    /// <summary>Makes a sprite from an SVG document written by the kit.</summary>
    private static Sprite FromSvg(string name, SvgCanvas svg, SpriteBorder border = default) =>
        Sprite.FromSvg(name, svg.ToString(), border);
}
