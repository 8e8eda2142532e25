using SkiaSharp;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>Steps of the colour over a sprite particle's life.</summary>
    private const int TintSteps = 16;

    private SKColor[]? tintSteps;
    private TintKey tintKey;
    private ParticleAtlas? atlas;

    // What one call draws: for each particle, where in the atlas its picture is, where it goes and its colour. The arrays keep the
    // pool's length; places past the living particles are left empty.
    private SKRect[] sources = [];
    private SKRotationScaleMatrix[] places = [];
    private SKColor[] colours = [];

    /// <inheritdoc />
    protected internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        if (alive == 0)
        {
            return;
        }

        EnsureBatch();
        var tint = Color;
        var alpha = context.Alpha;
        var sprite = Sprite;
        ParticleAtlas pictures;
        float width, left, top, across;
        if (sprite is null)
        {
            // The dot is one unit across and centred on the particle.
            pictures = SoftDot.Atlas;
            (width, left, top, across) = (1f, -0.5f, -0.5f, 1f);
        }
        else
        {
            // One raster at the largest size any particle reaches; smaller ones are drawn from the sizes below it.
            var largest = MathF.Max(MathF.Max(StartSize, EndSize), 1e-3f);
            across = MathF.Max(sprite.Width, sprite.Height);
            var image = sprite.GetRaster(context.PixelsPerUnit * largest / across).Image;
            if (atlas is null || !ReferenceEquals(atlas.Source, image))
            {
                atlas = ParticleAtlas.Make(image);
            }

            pictures = atlas;
            (width, left, top) = (sprite.Width, -sprite.Pivot.X * sprite.Width, -(1f - sprite.Pivot.Y) * sprite.Height);
        }

        var steps = sprite is null ? null : TintColours(tint);
        var drawn = 0;
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            var t = p.Age / p.Lifetime;
            var size = StartSize + ((EndSize - StartSize) * t);
            SKColor colour;
            if (sprite is null)
            {
                var c = Color.Lerp(StartColor, EndColor, t) * tint;
                if (c.A * alpha <= 0f || size <= 0f)
                {
                    continue;
                }

                colour = Paints.Faded(c, alpha);
            }
            else
            {
                var a = (StartColor.A + ((EndColor.A - StartColor.A) * t)) * tint.A * alpha;
                if (a <= 0f || size <= 0f)
                {
                    continue;
                }

                var rgb = steps is null ? SKColors.White : steps[(int)MathF.Round(t * (TintSteps - 1))];
                colour = rgb.WithAlpha(Paints.AlphaOnly(a).Alpha);
            }

            // The batch is drawn with y down, as pictures are: the particle's place and turn are mirrored to match.
            var k = size / across;
            var source = pictures.Level(k * width * context.PixelsPerUnit);
            var s = k * width / source.Width;
            var turn = sprite is null ? 0f : -p.Rotation * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(turn);
            var x = (k * left * cos) - (k * top * sin);
            var y = (k * left * sin) + (k * top * cos);
            sources[drawn] = source;
            places[drawn] = new SKRotationScaleMatrix(s * cos, s * sin, p.Position.X + x, -p.Position.Y + y);
            colours[drawn] = colour;
            drawn++;
        }

        if (drawn == 0)
        {
            return;
        }

        for (var i = drawn; i < places.Length; i++)
        {
            places[i] = default;
            colours[i] = SKColors.Transparent;
        }

        using var scope = new CanvasScope(canvas);
        canvas.Scale(1, -1);
        canvas.DrawAtlas(pictures.Image, sources, places, colours, SKBlendMode.Modulate, Paints.Linear, Paints.Begin());
    }

    private void ResetDrawingCaches()
    {
        tintSteps = null;
        tintKey = default;
        atlas = null;
        sources = [];
        places = [];
        colours = [];
    }

    private void EnsureBatch()
    {
        if (places.Length != particles.Length)
        {
            sources = new SKRect[particles.Length];
            places = new SKRotationScaleMatrix[particles.Length];
            colours = new SKColor[particles.Length];
        }
    }

    /// <summary>The tints from the start colour to the end colour (times the emitter's colour), or null when no step tints at all.</summary>
    private SKColor[]? TintColours(Color tint)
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

        var steps = new SKColor[TintSteps];
        for (var i = 0; i < TintSteps; i++)
        {
            steps[i] = Color.Lerp(start, end, i / (float)(TintSteps - 1)).ToSkia();
        }

        tintSteps = steps;
        return steps;
    }

    private readonly record struct TintKey(Color Start, Color End, Color Tint);
}
