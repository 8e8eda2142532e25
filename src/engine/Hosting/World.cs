using System.Collections.Concurrent;
using System.Numerics;
using Tessarine.Engine.Input;
using Tessarine.Engine.Scenes;

namespace Tessarine.Engine;

/// <summary>Everything one running game holds: its objects and scenes, its clocks, routines, delayed calls and input, and the frame that runs them.</summary>
/// <remarks>
/// A frame runs in eight phases: window events and service callbacks, pointer input, per-frame steps, delayed calls,
/// routines, tweens, layout and drawing, end-of-frame waits. Pending first-frame steps run between phases; phases 3 to 6
/// are skipped while game time stands still.
/// </remarks>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();

    // The phase steps are made into delegates once, so that a frame allocates nothing.
    private long nextId;
    private Vector2 canvasSize;

    /// <summary>Creates a world and makes it the current one of this thread.</summary>
    public World(WorldOptions options = default)
    {
        Log = options.Log ?? new MemoryLogSink();
        Errors = new ErrorSink(Log);
        Random = new Random(options.Seed);
        canvasSize = options.CanvasSize ?? new Vector2(640, 1136);
        Clock = new GameClock();
        Visuals = new VisualState();
        Lifecycle = new Lifecycle(this);
        Delays = new DelayedCalls(this);
        Routines = new Routines(this);
        Input = new InputState();
        current = this;
        Scenes = new SceneManager(this);
    }

    /// <summary>The world of this thread; objects made with <c>new GameObject()</c> join it.</summary>
    public static World Current => current ?? throw new InvalidOperationException(
        "No world runs on this thread. Create a World (or start the game through its host or the test harness) before making objects.");

    /// <summary>Whether a world runs on this thread.</summary>
    public static bool HasCurrent => current is not null;

    /// <summary>Makes this world the current one of the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>The two clocks.</summary>
    public GameClock Clock { get; }

    /// <summary>The scenes and their loading.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Delayed and repeating calls.</summary>
    public DelayedCalls Delays { get; }

    /// <summary>Running routines.</summary>
    public Routines Routines { get; }

    /// <summary>The input of the current frame.</summary>
    public InputState Input { get; }

    /// <summary>Exceptions caught in callbacks and routines.</summary>
    public ErrorSink Errors { get; }

    /// <summary>Where log lines go.</summary>
    public ILogSink Log { get; }

    /// <summary>Whether anything visible changed, so that a quiet frame draws nothing.</summary>
    public VisualState Visuals { get; }

    /// <summary>The world's seeded random source, for effects such as particles.</summary>
    public Random Random { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>The pointer system, run in the pointer phase.</summary>
    public IFrameSystem? PointerSystem { get; set; }

    /// <summary>The tween system, run in the tween phase while game time runs.</summary>
    public IFrameSystem? TweenSystem { get; set; }

    /// <summary>The layout system, run first in the drawing phase, also while game time stands still.</summary>
    public IFrameSystem? LayoutSystem { get; set; }

    /// <summary>The drawing system, run in the drawing phase after layout.</summary>
    public IFrameSystem? DrawingSystem { get; set; }

    /// <summary>The size of the canvas in canvas units; 640 x 1136 in portrait.</summary>
    public Vector2 CanvasSize
    {
        get => canvasSize;
        set
        {
            if (canvasSize != value)
            {
                canvasSize = value;
                Visuals.TouchLayout();
            }
        }
    }

    /// <summary>The size of the window's drawable area in pixels, as the frame buffer last saw it.</summary>
    public Vector2 PixelSize { get; set; } = new(640, 1136);

    /// <summary>Whether the world has been closed; a closed world runs no more frames.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Raised in every frame's per-frame phase, also while game time stands still; for surfaces that run on real time.</summary>
    public event Action? RealTimeUpdate;

    /// <summary>Raised at the very end of every frame, after the end-of-frame waits; stores flush their changes here.</summary>
    public event Action? FrameEnded;

    internal long NextObjectId() => ++nextId;

    /// <summary>Hands the main thread an action to run in the event phase of a later frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action ?? throw new ArgumentNullException(nameof(action)));

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Frame()
    {
        if (IsClosed)
        {
            return;
        }

        current = this;
        var gameTime = GameTimeRuns;
        Clock.BeginFrame(gameTime);
        Input.BeginFrame();

        // 1. Window events and service callbacks.
        Scenes.RunPendingLoads();
        var count = posted.Count;
        for (var i = 0; i < count && posted.TryDequeue(out var action); i++)
        {
            Errors.Run(action);
        }

        Lifecycle.RunPendingStarts();

        // 2. Pointer input.
        if (PointerSystem is not null)
        {
            RunSystem(PointerSystem);
            Lifecycle.RunPendingStarts();
        }

        var realTime = RealTimeUpdate;
        if (realTime is not null)
        {
            Errors.Run(realTime);
        }

        if (gameTime)
        {
            // 3. Per-frame steps.
            Lifecycle.RunUpdates();
            Lifecycle.RunPendingStarts();

            // 4. Delayed calls and delayed destroys.
            Delays.Run();
            Lifecycle.RunPendingStarts();

            // 5. Routines.
            Routines.Run();
            Lifecycle.RunPendingStarts();

            // 6. Tweens.
            if (TweenSystem is not null)
            {
                RunSystem(TweenSystem);
                Lifecycle.RunPendingStarts();
            }
        }

        // 7. Layout and drawing.
        if (LayoutSystem is not null)
        {
            RunSystem(LayoutSystem);
        }

        if (DrawingSystem is not null)
        {
            RunSystem(DrawingSystem);
        }

        // 8. End-of-frame waits.
        if (gameTime)
        {
            Routines.RunEndOfFrame();
            Lifecycle.RunPendingStarts();
        }

        var ended = FrameEnded;
        if (ended is not null)
        {
            Errors.Run(ended);
        }
    }

    /// <summary>Runs one frame system, reporting what it throws; called without a delegate so that a quiet frame allocates nothing.</summary>
    private void RunSystem(IFrameSystem system)
    {
        try
        {
            system.Run(this);
        }
        catch (Exception e)
        {
            Errors.Report(e, null);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void Step(double seconds)
    {
        var frames = (int)Math.Round(seconds * GameClock.StepsPerSecond);
        for (var i = 0; i < frames && !IsClosed; i++)
        {
            Frame();
        }
    }

    /// <summary>Finds an active object by name, or by a path of names from a scene root ("Canvas/Panel").</summary>
    public GameObject? Find(string nameOrPath)
    {
        ArgumentNullException.ThrowIfNull(nameOrPath);
        var isPath = nameOrPath.Contains('/', StringComparison.Ordinal);
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                var found = isPath ? FindPath(root, nameOrPath) : FindName(root, nameOrPath);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private static GameObject? FindName(GameObject o, string name)
    {
        if (!o.ActiveInHierarchy)
        {
            return null;
        }

        if (o.Name == name)
        {
            return o;
        }

        foreach (var child in o.ChildList)
        {
            var found = FindName(child, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FindPath(GameObject root, string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        if (!root.ActiveInHierarchy || root.Name != path[..slash])
        {
            return null;
        }

        var found = root.Transform.Find(path[(slash + 1)..])?.GameObject;
        return found is not null && found.ActiveInHierarchy ? found : null;
    }

    /// <summary>Finds the first active, enabled component of type <typeparamref name="T"/> in the loaded scenes.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                var found = root.GetComponentInChildren<T>();
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Finds every active component of type <typeparamref name="T"/> in the loaded scenes.</summary>
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                list.AddRange(root.GetComponentsInChildren<T>());
            }
        }

        return list;
    }

    /// <summary>Every root object of the loaded scenes, active scene first; a snapshot.</summary>
    public IEnumerable<GameObject> Roots
    {
        get
        {
            foreach (var scene in Scenes.Loaded)
            {
                foreach (var root in scene.RootList.ToArray())
                {
                    yield return root;
                }
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Close();
        if (ReferenceEquals(current, this))
        {
            current = null;
        }
    }
}
