namespace Tessarine.Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> RootList = [];

    internal Scene(string name, bool persistent)
    {
        Name = name;
        IsPersistent = persistent;
    }

    /// <summary>The scene's name, as it was loaded.</summary>
    public string Name { get; }

    /// <summary>Whether this is the holder of objects that survive scene loads.</summary>
    public bool IsPersistent { get; }

    /// <summary>Whether the scene is still loaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The root objects, in drawing order; a snapshot.</summary>
    public IReadOnlyList<GameObject> Roots => RootList.ToArray();
}
