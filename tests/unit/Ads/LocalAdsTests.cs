/*
 * Runs the local ad network in a bare World, without a game or screens. NetworkAnswering builds a
 * network over the test's own hub, status and journal file; Watch writes an ad's events into the
 * notices list as text, and Journal reads back what reached the disk. Answers arrive with a later
 * frame, so a test calls Load, runs a frame and then looks. xUnit makes a new instance for each
 * case, so folder, world and notices start fresh.
 */
using System.Text.Json.Nodes;
using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Ads;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Services.Surfaces;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Ads;

/// <summary>The local ad network on its own: its answers under each "ads" setting, its full-screen ads and banners, its journal.</summary>
public sealed class LocalAdsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly World world = new();
    private readonly List<string> notices = [];

    /// <summary>
    /// Makes the world current before a test builds anything on it.
    /// </summary>
    public LocalAdsTests() => world.MakeCurrent();

    private NetworkStatus Network { get; } = new(true);

    /// <summary>
    /// Null until NetworkAnswering sets it, so a test must build its network before it looks at the
    /// surfaces.
    /// </summary>
    private SurfaceHub? Hub { get; set; }

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// With no fill the load fails with 3, and showing the unloaded ad then fails with 4. With
    /// fail-to-show the load succeeds and the show itself fails with 1, so the journal still says
    /// fill.
    /// </summary>
    [Theory]
    [InlineData(AdsBehaviour.Fill, "Loaded", "Opening,RewardEarned,Closed", "fill")]
    [InlineData(AdsBehaviour.NoFill, "FailedToLoad 3", "FailedToShow 4", "no-fill")]
    [InlineData(AdsBehaviour.FailToShow, "Loaded", "FailedToShow 1", "fill")]
    public void EachSettingAnswersItsOwnWay_AndEveryRequestIsJournaledWithItsNpa(AdsBehaviour behaviour, string load, string show, string answer)
    {
        var ads = NetworkAnswering(behaviour);
        var video = Watch(ads.CreateRewardedAd("unit-r"));
        video.Load(AdRequest.WithNpa(1));
        world.Frame();
        Assert.Equal([load], notices);

        notices.Clear();
        video.Show();
        // Holds under all three settings: a show attempt spends the ad, even when it fails.
        Assert.False(video.IsLoaded);
        world.Step(LocalAds.AdSeconds + 0.5);
        Assert.Equal(show.Split(','), notices);

        var request = Assert.Single(Journal(), e => (string?)e["event"] == "request");
        Assert.Equal(("rewarded", "unit-r", "1", answer), ((string?)request["ad"], (string?)request["unit"], (string?)request["npa"], (string?)request["answer"]));
    }

    [Fact]
    public void AWatchedVideoStopsGameTimeAfterTheShowCall_AndEarnsItsRewardBeforeTheClose()
    {
        var video = Watch(NetworkAnswering(AdsBehaviour.Fill).CreateRewardedAd("unit-r"));
        var gameTimeAtClose = false;
        // Reads game time inside the handler, to prove that it already runs again when listeners
        // hear of the close.
        video.Closed += () => gameTimeAtClose = world.GameTimeRuns;
        video.Load(AdRequest.WithNpa(0));
        world.Frame();

        video.Show();
        // Game time still runs when Show returns and stops with the next frame, so the caller can
        // finish its own work first.
        Assert.True(world.GameTimeRuns);
        world.Frame();
        Assert.False(world.GameTimeRuns);
        var surface = Assert.Single(Hub!.Shown);
        Assert.Equal(SurfaceKind.FullScreenAd, surface.Kind);
        Assert.Contains("placeholder", surface.Body, StringComparison.OrdinalIgnoreCase);

        world.Step(LocalAds.AdSeconds - 1);
        Assert.DoesNotContain("RewardEarned", notices);
        // Together with the step before, this passes the ad's full length by a tenth of a second,
        // enough for the reward and then the close.
        world.Step(1.1);
        Assert.Equal(["Loaded", "Opening", "RewardEarned", "Closed"], notices);
        Assert.True(gameTimeAtClose);
        Assert.Empty(Hub.Shown);
    }

    [Theory]
    [InlineData(true, "Opening,Closed", "close-early")]
    [InlineData(false, "Opening,Closed", "complete")]
    public void AClosedEarlyVideoEarnsNothing_AndAnInterstitialNeverDoes(bool rewarded, string expected, string journalEvent)
    {
        var ads = NetworkAnswering(AdsBehaviour.Fill);
        IFullScreenAd ad = rewarded ? Watch(ads.CreateRewardedAd("unit")) : Watch(ads.CreateInterstitialAd("unit"));
        ad.Load(AdRequest.WithNpa(0));
        world.Frame();
        notices.Clear();
        ad.Show();
        world.Step(1);

        if (rewarded)
        {
            // Closes the ad through its surface after one second. The interstitial is left to run
            // to its end instead, so its journal event is complete.
            Hub!.Shown[0].Close();
        }

        // A full ad length more, so that a reward still scheduled after the early close would show
        // up in the notices.
        world.Step(LocalAds.AdSeconds);
        Assert.Equal(expected.Split(','), notices);
        Assert.Single(Journal(), e => (string?)e["event"] == journalEvent);
        Assert.True(world.GameTimeRuns);
    }

    [Fact]
    public void ADestroyedAdClosesSilently_AndLaterCallsDoNothing()
    {
        var video = Watch(NetworkAnswering(AdsBehaviour.Fill).CreateRewardedAd("unit"));
        video.Load(AdRequest.WithNpa(0));
        world.Frame();
        video.Show();
        world.Step(1);
        notices.Clear();

        // Destroyed in the middle of showing: the surface goes and game time resumes at once, but
        // no Closed event is raised.
        video.Destroy();
        Assert.True(world.GameTimeRuns);
        Assert.Empty(Hub!.Shown);
        video.Load(AdRequest.WithNpa(0));
        video.Show();
        video.Destroy();
        world.Step(LocalAds.AdSeconds);
        Assert.Empty(notices);
    }

    [Fact]
    public void OfflineEveryRequestFailsWithANetworkError()
    {
        // The network is set to fill, so the failure with code 2 comes from the connection alone.
        Network.Set(false);
        var video = Watch(NetworkAnswering(AdsBehaviour.Fill).CreateRewardedAd("unit"));
        video.Load(AdRequest.WithNpa(0));
        world.Frame();

        Assert.Equal(["FailedToLoad 2"], notices);
        Assert.Equal("offline", (string?)Assert.Single(Journal())["answer"]);
    }

    /// <summary>
    /// The height follows the width at 50 to 320 until the cap: 1136 would give 177.5 and is cut to
    /// 110. A banner created with a height of 400 is cut as well.
    /// </summary>
    [Theory]
    [InlineData(320, 50)]
    [InlineData(640, 100)]
    [InlineData(1136, 110)]
    public void TheAdaptiveBannerIsNeverTallerThan110(float width, float height)
    {
        var ads = NetworkAnswering(AdsBehaviour.Fill);
        Assert.Equal(new AdSize(width, height), ads.AdaptiveBannerSize(width));
        Assert.Equal(LocalAds.MaxBannerHeight, ads.CreateBannerAd("unit", new AdSize(width, 400)).Size.Height);
    }

    [Fact]
    public void ABannerIsSeenOnlyWhileShownAndLoaded_AndRefreshesItsAdEveryMinute()
    {
        var banner = NetworkAnswering(AdsBehaviour.Fill).CreateBannerAd("unit-b", new AdSize(640, 100));
        banner.Loaded += () => notices.Add("Loaded");
        // Showing before anything has loaded puts no surface up; the later load makes the banner
        // appear without a second Show.
        banner.Show();
        Assert.Empty(Hub!.Shown);

        banner.Load(AdRequest.WithNpa(1));
        world.Frame();
        var surface = Assert.Single(Hub.Shown);
        Assert.Equal((SurfaceKind.Banner, 100f, false), (surface.Kind, surface.Height, surface.IsModal));
        Assert.True(world.GameTimeRuns);

        world.Step(LocalAds.BannerRefreshSeconds + 0.1);
        Assert.Equal(["Loaded", "Loaded"], notices);
        // The refresh repeats the npa value of the first request.
        Assert.Equal(2, Journal().Count(e => (string?)e["event"] == "request" && (string?)e["npa"] == "1"));

        banner.Hide();
        Assert.Empty(Hub.Shown);
        // A hidden banner runs past another refresh time without loading, so the notices stay at
        // two.
        world.Step(LocalAds.BannerRefreshSeconds + 0.1);
        Assert.Equal(2, notices.Count);
    }

    [Theory]
    [InlineData("minimised", false)]
    [InlineData("under a full-screen ad", false)]
    [InlineData("unfocused", true)]
    public void ABannerRefreshesOnlyWhileItIsReallyOnScreen_CountingItsMinuteOnScreenOnly(string away, bool stillSeen)
    {
        var banner = NetworkAnswering(AdsBehaviour.Fill).CreateBannerAd("unit-b", new AdSize(640, 100));
        banner.Load(AdRequest.WithNpa(0));
        banner.Show();
        world.Frame();
        // Uses up half of the banner's minute before it leaves the screen.
        world.Step(30);
        int Requests() => Journal().Count(static e => (string?)e["event"] == "request");

        Action<bool> leave = away switch
        {
            "minimised" => world.SetMinimised,
            "under a full-screen ad" => world.SetFullScreenAd,
            _ => on => world.SetFocus(!on),
        };
        leave(true);
        world.Step(3600);
        leave(false);

        // An unfocused window is still seen, and refreshes on; otherwise the minute goes on from where it stood.
        Assert.Equal(stillSeen ? 61 : 1, Requests());
        if (!stillSeen)
        {
            // Stops at 59.5 seconds on screen, still without a new request; the next second
            // crosses 60 and brings the second one.
            world.Step(LocalAds.BannerRefreshSeconds - 30 - 0.5);
            Assert.Equal(1, Requests());
            world.Step(1);
            Assert.Equal(2, Requests());
        }
    }

    /// <summary>
    /// Call it once in a test, since it replaces Hub. The clock is fixed, and the journal goes to
    /// the file that Journal reads.
    /// </summary>
    private LocalAds NetworkAnswering(AdsBehaviour behaviour)
    {
        Hub = new SurfaceHub(world);
        var log = new MemoryLog();
        return new LocalAds(world, behaviour, Network, new JournalWriter(folder.File(LocalAds.JournalName), log), new ManualClock(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc)), Hub, log);
    }

    /// <summary>
    /// Returns the ad in its own type, so a call can be wrapped around its creation. Subscribe
    /// before Load, or the first events are missed.
    /// </summary>
    private T Watch<T>(T ad)
        where T : IFullScreenAd
    {
        ad.Loaded += () => notices.Add("Loaded");
        ad.FailedToLoad += e => notices.Add("FailedToLoad " + e.Code);
        ad.FailedToShow += e => notices.Add("FailedToShow " + e.Code);
        ad.Opening += () => notices.Add("Opening");
        ad.Closed += () => notices.Add("Closed");
        if (ad is IRewardedAd rewarded)
        {
            rewarded.RewardEarned += () => notices.Add("RewardEarned");
        }

        return ad;
    }

    private List<JsonObject> Journal()
    {
        var path = folder.File(LocalAds.JournalName);
        // Read anew on each call, so a list taken earlier does not grow. Before the first entry
        // there is no file, which counts as empty.
        return File.Exists(path) ? [.. File.ReadAllLines(path).Select(static l => JsonNode.Parse(l)!.AsObject())] : [];
    }
}
