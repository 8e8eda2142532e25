using System.Numerics;

namespace Tessarine.Engine.Space;

public sealed partial class RectTransform
{
    /// <summary>Moves this object under <paramref name="parent"/> (null: the scene root) as its last child.</summary>
    /// <param name="parent">The new parent, or null for the root of the active scene.</param>
    /// <param name="keepWorldPlacement">Whether the object keeps its place, scale and turn on the canvas; otherwise it keeps its local values.</param>
    public void SetParent(RectTransform? parent, bool keepWorldPlacement = true)
    {
        var obj = GameObject;
        if (obj.IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.GameObject.IsInside(obj)))
        {
            throw new InvalidOperationException(parent.IsDestroyed
                ? $"Cannot move '{obj.Name}' under a destroyed object."
                : $"Cannot move '{obj.Name}' under '{parent.Name}', which lies inside it; pick a parent outside its subtree.");
        }

        var canvasPos = CanvasPosition;
        var lossy = LossyScale;
        var rotation = CanvasRotation;

        obj.DetachFromParent();
        obj.Parent = parent?.GameObject;
        if (parent is null)
        {
            var scene = obj.Scene.IsLoaded ? obj.Scene : World.Scenes.ActiveScene;
            scene.RootList.Add(obj);
            obj.SetSceneRecursive(scene);
        }
        else
        {
            parent.GameObject.ChildList.Add(obj);
            obj.SetSceneRecursive(parent.GameObject.Scene);
        }

        World.Visuals.TouchLayout();
        if (keepWorldPlacement)
        {
            var parentLossy = parent?.LossyScale ?? Vector2.One;
            localScale = new Vector2(
                parentLossy.X == 0 ? localScale.X : lossy.X / parentLossy.X,
                parentLossy.Y == 0 ? localScale.Y : lossy.Y / parentLossy.Y);
            localRotation = rotation - (parent?.CanvasRotation ?? 0);
            Changed();
            CanvasPosition = canvasPos;
        }

        var wasActive = obj.InHierarchy;
        var nowActive = obj.ActiveSelf && (obj.Parent?.InHierarchy ?? true);
        if (wasActive && !nowActive)
        {
            World.Lifecycle.Deactivate(obj);
        }
        else if (!wasActive && nowActive)
        {
            World.Lifecycle.Activate(obj);
        }
    }

    /// <summary>Finds a descendant by a path of child names ("Panel/Title"); inactive children are found too.</summary>
    public RectTransform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = GameObject;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0)
            {
                continue;
            }

            GameObject? next = null;
            foreach (var child in current.ChildList)
            {
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current.Transform;
    }

    /// <summary>The index of this object among its siblings, which is its drawing order.</summary>
    public int GetSiblingIndex()
    {
        var obj = GameObject;
        var list = obj.Parent?.ChildList ?? obj.Scene.RootList;
        return list.IndexOf(obj);
    }

    /// <summary>Moves this object to <paramref name="index"/> among its siblings; the index is clamped to the list.</summary>
    public void SetSiblingIndex(int index)
    {
        var obj = GameObject;
        if (obj.IsDestroyed)
        {
            return;
        }

        var list = obj.Parent?.ChildList ?? obj.Scene.RootList;
        list.Remove(obj);
        list.Insert(Math.Clamp(index, 0, list.Count), obj);
        World.Visuals.TouchLayout();
    }

    /// <summary>Moves this object to the end of its siblings, so that it draws over them.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves this object to the start of its siblings, so that it draws under them.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);
}
