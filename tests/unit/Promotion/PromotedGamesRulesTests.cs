/*
 * Checks the text and path rules of promoted games by calling static helpers directly, with no
 * game started. PromotedGamesCsv turns list text into games through two readers, online and
 * built-in, that expect different columns. SpotAdFiles.Resolve judges a picture name before a file
 * is opened, and the other helpers each turn one text into a link, a date list, a type or an
 * interval. The tests share just the header constant, so their order does not matter; the link
 * test makes its own temporary directory and removes it.
 */
using Tessarine.Promotion;

namespace Tessarine.Tests.Promotion;

/// <summary>The promoted-games rules that need no scene: the list format, picture names, store links and the tunable texts.</summary>
public sealed class PromotedGamesRulesTests
{
    /// <summary>
    /// Counted from zero, the package is field 6, platform 9, type 10, code 11 and the date 18. The
    /// line has nineteen fields, enough for a game, and still gives none, because the reader passes
    /// over the first line.
    /// </summary>
    private const string Header = "id,name,icon,banner,ios,win,package,parent,child,platform,type,code,12,13,14,15,16,17,date";

    [Fact]
    public void An_online_row_gives_its_fields_trimmed_and_upper_cased_where_the_format_says()
    {
        // The spaces around fields are deliberate: they show which fields are trimmed and which
        // are kept as written.
        var games = PromotedGamesCsv.ReadOnline(Header + "\n HEX ,Hex Loom, hex.png ,hexb.png, i1 , w1 , com.a.hex ,A;B,C,google,kids,ab,,,,,,, 2027-01-01 ");
        var game = Assert.Single(games);
        // The id loses its spaces but the icon name keeps them, so code that looks up the picture
        // gets " hex.png " exactly as the list has it.
        Assert.Equal(("HEX", "Hex Loom", " hex.png ", "hexb.png"), (game.GameId, game.GameName, game.IconName, game.BannerName));
        Assert.Equal(("i1", "w1", "com.a.hex"), (game.IOSAppId, game.WindowAppId, game.PackageName));
        Assert.Equal(("A;B", "C", "GOOGLE", "KIDS", "AB"), (game.GameDispalyPriorityParent, game.GameDispalyPriorityChild, game.Plateform, game.GameType, game.ReferalShuffix));
        // The date stays as written too, spaces included; a change that trims it would alter the
        // text that callers receive.
        Assert.Equal(" 2027-01-01 ", game.UpdateDateAndTime);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("only a header", 0)]
    [InlineData(Header, 0)]
    [InlineData(Header + "\nA,B,C,D,E,F,G,H,I,J", 0)] // ten fields: cut off
    [InlineData(Header + "\nA,B,C,D,E,F,G,H,I,J,K", 1)] // eleven: no code, no date
    [InlineData(Header + "\n\n   \nA,B,C,D,E,F,G,H,I,J,K\n", 1)]
    [InlineData("\u0000\u0001PNG\n\u00ff\u00fe,,\n<html><body>not a list</body></html>", 0)]
    [InlineData(Header + "\n\"A,B\",\"C\",D,E,F,G,H,I,J,K,L", 1)] // quotes mean nothing
    public void Only_lines_of_eleven_or_more_fields_after_the_header_give_games(string text, int count)
    {
        // Blank lines, a trailing newline and stray bytes must give no entry at all, rather than
        // an entry with gaps or an exception.
        var games = PromotedGamesCsv.ReadOnline(text);
        Assert.Equal(count, games.Count);
        Assert.All(games, g => Assert.NotNull(g.GameId));
    }

    [Fact]
    public void A_row_of_eleven_fields_has_no_code_and_no_date()
    {
        // The eleventh field, index 10, is the type. Code (11) and date (18) lie past the end of
        // the row, and they come back as null, not as empty text.
        var game = Assert.Single(PromotedGamesCsv.ReadOnline(Header + "\nA,B,C,D,E,F,G,H,I,J,K"));
        Assert.Null(game.ReferalShuffix);
        Assert.Null(game.UpdateDateAndTime);
    }

