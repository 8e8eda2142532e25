/*
 * Exercises the two popups around rewarded videos: the thanks popup with its coin count-up and
 * clean-up, and the watch-more popup with and without a loaded video. Tests spawn screens directly
 * on the home game's stack, press handlers by name, step the clock past the animations and then
 * compare the names left on the stack.
 */
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Home;

namespace Tessarine.Tests.Home;

public sealed class VideoPopupTests
{
    [Fact]
    public void TheThanksPopupClimbsFromTheOldTotalToTheNewOne()
    {
        using var home = new HomeGame();
        UserProfile.Instance!.SetTotalCoin(50, CoinType.freeCoins, false);
        var popup = home.Stack.SpawnUIScreen(ScreenNames.ThanksForWatchingPopup, false, true)!.GetComponent<ThanksForWatchingPopup>()!;
        // The climb covers coinValue: the label still reads 100 at 0.3 s and reads 150, which is
        // 50 higher, at 1.5 s.
        popup.coinValue = 50;

        home.Game.Step(0.3);
        Assert.Equal("100", popup.coinText!.Value);
        home.Game.Step(1.2);

        Assert.Equal("150", popup.coinText.Value);
        Assert.False(popup.PowerRoot!.ActiveSelf);
    }

    [Fact]
    public void OkOnTheThanksPopupClosesItAndThePopupsThatLedToTheVideo()
    {
        using var home = new HomeGame();
        var end = home.GameOver(80);
        home.Stack.SpawnUIScreen(ScreenNames.ThanksForWatchingPopup, false, true);
        home.Settle();

        home.Game.Press(nameof(ThanksForWatchingPopup.OnOkButtonPressed));
        home.Game.Step(1.5);

        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        // The stack names alone would not show whether the game-end object was destroyed, so the
        // object itself is checked.
        Assert.False(end.Alive());
    }

    [Theory]
    [InlineData(false, new[] { ScreenNames.MainMenu, HomeScreenNames.PurchaseFailedPopup })]
    [InlineData(true, new[] { ScreenNames.MainMenu })]
    public void TheBackKeyOnTheThanksPopupRunsTheCleanUpOnlyWhenItIsBackstopped(bool backstop, string[] after)
    {
        using var home = new HomeGame();
        // Registers a bare, inactive object under this screen's name, so that it can be spawned
        // beneath the thanks popup and looked for on the stack afterwards.
        home.Stack.Catalogue = home.Stack.Catalogue.With(HomeScreenNames.PurchaseFailedPopup, static () =>
        {
            var root = new GameObject(HomeScreenNames.PurchaseFailedPopup);
            root.SetActive(false);
            return root;
        });
        home.Stack.SpawnUIScreen(HomeScreenNames.PurchaseFailedPopup, false, true);
        var popup = home.Stack.SpawnUIScreen(ScreenNames.ThanksForWatchingPopup, false, true)!.GetComponent<ThanksForWatchingPopup>()!;
        // With the flag off, Escape removes the thanks popup alone and the screen below stays;
        // with it on, everything above the main menu goes.
        popup.backstop = backstop;
        home.Settle();

        home.Game.Escape();
        home.Game.Step(1.5);

        Assert.Equal(after, home.StackNames);
    }

    [Fact]
    public void WithNoVideoTheMoreButtonStacksAnotherNoVideoPopup()
    {
        using var home = new HomeGame(settings: "{\"ads\": \"no-fill\"}");
        RewardedVideoButton.Press(AdMobController.AdPlacement.CoinShopPopup);
        home.Settle();
        var first = home.Stack.PeekScreen()!.GetComponent<WatchMoreVideosPopup>()!;
        Assert.True(first.videoNotAvailableObj!.ActiveInHierarchy);
        Assert.False(first.videoAvailableObj!.ActiveInHierarchy);

        home.Game.Press(nameof(WatchMoreVideosPopup.OnMoreButtonPressed));
        home.Game.Step(0.1);

        // The same screen name appears twice because the press stacks a second popup and leaves
        // the first one in place.
        Assert.Equal([ScreenNames.MainMenu, WatchMoreVideosPopup.ScreenName, WatchMoreVideosPopup.ScreenName], home.StackNames);
        Assert.False(home.Stack.PeekScreen()!.GetComponent<WatchMoreVideosPopup>()!.isVideoAvailable);
    }

    [Fact]
    public void AVideoWatchedFromThePopupOpensAnotherInTheWatchMoreMode_AndPaysNothing()
    {
        using var home = new HomeGame();
        home.VideoLoaded();
        home.Stack.SpawnUIScreen(WatchMoreVideosPopup.ScreenName, false, true);
        home.Settle();
        // The balance is read before the video, so the last check proves that watching from this
        // popup adds no coins.
        var coins = UserProfile.Instance!.GetTotalCoin();

        home.Game.Press(nameof(WatchMoreVideosPopup.OnMoreButtonPressed));
        home.WatchVideo();

        Assert.Equal([ScreenNames.MainMenu, WatchMoreVideosPopup.ScreenName, WatchMoreVideosPopup.ScreenName], home.StackNames);
        Assert.True(home.Stack.PeekScreen()!.GetComponent<WatchMoreVideosPopup>()!.videoAvailableObj!.ActiveInHierarchy);
        Assert.Equal(coins, UserProfile.Instance.GetTotalCoin());
    }
}
