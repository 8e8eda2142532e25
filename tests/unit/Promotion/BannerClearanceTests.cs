using Tessarine.Ads;
using Tessarine.Promotion;
using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Promotion;

/// <summary>The more-games screens that leave the bottom banner showing keep their sheets above it, and whole.</summary>
public sealed class BannerClearanceTests
{
    [Theory]
    [InlineData(MoreGamesMainMenu_Windows.ScreenName, "PortraightMainContent/Panel")]
    [InlineData(MoreGamesMainMenuOfflineWindows.ScreenName, "PortraightMainContent/Panel")]
    [InlineData(NewMoreGamesScreen.ScreenName, "Other_Games/Content_MoreGames/Sheet")]
    public void The_sheet_stands_whole_above_the_banner_and_takes_the_room_back_when_the_banner_goes(string screen, string sheet)
    {
        using var ads = AdsGame.AdsRunning();
        var game = ads.Game;
        ads.Open(screen);
        game.Step(1.5);
        Assert.True(AdMobController_Banner.instance!.isBannerShowing);
        var banner = Assert.Single(game.Services!.Surfaces.Shown);
        var shown = game.Find(screen + "/MainContent/" + sheet)!;
        // Canvas units from the middle of the 640 x 1136 canvas, y up.
        Assert.InRange(shown.Y + (shown.H / 2), 0, 568);
        Assert.InRange(shown.Y - (shown.H / 2), -568 + banner.Height, 0);

        // A screen over it that hides the banner gives the room back; closing that screen brings the banner and the room back.
        var clearance = ads.Stack.PeekScreen()!.GetComponentsInChildren<BannerClearance>().First(c => c.GameObject.ActiveInHierarchy);
        Assert.True(clearance.Keeping);
        ads.Open("SettingsPopup");
        game.Step(0.6);
        Assert.False(clearance.Keeping);
        ads.Back();
        game.Step(1);
        Assert.True(clearance.Keeping);
        Assert.Equal(shown, game.Find(screen + "/MainContent/" + sheet));
    }
    [Fact]
    public void Ads_removed_while_the_sheet_shows_give_the_banners_room_back_at_once()
    {
        // The store delivers after the coin shop was closed, with the more-games screen on top and no screen change to follow.
        using var ads = AdsGame.OnRealScreens("{\"storeDelaySeconds\": 3}");
        var game = ads.Game;
        ads.Open(MoreGamesMainMenuOfflineWindows.ScreenName);
        game.Step(1.5);
        var clearance = ads.Stack.PeekScreen()!.GetComponentsInChildren<BannerClearance>().First(c => c.GameObject.ActiveInHierarchy);
        ads.Open(Tessarine.Shop.CoinShopPopup.ScreenName);
        game.Step(1.5);
        var buy = game.Tree().First(static n => n.Button && n.Path.EndsWith("removeAdBtn/Trailing/btn", StringComparison.Ordinal));
        game.Click(buy.X, buy.Y);
        game.Step(0.5);
        game.Press("Confirm");
        game.Escape();
        game.Step(1.5);
        Assert.Equal(MoreGamesMainMenuOfflineWindows.ScreenName, ads.Top);
        Assert.True(clearance.Keeping);

        game.Step(3);

        Assert.Equal(1, ads.Pref(Tessarine.Data.UserProfile.RemoveAdsStatusKey));
        Assert.Equal(MoreGamesMainMenuOfflineWindows.ScreenName, ads.Top);
        Assert.False(AdMobController_Banner.instance!.isBannerShowing);
        Assert.False(clearance.Keeping);
        var sheet = game.Find(MoreGamesMainMenuOfflineWindows.ScreenName + "/MainContent/PortraightMainContent/Panel")!;
        Assert.True(sheet.Y - (sheet.H / 2) < -568 + BannerClearance.Room, "The sheet still stands clear of a banner that is gone.");
    }
}
