using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services.Ads;

namespace Tessarine.Ads;

/// <summary>
/// A second interstitial loader and shower, without a gate: it asks for an interstitial with a plain request, asks again
/// 120 s after a failed load and gives up after three failures in a row, until a turn of the screen or a new start. Nothing
/// in the game starts it; the interstitial the game shows is <see cref="AdMobController_Interstitial"/>'s.
/// </summary>
public sealed class InterstitialAds : Component
{
    /// <summary>How many failed loads in a row end the retries.</summary>
    public const int MaxFailures = 3;

    /// <summary>How long after a failed load it asks again, in seconds.</summary>
    public const double RetrySeconds = 120;

    // The network's code for a request that could not reach it; such a failure is not retried.
    private const int NetworkErrorCode = 2;

    /// <summary>The network's interstitial, or null.</summary>
    public IInterstitialAd? interstitial { get; private set; }

    /// <summary>The unit asked for.</summary>
    public string AdUnitID { get; private set; } = string.Empty;

    /// <summary>Failed loads in a row.</summary>
    public int RequestCount { get; private set; }

    /// <summary>The start has run.</summary>
    public bool isInitialized { get; private set; }

    private static bool removeAds => AdMobController.instance is { } ads
        ? ads.removeAds
        : GameServices.Current.Preferences.GetInt(UserProfile.RemoveAdsStatusKey) != 0;

    protected override void OnEnable() => OrientationDetector.OnOrientationChanged += OnOrientationChanged;

    protected override void OnDisable() => OrientationDetector.OnOrientationChanged -= OnOrientationChanged;

    protected override void OnDestroy()
    {
        if (interstitial is { } ad)
        {
            Detach(ad);
        }
    }

    /// <summary>Starts the loader for <paramref name="unitId"/>: the first request goes out 2 s later.</summary>
    public void RequestInterstitialAds(string unitId)
    {
        AdUnitID = unitId;
        RequestCount = 0;
        isInitialized = true;
        CancelInvoke(RequestInterstitial);
        Invoke(RequestInterstitial, 2);
    }

    /// <summary>Asks for an interstitial unless ads are removed, one is loaded, the retries are spent or no unit was given yet.</summary>
    public void RequestInterstitial()
    {
        if (removeAds || RequestCount >= MaxFailures || AdUnitID.Length == 0)
        {
            return;
        }

        if (interstitial is { } old)
        {
            if (old.IsLoaded)
            {
                return;
            }

            Detach(old);
            old.Destroy();
            interstitial = null;
        }

        var ad = GameServices.Current.Ads.CreateInterstitialAd(AdUnitID);
        ad.Loaded += HandleOnAdLoaded;
        ad.FailedToLoad += HandleOnAdFailedToLoad;
        ad.Closed += HandleOnAdClosed;
        ad.Opening += HandleOnAdOpened;
        interstitial = ad;
        ad.Load(new AdRequest(new Dictionary<string, string>(StringComparer.Ordinal)));
    }

    /// <summary>Shows the loaded interstitial; with ads removed a loaded one is dropped instead.</summary>
    public void ShowInterstitial()
    {
        if (GameServices.Current.Preferences.GetInt(UserProfile.RemoveAdsStatusKey) != 0)
        {
            DestroyInterestitialAds();
            return;
        }

        if (interstitial is not { IsLoaded: true } ad)
        {
            return;
        }

        if (FirebaseController.Instance is { } services)
        {
            FirebaseController.analytics.OrNone()?.LogEventWithoutParameters("ads_inter_show");
            services.LogCrashlyticsLogs("admob_interstitial_show");
            Event("ads_interstitial_show");
            services.LogCrashlyticsLogs("admob_interstitial_show");
        }

        // The orientation lock a phone would take here has nothing to hold on the desktop.
        ad.Show();
    }

    /// <summary>Whether an interstitial is loaded; with ads removed a loaded one is dropped and the answer is false.</summary>
    public bool IsAdAvailable()
    {
        if (GameServices.Current.Preferences.GetInt(UserProfile.RemoveAdsStatusKey) != 0)
        {
            DestroyInterestitialAds();
            return false;
        }

        return isAdAvailableLocally();
    }

    /// <summary>Whether an interstitial is loaded.</summary>
    public bool isAdAvailableLocally() => interstitial is { IsLoaded: true };

    /// <summary>Drops the interstitial when one is loaded.</summary>
    public void DestroyInterestitialAds()
    {
        if (interstitial is { IsLoaded: true } ad)
        {
            ad.Destroy();
        }
    }

    private void OnOrientationChanged(ScreenOrientation orientation)
    {
        if (AdsConnection.IsOnline && isInitialized && !removeAds)
        {
            RequestCount = 0;
            CancelInvoke(RequestInterstitial);
            Invoke(RequestInterstitial, 0.2);
        }
    }

    private void Detach(IInterstitialAd ad)
    {
        ad.Loaded -= HandleOnAdLoaded;
        ad.FailedToLoad -= HandleOnAdFailedToLoad;
        ad.Closed -= HandleOnAdClosed;
        ad.Opening -= HandleOnAdOpened;
    }

    private void HandleOnAdLoaded() => AtEndOfFrame(() =>
    {
        FrameLog.Info("AdsManager <><> : Interstitial Normal  HandleOnAdLoaded");
        RequestCount = 0;
        if (FirebaseController.Instance is { } services)
        {
            services.LogCrashlyticsLogs("admob_interstitial_load");
            Event("ads_interstitial_load");
            if (interstitial?.ResponseInfo is { } response)
            {
                services.LogCrashlyticsCustomKeys("interstitial_ad_response_id", response.ResponseId);
                services.LogCrashlyticsCustomKeys("interstitial_ad_adapter", response.AdapterClassName);
            }
        }
    });

    private void HandleOnAdFailedToLoad(AdError error) => AtEndOfFrame(() =>
    {
        RequestCount++;
        FrameLog.Info("AdsManager <><> : Interstitial Normal  HandleOnAdFailedToLoad " + error.Message);
        if (FirebaseController.Instance is { } services)
        {
            services.LogCrashlyticsLogs("admob_interstitial_failtoload");
            Event("ads_interstitial_failtoload");
            if (!string.IsNullOrEmpty(error.Domain))
            {
                FirebaseController.analytics.OrNone()?.LogInterstitialAdsFailInfo(error.Domain, error.Code, error.Message);
            }
        }

        if (error.Code != NetworkErrorCode)
        {
            CancelInvoke(RequestInterstitial);
            Invoke(RequestInterstitial, RetrySeconds);
        }
    });

    private void HandleOnAdOpened() => AtEndOfFrame(() =>
    {
        FrameLog.Info("AdsManager <><> : Interstitial Normal  HandleOnAdOpened");
        FirebaseController.Instance?.LogCrashlyticsLogs("admob_interstitial_open");
        Event("ads_interstitial_open");
    });

    private void HandleOnAdClosed() => AtEndOfFrame(() =>
    {
        FrameLog.Info("AdsManager <><> : Interstitial Normal  HandleOnAdClosed");
        RequestCount = 0;
        CancelInvoke(RequestInterstitial);
        Invoke(RequestInterstitial, 2);
        FirebaseController.Instance?.LogCrashlyticsLogs("admob_interstitial_close");
        Event("ads_interstitial_close");
    });

    private static void Event(string name) => FirebaseController.analytics.OrNone()?.LogFirebaseEvent(name);

    private void AtEndOfFrame(Action action) => StartRoutine(EndOfFrame(action), nameof(AtEndOfFrame));

    private static IEnumerator<Wait> EndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
