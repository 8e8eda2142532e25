using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Harness;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Tests.Drawing;

/// <summary>A world drawn into a real frame buffer, with a root canvas and helpers to place boxes and read pixels back.</summary>
internal sealed class PaintedWorld : IDisposable
{
    private readonly List<Exception> errors = [];

    public PaintedWorld(int pixelWidth = 640, int pixelHeight = 1136)
    {
        World = new World();
        World.Errors.Caught += errors.Add;
        Drawer = new SceneDrawer();
        Screen = new Screen(Drawer, pixelWidth, pixelHeight);
        World.DrawingSystem = Screen;
        Root = new GameObject("Canvas");
        Root.AddComponent<Canvas>();
        Root.Transform.Stretch();
    }

    public World World { get; }

    public SceneDrawer Drawer { get; }

    public Screen Screen { get; }

    public GameObject Root { get; }

    /// <summary>A box of <paramref name="size"/> centred at <paramref name="at"/> in its parent, solid <paramref name="color"/> unless given a sprite.</summary>
    public Image Box(GameObject parent, string name, Vector2 at, Vector2 size, Color color, Sprite? sprite = null) =>
        Boxes.Place(parent, name, at, size, color, sprite);

    /// <summary>Runs one frame and fails on any exception a callback or a graphic threw.</summary>
    public void Frame()
    {
        World.Frame();
        Assert.Empty(errors);
    }

    /// <summary>The colour of the frame at a canvas point (y up, origin at the centre).</summary>
    public SKColor At(float x, float y)
    {
        var p = Screen.Viewport.CanvasToPixel(new Vector2(x, y));
        return PixelAt((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
    }

    /// <summary>The colour of the frame at a device pixel.</summary>
    public SKColor PixelAt(int x, int y) => Screen.TakeFrame().GetPixelColor(x, y);

    public void Dispose()
    {
        Screen.Dispose();
        World.Dispose();
    }
}
