namespace Tessarine.Engine.UI;

/// <summary>The base of the groups that put their children in one row or one column, with spacing between them.</summary>
/// <remarks>
/// Along the row (or column) children get their minimum sizes, growing towards their preferred sizes as room allows,
/// and share what is left by their flexible sizes. Across it each child gets the group's inner size, within its own
/// minimum and preferred size unless it is flexible. A child whose size the group does not control keeps its size and
/// is only placed; force-expand lets it claim a share of the spare room for its slot all the same.
/// </remarks>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacing;
    private bool controlChildWidth;
    private bool controlChildHeight;
    private bool forceExpandWidth;
    private bool forceExpandHeight;
    private bool reverseArrangement;

    private protected HorizontalOrVerticalLayoutGroup()
    {
    }

    /// <summary>The gap between neighbouring children, in canvas units.</summary>
    public float Spacing
    {
        get => spacing;
        set => SetField(ref spacing, value);
    }

    /// <summary>Whether the group sets its children's widths.</summary>
    public bool ControlChildWidth
    {
        get => controlChildWidth;
        set => SetField(ref controlChildWidth, value);
    }

    /// <summary>Whether the group sets its children's heights.</summary>
    public bool ControlChildHeight
    {
        get => controlChildHeight;
        set => SetField(ref controlChildHeight, value);
    }

    /// <summary>Whether every child counts as flexible across, so that spare width is shared out.</summary>
    public bool ChildForceExpandWidth
    {
        get => forceExpandWidth;
        set => SetField(ref forceExpandWidth, value);
    }

    /// <summary>Whether every child counts as flexible up and down, so that spare height is shared out.</summary>
    public bool ChildForceExpandHeight
    {
        get => forceExpandHeight;
        set => SetField(ref forceExpandHeight, value);
    }

    /// <summary>Whether the children are placed last first: from the right in a row, from the bottom in a column.</summary>
    public bool ReverseArrangement
    {
        get => reverseArrangement;
        set => SetField(ref reverseArrangement, value);
    }

    private protected abstract bool IsVertical { get; }

    private protected override void Measure(int axis)
    {
        var pad = PaddingAlong(axis);
        var totalMin = pad;
        var totalPreferred = pad;
        var totalFlexible = 0f;
        var across = IsVertical ^ (axis == 1);
        for (var i = 0; i < Children.Count; i++)
        {
            ChildSizes(Children[i], axis, out var min, out var preferred, out var flexible);
            if (across)
            {
                totalMin = MathF.Max(min + pad, totalMin);
                totalPreferred = MathF.Max(preferred + pad, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }

        if (!across && Children.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }

        SetTotals(axis, totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible);
    }

    private protected override void Arrange(int axis)
    {
        var size = LayoutSizes.Get(Transform.Rect.Size, axis);
        var control = axis == 0 ? controlChildWidth : controlChildHeight;
        var alignment = AlignmentAlong(axis);
        if (IsVertical ^ (axis == 1))
        {
            var inner = size - PaddingAlong(axis);
            for (var i = 0; i < Children.Count; i++)
            {
                var child = Children[i];
                ChildSizes(child, axis, out var min, out var preferred, out var flexible);
                var required = Math.Clamp(inner, min, flexible > 0 ? MathF.Max(min, size) : preferred);
                var start = StartOffset(axis, required);
                if (control)
                {
                    PlaceChild(child, axis, start, required);
                }
                else
                {
                    var own = LayoutSizes.Get(child.Rect.Size, axis);
                    PlaceChild(child, axis, start + ((required - own) * alignment), null);
                }
            }

            return;
        }

        var position = axis == 0 ? Padding.Left : Padding.Top;
        var perFlexible = 0f;
        var surplus = size - TotalPreferred(axis);
        if (surplus > 0)
        {
            if (TotalFlexible(axis) == 0)
            {
                position = StartOffset(axis, TotalPreferred(axis) - PaddingAlong(axis));
            }
            else
            {
                perFlexible = surplus / TotalFlexible(axis);
            }
        }

        var lerp = 0f;
        if (TotalMin(axis) != TotalPreferred(axis))
        {
            lerp = Math.Clamp((size - TotalMin(axis)) / (TotalPreferred(axis) - TotalMin(axis)), 0f, 1f);
        }

        for (var k = 0; k < Children.Count; k++)
        {
            var child = Children[reverseArrangement ? Children.Count - 1 - k : k];
            ChildSizes(child, axis, out var min, out var preferred, out var flexible);
            var childSize = min + ((preferred - min) * lerp) + (flexible * perFlexible);
            if (control)
            {
                PlaceChild(child, axis, position, childSize);
            }
            else
            {
                var own = LayoutSizes.Get(child.Rect.Size, axis);
                PlaceChild(child, axis, position + ((childSize - own) * alignment), null);
            }

            position += childSize + spacing;
        }
    }

    private void ChildSizes(Space.RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        var control = axis == 0 ? controlChildWidth : controlChildHeight;
        var expand = axis == 0 ? forceExpandWidth : forceExpandHeight;
        if (control)
        {
            min = LayoutSizes.Min(child, axis);
            preferred = LayoutSizes.Preferred(child, axis);
            flexible = LayoutSizes.Flexible(child, axis);
        }
        else
        {
            min = LayoutSizes.Get(child.Rect.Size, axis);
            preferred = min;
            flexible = 0;
        }

        if (expand)
        {
            flexible = MathF.Max(flexible, 1);
        }
    }
}
