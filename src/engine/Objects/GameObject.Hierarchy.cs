namespace Tessarine.Engine;

public sealed partial class GameObject
{
    /// <summary>Destroys an object and everything below it at once; later operations on it are harmless.</summary>
    /// <remarks>Inside the call the subtree leaves child lists and lookups; then its disable and destroy steps run.</remarks>
    public static void Destroy(GameObject? obj)
    {
        if (obj.Alive())
        {
            obj.World.Lifecycle.Destroy(obj);
        }
    }

    /// <summary>Destroys an object after <paramref name="delaySeconds"/> of game time, as a delayed call of the frame's delay phase.</summary>
    public static void Destroy(GameObject? obj, double delaySeconds)
    {
        if (obj.Alive())
        {
            obj.World.Delays.ScheduleDestroy(obj, delaySeconds);
        }
    }

    /// <summary>Destroys one component at once; its disable and destroy steps run inside the call.</summary>
    public static void Destroy(Component? component)
    {
        if (component.Alive())
        {
            component.World.Lifecycle.Destroy(component);
        }
    }

    /// <summary>Moves a root object out of its scene so that it survives scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.Parent is not null)
        {
            throw new InvalidOperationException($"'{obj.Name}' is not a root object; only roots can survive a scene load. Call it on '{obj.Transform.Root.GameObject.Name}'.");
        }

        obj.World.Scenes.MoveToPersistent(obj);
    }

    /// <summary>Finds an active object by name or by a path of names from a scene root, in every loaded scene.</summary>
    public static GameObject? Find(string nameOrPath) => World.Current.Find(nameOrPath);

    /// <summary>Copies an object and its subtree: component fields are copied and references inside the subtree point at the copies.</summary>
    public static GameObject Instantiate(GameObject original, GameObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot copy '{original.Name}': it was destroyed.");
        }

        return Cloner.Clone(original, parent);
    }

    /// <summary>Copies the object that carries <paramref name="original"/> and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, GameObject? parent = null) where T : Component
    {
        ArgumentNullException.ThrowIfNull(original);
        var copy = Instantiate(original.GameObject, parent);
        var index = original.GameObject.ComponentList.IndexOf(original);
        return (T)copy.ComponentList[index];
    }

    /// <summary>True when this object is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(GameObject ancestor)
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (ReferenceEquals(o, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    internal void DetachFromParent()
    {
        if (Parent is not null)
        {
            Parent.ChildList.Remove(this);
        }
        else
        {
            Scene.RootList.Remove(this);
        }
    }

    internal void RefreshHierarchyActive(List<GameObject> becameActive, List<GameObject> becameInactive)
    {
        var now = activeSelf && (Parent?.InHierarchy ?? true);
        if (now != InHierarchy)
        {
            InHierarchy = now;
            (now ? becameActive : becameInactive).Add(this);
        }

        foreach (var child in ChildList)
        {
            child.RefreshHierarchyActive(becameActive, becameInactive);
        }
    }

    internal void SetSceneRecursive(Scenes.Scene scene)
    {
        Scene = scene;
        foreach (var child in ChildList)
        {
            child.SetSceneRecursive(scene);
        }
    }
}
