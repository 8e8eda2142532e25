using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>Scratch paints for graphics, one set per drawing thread, so that a frame makes no paint objects.</summary>
internal static class Paints
{
    [ThreadStatic]
    private static SKPaint? scratch;

    /// <summary>Linear filtering for art drawn close to its own pixel size.</summary>
    public static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Linear filtering between mipmap levels, for raster art drawn smaller than its pixels.</summary>
    public static readonly SKSamplingOptions Minified = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>This thread's scratch paint, reset to an antialiased opaque white fill.</summary>
    public static SKPaint Begin()
    {
        var paint = scratch ??= new SKPaint();
        paint.Shader = null;
        paint.ColorFilter = null;
        paint.MaskFilter = null;
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Style = SKPaintStyle.Fill;
        paint.IsAntialias = true;
        paint.Color = SKColors.White;
        return paint;
    }

    /// <summary>The colour with its alpha scaled by <paramref name="alpha"/>, as Skia's 8-bit colour.</summary>
    public static SKColor Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha).ToSkia();

    /// <summary>White with the given alpha, which is how a paint fades an image without tinting it.</summary>
    public static SKColor AlphaOnly(float alpha) => new(255, 255, 255, (byte)Math.Clamp((int)MathF.Round(alpha * 255f), 0, 255));

    /// <summary>The sampling for art whose pixels are shown at <paramref name="devicePixelsPerImagePixel"/>; mipmaps only help when shrinking.</summary>
    public static SKSamplingOptions For(float devicePixelsPerImagePixel) =>
        devicePixelsPerImagePixel < 0.95f ? Minified : Linear;
}
