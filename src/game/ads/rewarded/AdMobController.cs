using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Ads;

namespace Tessarine.Ads;

/// <summary>
/// The one object through which the game shows rewarded videos, and the one that starts the ad network. A video button asks
/// <see cref="IsAdAvailable"/>, calls <see cref="ShowRewardedVideo"/> with its placement, and learns the outcome from
/// <see cref="OnAdVideoCompleted"/> or <see cref="OnAdVideoFailed"/>, which carry the placement back. One loaded video serves
/// every placement. Once the network is ready this controller starts the banner and the interstitial; it also holds the
/// remove-ads flag and the non-personalised value that every ad request carries.
/// </summary>
/// <remarks>
/// A video that fails to load is asked for again after a growing wait and whenever the connection comes back, so that video
/// buttons do not stay dead for the rest of a session. None of these retries starts the network on its own: only
/// <see cref="Init"/> opens the way, and the start-up controller calls it once the player's consent is stored.
/// </remarks>
public sealed partial class AdMobController : Component
{
    /// <summary>The rewarded unit of the live account.</summary>
    public const string LiveUnitId = "tessarine-local/rewarded";

    /// <summary>The rewarded unit of the test account.</summary>
    public const string TestUnitId = "tessarine-local/rewarded-test";

    /// <summary>The unit id until the start picks one.</summary>
    public const string UnexpectedPlatform = "unexpected_platform";

    /// <summary>The minutes a loaded video lives before it is replaced.</summary>
    public const int VideoLifetimeMinutes = 60;

    private sealed class Shared
    {
        public AdMobController? Instance;
        public Action<AdPlacement>? Completed;
        public Action<AdPlacement>? Failed;
    }

    private readonly RetryBackOff retry = new();
    private bool initializing;

    // Set by the start-up controller's call once consent is stored; until then nothing, not even a retry, starts the network.
    private bool startAllowed;

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The one controller, or null while none exists.</summary>
    public static AdMobController? instance => S.Instance.OrNone();

    /// <summary>The shown video earned its reward; raised with the placement it was shown for.</summary>
    public static event Action<AdPlacement>? OnAdVideoCompleted
    {
        add => S.Completed += value;
        remove => S.Completed -= value;
    }

    /// <summary>The shown video closed without its reward, or could not be shown; raised with its placement.</summary>
    public static event Action<AdPlacement>? OnAdVideoFailed
    {
        add => S.Failed += value;
        remove => S.Failed -= value;
    }

    /// <summary>The rewarded unit in use.</summary>
    public string adUnitId { get; private set; } = UnexpectedPlatform;

    /// <summary>The network's video of the current request, or null.</summary>
    public IRewardedAd? FirstRewardedAd { get; private set; }

    /// <summary>The placement of the last <see cref="ShowRewardedVideo"/>.</summary>
    public AdPlacement currentAd { get; private set; }

    /// <summary>A video was shown and its result is not delivered yet.</summary>
    public bool isAdClicked { get; private set; }

    /// <summary>The network reported the reward of the shown video.</summary>
    public bool isWatchSuccessfully { get; private set; }

    /// <summary>The shown video closed without its reward.</summary>
    public bool isWatchfailed { get; private set; }

    /// <summary>A load request is outstanding.</summary>
    public bool VideoRequested { get; private set; }

    /// <summary>A load failed in the way that shows an ad blocker; no more rewarded requests in this run.</summary>
    public bool AdsBlockerDetected { get; private set; }

    /// <summary>The network has reported its start.</summary>
    public bool isAdsInitialize { get; private set; }

    /// <summary>1 when the player refused personalised ads, else 0; the "npa" extra of every ad request.</summary>
    public int npaValue { get; private set; }

    /// <summary>A status text for diagnosis: "Not Loaded", "Start Loading", "Loaded", "Expires in N", "Expired".</summary>
    public string RefreshMessageVideo { get; private set; } = "Not Loaded";

    /// <summary>Seconds of real time since start-up at the last pause.</summary>
    public double pauseTime { get; private set; }

    /// <summary>Seconds of real time since start-up at the last resume.</summary>
    public double resumeTime { get; private set; }

    /// <summary>Minutes left before the loaded video is dropped and a new one asked for.</summary>
    public int FirstVideoCountDown { get; private set; } = VideoLifetimeMinutes;

