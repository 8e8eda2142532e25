namespace Tessarine.Engine.UI;

/// <summary>Where a layout group puts its children inside it when they do not fill it.</summary>
public enum LayoutAlignment
{
    /// <summary>Top left.</summary>
    UpperLeft,

    /// <summary>Top, centred across.</summary>
    UpperCenter,

    /// <summary>Top right.</summary>
    UpperRight,

    /// <summary>Centred up and down, at the left.</summary>
    MiddleLeft,

    /// <summary>Centred both ways.</summary>
    MiddleCenter,

    /// <summary>Centred up and down, at the right.</summary>
    MiddleRight,

    /// <summary>Bottom left.</summary>
    LowerLeft,

    /// <summary>Bottom, centred across.</summary>
    LowerCenter,

    /// <summary>Bottom right.</summary>
    LowerRight,
}
