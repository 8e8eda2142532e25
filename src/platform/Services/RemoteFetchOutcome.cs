namespace Tessarine.Platform.Services;

/// <summary>How a remote-configuration fetch call ended.</summary>
public enum RemoteFetchOutcome
{
    /// <summary>The call ran to its end; the service's fetch status says what it got.</summary>
    Completed,

    /// <summary>The call was cancelled.</summary>
    Canceled,

    /// <summary>The call failed.</summary>
    Faulted,
}
