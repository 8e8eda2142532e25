using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Events;
using Tessarine.Engine.Input;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Tests.Kit;

/// <summary>A world with every engine system the kit needs, drawn on the game's backdrop, and driven by pointer input one frame at a time.</summary>
internal sealed class KitWorld : IDisposable
{
    private readonly List<Exception> errors = [];

    public KitWorld()
    {
        World = new World();
        World.MakeCurrent();
        World.Errors.Caught += errors.Add;
        Tweener.Install(World);
        Events = EventSystem.Install(World);
        LayoutSystem.Install(World);
        Drawer = new SceneDrawer { Backdrop = KitArt.Room() };
        Screen = new Screen(Drawer, 640, 1136);
        World.DrawingSystem = Screen;
        Canvas = new GameObject("Canvas");
        Canvas.AddComponent<Canvas>();
        Canvas.Transform.Stretch();
    }

    public World World { get; }

    public EventSystem Events { get; }

    public SceneDrawer Drawer { get; }

    public Screen Screen { get; }

    public GameObject Canvas { get; }

    /// <summary>Runs one frame and fails on any exception a callback or a graphic threw.</summary>
    public void Frame()
    {
        World.Frame();
        Assert.Empty(errors);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Down(Vector2 at) => Send(InputEventKind.PointerDown, at);

    public void Up(Vector2 at) => Send(InputEventKind.PointerUp, at);

    public void Move(Vector2 at) => Send(InputEventKind.PointerMove, at);

    public void Click(Vector2 at)
    {
        Down(at);
        Up(at);
    }

    /// <summary>The canvas point at the centre of a widget's rectangle.</summary>
    public static Vector2 CentreOf(Component c) => Vector2.Transform(c.Transform.Rect.Center, c.Transform.LocalToCanvas);

    /// <summary>Draws the frame now, whatever changed, for <see cref="At"/> to read.</summary>
    public void Draw() => Screen.Draw(World);

    /// <summary>The colour of the last drawn frame at a canvas point.</summary>
    public SKColor At(Vector2 canvasPoint)
    {
        var p = Screen.Viewport.CanvasToPixel(canvasPoint);
        return Screen.TakeFrame().GetPixelColor((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
    }

    public void Dispose()
    {
        Screen.Dispose();
        World.Dispose();
    }

    private void Send(InputEventKind kind, Vector2 at)
    {
        World.Input.Enqueue(new InputEvent(kind, at));
        Frame();
    }
}
