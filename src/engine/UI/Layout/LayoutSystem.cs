namespace Tessarine.Engine.UI;

/// <summary>Runs the layout groups and size fitters in the layout phase, but only in a frame after something placed or visible changed; install it as the world's layout system.</summary>
/// <remarks>
/// Showing or hiding an object counts only as a visible change, and a text's new content changes what it asks for
/// without moving anything, so the system watches the visible version, which every placement change also moves.
/// One pass measures widths from the deepest controller up, sets them from the top down, then does the same for
/// heights. Setters skip equal values, and the version is taken after the pass, so the system's own changes never
/// make it run again.
/// </remarks>
public sealed class LayoutSystem : IFrameSystem
{
    private readonly List<ILayoutController> controllers = [];
    private readonly List<(int Depth, ILayoutController Controller)> pass = [];
    private readonly World world;
    private long seenVersion = -1;
    private bool dirty = true;
    private bool scanned;

    /// <summary>Creates the layout system of <paramref name="world"/>; <see cref="Install"/> also makes it the world's layout system.</summary>
    public LayoutSystem(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        this.world = world;
    }

    /// <summary>Creates a layout system and installs it as <paramref name="world"/>'s layout system.</summary>
    public static LayoutSystem Install(World world)
    {
        var system = new LayoutSystem(world);
        world.LayoutSystem = system;
        return system;
    }

    /// <summary>The layout system installed in <paramref name="world"/>, or null when it has none.</summary>
    public static LayoutSystem? Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.LayoutSystem as LayoutSystem;
    }

    /// <summary>How many layout passes have run, for checking that a quiet frame runs none.</summary>
    public long Passes { get; private set; }

    /// <summary>Asks for a layout pass in this frame's layout phase, for a size that changed without any placement changing.</summary>
    public void MarkDirty() => dirty = true;

    /// <summary>Runs a layout pass if anything changed since the last one.</summary>
    public void Run(World world)
    {
        if (!ReferenceEquals(world, this.world))
        {
            throw new InvalidOperationException("This layout system belongs to another world; install one per world with LayoutSystem.Install(world).");
        }

        if (!scanned)
        {
            // Groups enabled before the system was installed did not find it; pick them up once.
            scanned = true;
            foreach (var c in world.FindObjectsOfType<ILayoutController>())
            {
                Add(c);
            }
        }

        if (!dirty && seenVersion == world.Visuals.Version)
        {
            return;
        }

        dirty = false;
        RunPass();
        seenVersion = world.Visuals.Version;
    }

    internal void Add(ILayoutController controller)
    {
        if (!controllers.Contains(controller))
        {
            controllers.Add(controller);
        }

        dirty = true;
    }

    internal void Remove(ILayoutController controller)
    {
        controllers.Remove(controller);
        dirty = true;
    }

    private void RunPass()
    {
        Passes++;
        pass.Clear();
        for (var i = 0; i < controllers.Count; i++)
        {
            var c = controllers[i];
            if (c is Component { IsActiveAndEnabled: true } component)
            {
                pass.Add((Depth(component.GameObject), c));
            }
        }

        if (pass.Count == 0)
        {
            return;
        }

        SortByDepth();
        for (var axis = 0; axis < 2; axis++)
        {
            for (var i = pass.Count - 1; i >= 0; i--)
            {
                Step(pass[i].Controller, axis, arrange: false);
            }

            for (var i = 0; i < pass.Count; i++)
            {
                Step(pass[i].Controller, axis, arrange: true);
            }
        }
    }

    private void Step(ILayoutController controller, int axis, bool arrange)
    {
        var component = (Component)controller;
        if (!component.IsActiveAndEnabled)
        {
            return;
        }

        try
        {
            if (arrange)
            {
                controller.Arrange(axis);
            }
            else
            {
                controller.Measure(axis);
            }
        }
        catch (Exception e)
        {
            world.Errors.Report(e, component.Name);
        }
    }

    /// <summary>Shallow first; on one object the fitter that sizes it comes before the group that fills it.</summary>
    private void SortByDepth()
    {
        for (var i = 1; i < pass.Count; i++)
        {
            var item = pass[i];
            var j = i - 1;
            while (j >= 0 && After(pass[j], item))
            {
                pass[j + 1] = pass[j];
                j--;
            }

            pass[j + 1] = item;
        }
    }

    private static bool After((int Depth, ILayoutController Controller) a, (int Depth, ILayoutController Controller) b) =>
        a.Depth > b.Depth || (a.Depth == b.Depth && !a.Controller.SizesSelf && b.Controller.SizesSelf);

    private static int Depth(GameObject obj)
    {
        var depth = 0;
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            depth++;
        }

        return depth;
    }
}
