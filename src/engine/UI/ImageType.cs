namespace Tessarine.Engine.UI;

/// <summary>How an image lays its sprite into its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle (or fitted, with <see cref="Image.PreserveAspect"/>).</summary>
    Simple,

    /// <summary>The sprite's border kept at its own size and its middle stretched, for panels and buttons of any size.</summary>
    Sliced,

    /// <summary>Only a part of the sprite shown, as <see cref="Image.FillAmount"/> says: bars and radial timers.</summary>
    Filled,

    /// <summary>The sprite repeated at its own size over the rectangle, for patterns.</summary>
    Tiled,
}
