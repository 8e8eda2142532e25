namespace Tessarine.Platform.Services;

/// <summary>
/// The store's in-app update: whether a newer version is published, and its update flow. Every call returns at once; its
/// result arrives on the main thread in a later frame.
/// </summary>
public interface IUpdateService
{
    /// <summary>Asks the store about updates; <paramref name="done"/> gets what it knows, or null when the request failed.</summary>
    void RequestUpdateInfo(Action<AppUpdateInfo?> done);

    /// <summary>Whether the store allows an update with <paramref name="options"/> for <paramref name="info"/>.</summary>
    bool IsUpdateTypeAllowed(AppUpdateInfo info, AppUpdateOptions options);

    /// <summary>Starts the update flow, which shows the store's own surface; <paramref name="done"/> gets how it ended.</summary>
    void StartUpdate(AppUpdateInfo info, AppUpdateOptions options, Action<AppUpdateResult> done);
}
