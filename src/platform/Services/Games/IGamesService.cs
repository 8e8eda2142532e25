namespace Tessarine.Platform.Services;

/// <summary>
/// The games service: the player's sign-in, the leaderboards, the achievements and the saved games. Every call returns at
/// once; its result arrives on the main thread in a later frame, and a failure is a result, never an exception.
/// </summary>
public interface IGamesService
{
    /// <summary>Whether a player is signed in now.</summary>
    bool IsAuthenticated { get; }

    /// <summary>The signed-in player, or null while nobody is signed in.</summary>
    GamesPlayer? Player { get; }

    /// <summary>Signs in without showing anything; it only succeeds for a player who has signed in with <see cref="SignIn"/> before.</summary>
    void SignInSilently(Action<SignInStatus> done);

    /// <summary>Signs in, showing the service's own sign-in surface when nobody is signed in yet.</summary>
    void SignIn(Action<SignInStatus> done);

    /// <summary>Reports a score to a leaderboard, which keeps each player's best; <paramref name="done"/> gets whether it arrived.</summary>
    void SubmitScore(string leaderboardId, long score, Action<bool> done);

    /// <summary>Shows the service's own surface of one leaderboard; nothing when nobody is signed in.</summary>
    void ShowLeaderboard(string leaderboardId);

    /// <summary>Shows the service's own surface of the achievements; nothing when nobody is signed in.</summary>
    void ShowAchievements();

    /// <summary>Unlocks an achievement; <paramref name="done"/> gets whether the service took it.</summary>
    void UnlockAchievement(string achievementId, Action<bool> done);

    /// <summary>Adds <paramref name="steps"/> to an incremental achievement, which unlocks when it reaches its total.</summary>
    void IncrementAchievement(string achievementId, int steps, Action<bool> done);

    /// <summary>
    /// Opens the saved game <paramref name="name"/> of the signed-in player, making an empty one when there is none; a write
    /// that meets a copy written since it was opened keeps the copy that <paramref name="policy"/> chooses.
    /// </summary>
    void OpenSavedGame(string name, SavedGameConflictPolicy policy, Action<SavedGameStatus, SavedGame?> done);

    /// <summary>Reads the contents of an opened saved game; an empty one reads as no bytes.</summary>
    void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> done);

    /// <summary>Writes new contents and the described changes of its metadata to an opened saved game, which is closed by it.</summary>
    void CommitSavedGame(SavedGame game, SavedGameChange change, byte[] data, Action<SavedGameStatus, SavedGameMetadata?> done);

    /// <summary>Deletes an opened saved game.</summary>
    void DeleteSavedGame(SavedGame game, Action<SavedGameStatus> done);
}
