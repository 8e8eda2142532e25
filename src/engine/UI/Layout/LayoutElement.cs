namespace Tessarine.Engine.UI;

/// <summary>Overrides the sizes that an object's other layout elements ask for; a negative value leaves that size to them.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    private float minWidth = -1;
    private float preferredWidth = -1;
    private float flexibleWidth = -1;
    private float minHeight = -1;
    private float preferredHeight = -1;
    private float flexibleHeight = -1;

    /// <inheritdoc />
    public float MinWidth
    {
        get => minWidth;
        set => Set(ref minWidth, value);
    }

    /// <inheritdoc />
    public float PreferredWidth
    {
        get => preferredWidth;
        set => Set(ref preferredWidth, value);
    }

    /// <inheritdoc />
    public float FlexibleWidth
    {
        get => flexibleWidth;
        set => Set(ref flexibleWidth, value);
    }

    /// <inheritdoc />
    public float MinHeight
    {
        get => minHeight;
        set => Set(ref minHeight, value);
    }

    /// <inheritdoc />
    public float PreferredHeight
    {
        get => preferredHeight;
        set => Set(ref preferredHeight, value);
    }

    /// <inheritdoc />
    public float FlexibleHeight
    {
        get => flexibleHeight;
        set => Set(ref flexibleHeight, value);
    }

    /// <inheritdoc />
    /// <remarks>Above the built-in elements (texts, images, groups), which answer at 0.</remarks>
    public int LayoutPriority { get; set; } = 1;

    /// <inheritdoc />
    protected internal override void OnEnable() => MarkDirty();

    /// <inheritdoc />
    protected internal override void OnDisable() => MarkDirty();

    private void Set(ref float field, float value)
    {
        if (field != value)
        {
            field = value;
            MarkDirty();
        }
    }

    private void MarkDirty()
    {
        if (!IsDestroyed && IsAttached)
        {
            LayoutSystem.Of(World)?.MarkDirty();
        }
    }
}
