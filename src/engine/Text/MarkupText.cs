namespace Tessarine.Engine.Text;

/// <summary>A text with its tags taken out: the characters to display and the spans that style them, end to end.</summary>
internal sealed record MarkupText(string Display, MarkupSpan[] Spans)
{
    /// <summary>The text as written, in one unstyled span.</summary>
    public static MarkupText Plain(string text) => new(text, text.Length == 0 ? [] : [new MarkupSpan(0, text.Length, null, false)]);
}
