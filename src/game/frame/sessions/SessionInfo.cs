namespace Tessarine.Frame;

/// <summary>One session of play, as its listeners hear of it.</summary>
/// <param name="currentSessionCount">The number of this session since install, from 1.</param>
/// <param name="sessionCountOfDay">The number of this session on the current day, from 1.</param>
/// <param name="lastSessionLength">The length of the session before this one, or zero when it is not known.</param>
/// <param name="isFreshLaunchSession">True for the session opened at launch, false for one opened on a return.</param>
/// <param name="sessionBackgroundDuration">The time spent away before a resumed session; zero at launch.</param>
public sealed record SessionInfo(
    int currentSessionCount,
    int sessionCountOfDay,
    TimeSpan lastSessionLength,
    bool isFreshLaunchSession,
    TimeSpan sessionBackgroundDuration);
