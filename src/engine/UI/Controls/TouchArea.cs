using SkiaSharp;

namespace Tessarine.Engine.UI;

/// <summary>A graphic that draws nothing and takes touches over its rectangle: the backdrop that closes a drop-down list, a bare list row.</summary>
internal sealed class TouchArea : Graphic
{
    /// <inheritdoc />
    protected internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
    }
}
