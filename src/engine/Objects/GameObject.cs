using Tessarine.Engine.Scenes;
using Tessarine.Engine.Space;

namespace Tessarine.Engine;

/// <summary>A node of the scene: a name, a tag, an active switch, a rectangle, components and children.</summary>
public sealed partial class GameObject : EngineObject
{
    /// <summary>The tag every object has until one is set.</summary>
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new(4);
    internal readonly List<GameObject> ChildList = [];
    private bool activeSelf = true;
    private string tag = Untagged;

    /// <summary>Creates an active object named <paramref name="name"/> at the root of the active scene of the current world.</summary>
    public GameObject(string name = "GameObject")
        : this(name, null)
    {
    }

    /// <summary>Creates an active object named <paramref name="name"/> as the last child of <paramref name="parent"/>.</summary>
    public GameObject(string name, GameObject? parent)
        : this(World.Current, name, parent, activate: true)
    {
    }

    internal GameObject(World world, string name, GameObject? parent, bool activate)
    {
        World = world;
        Name = name;
        Id = world.NextObjectId();
        Transform = new RectTransform();
        Transform.Attach(this);
        components.Add(Transform);
        if (parent is not null && parent.Alive())
        {
            Parent = parent;
            Scene = parent.Scene;
            parent.ChildList.Add(this);
        }
        else
        {
            Scene = world.Scenes.ActiveScene;
            Scene.RootList.Add(this);
        }

        InHierarchy = activeSelf && (Parent?.InHierarchy ?? true);
        if (activate && InHierarchy)
        {
            world.Lifecycle.ActivateNew(this);
        }
    }

    /// <summary>The world this object lives in.</summary>
    public World World { get; }

    /// <summary>A number unique to this object in its world, in order of creation.</summary>
    public long Id { get; }

    /// <summary>The rectangle that places this object; every object has one.</summary>
    public RectTransform Transform { get; }

    /// <summary>The parent object, or null at the root of a scene.</summary>
    public GameObject? Parent { get; internal set; }

    /// <summary>The scene whose hierarchy holds this object.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>The object's own active switch, whatever its parents say.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all of its parents are active.</summary>
    public bool ActiveInHierarchy => InHierarchy && !IsDestroyed;

    internal bool InHierarchy;

    /// <summary>The object's tag (by default <see cref="Untagged"/>).</summary>
    public string Tag
    {
        get => tag;
        set
        {
            tag = value ?? Untagged;
            World.Visuals.Touch();
        }
    }

    /// <summary>The children, in drawing order; a snapshot, safe to loop over while children come and go.</summary>
    public IReadOnlyList<GameObject> Children => ChildList.ToArray();

    /// <summary>The number of children.</summary>
    public int ChildCount => ChildList.Count;

    /// <summary>The child at <paramref name="index"/> in drawing order.</summary>
    public GameObject GetChild(int index) => ChildList[index];

    /// <summary>The components, the rectangle first; a snapshot.</summary>
    public IReadOnlyList<Component> Components => components.ToArray();

    internal List<Component> ComponentList => components;

    /// <summary>Switches the object on or off; switching on runs creation and enable steps inside this call, switching off runs disable steps and stops the object's routines.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value)
        {
            activeSelf = value;
            return;
        }

        var wasActive = InHierarchy;
        activeSelf = value;
        var nowActive = value && (Parent?.InHierarchy ?? true);
        if (wasActive == nowActive)
        {
            return;
        }

        World.Visuals.Touch();
        if (nowActive)
        {
            World.Lifecycle.Activate(this);
        }
        else
        {
            World.Lifecycle.Deactivate(this);
        }
    }

    /// <summary>Adds a new component of type <typeparamref name="T"/>; on an active object its creation and enable steps run inside this call.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    /// <summary>Adds a component made by the caller; on an active object its creation and enable steps run inside this call.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {typeof(T).Name} to '{Name}': the object was destroyed. Test it with Alive() first.");
        }

        if (component is RectTransform)
        {
            throw new InvalidOperationException("Every object already has its RectTransform; use GameObject.Transform.");
        }

        component.Attach(this);
        component.Order = World.NextObjectId();
        components.Add(component);
        World.Visuals.Touch();
        if (InHierarchy)
        {
            World.Lifecycle.Activate(component);
        }

        return component;
    }

    /// <summary>Gets the first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Gets every component of type <typeparamref name="T"/> on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>Gets the first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in ChildList)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Gets every component of type <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }

        foreach (var child in ChildList)
        {
            child.CollectInChildren(list, includeInactive);
        }
    }

    /// <summary>Gets the first component of type <typeparamref name="T"/> on this object or its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>The object's path from the root of its scene, names joined by "/".</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    internal void SetActiveFlag(bool value) => activeSelf = value;

    internal void RemoveComponent(Component component) => components.Remove(component);
}
