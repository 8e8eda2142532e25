using SkiaSharp;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>Steps of the colour over a sprite particle's life; a tint filter per step keeps drawing free of new objects.</summary>
    private const int TintSteps = 16;

    private SKColorFilter?[]? tintSteps;
    private TintKey tintKey;

    /// <inheritdoc />
    protected internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        if (alive == 0)
        {
            return;
        }

        var tint = Color;
        var alpha = context.Alpha;
        var paint = Paints.Begin();
        var sprite = Sprite;
        if (sprite is null)
        {
            var dot = SoftDot.Image;
            for (var i = 0; i < alive; i++)
            {
                ref var p = ref particles[i];
                var t = p.Age / p.Lifetime;
                var colour = Color.Lerp(StartColor, EndColor, t) * tint;
                var size = StartSize + ((EndSize - StartSize) * t);
                if (colour.A * alpha <= 0f || size <= 0f)
                {
                    continue;
                }

                paint.Color = Paints.Faded(colour, alpha);
                var half = size / 2f;
                var dst = new SKRect(p.Position.X - half, p.Position.Y - half, p.Position.X + half, p.Position.Y + half);
                canvas.DrawImage(dot, dst, Paints.For(context.PixelsPerUnit * size / SoftDot.Side), paint);
            }

            return;
        }

        // One raster at the largest size any particle reaches; smaller ones are drawn down from it.
        var largest = MathF.Max(MathF.Max(StartSize, EndSize), 1e-3f);
        var across = MathF.Max(sprite.Width, sprite.Height);
        var raster = sprite.GetRaster(context.PixelsPerUnit * largest / across);
        var image = raster.Image;
        var filters = TintFilters(tint);
        var left = -sprite.Pivot.X * sprite.Width;
        var top = -(1f - sprite.Pivot.Y) * sprite.Height;
        var dstInSprite = new SKRect(left, top, left + sprite.Width, top + sprite.Height);
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            var t = p.Age / p.Lifetime;
            var size = StartSize + ((EndSize - StartSize) * t);
            var a = (StartColor.A + ((EndColor.A - StartColor.A) * t)) * tint.A * alpha;
            if (a <= 0f || size <= 0f)
            {
                continue;
            }

            paint.Color = Paints.AlphaOnly(a);
            paint.ColorFilter = filters?[(int)MathF.Round(t * (TintSteps - 1))];
            var k = size / across;
            using var scope = new CanvasScope(canvas);
            canvas.Translate(p.Position.X, p.Position.Y);
            canvas.RotateDegrees(p.Rotation);

            // The sprite's own space is y-down, so the particle's is flipped about its centre.
            canvas.Scale(k, -k);
            canvas.DrawImage(image, dstInSprite, Paints.For(context.PixelsPerUnit * size / image.Width), paint);
        }
    }

    private void ResetDrawingCaches()
    {
        tintSteps = null;
        tintKey = default;
    }

    /// <summary>The tint filters from the start colour to the end colour (times the emitter's colour), or null when no step tints at all.</summary>
    private SKColorFilter?[]? TintFilters(Color tint)
    {
        var key = new TintKey(StartColor.WithAlpha(1f), EndColor.WithAlpha(1f), tint.WithAlpha(1f));
        if (key == tintKey && tintSteps is not null)
        {
            return tintSteps.Length == 0 ? null : tintSteps;
        }

        tintKey = key;
        var white = SKColors.White;
        var start = key.Start * key.Tint;
        var end = key.End * key.Tint;
        if (start.ToSkia() == white && end.ToSkia() == white)
        {
            tintSteps = [];
            return null;
        }

        var steps = new SKColorFilter?[TintSteps];
        for (var i = 0; i < TintSteps; i++)
        {
            var rgb = Color.Lerp(start, end, i / (float)(TintSteps - 1)).ToSkia();
            steps[i] = rgb == white ? null : SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
        }

        tintSteps = steps;
        return steps;
    }

    private readonly record struct TintKey(Color Start, Color End, Color Tint);
}
