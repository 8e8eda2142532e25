using SkiaSharp;

namespace Tessarine.Tests.Kit;

internal static class Png
{
    /// <summary>Writes <paramref name="image"/> to <paramref name="file"/> as a PNG, for a person to look at.</summary>
    public static void Write(SKImage image, string file)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }
}
