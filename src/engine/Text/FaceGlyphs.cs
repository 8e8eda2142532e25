using SkiaSharp;

namespace Tessarine.Engine.Text;

/// <summary>Glyph lookup on a face, through one reused font object so that asking allocates nothing.</summary>
internal static class FaceGlyphs
{
    [ThreadStatic]
    private static SKFont? probe;

    /// <summary>Whether the face has a glyph of its own for the code point.</summary>
    public static bool Draws(this SKTypeface face, int codePoint)
    {
        probe ??= new SKFont();
        probe.Typeface = face;
        return probe.GetGlyph(codePoint) != 0;
    }
}
