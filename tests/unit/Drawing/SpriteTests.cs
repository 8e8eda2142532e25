using System.Text;
using SkiaSharp;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Drawing;

public sealed class SpriteTests
{
    [Theory]
    [InlineData("svg", "not a document")]
    [InlineData("svg", "<svg xmlns='http://www.w3.org/2000/svg'><rect width='10' height='10'/>")]
    [InlineData("png", "")]
    [InlineData("png", "\u0089PNG but cut short")]
    public void Art_that_cannot_be_read_is_refused_with_a_format_error(string kind, string content)
    {
        var error = Assert.Throws<FormatException>(() => kind == "svg"
            ? Sprite.FromSvg("broken", content)
            : Sprite.FromEncoded("broken", Encoding.Latin1.GetBytes(content)));
        Assert.Contains("'broken'", error.Message);
    }

    [Fact]
    public void A_sprite_with_another_border_is_another_sprite_over_the_same_art()
    {
        var plain = Sprite.FromSvg("panel", Pixels.FramedSvg(64, 16));
        var sliced = plain.WithBorder(SpriteBorder.All(16));

        Assert.NotSame(plain, sliced);
        Assert.NotEqual(plain, sliced);
        Assert.Equal(plain.Size, sliced.Size);
        Assert.True(plain.Border.IsEmpty);
        Assert.Equal(16, sliced.Border.Left);

        plain.GetRaster(1f);
        sliced.GetRaster(1f);
        Assert.Equal(1, sliced.Rasterisations);
    }

    [Fact]
    public void Each_world_makes_the_art_at_the_size_it_shows_it_whatever_size_another_world_showed_it_at_first()
    {
        // One sprite, as the process-wide resources share it between the games of a test run.
        var shared = Sprite.FromSvg("shared", Pixels.FramedSvg(64, 8));
        using (new Tessarine.Engine.World())
        {
            Assert.Equal(61f / 64f, shared.GetRaster(0.95f).Scale.X);
        }

        using var second = new Tessarine.Engine.World();
        var raster = shared.GetRaster(1f);

        Assert.Equal(1f, raster.Scale.X);
        Assert.Equal(64, raster.Image.Width);
        Assert.Same(raster.Image, shared.GetRaster(1.02f).Image);
    }

    [Theory]
    [InlineData(3f)] // made at the size it shows, and copied pixel for pixel
    [InlineData(47.3f)] // shown past the largest raster: the capped raster is filtered up as it is drawn, at three scales
    [InlineData(52f)]
    [InlineData(61.7f)]
    public void A_part_of_vector_art_draws_the_very_pixels_its_whole_raster_would(float pixelsPerUnit)
    {
        // Rings and a slanted line: antialiased edges everywhere, so that any shift or cut shows.
        var rings = string.Concat(Enumerable.Range(1, 12).Select(i => $"<circle cx='55' cy='45' r='{i * 3.7f}' fill='none' stroke='#{(i * 0x15) % 256:X2}40C0' stroke-width='1.3'/>"));
        var art = Sprite.FromSvg("rings", $"<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>{rings}<line x1='3' y1='97' x2='96' y2='7' stroke='#208030' stroke-width='0.7'/></svg>");
        var wanted = new SKRect(0.4f, 0.3f, 0.7f, 0.6f);

        var whole = art.GetRaster(pixelsPerUnit);
        var cut = art.GetRasterPart(pixelsPerUnit, SKColors.White, wanted, out var part);

        // The part holds the whole raster's own pixels.
        Assert.False(part.IsWhole);
        Assert.Equal(new SKSizeI(whole.Image.Width, whole.Image.Height), part.Whole);
        Assert.Equal(new SKSizeI(part.Crop.Width, part.Crop.Height), new SKSizeI(cut.Image.Width, cut.Image.Height));
        using (var all = SKBitmap.FromImage(whole.Image))
        using (var some = SKBitmap.FromImage(cut.Image))
        {
            for (var y = 0; y < part.Crop.Height; y++)
            {
                for (var x = 0; x < part.Crop.Width; x++)
                {
                    Assert.Equal(all.GetPixel(part.Crop.Left + x, part.Crop.Top + y), some.GetPixel(x, y));
                }
            }
        }

        // Drawn where the wanted part lands in a small window, at a fraction of a pixel, both give the same device pixels.
        const int Side = 400;
        var shownAt = new Rect(0, 0, 100, 100);
        var moveX = (Side / 2f) - (pixelsPerUnit * 100 * 0.55f) + 0.37f;
        var moveY = (Side / 2f) + (pixelsPerUnit * 100 * 0.55f) + 0.61f;
        byte[] Draw(SKImage image, RasterPart drawnPart)
        {
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul))!;
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(moveX, moveY);
            surface.Canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
            using var paint = new SKPaint { IsAntialias = true };
            PixelGrid.DrawUpright(surface.Canvas, image, drawnPart, shownAt, pixelsPerUnit, paint);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }

        // Compared over the wanted part as it lands, which at the smaller scale is less than the window.
        var fromWhole = Draw(whole.Image, RasterPart.All(whole.Image.Width, whole.Image.Height));
        var fromPart = Draw(cut.Image, part);
        var scale = pixelsPerUnit * 100;
        var left = Math.Max(0, (int)MathF.Ceiling(moveX + (scale * wanted.Left)));
        var right = Math.Min(Side, (int)MathF.Floor(moveX + (scale * wanted.Right)));
        var top = Math.Max(0, (int)MathF.Ceiling(moveY - scale + (scale * wanted.Top)));
        var bottom = Math.Min(Side, (int)MathF.Floor(moveY - scale + (scale * wanted.Bottom)));
        Assert.True(right - left > 60 && bottom - top > 60);
        Assert.Contains(fromWhole, b => b != 0);
        for (var y = top; y < bottom; y++)
        {
            var row = fromWhole.AsSpan((y * Side * 4) + (left * 4), (right - left) * 4);
            Assert.True(row.SequenceEqual(fromPart.AsSpan((y * Side * 4) + (left * 4), (right - left) * 4)), $"row {y} differs");
        }
    }
}
