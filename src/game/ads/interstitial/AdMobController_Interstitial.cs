using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Ads;

namespace Tessarine.Ads;

/// <summary>
/// Keeps one interstitial loaded and shows it when the end-of-game screen closes, behind a gate: online, ads not removed,
/// outside the review window, enough game ends since the last one, the time cap run out, and one loaded. One that fails to
/// load is asked for again after a growing wait and when the connection returns; one that fails to show gives its attempt
/// back and is asked for again 2 s later, so that nothing is left waiting on a show that never came.
/// </summary>
public sealed partial class AdMobController_Interstitial : Component
{
    /// <summary>The interstitial unit of the live account.</summary>
    public const string LiveUnitId = "tessarine-local/interstitial";

    /// <summary>The interstitial unit of the test account.</summary>
    public const string TestUnitId = "tessarine-local/interstitial-test";

    private sealed class Shared
    {
        public AdMobController_Interstitial? Instance;
    }

    private readonly RetryBackOff retry = new();

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The one interstitial controller, or null while none exists.</summary>
    public static AdMobController_Interstitial? instance => S.Instance.OrNone();

    /// <summary>The interstitial unit in use.</summary>
    public string adUnitId { get; private set; } = AdMobController.UnexpectedPlatform;

    /// <summary>The interstitial was started.</summary>
    public bool isInitialize { get; private set; }

    /// <summary>The network's interstitial of the last request, or null.</summary>
    public IInterstitialAd? interstitial { get; private set; }

    /// <summary>A load error showed an ad blocker; no more requests in this run.</summary>
    public bool AdsBlockerDetected { get; private set; }

    /// <summary>Cleared by the loaded, failed and closed notices; nothing sets it.</summary>
    public bool AdShowing { get; set; }

    /// <summary>Seconds left of the time cap.</summary>
    public int InterCountDownTimer { get; private set; } = 180;

    /// <summary>The time cap has run out; true at start, so the first interstitial of a run is not held by it.</summary>
    public bool ShowAdInInterval { get; private set; } = true;

    /// <summary>A status text for diagnosis.</summary>
    public string InterMessage { get; private set; } = "Can Show Now";

    /// <summary>An interstitial was told to show and has not closed; the game screen holds its pause popup back meanwhile.</summary>
    public bool ShowingInterstital { get; private set; }

    private static bool removeAds => GameServices.Current.Preferences.GetInt(UserProfile.RemoveAdsStatusKey) != 0;

    private static NetworkStatus Connection => GameServices.Current.Network;

    private static RemoteConfigData Remote => RemoteConfig.instance?.remoteConfigData ?? new RemoteConfigData();

    protected override void Awake()
    {
        if (!ControllerSlot.Claim(ref S.Instance, this))
        {
            return;
        }
    }

    protected override void OnEnable()
    {
        SessionManager.OnAdsExpireEvent += RefreshInterstitialFun;
        Connection.Changed += OnConnectionChanged;
    }

    protected override void OnDisable()
    {
        SessionManager.OnAdsExpireEvent -= RefreshInterstitialFun;
        Connection.Changed -= OnConnectionChanged;
    }

    protected override void OnDestroy() => DropInterstitial();

    /// <summary>The start, once the ad network is ready: unless ads are removed, the unit is picked and a request made 2 s later.</summary>
    public void Init()
    {
        if (removeAds)
        {
            return;
        }

        adUnitId = IpAddressManager.Existing?.gameUserType == GameUser.Local ? TestUnitId : LiveUnitId;
        isInitialize = true;
        CancelInvoke(RequestInterstitial);
        Invoke(RequestInterstitial, 2);
    }

    /// <summary>Asks for an interstitial at the next frame; the game screen calls it each time it opens.</summary>
    public void LoadInterstitialAds()
    {
        CancelInvoke(RequestInterstitial);
        Invoke(RequestInterstitial, 0);
    }

    /// <summary>Asks for an interstitial unless one is loaded, ads are removed, the device is offline or the start has not run.</summary>
    public void RequestInterstitial()
    {
        if (removeAds || AdsBlockerDetected || !AdsConnection.IsOnline || AdShowing || interstitial is { IsLoaded: true } || !isInitialize)
        {
            return;
        }

        AdsConnection.LogEvent("ads_inter_request");
        DropInterstitial();
        var ad = GameServices.Current.Ads.CreateInterstitialAd(adUnitId);
        ad.Loaded += HandleOnAdLoaded;
        ad.FailedToLoad += HandleOnAdFailedToLoad;
        ad.Closed += HandleOnAdClosed;
        ad.Opening += HandleOnAdOpening;
        ad.FailedToShow += HandleOnAdFailedToShow;
        interstitial = ad;
        ad.Load(AdRequest.WithNpa(AdMobController.instance?.npaValue ?? 0));
    }

    /// <summary>Drops the interstitial asked for under an earlier personalised-ads choice and asks for a new one; one on screen is left to close.</summary>
    internal void RequestAgainForNewChoice()
    {
        if (!isInitialize || ShowingInterstital || interstitial is null)
        {
            return;
        }

        DropInterstitial();
        CancelInvoke(RequestInterstitial);
        RequestInterstitial();
    }

    /// <summary>Removes the interstitial for good.</summary>
    public void callRemoveAds(bool purchased)
    {
        if (AdMobController.instance is { } ads)
        {
            ads.removeAds = true;
        }
        else
        {
            GameServices.Current.Preferences.SetInt(UserProfile.RemoveAdsStatusKey, 1);
        }

        DropInterstitial();
    }

    /// <summary>An hour or more away: the interstitial is dropped and a new one asked for 2 s later.</summary>
    public void RefreshInterstitialFun()
    {
        DropInterstitial();
        AdsConnection.LogEvent("ads_inter_reload");
        CancelInvoke(RequestInterstitial);
        Invoke(RequestInterstitial, 2);
    }

    /// <summary>Whether an interstitial could be shown now; with ads removed a loaded one is dropped. Nothing in the game asks.</summary>
    public bool IsAdAvailable()
    {
        if (removeAds)
        {
            DropInterstitial();
            return false;
        }

        return interstitial is { IsLoaded: true } && ShowAdInInterval;
    }

    private void DropInterstitial()
    {
        if (interstitial is not { } ad)
        {
            return;
        }

        ad.Loaded -= HandleOnAdLoaded;
        ad.FailedToLoad -= HandleOnAdFailedToLoad;
        ad.Closed -= HandleOnAdClosed;
        ad.Opening -= HandleOnAdOpening;
        ad.FailedToShow -= HandleOnAdFailedToShow;
        ad.Destroy();
        interstitial = null;
    }

    private void OnConnectionChanged(bool online)
    {
        if (online && isInitialize && interstitial is not { IsLoaded: true })
        {
            CancelInvoke(RequestInterstitial);
            Invoke(RequestInterstitial, 1);
        }
    }
}
