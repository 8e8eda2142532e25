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

    /// <summary>
    /// Draws the frame onto <paramref name="canvas"/>, which still holds the last frame this drawer drew there, leaving it as it
    /// is when the frame would come out the same; by default it draws it all.
    /// </summary>
    /// <returns>Whether any pixel may have changed.</returns>
    bool DrawChanges(SKCanvas canvas, Viewport viewport, World world)
    {
        Draw(canvas, viewport, world);
        return true;
    }
}
