/*
 * Plays the promotion through a running game: the online and built-in more-games screens, the
 * level-end strip, the home screen's promotion button and the rotating house ad. A PromotionSeed
 * prepares lists, cached pictures, preferences and settings before the game is taken from it, so a
 * scenario's conditions go into its constructor call. The test then steps the game's clock until a
 * screen is up, presses or taps, steps again, and reads the outcome from the node tree, the screen
 * singletons, the preferences or the seed's recorded links. The singletons belong to the running
 * game, so they are read only once the game has been stepped far enough to create them.
 */
using Kestrova.Controllers;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Promotion;

namespace Tessarine.Tests.Promotion;

/// <summary>The more-games screens and the level-end strip, played through the home screen's buttons.</summary>
public sealed class MoreGamesScenarioTests
{
    // The general list completes only together with a kids' list.
    private static readonly List<PromotionSeed.Row> Kids = PromotionSeed.Games(1, "K");

    /// <summary>
    /// Goes through the home screen's own button, so the game itself picks the online or the
    /// built-in screen. The first wait brings the home screen up, without which there is no button
    /// to press; the second lets the chosen screen open, so callers can assert at once.
    /// </summary>
    private static void OpenMoreGames(GameHarness game)
    {
        game.Step(2.5);
        game.Press(nameof(MainMenu.OnMoreAppsButtonPressed));
        game.Step(1.5);
    }

    /// <summary>
    /// Runs from the bottom screen to the top one, so Stack[^1] is the screen the player sees. An
    /// entry without an object becomes an empty name and still takes its place, which makes a
    /// whole-stack comparison fail instead of hiding the gap.
    /// </summary>
    private static string[] Stack => [.. StackManager.Instance!.GameWindowStack.Select(o => o?.Name ?? "")];

    /// <summary>
    /// Clicks the first button whose path ends as given, at its position in the tree. It throws
    /// when no such button is on screen, and it does not step the game, so the caller must step
    /// before checking the effect.
    /// </summary>
    private static void Tap(GameHarness game, string pathEnd)
    {
        var node = game.Tree().First(n => n.Path.EndsWith(pathEnd, StringComparison.Ordinal) && n.Button);
        game.Click(node.X, node.Y);
    }

    [Fact]
    public void Offline_the_built_in_games_show_and_a_tap_records_the_store_link_with_this_games_referrer_code()
    {
        // No rows and an empty list text leave the game without online games, which is what sends
        // the button to the built-in screen, MoreGamesMainMenu1.
        using var seed = new PromotionSeed([], listText: "");
        var game = seed.Game;
        OpenMoreGames(game);
        Assert.Equal([Tessarine.Frame.ScreenNames.MainMenu, MoreGamesMainMenu1.ScreenName], Stack);
        // The last path segment of an icon is its game's id. Comparing the whole sequence with the
        // built-in table checks the order too, and catches a missing or an extra icon.
        var shown = game.Tree().Where(n => n.Path.Contains("/PortraightMainContent/", StringComparison.Ordinal) && n.Path.Contains("/Content0/", StringComparison.Ordinal) && n.Button).Select(n => n.Path.Split('/')[^1]);
        Assert.Equal(BuiltInGames.Games.Select(g => g.Id), shown);
        Assert.Equal(1, game.Services!.Preferences.GetInt(SpotAdController.MoreGamesOpenKey));

        Tap(game, "/PRISMPOP");
        game.Step(1);
        var link = Assert.Single(seed.Links());
        // The referrer is a single parameter of the store address, so its inner signs are escaped:
        // %3D is an equals sign and %26 an ampersand, giving utm_source=SA&utm_campaign=TSR. The
        // link is recorded with the reason it was not opened, because market: is not https.
        Assert.EndsWith("not opened (only secure web pages (https) open) market://details?id=com.kestrova.prismpop&referrer=utm_source%3DSA%26utm_campaign%3DTSR", link, StringComparison.Ordinal);
    }

