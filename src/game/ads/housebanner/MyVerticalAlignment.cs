namespace Tessarine.Ads;

/// <summary>Where the house-ad banner, or its play button, sits from top to bottom.</summary>
public enum MyVerticalAlignment
{
    /// <summary>At the top edge.</summary>
    TOP = 0,

    /// <summary>In the middle.</summary>
    CENTER = 1,

    /// <summary>At the bottom edge.</summary>
    BOTTOM = 2,
}
