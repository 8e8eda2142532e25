namespace Tessarine.Frame;

/// <summary>The long-screen flags of a screen's shape.</summary>
/// <param name="IsExtraTall">The longer side is more than 1.8 times the shorter.</param>
/// <param name="IsLong">The longer side is at least 2.0 times the shorter.</param>
/// <param name="IsExtraLong">The longer side is at least 2.1 times the shorter.</param>
public readonly record struct AspectFlags(bool IsExtraTall, bool IsLong, bool IsExtraLong)
{
    /// <summary>The flags of a screen of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public static AspectFlags Of(int width, int height)
    {
        // The ratio is taken in single precision and only widened for the last test, so that a 1080 x 2268 screen, whose
        // single-precision ratio lies just under the double 2.1, does not count as extra long.
        float longer = Math.Max(width, height);
        float shorter = Math.Max(1, Math.Min(width, height));
        var aspect = longer / shorter;
        return new AspectFlags(aspect > 1.8f, aspect >= 2.0f, (double)aspect >= 2.1);
    }
}
