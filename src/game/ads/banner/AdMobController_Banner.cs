using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Ads;

namespace Tessarine.Ads;

/// <summary>
/// The bottom banner. It is asked for once the ad network has started and then refreshes by itself; each time the top
/// screen changes it decides whether the banner may be seen there, and tells the screens that make room for it through
/// <see cref="OnAdBannerShowing"/>. A hide is seen at once, a show half a second after the last screen change. Remove-ads
/// ends it for good. A banner that fails to load is asked for again after a growing wait and when the connection returns.
/// </summary>
public sealed partial class AdMobController_Banner : Component
{
    /// <summary>The banner unit of the live account.</summary>
    public const string LiveUnitId = "tessarine-local/banner";

    /// <summary>The banner unit of the test account.</summary>
    public const string TestUnitId = "tessarine-local/banner-test";

    /// <summary>Where a banner can be placed; only the bottom is used.</summary>
    public enum BannerPlace
    {
        Bottom = 0,
        Top = 1,
        Custom = 2,
    }

    private sealed class Shared
    {
        public AdMobController_Banner? Instance;
        public Action<bool>? BannerShowing;
    }

    private readonly RetryBackOff retry = new();

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The one banner controller, or null while none exists.</summary>
    public static AdMobController_Banner? instance => S.Instance.OrNone();

    /// <summary>The banner area is now in use (true) or free (false); screens that make room for the banner listen.</summary>
    public static event Action<bool>? OnAdBannerShowing
    {
        add => S.BannerShowing += value;
        remove => S.BannerShowing -= value;
    }

    /// <summary>The banner unit in use.</summary>
    public string adUnitId { get; private set; } = AdMobController.UnexpectedPlatform;

    /// <summary>The network's banner view, or null.</summary>
    public IBannerAd? bannerView { get; private set; }

    /// <summary>The banner was started.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>The last load succeeded.</summary>
    public bool isBannerAdLoaded { get; private set; }

    /// <summary>The screen's long side is more than 1.91 times its short side.</summary>
    public bool isExtraTallDevice { get; private set; }

    /// <summary>The house-ad strip shown in the banner's place, if the scene has one.</summary>
    public GameObject? HouseAds { get; set; }

    /// <summary>The backdrop behind the banner in portrait, if the scene has one.</summary>
    public GameObject? BannerBGPotrait { get; set; }

    /// <summary>The backdrop behind the banner in landscape, if the scene has one.</summary>
    public GameObject? BannerBGLandscape { get; set; }

    /// <summary>The banner view is on screen now.</summary>
    public bool isBannerShowing { get; private set; }

    /// <summary>A load failed in the way that shows an ad blocker; the next successful load clears it.</summary>
    public bool AdsBlockerDetected { get; private set; }

    /// <summary>Handlers are attached to the current banner view.</summary>
    public bool registeredEvents { get; private set; }

    /// <summary>The next loaded notice answers this controller's own request rather than the network's refresh.</summary>
    public bool RefreshFlag { get; private set; }

    /// <summary>A request is outstanding.</summary>
    public bool isBannerRequested { get; private set; }

    /// <summary>The place last passed to <see cref="ShowBanner"/>.</summary>
    public BannerPlace currentBaneerPlace { get; private set; }

    /// <summary>The last screen notice, consumed by the visibility routine.</summary>
    public string localScreenName { get; private set; } = "";

    /// <summary>Whether the last screen notice was an opening.</summary>
    public bool localIsSpawn { get; private set; } = true;

    /// <summary>The last screen notice's own hide request.</summary>
    public bool localHideforSomeCondition { get; private set; }

    private static bool removeAds => AdMobController.instance?.removeAds
        ?? GameServices.Current.Preferences.GetInt(UserProfile.RemoveAdsStatusKey) != 0;

    private static NetworkStatus Connection => GameServices.Current.Network;

    protected override void Awake()
    {
        if (!ControllerSlot.Claim(ref S.Instance, this))
        {
            return;
        }
    }

    protected override void OnEnable()
    {
        StackManager.OnScreenStatusChangedEvent += OnScreenStatusChanged;
        OrientationDetector.OnOrientationChanged += OnOrientationChanged;
        Connection.Changed += OnConnectionChanged;
    }

    protected override void OnDisable()
    {
        StackManager.OnScreenStatusChangedEvent -= OnScreenStatusChanged;
        OrientationDetector.OnOrientationChanged -= OnOrientationChanged;
        Connection.Changed -= OnConnectionChanged;
    }

    protected override void OnDestroy()
    {
        registeredEvents = false;
        if (bannerView is { } view)
        {
            Detach(view);
            view.Destroy();
            bannerView = null;
        }
    }

