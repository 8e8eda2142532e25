namespace Tessarine.Engine.UI;

/// <summary>Sizes its own rectangle to what the object's layout elements ask for, such as a list's content to its rows.</summary>
/// <remarks>The rectangle grows and shrinks about its pivot; its anchors stay.</remarks>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    private FitMode horizontalFit;
    private FitMode verticalFit;

    /// <summary>How the width is set.</summary>
    public FitMode HorizontalFit
    {
        get => horizontalFit;
        set
        {
            horizontalFit = value;
            MarkDirty();
        }
    }

    /// <summary>How the height is set.</summary>
    public FitMode VerticalFit
    {
        get => verticalFit;
        set
        {
            verticalFit = value;
            MarkDirty();
        }
    }

    bool ILayoutController.SizesSelf => true;

    void ILayoutController.Measure(int axis)
    {
    }

    void ILayoutController.Arrange(int axis)
    {
        var fit = axis == 0 ? horizontalFit : verticalFit;
        if (fit == FitMode.Unconstrained)
        {
            return;
        }

        var size = fit == FitMode.MinSize ? LayoutSizes.Min(Transform, axis) : LayoutSizes.Preferred(Transform, axis);
        LayoutSizes.SetSize(Transform, axis, size);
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

    private void MarkDirty()
    {
        if (!IsDestroyed && IsAttached)
        {
            LayoutSystem.Of(World)?.MarkDirty();
        }
    }
}
