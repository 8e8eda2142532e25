using SkiaSharp;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Drawing;

/// <summary>What fills the whole window behind the canvas, so that the bands beside a letterboxed canvas are not bare.</summary>
public sealed class Backdrop
{
    private SKShader? gradient;
    private SKShader? vignette;
    private int shaderWidth;
    private int shaderHeight;

    private Backdrop(Color top, Color bottom, float vignetteStrength, Sprite? sprite)
    {
        Top = top;
        Bottom = bottom;
        Vignette = Math.Clamp(vignetteStrength, 0f, 1f);
        Sprite = sprite;
    }

    /// <summary>The colour at the top of the window.</summary>
    public Color Top { get; }

    /// <summary>The colour at the bottom of the window.</summary>
    public Color Bottom { get; }

    /// <summary>How dark the corners get, from 0 (not at all) to 1 (black).</summary>
    public float Vignette { get; }

    /// <summary>The picture that covers the window, or null for the gradient.</summary>
    public Sprite? Sprite { get; }

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> over the whole window, with an optional darkening of the corners.</summary>
    public static Backdrop Gradient(Color top, Color bottom, float vignette = 0f) => new(top, bottom, vignette, null);

    /// <summary>A picture scaled to cover the whole window, centred, its overflow cut off.</summary>
    public static Backdrop Cover(Sprite sprite, float vignette = 0f) =>
        new(Color.Black, Color.Black, vignette, sprite ?? throw new ArgumentNullException(nameof(sprite)));

    /// <summary>Fills a window of <paramref name="width"/> x <paramref name="height"/> device pixels; the canvas must have no matrix.</summary>
    internal void Draw(SKCanvas canvas, int width, int height)
    {
        if (width != shaderWidth || height != shaderHeight || (gradient is null && Sprite is null))
        {
            MakeShaders(width, height);
        }

        var paint = Paints.Begin();
        var window = new SKRect(0, 0, width, height);
        if (Sprite is { } sprite)
        {
            var scale = MathF.Max(width / sprite.Width, height / sprite.Height);
            var raster = sprite.GetRaster(scale);
            var w = sprite.Width * scale;
            var h = sprite.Height * scale;
            var dst = SKRect.Create((width - w) / 2f, (height - h) / 2f, w, h);
            canvas.DrawImage(raster.Image, dst, Paints.For(w / raster.Image.Width), paint);
        }
        else
        {
            paint.Shader = gradient;
            canvas.DrawRect(window, paint);
        }

        if (vignette is not null)
        {
            paint.Shader = vignette;
            canvas.DrawRect(window, paint);
        }

        paint.Shader = null;
    }

    private void MakeShaders(int width, int height)
    {
        shaderWidth = width;
        shaderHeight = height;
        if (Sprite is null)
        {
            gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, height),
                [Top.ToSkia(), Bottom.ToSkia()],
                SKShaderTileMode.Clamp);
        }

        if (Vignette > 0)
        {
            var radius = MathF.Sqrt((width * width) + (height * height)) / 2f;
            var edge = Color.Black.WithAlpha(Vignette).ToSkia();
            vignette = SKShader.CreateRadialGradient(
                new SKPoint(width / 2f, height / 2f),
                MathF.Max(1f, radius),
                [SKColors.Transparent, SKColors.Transparent, edge],
                [0f, 0.55f, 1f],
                SKShaderTileMode.Clamp);
        }
    }
}
