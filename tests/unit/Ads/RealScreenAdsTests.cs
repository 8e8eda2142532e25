/*
 * Plays ad flows on the game's real screens and checks what the player would see.
 * AdsGame.OnRealScreens starts a game, and its "ads" setting decides whether a video is served,
 * missing or fails to show. The tests press buttons by handler name, move time on with Step, and
 * then compare the screen stack, the shown surfaces and the ad journal. Much of the state is
 * reached through static instances and events, so the game has to be started before those are
 * read.
 */
using Tessarine.Ads;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Home;
using Tessarine.Platform.Services.Surfaces;
using Tessarine.Social;
using static Tessarine.Ads.AdMobController;

namespace Tessarine.Tests.Ads;

/// <summary>The ads on the game's own screens: the home screen, the game screen, the end of a game and the video popups.</summary>
public sealed class RealScreenAdsTests
{
    [Theory]
    [InlineData("fill")]
    [InlineData("no-fill")]
    [InlineData("fail-to-show")]
    public void TheContinueButtonPaysThroughTheLocalAdService_OrReportsTheMissingVideo(string ads)
    {
        using var game = AdsGame.OnRealScreens($$"""{ "ads": "{{ads}}" }""");
        var failed = new List<AdPlacement>();
        OnAdVideoFailed += failed.Add;
        GameEnds.PlayToGameOver(game.Game, 40);
        // Counted after the game has ended and before the press, so that the one extra request
        // further down can be put down to the failed video.
        var requests = game.Journal("rewarded", "request").Count;

        game.Press(nameof(LevelCompletedPopup.onVideoBtnPressed), 0.5);
        switch (ads)
        {
            case "fill":
                Assert.Contains(game.Game.Services!.Surfaces.Shown, static s => s.Kind == SurfaceKind.FullScreenAd);
                // Six seconds take the game past the end of the video. The paid continue then has
                // to remove the end-of-game popup, leaving the game screen directly above the main
                // menu.
                game.Step(6);
                Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], game.StackNames);
                Assert.True(UI_Manager.instance!.GameOverPanelDisabled);
                Assert.Empty(failed);
                break;
            case "no-fill":
                // The missing-video popup opens on top of the end-of-game popup, which stays in
                // the stack so that the player can return to its offer.
                Assert.Equal(WatchMoreVideosPopup.ScreenName, game.Top);
                Assert.False(game.Stack.PeekScreen()!.GetComponent<WatchMoreVideosPopup>()!.isVideoAvailable);
                Assert.Contains(ScreenNames.LevelCompletedPopup, game.StackNames);
                break;
            default:
                // The video was loaded and could not be shown: the screen hears it failed, keeps its offer, and a new video
                // is asked for a second later.
                Assert.Equal([AdPlacement.FreeExtraTimeGamePlay], failed);
                Assert.Equal(ScreenNames.LevelCompletedPopup, game.Top);
                Assert.False(instance!.isAdClicked);
                // The press already used 0.5 s, so this step carries the game safely past the
                // one-second wait before the new request.
                game.Step(1.2);
                Assert.Equal(requests + 1, game.Journal("rewarded", "request").Count);
                break;
        }
    }

    [Theory]
    [InlineData("fill", true)]
    [InlineData("no-fill", false)]
    [InlineData("fail-to-show", null)]
    public void TheNoVideoPopupsOwnButtonPlaysItsPlacement_OrReportsTheMissingVideo(string ads, bool? secondPopupHasVideo)
    {
        using var game = AdsGame.OnRealScreens($$"""{ "ads": "{{ads}}" }""");
        var failed = new List<AdPlacement>();
        OnAdVideoFailed += failed.Add;
        game.Open(WatchMoreVideosPopup.ScreenName);
        game.Step(1.2);

        game.Press(nameof(WatchMoreVideosPopup.OnMoreButtonPressed), 0.5);
        // A served video has to play to its end before its result can open a popup; the other two
        // outcomes are settled within a second.
        game.Step(ads == "fill" ? 7 : 1);
        var popups = game.StackNames.Count(static n => n == WatchMoreVideosPopup.ScreenName);
        // A null expectation means that no second popup may open. With "fill" the reward is a
        // second popup marked as having a video, with "no-fill" the second popup is marked as
        // having none, and with "fail-to-show" the first popup stays alone and the placement is
        // reported as failed.
        if (secondPopupHasVideo is { } hasVideo)
        {
            Assert.Equal(2, popups);
            Assert.Equal(hasVideo, game.Stack.PeekScreen()!.GetComponent<WatchMoreVideosPopup>()!.isVideoAvailable);
            Assert.Empty(failed);
        }
        else
        {
            Assert.Equal(1, popups);
            Assert.Equal([AdPlacement.WatchMoreVideosPopup], failed);
        }
    }

    [Fact]
    public void TheBannerFollowsTheRealScreens_AndTheScreensThatMakeRoomHearIt()
    {
        using var game = AdsGame.OnRealScreens();
        var banner = AdMobController_Banner.instance!;
        Assert.True(banner.isBannerShowing);
        // The main menu's bottom edge is raised by the banner's height while the banner shows. The
        // loop below expects exactly 0 while it is hidden and the same inset once it returns.
        Assert.Equal(MainMenu.BannerInset, MainMenu.Instance!.MainRoot!.Transform.OffsetMin.Y);

        GameEnds.PlayToGameOver(game.Game, 40);
        Assert.True(UI_Manager.instance!.isBannerShowing);
        Assert.Equal(ScreenNames.LevelCompletedPopup, game.Top);
        Assert.True(banner.isBannerShowing);
        GameEnds.GoHome(game.Game);
        game.Step(0.6);
        Assert.True(banner.isBannerShowing);

        // The settings' personalised-ads screen and the rate-us popup are among the screens that hide it.
        foreach (var hiding in (string[])[ConsentScreens.PersonalizeOfferOff, RateUs_Manage.RateUsPopupScreen])
        {
            game.Open(hiding);
            game.Step(0.6);
            Assert.False(banner.isBannerShowing);
            Assert.Equal(0, MainMenu.Instance.MainRoot.Transform.OffsetMin.Y);
            // The controller's flag alone could be wrong, so the hub is checked as well for a
            // banner surface that was left behind.
            Assert.DoesNotContain(game.Game.Services!.Surfaces.Shown, static s => s.Kind == SurfaceKind.Banner);
            game.Back();
            game.Step(0.6);
            Assert.True(banner.isBannerShowing);
            Assert.Equal(MainMenu.BannerInset, MainMenu.Instance.MainRoot.Transform.OffsetMin.Y);
        }
    }

    [Fact]
    public void AVideoOverTheGameScreenOpensNoPausePopup_ButAFocusLossWithoutOneDoes()
    {
        using var game = AdsGame.OnRealScreens();
        game.Press(nameof(MainMenu.OnPlayButtonPressed), 2);
        Assert.Equal(ScreenNames.GamePlay, game.Top);

        instance!.ShowRewardedVideo(AdPlacement.GameplayFreePower);
        game.Step(1);
        // One second in, the video is still up and has stopped game time. The screen on top must
        // nevertheless be the game screen, because the pause popup would otherwise be waiting when
        // the video closes.
        Assert.False(game.Game.World.GameTimeRuns);
        Assert.Equal(ScreenNames.GamePlay, game.Top);
        game.Step(5);
        Assert.Equal(ScreenNames.GamePlay, game.Top);

        // With the video over, the same loss of focus counts as the player leaving, and the pause
        // popup must open.
        game.Game.Minimise(true);
        game.Step(0.2);
        Assert.Equal(ScreenNames.PausePopup, game.Top);
    }

    [Fact]
    public void TheEndOfGameScreenAsksTheGateEverySecondGame_AndNotWhileItsReviewIsOpen()
    {
        using var game = AdsGame.OnRealScreens();
        GameEnds.PlayToGameOver(game.Game, 40);
        // The first game end only raises the counter to 1. The second would be due, but the review
        // holds it back, so the interstitial appears at the third, which also sets the counter
        // back to 0.
        Assert.Equal(1, AdsManager.Instance.CurruntOccurenceCount);
        GameEnds.GoHome(game.Game);
        Assert.Empty(game.Journal("interstitial", "show"));

        // A review asked for in this game end keeps the interstitial back, and the window closes with the screen.
        GameEnds.PlayToGameOver(game.Game, 40);
        // Set by hand after the game has ended, in place of a real review request. Going home must
        // clear it again, or it would hold back the interstitial at the next game end too.
        NativeReview_Manager.Instance.reviewSeen = true;
        GameEnds.GoHome(game.Game);
        Assert.Empty(game.Journal("interstitial", "show"));
        Assert.False(NativeReview_Manager.Instance.reviewSeen);

        GameEnds.PlayToGameOver(game.Game, 40);
        game.Press(nameof(LevelCompletedPopup.OnBackButtonPressed), 0.5);
        Assert.Single(game.Journal("interstitial", "show"));
        Assert.Equal(0, AdsManager.Instance.CurruntOccurenceCount);
        // The interstitial is still over the game after the press; the main menu is expected once
        // these six seconds have let it finish.
        game.Step(6);
        Assert.Equal(ScreenNames.MainMenu, game.Top);
    }
}
