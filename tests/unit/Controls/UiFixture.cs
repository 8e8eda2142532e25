using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.Input;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Controls;

/// <summary>A world with an event system, a layout system and a full-screen root canvas, driven by queued input one frame at a time.</summary>
internal sealed class UiFixture : IDisposable
{
    private readonly List<Exception> errors = [];

    public UiFixture()
    {
        World = new World();
        Events = EventSystem.Install(World);
        Layout = LayoutSystem.Install(World);
        World.Errors.Caught += errors.Add;
        Canvas = new GameObject("Canvas");
        Canvas.AddComponent<Canvas>();
        Canvas.Transform.Stretch();
    }

    public World World { get; }

    public EventSystem Events { get; }

    public LayoutSystem Layout { get; }

    public GameObject Canvas { get; }

    /// <summary>A rectangle centred at (x, y) of its parent, with a blank graphic that takes touches.</summary>
    public GameObject Box(string name, float x, float y, float w = 100, float h = 100, GameObject? parent = null)
    {
        var o = Empty(name, x, y, w, h, parent);
        o.AddComponent<Blank>();
        return o;
    }

    /// <summary>A rectangle centred at (x, y) of its parent, with no graphic.</summary>
    public GameObject Empty(string name, float x, float y, float w = 100, float h = 100, GameObject? parent = null)
    {
        var o = new GameObject(name, parent ?? Canvas);
        o.Transform.SizeDelta = new Vector2(w, h);
        o.Transform.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    public void Down(float x, float y, int button = 0) => Send(new InputEvent(InputEventKind.PointerDown, new Vector2(x, y), button));

    public void Move(float x, float y) => Send(new InputEvent(InputEventKind.PointerMove, new Vector2(x, y)));

    public void Up(float x, float y, int button = 0) => Send(new InputEvent(InputEventKind.PointerUp, new Vector2(x, y), button));

    public void Tap(float x, float y)
    {
        Down(x, y);
        Up(x, y);
    }

    public void Wheel(float x, float y, float notches) => Send(new InputEvent(InputEventKind.Wheel, new Vector2(x, y), Wheel: notches));

    public void Press(Key key) => Send(new InputEvent(InputEventKind.KeyDown, Vector2.Zero, Key: key));

    public void Type(string text) => Send(new InputEvent(InputEventKind.Text, Vector2.Zero, Text: text));

    /// <summary>Queues the events and runs one frame, so that they all arrive in the same frame.</summary>
    public void Send(params InputEvent[] input)
    {
        foreach (var e in input)
        {
            World.Input.Enqueue(e);
        }

        World.Frame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.Frame();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(errors);
    }
}

/// <summary>A graphic that draws nothing, standing in for an image.</summary>
public sealed class Blank : Graphic
{
    protected internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
    }
}
