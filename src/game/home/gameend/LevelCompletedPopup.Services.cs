using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Social;

namespace Tessarine.Home;

// Where the end of a game meets the games service and the store's review: the leaderboard and sign-in steps, and the review
// sheet that a beaten score may bring at the screen's start.
public sealed partial class LevelCompletedPopup
{
    /// <summary>The place this screen's leaderboard button names in analytics.</summary>
    public const string LeaderboardPlace = "levelcompletepopup";

    /// <summary>The leaderboard button: the tap sound, a half-second lock, then the leaderboard or a sign-in.</summary>
    public void onClickLeaderBoard() => GuardedPress.Run(this, Leadeboardbuttonhelper);

    /// <summary>The sign-in step: the games service's interactive sign-in.</summary>
    public void OnSignInButton() => GPGSManager.Instance?.Login();

    /// <summary>Offline the no-connection popup; else the leaderboard while signed in, or a sign-in a moment later.</summary>
    public void Leadeboardbuttonhelper() => LeaderboardButton.Leadeboardbuttonhelper(LeaderboardPlace, this, OnSignInButton);

    // After the review-reward check has asked for the review information, the sheet follows when a review is due.
    private IEnumerator<Wait> ReviewWhenDue()
    {
        yield return Wait.ForSeconds(0.1);
        if (NativeReview_Manager.Existing is { } review)
        {
            yield return Wait.For(StartRoutine(review.LaunchWhenDue()));
        }
    }

    // The review asked for in this game end is over once the screen closes; the next game end asks afresh.
    private static void EndReviewWindow()
    {
        if (NativeReview_Manager.Existing is { } review)
        {
            review.reviewSeen = false;
        }
    }
}
