using System.Globalization;

namespace Tessarine.Shop;

/// <summary>One pack of the bomb-power shop: its price text ("200", or "Video" for a pack a rewarded video pays) and its bombs.</summary>
/// <param name="PriceText">The part before "_": the coins, or the word "Video".</param>
/// <param name="Count">The bombs; 0 when the text after "_" is not a number.</param>
public sealed record PowerPack(string PriceText, int Count)
{
    /// <summary>The word that marks a pack paid by a rewarded video.</summary>
    public const string VideoPrice = "Video";

    /// <summary>Whether a rewarded video pays this pack.</summary>
    public bool IsVideo => PriceText == VideoPrice;

    /// <summary>The coins this pack costs; 0 for a video pack or a price that is not a number.</summary>
    public int Coins => int.TryParse(PriceText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins) ? coins : 0;

    /// <summary>The packs of a list such as "Video_1,200_1,1200_7": items joined by ",", each a price and a count joined by "_".</summary>
    public static IReadOnlyList<PowerPack> Parse(string? list) =>
        [.. (list ?? string.Empty).Split(',').Where(static item => item.Length > 0).Select(static item =>
        {
            var parts = item.Split('_');
            var count = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
            return new PowerPack(parts[0], count);
        })];
}
