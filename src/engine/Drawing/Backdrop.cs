using SkiaSharp;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Drawing;

/// <summary>What fills the whole window behind the canvas, so that the bands beside a letterboxed canvas are not bare.</summary>
public sealed class Backdrop
{
    private SKImage? painted;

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
    /// <remarks>The backdrop is painted once for each window size and copied from then on, which costs a fraction of painting it.</remarks>
    internal void Draw(SKCanvas canvas, int width, int height)
    {
        if (painted is null || painted.Width != width || painted.Height != height)
        {
            painted = Paint(width, height);
        }

        var paint = Paints.Begin();
        paint.BlendMode = SKBlendMode.Src;
        canvas.DrawImage(painted, 0, 0, Paints.Linear, paint);
    }

    private SKImage Paint(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Could not make a {width} x {height} backdrop.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        // Dithering keeps the long, dark gradients free of bands.
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };
        var window = new SKRect(0, 0, width, height);
        if (Sprite is { } sprite)
        {
            var scale = MathF.Max(width / sprite.Width, height / sprite.Height);
            var w = sprite.Width * scale;
            var h = sprite.Height * scale;
            sprite.Paint(canvas, SKRect.Create((width - w) / 2f, (height - h) / 2f, w, h), paint);
        }
        else
        {
            using var gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, height),
                [Top.ToSkia(), Bottom.ToSkia()],
                SKShaderTileMode.Clamp);
            paint.Shader = gradient;
            canvas.DrawRect(window, paint);
        }

        // The vignette fades from clear black, not Skia's clear white, which would grey the shade on its way.
        if (Vignette > 0)
        {
            var radius = MathF.Max(1f, MathF.Sqrt((width * width) + (height * height)) / 2f);
            using var vignette = SKShader.CreateRadialGradient(
                new SKPoint(width / 2f, height / 2f),
                radius,
                [Color.Clear.ToSkia(), Color.Clear.ToSkia(), Color.Black.WithAlpha(Vignette).ToSkia()],
                [0f, 0.55f, 1f],
                SKShaderTileMode.Clamp);
            paint.Shader = vignette;
            canvas.DrawRect(window, paint);
        }

        paint.Shader = null;
        return surface.Snapshot();
    }
}
