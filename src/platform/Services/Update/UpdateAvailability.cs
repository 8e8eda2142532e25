namespace Tessarine.Platform.Services;

/// <summary>Whether the store has an update of the game.</summary>
public enum UpdateAvailability
{
    /// <summary>The store does not know.</summary>
    Unknown,

    /// <summary>The game is up to date.</summary>
    UpdateNotAvailable,

    /// <summary>A newer version is published.</summary>
    UpdateAvailable,

    /// <summary>An update started earlier is still running.</summary>
    DeveloperTriggeredUpdateInProgress,
}
