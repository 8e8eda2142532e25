/*
 * Follows a rewarded video from request to result. Most tests start a game through AdsGame,
 * subscribe with Listen before pressing a video button, step time forward and compare the
 * collected results with the placement pressed. The ad journal supplies the number and spacing of
 * requests, while the controller's fields show which video is loaded and how long it stays valid.
 * Time moves when a test steps it or advances the clock, so the step lengths are chosen to land
 * just before or just after a known limit.
 */
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Platform.Services.Surfaces;
using static Tessarine.Ads.AdMobController;

namespace Tessarine.Tests.Ads;

/// <summary>The rewarded-video contract through the local ad network, from the video button to the placement's own result.</summary>
public sealed class RewardedVideoTests
{
    [Fact]
    public void EveryPlacementGetsItsOwnResult_AWatchedVideoPaysAndAClosedOneFails()
    {
        using var game = AdsGame.AdsRunning();
        var results = Listen();
        var seenBefore = game.Pref(UserProfile.TotalAdsSeenKey, 0);
        var placements = Enum.GetValues<AdPlacement>();
        // The total below depends on this number: a new placement changes how many videos are
        // watched, so both figures have to be updated together.
        Assert.Equal(23, placements.Length);

        foreach (var placement in placements)
        {
            // Showing a video uses it up, so each round first waits up to three seconds for its
            // replacement.
            Assert.True(game.Game.RunUntil(() => instance!.IsAdAvailable(), 3), $"no video for {placement}");
            Assert.Equal(VideoButtonResult.Shown, RewardedVideoButton.Press(placement));
            // Even values are watched to the end and odd ones closed after a second. Of the 23
            // placements 12 are even, which is why the seen counter must rise by 12 and not by 23.
            var watch = (int)placement % 2 == 0;
            game.Step(watch ? 5.2 : 1);
            if (!watch)
            {
                Surface(game).Close();
            }

            game.Step(0.6);
            Assert.Equal((watch ? "completed" : "failed", placement), results[^1]);
        }

        // The loop looks at the latest result only; this count rules out a placement being
        // answered twice.
        Assert.Equal(placements.Length, results.Count);
        Assert.Equal(seenBefore + 12, game.Pref(UserProfile.TotalAdsSeenKey, 0));
    }

    [Fact]
    public void TheVideoStopsGameTimeWhileItShows_AndInputStaysLockedASecondAfterItCloses()
    {
        using var game = AdsGame.AdsRunning();
        var results = Listen();
        RewardedVideoButton.Press(AdPlacement.CoinShopPopup);
        game.Step(0.1);
        // Sampled once the video is up. Three more seconds of stepping must leave this value
        // exactly as it is, since game time stands still.
        var gameTime = game.Game.World.Clock.Time;
        game.Step(3);
        Assert.Equal(gameTime, game.Game.World.Clock.Time);
        Assert.True(instance!.isAdClicked);
        Assert.Equal(SurfaceKind.FullScreenAd, Surface(game).Kind);

        // This makes 5.3 s since the press: the video is over and game time runs, but input is
        // still locked. The next 0.9 s reach 6.2 s, beyond the extra second of locking.
        game.Step(2.2);
        Assert.True(game.Game.World.GameTimeRuns);
        Assert.False(InputController.canInput);
        game.Step(0.9);
        Assert.True(InputController.canInput);
        Assert.Equal([("completed", AdPlacement.CoinShopPopup)], results);
        Assert.Single(game.Journal("rewarded", "reward"));
    }

    [Fact]
    public void WithNoVideoTheButtonReportsItMissing_AndOfflineItReportsTheConnection()
    {
        using var game = AdsGame.AdsRunning("""{ "ads": "no-fill" }""");
        var results = Listen();
        Assert.False(instance!.IsAdAvailable());

        Assert.Equal(VideoButtonResult.NoVideo, RewardedVideoButton.Press(AdPlacement.DailyRewardsPopup));
        Assert.Equal(RewardedVideoButton.WatchMoreVideosPopup, game.Top);
        // The NoVideoPopup component starts with this mark set to true, so false proves that the
        // button changed it.
        Assert.False(game.Stack.PeekScreen()!.GetComponent<NoVideoPopup>()!.isVideoAvailable);

        // Asking the controller directly, without the button, notes the placement as current but
        // must raise neither a completed nor a failed result when there is no video.
        instance.ShowRewardedVideo(AdPlacement.HintPower);
        game.Step(1);
        Assert.Equal(AdPlacement.HintPower, instance.currentAd);
        Assert.Empty(results);

        // There is still no video either, so the answer Offline shows that the missing connection
        // takes precedence over the missing video.
        game.Game.Services!.Network.Set(false);
        Assert.Equal(VideoButtonResult.Offline, RewardedVideoButton.Press(AdPlacement.DailyRewardsPopup));
        Assert.Equal(ScreenNames.ConnectionLostPopup, game.Top);
    }

    [Fact]
    public void AVideoThatFailsToLoadIsAskedForAgainAfterAWaitThatDoublesUpToFiveMinutes()
    {
        using var game = AdsGame.AdsRunning("""{ "ads": "no-fill" }""");
        game.Step(1000);

        var waits = AdsGame.Waits(game.Journal("rewarded", "request"));
        // These five waits add up to 750 s, which the 1000 s stepped above cover. Doubling 240
        // would give 480, so the fifth wait shows the cap of 300.
        Assert.Equal([30, 60, 120, 240, 300], waits.Take(5));
        Assert.All(waits.Skip(5), static w => Assert.Equal(300, w));
    }

