using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Particles;

/// <summary>
/// A particle's picture at a row of ever smaller sizes side by side in one image, so that every particle of an emitter is drawn
/// in one call, each from the size just above its own: shrinking by less than a step needs no mipmaps, which Skia would
/// otherwise blend two levels of for every particle.
/// </summary>
internal sealed class ParticleAtlas
{
    /// <summary>Each size is this fraction of the one before.</summary>
    private const float Step = 0.8f;

    /// <summary>The smallest size made, in pixels across; smaller particles are drawn down from it.</summary>
    private const int SmallestSide = 4;

    /// <summary>Clear pixels round each size, so that filtering never reaches into its neighbour.</summary>
    private const int Gap = 2;

    private readonly SKRect[] levels;

    private ParticleAtlas(SKImage source, SKImage image, SKRect[] levels)
    {
        Source = source;
        Image = image;
        this.levels = levels;
    }

    /// <summary>The picture the sizes were made from, which is also the largest of them.</summary>
    public SKImage Source { get; }

    /// <summary>The image holding every size.</summary>
    public SKImage Image { get; }

    /// <summary>Makes the sizes of <paramref name="source"/>, the largest being the image itself, pixel for pixel.</summary>
    public static ParticleAtlas Make(SKImage source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var sizes = new List<SKSizeI>();
        var scale = 1f;
        while (true)
        {
            var w = Math.Max(1, (int)MathF.Round(source.Width * scale));
            var h = Math.Max(1, (int)MathF.Round(source.Height * scale));
            sizes.Add(new SKSizeI(w, h));
            if (Math.Max(w, h) <= SmallestSide)
            {
                break;
            }

            scale *= Step;
        }

        var width = Gap + sizes.Sum(s => s.Width + Gap);
        var info = new SKImageInfo(width, source.Height + (2 * Gap), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"Could not make a {info.Width} x {info.Height} particle atlas.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        var levels = new SKRect[sizes.Count];
        var x = Gap;
        for (var i = 0; i < sizes.Count; i++)
        {
            levels[i] = SKRect.Create(x, Gap, sizes[i].Width, sizes[i].Height);
            canvas.DrawImage(source, levels[i], i == 0 ? Paints.Linear : Paints.Minified, paint);
            x += sizes[i].Width + Gap;
        }

        return new ParticleAtlas(source, surface.Snapshot(), levels);
    }

    /// <summary>The smallest size at least <paramref name="pixelsAcross"/> wide, or the largest when none is.</summary>
    public SKRect Level(float pixelsAcross)
    {
        for (var i = levels.Length - 1; i > 0; i--)
        {
            if (levels[i].Width >= pixelsAcross)
            {
                return levels[i];
            }
        }

        return levels[0];
    }
}
