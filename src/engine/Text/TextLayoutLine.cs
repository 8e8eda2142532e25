namespace Tessarine.Engine.Text;

/// <summary>
/// One laid-out line: the range of the displayed text it shows, and where it sits in the rectangle, in the
/// rectangle's units with y growing downwards from its top edge.
/// </summary>
/// <param name="Start">Index in <see cref="TextLayout.DisplayText"/> of the line's first character.</param>
/// <param name="Length">Number of characters of the displayed text the line covers, its trailing spaces and line break included.</param>
/// <param name="Text">The characters of the line, as they stand in the displayed text.</param>
/// <param name="Left">Distance from the rectangle's left edge to where the line's letters start.</param>
/// <param name="Width">Width of the line's letters, trailing spaces left out.</param>
/// <param name="Top">Distance from the rectangle's top edge to the top of the line.</param>
/// <param name="Baseline">Distance from the rectangle's top edge to the line's baseline.</param>
/// <param name="Height">Height the line takes, its line spacing included.</param>
public readonly record struct TextLayoutLine(
    int Start,
    int Length,
    string Text,
    float Left,
    float Width,
    float Top,
    float Baseline,
    float Height);
