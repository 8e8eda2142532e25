/*
 * Draws the emitter's living particles and works out the box that holds them. Both methods read
 * the first `alive` entries of the pool that `Emit` and `Step` maintain, and both derive size from
 * age over lifetime, so a change to sizing or pivot in one must be matched in the other. `Draw`
 * takes the soft dot or a sprite raster as a row of sizes, then copies from the level that suits
 * each particle. Sprite tints come from `TintColours`, which keeps its result until a colour
 * changes.
 */
using SkiaSharp;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>Steps of the colour over a sprite particle's life.</summary>
    private const int TintSteps = 16;

    /// <summary>
    /// Null means not worked out yet, while an empty array records that no tint is needed, so that
    /// answer is cached too.
    /// </summary>
    private SKColor[]? tintSteps;
    private TintKey tintKey;

    /// <inheritdoc />
    /// <remarks>The box round every living particle, wide enough for any turn of its picture about its place.</remarks>
    internal override SKRect? DrawnBounds(in SKMatrix matrix, in DrawContext context)
    {
        if (alive == 0)
        {
            return SKRect.Empty;
        }

        var sprite = Sprite;
        float across, reach;
        if (sprite is null)
        {
            (across, reach) = (1f, 1f);
        }
        else
        {
            across = MathF.Max(MathF.Max(sprite.Width, sprite.Height), 1e-3f);
            var left = -sprite.Pivot.X * sprite.Width;
            var top = -(1f - sprite.Pivot.Y) * sprite.Height;
            // The longest sideways and vertical distances from the pivot are added, which is never
            // less than the distance to the farthest corner. A centred 10 by 20 sprite gives 5 +
            // 10 = 15, against a true 11.2.
            reach = MathF.Max(MathF.Abs(left), MathF.Abs(left + sprite.Width)) + MathF.Max(MathF.Abs(top), MathF.Abs(top + sprite.Height));
        }

        var (xMin, yMin, xMax, yMax) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            // `Emit` keeps lifetimes at 1e-3 or more, so this never divides by zero.
            var size = StartSize + ((EndSize - StartSize) * (p.Age / p.Lifetime));
            var r = MathF.Abs(size / across) * reach;
            xMin = MathF.Min(xMin, p.Position.X - r);
            xMax = MathF.Max(xMax, p.Position.X + r);
            yMin = MathF.Min(yMin, p.Position.Y - r);
            yMax = MathF.Max(yMax, p.Position.Y + r);
        }

        // One infinite or NaN coordinate makes the sum non-finite, so a single test covers all
        // four sides.
        return float.IsFinite(xMin + yMin + xMax + yMax) ? matrix.MapRect(new SKRect(xMin, yMin, xMax, yMax)) : null;
    }

    /// <inheritdoc />
    internal override bool DrawsAlikeWhenClipped(in SKMatrix matrix) => true;

    /// <inheritdoc />
    protected internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        if (alive == 0)
        {
            return;
        }

        var tint = Color;
        var alpha = context.Alpha;
        var sprite = Sprite;
        ParticleAtlas pictures;
        float width, height, left, top, across;
        if (sprite is null)
        {
            // The dot is one unit across and centred on the particle.
            pictures = SoftDot.Atlas;
            (width, height, left, top, across) = (1f, 1f, -0.5f, -0.5f, 1f);
        }
        else
        {
            // One raster at the largest size any particle reaches; smaller ones are drawn from the sizes below it.
            var largest = MathF.Max(MathF.Max(StartSize, EndSize), 1e-3f);
            across = MathF.Max(sprite.Width, sprite.Height);
            // Pivot y counts up from the bottom but the picture is laid out downwards, so a pivot
            // y of 0 puts the top a full height above the particle.
            pictures = ParticleAtlas.For(sprite.GetRaster(context.PixelsPerUnit * largest / across).Image);
            (width, height, left, top) = (sprite.Width, sprite.Height, -sprite.Pivot.X * sprite.Width, -(1f - sprite.Pivot.Y) * sprite.Height);
        }

        var steps = sprite is null ? null : TintColours(tint);
        var paint = Paints.Begin();
        using var scope = new CanvasScope(canvas);

        // Drawn with y down, as pictures are: each particle's place and turn are mirrored to match.
        canvas.Scale(1, -1);
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            var t = p.Age / p.Lifetime;
            var size = StartSize + ((EndSize - StartSize) * t);
            SKImage image;
            if (sprite is null)
            {
                var c = Color.Lerp(StartColor, EndColor, t) * tint;
                if (c.A * alpha <= 0f || size <= 0f)
                {
                    continue;
                }

                image = pictures.Image;
                paint.Color = Paints.Faded(c, alpha);
            }
            else
            {
                // Alpha is left out of the tint steps and applied through the paint, so fading
                // stays smooth while colour moves in steps.
                var a = (StartColor.A + ((EndColor.A - StartColor.A) * t)) * tint.A * alpha;
                if (a <= 0f || size <= 0f)
                {
                    continue;
                }

                // `Step` removes a particle once its age reaches its lifetime, so t stays below 1
                // and the index within 0 to 15; t = 0.25 gives 3.75, hence step 4.
                image = pictures.Tinted(steps is null ? SKColors.White : steps[(int)MathF.Round(t * (TintSteps - 1))]);
                paint.Color = Paints.AlphaOnly(a);
            }

            var k = size / across;
            // The level is chosen by width in pixels: size 12 for a sprite 24 units square gives k
            // = 0.5, and at 2 pixels per unit asks for 24.
            var source = pictures.Level(k * width * context.PixelsPerUnit);
            var dst = SKRect.Create(k * left, k * top, k * width, k * height);
            if (sprite is null || p.Rotation == 0f)
            {
                // Unturned, as most particles are: no matrix to change, which keeps Skia on its cheaper path.
                dst.Offset(p.Position.X, -p.Position.Y);
                canvas.DrawImage(image, source, dst, Paints.Linear, paint);
                continue;
            }

            canvas.Save();
            canvas.Translate(p.Position.X, -p.Position.Y);
            // Mirroring y reverses the sense of a turn, so the counter-clockwise angle is negated.
            canvas.RotateDegrees(-p.Rotation);
            canvas.DrawImage(image, source, dst, Paints.Linear, paint);
            canvas.Restore();
        }
    }

    private void ResetDrawingCaches()
    {
        tintSteps = null;
        tintKey = default;
    }

    /// <summary>The tints from the start colour to the end colour (times the emitter's colour), or null when no step tints at all.</summary>
    private SKColor[]? TintColours(Color tint)
    {
        // Alpha is forced to 1 so that fading the emitter does not rebuild the steps.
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

        var steps = new SKColor[TintSteps];
        for (var i = 0; i < TintSteps; i++)
        {
            // Dividing by 15 makes the first step exactly the start colour and the last exactly
            // the end.
            steps[i] = Color.Lerp(start, end, i / (float)(TintSteps - 1)).ToSkia();
        }

        tintSteps = steps;
        return steps;
    }

    private readonly record struct TintKey(Color Start, Color End, Color Tint);
}
