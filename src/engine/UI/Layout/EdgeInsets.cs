namespace Tessarine.Engine.UI;

/// <summary>The space kept free inside the edges of a layout group, in canvas units.</summary>
/// <param name="Left">Inside the left edge.</param>
/// <param name="Right">Inside the right edge.</param>
/// <param name="Top">Inside the top edge.</param>
/// <param name="Bottom">Inside the bottom edge.</param>
public readonly record struct EdgeInsets(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same space inside every edge.</summary>
    public static EdgeInsets All(float value) => new(value, value, value, value);

    /// <summary>Left and right together.</summary>
    public float Horizontal => Left + Right;

    /// <summary>Top and bottom together.</summary>
    public float Vertical => Top + Bottom;
}
