namespace Tessarine.Engine.UI;

/// <summary>The edges of a sprite that a sliced image keeps at their own size, in sprite units, measured inwards from each side.</summary>
/// <param name="Left">The width of the left edge.</param>
/// <param name="Bottom">The height of the bottom edge.</param>
/// <param name="Right">The width of the right edge.</param>
/// <param name="Top">The height of the top edge.</param>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    /// <summary>The same border on all four sides.</summary>
    public static SpriteBorder All(float width) => new(width, width, width, width);

    /// <summary>Whether any edge is wider than nothing, so that slicing changes anything.</summary>
    public bool IsEmpty => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}
