using System.Globalization;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tessarine.Engine.Text;

/// <summary>
/// The last-resort face lookup of the layout library, reached only for characters the chosen face lacks. The text
/// service already picks a face for every visible character, so what arrives here is mostly a control or format
/// character (a line break, the left-to-right override of visual-order text). Those stay in the face of their
/// neighbours, where the shaper hides them, instead of splitting the run into a system face that may draw a box.
/// </summary>
internal sealed class TextFallbackMatcher : ICharacterMatcher
{
    private static readonly TextFallbackMatcher Instance = new();

    /// <summary>Makes this matcher the layout library's fallback lookup; safe to call any number of times.</summary>
    public static void Install() => FontFallback.CharacterMatcher = Instance;

    /// <summary>Returns no face for invisible characters and the system's choice for any other.</summary>
    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        if (IsInvisible(character))
        {
            return null;
        }

        return SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);
    }

    /// <summary>Whether a code point is a control, format or separator character that draws nothing by itself.</summary>
    public static bool IsInvisible(int codePoint)
    {
        var category = CharUnicodeInfo.GetUnicodeCategory(codePoint);
        return category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.SpaceSeparator;
    }
}
