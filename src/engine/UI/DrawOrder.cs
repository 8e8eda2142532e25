/*
 * Flattens the object trees of the two loaded scenes into one list of graphics, back to front.
 * Build does nothing while the world's visual version is the one it last built for; otherwise it
 * walks each root depth first, gathering graphics into layers, then sorts the layers and joins
 * their items. Walk hands alpha, clip and touch flags down the tree, so each item carries its
 * inherited state ready worked out. The same list is refilled on each rebuild, so a reference to
 * it shows the newest order.
 */
using System.Numerics;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.UI;

/// <summary>Puts every visible graphic of the world in drawing order: layers by sort order (ties by hierarchy), then hierarchy order within a layer.</summary>
/// <remarks>Drawing walks the list forwards; touches walk it backwards, so that what is drawn on top is touched first.</remarks>
public sealed class DrawOrder
{
    private readonly List<Layer> layers = [];
    /// <summary>
    /// Emptied layers kept for reuse, so their item lists keep the capacity they have grown to.
    /// </summary>
    private readonly List<Layer> spare = [];
    private readonly List<DrawItem> items = new(256);
    private long builtVersion = -1;

    /// <summary>The graphics in drawing order, as of the last <see cref="Build"/>.</summary>
    public IReadOnlyList<DrawItem> Items => items;

    /// <summary>Rebuilds the order from the world's hierarchy if anything visible changed since the last build.</summary>
    public void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (builtVersion == world.Visuals.Version)
        {
            return;
        }

        // Items are cleared here because NewLayer hands out a spare layer without emptying it.
        foreach (var l in layers)
        {
            l.Items.Clear();
            spare.Add(l);
        }

        layers.Clear();
        items.Clear();
        var sequence = 0;
        // The two loaded scenes are named rather than iterated, so that a rebuild allocates nothing.
        for (var s = 0; s < 2; s++)
        {
            var scene = s == 0 ? world.Scenes.ActiveScene : world.Scenes.Persistent;
            foreach (var root in scene.RootList)
            {
                // Each root starts in its own layer at order 0, which a canvas on the root then
                // adjusts. The shared counter numbers layers as the walk meets them: a root 0, a
                // sorting canvas below it 1, the next root 2.
                Walk(root, NewLayer(0, sequence++, true), new State(1f, null, true, true), ref sequence);
            }
        }

        // List.Sort is not stable, so equal orders need the unique sequence to keep hierarchy
        // order.
        layers.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
        foreach (var l in layers)
        {
            items.AddRange(l.Items);
        }

        // Stored last, so a build that throws is tried again on the next call.
        builtVersion = world.Visuals.Version;
    }

    private Layer NewLayer(int order, int sequence, bool touches)
    {
        Layer layer;
        if (spare.Count > 0)
        {
            layer = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        else
        {
            layer = new Layer();
        }

        layer.Order = order;
        layer.Sequence = sequence;
        layer.Touches = touches;
        layers.Add(layer);
        return layer;
    }

    /// <summary>
    /// The layer and state are passed by value: a change made here reaches this object and its
    /// descendants, not its siblings. An inactive object drops its whole subtree.
    /// </summary>
    private void Walk(GameObject obj, Layer layer, State state, ref int sequence)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        // Canvases and groups are read in a pass of their own, so they apply to graphics on the
        // same object whatever the component order.
        var comps = obj.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas canvas when canvas.Enabled && (obj.Parent is null || canvas.OverrideSorting):
                    if (obj.Parent is null)
                    {
                        layer.Order = canvas.SortOrder;
                        layer.Touches = canvas.ReceivesTouches;
                    }
                    else
                    {
                        layer = NewLayer(canvas.SortOrder, sequence++, canvas.ReceivesTouches);
                    }

                    break;
                case CanvasGroup group when group.Enabled:
                    // Under a parent alpha of 0.5, a group of 0.8 gives 0.4, or 0.8 if it ignores
                    // parents.
                    state = new State(
                        group.IgnoreParentGroups ? group.Alpha : state.Alpha * group.Alpha,
                        state.Clip,
                        state.Interactable && group.Interactable,
                        state.Blocks && group.BlocksRaycasts);
                    break;
            }
        }

        // A mask narrows the clip for children only; graphics on its own object keep the inherited
        // one.
        Rect? childClip = state.Clip;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is Graphic g && g.Enabled && !g.IsDestroyed)
            {
                var mask = obj.GetComponent<Mask>();
                if (mask is null || mask.ShowMaskGraphic || !mask.Enabled)
                {
                    layer.Items.Add(new DrawItem(g, state.Alpha, state.Clip, state.Interactable, state.Blocks, layer.Touches));
                }
            }
            else if (c is Mask m && m.Enabled)
            {
                childClip = Intersect(state.Clip, Bounds(obj.Transform));
            }
        }

        var childState = state with { Clip = childClip };
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i], layer, childState, ref sequence);
        }
    }

    /// <summary>The axis-aligned bounds of a rectangle in canvas space.</summary>
    public static Rect Bounds(RectTransform t)
    {
        ArgumentNullException.ThrowIfNull(t);
        Span<Vector2> c = stackalloc Vector2[4];
        t.GetCanvasCorners(c);
        // A turned rectangle can have any corner outermost, so all four are compared; a mask
        // turned 45 degrees clips to its larger enclosing box.
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static Rect Intersect(Rect? a, Rect b)
    {
        if (a is not { } r)
        {
            return b;
        }

        var x0 = MathF.Max(r.XMin, b.XMin);
        var y0 = MathF.Max(r.YMin, b.YMin);
        var x1 = MathF.Min(r.XMax, b.XMax);
        var y1 = MathF.Min(r.YMax, b.YMax);
        // Rectangles that miss each other give zero size, not a negative one: spans 0 to 10 and 20
        // to 30 give start 20, width 0.
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    private readonly record struct State(float Alpha, Rect? Clip, bool Interactable, bool Blocks);

    private sealed class Layer
    {
        public readonly List<DrawItem> Items = [];
        public int Order;
        public int Sequence;
        public bool Touches;
    }
}
