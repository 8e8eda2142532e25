namespace Tessarine.Engine.Particles;

/// <summary>A range of values from which each particle draws its own.</summary>
/// <param name="Min">The smallest value.</param>
/// <param name="Max">The largest value.</param>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A range holding only <paramref name="value"/>.</summary>
    public static FloatRange Of(float value) => new(value, value);

    /// <summary>The value at <paramref name="t"/> between <see cref="Min"/> (0) and <see cref="Max"/> (1).</summary>
    public float At(float t) => Min + ((Max - Min) * t);
}
