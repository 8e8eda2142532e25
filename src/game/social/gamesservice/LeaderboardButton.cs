using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Social;

/// <summary>The leaderboard buttons of the home screen and the end-of-game screen.</summary>
public static class LeaderboardButton
{
    /// <summary>
    /// What a leaderboard button does: offline, the no-connection popup; online, the analytics leaderboard-open event with
    /// <paramref name="place"/> ("mainmenu", "levelcompletepopup"), then the service's leaderboard while the player is signed
    /// in, else the screen's own sign-in step <paramref name="signIn"/>, scheduled on <paramref name="screen"/> after the
    /// common button delay.
    /// </summary>
    public static void Leadeboardbuttonhelper(string place, Component screen, Action signIn)
    {
        ArgumentNullException.ThrowIfNull(place);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(signIn);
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
            screen.Invoke(signIn, Constants.MethodInvokeDelay);
        }
    }
}
