namespace Tessarine.Data;

/// <summary>What a coin or power event is about.</summary>
public enum GameDataType
{
    Coin = 0,
    HintPower = 1,
    BombPower = 2,
}
