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
        Assert.False(end.Alive());
    }

    [Theory]
    [InlineData(false, new[] { ScreenNames.MainMenu, HomeScreenNames.PurchaseFailedPopup })]
    [InlineData(true, new[] { ScreenNames.MainMenu })]
    public void TheBackKeyOnTheThanksPopupRunsTheCleanUpOnlyWhenItIsBackstopped(bool backstop, string[] after)
    {
        using var home = new HomeGame();
        home.Stack.Catalogue = home.Stack.Catalogue.With(HomeScreenNames.PurchaseFailedPopup, static () =>
        {
            var root = new GameObject(HomeScreenNames.PurchaseFailedPopup);
            root.SetActive(false);
            return root;
        });
        home.Stack.SpawnUIScreen(HomeScreenNames.PurchaseFailedPopup, false, true);
        var popup = home.Stack.SpawnUIScreen(ScreenNames.ThanksForWatchingPopup, false, true)!.GetComponent<ThanksForWatchingPopup>()!;
        popup.backstop = backstop;
        home.Settle();

        home.Game.Escape();
        home.Game.Step(1.5);

        Assert.Equal(after, home.StackNames);
    }

    [Fact]
    public void WithNoVideoTheMoreButtonStacksAnotherNoVideoPopup_AndAWatchedVideoOpensTheWatchMoreMode()
    {
        using var home = new HomeGame();
        VideoButton.Request(VideoPlacement.CoinShopPopup);
        home.Settle();
        var first = home.Stack.PeekScreen()!.GetComponent<WatchMoreVideosPopup>()!;
        Assert.True(first.videoNotAvailableObj!.ActiveInHierarchy);
        Assert.False(first.videoAvailableObj!.ActiveInHierarchy);

        home.Game.Press(nameof(WatchMoreVideosPopup.OnMoreButtonPressed));
        home.Game.Step(0.1);
        Assert.Equal([ScreenNames.MainMenu, WatchMoreVideosPopup.ScreenName, WatchMoreVideosPopup.ScreenName], home.StackNames);

        home.Videos.IsAdAvailable = true;
        home.Settle();
        home.Game.Press(nameof(WatchMoreVideosPopup.OnMoreButtonPressed));
        Assert.Equal([VideoPlacement.WatchMoreVideosPopup], home.Videos.Shown);
        home.Videos.Complete(VideoPlacement.WatchMoreVideosPopup);
        home.Game.Step(0.6);

        Assert.Equal(4, home.StackNames.Length);
        Assert.True(home.Stack.PeekScreen()!.GetComponent<WatchMoreVideosPopup>()!.videoAvailableObj!.ActiveInHierarchy);
    }
}
