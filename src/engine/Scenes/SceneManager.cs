namespace Tessarine.Engine.Scenes;

/// <summary>Loads scenes by name from builders registered in code, keeping the objects marked to survive.</summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoad> pending = [];

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene("DontDestroyOnLoad", persistent: true);
        ActiveScene = new Scene(string.Empty, persistent: false);
    }

    /// <summary>The scene that new root objects join.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The holder of the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Raised after a scene has been built, before any of its first-frame steps.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The names of the scenes that can be loaded.</summary>
    public IReadOnlyCollection<string> Names => builders.Keys;

    /// <summary>Registers the code that builds the scene called <paramref name="name"/>.</summary>
    public void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        builders[name] = build;
    }

    /// <summary>Loads a scene in place of the active one, at once: the old scene is destroyed, then the new one is built.</summary>
    public Scene Load(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            throw new ArgumentException($"No scene is registered under '{name}'; register it with SceneManager.Register first.", nameof(name));
        }

        var old = ActiveScene;
        foreach (var root in old.RootList.ToArray())
        {
            GameObject.Destroy(root);
        }

        old.IsLoaded = false;
        var scene = new Scene(name, persistent: false);
        ActiveScene = scene;
        world.Errors.Run(() => build(scene));
        world.Visuals.TouchLayout();
        var loaded = SceneLoaded;
        if (loaded is not null)
        {
            world.Errors.Run(() => loaded(scene));
        }

        return scene;
    }

    /// <summary>Starts loading a scene; it is built in a later frame's event phase, and the returned operation reports when.</summary>
    public SceneLoad LoadAsync(string name)
    {
        if (!builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene is registered under '{name}'; register it with SceneManager.Register first.", nameof(name));
        }

        var op = new SceneLoad(name) { Progress = 0.1f };
        pending.Add(op);
        return op;
    }

    internal void RunPendingLoads()
    {
        if (pending.Count == 0)
        {
            return;
        }

        var batch = pending.ToArray();
        pending.Clear();
        foreach (var op in batch)
        {
            op.Progress = 0.9f;
            Load(op.SceneName);
            op.Finish();
        }
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (root.Scene.IsPersistent)
        {
            return;
        }

        root.Scene.RootList.Remove(root);
        Persistent.RootList.Add(root);
        root.SetSceneRecursive(Persistent);
    }

    /// <summary>The loaded scenes whose objects are looked up: the persistent holder and the active scene.</summary>
    internal IEnumerable<Scene> Loaded
    {
        get
        {
            yield return ActiveScene;
            yield return Persistent;
        }
    }
}
