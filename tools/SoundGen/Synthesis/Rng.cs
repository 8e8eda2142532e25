namespace Tessarine.SoundGen.Synthesis;

/// <summary>A small seeded generator (xorshift64*), so that every run writes the same bytes on every machine.</summary>
internal sealed class Rng
{
    private ulong state;

    public Rng(ulong seed)
    {
        state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;
    }

    /// <summary>A seed made from a clip's name, so clips do not share their noise.</summary>
    public static Rng For(string name)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 1099511628211UL;
        }

        return new Rng(hash);
    }

    /// <summary>A value from 0 (inclusive) to 1 (exclusive).</summary>
    public double Next()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return ((state * 2685821657736338717UL) >> 11) * (1.0 / (1UL << 53));
    }

    /// <summary>A value from -1 to 1.</summary>
    public double Signed() => (Next() * 2) - 1;

    public double Range(double low, double high) => low + ((high - low) * Next());

    public int Pick(int count) => (int)(Next() * count);
}
