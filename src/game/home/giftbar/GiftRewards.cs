using System.Globalization;

namespace Tessarine.Home;

/// <summary>The rules of the gift bar's chests: the reward list, what a chest pays, the rows of the information popup.</summary>
public static class GiftRewards
{
    public const string Coin = "Coin";
    public const string HintPower = "HintPower";
    public const string Energy = "Energy";
    public const string SwapPower = "SwapPower";

    /// <summary>The list the weekly challenge's chest pays.</summary>
    public const string WeeklyChallengeList = "Coin_250,HintPower_2";

    /// <summary>How many times the chest's coins and hints the video makes of them: shown four times, paid three times more.</summary>
    public const int VideoShownTimes = 4;

    /// <summary>One item of a reward list: its name before "_", its whole number after (0 when there is none or it does not read).</summary>
    public readonly record struct Item(string Name, int Value);

    /// <summary>The items of a reward list string, items joined by ",".</summary>
    public static IReadOnlyList<Item> Parse(string? list) =>
        string.IsNullOrEmpty(list) ? [] : [.. list.Split(',').Select(static item =>
        {
            var cut = item.IndexOf('_', StringComparison.Ordinal);
            var name = cut < 0 ? item : item[..cut];
            var value = cut < 0 ? 0 : int.TryParse(item[(cut + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
            return new Item(name, value);
        })];

    /// <summary>What a chest of <paramref name="items"/> pays: "Coin" and any other name pay coins, "HintPower" hints, "Energy" nothing.</summary>
    public static (int Coins, int Hints) Payout(IEnumerable<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        var (coins, hints) = (0, 0);
        foreach (var (name, value) in items)
        {
            switch (name)
            {
                case HintPower:
                    hints += value;
                    break;
                case Energy:
                    break;
                default:
                    coins += value;
                    break;
            }
        }

        return (coins, hints);
    }

    /// <summary>The heights of an information row of <paramref name="items"/> items and of its container.</summary>
    public static (float Row, float Container) RowHeights(int items) => items switch
    {
        1 => (118, 100),
        2 => (224, 200),
        _ => (314, 300),
    };

    /// <summary>Whether the information popup's claim is open at <paramref name="fill"/>, and the fill its bar draws.</summary>
    public static (bool Claimable, float Drawn) Claim(float fill, float level1, float level3) =>
        fill >= 1.1f ? (true, level3) : (fill >= level1, fill);
}
