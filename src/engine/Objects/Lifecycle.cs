/*
 * Moves components through their steps, using the flags stored on each component to keep a step
 * from running twice. Activation runs Awake and OnEnable inside the caller's call, while Enable
 * also queues the first-frame step and registers components that override Update. RunPendingStarts
 * and RunUpdates work through those two lists, and a component gets no Update until its Start has
 * been run. Component steps may call back in here, so flags are set before each step and lists are
 * walked with changes in mind.
 */
namespace Tessarine.Engine;

/// <summary>Runs the creation, enable, first-frame, disable and destroy steps of components in the world's order.</summary>
internal sealed class Lifecycle(World world)
{
    private readonly List<Component?> updaters = [];
    private readonly List<Component> pendingStarts = [];
    private readonly List<Component> startBatch = [];
    /// <summary>
    /// These two lists are reused between calls. An empty list counts as free, so whoever rents one
    /// must clear it when done.
    /// </summary>
    private readonly List<GameObject> becameActive = [];
    private readonly List<GameObject> becameInactive = [];
    private bool updatersDirty;

    public int PendingStartCount => pendingStarts.Count;

    /// <summary>Runs the steps of a brand-new object, whose hierarchy flag is already set.</summary>
    public void ActivateNew(GameObject obj) => ActivateComponents(obj);

    /// <summary>Runs the creation and enable steps of every object below <paramref name="obj"/> that has just become active.</summary>
    public void Activate(GameObject obj)
    {
        var active = Rent(becameActive);
        var inactive = Rent(becameInactive);
        // Flags change across the whole subtree before any step runs; a step may then switch off
        // or destroy a later object, so each is tested again at its turn.
        obj.RefreshHierarchyActive(active, inactive);
        foreach (var o in active)
        {
            if (o.ActiveInHierarchy)
            {
                ActivateComponents(o);
            }
        }

        active.Clear();
        inactive.Clear();
    }

    public void Deactivate(GameObject obj)
    {
        var active = Rent(becameActive);
        var inactive = Rent(becameInactive);
        obj.RefreshHierarchyActive(active, inactive);
        foreach (var o in inactive)
        {
            world.Routines.StopAll(o);
            var comps = o.ComponentList;
            for (var i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.EnableRan && !c.IsDestroyed)
                {
                    Disable(c);
                }
            }
        }

