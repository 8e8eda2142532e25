namespace Tessarine.Data;

/// <summary>The game events that move achievements on, by the numbers their reporters send.</summary>
public enum AchievementEvent
{
    /// <summary>A board theme or dice skin was bought.</summary>
    Purchase = 1,

    /// <summary>The daily reward was collected on a new day.</summary>
    DailyReward = 2,

    /// <summary>A score roll-up ended; it carries the score shown.</summary>
    Score = 3,

    /// <summary>A game was continued.</summary>
    Continue = 4,

    /// <summary>A game was restarted.</summary>
    Restart = 5,

    /// <summary>A game ended with a new best score.</summary>
    NewBest = 6,
}
