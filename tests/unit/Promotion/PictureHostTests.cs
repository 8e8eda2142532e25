/*
 * Lets the game fetch its promotion list and pictures from a local web host that answers from a
 * table of paths and bytes, then checks what reached the cache folder and what SpotAdController
 * reports as available. The host's address is passed in through the pictureHost setting, so the
 * host must be running before the seed is made. The fetch runs in real time while the game's clock
 * moves only when stepped, so Until drives both until a condition holds. The last test needs no
 * host and starts from files already in the folder.
 */
using Tessarine.Harness;
using Tessarine.Promotion;
using Tessarine.Tests.Net;

namespace Tessarine.Tests.Promotion;

/// <summary>The online list and its pictures fetched from the picture host: kept in the cache folder, a picture that is not one or is too large left out.</summary>
[Collection(LocalWebHostCollection.Name)]
public sealed class PictureHostTests
{
    [Fact]
    public void The_list_and_its_pictures_come_from_the_picture_host_and_what_does_not_decode_is_not_kept()
    {
        var parent = PromotionSeed.Games(3);
        var kids = PromotionSeed.Games(1, "K");
        var answers = new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["/" + SpotAdFiles.OnlineList] = System.Text.Encoding.UTF8.GetBytes(PromotionSeed.ListText(parent, kids)),
        };
        var shade = 0;
        foreach (var row in parent.Concat(kids))
        {
            answers["/" + SpotAdFiles.IconFolder + row.Icon] = PromotionSeed.Png(shade++, 32, 32);
            answers["/" + SpotAdFiles.BannerFolder + row.Banner] = PromotionSeed.Png(shade++, 64, 32);
        }

        // These two replace good answers from the loop above, so they must come after it: a banner
        // that is text, and an icon one byte over the size limit.
        answers["/" + SpotAdFiles.BannerFolder + "g02_b.png"] = "<html>not a picture</html>"u8.ToArray();
        answers["/" + SpotAdFiles.IconFolder + "g03.png"] = new byte[SpotAdFiles.MaxPictureBytes + 1];
        using var host = new LocalWebHost(answers);
        // With cached set to false the seed leaves the list and pictures out of the folder, so
        // whatever is found there later was fetched.
        using var seed = new PromotionSeed(parent, kids, cached: false, settings: $$"""{"pictureHost": "{{host.Address}}"}""");
        var game = seed.Game;
        var controller = SpotAdController.instance!;
        // Four icons and four banners are asked for and one of each is bad, so three of each is
        // the most that can arrive. The further three seconds give the rejected ones time to be
        // dealt with before their absence is checked.
        Until(game, () => controller.DownloadedIconList.Count >= 3 && controller.DownloadedBannerList.Count >= 3);
        game.Step(3);

