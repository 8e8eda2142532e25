using System.Numerics;

namespace Tessarine.Promotion;

/// <summary>A row of the promoted games' icons inside play, 100 units high; it widens a little once the device settles.</summary>
public sealed class GamePlayAds : PromotedIconRow
{
    protected override Vector2? FirstWidth(int games, float available) => new(MathF.Min(available, 105 * games), 100);

    protected override Vector2? LaterWidth(int games, float available) => new(MathF.Min(available, (105 * games) + 40), 100);
}
