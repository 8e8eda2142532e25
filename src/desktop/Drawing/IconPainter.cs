using SkiaSharp;

namespace Tessarine.Desktop;

/// <summary>Paints the program's icon: a rounded violet tile holding a glossy ivory die that shows five.</summary>
internal static class IconPainter
{
    private static readonly SKColor TileLight = SKColor.Parse("#6A46C8");
    private static readonly SKColor TileDark = SKColor.Parse("#2E1D63");
    private static readonly SKColor Ivory = SKColor.Parse("#FFF6E5");
    private static readonly SKColor IvoryShade = SKColor.Parse("#E3D3B8");
    private static readonly SKColor IvoryEdge = SKColor.Parse("#BFA98A");
    private static readonly SKColor Pip = SKColor.Parse("#3B2A55");

    /// <summary>The icon at <paramref name="size"/> pixels square, with straight (not premultiplied) alpha as window systems expect.</summary>
    public static SKBitmap Paint(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 16);
        var info = new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"Could not make a {size} px icon surface.");
        Draw(surface.Canvas, size);
        surface.Canvas.Flush();

        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var image = surface.Snapshot();
        if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
        {
            bitmap.Dispose();
            throw new InvalidOperationException("Could not read the icon's pixels back.");
        }

        return bitmap;
    }

    private static void Draw(SKCanvas canvas, float size)
    {
        canvas.Clear(SKColors.Transparent);
        var u = size / 64f;

        // The violet tile, lit from the top.
        var tile = new SKRoundRect(new SKRect(2 * u, 2 * u, 62 * u, 62 * u), 14 * u);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 2 * u), new SKPoint(0, 62 * u), [TileLight, TileDark], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawRoundRect(tile, paint);
        }

        // A soft shadow under the die.
        using (var shadow = new SKPaint { Color = new SKColor(10, 4, 30, 110), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f * u) })
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(13 * u, 16 * u, 51 * u, 54 * u), 9 * u), shadow);
        }

        // The die: a darker lower edge for thickness, then the face with a gentle shade.
        using (var edge = new SKPaint { Color = IvoryEdge, IsAntialias = true })
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(13 * u, 13 * u, 51 * u, 52 * u), 9 * u), edge);
        }

        var face = new SKRoundRect(new SKRect(13 * u, 12 * u, 51 * u, 49 * u), 9 * u);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 12 * u), new SKPoint(0, 49 * u), [Ivory, IvoryShade], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawRoundRect(face, paint);
        }

        // The gloss: a pale sheen over the upper half of the face, like a boiled sweet, under the pips so that they stay crisp.
        canvas.Save();
        canvas.ClipRoundRect(face, SKClipOperation.Intersect, antialias: true);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 12 * u), new SKPoint(0, 28 * u), [new SKColor(255, 255, 255, 170), new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp))
        using (var gloss = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawOval(new SKRect(15 * u, 10 * u, 49 * u, 30 * u), gloss);
        }

        using (var shine = new SKPaint { Color = new SKColor(255, 255, 255, 230), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f * u) })
        {
            canvas.DrawOval(new SKRect(16.5f * u, 14 * u, 27 * u, 16.4f * u), shine);
        }

        canvas.Restore();

        // Five inset pips: a dark pip with a faint light rim below, as if pressed into the face.
        using var rim = new SKPaint { Color = new SKColor(255, 255, 255, 150), IsAntialias = true };
        using var pip = new SKPaint { Color = Pip, IsAntialias = true };
        var r = 3.6f * u;
        foreach (var (x, y) in new[] { (22f, 21f), (42f, 21f), (32f, 30.5f), (22f, 40f), (42f, 40f) })
        {
            canvas.DrawCircle(x * u, (y + 0.7f) * u, r, rim);
            canvas.DrawCircle(x * u, y * u, r, pip);
        }
    }
}