    [Fact]
    public void The_built_in_list_reads_its_own_columns_and_keeps_every_game_it_ships()
    {
        // This layout has no parent and child columns, so platform, type and code move two places
        // forward, to 7, 8 and 9, and the date is field 16. Read with the online reader's
        // positions, "google" would land in the parent order.
        var game = Assert.Single(PromotedGamesCsv.ReadBuiltIn("h\nX,Name,x.png,xb.png,,,com.k.x,google,games,tsr,,,,,,,2026-01-01"));
        Assert.Equal(("GOOGLE", "GAMES", "TSR", "2026-01-01"), (game.Plateform, game.GameType, game.ReferalShuffix, game.UpdateDateAndTime));
        Assert.Null(game.GameDispalyPriorityParent);

        var shipped = PromotedGamesCsv.ReadBuiltIn(BuiltInGames.Csv);
        // Compares whole sequences, so a shipped row that is dropped, doubled or moved fails here.
        Assert.Equal(BuiltInGames.Games.Select(g => g.Id), shipped.Select(g => g.GameId));
        Assert.All(shipped, g => Assert.True(PromotedGamesCsv.OnThisPlatform(g) && StoreLink.IsPackageId(g.PackageName)));
        // Icons are looked up by name without extension, so a list entry "x.png" needs a built-in
        // icon called "x".
        Assert.All(shipped, g => Assert.NotNull(BuiltInGames.Icon(Path.GetFileNameWithoutExtension(g.IconName))));
    }

    [Fact]
    public void A_date_list_reads_back_what_it_wrote_and_skips_items_without_a_semicolon()
    {
        // B has an empty date on purpose: it is written as "B;" and must come back as an item,
        // since the semicolon alone makes an item valid.
        var items = new[] { new SpotAdUpdateTime("A", "2027-01-01 10:00:00"), new SpotAdUpdateTime("B", "") };
        var text = DateListText.Write(items);
        Assert.Equal("A;2027-01-01 10:00:00,B;,", text);
        Assert.Equal(items, DateListText.Read(text));
        // "junk" has no semicolon and is skipped, "C;d;extra" keeps its first two parts, and the
        // empty pieces after the last commas vanish.
        Assert.Equal([new SpotAdUpdateTime("C", "d")], DateListText.Read("junk,C;d;extra,,"));
    }

