using System.Globalization;
using System.Text;

namespace Tessarine.Platform.Logging;

/// <summary>
/// Text from a file that a person can edit, made safe to print on one line: control characters (line breaks, tabs, terminal
/// escape sequences) are written as \u and four hex digits, and a long text is cut short with three dots so that a bad key never floods the terminal.
/// </summary>
public static class PrintableText
{
    /// <summary>The most characters of the text itself that <see cref="Of"/> keeps by default.</summary>
    public const int DefaultLength = 60;

    /// <summary>The printable, shortened form of <paramref name="text"/>.</summary>
    public static string Of(string text, int maxLength = DefaultLength)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxLength, 4);
        var cut = text.Length > maxLength;
        var kept = cut ? text.AsSpan(0, maxLength - 3) : text.AsSpan();
        var builder = new StringBuilder(kept.Length + 8);
        foreach (var c in kept)
        {
            if (char.IsControl(c))
            {
                builder.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            }
            else
            {
                builder.Append(c);
            }
        }

        if (cut)
        {
            // A lone half of a surrogate pair at the cut would print as a broken character.
            if (builder.Length > 0 && char.IsHighSurrogate(builder[^1]))
            {
                builder.Length--;
            }

            builder.Append("...");
        }

        return builder.ToString();
    }

    /// <summary>The message of <paramref name="e"/> to put in a sentence of one's own: without its closing full stop, if any.</summary>
    public static string Reason(Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        return e.Message.TrimEnd().TrimEnd('.');
    }
}
