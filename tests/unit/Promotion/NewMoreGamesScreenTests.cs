/*
 * Checks the more-games screen built from the MoreAppsCatalogue lists: its two tabs, the
 * remembered choice, the banner's store link and the placing of the icons in portrait, landscape
 * and right-to-left. Most scenarios start a game from a PromotionSeed with an empty online list,
 * put the screen on the stack with Open, and read its layouts through NewMoreGames_Layout. What
 * the player chose travels between openings in the preferences, so a test can either play the
 * choice or plant it before the game starts. The row arithmetic and the campaign codes are also
 * checked as plain functions, without a game.
 */
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Harness;
using Tessarine.Promotion;

namespace Tessarine.Tests.Promotion;

/// <summary>The more-games screen of the publisher's own list, opened through the screen stack and played by its buttons.</summary>
public sealed class NewMoreGamesScreenTests
{
    /// <summary>
    /// Spawns the screen on the stack directly, whichever screen the home button would have chosen.
    /// The first wait is for the home screen, which must lie underneath for closing to return to
    /// it; the second lets the layout settle before positions are read.
    /// </summary>
    private static GameObject Open(GameHarness game)
    {
        game.Step(2.5);
        var screen = StackManager.Instance!.SpawnUIScreen(NewMoreGamesScreen.ScreenName, false, true)!;
        game.Step(1);
        return screen;
    }

    /// <summary>
    /// Steps a second after the click, because a tab switches only after a short delay and a check
    /// made at once would still see the old layout.
    /// </summary>
    private static void Tap(GameHarness game, string pathEnd)
    {
        var node = game.Tree().First(n => n.Path.EndsWith(pathEnd, StringComparison.Ordinal) && n.Button);
        game.Click(node.X, node.Y);
        game.Step(1);
    }

    /// <summary>
    /// The border object on an icon is what shows it as chosen. An app that has no icon in the
    /// layout makes this throw, so a wrong name cannot pass for an unmarked icon.
    /// </summary>
    private static bool Marked(NewMoreGames_Layout layout, string appName) => layout.iconArea!.Find(appName)!.Find("img_border")!.GameObject.ActiveSelf;

