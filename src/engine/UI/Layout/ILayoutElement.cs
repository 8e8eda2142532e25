namespace Tessarine.Engine.UI;

/// <summary>What an object tells the layout about the size it wants; texts, images, layout groups and <see cref="LayoutElement"/> answer.</summary>
/// <remarks>
/// A negative value means "no opinion". When several components of one object answer, the one with the highest
/// <see cref="LayoutPriority"/> that has an opinion wins, the larger value on a tie. A height may depend on the width
/// that the layout gave the object just before it asks.
/// </remarks>
public interface ILayoutElement
{
    /// <summary>The width below which the object must not shrink.</summary>
    float MinWidth { get; }

    /// <summary>The width the object would like.</summary>
    float PreferredWidth { get; }

    /// <summary>The share of spare width the object takes, relative to its siblings.</summary>
    float FlexibleWidth { get; }

    /// <summary>The height below which the object must not shrink.</summary>
    float MinHeight { get; }

    /// <summary>The height the object would like.</summary>
    float PreferredHeight { get; }

    /// <summary>The share of spare height the object takes, relative to its siblings.</summary>
    float FlexibleHeight { get; }

    /// <summary>Which answer wins when several components of one object answer.</summary>
    int LayoutPriority { get; }
}
