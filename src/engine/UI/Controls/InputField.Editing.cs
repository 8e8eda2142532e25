using System.Text;

namespace Tessarine.Engine.UI;

public sealed partial class InputField
{
    /// <summary>Types <paramref name="typed"/> at the caret, over the selection: what the content type refuses is dropped, and what the limit has no room for is cut.</summary>
    private void Insert(string typed)
    {
        var start = SelectionStart;
        var result = new StringBuilder(text.Remove(start, SelectionEnd - start));
        var at = start;
        for (var i = 0; i < typed.Length; i++)
        {
            var pair = char.IsHighSurrogate(typed[i]) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]);
            var units = pair ? 2 : 1;

            // A refused character takes no room, so what follows it may still fit.
            if ((pair ? contentType == InputContentType.Standard : Accepts(result, at, typed[i])) && Checked(typed.AsSpan(i, units)))
            {
                if (characterLimit > 0 && result.Length + units > characterLimit)
                {
                    break;
                }

                result.Insert(at, typed.AsSpan(i, units));
                at += units;
            }

            i += units - 1;
        }

        CaretPosition = SelectionAnchor = at;
        Replace(result.ToString());
    }

    /// <summary>Whether the game's check takes every unit of one typed character.</summary>
    private bool Checked(ReadOnlySpan<char> units)
    {
        if (InputCheck is not { } check)
        {
            return true;
        }

        foreach (var unit in units)
        {
            if (!check(unit))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether <paramref name="ch"/> may stand at <paramref name="at"/> in <paramref name="current"/>.</summary>
    private bool Accepts(StringBuilder current, int at, char ch)
    {
        if (contentType == InputContentType.Standard)
        {
            return !char.IsControl(ch) && !char.IsSurrogate(ch);
        }

        // Nothing goes before a minus sign; a minus sign goes only in front.
        if (at == 0 && current.Length > 0 && current[0] == '-')
        {
            return false;
        }

        return char.IsAsciiDigit(ch) || (ch == '-' && at == 0);
    }

    /// <summary>Text set by code, cleaned by the same rules as typing.</summary>
    private string Clean(string value)
    {
        var result = new StringBuilder(value.Length);
        for (var i = 0; i < value.Length; i++)
        {
            var pair = char.IsHighSurrogate(value[i]) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]);
            var units = pair ? 2 : 1;
            if (characterLimit > 0 && result.Length + units > characterLimit)
            {
                break;
            }

            if (pair ? contentType == InputContentType.Standard : Accepts(result, result.Length, value[i]))
            {
                result.Append(value.AsSpan(i, units));
            }

            i += units - 1;
        }

        return result.ToString();
    }

    private int StepLeft(int index) =>
        index >= 2 && char.IsSurrogatePair(text[index - 2], text[index - 1]) ? index - 2 : Math.Max(0, index - 1);

    private int StepRight(int index) =>
        index + 1 < text.Length && char.IsSurrogatePair(text[index], text[index + 1]) ? index + 2 : Math.Min(text.Length, index + 1);
}
