using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>Keeps the last status a web-view ad page of the store edition reported. Nothing in this game opens such a page.</summary>
public sealed class IronsourceAdsController : Singleton<IronsourceAdsController>
{
    /// <summary>The app-package page of the web view.</summary>
    public const string PageUrl = "ms-appx-web:///Assets/index.html";

    private sealed class Events
    {
        public Action<bool>? Completed;
    }

    /// <summary>Raised when a video of the page was watched; nothing listens.</summary>
    public static event Action<bool>? OnIronSourceAdVideoCompleted
    {
        add => WorldLocal<Events>.Current.Completed += value;
        remove => WorldLocal<Events>.Current.Completed -= value;
    }

    /// <summary>Whether the page has a video ready.</summary>
    public bool isAdsReady { get; private set; }

    /// <summary>Whether a video is running.</summary>
    public bool IsVideoAdsRunning { get; private set; }

    /// <summary>Videos shown in this session.</summary>
    public int AdsShowCountInCurrentSession { get; private set; }

    /// <summary>Whether the page runs in test mode; cleared whenever the component is enabled.</summary>
    public bool IsTestMode { get; private set; }

    /// <summary>The page the web view shows.</summary>
    public string htmlFileURL { get; private set; } = string.Empty;

    /// <summary>The last status reported.</summary>
    public IronRVStatus lastStatus { get; private set; }

    /// <summary>Whether the last video was watched.</summary>
    public bool isVideoCompleted { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        htmlFileURL = PageUrl;
    }

    protected override void OnEnable() => IsTestMode = false;

    /// <summary>Takes a status the page reported by its name.</summary>
    public void WebViewScriptNotify(string name)
    {
        lastStatus = VideoAdsRules.Status(name);
        if (lastStatus == IronRVStatus.COMPLETION)
        {
            isAdsReady = false;
            isVideoCompleted = true;
        }
        else if (lastStatus == IronRVStatus.READY)
        {
            isAdsReady = true;
        }

        FrameLog.Warn("Notify : " + lastStatus);
    }

    /// <summary>Reports whether a video is ready; the page shows its videos by itself.</summary>
    public void ShowAds() => FrameLog.Warn("ShowAds : " + (isAdsReady ? "True" : "False"));

    /// <summary>Does nothing: the page starts by itself.</summary>
    public void InitIronsourceAds()
    {
    }

    /// <summary>Does nothing: the page fits itself.</summary>
    public void OnScreenSizeChanged()
    {
    }
}
