using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>Draws the world's visible objects onto a pixel canvas.</summary>
public interface ISceneDrawer
{
    /// <summary>Grows whenever the drawer's own settings change (such as its backdrop), so that the frame buffer draws again.</summary>
    long Version => 0;

    /// <summary>Draws everything of <paramref name="world"/> onto <paramref name="canvas"/>, which covers the whole window in device pixels.</summary>
    /// <remarks>The canvas still holds the last frame: the drawer sets every pixel, black where nothing else is.</remarks>
    void Draw(SKCanvas canvas, Viewport viewport, World world);

    /// <summary>Draws everything of <paramref name="world"/> onto the frame buffer <paramref name="surface"/>, whose pixels it may also write directly.</summary>
    /// <remarks>No snapshot of the surface may be alive, since direct writes pass by Skia's copy on write.</remarks>
    void Draw(SKSurface surface, Viewport viewport, World world) => Draw(surface.Canvas, viewport, world);
}
