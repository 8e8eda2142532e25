using SkiaSharp;

namespace Tessarine.Engine.UI;

/// <summary>What a graphic needs to know while it draws.</summary>
/// <param name="Alpha">The product of the alphas of the canvas groups above the graphic.</param>
/// <param name="PixelsPerUnit">Device pixels per canvas unit at the graphic, its scales included, for drawing sharp art.</param>
/// <param name="Time">Game time in seconds, for animated effects.</param>
public readonly record struct DrawContext(float Alpha, float PixelsPerUnit, double Time)
{
    /// <summary>The pixels of the frame buffer being drawn, when it is the window's frame that turned copies were made ahead for.</summary>
    internal SKPixmap? Target { get; init; }

    /// <summary>
    /// The device pixels the graphic's mask and the window leave it, when the drawer clips the canvas further to draw only part
    /// of it; null when the canvas's clip is those pixels. What the graphic works out from its visible area comes from these.
    /// </summary>
    internal SKRectI? Visible { get; init; }
}
