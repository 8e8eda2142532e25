/*
 * Copies an object and everything below it in separate passes that share one map from each
 * original to its copy. CopyObject builds the whole tree and clones the components without running
 * their steps. RemapFields then redirects references held in the clones' fields, which needs the
 * complete map. Last, the hierarchy flags are recomputed and ActivateTree runs the creation and
 * enable steps, so Awake and OnEnable already see references into the copy.
 */
using System.Collections;
using System.Reflection;

namespace Tessarine.Engine;

/// <summary>Copies a subtree: every object and component, with references inside the subtree pointing at the copies.</summary>
internal static class Cloner
{
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Clone(GameObject original, GameObject? parent)
    {
        var world = original.World;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyObject(world, original, parent, map, isRoot: true);
        // The suffix is added after the components were attached, so they keep the plain name:
        // copying "Tile" gives an object "Tile(Clone)" whose components are still named "Tile".
        copy.Name = original.Name + "(Clone)";
        foreach (var pair in map)
        {
            if (pair.Value is Component c)
            {
                RemapFields(c, map);
            }
        }

        world.Visuals.TouchLayout();
        // The constructor computed this flag while the new object still counted as switched on, so
        // the copy of a switched-off source can hold a stale true until here.
        copy.InHierarchy = copy.ActiveSelf && (copy.Parent?.InHierarchy ?? true);
        SetHierarchyFlags(copy);
        if (copy.InHierarchy)
        {
            ActivateTree(world, copy);
        }

        return copy;
    }

    private static GameObject CopyObject(World world, GameObject source, GameObject? parent, Dictionary<object, object> map, bool isRoot)
    {
        var copy = new GameObject(world, source.Name, parent, activate: false)
        {
            Tag = source.Tag,
        };
        if (!source.ActiveSelf)
        {
            copy.SetActiveFlag(false);
        }

        map[source] = copy;
        CopyRect(source.Transform, copy.Transform);
        map[source.Transform] = copy.Transform;
        foreach (var component in source.ComponentList)
        {
            // The constructor has already put a rectangle first in the list; the others follow in
            // source order, and the generic Instantiate relies on equal positions to find the
            // matching component.
            if (component is Space.RectTransform || component.IsDestroyed)
            {
                continue;
            }

            // A memberwise clone runs no constructor and is shallow: reference fields still point
            // at the original's objects until RemapFields runs. ResetForClone must follow, or a
            // copied Awoken or Started flag would make the copy skip its own Awake or Start.
            var clone = (Component)MemberwiseCloneMethod.Invoke(component, null)!;
            clone.ResetForClone();
            clone.Attach(copy);
            clone.Order = world.NextObjectId();
            copy.ComponentList.Add(clone);
            map[component] = clone;
        }

        if (!isRoot)
        {
            copy.Name = source.Name;
        }

        foreach (var child in source.ChildList)
        {
            CopyObject(world, child, copy, map, isRoot: false);
        }

        return copy;
    }

    private static void CopyRect(Space.RectTransform from, Space.RectTransform to)
    {
        to.AnchorMin = from.AnchorMin;
        to.AnchorMax = from.AnchorMax;
        to.Pivot = from.Pivot;
        to.AnchoredPosition = from.AnchoredPosition;
        to.SizeDelta = from.SizeDelta;
        to.LocalScale = from.LocalScale;
        to.LocalRotation = from.LocalRotation;
    }

    private static void SetHierarchyFlags(GameObject o)
    {
        foreach (var child in o.ChildList)
        {
            child.InHierarchy = child.ActiveSelf && o.InHierarchy;
            SetHierarchyFlags(child);
        }
    }

    private static void ActivateTree(World world, GameObject o)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        world.Lifecycle.ActivateNew(o);
        // Steps run on the parent may add, remove or destroy children, hence the snapshot here and
        // the activity test at the top of each call.
        foreach (var child in o.ChildList.ToArray())
        {
            ActivateTree(world, child);
        }
    }

    private static void RemapFields(Component clone, Dictionary<object, object> map)
    {
        // Reflection does not return a base type's private fields from a derived type, so each
        // level is read on its own. The walk stops before Component, which leaves the new owner
        // and reset flags untouched.
        for (var type = clone.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly && !typeof(IList).IsAssignableFrom(field.FieldType))
                {
                    // Read-only fields hold the component's own machinery; a list is copied so copies do not share it.
                    RemapReadonly(clone, field, map);
                    continue;
                }

                var value = field.GetValue(clone);
                var remapped = Remap(value, map);
                if (!ReferenceEquals(value, remapped))
                {
                    field.SetValue(clone, remapped);
                }
            }
        }
    }

    private static void RemapReadonly(Component clone, FieldInfo field, Dictionary<object, object> map)
    {
        var value = field.GetValue(clone);
        // Other read-only objects, such as a dictionary, stay shared between original and copy.
        if (value is EngineObject or Delegate)
        {
            var remapped = Remap(value, map);
            if (!ReferenceEquals(value, remapped))
            {
                field.SetValue(clone, remapped);
            }
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject e:
                return map.TryGetValue(e, out var mapped) ? mapped : e;
            case Delegate d:
                return RemapDelegate(d, map);
            // The list is new even if no item changes, and nested lists are copied in turn. Two
            // fields holding the same list end up with separate copies.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list)
                    {
                        copy.Add(Remap(item, map));
                    }

                    return copy;
                }

            case Array array when array.Rank == 1 && !array.GetType().GetElementType()!.IsValueType:
                {
                    var copy = (Array)array.Clone();
                    for (var i = 0; i < copy.Length; i++)
                    {
                        copy.SetValue(Remap(copy.GetValue(i), map), i);
                    }

                    return copy;
                }

            default:
                return value;
        }
    }

    /// <summary>
    /// Rebinds a handler only if its target is in the map, keeping the call order. With one handler
    /// on a copied component and one static, the result calls the copy's method, then the same
    /// static one.
    /// </summary>
    private static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var part in d.GetInvocationList())
        {
            var target = part.Target;
            var piece = target is not null && map.TryGetValue(target, out var newTarget)
                ? Delegate.CreateDelegate(part.GetType(), newTarget, part.Method)
                : part;
            result = Delegate.Combine(result, piece);
        }

        return result;
    }
}
