using SkiaSharp;

namespace Tessarine.Engine.UI;

/// <summary>A graphic that draws nothing and takes touches over its rectangle: the backdrop that closes a drop-down list, a bare list row.</summary>
internal sealed class TouchArea : Graphic
{
    /// <inheritdoc />
    internal override SKRect? DrawnBounds(in SKMatrix matrix, in DrawContext context) => SKRect.Empty;

    /// <inheritdoc />
    internal override bool DrawsAlikeWhenClipped(in SKMatrix matrix) => true;

    /// <inheritdoc />
    protected internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
    }
}
