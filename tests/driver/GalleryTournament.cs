/*
 * Fills the live tournament controller, profile and preferences with made-up results so that the
 * two tournament screens have something to show. Seed chooses by view: the congratulation screen
 * gets only a won rank, and any other view gets a running tournament. It works on the running
 * game's services, so the game must have started first.
 */
using Tessarine.Social;

namespace Tessarine.Driver;

/// <summary>The tournament's screens as a player in a running tournament sees them: standings with the player among them, a rank won.</summary>
internal static class GalleryTournament
{
    private const string PlayerId = "gallery-player";

    private static readonly (string Name, int Score)[] Standings =
    [
        ("Mira", 118), ("Jonas", 126), ("Aiyana", 131), ("Kenji", 140), ("Lucía", 152), ("Tomasz", 158),
        ("Noor", 163), ("Pavel", 171), ("Ada", 177), ("Oskar", 184), ("Rahel", 192), ("Sven", 205),
    ];

    public static bool Handles(string view) => view is leaderBoard.ScreenName or Congratulation_Leaderboard.ScreenName;

    /// <summary>Seeds the running tournament that <paramref name="view"/> shows.</summary>
    public static void Seed(string view)
    {
        if (TournamentController.Instance is not { } controller)
        {
            return;
        }

        // Looked up only after the controller check, so a game without a tournament controller is
        // left untouched.
        var prefs = Tessarine.GameServices.Current.Preferences;
        if (view == Congratulation_Leaderboard.ScreenName)
        {
            controller.RewardListFill();
            controller.RankingList.Add(new TournamentRankDetails(TournamentRules.DefaultMode, 2));
            return;
        }

        if (Tessarine.Data.UserProfile.Instance is { } profile)
        {
            // The profile takes the same id as the "You" row below, which ties that row to the
            // player; the others are "p0" to "p11".
            profile._UserProfileData.GPGS_Id = PlayerId;
        }

        controller.IsTournamentstart = true;
        controller.IsLeaderBoardFetch = true;
        controller.LeaderboardList = [.. Standings.Select(static (s, i) => new LeaderboardData { UniqueId = "p" + i, UserName = s.Name, Score = s.Score })];
        controller.LeaderboardList.Insert(5, new LeaderboardData { UniqueId = PlayerId, UserName = "You", Score = 147 });
        prefs.SetInt(TournamentController.RunningKey, 1);
        prefs.SetInt(TournamentController.ScoreKey, 147);
        prefs.SetInt(TournamentController.OldScoreKey, 160);
        // In seconds: 172800 + 18000 + 1020 = 191820, or 2 days, 5 hours and 17 minutes.
        TournamentTimerController.Instance.TournamentRemainingTime = (2 * 86400) + (5 * 3600) + (17 * 60);
    }
}
