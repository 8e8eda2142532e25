using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Events;
using Tessarine.Engine.Input;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame.Sound;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Storage;

namespace Tessarine.Harness;

/// <summary>The game with no window, on a stepped clock: the host of scenario tests, the driver and the gallery.</summary>
/// <remarks>
/// Every frame advances real time, game time and the wall clock by 1/60 s. Pointer commands go through the same hit testing
/// as the window's mouse; each runs one frame. Drawing is off until a picture is asked for, so long runs stay fast.
/// </remarks>
public sealed partial class GameHarness : IDisposable
{
    private readonly List<Exception> faults = [];
    private Vector2 pointer;
    private bool disposed;

    /// <summary>Starts a headless world on <paramref name="options"/> and runs <paramref name="boot"/> to fill it.</summary>
    public GameHarness(HarnessOptions options, Action<GameHarness>? boot = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        Options = options;
        Directory.CreateDirectory(options.DataDirectory);
        Data = new DataDirectory(options.DataDirectory);
        Clock = new ManualClock(options.Now ?? HarnessOptions.DefaultNow);
        Log = new MemoryLog();
        World = new World(new WorldOptions(options.Seed, new EngineLog(Log)));
        World.Errors.Caught += faults.Add;
        Tweener.Install(World);
        Events = EventSystem.Install(World);
        LayoutSystem.Install(World);

        // Music would otherwise arrive from a worker thread in whichever frame it happens to finish.
        GameAudio.For(World).Sounds.DecodesMusicInline = true;
        Screen = new Screen(GameSetup.CreateDrawer(), options.PixelWidth, options.PixelHeight) { DrawingEnabled = false };
        World.DrawingSystem = Screen;
        World.CanvasSize = CanvasSizeFor(options.PixelWidth, options.PixelHeight);
        World.FrameEnded += AdvanceWallClock;
        try
        {
            boot?.Invoke(this);
        }
        catch
        {
            // A game that cannot start (a bad settings file) leaves no world running on this thread.
            Dispose();
            throw;
        }
    }

    /// <summary>How the game was started.</summary>
    public HarnessOptions Options { get; }

    /// <summary>The data directory.</summary>
    public DataDirectory Data { get; }

    /// <summary>The wall clock, which frames advance.</summary>
    public ManualClock Clock { get; }

    /// <summary>The log of the run.</summary>
    public MemoryLog Log { get; }

    /// <summary>The running world.</summary>
    public World World { get; }

    /// <summary>The pointer and its hit testing.</summary>
    public EventSystem Events { get; }

    /// <summary>The frame buffer.</summary>
    public Screen Screen { get; }

    /// <summary>The game's services, once the game has been booted.</summary>
    public GameServices? Services { get; internal set; }