        Assert.NotNull(controller.LoadSpotAdIcon("g01.png"));
        Assert.NotNull(controller.LoadSpotAdBanner("g01_b.png"));
        Assert.True(File.Exists(Path.Combine(seed.Files, SpotAdFiles.OnlineList)));
        Assert.False(File.Exists(Path.Combine(seed.Files, SpotAdFiles.BannerFolder, "g02_b.png")));
        Assert.False(File.Exists(Path.Combine(seed.Files, SpotAdFiles.IconFolder, "g03.png")));
        Assert.Equal(["g01.png", "g02.png", "k01.png"], controller.DownloadedIconList.Order(StringComparer.Ordinal));
        // One game lacks its banner and another its icon, and that is enough to keep the whole
        // promotion unavailable, though the list itself was saved.
        Assert.False(controller.IsSpotAdAvailable);
    }

    [Fact]
    public void A_complete_fetch_switches_the_more_games_button_to_the_online_screen()
    {
        var parent = PromotionSeed.Games(2);
        var kids = PromotionSeed.Games(1, "K");
        var answers = new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["/" + SpotAdFiles.OnlineList] = System.Text.Encoding.UTF8.GetBytes(PromotionSeed.ListText(parent, kids)),
        };
        foreach (var row in parent.Concat(kids))
        {
            answers["/" + SpotAdFiles.IconFolder + row.Icon] = PromotionSeed.Png(1, 32, 32);
            answers["/" + SpotAdFiles.BannerFolder + row.Banner] = PromotionSeed.Png(2, 64, 32);
        }

        using var host = new LocalWebHost(answers);
        using var seed = new PromotionSeed(parent, kids, cached: false, settings: $$"""{"pictureHost": "{{host.Address}}"}""");
        var game = seed.Game;
        var controller = SpotAdController.instance!;
        Until(game, () => controller.IsSpotAdAvailable);
        Assert.Equal(["G01", "G02"], controller.ParentGameList.Select(g => g.GameId));
        // A complete fetch stores the announced version as the version held. If no version was
        // announced, the default one stands in for it on the left side.
        Assert.Equal(
            game.Services!.Preferences.GetString(SpotAdController.SpotAdDataUpdateKey, SpotAdController.DefaultAnnouncedVersion),
            game.Services.Preferences.GetString(SpotAdController.SpotAdDataUpdateDateKey));
        game.Step(1);
        game.Press(nameof(Tessarine.Home.MainMenu.OnMoreAppsButtonPressed));
        game.Step(1.5);
        Assert.Equal(MoreGamesMainMenu.ScreenName, Kestrova.Controllers.StackManager.Instance!.PeekScreenName());
    }

    [Fact]
    public void Once_the_lists_complete_the_landscape_banners_are_fetched_and_a_round_icon_on_request_and_neither_keeps_what_is_no_picture()
    {
        var parent = PromotionSeed.Games(2);
        var kids = PromotionSeed.Games(1, "K");
        // The landscape banner of g01 is made by PromotionSeed.Png under a .jpg name and is still
        // kept, so the content decides and not the extension; g02 has the right name but only text
        // inside.
        var answers = new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["/" + SpotAdFiles.OnlineList] = System.Text.Encoding.UTF8.GetBytes(PromotionSeed.ListText(parent, kids)),
            ["/" + SpotAdFiles.LandscapeIconFolder + "g01.jpg"] = PromotionSeed.Png(3, 96, 32),
            ["/" + SpotAdFiles.LandscapeIconFolder + "g02.jpg"] = "not a picture"u8.ToArray(),
            ["/" + SpotAdFiles.RoundIconFolder + "g01.png"] = PromotionSeed.Png(4, 32, 32),
        };
        foreach (var row in parent.Concat(kids))
        {
            answers["/" + SpotAdFiles.IconFolder + row.Icon] = PromotionSeed.Png(1, 32, 32);
            answers["/" + SpotAdFiles.BannerFolder + row.Banner] = PromotionSeed.Png(2, 64, 32);
        }

        using var host = new LocalWebHost(answers);
        using var seed = new PromotionSeed(parent, kids, cached: false, settings: $$"""{"pictureHost": "{{host.Address}}"}""");
        var game = seed.Game;
        var controller = SpotAdController.instance!;
        // The landscape banners follow only after the lists are complete, so reaching one of them
        // also shows that the main fetch is over before round icons are requested.
        Until(game, () => controller.DownloadLandscapeIconList.Count >= 1);
        controller.DownloadRoundIcon("g01.png");
        // This name climbs two folders up from the round icons. It must neither enter the list of
        // fetched icons nor leave a file at the place it resolves to.
        controller.DownloadRoundIcon("../../outside.png");
        Until(game, () => controller.DownloadedRoundIconList.Count >= 1);
        game.Step(3);

        Assert.Equal(["g01.jpg"], controller.DownloadLandscapeIconList);
        // The caller asks by the icon's own name, g01.png, although the file is kept as g01.jpg;
        // the loader makes the change of name.
        Assert.NotNull(controller.LoadSpotAdLandScapeIcon("g01.png"));
        Assert.False(File.Exists(Path.Combine(seed.Files, SpotAdFiles.LandscapeIconFolder, "g02.jpg")));
        // Landscape banners count as available only when the general games have theirs, and g02
        // has none.
        Assert.False(controller.IsSpotAdLandscapeIconAvailable);
        Assert.Equal(["g01.png"], controller.DownloadedRoundIconList);
        Assert.True(File.Exists(Path.Combine(seed.Files, SpotAdFiles.RoundIconFolder, "g01.png")));
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(seed.Files, SpotAdFiles.RoundIconFolder, "../../outside.png"))));
    }

    [Fact]
    public void Landscape_banners_left_by_an_earlier_run_make_the_landscape_strip_available_without_a_host()
    {
        var parent = PromotionSeed.Games(2);
        // The stored landscape version equals the list's version, which tells the controller that
        // the banners on disk are current and need no download.
        using var seed = new PromotionSeed(parent, PromotionSeed.Games(1, "K"), prefs: p => p[SpotAdController.SpotAdLandscapeLastUpdateDateKey] = PromotionSeed.Version);
        foreach (var row in parent)
        {
            var bytes = PromotionSeed.Png(5, 96, 32);
            // Landscape banners lie in the cache with their bytes in reverse order, so the files
            // are written that way here. They must be in place before the game is stepped. Only
            // the general games get one; the kids' game needs none for the strip to be available.
            Array.Reverse(bytes);
            Directory.CreateDirectory(Path.Combine(seed.Files, SpotAdFiles.LandscapeIconFolder));
            File.WriteAllBytes(Path.Combine(seed.Files, SpotAdFiles.LandscapeIconFolder, SpotAdFiles.LandscapeName(row.Icon)), bytes);
        }

        var game = seed.Game;
        game.Step(5);
        var controller = SpotAdController.instance!;
        Assert.True(controller.IsSpotAdAvailable);
        Assert.False(controller.RequiredToDownloadLandscapeIcon);
        Assert.True(controller.IsSpotAdLandscapeIconAvailable);
    }

    // Steps the game on this thread while the host answers in real time; a loaded machine may take a while to answer.
    private static void Until(GameHarness game, Func<bool> done)
    {
        // Each round moves the game by 0.1 seconds and then pauses about 10 real milliseconds, as
        // the spin's condition is never true, which gives the host time to answer. The limit of 90
        // seconds is real time.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && waited.Elapsed < TimeSpan.FromSeconds(90))
        {
            game.Step(0.1);
            SpinWait.SpinUntil(static () => false, 10);
        }

        // The condition is asked once more, so running out of time fails here, with the pictures
        // that did arrive and the log's lines on promotion in the message.
        Assert.True(done(), "The fetch did not end in time: " + string.Join(",", SpotAdController.instance!.DownloadedIconList) + " / " + string.Join(",", SpotAdController.instance!.DownloadedBannerList) + " / " + string.Join(" | ", game.Log.Entries.Where(e => e.Message.Contains("Promoted", StringComparison.Ordinal)).Select(e => e.Message)));
    }
}