    [Fact]
    public void Tabs_choices_badges_and_the_banners_store_link_follow_the_player_across_openings()
    {
        using var seed = new PromotionSeed([], listText: "");
        var game = seed.Game;
        var prefs = game.Services!.Preferences;
        var root = Open(game);
        var screen = root.GetComponent<NewMoreGamesScreen>()!;
        // Both layouts are taken at the start, though only one is active, so the hidden one can be
        // checked after the switch.
        var games = screen.GamesLayout!.GetComponent<NewMoreGames_Layout>()!;
        var kids = screen.KidsLayout!.GetComponent<NewMoreGames_Layout>()!;

        // A first opening shows the other games with their default game chosen, and marks the kids' tab as new.
        Assert.True(screen.GamesLayout!.ActiveSelf);
        Assert.False(screen.KidsLayout!.ActiveSelf);
        Assert.Equal("Hexaloom", screen.currentSelectedData!.appName);
        Assert.True(Marked(games, "Hexaloom"));
        Assert.Equal(NewMoreGames_Layout.SelectedNameColor, games.iconArea!.Find("Hexaloom")!.Find("txt_name")!.GetComponent<Label>()!.Color);
        Assert.Same(screen.currentSelectedData.Banner, games.gamebanner!.GetComponent<Image>()!.Sprite);
        Assert.True(games.PanelTitle_other!.Transform.Find("img_badge")!.GameObject.ActiveSelf);
        Assert.Equal(NewMoreGamesScreen.GamesLayoutName, prefs.GetString(NewMoreGamesScreen.LastSelectedKey));

        // The tab already shown changes nothing; the other tab switches a moment later.
        Tap(game, "Other_Games/Content_MoreGames/Tabs/Tab_Other_Games");
        Assert.True(screen.GamesLayout.ActiveSelf);
        Tap(game, "Other_Games/Content_MoreGames/Tabs/Tab_Kids_Games");
        Assert.True(screen.KidsLayout.ActiveSelf);
        Assert.False(screen.GamesLayout.ActiveSelf);
        // Each tab has its own choice, so the switch replaces the selected data with the kids'
        // default and the banner will follow that game.
        Assert.Equal("Pebble Parade", screen.currentSelectedData!.appName);
        Assert.False(kids.PanelTitle_other!.Transform.Find("img_badge")!.GameObject.ActiveSelf);

        // An icon moves the choice, and the banner leads to its store page with the default campaign code.
        Tap(game, "iconArea/Tidepool Tiles");
        // The old mark has to go as well as the new one appear. The name is stored under the kids'
        // own key, so the choice on the other tab is left alone.
        Assert.False(Marked(kids, "Pebble Parade"));
        Assert.True(Marked(kids, "Tidepool Tiles"));
        Assert.Equal("Tidepool Tiles", prefs.GetString(NewMoreGamesScreen.KidsLastSelectedAppNameKey));
        Tap(game, "Kids_Games/Content_MoreGames/MainContent/gamebanner");
        Assert.EndsWith("market://details?id=com.kestrova.tidepooltiles&referrer=utm_source%3DSA%26utm_campaign%3DVORNEX", Assert.Single(seed.Links()), StringComparison.Ordinal);

        // The link service's notice about the store link goes first.
        game.Press("OnConfirm");
        game.Step(0.5);
        game.Press(nameof(NewMoreGamesScreen.OnCloseButtonPressed));
        game.Step(1);
        Assert.Equal(Tessarine.Frame.ScreenNames.MainMenu, StackManager.Instance!.PeekScreenName());

        // The next opening comes back to the kids' layout and its last game, and no tab is new any more.
        var again = Open(game).GetComponent<NewMoreGamesScreen>()!;
        var kidsAgain = again.KidsLayout!.GetComponent<NewMoreGames_Layout>()!;
        // Both facts come from what the first opening stored: the layout shown last and the app
        // chosen in it. Without them the screen would open on the other games with Hexaloom.
        Assert.True(again.KidsLayout.ActiveSelf);
        Assert.Equal("Tidepool Tiles", again.currentSelectedData!.appName);
        Assert.False(kidsAgain.PanelTitle_other!.Transform.Find("img_badge")!.GameObject.ActiveSelf);
        Assert.False(kidsAgain.PanelTitle_current!.Transform.Find("img_badge")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_remembered_game_that_is_no_longer_listed_leaves_nothing_chosen_and_taps_change_nothing()
    {
        // The name is planted before the game starts and matches no catalogue entry. The screen
        // does not fall back to the default game: the selected data stays null, and with nothing
        // selected a tap on an icon sets no mark and a tap on the banner records no link.
        using var seed = new PromotionSeed([], listText: "", prefs: p => p[NewMoreGamesScreen.ParentLastSelectedAppNameKey] = "Retired Game");
        var game = seed.Game;
        var screen = Open(game).GetComponent<NewMoreGamesScreen>()!;
        Assert.Null(screen.currentSelectedData);
        Tap(game, "iconArea/Starlit Sums");
        Tap(game, "Other_Games/Content_MoreGames/MainContent/gamebanner");
        Assert.Null(screen.currentSelectedData);
        Assert.False(Marked(screen.GamesLayout!.GetComponent<NewMoreGames_Layout>()!, "Starlit Sums"));
        Assert.Empty(seed.Links());
    }

    [Fact]
    public void In_portrait_the_icons_after_a_first_row_of_four_sit_between_those_above()
    {
        using var seed = new PromotionSeed([], listText: "");
        var game = seed.Game;
        var layout = Open(game).GetComponent<NewMoreGamesScreen>()!.GamesLayout!.GetComponent<NewMoreGames_Layout>()!;
        var icons = Enumerable.Range(0, layout.iconArea!.ChildCount).Select(layout.iconArea.GetChild).ToList();
        // Icons of the first row share the height of icon 0, so counting equal heights gives the
        // row's length. The two positions below also fix the total at six icons, with the second
        // row's pair 120 apart.
        Assert.Equal(4, icons.Count(i => i.AnchoredPosition.Y == icons[0].AnchoredPosition.Y));
        Assert.Equal([92f, 212f], icons.Skip(4).Select(i => i.AnchoredPosition.X));
    }

    [Fact]
    public void A_first_row_of_nine_or_more_icons_leaves_every_icon_where_the_grid_put_it()
    {
        using var seed = new PromotionSeed([], listText: "");
        var game = seed.Game;
        var layout = Open(game).GetComponent<NewMoreGamesScreen>()!.GamesLayout!.GetComponent<NewMoreGames_Layout>()!;
        var area = layout.iconArea!;
        // Copies of the first icon bring the area to eleven: ten for a long first row and one that
        // starts the second.
        while (area.ChildCount < 11)
        {
            GameObject.Instantiate(area.GetChild(0).GameObject, area.GameObject);
        }

        // The grid must be off, or it could lay the icons out again over the positions set by hand
        // below.
        layout.IconGrid!.Enabled = false;
        for (var i = 0; i < area.ChildCount; i++)
        {
            // Columns are 120 apart from 10: icon 9 stands at 1090 in the first row, and icon 10
            // is back at 10, one row lower at -185.
            area.GetChild(i).AnchoredPosition = new System.Numerics.Vector2(10 + (i % 10 * 120), i < 10 ? -50 : -185);
        }

        layout.ChangeGridSettings();
        // With ten icons above, SecondRowStart gives null and the second row is not moved, so icon
        // 10 keeps its 10. The check for finite numbers catches a position spoilt by a division.
        Assert.Equal(10, area.GetChild(10).AnchoredPosition.X);
        Assert.All(Enumerable.Range(0, area.ChildCount), i => Assert.True(float.IsFinite(area.GetChild(i).AnchoredPosition.X)));
    }

    /// <summary>
    /// Null means that the second row stays where the grid put it, as with five icons and with nine
    /// or more. For three icons at spacing 20 the start is 20 + 190 / 6, about 51.67.
    /// </summary>
    [Theory]
    [InlineData(4, 20, 72f)]
    [InlineData(3, 20, 20 + ((40 + 150) / 6f))]
    [InlineData(8, 20, 560f)]
    [InlineData(5, 20, null)]
    [InlineData(9, 20, null)]
    [InlineData(12, 20, null)]
    public void The_second_row_starts_where_the_first_rows_length_puts_it(int firstRow, float spacing, float? start) =>
        Assert.Equal(start, NewMoreGames_Layout.SecondRowStart(firstRow, spacing));

    /// <summary>
    /// The lookup is exact, including upper and lower case: the same package in capitals misses the
    /// table. A missing or null package gets the default code and no error.
    /// </summary>
    [Theory]
    [InlineData("com.kestrova.hexaloom", "HXL")]
    [InlineData("com.kestrova.tessarine", MoreAppsCatalogue.DefaultCode)]
    [InlineData("COM.KESTROVA.HEXALOOM", MoreAppsCatalogue.DefaultCode)]
    [InlineData(null, MoreAppsCatalogue.DefaultCode)]
    public void A_link_carries_the_code_of_the_app_it_leaves_from(string? package, string code) =>
        Assert.Equal(code, MoreAppsCatalogue.CodeFor(package, MoreAppsCatalogue.CampaignCodes));

    /// <summary>
    /// Starts a game in the given language and window size and returns the horizontal centre of
    /// each icon by app name. The language and its two companion settings must be in the
    /// preferences before the game starts. The seed is handed out undisposed, so the caller has to
    /// end it.
    /// </summary>
    private static Dictionary<string, float> IconCentres(string language, int width, int height, out GameHarness game, out PromotionSeed seed)
    {
        seed = new PromotionSeed([], listText: "", width: width, height: height, prefs: p =>
        {
            p[Tessarine.Frame.Localisation.LocaleManager.CurrentLanguageKey] = language;
            p[Tessarine.Frame.Localisation.LocaleManager.DefaultLanguageKey] = 1;
            p[Tessarine.Frame.LoadingScene.SystemLanguageOnLaunchKey] = 1;
        });
        game = seed.Game;
        Open(game);
        // The second-last path segment must be iconArea, which keeps the icons themselves and
        // drops the border and the name label inside them.
        return game.Tree()
            .Where(n => n.Path.Contains("Other_Games/", StringComparison.Ordinal) && n.Path.Split('/')[^2] == "iconArea")
            .ToDictionary(n => n.Path.Split('/')[^1], n => n.X);
    }

    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1136, 640)]
    public void Right_to_left_the_icon_rows_are_the_mirror_of_left_to_right(int width, int height)
    {
        var english = IconCentres("English", width, height, out _, out var first);
        // The first game is ended before the second starts, since both would use the same static
        // instances. The returned positions are plain numbers and outlive it.
        first.Dispose();
        var arabic = IconCentres("Arabic", width, height, out _, out var second);
        second.Dispose();

        Assert.Equal(english.Keys.Order(), arabic.Keys.Order());
        var games = MoreAppsCatalogue.Entries(MoreAppsCatalogue.OtherGames);
        Assert.True(english[games[0].appName] < english[games[1].appName]);
        Assert.True(arabic[games[0].appName] > arabic[games[1].appName], "the first game does not stand on the right");

        // Each icon stands as far right of the middle as it stood left of it.
        var middle = (english["Hexaloom"] + arabic["Hexaloom"]) / 2;
        // With a middle of 300, an icon at 100 must be found at 500, give or take 1. Hexaloom
        // defines the middle and so fits by construction; the other icons carry the check.
        Assert.All(english, e => Assert.Equal(middle - (e.Value - middle), arabic[e.Key], 1f));
    }

    [Fact]
    public void In_landscape_the_sheet_ends_a_little_under_its_icons()
    {
        using var seed = new PromotionSeed([], listText: "", width: 1136, height: 640);
        var game = seed.Game;
        Open(game);
        var sheet = game.Find("Other_Games/Content_MoreGames/Sheet")!;
        var tray = game.Find("Other_Games/Content_MoreGames/MainContent/IconTray")!;
        // Y is a centre and grows upwards, so Y minus half the height is a lower edge. A tray
        // ending at -200 over a sheet ending at -250 gives 50; a negative result would mean icons
        // hanging out of the sheet.
        var below = (tray.Y - (tray.H / 2)) - (sheet.Y - (sheet.H / 2));
        Assert.InRange(below, 20, 90);
    }
}
