namespace Tessarine.Data;

/// <summary>One reward: its kind and how much of it.</summary>
public sealed class RewardData
{
    public RewardData(GameDataType rewardType, int value)
    {
        RewardType = rewardType;
        Value = value;
    }

    /// <summary>What is paid.</summary>
    public GameDataType RewardType { get; set; }

    /// <summary>How much is paid.</summary>
    public int Value { get; set; }
}
