using System.Text;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// Joins the Arabic-script letters of a text in logical order: each letter becomes its isolated, initial, medial or
/// final presentation form by its neighbours, marks are skipped when deciding, and lam followed by alef becomes one
/// ligature. The result is still in logical order; <see cref="BidiLine"/> puts it in visual order.
/// </summary>
internal static class ArabicShaper
{
    /// <summary>The text with its Arabic-script letters in their joined forms.</summary>
    public static string Shape(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!NeedsShaping(text))
        {
            return text;
        }

        var result = new StringBuilder(text.Length);
        var pendingMarks = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var joining = ArabicLetters.JoiningOf(c);
            if (joining is not (ArabicLetters.Joining.Right or ArabicLetters.Joining.Dual))
            {
                result.Append(c);
                continue;
            }

            var joinsPrevious = JoinsForward(text, Previous(text, i));
            var next = Next(text, i);
            if (ArabicLetters.IsLam(c) && next >= 0)
            {
                var ligature = ArabicLetters.LamAlef(text[next], joinsPrevious);
                if (ligature != '\0')
                {
                    // Marks between the lam and its alef sit on the ligature, after it.
                    pendingMarks.Clear();
                    pendingMarks.Append(text, i + 1, next - i - 1);
                    result.Append(ligature).Append(pendingMarks);
                    i = next;
                    continue;
                }
            }

            var joinsNext = joining == ArabicLetters.Joining.Dual && next >= 0 && JoinsBackward(text[next]);
            result.Append(ArabicLetters.FormOf(c, joinsPrevious, joinsNext));
        }

        return result.ToString();
    }

    private static bool NeedsShaping(string text)
    {
        foreach (var c in text)
        {
            if (c is >= '\u0620' and <= '\u06FF')
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The index of the nearest character before <paramref name="index"/> that is not a mark, or -1.</summary>
    private static int Previous(string text, int index)
    {
        for (var i = index - 1; i >= 0; i--)
        {
            if (ArabicLetters.JoiningOf(text[i]) != ArabicLetters.Joining.Transparent)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The index of the nearest character after <paramref name="index"/> that is not a mark, or -1.</summary>
    private static int Next(string text, int index)
    {
        for (var i = index + 1; i < text.Length; i++)
        {
            if (ArabicLetters.JoiningOf(text[i]) != ArabicLetters.Joining.Transparent)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Whether the character at <paramref name="index"/> reaches out to the letter after it.</summary>
    private static bool JoinsForward(string text, int index) =>
        index >= 0 && ArabicLetters.JoiningOf(text[index]) is ArabicLetters.Joining.Dual or ArabicLetters.Joining.Causing;

    /// <summary>Whether a character accepts a join from the letter before it.</summary>
    private static bool JoinsBackward(char c) => ArabicLetters.JoiningOf(c) is
        ArabicLetters.Joining.Dual or ArabicLetters.Joining.Right or ArabicLetters.Joining.Causing;
}
