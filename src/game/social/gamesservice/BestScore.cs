using Tessarine.Data;

namespace Tessarine.Social;

/// <summary>The new best score that the end of a game reports.</summary>
public static class BestScore
{
    /// <summary>
    /// The end of a game: a score above the stored best goes to the leaderboard, becomes the new best, and the record is saved
    /// with a new time stamp (and so the saved game too).
    /// </summary>
    /// <returns>Whether the score was a new best.</returns>
    public static bool UpdateBestScore(int score)
    {
        if (UserProfile.Instance is not { } profile || score <= profile._UserProfileData._BestScore)
        {
            return false;
        }

        GPGSManager.Instance?.AddLeaderboardScore(score);
        profile._UserProfileData._BestScore = score;
        profile._UserProfileData.UserProfileDataClassToXml(true);
        return true;
    }
}
