using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Harness;

/// <summary>Makes the drawer that the harness draws its frames with.</summary>
internal static class SceneDrawers
{
    public static ISceneDrawer Create() => new Plain();

    private sealed class Plain : ISceneDrawer
    {
        public void Draw(SKCanvas canvas, Viewport viewport, World world) => canvas.Clear(new SKColor(0x1B, 0x17, 0x40));
    }
}
