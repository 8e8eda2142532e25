/*
 * Covers the parsing of the two tunable ad texts, the records the interstitial manager builds from
 * them, and the life of a second loader. The parser tests need no game. The manager test changes
 * the texts and builds again to see what is reset. The loader tests add the component by hand, ask
 * for one unit, step time, and judge it by the requests and shows written to the game's journal.
 */
using Tessarine.Ads;
using Tessarine.Engine;
using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Idle;

/// <summary>The second interstitial loader, which nothing starts, and the per-place frequencies read from their tunable texts.</summary>
public sealed class SecondInterstitialTests
{
    private const string Unit = "second-interstitial";

    /// <summary>
    /// Places are split at "_" and the numbers after "@" become running totals. In "A@3,x,0,4" the
    /// x and the 0 are passed over, leaving 3 and 3+4=7. A negative number does count: "1,-1,2"
    /// gives 1, 0, 2. A sum past the largest int stays at that limit, a second "@" cuts off what
    /// follows it, and a place left without totals is dropped.
    /// </summary>
    public static TheoryData<string?, string> FrequencyTexts() => new()
    {
        { "ClassicLevelComplete@2,2,2_MultiplayerLevelComplete@2,2,2_LevelFail@2,2,2", "ClassicLevelComplete=2,4,6 MultiplayerLevelComplete=2,4,6 LevelFail=2,4,6" },
        { "A@3,x,0,4", "A=3,7" },
        { "A@0,0_B@5", "B=5" },
        { "NoAt_B@1,-1,2", "B=1,0,2" },
        { "A@@4", "" },
        { "A@1,2@9", "A=1,3" },
        { "@2", "=2" },
        { "A@2147483647,5", "A=2147483647,2147483647" },
        { "", "" },
        { null, "" },
    };

    [Theory]
    [MemberData(nameof(FrequencyTexts))]
    public void TheFrequencyTextGivesEachPlaceItsRunningTotals(string? text, string expected)
    {
        var places = AdFrequencyText.Places(text).Select(static p => p.Location + "=" + string.Join(',', p.Freq));
        Assert.Equal(expected, string.Join(' ', places));
    }

