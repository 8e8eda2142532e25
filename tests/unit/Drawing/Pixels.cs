using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tests.Drawing;

internal static class Pixels
{
    /// <summary>Fails unless every channel of <paramref name="actual"/> is within <paramref name="tolerance"/> of <paramref name="expected"/>.</summary>
    public static void Near(string expected, SKColor actual, int tolerance = 3)
    {
        var e = Color.FromHex(expected).ToSkia();
        var close = Math.Abs(e.Red - actual.Red) <= tolerance
            && Math.Abs(e.Green - actual.Green) <= tolerance
            && Math.Abs(e.Blue - actual.Blue) <= tolerance
            && Math.Abs(e.Alpha - actual.Alpha) <= tolerance;
        Assert.True(close, $"Expected about {expected}, found #{actual.Red:X2}{actual.Green:X2}{actual.Blue:X2}{actual.Alpha:X2}.");
    }

    /// <summary>An SVG document of <paramref name="size"/> square: a <paramref name="edge"/>-coloured frame <paramref name="border"/> wide around a red middle.</summary>
    public static string FramedSvg(int size, int border, string edge = "#0000FF") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{size}' height='{size}'>" +
        $"<rect width='{size}' height='{size}' fill='{edge}'/>" +
        $"<rect x='{border}' y='{border}' width='{size - (2 * border)}' height='{size - (2 * border)}' fill='#FF0000'/></svg>";

    /// <summary>An SVG document, wider than tall, red in its upper half and blue in its lower half.</summary>
    public const string TopRedBottomBlue =
        "<svg xmlns='http://www.w3.org/2000/svg' width='80' height='40'>" +
        "<rect width='80' height='20' fill='#FF0000'/><rect y='20' width='80' height='20' fill='#0000FF'/></svg>";

    /// <summary>PNG bytes of a <paramref name="width"/> x <paramref name="height"/> image, red in its upper half and blue in its lower half.</summary>
    public static byte[] TopRedBottomBluePng(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint();
        paint.Color = SKColors.Red;
        surface.Canvas.DrawRect(0, 0, width, height / 2f, paint);
        paint.Color = SKColors.Blue;
        surface.Canvas.DrawRect(0, height / 2f, width, height / 2f, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
