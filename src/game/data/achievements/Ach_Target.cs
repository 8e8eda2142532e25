namespace Tessarine.Data;

/// <summary>One tier of an achievement: its goal, the progress towards it, and its reward.</summary>
public sealed class Ach_Target
{
    public Ach_Target(
        int id,
        bool targetCompleted,
        bool rewardCollected,
        List<RewardData> completionRewards,
        string desc,
        float totalScore,
        float currentScore,
        float subTotalScore,
        float subCurrentScore)
    {
        this.id = id;
        this.targetCompleted = targetCompleted;
        this.rewardCollected = rewardCollected;
        this.completionRewards = completionRewards;
        this.desc = desc;
        this.totalScore = totalScore;
        this.currentScore = currentScore;
        this.subTotalScore = subTotalScore;
        this.subCurrentScore = subCurrentScore;
    }

    /// <summary>The tier's number, from 1.</summary>
    public int id;

    /// <summary>Whether the goal is reached.</summary>
    public bool targetCompleted;

    /// <summary>Whether the reward was paid.</summary>
    public bool rewardCollected;

    /// <summary>The tier's reward, exactly one.</summary>
    public List<RewardData> completionRewards;

    /// <summary>The text id of the description; its "###" shows the goal.</summary>
    public string desc;

    /// <summary>The goal.</summary>
    public float totalScore;

    /// <summary>The progress.</summary>
    public float currentScore;

    /// <summary>The daily sub-goal; 0 when the tier has none.</summary>
    public float subTotalScore;

    /// <summary>The daily sub-progress.</summary>
    public float subCurrentScore;
}