    /// <summary>
    /// 0 is interstitial, 1 is video and 2 is alternate, and a space before the number is allowed.
    /// Text that is no number, or empty, counts as interstitial, while a number outside the range,
    /// such as 3 or -1, gives null, printed here as "-".
    /// </summary>
    [Theory]
    [InlineData("2,2,2,2", "alternate alternate alternate alternate")]
    [InlineData("0,1,x,3,-1, 2", "interstitial interstitial_video interstitial - - alternate")]
    [InlineData("", "interstitial")]
    public void TheTypeTextGivesTheKindOfEachPlace_AndLeavesOthersAsTheyAre(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', AdFrequencyText.Types(text).Select(static k => k?.ToString() ?? "-")));

    [Fact]
    public void TheRecordsAreAddedAgainOnEveryBuild_WithTheirKindsAndCountersReset()
    {
        using var game = AdsGame.AtHome();
        var manager = InterstitialAdsManager.Instance;
        manager.InitAdsDetails();
        Assert.Equal(["ClassicLevelComplete", "MultiplayerLevelComplete", "LevelFail"], manager.AFMList.Select(static r => r.location));
        Assert.All(manager.AFMList, static r => Assert.Equal([2, 4, 6], r.freq));
        Assert.All(manager.AFMList, static r => Assert.Equal(ADType.alternate, r.adType));

        // These counters are changed by hand so that the next build has something to reset.
        manager.AFMList[0].CurruntOccurenceCount = 4;
        manager.AFMList[1].interstitial_count = 2;
        // "Shop@x" holds no usable number and so gets no record, while Home joins after the three
        // existing places. Of the kinds, 9 names none and the second record stays alternate, and
        // the fifth entry has no record to apply to.
        manager.setAdFrequency("Home@1_Shop@x", "1,9,0,0,1");
        manager.InitAdsDetails();
        // Four records, not seven, show that a build replaces the list instead of adding to the
        // one before.
        Assert.Equal(["ClassicLevelComplete", "MultiplayerLevelComplete", "LevelFail", "Home"], manager.AFMList.Select(static r => r.location));
        Assert.Equal([ADType.interstitial_video, ADType.alternate, ADType.interstitial, ADType.interstitial], manager.AFMList.Select(static r => r.adType));
        Assert.Equal(0, manager.AFMList[0].CurruntOccurenceCount);
        Assert.Equal(0, manager.AFMList[1].interstitial_count);
    }

    [Fact]
    public void ThreeFailedLoadsEndTheRetries_UntilTheScreenTurns()
    {
        using var game = AdsGame.AdsRunning("""{ "ads": "no-fill" }""");
        var ads = new GameObject("SecondInterstitial").AddComponent<InterstitialAds>();
        ads.RequestInterstitialAds(Unit);
        // The step spans three retry intervals and another minute, long enough for a fourth
        // request to appear in the journal if one were made.
        game.Step(2 + (3 * InterstitialAds.RetrySeconds) + 60);

        var requests = Requests(game);
        Assert.Equal(3, requests.Count);
        Assert.Equal([120, 120], AdsGame.Waits(requests));
        Assert.All(requests, static r => Assert.Equal(string.Empty, (string?)r["npa"]));
        Assert.Equal(3, ads.RequestCount);

        // A turn of the screen starts the count again.
        game.Game.Resize(1136, 640);
        game.Step(1);
        Assert.Equal(4, Requests(game).Count);
        game.Step(InterstitialAds.RetrySeconds);
        // The request made by the turn fails as well, and the next one an interval later shows
        // that retrying is running again.
        Assert.Equal(5, Requests(game).Count);
    }

    [Fact]
    public void AFailureOfTheConnectionIsNotRetried_AndALoadedOneShowsAndIsAskedForAgain()
    {
        using var game = AdsGame.AdsRunning();
        game.Game.Services!.Network.Set(false);
        var ads = new GameObject("SecondInterstitial").AddComponent<InterstitialAds>();
        ads.RequestInterstitialAds(Unit);
        // More than a full retry interval passes, so a retry would have been journaled by now. The
        // single request shows that a lost connection does not start one.
        game.Step(2 + InterstitialAds.RetrySeconds + 10);
        Assert.Single(Requests(game));
        Assert.Equal(1, ads.RequestCount);

        game.Game.Services.Network.Set(true);
        ads.RequestInterstitialAds(Unit);
        game.Step(3);
        Assert.True(ads.IsAdAvailable());
        ads.ShowInterstitial();
        // Waits out the whole ad and three more seconds, in which the loader asks for its next one
        // and gets it.
        game.Step(LocalAdsSeconds + 3);
        Assert.Single(game.Journal("interstitial", "show"), static e => (string?)e["unit"] == Unit);
        // One request failed offline, one loaded, and one followed the show.
        Assert.Equal(3, Requests(game).Count);
        Assert.True(ads.isAdAvailableLocally());
        Assert.Equal(0, game.Game.World.Errors.Count);
    }

    [Fact]
    public void WithAdsRemovedNothingIsAskedFor_AndALoadedOneIsDropped()
    {
        using var game = AdsGame.AdsRunning();
        var ads = new GameObject("SecondInterstitial").AddComponent<InterstitialAds>();

        // Before it is given a unit there is nothing to ask for.
        ads.RequestInterstitial();
        game.Step(1);
        Assert.Empty(Requests(game));
        Assert.Equal(0, game.Game.World.Errors.Count);

        ads.RequestInterstitialAds(Unit);
        game.Step(3);
        Assert.True(ads.isAdAvailableLocally());

        // The preference is set while an ad is already loaded, so both availability checks must
        // turn false without a new load or show in between.
        game.Game.Services!.Preferences.SetInt(Tessarine.Data.UserProfile.RemoveAdsStatusKey, 1);
        Assert.False(ads.IsAdAvailable());
        Assert.False(ads.isAdAvailableLocally());
        ads.ShowInterstitial();
        ads.RequestInterstitialAds(Unit);
        game.Step(5);
        // The only request is the one made before ads were removed; the later call added none.
        Assert.Single(Requests(game));
        Assert.DoesNotContain(game.Journal("interstitial", "show"), static e => (string?)e["unit"] == Unit);
    }

    private const double LocalAdsSeconds = Tessarine.Platform.Services.Local.LocalAds.AdSeconds;

    /// <summary>
    /// Filters by this test's unit, so requests that the game's other loader writes to the same
    /// journal are not counted.
    /// </summary>
    private static List<System.Text.Json.Nodes.JsonObject> Requests(AdsGame game) =>
        [.. game.Journal("interstitial", "request").Where(static e => (string?)e["unit"] == Unit)];
}
