namespace Tessarine.Engine.Text;

/// <summary>What happens to lines that do not fit in the height of the rectangle.</summary>
public enum TextVerticalOverflow
{
    /// <summary>Every line is drawn, past the rectangle's edges if need be.</summary>
    Overflow,

    /// <summary>Lines that would reach past the bottom edge are dropped.</summary>
    Truncate,
}