    /// <summary>True for 10 s after each close of a rewarded video.</summary>
    public bool logEventFlag { get; private set; }

    /// <summary>Whether ads are removed: the stored "RemoveAdsStatus". Rewarded videos ignore it; the banner and the interstitial obey.</summary>
    public bool removeAds
    {
        get => GameServices.Current.Preferences.GetInt(UserProfile.RemoveAdsStatusKey) != 0;
        set => GameServices.Current.Preferences.SetInt(UserProfile.RemoveAdsStatusKey, value ? 1 : 0);
    }

    private static IAds Network => GameServices.Current.Ads;

    private static NetworkStatus Connection => GameServices.Current.Network;

    protected override void Awake()
    {
        if (!ControllerSlot.Claim(ref S.Instance, this))
        {
            return;
        }

        DataContext.Of(World).Links.RemoveAds = RemoveAdsEverywhere;
    }

    protected override void OnEnable()
    {
        SessionManager.OnAdsExpireEvent += OnAdsExpiredHandle;
        OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;
        Connection.Changed += OnConnectionChanged;
    }

    protected override void OnDisable()
    {
        SessionManager.OnAdsExpireEvent -= OnAdsExpiredHandle;
        OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;
        Connection.Changed -= OnConnectionChanged;
    }

    protected override void OnDestroy() => DestroyAds();

    /// <summary>Whether a rewarded video can be shown now: online, the network started, and a video loaded.</summary>
    public bool IsAdAvailable() => AdsConnection.IsOnline && isAdsInitialize && FirstRewardedAd is { IsLoaded: true };

    /// <summary>The ad start, called once by the start-up controller after consent.</summary>
    public void Init()
    {
        startAllowed = true;
        SetPersonalizeStatus();
        InitializeAds();
    }

    /// <summary>
    /// Takes the record's personalised-ads choice for every request from now on. When the choice changed after the network
    /// started, each ad asked for under the old choice (the video, the banner and the interstitial, loaded or still on its
    /// way) is dropped and asked for again, so that nothing the player turned down is shown or refreshed.
    /// </summary>
    public void SetPersonalizeStatus()
    {
        var value = GDPRController.UserGDPR_Data.ads_personalized_status ? 0 : 1;
        if (value == npaValue)
        {
            return;
        }

        npaValue = value;
        if (!isAdsInitialize)
        {
            return;
        }

        // A video on screen is left to finish; its close asks for the next one under the new choice.
        if (FirstRewardedAd is not null && !isAdClicked)
        {
            CancelInvoke(CalculateTimerFirstVideo);
            DestroyAds();
            CancelInvoke(LoadRewardedAds);
            LoadRewardedAds();
        }

        AdMobController_Banner.instance?.RequestAgainForNewChoice();
        AdMobController_Interstitial.instance?.RequestAgainForNewChoice();
    }

    /// <summary>Removes the banner and the interstitial for good, banner first, as every remove-ads purchase does.</summary>
    public static void RemoveAdsEverywhere()
    {
        AdMobController_Banner.instance?.callRemoveAds(true);
        AdMobController_Interstitial.instance?.callRemoveAds(true);
    }

    private void InitializeAds()
    {
        if (!startAllowed || !AdsConnection.IsOnline || isAdsInitialize || initializing)
        {
            return;
        }

        initializing = true;
        AdsConnection.LogEvent("ads_init_start");
        Network.Initialize(OnInitialized);
    }

    private void OnInitialized()
    {
        if (!this.Alive())
        {
            return;
        }

        initializing = false;
        isAdsInitialize = true;
        AdsConnection.LogEvent("ads_init_done");
        Invoke(EnableVideoAds, 4);
        AdMobController_Banner.instance?.Init();
        AdMobController_Interstitial.instance?.Init();
    }

    // A notice of the network is acted on at the end of the frame that brought it.
    private void AtEndOfFrame(Action action) => StartRoutine(EndOfFrame(action), nameof(AtEndOfFrame));

    private static IEnumerator<Wait> EndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    private static void Raise(Action<AdPlacement>? handler, AdPlacement placement) => GameEvents.Raise(handler, placement);

    private static bool HasListeners(Action<AdPlacement>? handler) => handler is not null;

    private static Shared Events => S;
}