    [Fact]
    public void AVideoIsAskedForAsSoonAsTheConnectionReturns_SoVideoButtonsDoNotStayDead()
    {
        using var game = AdsGame.AtHome("""{ "online": false }""", AdsGame.Consented());
        game.Step(60);
        Assert.False(instance!.isAdsInitialize);
        // An empty journal means that no ad request of any kind was tried while offline, even
        // though consent had been given.
        Assert.Empty(game.Journal());

        game.Game.Services!.Network.Set(true);
        Assert.True(game.Game.RunUntil(() => instance.IsAdAvailable(), 8));

        // Watching this video uses it up, and the connection drops about when its replacement is
        // due, so the game is left without one.
        RewardedVideoButton.Press(AdPlacement.CoinShopPopup);
        game.Step(6);
        game.Game.Services.Network.Set(false);
        game.Step(10);
        Assert.False(instance.IsAdAvailable());
        game.Game.Services.Network.Set(true);
        // Two seconds are far less than the shortest retry wait of 30 s, so the video must come
        // from the connection's return and not from the retry timer.
        Assert.True(game.Game.RunUntil(() => instance.IsAdAvailable(), 2));
    }

    [Fact]
    public void AVideoThatFailsToShowAnswersItsPlacementAtOnce_AndANewOneIsAskedForASecondLater()
    {
        using var game = AdsGame.AdsRunning("""{ "ads": "fail-to-show" }""");
        var results = Listen();
        var requests = game.Journal("rewarded", "request").Count;
        Assert.True(instance!.IsAdAvailable());

        Assert.Equal(VideoButtonResult.Shown, RewardedVideoButton.Press(AdPlacement.GiftBarRewardPopup));
        game.Step(0.1);
        Assert.Equal([("failed", AdPlacement.GiftBarRewardPopup)], results);
        // False only if all three flags are clear; one left set would make the next video start
        // from a stale state.
        Assert.False(instance.isAdClicked || instance.isWatchSuccessfully || instance.isWatchfailed);
        Assert.True(game.Game.World.GameTimeRuns);

        game.Step(1.1);
        Assert.Equal(requests + 1, game.Journal("rewarded", "request").Count);
        // With this setting loading still succeeds and just the showing fails, so a fresh video is
        // ready again.
        Assert.True(instance.IsAdAvailable());
    }

    [Fact]
    public void ALoadedVideoIsReplacedAfterAnHour_AndSoonerByTheMinutesSpentAway()
    {
        using var game = AdsGame.AdsRunning();
        var video = instance!.FirstRewardedAd;
        Assert.Equal(VideoLifetimeMinutes, instance.FirstVideoCountDown);

        game.Game.Minimise(true);
        game.Step(125);
        game.Game.Minimise(false);
        // 125 s away hold two whole minutes, so the countdown drops by 2 and the remaining 5 s
        // take nothing off.
        Assert.Equal(VideoLifetimeMinutes - 2, instance.FirstVideoCountDown);

        // Each call stands for one minute passing. From the lifetime minus 2, these calls bring
        // the countdown down to 1, where the video must still be the same; the 61 s step then lets
        // the running game take the last minute itself.
        for (var minute = 0; minute < VideoLifetimeMinutes - 3; minute++)
        {
            instance.CalculateTimerFirstVideo();
        }

        Assert.Same(video, instance.FirstRewardedAd);
        game.Step(61);
        Assert.NotSame(video, instance.FirstRewardedAd);
        Assert.True(instance.IsAdAvailable());
        Assert.Equal(VideoLifetimeMinutes, instance.FirstVideoCountDown);
    }

    [Fact]
    public void AnHourAwayDropsTheVideo_AndANewOneIsAskedFor()
    {
        using var game = AdsGame.AdsRunning();
        var video = instance!.FirstRewardedAd;
        var requests = game.Journal("rewarded", "request").Count;

        game.Game.Minimise(true);
        game.Step(0.5);
        // The clock is moved directly instead of stepped, so the hour passes without any frames
        // and has to be noticed on return.
        game.Game.Clock.Advance(TimeSpan.FromHours(1));
        game.Game.Minimise(false);
        game.Step(2);

        Assert.NotSame(video, instance.FirstRewardedAd);
        Assert.Equal(requests + 1, game.Journal("rewarded", "request").Count);
        Assert.True(instance.IsAdAvailable());
    }

    /// <summary>
    /// Fails when no full-screen ad is up or when there are two; a banner shown at the same time is
    /// ignored.
    /// </summary>
    private static ServiceSurface Surface(AdsGame game) =>
        Assert.Single(game.Game.Services!.Surfaces.Shown, static s => s.Kind == SurfaceKind.FullScreenAd);

    /// <summary>
    /// Both handlers add to one list, so results keep the order in which they were raised. Call it
    /// after the game has started and before the press whose result is wanted.
    /// </summary>
    private static List<(string Kind, AdPlacement Placement)> Listen()
    {
        var results = new List<(string, AdPlacement)>();
        OnAdVideoCompleted += p => results.Add(("completed", p));
        OnAdVideoFailed += p => results.Add(("failed", p));
        return results;
    }
}
