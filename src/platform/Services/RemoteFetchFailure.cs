namespace Tessarine.Platform.Services;

/// <summary>Why a remote-configuration fetch failed.</summary>
public enum RemoteFetchFailure
{
    /// <summary>It did not fail, or no reason is known.</summary>
    None,

    /// <summary>Too many fetches; the service refuses more until <see cref="RemoteFetchInfo.ThrottledEndTime"/>.</summary>
    Throttled,

    /// <summary>The service could not be reached or answered with an error.</summary>
    Error,
}
