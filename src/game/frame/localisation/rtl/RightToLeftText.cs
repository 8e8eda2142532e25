using System.Text;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// The right-to-left correction of a text: digits in the chosen style, Arabic-script letters joined, and each line put
/// in visual order, so that the text can be drawn left to right exactly as it stands.
/// </summary>
public static class RightToLeftText
{
    /// <summary>The corrected, visual-order form of a logical-order text, its digits written in <paramref name="digits"/>.</summary>
    public static string Correct(string logical, DigitStyle digits = DigitStyle.Latin)
    {
        ArgumentNullException.ThrowIfNull(logical);
        if (logical.Length == 0)
        {
            return logical;
        }

        return BidiLine.ToVisual(ArabicShaper.Shape(WithDigits(logical, digits)));
    }

    /// <summary>The text with every digit, Latin or Arabic-Indic of either kind, written in <paramref name="digits"/>.</summary>
    public static string WithDigits(string text, DigitStyle digits)
    {
        ArgumentNullException.ThrowIfNull(text);
        var zero = digits switch
        {
            DigitStyle.ArabicIndic => '\u0660',
            DigitStyle.Persian or DigitStyle.Urdu => '\u06F0',
            _ => '0',
        };
        StringBuilder? result = null;
        for (var i = 0; i < text.Length; i++)
        {
            var value = DigitValue(text[i]);
            if (value < 0 || text[i] == zero + value)
            {
                result?.Append(text[i]);
                continue;
            }

            result ??= new StringBuilder(text, 0, i, text.Length);
            result.Append((char)(zero + value));
        }

        return result?.ToString() ?? text;
    }

    /// <summary>The digit style of a value that may come from outside: 0 to 3, anything else Latin.</summary>
    public static DigitStyle StyleOf(int value) => value is >= 0 and <= 3 ? (DigitStyle)value : DigitStyle.Latin;

    private static int DigitValue(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= '\u0660' and <= '\u0669' => c - '\u0660',
        >= '\u06F0' and <= '\u06F9' => c - '\u06F0',
        _ => -1,
    };
}
