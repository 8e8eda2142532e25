namespace Tessarine.Data;

/// <summary>One reward: a kind of the player's goods and how many.</summary>
/// <param name="RewardType">Coins, hint powers or bomb powers.</param>
/// <param name="Value">How many.</param>
public sealed record RewardData(GameDataType RewardType, int Value);
