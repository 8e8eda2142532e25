namespace Tessarine.Data;

/// <summary>How far the start of the analytics, crash-report and remote-configuration services has come.</summary>
public enum ServicesPhase
{
    /// <summary>Not asked to start: the player has not consented yet. Nothing is recorded or kept.</summary>
    NotStarted,

    /// <summary>Asked to start after the player's consent; calls are kept until the service they go to is ready.</summary>
    Starting,

    /// <summary>The dependency check passed and the services run.</summary>
    Started,

    /// <summary>The dependency check failed; the services are not used in this run.</summary>
    Unavailable,
}