    [Theory]
    [InlineData("icon.png", true)]
    [InlineData("my icon (2).jpg", true)]
    [InlineData("..png", true)]
    [InlineData("../icon.png", false)]
    [InlineData("..", false)]
    [InlineData(".", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("sub/icon.png", false)]
    [InlineData("..\\..\\icon.png", false)]
    [InlineData("C:\\icon.png", false)]
    [InlineData("icon.png\u0000.txt", false)]
    [InlineData("line\nbreak.png", false)]
    public void A_picture_name_is_taken_only_as_a_bare_file_name_inside_its_folder(string name, bool kept)
    {
        // Nothing here creates this folder, so the verdict has to come from the name alone.
        // "..png" is kept because it is an ordinary file name that merely starts with dots.
        var root = Path.Combine(Path.GetTempPath(), "tessarine-names");
        var path = SpotAdFiles.Resolve(root, SpotAdFiles.IconFolder, name);
        Assert.Equal(kept, path is not null);
        if (path is not null)
        {
            // Requires the picture folder itself as the direct parent, which rules out subfolders
            // as well as the way up.
            Assert.Equal(Path.GetFullPath(Path.Combine(root, "SpotAdData", "Icon")), Path.GetDirectoryName(path));
        }
    }

    [Fact]
    public void A_picture_name_that_is_a_link_out_of_its_folder_is_not_read()
    {
        var root = Directory.CreateTempSubdirectory("tessarine-link-").FullName;
        try
        {
            var icons = Directory.CreateDirectory(Path.Combine(root, "SpotAdData", "Icon")).FullName;
            var outside = Path.Combine(root, "secret.png");
            File.Create(outside).Dispose();
            // The name "linked.png" is harmless as text; only the file system knows that it points
            // elsewhere.
            File.CreateSymbolicLink(Path.Combine(icons, "linked.png"), outside);
            var path = SpotAdFiles.Resolve(root, SpotAdFiles.IconFolder, "linked.png");
            // Resolve accepts the link because it looks at the name. The refusal comes later, from
            // IsPlainFile and LoadPicture, so a caller that opens a resolved path by other means
            // must check the file itself.
            Assert.NotNull(path);
            Assert.False(SpotAdFiles.IsPlainFile(path));
            Assert.Null(SpotAdFiles.LoadPicture(path, "linked"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The referrer is a query string inside a query string, so its own = and &amp; appear as %3D
    /// and %26, while the &amp; before "referrer" stays plain. Campaign "A&amp;B C" becomes
    /// "A%26B%20C". A missing campaign still gives a link with an empty value, but a bad package id
    /// gives null. The id with a trailing newline is worth keeping as a case: a regular expression
    /// that ends in $ would accept it.
    /// </summary>
    [Theory]
    [InlineData("com.kestrova.hexaloom", "TSR", "market://details?id=com.kestrova.hexaloom&referrer=utm_source%3DSA%26utm_campaign%3DTSR")]
    [InlineData("com.k.x_2", "A&B C", "market://details?id=com.k.x_2&referrer=utm_source%3DSA%26utm_campaign%3DA%26B%20C")]
    [InlineData("com.k.x", null, "market://details?id=com.k.x&referrer=utm_source%3DSA%26utm_campaign%3D")]
    [InlineData("com.k x", "TSR", null)]
    [InlineData("com.k.\"x\"", "TSR", null)]
    [InlineData("com.k.x&referrer=evil", "TSR", null)]
    [InlineData("com.k.x\n", "TSR", null)]
    [InlineData("nodots", "TSR", null)]
    [InlineData("com..x", "TSR", null)]
    [InlineData("1com.k.x", "TSR", null)]
    [InlineData("", "TSR", null)]
    [InlineData(null, "TSR", null)]
    public void A_store_link_names_only_a_package_id_and_percent_encodes_its_parts(string? package, string? campaign, string? link) =>
        Assert.Equal(link, StoreLink.For(package, campaign));

    /// <summary>
    /// Pairs are matched to the screen without regard to case or surrounding spaces, and the last
    /// match wins: "A_1,A_2;" gives 2 for "a". When there are pairs but none for the screen, the
    /// answer is 0 and the number after the semicolon is no fallback. Without pairs the number
    /// before the semicolon counts, so "1;0" gives 1. An empty or unreadable number gives 0.
    /// </summary>
    [Theory]
    [InlineData("0", "LevelCompletedPopup", 0)]
    [InlineData("1", "Anything", 1)]
    [InlineData("x", "Anything", 0)]
    [InlineData("12", "Anything", 0)]
    [InlineData(" ", "Anything", 0)]
    [InlineData("", "Anything", 0)]
    [InlineData("LevelCompletedPopup_1;2", "LevelCompletedPopup", 1)]
    [InlineData("LevelCompletedPopup_1;2", "GamePlay", 0)]
    [InlineData(" levelcompletedpopup _1_x,GamePlay_3;", "LevelCompletedPopup", 1)]
    [InlineData("A_1,A_2;", "a", 2)]
    [InlineData("A__5;", "A", 0)]
    [InlineData("1;0", "Anything", 1)]
    [InlineData("A_z;", "A", 0)]
    public void The_house_ad_type_comes_from_the_screens_pair_or_the_number_before_the_semicolon(string value, string screen, int type) =>
        Assert.Equal(type, HouseAdType.For(value, screen));

    /// <summary>
    /// "2,5" must fall back to the default: .NET's usual float parsing with the invariant culture
    /// takes the comma as a thousands separator and returns 25. NaN needs its own case because it
    /// compares false with everything, so a plain "not above zero" test written as &lt;= 0 would
    /// let it through.
    /// </summary>
    [Theory]
    [InlineData("6", 6f)]
    [InlineData("2.5", 2.5f)]
    [InlineData("2,5", SwipeSpeed.Default)]
    [InlineData("fast", SwipeSpeed.Default)]
    [InlineData("", SwipeSpeed.Default)]
    [InlineData(null, SwipeSpeed.Default)]
    [InlineData("0", SwipeSpeed.Default)]
    [InlineData("-3", SwipeSpeed.Default)]
    [InlineData("NaN", SwipeSpeed.Default)]
    [InlineData("Infinity", SwipeSpeed.Default)]
    public void The_carousel_interval_is_a_positive_number_or_its_default(string? text, float seconds) =>
        Assert.Equal(seconds, SwipeSpeed.Parse(text));
}
