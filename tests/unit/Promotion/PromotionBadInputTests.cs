/*
 * Starts the headless game on a PromotionSeed directory whose cached list is damaged or carries
 * bad names or ids, then checks what SpotAdController took in and which screen the More Apps
 * button opens. The seed writes the encrypted list, its dates and its pictures before the start,
 * and Game.Step gives the game time to read them. MoreGamesMainMenu1 shows the built-in games and
 * MoreGamesMainMenu the cached ones. The controllers are reached through static instances of the
 * running game, so they are read after stepping and before the seed is disposed.
 */
using Kestrova.Controllers;
using Tessarine.Home;
using Tessarine.Promotion;

namespace Tessarine.Tests.Promotion;

/// <summary>Cached lists that are damaged or hostile: the screens show what is valid, nothing leaves the cache folder, nothing throws.</summary>
public sealed class PromotionBadInputTests
{
    /// <summary>
    /// Each entry is a label and the list text. The seed encrypts the text, so the damage shows up
    /// after decryption, in the list reader. The truncated case cuts at 180 characters: the header
    /// line takes 129, which leaves 51 of this app's own row, ending inside the package id, its
    /// seventh field of the eleven a row needs.
    /// </summary>
    public static TheoryData<string, string> BrokenLists => new()
    {
        { "empty", "" },
        { "header only", "GameId,GameName\n" },
        { "truncated", PromotionSeed.ListText(PromotionSeed.Games(3), [])[..180] },
        { "not CSV", "\u0089PNG\r\n\u001a\n\u0000\u0000binary{\"json\": [1, 2]}<html>" },
        { "cipher text of nothing", "U29tZXRoaW5nIGVsc2U=" },
    };

    [Theory]
    [MemberData(nameof(BrokenLists))]
    public void A_broken_cached_list_leaves_the_built_in_screen(string what, string text)
    {
        // The label only tells the cases apart in the test results.
        _ = what;
        // Pictures and date lists for three games are still written, so the list text is the one
        // thing wrong with the cache.
        using var seed = new PromotionSeed(PromotionSeed.Games(3), listText: text);
        var game = seed.Game;
        game.Step(2.5);
        Assert.False(SpotAdController.instance!.IsSpotAdAvailable);
        game.Press(nameof(MainMenu.OnMoreAppsButtonPressed));
        game.Step(1.5);
        Assert.Equal(MoreGamesMainMenu1.ScreenName, StackManager.Instance!.PeekScreenName());
        // One icon for each built-in game on the first page shows that the fallback screen was
        // really filled, not merely opened.
        Assert.Equal(BuiltInGames.Games.Count, MoreGamesMainMenu1.instance!.ParentContent!.GetChild(0).GameObject.GetComponentsInChildren<MoreGamesIcon>().Count);
    }

    [Fact]
    public void Picture_names_that_leave_the_cache_folder_are_never_read()
    {
        // A picture outside the icon folder that the hostile names point at.
        var rows = new List<PromotionSeed.Row>
        {
            new("G01", "g01.png", "g01_b.png", "com.example.g01"),
            new("UP", "../../evil.png", "../evil_b.png", "com.example.up", Pictures: false),
            new("ABS", "/tmp/evil.png", "/tmp/evil_b.png", "com.example.abs", Pictures: false),
        };
        using var seed = new PromotionSeed(rows, PromotionSeed.Games(1, "K"));
        // Two levels up from SpotAdData/Icon is this folder, so "../../evil.png" names a file that
        // exists and the null below cannot come from a missing file.
        File.WriteAllBytes(Path.Combine(seed.Files, "evil.png"), PromotionSeed.Png(1, 8, 8));
        var game = seed.Game;
        game.Step(3);
        var controller = SpotAdController.instance!;
        Assert.Null(controller.LoadSpotAdIcon("../../evil.png"));
        Assert.Null(controller.LoadSpotAdIcon("../evil.png"));
        Assert.Null(controller.LoadSpotAdBanner(Path.Combine(seed.Files, "evil.png")));
        // The counter-check: a proper name loads, so the nulls above are refusals and not a loader
        // that fails for everything.
        Assert.NotNull(controller.LoadSpotAdIcon("g01.png"));

        // The hostile rows never count as cached, so the general list cannot complete and the built-in screen shows.
        Assert.DoesNotContain("../../evil.png", controller.DownloadedIconList);
        Assert.False(controller.IsSpotAdAvailable);
        game.Press(nameof(MainMenu.OnMoreAppsButtonPressed));
        game.Step(1.5);
        Assert.Equal(MoreGamesMainMenu1.ScreenName, StackManager.Instance!.PeekScreenName());
    }

    [Theory]
    [InlineData("com.example.with space")]
    [InlineData("com.example.\"quoted\"")]
    [InlineData("com.example.a&referrer=x")]
    public void A_game_whose_package_id_is_not_one_shows_but_opens_no_store_page(string package)
    {
        var rows = PromotionSeed.Games(2);
        // Only the package changes; id and pictures stay, so G02 still counts as cached and is
        // listed.
        rows[1] = rows[1] with { Package = package };
        using var seed = new PromotionSeed(rows, PromotionSeed.Games(1, "K"));
        var game = seed.Game;
        game.Step(2.5);
        var controller = SpotAdController.instance!;
        Assert.Equal(["G01", "G02"], controller.ParentGameList.Select(g => g.GameId));
        // The bad game goes first and the good one second. A single recorded link that ends in
        // G01's id proves both that G02 opened nothing and that it did not block the next request.
        controller.RedirectToStore("G02");
        controller.RedirectToStore("G01");
        game.Step(0.5);
        Assert.EndsWith("id=com.example.g01&referrer=utm_source%3DSA%26utm_campaign%3D" + PromotionSeed.Code, Assert.Single(seed.Links()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_list_of_ten_thousand_rows_is_read_and_its_screen_pages_what_is_cached()
    {
        var shown = PromotionSeed.Games(20);
        var rest = Enumerable.Range(0, 10_000).Select(i => new PromotionSeed.Row($"X{i:D5}", $"x{i}.png", $"x{i}_b.png", $"com.example.x{i}", Pictures: false));
        var kids = PromotionSeed.Games(1, "K");
        // The extra rows follow the normal list and are absent from the display orders in this
        // app's row, so their missing pictures do not keep the cached screen from becoming
        // available.
        var text = PromotionSeed.ListText(shown, kids) + string.Concat(rest.Select(r => $"{r.Id},Extra,{r.Icon},{r.Banner},,,{r.Package},,,GOOGLE,GAMES,X,,,,,,,{PromotionSeed.PictureDate}\n"));
        using var seed = new PromotionSeed(shown, kids, listText: text);
        var game = seed.Game;
        game.Step(2.5);
        var controller = SpotAdController.instance!;
        // 20 general games, 1 kids' game, 10,000 extras and this app's own row make 10,022.
        Assert.Equal(10_022, controller.SpotAdDataList.Count);
        Assert.True(controller.IsSpotAdAvailable);
        game.Press(nameof(MainMenu.OnMoreAppsButtonPressed));
        game.Step(1.5);
        // Only the twenty games in the display order are paged; the extras add no pages.
        Assert.Equal(2, MoreGamesMainMenu.instance!.TotalParentPage);
    }
}
