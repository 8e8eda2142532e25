namespace Tessarine.Engine.Text;

/// <summary>Where the block of lines sits in the height of its rectangle.</summary>
public enum TextVerticalAlignment
{
    /// <summary>The first line touches the top edge.</summary>
    Top,

    /// <summary>The block is centred between top and bottom.</summary>
    Middle,

    /// <summary>The last line touches the bottom edge.</summary>
    Bottom,
}
