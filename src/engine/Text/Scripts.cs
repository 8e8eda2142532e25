using System.Globalization;
using System.Text;

namespace Tessarine.Engine.Text;

/// <summary>The few facts about scripts that layout needs and that the runtime does not offer.</summary>
internal static class Scripts
{
    /// <summary>Whether a code point belongs to a script written right to left (Hebrew, Arabic and their relatives).</summary>
    public static bool IsRightToLeft(int codePoint) => codePoint is
        (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF) or (>= 0x10800 and <= 0x10FFF)
        or (>= 0x1E800 and <= 0x1EFFF);

    /// <summary>
    /// Whether a line may break between any two characters of the code point's script, as in Chinese, Japanese,
    /// Korean and Thai, which do not separate their words by spaces.
    /// </summary>
    public static bool BreaksAnywhere(int codePoint) => codePoint is
        (>= 0x0E00 and <= 0x0EFF) or (>= 0x1000 and <= 0x109F) or (>= 0x1100 and <= 0x11FF) or (>= 0x1780 and <= 0x17FF)
        or (>= 0x2E80 and <= 0x9FFF) or (>= 0xA960 and <= 0xA97F) or (>= 0xAC00 and <= 0xD7FF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>Whether a code point is part of a word: a letter, a digit, or a mark on one.</summary>
    public static bool IsWordPart(int codePoint)
    {
        if (!Rune.IsValid(codePoint))
        {
            return false;
        }

        var rune = new Rune(codePoint);
        return Rune.IsLetterOrDigit(rune) || IsMark(Rune.GetUnicodeCategory(rune));
    }

    /// <summary>Whether a category is that of a combining mark, which is drawn with the character before it.</summary>
    public static bool IsMark(UnicodeCategory category) => category is
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
