namespace Tessarine.Platform.Services;

/// <summary>How a sign-in to the games service ended.</summary>
public enum SignInStatus
{
    /// <summary>The player is signed in.</summary>
    Success,

    /// <summary>A silent sign-in cannot sign anybody in: the player has to sign in through the service's surface first.</summary>
    UiSignInRequired,

    /// <summary>The player closed the sign-in surface.</summary>
    Canceled,

    /// <summary>Another sign-in is waiting for the player.</summary>
    AlreadyInProgress,

    /// <summary>The service cannot be reached.</summary>
    NetworkError,

    /// <summary>The service failed on its side.</summary>
    InternalError,
}
