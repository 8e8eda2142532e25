using System.Text;
using System.Text.RegularExpressions;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

public static partial class LocalizationExtention
{
    /// <summary>
    /// In a right-to-left language, replaces the text's string with its corrected, visual-order form, broken into the
    /// lines that fit the text when <paramref name="withWrapping"/> is set (Hebrew always is). Does nothing in a
    /// left-to-right language, for an empty text, or for a text already corrected, which turning round again would garble.
    /// </summary>
    public static void stringconversion(Label? text, bool withWrapping)
    {
        if (!text.Alive() || text.Value.Length == 0 || !ArabicLanguageController.IsRightToLeftNow || text.VisualOrder)
        {
            return;
        }

        Correct(text, text.Value, withWrapping);
    }

    /// <summary>
    /// The Hebrew correction: lays the logical text out in <paramref name="text"/> and, line by line, reverses the order of
    /// its words and the letters of each word that is not plain Latin, digits, "@" or "_". The result is shown and returned.
    /// </summary>
    public static string WrapHebrewByLines(string logical, Label text, int unused = 0)
    {
        ArgumentNullException.ThrowIfNull(logical);
        ArgumentNullException.ThrowIfNull(text);
        _ = unused;
        var result = new StringBuilder(logical.Length + 8);
        foreach (var line in LaidOutLines(logical, text))
        {
            var words = line.Split(' ');
            var reversed = new StringBuilder(line.Length + 1);
            for (var i = words.Length - 1; i >= 0; i--)
            {
                reversed.Append(LatinWord().IsMatch(words[i]) ? words[i] : ReverseWord(words[i])).Append(' ');
            }

            AppendLine(result, reversed.ToString());
        }

        return ShowVisual(text, result.ToString());
    }

    /// <summary>
    /// The Urdu correction: lays the logical text out in <paramref name="text"/> and corrects it line by line, always with
    /// Latin digits whatever <paramref name="digitStyle"/> asks. The result is shown and returned.
    /// </summary>
    public static string ShapeUrduByLines(string logical, Label text, int digitStyle = 0)
    {
        ArgumentNullException.ThrowIfNull(logical);
        ArgumentNullException.ThrowIfNull(text);
        _ = RightToLeftText.StyleOf(digitStyle);
        var result = new StringBuilder(logical.Length + 8);
        foreach (var line in LaidOutLines(logical, text))
        {
            FrameLog.Info(line);
            AppendLine(result, RightToLeftText.Correct(line, DigitStyle.Latin));
        }

        return ShowVisual(text, result.ToString());
    }

    /// <summary>The correction of a logical text for the current language, shown in <paramref name="text"/>.</summary>
    internal static void Correct(Label text, string logical, bool withWrapping)
    {
        var code = LocaleManager.Existing?.currentLocale?.languageLocale;
        switch (code)
        {
            case "IW":
                WrapHebrewByLines(logical, text);
                break;
            case "UR" when withWrapping:
                ShapeUrduByLines(logical, text, (int)DigitStyle.Latin);
                break;
            default:
                ShowVisual(text, withWrapping ? CorrectByLines(logical, text) : RightToLeftText.Correct(logical, DigitStyle.Latin));
                break;
        }
    }

    /// <summary>The line-wrapping correction: each line the text makes of the logical string, corrected on its own.</summary>
    private static string CorrectByLines(string logical, Label text)
    {
        var result = new StringBuilder(logical.Length + 8);
        foreach (var line in LaidOutLines(logical, text))
        {
            AppendLine(result, RightToLeftText.Correct(line, DigitStyle.Latin));
        }

        return result.ToString();
    }

    /// <summary>
    /// The lines, top to bottom, that the text makes of a logical string at its current width, font and size; each runs
    /// from its first character to the next line's first character.
    /// </summary>
    private static List<string> LaidOutLines(string logical, Label text)
    {
        Show(text, logical);

        // A text that was just switched on may not have been given its width by the layout groups above it yet; lines
        // broken at a width it is about to lose would stay broken there, so the layout runs first.
        var world = text.World;
        if (LayoutSystem.Of(world) is { } layoutSystem)
        {
            layoutSystem.MarkDirty();
            layoutSystem.Run(world);
        }

        var layout = text.ForceLayout();
        var shown = layout.DisplayText;
        var lines = new List<string>(layout.Lines.Count);
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var start = layout.Lines[i].Start;
            var end = i + 1 < layout.Lines.Count ? layout.Lines[i + 1].Start : shown.Length;
            lines.Add(shown[start..end]);
        }

        return lines;
    }

    private static void AppendLine(StringBuilder result, string line)
    {
        if (result.Length > 0)
        {
            result.Append('\n');
        }

        result.Append(line.Trim());
    }

    private static string ShowVisual(Label text, string visual)
    {
        text.Value = visual;
        text.VisualOrder = true;
        return visual;
    }

    /// <summary>
    /// A word in visual order: its letters from last to first, except that a run of Latin letters and digits inside it (a
    /// name or a number joined to a Hebrew prefix or to punctuation, as in "ל-Tessarine?") keeps its own order, so that it
    /// still reads left to right. Brackets turn round, so that "(" still opens the reversed word.
    /// </summary>
    private static string ReverseWord(string word)
    {
        var visual = new StringBuilder(word.Length);
        var end = word.Length;
        while (end > 0)
        {
            var start = end - 1;
            if (IsLatin(word[start]))
            {
                while (start > 0 && (IsLatin(word[start - 1]) || (start > 1 && IsJoiner(word[start - 1]) && IsLatin(word[start - 2]))))
                {
                    start--;
                }

                visual.Append(word, start, end - start);
            }
            else
            {
                visual.Append(Mirrored(word[start]));
            }

            end = start;
        }

        return visual.ToString();
    }

    private static bool IsLatin(char c) => char.IsAsciiLetterOrDigit(c);

    /// <summary>Punctuation that belongs to a Latin run when it stands between two of its letters or digits: "3.5", "e-mail".</summary>
    private static bool IsJoiner(char c) => c is '.' or ',' or ':' or '-' or '\'' or '/';

    private static char Mirrored(char c) => c switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        _ => c,
    };

    [GeneratedRegex("^[a-zA-Z0-9@_]*$")]
    private static partial Regex LatinWord();
}
