using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Desktop;

/// <summary>Fills the whole window with the default theme's backdrop: indigo at the top to violet at the bottom, under a soft vignette.</summary>
public sealed class BackdropDrawer : ISceneDrawer
{
    private static readonly SKColor Top = SKColor.Parse("#1B1740");
    private static readonly SKColor Bottom = SKColor.Parse("#3A2470");

    /// <inheritdoc />
    public void Draw(SKCanvas canvas, Viewport viewport, World world)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        Fill(canvas, viewport.PixelWidth, viewport.PixelHeight);
    }

    /// <summary>Paints the backdrop over a <paramref name="width"/> by <paramref name="height"/> pixel area.</summary>
    public static void Fill(SKCanvas canvas, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var area = new SKRect(0, 0, width, height);
        using (var gradient = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [Top, Bottom], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = gradient, IsDither = true })
        {
            canvas.DrawRect(area, paint);
        }

        // The vignette darkens towards the corners; the middle, where the board sits, stays untouched. Its clear stops are
        // clear black: a clear white would grey the shade as the gradient blends towards it.
        var clear = new SKColor(0, 0, 0, 0);
        var radius = MathF.Sqrt((width * width) + (height * height)) / 2f;
        using var shade = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height / 2f),
            Math.Max(1f, radius),
            [clear, clear, new SKColor(0, 0, 0, 96)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var vignette = new SKPaint { Shader = shade, IsDither = true };
        canvas.DrawRect(area, vignette);
    }
}
