/*
 * Turns tagged text into display characters plus styled spans in three passes. FindTags lists the
 * well-formed tags in text order, MatchTags marks those that pair up, and Apply copies the text
 * without the marked tags while tracking colour and bold. The tag list and the flag array run in
 * parallel by index, so neither may be reordered between passes. Tags left unmarked are copied
 * like ordinary characters.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tessarine.Engine.Text;

/// <summary>
/// Reads the colour and bold tags of a text: <c>&lt;color=#RRGGBB&gt;</c> or <c>&lt;color=#RRGGBBAA&gt;</c> up to
/// <c>&lt;/color&gt;</c>, and <c>&lt;b&gt;</c> up to <c>&lt;/b&gt;</c>, nested. A tag counts only when it is well
/// formed and closed by its own kind in nesting order; anything else shows as the characters it is written with, so a
/// translator's stray bracket never makes text disappear.
/// </summary>
internal static class RichTextMarkup
{
    private enum TagKind
    {
        Color,
        Bold,
    }

    /// <summary>
    /// Start is the index of the opening bracket and End is one past the closing bracket, so End -
    /// Start characters vanish when the tag is applied. Color has meaning only on an opening colour
    /// tag.
    /// </summary>
    private readonly record struct Tag(int Start, int End, TagKind Kind, bool Closing, SKColor Color);

    /// <summary>Splits a text into the characters to display and the spans that style them.</summary>
    public static MarkupText Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.IndexOf('<') < 0)
        {
            return MarkupText.Plain(text);
        }

        var tags = FindTags(text);
        var matched = MatchTags(tags);
        return Apply(text, tags, matched);
    }

    /// <summary>
    /// Scans left to right without overlap, which gives Apply the ascending positions it needs for
    /// copying the stretches between tags.
    /// </summary>
    private static List<Tag> FindTags(string text)
    {
        var tags = new List<Tag>();
        var at = text.IndexOf('<');
        while (at >= 0)
        {
            var close = text.IndexOf('>', at + 1);
            if (close < 0)
            {
                // With no closing bracket in the rest of the text, no later candidate can be
                // complete either.
                break;
            }

            // A '<' inside the candidate starts the next candidate: "a < b <b>c</b>" keeps its first bracket as text.
            var inner = text.IndexOf('<', at + 1, close - at - 1);
            if (inner >= 0)
            {
                at = inner;
                continue;
            }

            if (TryReadTag(text.AsSpan(at + 1, close - at - 1), out var kind, out var closing, out var color))
            {
                tags.Add(new Tag(at, close + 1, kind, closing, color));
            }

            at = text.IndexOf('<', close + 1);
        }

        return tags;
    }

    /// <summary>
    /// Reads what stands between the brackets, ignoring case. An empty body or a lone slash matches
    /// no name and returns false, and the out values then carry no meaning.
    /// </summary>
    private static bool TryReadTag(ReadOnlySpan<char> body, out TagKind kind, out bool closing, out SKColor color)
    {
        color = default;
        kind = TagKind.Bold;
        closing = body.Length > 0 && body[0] == '/';
        var name = closing ? body[1..] : body;
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        kind = TagKind.Color;
        if (closing)
        {
            return name.Equals("color", StringComparison.OrdinalIgnoreCase);
        }

        if (!name.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        var value = name["color=".Length..];
        // The length test keeps a single quote character, which is both first and last, from being
        // sliced to a negative length.
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"')
        {
            value = value[1..^1];
        }

        return TryReadHexColor(value, out color);
    }

    private static bool TryReadHexColor(ReadOnlySpan<char> value, out SKColor color)
    {
        color = default;
        if (value.Length is not (7 or 9) || value[0] != '#')
        {
            return false;
        }

        // AllowHexSpecifier accepts hex digits only, so a sign or a space inside the value makes
        // the tag plain text.
        if (!uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits are shifted up to make room for full opacity: #FF8000 becomes 0xFF8000FF,
        // read below as red FF, green 80, blue 00, alpha FF.
        var rgba = value.Length == 7 ? (bits << 8) | 0xFF : bits;
        color = new SKColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>
    /// Pairs each closing tag with the innermost open one, if the kinds agree. A closing tag of
    /// another kind is skipped and the open tag stays on the stack. In
    /// &lt;b&gt;&lt;color=#FF0000&gt;x&lt;/b&gt;&lt;/color&gt; only the colour pair matches, so the
    /// display is &lt;b&gt;x&lt;/b&gt; and the colour covers x&lt;/b&gt;.
    /// </summary>
    private static bool[] MatchTags(List<Tag> tags)
    {
        var matched = new bool[tags.Count];
        var open = new Stack<int>();
        for (var i = 0; i < tags.Count; i++)
        {
            if (!tags[i].Closing)
            {
                open.Push(i);
            }
            else if (open.Count > 0 && tags[open.Peek()].Kind == tags[i].Kind)
            {
                matched[open.Pop()] = true;
                matched[i] = true;
            }
        }

        return matched;
    }

    private static MarkupText Apply(string text, List<Tag> tags, bool[] matched)
    {
        var display = new StringBuilder(text.Length);
        var spans = new List<MarkupSpan>();
        var colors = new Stack<SKColor>();
        // A depth instead of a flag, so that the inner end tag of nested bold leaves the outer
        // bold in force.
        var boldDepth = 0;
        var spanStart = 0;
        var copied = 0;

        // Ends the current span with the look in force at the call and starts the next one at the
        // end of the display text. Empty stretches, as between adjacent tags, add no span, so
        // spans touch end to end and have at least one character.
        void CloseSpan()
        {
            if (display.Length > spanStart)
            {
                SKColor? color = colors.Count > 0 ? colors.Peek() : null;
                spans.Add(new MarkupSpan(spanStart, display.Length - spanStart, color, boldDepth > 0));
            }

            spanStart = display.Length;
        }

        for (var i = 0; i < tags.Count; i++)
        {
            if (!matched[i])
            {
                continue;
            }

            var tag = tags[i];
            display.Append(text, copied, tag.Start - copied);
            copied = tag.End;
            // Must come before the switch, because the text just copied still has the look from
            // before this tag. For a<b>c</b> this gives span 0 to 1 normal and 1 to 2 bold.
            CloseSpan();
            switch (tag.Kind, tag.Closing)
            {
                case (TagKind.Bold, false):
                    boldDepth++;
                    break;
                case (TagKind.Bold, true):
                    boldDepth--;
                    break;
                case (TagKind.Color, false):
                    colors.Push(tag.Color);
                    break;
                case (TagKind.Color, true):
                    // Matched tags are properly nested, so the colour pushed by this tag's partner
                    // is on top here.
                    colors.Pop();
                    break;
            }
        }

        display.Append(text, copied, text.Length - copied);
        CloseSpan();
        return new MarkupText(display.ToString(), [.. spans]);
    }
}
