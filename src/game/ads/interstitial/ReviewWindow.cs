namespace Tessarine.Ads;

/// <summary>
/// The games around the second review prompt during which no interstitial shows: once the required sessions have passed
/// since the review flow last ran, the games from <c>secondReviewLevel - stopBefore</c> to <c>secondReviewLevel</c>.
/// </summary>
public static class ReviewWindow
{
    /// <summary>Whether an interstitial may show after <paramref name="gamesPlayed"/> games in session <paramref name="session"/>.</summary>
    /// <param name="session">The current session number.</param>
    /// <param name="reviewSession">The session in which the review flow last ran (0 when never).</param>
    /// <param name="sessionsAfterReview">The sessions that must pass before the window applies.</param>
    /// <param name="gamesPlayed">The player's games so far.</param>
    /// <param name="secondReviewLevel">The game number of the second review prompt.</param>
    /// <param name="stopBefore">How many games before it the interstitials stop.</param>
    public static bool Allows(int session, int reviewSession, int sessionsAfterReview, int gamesPlayed, int secondReviewLevel, int stopBefore) =>
        session < reviewSession + sessionsAfterReview
        || gamesPlayed < secondReviewLevel - stopBefore
        || gamesPlayed > secondReviewLevel;
}
