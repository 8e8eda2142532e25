using System.Globalization;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services;

namespace Tessarine.Data;

/// <summary>
/// The remote-configuration component on the services object: holds the live tunable values that every part of the game
/// reads. They start from the built-in defaults, become the cached values of the last merge on the first frame, and take in
/// the fetched values after each successful fetch, which are then cached.
/// </summary>
public sealed class RemoteConfig : Component
{
    /// <summary>How long a fetch is answered from the service's own copy.</summary>
    public static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(2);

    /// <summary>The preferences that mirror three of the values for readers that go through the preference store.</summary>
    public static readonly IReadOnlyList<string> MirroredKeys =
        [nameof(RemoteConfigData.OtherModesUnlockLevel), nameof(RemoteConfigData.otherModes_UnlockCoinValue), nameof(RemoteConfigData.SpotAd_Download_Start_SessionCount)];

    private DataContext context = null!;
    private RemoteConfigCache cache = null!;

    /// <summary>The keys that the service held after the last successful fetch; empty until then.</summary>
    public List<string> remoteConfigKeys = [];

    /// <summary>Set once the first successful fetch has been merged.</summary>
    public bool isServiceReady;

    /// <summary>The live values.</summary>
    public RemoteConfigData remoteConfigData = new();

    /// <summary>The first remote-configuration component made in this world, or null.</summary>
    public static RemoteConfig? instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>The cache file of the values.</summary>
    public RemoteConfigCache Cache => cache;

    protected override void Awake()
    {
        context = DataContext.Of(World);
        cache = new RemoteConfigCache(context.PersistentFolder, context.Cipher, context.Writer, context.Log);
        var slot = WorldLocal<Slot>.Current;
        if (!slot.Instance.Alive())
        {
            slot.Instance = this;
        }
    }

    protected override void OnEnable() => FirebaseController.OnFirebaseInitializedEvent += OnFirebaseInitialized;

    protected override void OnDisable() => FirebaseController.OnFirebaseInitializedEvent -= OnFirebaseInitialized;

    protected override void Start()
    {
        remoteConfigData = new RemoteConfigData();
        UpdateJsonFile();
    }

    private void OnFirebaseInitialized() => _ = FetchDataAsync();

    /// <summary>
    /// Fetches the values (answered from the service's copy within 2 hours of the last fetch) and, on success, activates and
    /// merges them. The task ends when the fetch has been handled; a failure is only logged.
    /// </summary>
    public Task FetchDataAsync()
    {
        var handled = new TaskCompletionSource();
        context.RemoteConfig.Fetch(CacheExpiration, outcome => FetchComplete(outcome, handled));
        return handled.Task;
    }

    /// <summary>The service's value of <paramref name="key"/> as text when it holds the key, else <paramref name="defaultValue"/>.</summary>
    public string GetStringValue(string key, string defaultValue) => Served(key) ?? defaultValue;

    /// <summary>The service's value of <paramref name="key"/> as a whole number when it holds the key as one, else <paramref name="defaultValue"/>.</summary>
    public long GetLongValue(string key, long defaultValue) =>
        long.TryParse(Served(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>The service's value of <paramref name="key"/> as a number when it holds the key as one, else <paramref name="defaultValue"/>.</summary>
    public double GetDoubleValue(string key, double defaultValue) =>
        double.TryParse(Served(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>The service's value of <paramref name="key"/> as true or false when it holds the key as one, else <paramref name="defaultValue"/>.</summary>
    public bool GetBoolValue(string key, bool defaultValue) => bool.TryParse(Served(key), out var value) ? value : defaultValue;

    /// <summary>Takes the service's keys, merges its values into the cached ones and marks the service ready.</summary>
    public void FetchAllKeys()
    {
        remoteConfigKeys = [.. context.RemoteConfig.Keys];
        UpdateJsonFile();
        isServiceReady = true;
    }

    /// <summary>
    /// The merge: the cached values, with each fetched value that the service holds in place of its cached one; the three
    /// mirrored preferences and the interstitial gate take their values; the result is cached and made live. When the cache
    /// cannot be written the merged values still become live for this run.
    /// </summary>
    public void UpdateJsonFile()
    {
        var data = cache.ReadRemoteConfigDataFromJson();
        foreach (var field in RemoteConfigField.All)
        {
            if (!field.IsFetched)
            {
                continue;
            }

            if (field.IsNumber)
            {
                field.SetNumber(data, unchecked((int)GetLongValue(field.Key, field.GetNumber(data))));
            }
            else
            {
                field.SetText(data, GetStringValue(field.Key, field.GetText(data)));
            }
        }

        context.Links.SetAdsFrequencyAttempt?.Invoke(data.ads_frequency_attempt);
        foreach (var key in MirroredKeys)
        {
            context.Preferences.SetInt(key, RemoteConfigField.Find(key)!.GetNumber(data));
        }

        cache.WriteRemoteConfigInJson(RemoteConfigJson.Write(data));
        remoteConfigData = data;
    }

    private string? Served(string key) => remoteConfigKeys.Contains(key) ? context.RemoteConfig.GetValue(key) : null;

    private void FetchComplete(RemoteFetchOutcome outcome, TaskCompletionSource handled)
    {
        if (!this.Alive())
        {
            handled.TrySetResult();
            return;
        }

        context.Log.Info(outcome switch
        {
            RemoteFetchOutcome.Canceled => "Fire <><> Fetch canceled.",
            RemoteFetchOutcome.Faulted => "Fire <><> Fetch encountered an error.",
            _ => "Fire <><> Fetch completed successfully!",
        });

        var info = context.RemoteConfig.Info;
        switch (info.Status)
        {
            case RemoteFetchStatus.Success:
                context.RemoteConfig.Activate(_ =>
                {
                    if (this.Alive())
                    {
                        context.Log.Info(string.Format(
                            CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", info.FetchTime));
                        FetchAllKeys();
                        FirebaseController.SetRemoteConfigServiceReady();
                    }

                    handled.TrySetResult();
                });
                return;
            case RemoteFetchStatus.Failure when info.FailureReason == RemoteFetchFailure.Throttled:
                context.Log.Info("Fetch throttled until " + info.ThrottledEndTime.ToString(CultureInfo.InvariantCulture));
                break;
            case RemoteFetchStatus.Failure when info.FailureReason == RemoteFetchFailure.Error:
                context.Log.Info("Fetch failed for unknown reason");
                break;
            case RemoteFetchStatus.Pending:
                context.Log.Info("Latest Fetch call still pending.");
                break;
            default:
                break;
        }

        handled.TrySetResult();
    }

    private sealed class Slot
    {
        public RemoteConfig? Instance;
    }
}
