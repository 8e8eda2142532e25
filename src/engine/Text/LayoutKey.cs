/*
 * Packs the inputs of a text layout into one comparable value. The constructor copies the measures
 * and folds the style's enums and switches into one integer, and Equals and GetHashCode then read
 * that same set of fields. A style property that comes to affect layout has to enter all three, or
 * two different layouts would count as one.
 */
namespace Tessarine.Engine.Text;

/// <summary>
/// What a layout depends on: the text, the parts of the style that move glyphs, the rectangle's size and the device
/// scale. Colours and the outline are left out, because they are applied when drawing: a colour change never re-shapes.
/// </summary>
internal readonly struct LayoutKey : IEquatable<LayoutKey>
{
    private readonly string text;
    private readonly float fontSize;
    private readonly int minSize;
    private readonly int maxSize;
    private readonly float lineSpacing;
    private readonly float width;
    private readonly float height;
    private readonly float scale;
    private readonly int flags;

    public LayoutKey(string text, in TextStyle style, float width, float height, float scale)
    {
        this.text = text;
        // Only the sizes in use are kept and the others become 0, so with best fit on, two styles
        // that differ only in FontSize give equal keys.
        fontSize = style.BestFit ? 0 : style.FontSize;
        minSize = style.BestFit ? style.MinSize : 0;
        maxSize = style.BestFit ? style.MaxSize : 0;
        lineSpacing = style.LineSpacing;
        this.width = width;
        this.height = height;
        this.scale = scale;
        // Each enum gets two bits and each switch one, from bit 6 up. Center with Wrap contributes
        // 1 + 128 = 129. An enum value above 3 would spill into its neighbour's bits.
        flags = (int)style.HorizontalAlignment
            | ((int)style.VerticalAlignment << 2)
            | ((int)style.VerticalOverflow << 4)
            | (style.Bold ? 1 << 6 : 0)
            | (style.Wrap ? 1 << 7 : 0)
            | (style.BestFit ? 1 << 8 : 0)
            | (style.RichText ? 1 << 9 : 0)
            | (style.VisualOrder ? 1 << 10 : 0);
    }

    /// <summary>
    /// The cheap integer test runs first and the text comparison last. float.Equals treats NaN as
    /// equal to itself, which the == operator does not.
    /// </summary>
    public bool Equals(LayoutKey other) =>
        flags == other.flags
        && fontSize.Equals(other.fontSize)
        && minSize == other.minSize
        && maxSize == other.maxSize
        && lineSpacing.Equals(other.lineSpacing)
        && width.Equals(other.width)
        && height.Equals(other.height)
        && scale.Equals(other.scale)
        && string.Equals(text, other.text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is LayoutKey other && Equals(other);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(text, StringComparer.Ordinal);
        hash.Add(flags);
        hash.Add(fontSize);
        hash.Add(minSize);
        hash.Add(maxSize);
        hash.Add(lineSpacing);
        hash.Add(width);
        hash.Add(height);
        hash.Add(scale);
        return hash.ToHashCode();
    }
}
