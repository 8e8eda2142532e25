namespace Tessarine.Ads;

/// <summary>Where the house-ad banner, or its play button, sits from left to right.</summary>
public enum MyHorizontalAlignment
{
    /// <summary>At the left edge.</summary>
    LEFT = 0,

    /// <summary>In the middle.</summary>
    CENTER = 1,

    /// <summary>At the right edge.</summary>
    RIGHT = 2,
}
