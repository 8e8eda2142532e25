using SkiaSharp;

namespace Tessarine.Engine.Text;

/// <summary>
/// Glyphs of one face and look, positioned in device pixels from the rectangle's top-left corner and ready to draw.
/// </summary>
/// <param name="Blob">The positioned glyphs.</param>
/// <param name="Color">The colour from a colour tag, or none for the style's colour.</param>
internal readonly record struct GlyphRun(SKTextBlob Blob, SKColor? Color);