    [Fact]
    public void With_a_complete_cached_online_list_the_online_screen_pages_swipes_and_switches_tabs()
    {
        // Thirteen games fill one page and run over to a second, while two kids' games fit on one;
        // that is the (2, 1) checked below. Two pages are also the fewest on which turning and
        // wrapping can be seen.
        using var seed = new PromotionSeed(PromotionSeed.Games(13), PromotionSeed.Games(2, "K"));
        var game = seed.Game;
        OpenMoreGames(game);
        Assert.Equal([Tessarine.Frame.ScreenNames.MainMenu, MoreGamesMainMenu.ScreenName], Stack);
        var screen = MoreGamesMainMenu.instance!;
        Assert.Equal((2, 1), (screen.TotalParentPage, screen.TotalChildPage));
        Assert.Equal("G01", game.Services!.Preferences.GetString(MoreGamesTabs.LastSelectedGameParentKey));
        Assert.Equal("Game G01", screen.SelectedGameNameTextParent!.Value);

        // A swipe from right to left on the strip turns to the next page; a short one does nothing.
        var area = game.Tree().First(n => n.Path.EndsWith("/ParentMainContent/BottomPart/SwipeArea", StringComparison.Ordinal));
        game.Swipe(area.X + 100, area.Y, area.X - 100, area.Y);
        game.Step(0.5);
        Assert.Equal(1, screen.CurrentParentPage);
        game.Swipe(area.X, area.Y, area.X + 10, area.Y);
        game.Step(0.5);
        Assert.Equal(1, screen.CurrentParentPage);
        game.Swipe(area.X - 100, area.Y, area.X + 100, area.Y);
        game.Step(0.5);
        Assert.Equal(0, screen.CurrentParentPage);

        // The carousel turns on by itself, and wraps from the last page to the first.
        game.Step(6.5);
        Assert.Equal(1, screen.CurrentParentPage);
        // Page 1 is the last of two, so the next turn has to land on 0. The wait must hold one
        // automatic turn and not two, or the page would be back where it began.
        game.Step(6.5);
        Assert.Equal(0, screen.CurrentParentPage);

        game.Press(nameof(MoreGamesScreen.OnChildButtonClick));
        game.Step(1);
        Assert.Equal(MoreGamesTabs.Child, screen.SelectedSectionName);
        // The tab is remembered outside this screen as well: with the kids' tab stored under this
        // key, the home screen's promotion button stays hidden, as the theory on that button
        // checks.
        Assert.Equal(MoreGamesTabs.Child, game.Services.Preferences.GetString(SpotAdController.LastSelectedTabKey));
        Assert.Equal(1, game.Services.Preferences.GetInt(MoreGamesTabs.IsChildTabOpenKey));
        Assert.False(screen.BadgePortrait!.ActiveSelf);
        Assert.Equal("Kids K01", screen.SelectedGameNameTextChild!.Value);

        Tap(game, "/ChildMainContent/TopParent/Stage");
        game.Step(1);
        Assert.EndsWith("market://details?id=com.example.k01&referrer=utm_source%3DSA%26utm_campaign%3D" + PromotionSeed.Code, Assert.Single(seed.Links()), StringComparison.Ordinal);
    }

