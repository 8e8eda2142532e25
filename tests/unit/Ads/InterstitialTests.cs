/*
 * Drives the interstitial through pairs of calls to AdsManager and the controller, and reads the
 * outcome from the local network's journal, the preferences and the attempt count. Two counted
 * game ends are needed for a show, so the tests call GameEnd in pairs or build on a count left
 * from before. The bare name instance is AdMobController_Interstitial's static member, brought in
 * by the static using. Running must come first, since it starts the game that sets that member.
 */
using Tessarine.Ads;
using Tessarine.Data;
using static Tessarine.Ads.AdMobController_Interstitial;

namespace Tessarine.Tests.Ads;

/// <summary>The interstitial and its gate, as the end-of-game screen uses them: a game end counted when it opens, a show asked for when it closes.</summary>
public sealed class InterstitialTests
{
    private const string SkipCount = "total_ads_level_skip_CN";
    private const string AttemptCount = "total_ads_level_attempt_CN";

    /// <summary>
    /// With level 6 and stopBefore 3, games 3 to 6 are held back while 2 and 7 are allowed. Game 4
    /// is allowed when sessionsAfter is 5, because session 3 is then too close to review session 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 5, 1, 3, true)]
    [InlineData(2, 1, 1, 0, 1, 3, false)]
    [InlineData(2, 1, 1, 1, 1, 3, false)]
    [InlineData(2, 1, 1, 2, 1, 3, true)]
    [InlineData(3, 1, 1, 2, 6, 3, true)]
    [InlineData(3, 1, 1, 3, 6, 3, false)]
    [InlineData(3, 1, 1, 6, 6, 3, false)]
    [InlineData(3, 1, 1, 7, 6, 3, true)]
    [InlineData(3, 1, 5, 4, 6, 3, true)]
    public void TheReviewWindowHoldsInterstitialsBackAroundTheSecondReviewPrompt(int session, int reviewSession, int sessionsAfter, int games, int level, int stopBefore, bool allowed) =>
        Assert.Equal(allowed, ReviewWindow.Allows(session, reviewSession, sessionsAfter, games, level, stopBefore));

    [Fact]
    public void EverySecondGameEndShowsOne_AndAContinuedGameDoesNotCount()
    {
        using var game = Running();
        GameEnd(game);
        Assert.Empty(game.Journal("interstitial", "show"));
        // An end that merely falls short of the second is not recorded as a skip; that count is
        // for shows held back by the time cap.
        Assert.False(game.HasPref(SkipCount));

        // A continue video takes its game end back before the end-of-game screen closes.
        AdsManager.Instance.IncreaseAttemptCount();
        // The count goes from 1 to 2 and back to 1, so the close that follows must show nothing.
        AdsManager.Instance.DecreaseAttemptCount();
        instance!.ShowInterstitial();
        Assert.Empty(game.Journal("interstitial", "show"));

        GameEnd(game);
        Assert.Single(game.Journal("interstitial", "show"));
        // The show uses up the two attempts and counting starts again from zero.
        Assert.Equal(0, AdsManager.Instance.CurruntOccurenceCount);
        Assert.True(instance.ShowingInterstital);
        // Game time stops in the frame after the show call, not inside it, so one frame has to run
        // before the check.
        game.Game.Frame();
        Assert.False(game.Game.World.GameTimeRuns);

        game.Step(5.5);
        Assert.False(instance.ShowingInterstital);
        Assert.True(game.Game.World.GameTimeRuns);
        // The next interstitial is requested about two seconds after the close, and 2.1 seconds
        // also covers its loading.
        game.Step(2.1);
        Assert.True(instance.interstitial is { IsLoaded: true });
    }

    [Fact]
    public void WithinTheTimeCapTheGameEndIsSkipped_AndTheNextOneAfterTheCapShows()
    {
        using var game = Running();
        GameEnd(game);
        GameEnd(game);
        game.Step(100);
        // Changed in place after the first show closed, so the cap already in force still governs
        // the next pair.
        RemoteConfig.instance!.remoteConfigData.ab_ads_inter_cap_sec = 10;

        GameEnd(game);
        GameEnd(game);
        Assert.Single(game.Journal("interstitial", "show"));
        Assert.Equal(1, game.Pref(SkipCount));
        // The skipped end keeps its count of 2, so a single game end after the cap is enough to
        // show the next one.
        Assert.Equal(2, AdsManager.Instance.CurruntOccurenceCount);

        game.Step(90);
        GameEnd(game);
        Assert.Equal(2, game.Journal("interstitial", "show").Count);

        // A cap changed by a fetch holds from the next close on.
        game.Step(5.5 + 11);
        GameEnd(game);
        GameEnd(game);
        Assert.Equal(3, game.Journal("interstitial", "show").Count);
    }