    /// <summary>Runs frames until <paramref name="condition"/> holds, for at most <paramref name="seconds"/>; false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var frames = (int)(seconds * GameClock.StepsPerSecond);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Frame();
        }

        return condition();
    }

    /// <summary>Where the pointer is, in canvas units.</summary>
    public Vector2 Pointer => pointer;

    /// <summary>The canvas size the game takes for a window of this shape: portrait unless wider than tall.</summary>
    public static Vector2 CanvasSizeFor(int width, int height) =>
        Tessarine.Frame.OrientationDetector.CanvasFor(width > height ? Tessarine.Frame.ScreenOrientation.LandscapeLeft : Tessarine.Frame.ScreenOrientation.Portrait, width, height);

    private void AdvanceWallClock() => Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / GameClock.StepsPerSecond));

    /// <summary>Runs one frame.</summary>
    public void Frame() => World.Frame();

    /// <summary>Advances real time, game time and the wall clock by <paramref name="seconds"/>, 60 frames a second.</summary>
    public void Step(double seconds) => World.Step(seconds);

    /// <summary>Presses the primary button at a point in canvas units and runs one frame.</summary>
    public void Down(float x, float y)
    {
        pointer = new Vector2(x, y);
        World.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, pointer));
        Frame();
    }

    /// <summary>Moves the pointer to a point in canvas units and runs one frame.</summary>
    public void Move(float x, float y)
    {
        pointer = new Vector2(x, y);
        World.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, pointer));
        Frame();
    }

    /// <summary>Releases the primary button where the pointer is and runs one frame.</summary>
    public void Up()
    {
        World.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, pointer));
        Frame();
    }

    /// <summary>Drags the pointer from one point to another in canvas units and lets go, a frame for each of its steps: a swipe.</summary>
    public void Swipe(float fromX, float fromY, float toX, float toY, int steps = 6)
    {
        Down(fromX, fromY);
        for (var i = 1; i <= steps; i++)
        {
            Move(fromX + ((toX - fromX) * i / steps), fromY + ((toY - fromY) * i / steps));
        }

        Up();
    }

    /// <summary>Presses and releases at a point, each with its frame.</summary>
    public void Click(float x, float y)
    {
        Down(x, y);
        Up();
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> and runs one frame.</summary>
    public void Wheel(float notches)
    {
        World.Input.Enqueue(new InputEvent(InputEventKind.Wheel, pointer, Wheel: notches));
        Frame();
    }

    /// <summary>Presses the back key and runs one frame.</summary>
    public void Escape() => Key(Tessarine.Engine.Input.Key.Back);

    /// <summary>Presses a key and runs one frame.</summary>
    public void Key(Key key)
    {
        World.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, pointer, Key: key));
        Frame();
    }

    /// <summary>Types text and runs one frame.</summary>
    public void Type(string text)
    {
        World.Input.Enqueue(new InputEvent(InputEventKind.Text, pointer, Text: text));
        Frame();
    }

    /// <summary>Gives or takes the window's focus.</summary>
    public void Focus(bool on) => World.SetFocus(on);

    /// <summary>Minimises or restores the window.</summary>
    public void Minimise(bool on) => World.SetMinimised(on);

    /// <summary>Gives the window a new size in pixels, as a person dragging its border does, and runs one frame.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        if (Services?.Window is not HeadlessWindow window)
        {
            throw new InvalidOperationException("The game has not started.");
        }

        window.Resize(pixelWidth, pixelHeight);
        Screen.Resize(pixelWidth, pixelHeight);
        Frame();
    }

    /// <summary>Every active object, in hierarchy order.</summary>
    public List<TreeNode> Tree() => SceneTree.Of(World);

    /// <summary>Finds the first active object whose path is <paramref name="path"/> or ends with "/" + <paramref name="path"/>.</summary>
    public TreeNode? Find(string path) =>
        Tree().FirstOrDefault(n => n.Path == path || n.Path.EndsWith("/" + path, StringComparison.Ordinal));

    /// <summary>Finds the first pressable control whose template binds <paramref name="handler"/>.</summary>
    public TreeNode? FindHandler(string handler) => Tree().FirstOrDefault(n => n.Button && n.Handler == handler);

    /// <summary>Clicks the centre of the control whose template binds <paramref name="handler"/>, through real hit testing.</summary>
    public void Press(string handler)
    {
        var node = FindHandler(handler) ?? throw new InvalidOperationException(
            $"No pressable control binds '{handler}'. Pressable now: {string.Join(", ", Tree().Where(n => n.Button).Select(n => n.Handler ?? n.Path))}");
        Click(node.X, node.Y);
    }

    /// <summary>Draws the current frame and writes it as a PNG.</summary>
    public void Shot(string file)
    {
        ArgumentException.ThrowIfNullOrEmpty(file);
        Screen.Draw(World);
        using var image = Screen.Snapshot();
        using var data = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        World.FrameEnded -= AdvanceWallClock;
        World.Dispose();
        Services?.Preferences.Save();
        Screen.Dispose();
        if (Options.FailOnError && faults.Count > 0)
        {
            throw new AggregateException($"The game caught {faults.Count} exception(s) while it ran; the first: {faults[0].Message}", faults);
        }
    }
}
