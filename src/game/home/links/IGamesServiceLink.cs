namespace Tessarine.Home;

/// <summary>The games service as the home screen's leaderboard button uses it.</summary>
public interface IGamesServiceLink
{
    /// <summary>Whether the player is signed in to the games service.</summary>
    bool isGPGSLogin { get; }

    /// <summary>Opens the games service's leaderboard screen.</summary>
    void ShowLeadebroard();

    /// <summary>Starts the interactive sign-in; it acts only once both consent markers are set.</summary>
    void Login();
}
