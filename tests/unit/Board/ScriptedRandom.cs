using Tessarine.Platform.Randomness;

namespace Tessarine.Tests.Board;

/// <summary>A random source that gives the draws it is told, in order, and fails a draw outside its range.</summary>
internal sealed class ScriptedRandom(params int[] draws) : IRandomSource
{
    private readonly Queue<int> draws = new(draws);

    public int Left => draws.Count;

    public int NextInt(int min, int maxExclusive)
    {
        if (!draws.TryDequeue(out var draw))
        {
            throw new InvalidOperationException($"An unscripted draw from {min} to {maxExclusive - 1}.");
        }

        if (draw < min || draw >= maxExclusive)
        {
            throw new InvalidOperationException($"The scripted draw {draw} lies outside {min} to {maxExclusive - 1}.");
        }

        return draw;
    }

    public float NextFloat() => throw new InvalidOperationException("The board's rules draw only integers.");
}
