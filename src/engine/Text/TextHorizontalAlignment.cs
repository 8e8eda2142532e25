namespace Tessarine.Engine.Text;

/// <summary>Where each line sits across the width of its rectangle.</summary>
public enum TextHorizontalAlignment
{
    /// <summary>Lines start at the left edge.</summary>
    Left,

    /// <summary>Lines are centred between the edges.</summary>
    Center,

    /// <summary>Lines end at the right edge.</summary>
    Right,
}
