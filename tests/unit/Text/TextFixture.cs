using SkiaSharp;
using Tessarine.Engine.Text;

namespace Tessarine.Tests.Text;

/// <summary>One font library and renderer for all text tests: faces load once per run, as in the game.</summary>
public sealed class TextFixture : IDisposable
{
    public TextFixture()
    {
        Fonts = new FontLibrary("EN", message => Log.Add(message));
        Renderer = new TextRenderer(Fonts);
    }

    public List<string> Log { get; } = [];

    public FontLibrary Fonts { get; }

    public TextRenderer Renderer { get; }

    /// <summary>Draws a text on a transparent bitmap of the rectangle's size and returns the bitmap.</summary>
    public SKBitmap Render(string text, TextStyle style, int width, int height, float scale = 1)
    {
        var bitmap = new SKBitmap(new SKImageInfo((int)(width * scale), (int)(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        Renderer.Draw(canvas, text, style, new SKRect(0, 0, width, height), 1, scale);
        return bitmap;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Fonts.Dispose();
    }
}
