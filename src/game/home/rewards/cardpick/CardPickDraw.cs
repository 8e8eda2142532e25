using Tessarine.Data;

namespace Tessarine.Home;

/// <summary>What a picked card pays, from a whole number drawn evenly from 1 to 100.</summary>
public static class CardPickDraw
{
    /// <summary>The smallest number drawn.</summary>
    public const int Lowest = 1;

    /// <summary>The largest number drawn.</summary>
    public const int Highest = 100;

    /// <summary>1 to 10: 75 coins; 11 to 25: 50 coins; 26 to 50: 25 coins; 51 to 100: a hint power; anything else a single coin.</summary>
    public static RewardData For(int drawn) => drawn switch
    {
        >= 1 and <= 10 => new RewardData(GameDataType.Coin, 75),
        >= 11 and <= 25 => new RewardData(GameDataType.Coin, 50),
        >= 26 and <= 50 => new RewardData(GameDataType.Coin, 25),
        >= 51 and <= 100 => new RewardData(GameDataType.HintPower, 1),
        _ => new RewardData(GameDataType.Coin, 1),
    };
}
