using System.Numerics;

namespace Tessarine.Home;

/// <summary>What a review reward list pays and how its power is pictured.</summary>
/// <param name="Coins">The coins paid.</param>
/// <param name="Powers">The bomb powers paid.</param>
/// <param name="Swap">Whether the power pictured is the swap power (which pays nothing) rather than the bomb.</param>
/// <param name="PowerSize">The power picture's size, or null for its own size.</param>
public readonly record struct ReviewReward(int Coins, int Powers, bool Swap, Vector2? PowerSize);