    [Fact]
    public void AfterRemoveAdsNoInterstitialIsAskedFor_ShownOrCounted()
    {
        using var game = Running();
        var requests = game.Journal("interstitial", "request").Count;
        AdMobController.RemoveAdsEverywhere();
        Assert.Null(instance!.interstitial);

        var attempts = game.Pref(AttemptCount, 0);
        // Four ends would bring two shows if the gate still ran.
        for (var i = 0; i < 4; i++)
        {
            GameEnd(game);
        }

        instance.LoadInterstitialAds();
        game.Step(3);
        Assert.Empty(game.Journal("interstitial", "show"));
        Assert.Equal(requests, game.Journal("interstitial", "request").Count);
        Assert.Equal(attempts, game.Pref(AttemptCount, 0));
    }

    [Fact]
    public void ANewSessionStartsTheCountAgain_AndAnHourAwayReplacesTheInterstitial()
    {
        using var game = Running();
        GameEnd(game);
        var loaded = instance!.interstitial;
        // Three minutes away is enough for a new session, which resets the count from 1 to 0 but
        // keeps the loaded ad.
        AwayFor(game, TimeSpan.FromMinutes(3));
        Assert.Equal(0, AdsManager.Instance.CurruntOccurenceCount);
        Assert.Same(loaded, instance.interstitial);

        var requests = game.Journal("interstitial", "request").Count;
        AwayFor(game, TimeSpan.FromHours(1));
        // The object is replaced straight away, while its request follows about two seconds later.
        Assert.NotSame(loaded, instance.interstitial);
        game.Step(2.2);
        Assert.Equal(requests + 1, game.Journal("interstitial", "request").Count);
        Assert.True(instance.interstitial is { IsLoaded: true });
    }

    [Fact]
    public void OfflineNothingIsAskedForOrShown_UntilTheConnectionReturns()
    {
        using var game = Running("""{ "online": false }""");
        GameEnd(game);
        instance!.LoadInterstitialAds();
        game.Step(30);
        Assert.Empty(game.Journal());

        game.Game.Services!.Network.Set(true);
        Assert.True(game.Game.RunUntil(() => instance.interstitial is { IsLoaded: true }, 10));
        // One end is enough here: the one counted offline was the first of the pair.
        GameEnd(game);
        Assert.Single(game.Journal("interstitial", "show"));
    }

    [Fact]
    public void AnInterstitialThatFailsToShowGivesItsAttemptBack_AndTheNextOneIsAskedForTwoSecondsLater()
    {
        using var game = Running("""{ "ads": "fail-to-show" }""");
        GameEnd(game);
        var requests = game.Journal("interstitial", "request").Count;
        GameEnd(game);
        Assert.Single(game.Journal("interstitial", "fail-to-show"));

        game.Step(0.1);
        Assert.False(instance!.ShowingInterstital);
        // The failed show hands back both attempts, so the count reads 2 and not the 0 that
        // follows a successful show.
        Assert.Equal(2, AdsManager.Instance.CurruntOccurenceCount);
        game.Step(2.1);
        Assert.Equal(requests + 1, game.Journal("interstitial", "request").Count);
    }

    [Fact]
    public void AnInterstitialThatFailsToLoadIsAskedForAgainAfterAGrowingWait()
    {
        using var game = Running("""{ "ads": "no-fill" }""");
        game.Step(100);
        // Requests at about 0, 30 and 90 seconds fall within the 100 stepped, which gives two
        // waits, the second twice the first.
        Assert.Equal([30, 60], AdsGame.Waits(game.Journal("interstitial", "request")));
    }

    // Consent settled and the ads running, with a player well past the games around the review prompt.
    private static AdsGame Running(string? settings = null)
    {
        var game = AdsGame.AdsRunning(settings);
        UserProfile.Instance!._UserProfileData._TotalGamesPlayed = 10;
        return game;
    }

    // One end-of-game screen: a game end counted when it opens, and the interstitial asked for when it closes.
    private static void GameEnd(AdsGame game)
    {
        // Counting has to come before the show call, because the gate reads the count.
        AdsManager.Instance.IncreaseAttemptCount();
        game.Step(0.2);
        instance!.ShowInterstitial();
    }

    /// <summary>
    /// The clock jumps while the window is minimised. The short steps on either side let the game
    /// notice the leaving before the jump and the return after it.
    /// </summary>
    private static void AwayFor(AdsGame game, TimeSpan time)
    {
        game.Game.Minimise(true);
        game.Step(0.2);
        game.Game.Clock.Advance(time);
        game.Game.Minimise(false);
        game.Step(0.3);
    }
}
