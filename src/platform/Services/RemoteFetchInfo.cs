namespace Tessarine.Platform.Services;

/// <summary>What the remote-configuration service knows of its last fetch.</summary>
/// <param name="Status">How the last fetch ended.</param>
/// <param name="FailureReason">Why it failed, when it did.</param>
/// <param name="FetchTime">When values were last fetched successfully (universal time); the minimum before that.</param>
/// <param name="ThrottledEndTime">Until when fetches are refused, when they are throttled (universal time).</param>
public readonly record struct RemoteFetchInfo(
    RemoteFetchStatus Status,
    RemoteFetchFailure FailureReason,
    DateTime FetchTime,
    DateTime ThrottledEndTime);