    [Fact]
    public void The_level_end_strip_lists_the_online_games_and_a_tap_asks_before_the_store_page()
    {
        // The strip shows only the three general games, yet the kids' row is needed, since without
        // it the list would not count as complete and IsSpotAdAvailable would stay false.
        using var seed = new PromotionSeed(PromotionSeed.Games(3), Kids);
        var game = seed.Game;
        game.Step(2.5);
        var controller = SpotAdController.instance!;
        Assert.True(controller.IsSpotAdAvailable);
        game.Press(nameof(MainMenu.OnPlayButtonPressed));
        game.Step(2);
        // Raises the level-end panel directly, so no level has to be played. The game scene must
        // be open by then, hence the press on play and the wait before it.
        Tessarine.Gameplay.UI_Manager.instance!.CreatingGameOverPanel();
        game.Step(3);
        var icons = game.Tree().Where(n => n.Path.Contains("/HouseAds_Levelcomplete/ScrollRect/Content/G", StringComparison.Ordinal)).Select(n => n.Path.Split('/')[^1]);
        Assert.Equal(["G01", "G02", "G03"], icons);
        var strip = game.Tree().First(n => n.Path.EndsWith("/HouseAds_Levelcomplete/ScrollRect", StringComparison.Ordinal));
        // Three icons at 135 each and 30 more make 435, compared to one decimal place, so the
        // strip's width follows the number of games.
        Assert.Equal((3 * 135) + 30, strip.W, 1);

        Tap(game, "/HouseAds_Levelcomplete/ScrollRect/Content/G02");
        game.Step(1);
        Assert.Equal(RedirectToStorePopup.ScreenName, Stack[^1]);
        game.Press(nameof(RedirectToStorePopup.OnYesButtonClick));
        game.Step(1);
        // Answering yes records the link but does not close the question, which stays on top of
        // the stack.
        Assert.Equal(RedirectToStorePopup.ScreenName, Stack[^1]);
        Assert.EndsWith("market://details?id=com.example.g02&referrer=utm_source%3DSA%26utm_campaign%3D" + PromotionSeed.Code, Assert.Single(seed.Links()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_tap_on_the_level_end_strip_offline_opens_the_connection_notice()
    {
        // Only the connection is off. The cached list is still complete, so the strip fills as
        // usual and the difference shows at the tap, which leads to the notice and not to the
        // store question.
        using var seed = new PromotionSeed(PromotionSeed.Games(2), Kids, settings: """{"online": false}""");
        var game = seed.Game;
        game.Step(2.5);
        game.Press(nameof(MainMenu.OnPlayButtonPressed));
        game.Step(2);
        Tessarine.Gameplay.UI_Manager.instance!.CreatingGameOverPanel();
        game.Step(3);
        Tap(game, "/HouseAds_Levelcomplete/ScrollRect/Content/G01");
        game.Step(1);
        Assert.Equal(Tessarine.Frame.ScreenNames.ConnectionLostPopup, Stack[^1]);
        Assert.Empty(seed.Links());
    }

    [Fact]
    public void The_banners_house_fallback_places_the_level_end_strip_under_the_top_screen_once()
    {
        using var seed = new PromotionSeed(PromotionSeed.Games(2), Kids, prefs: p => p[Tessarine.Data.UserProfile.RemoveAdsStatusKey] = 0);
        var game = seed.Game;
        game.Step(2.5);
        var banner = Tessarine.Ads.AdMobController_Banner.instance!;
        banner.IntiateHouseAd();
        var strip = banner.HouseAds!;
        Assert.Equal(SpotAdController.LevelCompleteStripName, strip.Name);
        Assert.Equal(Tessarine.Frame.ScreenNames.MainMenu, strip.Transform.Parent!.GameObject.Name);
        Assert.True(strip.ActiveSelf);
        // Hiding the strip before the second call shows that the call finds the same object and
        // turns it on again. The count in the tree afterwards would reveal a second copy.
        strip.SetActive(false);
        banner.IntiateHouseAd();
        Assert.Same(strip, banner.HouseAds);
        Assert.True(strip.ActiveSelf);
        game.Step(1);
        Assert.Single(game.Tree(), n => n.Path.EndsWith("/" + SpotAdController.LevelCompleteStripName, StringComparison.Ordinal));
    }

    /// <summary>
    /// 1000 by 800 is a ratio of 1.25, under the limit of 1.4, so the layout shrinks to 0.85; 1136
    /// by 640 is 1.775 and keeps full size.
    /// </summary>
    [Theory]
    [InlineData(1000, 800, 0.85f)]
    [InlineData(1136, 640, 1f)]
    public void A_landscape_window_too_narrow_for_the_pages_shrinks_the_landscape_layout(int width, int height, float scale)
    {
        using var seed = new PromotionSeed([], listText: "", width: width, height: height);
        var game = seed.Game;
        OpenMoreGames(game);
        var screen = MoreGamesMainMenu1.instance!;
        Assert.Equal("Landscape", screen.CurrentOrientation);
        Assert.Equal(scale, screen.LandScapemainContent!.Transform.LocalScale.X, 3);
        Assert.Equal(0, screen.CurrentParentPage_Land);
    }

    /// <summary>
    /// The limit itself does not shrink: 1.39 gives 0.85 and 1.4 gives null, which means no scale
    /// is to be applied.
    /// </summary>
    [Theory]
    [InlineData(1080f / 1920, 0.85f)]
    [InlineData(1.39f, 0.85f)]
    [InlineData(1.4f, null)]
    [InlineData(1920f / 1080, null)]
    public void The_landscape_layout_shrinks_only_below_a_width_of_one_and_four_tenths_its_height(float ratio, float? scale) =>
        Assert.Equal(scale, IconSizeHandler.ScaleFor(ratio));

    [Theory]
    [InlineData(MoreGamesTabs.Parent, true)]
    [InlineData(MoreGamesTabs.Child, false)]
    public void The_more_games_button_wears_a_built_in_games_icon_once_the_promotion_may_show(string lastTab, bool shown)
    {
        using var seed = new PromotionSeed([], listText: "", prefs: p => p[SpotAdController.LastSelectedTabKey] = lastTab);
        var game = seed.Game;
        game.Step(2.5);
        var holder = MainMenu.Instance!.SpotAdObject!;
        Assert.Equal(shown, holder.ActiveInHierarchy);
        if (shown)
        {
            // Which game the button picks is not fixed here, so any built-in game's icon passes.
            // Icons are looked up by file name without the extension.
            var icon = holder.GetComponent<SpotAdMainScreen>()!.IconObj!.GetComponent<Tessarine.Engine.UI.Image>()!.Sprite!;
            Assert.Contains(BuiltInGames.Games, g => BuiltInGames.Icon(Path.GetFileNameWithoutExtension(g.Icon)) == icon);
        }
    }

    [Fact]
    public void The_rotating_house_ad_shows_the_next_of_eight_games_at_each_showing_and_a_tap_opens_the_shown_ones_store_page()
    {
        using var seed = new PromotionSeed([], listText: "");
        var game = seed.Game;
        game.Step(2.5);
        var banner = new Tessarine.Engine.GameObject("HouseAd", MainMenu.Instance!.GameObject);
        // The object is switched off before its parts are added, so the first showing happens only
        // once the table is in place. Each later switch from off to on counts as one showing and
        // moves to the next game.
        banner.SetActive(false);
        var image = banner.AddComponent<Tessarine.Engine.UI.Image>();
        banner.Transform.SizeDelta = new System.Numerics.Vector2(400, 200);
        var ads = banner.AddComponent<HandleHouseAds>();
        ads.DisplayTable = HandleHouseAds.BuiltInTable();
        banner.AddComponent<Tessarine.Engine.UI.Button>().OnClick.Bind(ads.HouseAdClicked);
        var shownPackages = new List<string?>();
        // Nine showings of eight games: the first eight run through the table in order and the
        // ninth is back at game 0. The showing after the loop is the tenth, so the tap must lead
        // to game 1.
        for (var i = 0; i < 9; i++)
        {
            banner.SetActive(true);
            shownPackages.Add(ads.url);
            banner.SetActive(false);
        }

        Assert.Equal([.. BuiltInGames.Games.Take(8).Select(g => g.Package), BuiltInGames.Games[0].Package], shownPackages);
        banner.SetActive(true);
        game.Step(0.5);
        var node = game.Tree().First(n => n.Path.EndsWith("/HouseAd", StringComparison.Ordinal));
        game.Click(node.X, node.Y);
        game.Step(1);
        Assert.EndsWith("market://details?id=" + BuiltInGames.Games[1].Package + "&referrer=utm_source%3DSA%26utm_campaign%3D" + MoreAppsCatalogue.DefaultCode, Assert.Single(seed.Links()), StringComparison.Ordinal);
    }
}
