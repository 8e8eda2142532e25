/*
 * Checks the object tree and its geometry: changing parents, child order, lookup by path,
 * placement by anchors and pivot, and cloning. Canvas positions have their origin at the centre
 * with y pointing up, and the expected numbers follow from that. Holder is a component whose
 * fields show what a clone copies and which references it redirects.
 */
using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Tests.Engine;

public sealed class HierarchyTests : IDisposable
{
    /// <summary>
    /// Objects made with new GameObject join this world without being handed it, so it has to exist
    /// before a test creates the first one.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ReparentingKeepsTheCanvasPositionAndAppendsAsLastChild()
    {
        var a = new GameObject("a");
        a.Transform.AnchoredPosition = new Vector2(100, 50);
        var b = new GameObject("b");
        b.Transform.AnchoredPosition = new Vector2(-30, 20);
        b.Transform.LocalScale = new Vector2(2, 2);
        // Takes index 0, so that appending can be told apart from inserting at the front.
        new GameObject("first", b);
        var before = a.Transform.CanvasPosition;
        a.Transform.SetParent(b.Transform);
        Assert.Equal(before, a.Transform.CanvasPosition);
        Assert.Equal(1, a.Transform.GetSiblingIndex());
        // The new parent is scaled by 2, so the local scale halves to keep the object's size on
        // the canvas.
        Assert.Equal(new Vector2(0.5f, 0.5f), a.Transform.LocalScale);
    }

    [Fact]
    public void ALoopOverChildrenSeesASnapshot_SoDestroyingOrMovingEachChildReachesThemAll()
    {
        var parent = new GameObject("parent");
        var other = new GameObject("other");
        for (var i = 0; i < 4; i++)
        {
            new GameObject($"child{i}", parent);
        }

        var seen = new List<string>();
        foreach (var child in parent.Children)
        {
            // The count is raised before the test, so child0 and child2 are moved while child1 and
            // child3 are destroyed.
            seen.Add(child.Name);
            if (seen.Count % 2 == 0)
            {
                GameObject.Destroy(child);
            }
            else
            {
                child.Transform.SetParent(other.Transform);
            }
        }

        Assert.Equal(["child0", "child1", "child2", "child3"], seen);
        Assert.Equal(0, parent.ChildCount);
        Assert.Equal(["child0", "child2"], other.Children.Select(c => c.Name));
    }

    /// <summary>
    /// Three children give the valid indexes 0 to 2; anything outside lands on the nearer end.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(1, 1)]
    [InlineData(99, 2)]
    public void ASiblingIndexIsClamped(int asked, int expected)
    {
        var p = new GameObject("p");
        var x = new GameObject("x", p);
        new GameObject("y", p);
        new GameObject("z", p);
        x.Transform.SetSiblingIndex(asked);
        Assert.Equal(expected, x.Transform.GetSiblingIndex());
    }

    [Fact]
    public void PathLookupSeesInactiveObjects_SceneWideLookupOnlyActiveOnes()
    {
        var root = new GameObject("Canvas");
        var panel = new GameObject("Panel", root);
        var title = new GameObject("Title", panel);
        panel.SetActive(false);
        // The path starts below the object it is asked of, so root's own name is not part of it.
        // World lookup takes the full path or a bare name.
        Assert.Same(title.Transform, root.Transform.Find("Panel/Title"));
        Assert.Null(world.Find("Title"));
        Assert.Null(world.Find("Canvas/Panel/Title"));
        panel.SetActive(true);
        Assert.Same(title, world.Find("Title"));
        Assert.Same(title, world.Find("Canvas/Panel/Title"));
    }

    [Fact]
    public void AnchorsPivotAndSizePlaceARectangleInsideItsParent()
    {
        var parent = new GameObject("parent");
        parent.Transform.SizeDelta = new Vector2(400, 200);
        var child = new GameObject("child", parent);
        child.Transform.AnchorMin = new Vector2(0, 1);
        child.Transform.AnchorMax = new Vector2(0, 1);
        child.Transform.Pivot = new Vector2(0, 1);
        child.Transform.SizeDelta = new Vector2(50, 20);
        child.Transform.AnchoredPosition = new Vector2(10, -10);
        // The parent's top left corner is at (-200, 100), and the offset (10, -10) leads to (-190,
        // 90). The position is that of the pivot, here the child's own top left corner.
        Assert.Equal(new Vector2(-190, 90), child.Transform.CanvasPosition);
        var stretch = new GameObject("stretch", parent);
        stretch.Transform.Stretch();
        stretch.Transform.OffsetMin = new Vector2(10, 10);
        stretch.Transform.OffsetMax = new Vector2(-10, -10);
        // Insets of 10 on each side take 20 off both dimensions and leave the centre where it was.
        Assert.Equal(new Vector2(380, 180), stretch.Transform.Size);
        Assert.Equal(Vector2.Zero, stretch.Transform.CanvasPosition);
    }

    [Fact]
    public void ScaleMayBeNegativeOrZeroAndIsNotSize()
    {
        var o = new GameObject("o");
        o.Transform.SizeDelta = new Vector2(10, 10);
        o.Transform.LocalScale = new Vector2(-1, 0);
        Assert.Equal(new Vector2(10, 10), o.Transform.Size);
        // The point would lie inside the unscaled 10 by 10 rectangle, but a vertical scale of zero
        // flattens it to nothing.
        Assert.False(o.Transform.ContainsCanvasPoint(new Vector2(1, 1)));
    }

    [Fact]
    public void OneWorldUnitIs113Point6CanvasUnits()
    {
        var o = new GameObject("o");
        o.Transform.Position = new Vector2(1, -2);
        Assert.Equal(new Vector2(113.6f, -227.2f), o.Transform.CanvasPosition);
    }

    [Fact]
    public void CloningCopiesFieldsAndRemapsReferencesInsideTheSubtree()
    {
        var outside = new GameObject("outside");
        var root = new GameObject("Die");
        root.Tag = "OneDot";
        var pip = new GameObject("Pip", root);
        var holder = root.AddComponent<Holder>();
        holder.Value = 7;
        holder.Inner = pip;
        holder.Outer = outside;
        // One reference points into the cloned subtree and one outside it, so the list shows both
        // treatments: the first is redirected to the copy's child, the second kept.
        holder.Many = [pip, outside];

        var copy = GameObject.Instantiate(root);
        var copied = copy.GetComponent<Holder>()!;
        Assert.Equal("Die(Clone)", copy.Name);
        Assert.Equal("OneDot", copy.Tag);
        Assert.Equal(7, copied.Value);
        Assert.Same(copy.Transform.Find("Pip")!.GameObject, copied.Inner);
        Assert.Same(outside, copied.Outer);
        Assert.NotSame(holder.Many, copied.Many);
        Assert.Same(copied.Inner, copied.Many[0]);
        Assert.Same(pip, holder.Inner);
        // The clone takes over the count of 1 and its own Awake raises it to 2. This also fixes
        // the order: were the fields copied after Awake, the count would still be 1.
        Assert.Equal(holder.AwakeCount + 1, copied.AwakeCount);
    }

    private sealed class Holder : Component
    {
        public int Value;
        public GameObject? Inner;
        public GameObject? Outer;
        public List<GameObject> Many = [];
        public int AwakeCount;

        protected internal override void Awake() => AwakeCount++;
    }
}
