using System.Numerics;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.UI;

/// <summary>The base of the components that place their active children inside their own rectangle, with padding and an alignment.</summary>
/// <remarks>
/// A group is also a layout element: it asks for the size its children need, so a <see cref="ContentSizeFitter"/> or
/// an outer group can size it. It lays out again whenever something placed or visible changed, and inactive children
/// take no room.
/// </remarks>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    private EdgeInsets padding;
    private TextAnchor childAlignment = TextAnchor.UpperLeft;
    private Vector2 totalMin;
    private Vector2 totalPreferred;
    private Vector2 totalFlexible;

    private protected LayoutGroup()
    {
    }

    /// <summary>The space kept free inside the edges.</summary>
    public EdgeInsets Padding
    {
        get => padding;
        set => SetField(ref padding, value);
    }

    /// <summary>Where the children go when they do not fill the group.</summary>
    public TextAnchor ChildAlignment
    {
        get => childAlignment;
        set => SetField(ref childAlignment, value);
    }

    /// <inheritdoc />
    public float MinWidth => totalMin.X;

    /// <inheritdoc />
    public float PreferredWidth => totalPreferred.X;

    /// <inheritdoc />
    public float FlexibleWidth => totalFlexible.X;

    /// <inheritdoc />
    public float MinHeight => totalMin.Y;

    /// <inheritdoc />
    public float PreferredHeight => totalPreferred.Y;

    /// <inheritdoc />
    public float FlexibleHeight => totalFlexible.Y;

    /// <inheritdoc />
    public int LayoutPriority => 0;

    bool ILayoutController.SizesSelf => false;

    /// <summary>The active children, in order, as of the current pass.</summary>
    private protected List<RectTransform> Children { get; } = [];

    /// <summary>Asks the layout system to lay the group out in this frame's layout phase.</summary>
    public void MarkDirty() => LayoutSystem.Of(World)?.MarkDirty();

    void ILayoutController.Measure(int axis)
    {
        if (axis == 0)
        {
            Children.Clear();
            var kids = GameObject.ChildList;
            for (var i = 0; i < kids.Count; i++)
            {
                if (kids[i].ActiveInHierarchy)
                {
                    Children.Add(kids[i].Transform);
                }
            }
        }

        Measure(axis);
    }

    void ILayoutController.Arrange(int axis) => Arrange(axis);

    /// <summary>Works out the sizes the group asks for along <paramref name="axis"/> and records them with <see cref="SetTotals"/>.</summary>
    private protected abstract void Measure(int axis);

    /// <summary>Sizes and places the children along <paramref name="axis"/>.</summary>
    private protected abstract void Arrange(int axis);

    private protected void SetTotals(int axis, float min, float preferred, float flexible)
    {
        totalMin = LayoutSizes.With(totalMin, axis, min);
        totalPreferred = LayoutSizes.With(totalPreferred, axis, preferred);
        totalFlexible = LayoutSizes.With(totalFlexible, axis, flexible);
    }

    private protected float TotalPreferred(int axis) => LayoutSizes.Get(totalPreferred, axis);

    private protected float TotalMin(int axis) => LayoutSizes.Get(totalMin, axis);

    private protected float TotalFlexible(int axis) => LayoutSizes.Get(totalFlexible, axis);

    private protected float PaddingAlong(int axis) => axis == 0 ? padding.Horizontal : padding.Vertical;

    /// <summary>How far along the axis the children sit: 0 at the left or top, 1 at the right or bottom.</summary>
    private protected float AlignmentAlong(int axis)
    {
        var index = (int)childAlignment;
        return axis == 0 ? (index % 3) * 0.5f : (index / 3) * 0.5f;
    }

    /// <summary>Where a block of <paramref name="required"/> units starts along the axis, measured from the left or top edge, once aligned.</summary>
    private protected float StartOffset(int axis, float required)
    {
        var available = LayoutSizes.Get(Transform.Rect.Size, axis);
        var surplus = available - (required + PaddingAlong(axis));
        return (axis == 0 ? padding.Left : padding.Top) + (surplus * AlignmentAlong(axis));
    }

    /// <summary>Places a child along an axis at <paramref name="position"/> from the left or top edge, and sets its size there if <paramref name="size"/> is given.</summary>
    /// <remarks>Every setter skips equal values, so laying out again changes nothing and does not retrigger the layout.</remarks>
    private protected static void PlaceChild(RectTransform child, int axis, float position, float? size)
    {
        var corner = new Vector2(0, 1);
        if (child.AnchorMin != corner || child.AnchorMax != corner)
        {
            // Pinning the anchors to the top-left corner keeps the child's size on both axes.
            var current = child.Rect.Size;
            child.AnchorMin = corner;
            child.AnchorMax = corner;
            child.SizeDelta = current;
        }

        var extent = size ?? LayoutSizes.Get(child.SizeDelta, axis);
        child.SizeDelta = LayoutSizes.With(child.SizeDelta, axis, extent);
        var pivot = child.Pivot;
        var along = axis == 0
            ? position + (extent * pivot.X)
            : -position - (extent * (1 - pivot.Y));
        child.AnchoredPosition = LayoutSizes.With(child.AnchoredPosition, axis, along);
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        LayoutSystem.Of(World)?.Add(this);
        MarkDirty();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        LayoutSystem.Of(World)?.Remove(this);
        MarkDirty();
    }

    private protected void SetField<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            MarkDirty();
        }
    }
}
