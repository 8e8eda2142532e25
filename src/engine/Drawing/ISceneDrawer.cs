using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>Draws the world's visible objects onto a pixel canvas.</summary>
public interface ISceneDrawer
{
    /// <summary>Draws everything of <paramref name="world"/> onto <paramref name="canvas"/>, which covers the whole window in device pixels.</summary>
    void Draw(SKCanvas canvas, Viewport viewport, World world);
}
