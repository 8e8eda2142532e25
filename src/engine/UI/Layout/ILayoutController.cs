namespace Tessarine.Engine.UI;

/// <summary>A component that the layout system runs: groups that place their children, fitters that size their own rectangle.</summary>
/// <remarks>
/// A pass measures widths from the deepest controller up, sets widths from the shallowest down, then does the same for
/// heights, so that a height can depend on the width just given.
/// </remarks>
internal interface ILayoutController
{
    /// <summary>Whether the controller sizes its own rectangle, and so runs before a group on the same object.</summary>
    bool SizesSelf { get; }

    /// <summary>Measures what the controller wants along <paramref name="axis"/> (0 across, 1 up and down).</summary>
    void Measure(int axis);

    /// <summary>Sets sizes and places along <paramref name="axis"/>.</summary>
    void Arrange(int axis);
}
