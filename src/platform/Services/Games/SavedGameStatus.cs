namespace Tessarine.Platform.Services;

/// <summary>How a saved-game request ended.</summary>
public enum SavedGameStatus
{
    /// <summary>The request was done.</summary>
    Success,

    /// <summary>Nobody is signed in.</summary>
    AuthenticationError,

    /// <summary>The request named no valid saved game, or used one that is already closed.</summary>
    BadInputError,

    /// <summary>The service cannot be reached.</summary>
    NetworkError,

    /// <summary>The service failed on its side.</summary>
    InternalError,
}
