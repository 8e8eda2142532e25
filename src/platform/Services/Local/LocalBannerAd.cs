using Tessarine.Platform.Services.Ads;
using Tessarine.Platform.Services.Surfaces;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// A banner of the local network: a strip of its own size at the bottom of the screen, seen while it is shown and has
/// an ad. It fetches a fresh ad after each <see cref="LocalAds.BannerRefreshSeconds"/> of real time that it spends really on
/// screen (not while the window is minimised, nor under a full-screen ad), each a request of its own in the journal, and
/// announces each as loaded.
/// </summary>
internal sealed class LocalBannerAd : IBannerAd
{
    private readonly LocalAds network;
    private readonly string unitId;
    private readonly ServiceSurface surface;
    private AdRequest? lastRequest;
    private bool loaded;
    private bool destroyed;
    private bool ticking;
    private double lastTick;
    private double secondsOnScreen;
    private int requests;

    public LocalBannerAd(LocalAds network, string unitId, AdSize size)
    {
        this.network = network;
        this.unitId = unitId;
        Size = size;
        surface = new ServiceSurface(
            SurfaceKind.Banner,
            "Placeholder ad",
            "Tessarine's own network: nothing is sold",
            onConfirm: null,
            onClose: null)
        {
            Height = size.Height,
        };
    }

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public AdSize Size { get; }

    public bool IsShown { get; private set; }

    public AdResponseInfo? ResponseInfo { get; private set; }

    public void Load(AdRequest request)
    {
        if (destroyed)
        {
            return;
        }

        lastRequest = request;
        var error = network.Answer(AdFormat.Banner, unitId, request);
        var ticket = ++requests;
        network.World.Post(() =>
        {
            if (destroyed || ticket != requests)
            {
                return;
            }

            if (error is { } failure)
            {
                // A failed refresh keeps the ad on screen; a failed first load leaves the strip empty.
                FailedToLoad?.Invoke(failure);
                return;
            }

            loaded = true;
            ResponseInfo = network.NextResponse();
            UpdateSurface();
            Loaded?.Invoke();
        });
    }

    public void Show()
    {
        if (destroyed)
        {
            return;
        }

        IsShown = true;
        UpdateSurface();
    }

    public void Hide()
    {
        if (destroyed)
        {
            return;
        }

        IsShown = false;
        UpdateSurface();
    }

    public void Destroy()
    {
        if (destroyed)
        {
            return;
        }

        IsShown = false;
        UpdateSurface();
        destroyed = true;
        Loaded = null;
        FailedToLoad = null;
    }

    // Puts the strip on screen exactly while it is shown and has an ad, and runs the refresh timer meanwhile.
    private void UpdateSurface()
    {
        var seen = IsShown && loaded && !destroyed;
        if (seen)
        {
            network.Surfaces.Show(surface);
        }
        else
        {
            network.Surfaces.Hide(surface);
        }

        if (seen == ticking)
        {
            return;
        }

        ticking = seen;
        if (seen)
        {
            secondsOnScreen = 0;
            lastTick = network.World.Clock.RealTime;
            network.World.RealTimeUpdate += Tick;
        }
        else
        {
            network.World.RealTimeUpdate -= Tick;
        }
    }

    // Only the time the strip can really be seen counts towards its next refresh.
    private void Tick()
    {
        var now = network.World.Clock.RealTime;
        if (!network.World.IsPaused)
        {
            secondsOnScreen += now - lastTick;
        }

        lastTick = now;
        if (secondsOnScreen < LocalAds.BannerRefreshSeconds || lastRequest is null)
        {
            return;
        }

        secondsOnScreen = 0;
        Load(lastRequest);
    }
}
