using System.Runtime.CompilerServices;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Particles;

/// <summary>
/// A particle's picture at a row of ever smaller sizes side by side in one image, so that each particle is drawn from the size
/// just above its own: shrinking by less than a step needs no mipmaps, which Skia would otherwise blend two levels of for every
/// particle. The row is also kept multiplied by each tint it is drawn in, since a tint filter on every particle costs many times
/// the copy. Rows are shared by every emitter that draws the same picture.
/// </summary>
internal sealed class ParticleAtlas
{
    private static readonly ConditionalWeakTable<SKImage, ParticleAtlas> Shared = [];

    /// <summary>Each size is this fraction of the one before.</summary>
    private const float Step = 0.8f;

    /// <summary>The smallest size made, in pixels across; smaller particles are drawn down from it.</summary>
    private const int SmallestSide = 4;

    /// <summary>Clear pixels round each size, so that filtering never reaches into its neighbour.</summary>
    private const int Gap = 2;

    private readonly SKRect[] levels;
    private readonly Lock gate = new();
    private readonly Dictionary<SKColor, SKImage> tinted = [];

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

    /// <summary>The sizes of <paramref name="source"/>, made on first use.</summary>
    public static ParticleAtlas For(SKImage source) => Shared.GetValue(source, Make);

    /// <summary>The row multiplied by the opaque colour <paramref name="rgb"/>, made once for each colour.</summary>
    public SKImage Tinted(SKColor rgb)
    {
        if (rgb == SKColors.White)
        {
            return Image;
        }

        lock (gate)
        {
            if (!tinted.TryGetValue(rgb, out var image))
            {
                var info = new SKImageInfo(Image.Width, Image.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
                using var surface = SKSurface.Create(info)
                    ?? throw new InvalidOperationException($"Could not make a {info.Width} x {info.Height} tinted particle atlas.");
                using var filter = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
                surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default, paint);
                image = surface.Snapshot();
                tinted[rgb] = image;
            }

            return image;
        }
    }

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
        // An alpha-only picture stays alpha-only, so that a paint's colour tints it.
        var type = source.ColorType == SKColorType.Alpha8 ? SKColorType.Alpha8 : SKImageInfo.PlatformColorType;
        var info = new SKImageInfo(width, source.Height + (2 * Gap), type, SKAlphaType.Premul);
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
