using SkiaSharp;

namespace Tessarine.Engine.Text;

/// <summary>A stretch of displayed text with one look: the tag colour it takes (none: the style's colour) and its weight.</summary>
internal readonly record struct MarkupSpan(int Start, int Length, SKColor? Color, bool Bold);
