namespace Tessarine.Engine.UI;

/// <summary>The edge a filled image fills from: a horizontal fill starts at the left unless told <see cref="Right"/>, a vertical one at the bottom unless told <see cref="Top"/>, a radial one at any edge.</summary>
public enum ImageFillOrigin
{
    /// <summary>The bottom edge.</summary>
    Bottom,

    /// <summary>The right edge.</summary>
    Right,

    /// <summary>The top edge.</summary>
    Top,

    /// <summary>The left edge.</summary>
    Left,
}
