using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Frame;

namespace Tessarine.Social;

/// <summary>The leaderboard buttons of the home screen and the end-of-game screen, and the new best score that the end of a game reports.</summary>
public static class LeaderboardButton
{
    /// <summary>
    /// What a leaderboard button does: offline, the no-connection popup; online, the analytics leaderboard-open event with
    /// <paramref name="place"/> ("mainmenu", "levelcompletepopup"), then the service's leaderboard while the player is signed
    /// in, else a sign-in after the common button delay.
    /// </summary>
    public static void Leadeboardbuttonhelper(string place)
    {
        ArgumentNullException.ThrowIfNull(place);
        if (UserProfile.Instance?.isInternetAvailable() != true)
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        FirebaseController.analytics?.LogLeaderBoardOpenEvent(place);
        if (GPGSManager.Instance is not { } games)
        {
            return;
        }

        if (GPGSManager.isGPGSLogin)
        {
            games.ShowLeadebroard();
        }
        else
        {
            games.Invoke(games.Login, Constants.MethodInvokeDelay);
        }
    }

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
