using SkiaSharp;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Text;

namespace Tessarine.Engine.UI;

/// <summary>A text drawn in its rectangle: wrapping, best fit, alignment, outline, rich colour and bold tags, font fallback and shaping.</summary>
/// <remarks>Text the game has already put in visual order (<see cref="VisualOrder"/>) is drawn left to right exactly as given.</remarks>
public sealed class Label : Graphic, ITextDisplay, ILayoutElement, ICaretDisplay
{
    /// <summary>A side no text reaches, for measuring without a limit: text layout takes only finite rectangles.</summary>
    private const float Unbounded = 100_000f;

    private string value = string.Empty;
    private TextStyle style = new() { HorizontalAlignment = TextHorizontalAlignment.Center, VerticalAlignment = TextVerticalAlignment.Middle };
    private TextAnchor alignment = TextAnchor.MiddleCenter;
    private int caret = -1;
    private int selectionStart;
    private int selectionEnd;
    private bool caretVisible;

    /// <summary>The text; an empty text draws nothing.</summary>
    public string Value
    {
        get => value;
        set
        {
            value ??= string.Empty;
            if (this.value != value)
            {
                this.value = value;
                Touch();
            }
        }
    }

    /// <summary>The font size in canvas units (the largest size when <see cref="BestFit"/> is on).</summary>
    public float FontSize
    {
        get => style.FontSize;
        set => SetStyle(style with { FontSize = value, MaxSize = Math.Max(style.MinSize, (int)MathF.Round(value)) });
    }

    /// <summary>Whether the text is drawn bolder than the face.</summary>
    public bool Bold { get => style.Bold; set => SetStyle(style with { Bold = value }); }

    /// <summary>Where the text sits in its rectangle.</summary>
    public TextAnchor Alignment
    {
        get => alignment;
        set
        {
            alignment = value;
            var h = ((int)value % 3) switch
            {
                0 => TextHorizontalAlignment.Left,
                1 => TextHorizontalAlignment.Center,
                _ => TextHorizontalAlignment.Right,
            };
            var v = ((int)value / 3) switch
            {
                0 => TextVerticalAlignment.Top,
                1 => TextVerticalAlignment.Middle,
                _ => TextVerticalAlignment.Bottom,
            };
            SetStyle(style with { HorizontalAlignment = h, VerticalAlignment = v });
        }
    }

    /// <summary>Whether long lines wrap at the rectangle's width.</summary>
    public bool Wrap { get => style.Wrap; set => SetStyle(style with { Wrap = value }); }

    /// <summary>Whether the size shrinks, down to <see cref="MinSize"/>, until the text fits its rectangle.</summary>
    public bool BestFit { get => style.BestFit; set => SetStyle(style with { BestFit = value }); }

    /// <summary>The smallest size best fit may choose.</summary>
    public int MinSize { get => style.MinSize; set => SetStyle(style with { MinSize = value }); }

    /// <summary>The spacing of lines as a multiple of the normal line height.</summary>
    public float LineSpacing { get => style.LineSpacing; set => SetStyle(style with { LineSpacing = value }); }

    /// <summary>The outline drawn under the letters; a width of 0 draws none.</summary>
    public Color OutlineColor
    {
        get => FromSkia(style.OutlineColor);
        set => SetStyle(style with { OutlineColor = value.ToSkia() });
    }

    /// <summary>The outline's width in canvas units.</summary>
    public float OutlineWidth { get => style.OutlineWidth; set => SetStyle(style with { OutlineWidth = value }); }

    /// <summary>Whether colour and bold tags are read, or shown as written.</summary>
    public bool RichText { get => style.RichText; set => SetStyle(style with { RichText = value }); }

    /// <summary>Whether the text is already in visual order and must be drawn left to right as given, never reordered again.</summary>
    public bool VisualOrder { get => style.VisualOrder; set => SetStyle(style with { VisualOrder = value }); }

    /// <summary>Whether lines beyond the rectangle's height are cut off rather than drawn outside it.</summary>
    public bool Truncate
    {
        get => style.VerticalOverflow == TextVerticalOverflow.Truncate;
        set => SetStyle(style with { VerticalOverflow = value ? TextVerticalOverflow.Truncate : TextVerticalOverflow.Overflow });
    }

    /// <summary>The whole style as the text module sees it, colour excepted.</summary>
    public TextStyle Style => style;

    /// <summary>Lays the text out now, at the rectangle's current size, and returns its lines and preferred size.</summary>
    public TextLayout ForceLayout()
    {
        var size = Transform.Size;
        return TextServices.For(World).Layout(value, style, size.X, size.Y);
    }

    /// <summary>The lines the text makes at the rectangle's current size.</summary>
    public IReadOnlyList<TextLayoutLine> Lines => ForceLayout().Lines;

    /// <summary>The width the text would like for one line at its size.</summary>
    public float PreferredWidth => TextServices.For(World).Layout(value, style with { Wrap = false }, Unbounded, Unbounded).PreferredWidth;

    /// <summary>The height the text would like at the rectangle's current width.</summary>
    public float PreferredHeight => TextServices.For(World).Layout(value, style, Transform.Size.X, Unbounded).PreferredHeight;

