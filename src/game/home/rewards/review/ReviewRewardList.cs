using System.Globalization;
using System.Numerics;

namespace Tessarine.Home;

/// <summary>
/// Reads a review reward list: items joined by ",", each a name and a whole number joined by "_". "Coin" sets the coins,
/// "HintPower" and "BombPower" the bomb powers, "SwapPower" only the picture; a later item of a kind replaces the earlier.
/// </summary>
public static class ReviewRewardList
{
    /// <summary>The size of the bomb picture of the first review's list.</summary>
    public static readonly Vector2 FirstBombSize = new(124, 124);

    /// <summary>The size of the swap-power picture.</summary>
    public static readonly Vector2 SwapSize = new(80, 76);

    /// <summary>
    /// Reads <paramref name="list"/> as the first review's list or the second's. An item with no "_" or with a number that is
    /// not a whole number is told to <paramref name="skipped"/> and left out; the rest of the list still pays.
    /// </summary>
    public static ReviewReward Parse(string? list, bool first, Action<string>? skipped = null)
    {
        var reward = default(ReviewReward);
        foreach (var raw in (list ?? string.Empty).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var cut = raw.IndexOf('_', StringComparison.Ordinal);
            if (cut < 0 || !int.TryParse(raw.AsSpan(cut + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            {
                skipped?.Invoke(raw);
                continue;
            }

            reward = raw[..cut] switch
            {
                "Coin" => reward with { Coins = number },
                "HintPower" => reward with { Powers = number, Swap = false, PowerSize = null },
                "BombPower" => reward with { Powers = number, Swap = false, PowerSize = first ? FirstBombSize : null },
                "SwapPower" => reward with { Swap = true, PowerSize = SwapSize },
                _ => reward,
            };
        }

        return reward;
    }
}
