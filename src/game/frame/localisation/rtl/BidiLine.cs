using System.Globalization;
using System.Text;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// Puts a paragraph in visual order, for drawing left to right as given: right-to-left letters run from right to left,
/// while numbers and runs of left-to-right words keep their own order, neutrals between them take the direction of their
/// surroundings, and brackets in right-to-left runs are mirrored. A paragraph with any right-to-left letter runs right to
/// left, even when it opens with a Latin name ("Tessarine" at the start of a sentence stays at the sentence's start, on
/// the right); one with none, such as a name or a number on its own, keeps its own order and reads as written. This is
/// the implicit part of the Unicode bidirectional algorithm; explicit embedding controls are not used by the game's
/// texts and count as neutrals.
/// </summary>
internal static class BidiLine
{
    /// <summary>The line in visual order; a line break in the text starts a new paragraph.</summary>
    public static string ToVisual(string logical)
    {
        ArgumentNullException.ThrowIfNull(logical);
        if (logical.IndexOf('\n', StringComparison.Ordinal) < 0)
        {
            return ReorderParagraph(logical);
        }

        var lines = logical.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = ReorderParagraph(lines[i]);
        }

        return string.Join('\n', lines);
    }

    private static string ReorderParagraph(string text)
    {
        if (text.Length == 0)
        {
            return text;
        }

        var types = new BidiClass[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            types[i] = ClassOf(text[i]);
        }

        var paragraph = ParagraphDirection(types);
        ResolveWeak(types, paragraph);
        ResolveNeutral(types, paragraph);
        var baseLevel = paragraph == BidiClass.R ? 1 : 0;
        var levels = new byte[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            levels[i] = (baseLevel, types[i]) switch
            {
                (0, BidiClass.L) => 0,
                (0, BidiClass.R) => 1,
                (1, BidiClass.R) => 1,
                _ => 2,
            };
        }

        // Whitespace at the end of the line goes back to the paragraph's level, so it stays at the line's end.
        for (var i = text.Length - 1; i >= 0 && IsWhitespace(text[i]); i--)
        {
            levels[i] = (byte)baseLevel;
        }

        return Reorder(text, levels);
    }

    /// <summary>Right to left when the paragraph holds a right-to-left letter or no letter at all; left to right otherwise.</summary>
    private static BidiClass ParagraphDirection(BidiClass[] t)
    {
        var anyLeftToRight = false;
        foreach (var type in t)
        {
            if (type is BidiClass.R or BidiClass.AL)
            {
                return BidiClass.R;
            }

            anyLeftToRight |= type == BidiClass.L;
        }

        return anyLeftToRight ? BidiClass.L : BidiClass.R;
    }

    /// <summary>The weak-type rules: marks take their base's type, numbers and separators settle, the rest turns neutral.</summary>
    private static void ResolveWeak(BidiClass[] t, BidiClass paragraph)
    {
        // A mark takes the type of the character it sits on; at the start it takes the paragraph's direction.
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] == BidiClass.NSM)
            {
                t[i] = i == 0 ? paragraph : t[i - 1];
            }
        }

        // European digits after Arabic letters are Arabic numbers; Arabic letters are then plain right to left.
        var lastStrong = paragraph;
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] is BidiClass.L or BidiClass.R or BidiClass.AL)
            {
                lastStrong = t[i];
            }
            else if (t[i] == BidiClass.EN && lastStrong == BidiClass.AL)
            {
                t[i] = BidiClass.AN;
            }
        }

        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] == BidiClass.AL)
            {
                t[i] = BidiClass.R;
            }
        }

        // A single separator between two numbers of one kind joins them: "1,000", "12:30", "3.5".
        for (var i = 1; i < t.Length - 1; i++)
        {
            var before = t[i - 1];
            var after = t[i + 1];
            if (t[i] == BidiClass.ES && before == BidiClass.EN && after == BidiClass.EN)
            {
                t[i] = BidiClass.EN;
            }
            else if (t[i] == BidiClass.CS && before == after && before is BidiClass.EN or BidiClass.AN)
            {
                t[i] = before;
            }
        }

        // Terminators next to European numbers belong to them: "50%", "$3".
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] != BidiClass.ET)
            {
                continue;
            }

            var end = i;
            while (end < t.Length && t[end] == BidiClass.ET)
            {
                end++;
            }

            var touchesNumber = (i > 0 && t[i - 1] == BidiClass.EN) || (end < t.Length && t[end] == BidiClass.EN);
            for (var k = i; k < end; k++)
            {
                t[k] = touchesNumber ? BidiClass.EN : BidiClass.ON;
            }

            i = end - 1;
        }

        lastStrong = paragraph;
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] is BidiClass.ES or BidiClass.CS)
            {
                t[i] = BidiClass.ON;
            }

            if (t[i] is BidiClass.L or BidiClass.R)
            {
                lastStrong = t[i];
            }
            else if (t[i] == BidiClass.EN && lastStrong == BidiClass.L)
            {
                t[i] = BidiClass.L;
            }
        }
    }

    /// <summary>Neutrals between two runs of one direction take it; any other neutral takes the paragraph's.</summary>
    private static void ResolveNeutral(BidiClass[] t, BidiClass paragraph)
    {
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] != BidiClass.ON)
            {
                continue;
            }

            var end = i;
            while (end < t.Length && t[end] == BidiClass.ON)
            {
                end++;
            }

            var before = i == 0 ? paragraph : Direction(t[i - 1]);
            var after = end == t.Length ? paragraph : Direction(t[end]);
            var resolved = before == after ? before : paragraph;
            for (var k = i; k < end; k++)
            {
                t[k] = resolved;
            }

            i = end - 1;
        }

        // What is left is numbers, which sit one level above right-to-left text and count as left to right.
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] is BidiClass.EN or BidiClass.AN)
            {
                t[i] = paragraph == BidiClass.R ? BidiClass.L : BidiClass.AN;
            }
        }
    }

    /// <summary>Numbers count as right to left for the neutrals around them.</summary>
    private static BidiClass Direction(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;

    /// <summary>
    /// From the highest level down to the lowest odd one, reverses every run at that level or above. A letter and the
    /// marks on it move as one, so the marks still follow their letter in the visual string.
    /// </summary>
    private static string Reorder(string text, byte[] levels)
    {
        var clusters = new List<(int Start, int Length, byte Level)>(text.Length);
        for (var i = 0; i < text.Length;)
        {
            var start = i;
            i++;
            while (i < text.Length && (IsMark(text[i]) || char.IsLowSurrogate(text[i])))
            {
                i++;
            }

            clusters.Add((start, i - start, levels[start]));
        }

        for (var level = 2; level >= 1; level--)
        {
            for (var i = 0; i < clusters.Count;)
            {
                if (clusters[i].Level < level)
                {
                    i++;
                    continue;
                }

                var end = i;
                while (end < clusters.Count && clusters[end].Level >= level)
                {
                    end++;
                }

                clusters.Reverse(i, end - i);
                i = end;
            }
        }

        var visual = new StringBuilder(text.Length);
        foreach (var (start, length, level) in clusters)
        {
            if (level % 2 == 1 && length == 1)
            {
                visual.Append(Mirror(text[start]));
            }
            else
            {
                visual.Append(text, start, length);
            }
        }

        return visual.ToString();
    }

    private static char Mirror(char c) => c switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '«' => '»',
        '»' => '«',
        '‹' => '›',
        '›' => '‹',
        _ => c,
    };

    private static bool IsWhitespace(char c) => c is ' ' or '\t' or '\u00A0' or (>= '\u2000' and <= '\u200A');

    private static bool IsMark(char c) =>
        CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static BidiClass ClassOf(char c)
    {
        switch (c)
        {
            case >= '0' and <= '9':
            case >= '\u06F0' and <= '\u06F9':
                return BidiClass.EN;
            case >= '\u0660' and <= '\u0669':
            case '\u066B' or '\u066C':
                return BidiClass.AN;
            case '+' or '-' or '\u2212':
                return BidiClass.ES;
            case '#' or '$' or '%' or '°' or '\u066A' or (>= '\u00A2' and <= '\u00A5') or (>= '\u20A0' and <= '\u20CF'):
                return BidiClass.ET;
            case ',' or '.' or ':' or '/' or '\u00A0' or '\u060C':
                return BidiClass.CS;
            case '\u200C' or '\u200D':
                return BidiClass.NSM;
            case >= '\u05D0' and <= '\u05EA':
            case >= '\u05F0' and <= '\u05F4':
            case '\u05BE' or '\u05C0' or '\u05C3' or '\u05C6':
            case >= '\uFB1D' and <= '\uFB4F':
                return ArabicLetters.IsTransparent(c) ? BidiClass.NSM : BidiClass.R;
            case >= '\u0600' and <= '\u06FF':
            case >= '\u0750' and <= '\u077F':
            case >= '\u08A0' and <= '\u08FF':
            case >= '\uFB50' and <= '\uFDFF':
            case >= '\uFE70' and <= '\uFEFF':
                return IsMark(c) ? BidiClass.NSM : BidiClass.AL;
            case >= '\u0591' and <= '\u05C7':
                return BidiClass.NSM;
        }

        if (IsMark(c))
        {
            return BidiClass.NSM;
        }

        var category = CharUnicodeInfo.GetUnicodeCategory(c);
        return category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
            or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.LetterNumber or UnicodeCategory.Surrogate
            ? BidiClass.L
            : BidiClass.ON;
    }

    /// <summary>The bidirectional character types this line needs.</summary>
    private enum BidiClass
    {
        /// <summary>Strong left to right.</summary>
        L,

        /// <summary>Strong right to left (Hebrew).</summary>
        R,

        /// <summary>Arabic letter.</summary>
        AL,

        /// <summary>European number.</summary>
        EN,

        /// <summary>Arabic number.</summary>
        AN,

        /// <summary>Number separator between European numbers.</summary>
        ES,

        /// <summary>Number terminator.</summary>
        ET,

        /// <summary>Common number separator.</summary>
        CS,

        /// <summary>Mark on the character before it.</summary>
        NSM,

        /// <summary>Other neutral, whitespace included.</summary>
        ON,
    }
}
