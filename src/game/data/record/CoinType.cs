namespace Tessarine.Data;

/// <summary>Which running total of the record a coin change counts towards.</summary>
public enum CoinType
{
    freeCoins = 0,
    spentCoins = 1,
    purchasedCoins = 2,
}
