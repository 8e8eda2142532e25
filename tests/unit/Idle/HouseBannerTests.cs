/*
 * Checks the house-ad banner in two layers. The upper tests call StaticBannerRules directly with
 * plain values for labels, scale, placement, slide and rotation. The lower ones build the real
 * banner on the canvas of a running AdsGame, call ShowAds and step time on to see pictures, links
 * and screens change. Game makes sample adverts, Build puts the banner up, and Label and Links
 * read back what it shows and which store pages were opened.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Engine.UI;
using Tessarine.Platform.Services.Local;
using Tessarine.Tests.Ads;
using H = Tessarine.Ads.MyHorizontalAlignment;
using V = Tessarine.Ads.MyVerticalAlignment;

namespace Tessarine.Tests.Idle;

/// <summary>The store edition's house-ad banner, which nothing in this game shows: its rules, and the banner driven as that edition would.</summary>
public sealed class HouseBannerTests
{
    /// <summary>
    /// Codes are compared with their case, so DE gets German but de falls back to English, as do an
    /// unlisted code and null. The space after the Chinese play label belongs to the expected text.
    /// </summary>
    [Theory]
    [InlineData("SK", "PLAY NOW", "Odstránenie reklám")]
    [InlineData("ZHtr", "立即遊戲 ", "去除廣告")]
    [InlineData("DE", "JETZT SPIELEN", "Werbung entfernen")]
    [InlineData("AR", "PLAY NOW", "Remove Ads")]
    [InlineData("de", "PLAY NOW", "Remove Ads")]
    [InlineData(null, "PLAY NOW", "Remove Ads")]
    public void TheLabelsFollowTheLanguageCodeExactly_AndAnyOtherGetsEnglish(string? code, string play, string removeAds) =>
        Assert.Equal((play, removeAds), StaticBannerRules.LabelsFor(code));

    /// <summary>
    /// Only the ratio counts on a squarish screen: 1000 by 1000 and 1300 by 1300 both give 0.615,
    /// and 1300 by 1000 gives 1.3 times that, 0.8. From a ratio of 1.6, and on the upright 640 by
    /// 1136, the requested 0.5 comes back.
    /// </summary>
    [Theory]
    [InlineData(1300, 1000, 0.8f)]
    [InlineData(1000, 1000, 0.615f)]
    [InlineData(1600, 1000, 0.5f)]
    [InlineData(1920, 1080, 0.5f)]
    [InlineData(640, 1136, 0.5f)]
    [InlineData(1300, 1300, 0.615f)]
    public void ASquarishScreenShrinksThePanel_ALongOneKeepsTheRequestedScale(int width, int height, float scale)
    {
        var fitted = StaticBannerRules.PanelScale(width, height, new Vector2(0.5f));
        Assert.Equal(scale, fitted.X, 3);
        Assert.Equal(fitted.X, fitted.Y);
    }

    /// <summary>
    /// At the right, the top corner flips both offsets, the bottom corner flips only x and the
    /// centre flips neither. The left and centre columns keep the offset as given.
    /// </summary>
    [Theory]
    [InlineData(H.RIGHT, V.CENTER, 30, 40, 30, 40)]
    [InlineData(H.RIGHT, V.TOP, 30, 40, -30, -40)]
    [InlineData(H.RIGHT, V.BOTTOM, 30, 40, -30, 40)]
    [InlineData(H.LEFT, V.TOP, 30, 40, 30, 40)]
    [InlineData(H.CENTER, V.BOTTOM, 30, 40, 30, 40)]
    public void TheBannerEndsAtItsPlace_MirroredOnlyInTheRightHandCorners(H h, V v, float x, float y, float endX, float endY) =>
        Assert.Equal(new Vector2(endX, endY), StaticBannerRules.FinalPosition(h, v, new Vector2(x, y)));

    /// <summary>
    /// A relative amount is added to the start, an absolute one is the end itself. The square at
    /// the top left starts at y 270 and moves by -310 to -40; the one at the right centre goes from
    /// 525 to 40. Vertical and horizontal banners move along x instead, for example from -180 by
    /// 210 to 30.
    /// </summary>
    [Theory]
    [InlineData(H.LEFT, V.TOP, BannerAdType.SquareBanner, true, 30, 270, false, true, -310)]
    [InlineData(H.RIGHT, V.CENTER, BannerAdType.SquareBanner, false, -30, 525, false, false, 40)]
    [InlineData(H.CENTER, V.BOTTOM, BannerAdType.SquareBanner, false, 30, -270, false, true, 310)]
    [InlineData(H.LEFT, V.BOTTOM, BannerAdType.VerticalBanner, true, -180, 40, true, true, 210)]
    [InlineData(H.CENTER, V.TOP, BannerAdType.VerticalBanner, false, -785, -40, true, false, 30)]
    [InlineData(H.RIGHT, V.CENTER, BannerAdType.VerticalBanner, false, 180, -40, true, true, -210)]
    [InlineData(H.LEFT, V.TOP, BannerAdType.HorizontalBanner, true, -180, -40, true, true, 210)]
    public void TheBannerSlidesInFromOffItsEdge(H h, V v, BannerAdType type, bool preset, float startX, float startY, bool movesX, bool relative, float amount)
    {
        var slide = StaticBannerRules.Slide(h, v, type, new Vector2(30, 40));
        // Only the rows at the left edge expect a preset position; in the others it must be null,
        // not zero.
        Assert.Equal(preset ? new Vector2(-180, 0) : null, slide.Preset);
        Assert.Equal(new Vector2(startX, startY), slide.Start);
        Assert.Equal((movesX, relative, amount), (slide.MovesX, slide.Relative, slide.Amount));
    }

    [Fact]
    public void AHorizontalBannerAnywhereButTheTopLeftDoesNotMove() =>
        Assert.Null(StaticBannerRules.Slide(H.RIGHT, V.BOTTOM, BannerAdType.HorizontalBanner, new Vector2(30, 40)).Start);

    /// <summary>
    /// Half the button's size and the offset are both counted inwards from the edge. For 200 by 60
    /// with offset 10, 20, the top left gives x 100 + 10 and y -(30 + 20), and the bottom right has
    /// both signs turned. In the centre the size drops out and the offset stands alone.
    /// </summary>
    [Theory]
    [InlineData(H.LEFT, V.TOP, 0, 1, 110, -50)]
    [InlineData(H.CENTER, V.CENTER, 0.5f, 0.5f, 10, 20)]
    [InlineData(H.RIGHT, V.BOTTOM, 1, 0, -110, 50)]
    public void ThePlayButtonSitsInsideTheBannersEdge_ItsOffsetMeasuredFromThatEdge(H h, V v, float anchorX, float anchorY, float x, float y)
    {
        Assert.Equal(new Vector2(anchorX, anchorY), StaticBannerRules.AnchorPoint(h, v));
        Assert.Equal(new Vector2(x, y), StaticBannerRules.ButtonPosition(h, v, new Vector2(200, 60), new Vector2(10, 20)));
    }

    [Fact]
    public void TheRotationSkipsDisabledGames_KeepsListOrderWithinAPriority_AndWraps()
    {
        var a = Game("A", 2);
        var b = Game("B", 1);
        var c = Game("C", 2, enabled: false);
        var d = Game("D", 1, vertical: false);
        var e = Game("E", 2);
        var games = StaticBannerRules.Rotation([a, b, c, d, e]);
        // The lower priority number comes first. B and D share 1 and A and E share 2, each pair in
        // list order; C is disabled and left out.
        Assert.Equal(["B", "D", "A", "E"], games.Select(static g => g.gameName));

        var cursor = 0;
        var shown = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            (var game, cursor) = StaticBannerRules.Next(games, cursor, BannerAdType.VerticalBanner);
            shown.Add(game!.gameName);
        }

        // D has no vertical picture, so the vertical rotation passes it by.
        Assert.Equal(["B", "A", "E", "B", "A"], shown);
        // Cursor 1 points at D, which does have a square picture, so here it is not passed by.
        Assert.Equal("D", StaticBannerRules.Next(games, 1, BannerAdType.SquareBanner).Game!.gameName);

        // With no game that has the shape, the last one tried is shown, without a picture.
        var none = StaticBannerRules.Next([d], 0, BannerAdType.VerticalBanner);
        // The cursor is back at 0 because the list of one has wrapped. An empty list gives no game
        // at all.
        Assert.Equal(("D", 0), (none.Game!.gameName, none.Cursor));
        Assert.Null(StaticBannerRules.Next([], 0, BannerAdType.VerticalBanner).Game);
    }

    [Fact]
    public void AShownBannerTurnsToTheNextGame_AnIdenticalRequestChangesNothing_AndAnotherScaleShowsItAgain()
    {
        using var game = AdsGame.AtHome(prefs: AdsGame.Consented());
        var banner = Build(game);
        var raised = 0;
        // A named method with the event's own signature, so that the same handler can be taken off
        // the static event at the end.
        void Count(MyVerticalAlignment v, MyHorizontalAlignment h, BannerAdType t, Vector2 p, Vector2 s) => raised++;
        StaticBannerAdsController.OnBannerPositionChange += Count;

        banner.ShowAds(BannerAdType.SquareBanner, V.BOTTOM, H.CENTER, new Vector2(0, 30), Vector2.One);
        game.Step(1);
        Assert.True(banner.AdViewPanel!.ActiveInHierarchy);
        Assert.Equal("Hexaloom", banner.currentDisplayedBannerAd.gameName);
        Assert.Same(banner.currentDisplayedBannerAd.squareBannerImages, banner.BannerAdsObject!.Sprite);
        Assert.Equal(new Vector2(0, 30), banner.AdViewPanel.Transform.AnchoredPosition);
        Assert.Equal("PLAY NOW", Label(banner, "btnPlay/Text"));
        Assert.Equal("Remove Ads", banner.AdViewPanel.Transform.Find("btnRemoveAds/Text")!.GameObject.GetComponent<Label>()!.Value);

        banner.ShowAds(BannerAdType.SquareBanner, V.BOTTOM, H.CENTER, new Vector2(0, 30), Vector2.One);
        // The second request equals the first in all its values, so the position event must not be
        // raised again.
        Assert.Equal(1, raised);

        // Four seconds on, the next game fades in over the first and takes the picture, and its play button grows back.
        game.Step(4.5);
        Assert.Equal("Pebble Parade", banner.currentDisplayedBannerAd.gameName);
        Assert.Same(banner.currentDisplayedBannerAd.squareBannerImages, banner.BannerAdsObject.Sprite);
        Assert.Equal(Vector2.One, banner.btnPlay!.Transform.LocalScale);

        // The play button took that game's look, a gold face with a dark label and a light shadow, at its place on the square.
        var text = banner.btnPlay.Transform.Find("Text")!.GameObject.GetComponent<Label>()!;
        Assert.Equal(Tessarine.Kit.Palette.Ink, text.Color);
        Assert.Equal(0, text.OutlineWidth);
        Assert.True(banner.btnPlay.Transform.Find("TextShadow")!.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(0, 52), banner.btnPlay.Transform.AnchoredPosition);

        // Only the scale differs, which is enough to count as a new request and raise the event a
        // second time. The game on show stays the same.
        banner.ShowAds(BannerAdType.SquareBanner, V.BOTTOM, H.CENTER, new Vector2(0, 30), new Vector2(0.9f));
        Assert.Equal(2, raised);
        Assert.True(banner.isCurrentlyShowAds);
        Assert.Equal("Pebble Parade", banner.currentDisplayedBannerAd.gameName);

        StaticBannerAdsController.OnBannerPositionChange -= Count;
        Assert.Equal(0, game.Game.World.Errors.Count);
    }

    [Fact]
    public void WithNoRefreshOneGameStays_AndWithAdsRemovedAChangedRequestHidesTheBanner()
    {
        using var game = AdsGame.AtHome(prefs: AdsGame.Consented());
        var banner = Build(game);
        // An interval of 0 turns the rotation off; with the normal one the game would have changed
        // several times in these twenty seconds.
        banner.RefreshInterval = 0;
        banner.ShowAds(BannerAdType.VerticalBanner, V.CENTER, H.RIGHT, new Vector2(20, 0), Vector2.One);
        game.Step(20);
        Assert.Equal("Hexaloom", banner.currentDisplayedBannerAd.gameName);

        game.Game.Services!.Preferences.SetInt(Tessarine.Data.UserProfile.RemoveAdsStatusKey, 1);
        // The stored setting is looked at when a request comes in, and this one differs in shape
        // and place because an identical one would be ignored.
        banner.ShowAds(BannerAdType.HorizontalBanner, V.BOTTOM, H.CENTER, Vector2.Zero, Vector2.One);
        Assert.False(banner.isCurrentlyShowAds);
        Assert.False(banner.AdViewPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void ATapOpensTheShownGamesStorePage_AndAPackageIdOfAnyOtherFormOpensNothing()
    {
        using var game = AdsGame.AtHome(prefs: AdsGame.Consented());
        var banner = Build(game);
        // Placed at the head of the list with priority 1, this entry is the first to be shown, and
        // the interval of 0 keeps it there while it is tapped.
        banner._lstBannerAdsData = [Game("Evil", 1, package: "com.x&referrer=evil"), .. banner._lstBannerAdsData];
        banner.RefreshInterval = 0;
        banner.ShowAds(BannerAdType.SquareBanner, V.CENTER, H.CENTER, Vector2.Zero, Vector2.One);
        game.Step(1);
        game.Game.Press(nameof(StaticBannerAdsController.OnBannerAdClicked));
        game.Step(1);
        Assert.Empty(Links(game));

        // A request elsewhere moves on to the next game when the banner is set to.
        banner.IsRefreshOnLoad = true;
        // The place has to change from centre to top, or the request would count as identical and
        // the banner would stay on the same game.
        banner.ShowAds(BannerAdType.SquareBanner, V.TOP, H.CENTER, Vector2.Zero, Vector2.One);
        game.Step(1);
        game.Game.Press(nameof(StaticBannerAdsController.OnBannerAdClicked));
        game.Step(1);
        Assert.Equal(["market://details?id=com.kestrova.hexaloom"], Links(game));
        // Dots and underscores are part of an accepted id, whereas one with slashes gives null
        // instead of a link.
        Assert.Equal("market://details?id=com.a_b.c", StaticBannerAdsController.StoreLinkFor("com.a_b.c"));
        Assert.Null(StaticBannerAdsController.StoreLinkFor("../../etc"));
        Assert.Equal(0, game.Game.World.Errors.Count);
    }

    [Fact]
    public void TheCustomiseShopHidesTheBanner_AndATemporaryHideComesBackOnlyOutsideTheShops()
    {
        using var game = AdsGame.AtHome(prefs: AdsGame.Consented());
        var banner = Build(game);
        banner.ShowAds(BannerAdType.SquareBanner, V.BOTTOM, H.LEFT, new Vector2(20, 20), Vector2.One);
        var content = banner.Transform.Find("MainContent")!;

        banner.TemporaryDisableAds();
        // The temporary hide shrinks the content to nothing and leaves the banner's showing state
        // to itself, so it can come back by scale alone.
        Assert.Equal(Vector2.Zero, content.LocalScale);
        game.Open(Tessarine.Shop.CustomizeShopPopup.ScreenName);
        game.Step(1);
        banner.TemporaryEnableAds();
        // With the shop on top the call to enable must do nothing; the same call works once the
        // shop has been left.
        Assert.Equal(Vector2.Zero, content.LocalScale);
        game.Back();
        game.Step(1);
        banner.TemporaryEnableAds();
        Assert.Equal(Vector2.One, content.LocalScale);

        // The screen event is called directly with the name of the shop inside a level. Unlike the
        // temporary hide, it ends the showing itself.
        banner.OnScreenChangedEvent(true, "CustomizeShopInGame", false);
        Assert.False(banner.isCurrentlyShowAds);
    }

    [Fact]
    public void TheRemoveAdsButtonOpensTheOfferOnce_WhichTellsTheBonusCoins()
    {
        using var game = AdsGame.AtHome(prefs: AdsGame.Consented());
        var banner = Build(game);
        banner.ShowAds(BannerAdType.HorizontalBanner, V.BOTTOM, H.CENTER, new Vector2(0, 20), Vector2.One);
        game.Step(1.5);
        game.Game.Press(nameof(StaticBannerAdsController.OnRemoveAdClicked));
        game.Step(1.5);
        Assert.Equal(RemoveAdsDialog.ScreenName, game.Top);
        var note = game.Stack.PeekScreen()!.GetComponent<RemoveAdsDialog>()!.txtDescription!.Value;
        Assert.Equal("Remove all ads and get 1200 bonus coins.", note);

        // Over the offer the banner's button opens no second one.
        banner.OnRemoveAdClicked();
        // Called directly, since the offer now covers the button. The stack must still hold just
        // the one offer above the main menu.
        game.Step(1);
        Assert.Equal(["MainMenu", RemoveAdsDialog.ScreenName], game.StackNames);
        game.Game.Press(nameof(RemoveAdsDialog.OnCloseButtonPressed));
        game.Step(1);
        Assert.Equal(["MainMenu"], game.StackNames);
        Assert.Equal(0, game.Game.World.Errors.Count);
    }

    /// <summary>
    /// Steps the game once before building, because the stack manager and its canvas are used here
    /// without a null check and have to exist by then.
    /// </summary>
    private static StaticBannerAdsController Build(AdsGame game)
    {
        game.Step(1);
        return StaticBannerAdsTemplate.Build(StackManager.Instance!.UICanvas!.GameObject);
    }

    /// <summary>
    /// The path starts at the banner picture, not at the panel. A missing child or label throws and
    /// so fails the test.
    /// </summary>
    private static string Label(StaticBannerAdsController banner, string path) =>
        banner.BannerAdsObject!.Transform.Find(path)!.GameObject.GetComponent<Label>()!.Value;

    /// <summary>
    /// Reads the record of opened links, taking the last word of each line and keeping only store
    /// links. No file means that nothing has been opened yet, so the result is empty.
    /// </summary>
    private static string[] Links(AdsGame game)
    {
        var path = Path.Combine(game.Game.Data.Services, LocalLinks.RecordName);
        return File.Exists(path)
            ? [.. File.ReadAllLines(path).Select(static l => l.Split(' ').Last()).Where(static l => l.StartsWith("market:", StringComparison.Ordinal))]
            : [];
    }

    /// <summary>
    /// Makes a sample advert that is enabled and has a well-formed package id unless told
    /// otherwise. One picture serves both shapes, and vertical: false leaves that shape null, which
    /// is what makes the vertical rotation pass the game by.
    /// </summary>
    private static BannerAdDetails Game(string name, int priority, bool enabled = true, bool vertical = true, string package = "com.kestrova.a")
    {
        var picture = StaticBannerArt.Banner(0, BannerAdType.SquareBanner);
        return new BannerAdDetails
        {
            gameName = name,
            setPriority = priority,
            IsEnableForAd = enabled,
            squareBannerImages = picture,
            verticalBannerImages = vertical ? picture : null,
            AndroidUrl = package,
        };
    }
}
