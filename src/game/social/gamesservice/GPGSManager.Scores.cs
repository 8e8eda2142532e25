namespace Tessarine.Social;

// The leaderboard and the achievements. Their results only reach the log.
public sealed partial class GPGSManager
{
    /// <summary>Reports <paramref name="score"/> to the game's leaderboard.</summary>
    public void AddLeaderboardScore(int score) =>
        savedGameClient.SubmitScore(LeaderboardId, score, added =>
            Services.Log.Info(added ? "<GPGS> SCORE ADDED :" + score : "<GPGS> SCORE NOT ADDED"));

    /// <summary>Opens the service's own screen of the game's leaderboard.</summary>
    public void ShowLeadebroard() => savedGameClient.ShowLeaderboard(LeaderboardId);

    /// <summary>Opens the service's own screen of the achievements.</summary>
    public void ShowAchievement() => savedGameClient.ShowAchievements();

    /// <summary>Adds <paramref name="steps"/> to an incremental achievement.</summary>
    public void IncreementAchievement(string achievementId, int steps) =>
        savedGameClient.IncrementAchievement(achievementId, steps, done =>
            Services.Log.Info(done ? "<GPGS> SCORE UPDATED:" + steps : "<GPGS> SCORE NOT UPDATED"));

    /// <summary>Unlocks an achievement.</summary>
    public void UnlockAchievement(string achievementId) =>
        savedGameClient.UnlockAchievement(achievementId, done =>
            Services.Log.Info(done ? "<GPGS> ACHIEVEMENT UNLOcKED: " + achievementId : "<GPGS> ACHIEVMEENT UNLOCK UNSUCCESS"));
}
