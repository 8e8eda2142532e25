namespace Tessarine.Engine.UI;

/// <summary>Which part of a filled image shows for a given fill amount.</summary>
public enum ImageFillMethod
{
    /// <summary>A band from the left or right edge.</summary>
    Horizontal,

    /// <summary>A band from the bottom or top edge.</summary>
    Vertical,

    /// <summary>A sector about the centre, starting at one edge and turning a full circle at amount 1.</summary>
    Radial360,
}
