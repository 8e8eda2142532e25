using System.Numerics;
using Tessarine.Engine.Drawing;

namespace Tessarine.Desktop;

/// <summary>Turns a mouse position in window points into canvas units.</summary>
internal static class PointerMapping
{
    /// <summary>Window points become device pixels by the pixel density, and pixels become canvas units through the viewport.</summary>
    public static Vector2 ToCanvas(float x, float y, float pixelDensity, Viewport viewport)
    {
        var density = pixelDensity > 0 ? pixelDensity : 1f;
        return viewport.PixelToCanvas(new Vector2(x * density, y * density));
    }

    /// <summary>The game's button index of a mouse button: 0 for the primary button, then right, middle and the side buttons.</summary>
    public static int ButtonIndex(int sdlButton) => sdlButton switch
    {
        1 => 0,
        3 => 1,
        2 => 2,
        _ => Math.Max(3, sdlButton - 1),
    };
}
