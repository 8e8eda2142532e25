namespace Tessarine.Platform.Randomness;

/// <summary>The game's one source of chance, injected so that a seed replays a game.</summary>
public interface IRandomSource
{
    /// <summary>A uniformly drawn integer from <paramref name="min"/> up to, not including, <paramref name="maxExclusive"/>; <paramref name="min"/> itself when the two are equal.</summary>
    int NextInt(int min, int maxExclusive);

    /// <summary>A uniformly drawn number from 0 up to, not including, 1.</summary>
    float NextFloat();
}
