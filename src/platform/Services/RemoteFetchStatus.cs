namespace Tessarine.Platform.Services;

/// <summary>The status of the remote-configuration service's last fetch.</summary>
public enum RemoteFetchStatus
{
    /// <summary>No fetch has finished yet.</summary>
    Pending,

    /// <summary>The last fetch got the values.</summary>
    Success,

    /// <summary>The last fetch failed; <see cref="RemoteFetchInfo.FailureReason"/> says why.</summary>
    Failure,
}
