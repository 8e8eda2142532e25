namespace Tessarine.Platform.Services;

/// <summary>The games service, as far as the start-up needs it.</summary>
public interface IGamesService
{
    /// <summary>Starts a sign-in without asking the player; nothing happens when already signed in.</summary>
    void SignInSilently();
}