    /// <inheritdoc />
    string ITextDisplay.Text
    {
        get => Value;
        set => Value = value;
    }

    /// <inheritdoc />
    float ILayoutElement.MinWidth => 0;

    /// <inheritdoc />
    float ILayoutElement.PreferredWidth => PreferredWidth;

    /// <inheritdoc />
    float ILayoutElement.FlexibleWidth => -1;

    /// <inheritdoc />
    float ILayoutElement.MinHeight => 0;

    /// <inheritdoc />
    float ILayoutElement.PreferredHeight => PreferredHeight;

    /// <inheritdoc />
    float ILayoutElement.FlexibleHeight => -1;

    /// <inheritdoc />
    int ILayoutElement.LayoutPriority => 0;

    /// <inheritdoc />
    public void ShowCaret(int caret, int selectionStart, int selectionEnd, bool caretVisible)
    {
        if (this.caret == caret && this.selectionStart == selectionStart && this.selectionEnd == selectionEnd && this.caretVisible == caretVisible)
        {
            return;
        }

        this.caret = caret;
        this.selectionStart = selectionStart;
        this.selectionEnd = selectionEnd;
        this.caretVisible = caretVisible;
        Touch();
    }

    /// <inheritdoc />
    /// <remarks>The laid-out glyphs' bounds, widened by the outline; an input field's caret and selection are not told.</remarks>
    internal override SKRect? DrawnBounds(in SKMatrix matrix, in DrawContext context)
    {
        if (caret >= 0)
        {
            return null;
        }

        if (value.Length == 0)
        {
            return SKRect.Empty;
        }

        var rect = Transform.Rect;
        var scale = context.PixelsPerUnit;
        var layout = TextServices.For(World).Cache.Get(value, style with { Color = Color.ToSkia() }, rect.Width, rect.Height, scale);
        var glyphs = SKRect.Empty;
        foreach (var run in layout.Runs)
        {
            glyphs = glyphs.IsEmpty ? run.Blob.Bounds : SKRect.Union(glyphs, run.Blob.Bounds);
        }

        if (glyphs.IsEmpty)
        {
            return SKRect.Empty;
        }

        // The glyphs are laid out in device-sized units, y down from the rectangle's top; the drawing moves them by less than a pixel.
        var margin = (style.OutlineWidth * scale) + 1f;
        glyphs.Inflate(margin, margin);
        var local = new SKRect(rect.XMin + (glyphs.Left / scale), rect.YMax - (glyphs.Bottom / scale), rect.XMin + (glyphs.Right / scale), rect.YMax - (glyphs.Top / scale));
        return matrix.MapRect(local);
    }

    /// <inheritdoc />
    internal override bool DrawsAlikeWhenClipped(in SKMatrix matrix) => true;

    /// <inheritdoc />
    protected internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        var rect = Transform.Rect;
        canvas.Save();
        canvas.Translate(rect.XMin, rect.YMax);
        canvas.Scale(1, -1);
        var box = new SKRect(0, 0, rect.Width, rect.Height);
        var renderer = TextServices.For(World);
        if (caret >= 0)
        {
            DrawEditing(canvas, renderer, box, context);
        }

        if (value.Length > 0)
        {
            var drawn = style with { Color = Color.ToSkia() };
            renderer.Draw(canvas, value, drawn, box, context.Alpha, context.PixelsPerUnit);
        }

        canvas.Restore();
    }

    /// <summary>Draws the selection highlight and the caret of an input field, on the first line, measured by layout.</summary>
    private void DrawEditing(SKCanvas canvas, TextRenderer renderer, SKRect box, in DrawContext context)
    {
        var full = renderer.Layout(value, style, box.Width, box.Height);
        var hasLine = full.Lines.Count > 0;
        var line = hasLine ? full.Lines[0] : default;
        var left = hasLine ? line.Left : style.HorizontalAlignment switch
        {
            TextHorizontalAlignment.Center => box.Width / 2,
            TextHorizontalAlignment.Right => box.Width,
            _ => 0,
        };
        var top = hasLine ? line.Top : (box.Height - style.FontSize) / 2;
        var height = hasLine ? line.Height : style.FontSize * 1.2f;
        float XAt(int index) => left + (index <= 0 ? 0 : renderer.Layout(value[..Math.Min(index, value.Length)], style with { Wrap = false }, Unbounded, Unbounded).PreferredWidth);
        using var paint = new SKPaint { IsAntialias = true };
        var tint = Color.ToSkia();
        if (selectionEnd > selectionStart)
        {
            paint.Color = tint.WithAlpha((byte)(70 * context.Alpha));
            canvas.DrawRect(SKRect.Create(XAt(selectionStart), top, XAt(selectionEnd) - XAt(selectionStart), height), paint);
        }

        if (caretVisible)
        {
            paint.Color = tint.WithAlpha((byte)(255 * Color.A * context.Alpha));
            canvas.DrawRect(SKRect.Create(XAt(caret) - 1, top, 2.5f, height), paint);
        }
    }

    private void SetStyle(TextStyle next)
    {
        if (style != next)
        {
            style = next;
            Touch();
        }
    }

    private static Color FromSkia(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
}
