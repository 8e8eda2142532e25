using SkiaSharp;

namespace Tessarine.Engine.Particles;

/// <summary>A round dot that fades smoothly to its edge, as coverage only, so that a paint's colour tints it with no extra objects.</summary>
internal static class SoftDot
{
    /// <summary>The dot's side in pixels; large enough for big sparks, small enough to cost nothing.</summary>
    public const int Side = 64;

    /// <summary>The dot: an alpha-only image, whose paint colour becomes its colour.</summary>
    public static readonly SKImage Image = Make();

    /// <summary>The dot at its sizes, alpha-only as the dot is.</summary>
    public static readonly ParticleAtlas Atlas = ParticleAtlas.Make(Image);

    private static SKImage Make()
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul);
        var pixels = new byte[Side * Side];
        const float half = Side / 2f;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var d = MathF.Min(1f, (dx * dx) + (dy * dy));
                var a = (1f - d) * (1f - d);
                pixels[(y * Side) + x] = (byte)MathF.Round(a * 255f);
            }
        }

        return SKImage.FromPixelCopy(info, pixels, Side)
            ?? throw new InvalidOperationException("Could not make the particle dot.");
    }
}