    /// <summary>The banner's start, once the ad network is ready: unless ads are removed, the unit is picked and the banner asked for.</summary>
    public void Init()
    {
        var window = GameServices.Current.Window;
        var (longSide, shortSide) = (Math.Max(window.PixelWidth, window.PixelHeight), Math.Min(window.PixelWidth, window.PixelHeight));
        isExtraTallDevice = shortSide > 0 && (double)longSide / shortSide > 1.91;
        if (removeAds)
        {
            return;
        }

        adUnitId = IpAddressManager.Existing?.gameUserType == GameUser.Local ? TestUnitId : LiveUnitId;
        isInitialized = true;
        RequestBanner();
    }

    /// <summary>Decides the banner's visibility again for the screen now on top; the coin shop asks when it opens.</summary>
    public void CheckForCircle()
    {
        localScreenName = StackManager.Instance?.PeekScreenName() ?? "";
        RestartVisibility();
    }

    /// <summary>Hides the banner and the house ad, and frees the banner area half a second later; the home screen asks before a help tip.</summary>
    public void HideBannerAndHouseAd() => StartRoutine(HideBannerAndHouseAdRoutine(), nameof(HideBannerAndHouseAd));

    /// <summary>Removes the banner for good and frees its area.</summary>
    public void callRemoveAds(bool purchased)
    {
        BackdropsOff();
        if (AdMobController.instance is { } ads)
        {
            ads.removeAds = true;
        }
        else
        {
            GameServices.Current.Preferences.SetInt(UserProfile.RemoveAdsStatusKey, 1);
        }

        if (bannerView is { } view)
        {
            Detach(view);
            view.Destroy();
            bannerView = null;
            registeredEvents = false;
        }

        isBannerShowing = false;

        // The screens that keep room for the banner give it back now, not at the next screen change.
        GameEvents.Raise(S.BannerShowing, false);
    }

    /// <summary>Asks for a banner, unless one is loaded or asked for, ads are removed, or the device is offline.</summary>
    public void RequestBanner()
    {
        if (removeAds || isBannerRequested || AdsBlockerDetected || !AdsConnection.IsOnline || !isInitialized || isBannerAdLoaded)
        {
            return;
        }

        RefreshFlag = true;
        isBannerRequested = true;
        AdsConnection.LogEvent("ads_banner_request");
        if (bannerView is { } old)
        {
            Detach(old);
            old.Destroy();
        }

        isBannerAdLoaded = false;
        var ads = GameServices.Current.Ads;
        var width = (int)World.CanvasSize.X;
        var view = ads.CreateBannerAd(adUnitId, ads.AdaptiveBannerSize(Math.Max(1, width)));
        view.Loaded += HandleAdLoaded;
        view.FailedToLoad += HandleAdFailedToLoad;
        registeredEvents = true;
        bannerView = view;
        view.Load(AdRequest.WithNpa(AdMobController.instance?.npaValue ?? 0));
    }

    /// <summary>
    /// Drops the banner asked for under an earlier personalised-ads choice, whose own refreshes would keep that choice, and
    /// asks for a new one; the screen's visibility rule shows it once it has loaded.
    /// </summary>
    internal void RequestAgainForNewChoice()
    {
        if (!isInitialized || bannerView is not { } view)
        {
            return;
        }

        HideBanner();
        Detach(view);
        view.Destroy();
        bannerView = null;
        registeredEvents = false;
        isBannerAdLoaded = false;
        isBannerRequested = false;
        CancelInvoke(RequestBanner);
        RequestBanner();
    }

    /// <summary>Puts the loaded banner on screen at <paramref name="place"/>; with no banner loaded it stays hidden.</summary>
    public void ShowBanner(BannerPlace place)
    {
        if (removeAds)
        {
            return;
        }

        if (AdsConnection.IsOnline)
        {
            if (!isBannerAdLoaded)
            {
                HideBanner();
                return;
            }

            if (bannerView is { } view)
            {
                currentBaneerPlace = place;
                view.Show();
                isBannerShowing = true;
                GameEvents.Raise(S.BannerShowing, true);
            }
        }

        if (!isBannerAdLoaded)
        {
            HideBanner();
        }
    }

    /// <summary>Takes the banner and its backdrops off screen.</summary>
    public void HideBanner()
    {
        isBannerShowing = false;
        bannerView?.Hide();
        BackdropsOff();
    }

    private void Detach(IBannerAd view)
    {
        view.Loaded -= HandleAdLoaded;
        view.FailedToLoad -= HandleAdFailedToLoad;
    }

    private void BackdropsOff()
    {
        BannerBGPotrait.OrNone()?.SetActive(false);
        BannerBGLandscape.OrNone()?.SetActive(false);
    }

    private void OnConnectionChanged(bool online)
    {
        if (online && !isBannerAdLoaded)
        {
            CancelInvoke(RequestBanner);
            Invoke(RequestBanner, 1);
        }
    }
}
