namespace Tessarine.Engine.UI;

/// <summary>The six sides of a flat-topped hexagon.</summary>
[Flags]
public enum HexagonEdges
{
    /// <summary>No side.</summary>
    None = 0,

    /// <summary>The top side.</summary>
    Top = 1,

    /// <summary>The bottom side.</summary>
    Bottom = 2,

    /// <summary>The upper-left side.</summary>
    TopLeft = 4,

    /// <summary>The lower-left side.</summary>
    BottomLeft = 8,

    /// <summary>The upper-right side.</summary>
    TopRight = 16,

    /// <summary>The lower-right side.</summary>
    BottomRight = 32,

    /// <summary>Every side.</summary>
    All = Top | Bottom | TopLeft | BottomLeft | TopRight | BottomRight,
}
