using SkiaSharp;

namespace Tessarine.Engine.Text;

/// <summary>
/// How a text is set: size, weight, colours, alignment, wrapping, best fit, line spacing, outline, and how its string
/// is read. Sizes and widths are in the units of the rectangle the text is laid into. Start from <c>new TextStyle()</c>:
/// the default value of the struct has no font size.
/// </summary>
public readonly record struct TextStyle
{
    /// <summary>Creates the style of plain body text: 24 units, white, top left, wrapping, rich tags read.</summary>
    public TextStyle()
    {
    }

    /// <summary>The font size, used unless best fit chooses one.</summary>
    public float FontSize { get; init; } = 24;

    /// <summary>Whether the whole text is drawn heavier than the face's own weight.</summary>
    public bool Bold { get; init; }

    /// <summary>The colour of text outside colour tags.</summary>
    public SKColor Color { get; init; } = SKColors.White;

    /// <summary>Where lines sit across the rectangle.</summary>
    public TextHorizontalAlignment HorizontalAlignment { get; init; }

    /// <summary>Where the block of lines sits in the rectangle's height.</summary>
    public TextVerticalAlignment VerticalAlignment { get; init; }

    /// <summary>Whether lines break to stay inside the rectangle's width; without it only line breaks in the text start lines.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Whether the font size is the largest whole size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits.</summary>
    public bool BestFit { get; init; }

    /// <summary>The smallest size best fit may choose; the text takes it, and overflows, when nothing larger fits.</summary>
    public int MinSize { get; init; } = 10;

    /// <summary>The largest size best fit may choose.</summary>
    public int MaxSize { get; init; } = 40;

    /// <summary>The distance between baselines as a multiple of the face's own line height.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>The colour of the outline drawn under the letters.</summary>
    public SKColor OutlineColor { get; init; } = SKColors.Black;

    /// <summary>How far the outline reaches outside the letters; 0 draws none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>What happens to lines below the rectangle's bottom edge.</summary>
    public TextVerticalOverflow VerticalOverflow { get; init; }

    /// <summary>Whether <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c> tags style the text instead of showing as written.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>
    /// Whether the string is already in visual order, as right-to-left text is once the game has joined and reordered
    /// it: it is then drawn left to right exactly as given, and right-to-left lines that need wrapping keep their
    /// rightmost words on the first line.
    /// </summary>
    public bool VisualOrder { get; init; }
}
