using SkiaSharp;

namespace Tessarine.Engine.Text;

/// <summary>
/// Lays text out and draws it onto a canvas in y-down pixel space: the entry point of the text service for widgets.
/// Text is shaped for the device scale, so that it stays sharp on a canvas that the caller has scaled to device
/// pixels, and drawing an unchanged text allocates nothing. Used from the frame thread only.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Creates a renderer that draws with the given faces and keeps up to the given number of layouts.</summary>
    public TextRenderer(FontLibrary fonts, int cacheCapacity = TextLayoutCache.DefaultCapacity)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        Fonts = fonts;
        Cache = new TextLayoutCache(fonts, cacheCapacity);
    }

    /// <summary>The faces text is drawn with.</summary>
    public FontLibrary Fonts { get; }

    /// <summary>The layouts kept for reuse.</summary>
    public TextLayoutCache Cache { get; }

    /// <summary>Lays a text out in a rectangle of the given size, so that callers can read its lines and the size it wants.</summary>
    public TextLayout Layout(string text, in TextStyle style, float width, float height, float scale = 1)
        => Cache.Get(text, style, width, height, scale);

    /// <summary>
    /// Draws a text in a rectangle of the canvas, its outline under its letters, with every colour's alpha multiplied
    /// by <paramref name="alpha"/>; <paramref name="scale"/> is the number of device pixels per canvas unit.
    /// </summary>
    public void Draw(SKCanvas canvas, string text, in TextStyle style, SKRect rect, float alpha = 1, float scale = 1)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var layout = Cache.Get(text, style, rect.Width, rect.Height, scale);
        if (!(alpha > 0) || layout.Runs.Length == 0)
        {
            return;
        }

        alpha = Math.Min(alpha, 1);
        var saved = canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(1 / scale);
        SnapToDevicePixel(canvas);
        if (style.OutlineWidth > 0 && style.OutlineColor.Alpha > 0)
        {
            // The stroke straddles the glyph edge; its inner half is covered by the letters drawn over it.
            stroke.StrokeWidth = style.OutlineWidth * 2 * scale;
            stroke.Color = Faded(style.OutlineColor, alpha);
            foreach (var run in layout.Runs)
            {
                canvas.DrawText(run.Blob, 0, 0, stroke);
            }
        }

        foreach (var run in layout.Runs)
        {
            fill.Color = Faded(run.Color ?? style.Color, alpha);
            canvas.DrawText(run.Blob, 0, 0, fill);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Drops the cached layouts and the paints.</summary>
    public void Dispose()
    {
        Cache.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }

    private static SKColor Faded(SKColor color, float alpha) => color.WithAlpha((byte)MathF.Round(color.Alpha * alpha));

    /// <summary>Moves the origin onto a whole device pixel when the canvas is only scaled and moved.</summary>
    private static void SnapToDevicePixel(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0
            || matrix.ScaleX == 0 || matrix.ScaleY == 0)
        {
            return;
        }

        canvas.Translate(
            (MathF.Round(matrix.TransX) - matrix.TransX) / matrix.ScaleX,
            (MathF.Round(matrix.TransY) - matrix.TransY) / matrix.ScaleY);
    }
}
