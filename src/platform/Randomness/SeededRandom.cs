using System.Security.Cryptography;

namespace Tessarine.Platform.Randomness;

/// <summary>A random source that gives the same draws for the same seed.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random random;

    public SeededRandom(int seed)
    {
        Seed = seed;
        random = new Random(seed);
    }

    /// <summary>The seed this source started from, worth logging so that a run can be replayed.</summary>
    public int Seed { get; }

    /// <summary>A source with a seed drawn from the operating system, for an ordinary run.</summary>
    public static SeededRandom WithFreshSeed() => new(RandomNumberGenerator.GetInt32(int.MaxValue));

    public int NextInt(int min, int maxExclusive)
    {
        if (maxExclusive < min)
        {
            throw new ArgumentOutOfRangeException(
                nameof(maxExclusive),
                $"NextInt({min}, {maxExclusive}): the upper bound is below the lower bound; pass the smaller number first.");
        }

        return random.Next(min, maxExclusive);
    }

    public float NextFloat() => random.NextSingle();
}
