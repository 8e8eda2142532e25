/*
 * Stands in for the online services in tests and records which calls the game makes and when, by
 * the world's clock. Nearly every request goes through Note, which adds a name and a time to
 * Calls, and the tests read that list directly or through Names, Starts and Count. Callbacks are
 * not invoked, so the game sees services that accept a request and stay silent. The interfaces are
 * implemented explicitly, which leaves only the recording members visible on the class itself.
 */
using Tessarine.Engine;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Ads;

namespace Tessarine.Tests.Frame;

/// <summary>Every online service at once, noting each call with the game time it was made at.</summary>
internal sealed class RecordingServices(World world) : IStore, IAds, IGamesService, IAnalytics, ICrashReports, IRemoteConfig, IUpdateService, IReviewService
{
    /// <summary>
    /// Kept in the order the calls were made, with repeats, so a service started twice appears
    /// twice.
    /// </summary>
    public List<(string Call, double At)> Calls { get; } = [];

    /// <summary>
    /// Setting a key goes here and not into Calls. A later value replaces the earlier one, so a
    /// test sees the last value of each key.
    /// </summary>
    public Dictionary<string, string> CrashKeys { get; } = [];

    /// <summary>
    /// Has a public setter so that a test can present a store that is already running before the
    /// game starts.
    /// </summary>
    public bool IsInitialized { get; set; }

    public IEnumerable<string> Names => Calls.Select(static c => c.Call);

    /// <summary>The services' starts, without the events and user properties logged once analytics runs.</summary>
    public List<(string Call, double At)> Starts => [.. Calls.Where(static c => !c.Call.StartsWith("event ", StringComparison.Ordinal) && !c.Call.StartsWith("property ", StringComparison.Ordinal))];

    /// <summary>
    /// Matches the whole name, so an event counts only under its full text, such as "event "
    /// followed by its name.
    /// </summary>
    public int Count(string call) => Calls.Count(c => c.Call == call);

    void IStore.Initialize()
    {
        IsInitialized = true;
        Note("store");
    }

    /// <summary>
    /// Handlers are accepted and dropped, as this store never raises its events. The empty
    /// accessors are needed because an explicitly implemented event must have both.
    /// </summary>
    event Action<string>? IStore.CatalogueReady
    {
        add { }
        remove { }
    }

    event Action<IReadOnlyList<string>, bool, bool>? IStore.RestoreCompleted
    {
        add { }
        remove { }
    }

    void IStore.RestorePurchases() => Note("restore");

    /// <summary>
    /// Stays false even after Initialize, in keeping with a start that is never answered.
    /// </summary>
    bool IAds.IsInitialized => false;

    // The start is noted and never answered, as by a network that cannot be reached.
    void IAds.Initialize(Action done) => Note("ads");

    /// <summary>
    /// Throws so that a test fails at once if the game asks for an ad before the network has
    /// reported that it is ready.
    /// </summary>
    IRewardedAd IAds.CreateRewardedAd(string unitId) => throw new InvalidOperationException("The recorded ad network never starts, so no ad is made.");

    IInterstitialAd IAds.CreateInterstitialAd(string unitId) => throw new InvalidOperationException("The recorded ad network never starts, so no ad is made.");

    IBannerAd IAds.CreateBannerAd(string unitId, AdSize size) => throw new InvalidOperationException("The recorded ad network never starts, so no ad is made.");

    /// <summary>
    /// Gives back the requested width with a fixed height of 50, so a layout can be calculated
    /// without an ad.
    /// </summary>
    AdSize IAds.AdaptiveBannerSize(float width) => new(width, 50);

    bool IGamesService.IsAuthenticated => false;

    GamesPlayer? IGamesService.Player => null;

    // The games, update and review requests are noted and never answered, as by services that cannot be reached.
    void IGamesService.SignInSilently(Action<SignInStatus> done) => Note("sign-in");

    void IGamesService.SignIn(Action<SignInStatus> done) => Note("interactive sign-in");

    void IGamesService.SubmitScore(string leaderboardId, long score, Action<bool> done) => Note("score");

    void IGamesService.ShowLeaderboard(string leaderboardId) => Note("leaderboard");

    void IGamesService.ShowAchievements() => Note("achievements");

    void IGamesService.UnlockAchievement(string achievementId, Action<bool> done) => Note("unlock");

    void IGamesService.IncrementAchievement(string achievementId, int steps, Action<bool> done) => Note("increment");

    void IGamesService.OpenSavedGame(string name, SavedGameConflictPolicy policy, Action<SavedGameStatus, SavedGame?> done) => Note("open");

    void IGamesService.ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> done) => Note("read");

    void IGamesService.CommitSavedGame(SavedGame game, SavedGameChange change, byte[] data, Action<SavedGameStatus, SavedGameMetadata?> done) =>
        Note("commit");

    void IGamesService.DeleteSavedGame(SavedGame game, Action<SavedGameStatus> done) => Note("delete");

    /// <summary>
    /// Worked out from the record: it is false until Start has been noted and true from then on.
    /// Renaming the entry written by Start would break this property.
    /// </summary>
    bool IAnalytics.IsStarted => Names.Contains("analytics");

    bool ICrashReports.IsStarted => Names.Contains("crash-reports");

    /// <summary>
    /// The default info, the empty key list and the null values together describe a configuration
    /// that has fetched nothing.
    /// </summary>
    RemoteFetchInfo IRemoteConfig.Info => default;

    IReadOnlyCollection<string> IRemoteConfig.Keys => [];

    void IAnalytics.Start() => Note("analytics");

    /// <summary>
    /// The prefix, with its trailing space, is what Starts filters on, as is "property " below.
    /// Changing either here alone would make such entries count as service starts.
    /// </summary>
    void IAnalytics.LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Note("event " + name);

    void IAnalytics.SetUserProperty(string name, string value) => Note("property " + name);

    void ICrashReports.Start() => Note("crash-reports");

    void ICrashReports.Log(string message) => Note("crash-log");

    void ICrashReports.SetCustomKey(string key, string value) => CrashKeys[key] = value;

    // The fetch is noted and never answered, as by a service that cannot be reached.
    void IRemoteConfig.Fetch(TimeSpan cacheExpiration, Action<RemoteFetchOutcome> done) => Note("remote-config");

    void IRemoteConfig.Activate(Action<bool> done) => Note("remote-activate");

    string? IRemoteConfig.GetValue(string key) => null;

    void IUpdateService.RequestUpdateInfo(Action<AppUpdateInfo?> done) => Note("update");

    /// <summary>
    /// Allows every kind of update, but the info it needs comes only from RequestUpdateInfo, which
    /// does not answer here.
    /// </summary>
    bool IUpdateService.IsUpdateTypeAllowed(AppUpdateInfo info, AppUpdateOptions options) => true;

    void IUpdateService.StartUpdate(AppUpdateInfo info, AppUpdateOptions options, Action<AppUpdateResult> done) => Note("update flow");

    void IReviewService.RequestReviewFlow(Action<ReviewErrorCode, ReviewInfo?> done) => Note("review request");

    void IReviewService.LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> done) => Note("review launch");

    /// <summary>
    /// Reads the clock at the moment of the call, so differences between entries are the delays in
    /// game time that the tests measure.
    /// </summary>
    private void Note(string call) => Calls.Add((call, world.Clock.Time));
}
