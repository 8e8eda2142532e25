using Tessarine.Engine.Drawing;

namespace Tessarine.Kit;

/// <summary>How well one colour reads on another, measured as the ratio of their relative luminances (1 to 21).</summary>
public static class Contrast
{
    /// <summary>The contrast that body text needs against what is behind it.</summary>
    public const double BodyText = 4.5;

    /// <summary>The ratio between <paramref name="a"/> and <paramref name="b"/>, ignoring alpha; the order does not matter.</summary>
    public static double Ratio(Color a, Color b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>The relative luminance of a colour: its channels made linear and weighted by how bright the eye sees them.</summary>
    public static double Luminance(Color c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    private static double Linear(float channel)
    {
        double v = Math.Clamp(channel, 0f, 1f);
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }
}