        active.Clear();
        inactive.Clear();
    }

    /// <summary>Runs the disable steps of a whole subtree without switching it off, as closing the program does.</summary>
    public void Deactivate(GameObject root, bool keepFlags)
    {
        if (!keepFlags)
        {
            Deactivate(root);
            return;
        }

        // The subtree and each component list are copied first, so disable steps can change the
        // hierarchy without disturbing the walk.
        var all = new List<GameObject>();
        Collect(root, all);
        foreach (var o in all)
        {
            world.Routines.StopAll(o);
            foreach (var c in o.ComponentList.ToArray())
            {
                if (c.EnableRan && !c.IsDestroyed)
                {
                    Disable(c);
                }
            }
        }
    }

    private static List<GameObject> Rent(List<GameObject> list)
    {
        // Re-entrant activation (an enable step that activates another object) takes a fresh list.
        return list.Count == 0 ? list : [];
    }

    private void ActivateComponents(GameObject obj)
    {
        var comps = obj.ComponentList;
        // Walking by index tolerates components that Awake or OnEnable adds. Such a component was
        // already activated by AddComponent, so reaching it again here does nothing.
        for (var i = 0; i < comps.Count; i++)
        {
            if (!obj.ActiveInHierarchy)
            {
                return;
            }

            Activate(comps[i]);
        }
    }

    public void Activate(Component c)
    {
        if (c.IsDestroyed || !c.GameObject.InHierarchy)
        {
            return;
        }

        // Awake does not depend on Enabled: a disabled component on an active object is awoken
        // now, and gets OnEnable only once it is enabled.
        if (!c.Awoken)
        {
            c.Awoken = true;
            world.Errors.Run(c.Awake, c);
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
            {
                return;
            }
        }

        Enable(c);
    }

    public void Enable(Component c)
    {
        if (!c.Enabled || c.EnableRan || c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
        {
            return;
        }

        // Reached when an earlier component's step enables one whose turn has not come. Activate
        // sets Awoken, runs Awake and calls back here, so the detour happens once.
        if (!c.Awoken)
        {
            Activate(c);
            return;
        }

        // Set, like the registrations below, before OnEnable runs, so that a component disabling
        // itself inside OnEnable is unregistered and gets its OnDisable.
        c.EnableRan = true;
        if (c.WantsUpdate)
        {
            updaters.Add(c);
        }

        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            pendingStarts.Add(c);
        }

        world.Errors.Run(c.OnEnable, c);
    }

    public void Disable(Component c)
    {
        if (!c.EnableRan)
        {
            return;
        }

        c.EnableRan = false;
        if (c.WantsUpdate)
        {
            var i = updaters.IndexOf(c);
            if (i >= 0)
            {
                // The slot is blanked, not removed, because RunUpdates may be walking the list by
                // index. If A disables B in A, B, C, the list becomes A, null, C and C still gets
                // its turn.
                updaters[i] = null;
                updatersDirty = true;
            }
        }

        world.Errors.Run(c.OnDisable, c);
    }

    /// <summary>
    /// Marks the whole subtree destroyed before any step runs, then runs all disable steps before
    /// the first OnDestroy, so no step sees a half-marked subtree. The component lists cannot grow
    /// meanwhile, as AddComponent refuses a destroyed object.
    /// </summary>
    public void Destroy(GameObject root)
    {
        var subtree = new List<GameObject>();
        Collect(root, subtree);
        foreach (var o in subtree)
        {
            o.IsDestroyed = true;
            foreach (var c in o.ComponentList)
            {
                c.IsDestroyed = true;
            }
        }

        root.DetachFromParent();
        world.Visuals.Touch();
        foreach (var o in subtree)
        {
            world.Routines.StopAll(o);
            foreach (var c in o.ComponentList)
            {
                if (c.EnableRan)
                {
                    Disable(c);
                }
            }
        }

        foreach (var o in subtree)
        {
            foreach (var c in o.ComponentList)
            {
                if (c.Awoken)
                {
                    world.Errors.Run(c.OnDestroy, c);
                }
            }
        }
    }

    public void Destroy(Component c)
    {
        if (c is Space.RectTransform)
        {
            throw new InvalidOperationException($"The rectangle of '{c.Name}' cannot be destroyed alone; destroy its object instead.");
        }

        c.IsDestroyed = true;
        world.Routines.StopAll(c);
        // The component leaves the list but keeps its owner, so its last steps can still reach
        // GameObject and World.
        c.GameObject.RemoveComponent(c);
        world.Visuals.Touch();
        if (c.EnableRan)
        {
            Disable(c);
        }

        if (c.Awoken)
        {
            world.Errors.Run(c.OnDestroy, c);
        }
    }

    private static void Collect(GameObject o, List<GameObject> into)
    {
        into.Add(o);
        foreach (var child in o.ChildList)
        {
            Collect(child, into);
        }
    }

    /// <summary>Runs the first-frame step of every component that is due one, including any queued while they run.</summary>
    public void RunPendingStarts()
    {
        while (pendingStarts.Count > 0)
        {
            startBatch.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var c in startBatch)
            {
                // Cleared even when the component is skipped, so one that is inactive now is
                // queued again the next time it is enabled.
                c.StartQueued = false;
                if (c.Started || !c.IsActiveAndEnabled)
                {
                    continue;
                }

                c.Started = true;
                world.Errors.Run(c.Start, c);
            }

            startBatch.Clear();
        }
    }

    /// <summary>Runs the per-frame step of every enabled, active component, in the order they were enabled.</summary>
    public void RunUpdates()
    {
        // The count is fixed up front: a component enabled during this pass is appended past it
        // and waits for the next pass. One that is disabled and enabled again also moves to the
        // end of the order.
        var count = updaters.Count;
        for (var i = 0; i < count; i++)
        {
            var c = updaters[i];
            if (c is null || !c.IsActiveAndEnabled || !c.Started)
            {
                continue;
            }

            // Called directly rather than through a delegate, so that a quiet frame allocates nothing.
            try
            {
                c.Update();
            }
            catch (Exception e)
            {
                world.Errors.Report(e, c.Name);
            }
        }

        if (updatersDirty)
        {
            updaters.RemoveAll(static c => c is null);
            updatersDirty = false;
        }
    }
}
