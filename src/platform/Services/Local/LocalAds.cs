using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Services.Ads;
using Tessarine.Platform.Services.Surfaces;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The ad network of this machine: an honest placeholder that serves rewarded videos, interstitials and banners of its own.
/// Its answers follow the "ads" setting (fill, no fill, or fill and then fail to show), every request goes into its journal
/// (services/ads.jsonl) with its "npa" extra, and its ads are surfaces that the game draws over itself. A full-screen ad runs
/// for <see cref="AdSeconds"/> of real time and stops game time while it shows (the surface hub holds the game).
/// </summary>
public sealed class LocalAds : IAds
{
    /// <summary>The journal's file name in the services folder.</summary>
    public const string JournalName = "ads.jsonl";

    /// <summary>How long a full-screen ad runs, in seconds of real time.</summary>
    public const double AdSeconds = 5;

    /// <summary>The tallest a banner may be, in canvas units.</summary>
    public const float MaxBannerHeight = 110;

    /// <summary>The shortest a banner may be, in canvas units.</summary>
    public const float MinBannerHeight = 50;

    /// <summary>How often a banner on screen fetches a fresh ad, in seconds of real time.</summary>
    public const double BannerRefreshSeconds = 60;

    /// <summary>The domain of the errors this network reports.</summary>
    public const string ErrorDomain = "com.tessarine.ads";

    internal const int NoFillCode = 3;
    internal const int NetworkErrorCode = 2;
    internal const int NotReadyCode = 4;
    internal const int InternalErrorCode = 1;

    private readonly JournalWriter journal;
    private readonly IClock clock;
    private int responses;

    /// <summary>A network that answers as <paramref name="behaviour"/> says and keeps its journal in <paramref name="journal"/>.</summary>
    public LocalAds(World world, AdsBehaviour behaviour, NetworkStatus network, JournalWriter journal, IClock clock, SurfaceHub surfaces, ILog log)
    {
        World = world ?? throw new ArgumentNullException(nameof(world));
        Behaviour = behaviour;
        Network = network ?? throw new ArgumentNullException(nameof(network));
        this.journal = journal ?? throw new ArgumentNullException(nameof(journal));
        this.clock = clock ?? throw new ArgumentNullException(nameof(clock));
        Surfaces = surfaces ?? throw new ArgumentNullException(nameof(surfaces));
        Log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>The network of the data directory <paramref name="directory"/>, answering as the settings say.</summary>
    public static LocalAds In(DataDirectory directory, World world, Settings settings, NetworkStatus network, IClock clock, SurfaceHub surfaces, ILog log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(settings);
        return new LocalAds(world, settings.Ads, network, new JournalWriter(Path.Combine(directory.Services, JournalName), log), clock, surfaces, log);
    }

    /// <summary>How the network answers.</summary>
    public AdsBehaviour Behaviour { get; }

    public bool IsInitialized { get; private set; }

    internal World World { get; }

    internal NetworkStatus Network { get; }

    internal SurfaceHub Surfaces { get; }

    internal ILog Log { get; }

    public void Initialize(Action done)
    {
        ArgumentNullException.ThrowIfNull(done);
        World.Post(() =>
        {
            IsInitialized = true;
            Log.Info("Ads: local network started");
            done();
        });
    }

    public IRewardedAd CreateRewardedAd(string unitId) => new LocalFullScreenAd(this, AdFormat.Rewarded, Unit(unitId));

    public IInterstitialAd CreateInterstitialAd(string unitId) => new LocalFullScreenAd(this, AdFormat.Interstitial, Unit(unitId));

    public IBannerAd CreateBannerAd(string unitId, AdSize size) =>
        new LocalBannerAd(this, Unit(unitId), size with { Height = Math.Clamp(size.Height, MinBannerHeight, MaxBannerHeight) });

    public AdSize AdaptiveBannerSize(float width)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        return new AdSize(width, Math.Clamp(MathF.Round(width * 50 / 320), MinBannerHeight, MaxBannerHeight));
    }

    /// <summary>Journals a request and decides its answer: null when it fills, else the error it fails with.</summary>
    internal AdError? Answer(AdFormat format, string unitId, AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        AdError? error = !Network.IsOnline
            ? new AdError(ErrorDomain, NetworkErrorCode, "Network error: the device is offline.")
            : Behaviour == AdsBehaviour.NoFill
                ? new AdError(ErrorDomain, NoFillCode, "No fill: the local ad network is set to have no ads (\"ads\": \"no-fill\").")
                : null;
        Journal(format, "request", unitId, w =>
        {
            w.WriteString("npa", request.Npa ?? "");
            w.WriteString("answer", error is null ? "fill" : error.Value.Code == NoFillCode ? "no-fill" : "offline");
        });
        return error;
    }

    /// <summary>Whether showing fails, as the "fail-to-show" setting asks.</summary>
    internal bool ShowFails => Behaviour == AdsBehaviour.FailToShow;

    internal AdResponseInfo NextResponse() => new($"local-{++responses}", typeof(LocalAds).FullName!);

    internal void Journal(AdFormat format, string what, string unitId, Action<System.Text.Json.Utf8JsonWriter>? more = null)
    {
        using var line = new JournalLine(clock.UtcNow);
        line.Json.WriteString("ad", format.ToString().ToLowerInvariant());
        line.Json.WriteString("event", what);
        line.Json.WriteString("unit", unitId);
        more?.Invoke(line.Json);
        journal.Append(line.Finish());
    }

    private static string Unit(string unitId)
    {
        ArgumentException.ThrowIfNullOrEmpty(unitId);
        return unitId;
    }
}
