namespace Tessarine.Engine.Text;

/// <summary>
/// A text laid into a rectangle: its lines with their ranges, widths and baselines, the size it takes, and the glyphs
/// that draw it. Measures are in the rectangle's units, y downwards from its top edge.
/// </summary>
public sealed class TextLayout
{
    private GlyphRun[] runs;

    internal TextLayout(
        string displayText,
        TextLayoutLine[] lines,
        float preferredWidth,
        float preferredHeight,
        float fontSize,
        bool overflows,
        GlyphRun[] runs,
        float scale)
    {
        DisplayText = displayText;
        Lines = lines;
        PreferredWidth = preferredWidth;
        PreferredHeight = preferredHeight;
        FontSize = fontSize;
        Overflows = overflows;
        this.runs = runs;
        Scale = scale;
    }

    /// <summary>The characters shown, with rich tags taken out; line ranges index into it.</summary>
    public string DisplayText { get; }

    /// <summary>The lines from top to bottom; a text with nothing to show has none.</summary>
    public IReadOnlyList<TextLayoutLine> Lines { get; }

    /// <summary>The width of the widest line.</summary>
    public float PreferredWidth { get; }

    /// <summary>The height of all lines together, before any are dropped for want of room.</summary>
    public float PreferredHeight { get; }

    /// <summary>The font size used: the style's, or the one best fit chose.</summary>
    public float FontSize { get; }

    /// <summary>Whether the text reaches past the rectangle, or lost lines to it.</summary>
    public bool Overflows { get; }

    /// <summary>The device scale the glyphs were shaped for.</summary>
    internal float Scale { get; }

    /// <summary>The glyphs to draw; empty once the layout has left the cache.</summary>
    internal ReadOnlySpan<GlyphRun> Runs => runs;

    /// <summary>Frees the glyphs; the measures stay readable.</summary>
    internal void Release()
    {
        foreach (var run in runs)
        {
            run.Blob.Dispose();
        }

        runs = [];
    }
}
