/*
 * Checks when a coin request to a friend may be repeated, how the requests made are stored, and
 * how friends' pictures are fetched. FacebookRules supplies date and address logic that is tested
 * without a game, while FacebookManager is tested inside a running one because it uses the game's
 * clock, preferences and persistent folder. Its records are keyed by sender, friend and kind of
 * request, and their time stamps decide the CanSendCoins and CanRequestCoins flags. The picture
 * test uses a local web host and has to advance game time and real time together.
 */
using System.Globalization;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Social;
using Tessarine.Tests.Home;
using Tessarine.Tests.Net;

namespace Tessarine.Tests.Social;

/// <summary>The social-network manager: the once-a-day rule, the store of requests made, and the bounded picture downloads.</summary>
public sealed class SocialNetworkTests
{
    /// <summary>
    /// Parsing with the invariant culture keeps the stamps from being read differently under the
    /// machine's regional settings.
    /// </summary>
    private static DateTime At(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole dates count, not elapsed hours or the day of the month. One second across New Year is
    /// a change, while thirteen hours within 5 March are not. 5 March is later than 31 January
    /// although 5 is less than 31, and 20 April is earlier than 10 May although 20 is more than 10.
    /// </summary>
    [Theory]
    [InlineData("2021-01-01 00:00:00", "2020-12-31 23:59:59", true)]
    [InlineData("2021-03-05 08:00:00", "2021-01-31 22:00:00", true)]
    [InlineData("2021-03-05 08:00:00", "2021-03-05 21:00:00", false)]
    [InlineData("2021-03-05 21:00:00", "2021-03-05 08:00:00", false)]
    [InlineData("2021-04-20 09:00:00", "2021-05-10 09:00:00", false)]
    [InlineData("2021-03-05 08:00:00", "2021-03-05 08:00:00", false)]
    public void A_request_may_be_made_again_only_on_a_later_calendar_date(string current, string previous, bool changed) =>
        Assert.Equal(changed, FacebookRules.IsDayChanged(At(current), At(previous)));

    /// <summary>
    /// Slashes and question marks in the id are escaped, so "a/../b?c" stays one path segment and
    /// can neither climb the path nor start a query. A trailing slash on the host is not doubled.
    /// An empty host, an empty id or a file address gives null.
    /// </summary>
    [Theory]
    [InlineData("https://graph.example", "1234", "https://graph.example/1234/picture?type=large")]
    [InlineData("https://graph.example/", "a/../b?c", "https://graph.example/a%2F..%2Fb%3Fc/picture?type=large")]
    [InlineData("", "1234", null)]
    [InlineData("file:///etc", "1234", null)]
    [InlineData("https://graph.example", "", null)]
    public void A_picture_address_keeps_the_id_one_step_of_the_path_on_a_web_host(string host, string id, string? address) =>
        Assert.Equal(address, FacebookRules.PictureAddress(host, id)?.AbsoluteUri);

    [Fact]
    public void The_store_starts_from_the_template_keeps_requests_on_disk_and_removes_only_the_first_match()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var manager = FacebookManager.Instance!;
        var file = Path.Combine(DataContext.Of(home.Game.World).PersistentFolder, FacebookManager.FbData_XML_Name);
        Assert.False(File.Exists(file));

        manager.Parse_DataFiles();
        Assert.True(File.Exists(file));
        // DateTime.MinValue is the answer for "no such request".
        Assert.Equal(DateTime.MinValue, manager.Get_RequestTimeStamp("me", "f1", FacebookRules.SendCoins));

        manager.Insert_FBAppRequestNode("me", "f1", FacebookRules.SendCoins, "2021-03-05 08:00:00");
        manager.Insert_FBAppRequestNode("me", "f1", FacebookRules.SendCoins, "2021-03-06 08:00:00");
        // A stamp that cannot be parsed as a date is stored all the same, but reads back as
        // MinValue, just like a missing record.
        manager.Insert_FBAppRequestNode("me", "f2", FacebookRules.AskCoins, "soon");
        Assert.Equal(DateTime.MinValue, manager.Get_RequestTimeStamp("me", "f2", FacebookRules.AskCoins));

        manager.Remove_FBAppRequestNode("me", "f1", FacebookRules.SendCoins);
        // Dropping the document held in memory makes the next parse read the file, so the checks
        // below prove what reached the disk.
        manager.xdoc_fbData = null;
        manager.Parse_DataFiles();
        // Two records shared this key. The first, of 5 March, was removed, so the lookup now finds
        // the one of 6 March. Of three inserted records two remain.
        Assert.Equal(At("2021-03-06 08:00:00"), manager.Get_RequestTimeStamp("me", "f1", FacebookRules.SendCoins));
        Assert.Equal(2, manager.xdoc_fbData!.Root!.Elements(FacebookManager.RecordName).Count());

        manager.DeleteAppRequestData();
        // With the stored data deleted, parsing starts over from a template that has no records.
        manager.Parse_DataFiles();
        Assert.Empty(manager.xdoc_fbData!.Root!.Elements(FacebookManager.RecordName));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<FacebookData><FBReqData")]
    public void The_kept_copy_in_the_preferences_starts_from_the_template_when_it_is_empty_or_not_xml(string kept)
    {
        // The bad value is put into the preferences before the game starts, as if an earlier run
        // had left it.
        using var home = new HomeGame(prefs: p => p[FacebookManager.PreferenceKey] = kept);
        home.Game.Step(1);
        var manager = FacebookManager.Instance!;
        manager.ConnectfacebookdataXml();
        Assert.Equal("FacebookData", manager.xdoc_fbData?.Root?.Name.LocalName);
        Assert.Empty(manager.xdoc_fbData!.Root!.Elements());
        // The repair is written back as well: the preference itself must now hold parseable XML.
        Assert.Equal("FacebookData", System.Xml.Linq.XDocument.Parse(home.Prefs.GetString(FacebookManager.PreferenceKey, string.Empty)).Root!.Name.LocalName);
    }

    [Fact]
    public void Friends_become_available_on_a_new_day_and_the_players_own_entry_is_passed_over()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var manager = FacebookManager.Instance!;
        // Both stamps come from the manager's own clock, so they agree with the later checks even
        // when the game's time differs from the machine's.
        var today = FacebookRules.StampText(manager.CurrentTimeStep());
        var yesterday = FacebookRules.StampText(manager.CurrentTimeStep().AddDays(-1));
        var friend = new PlayingFriendsData("f1", "Ana", string.Empty);
        var self = new PlayingFriendsData("me", "Me", string.Empty) { CanSendCoins = true };
        manager.lstPlayingFriendsData = [friend, self];

        // Signed out, nothing is marked.
        manager.CheckForAppRequestData(friend);
        Assert.False(friend.CanSendCoins || friend.CanRequestCoins);

        // A player id is what makes the manager treat the player as signed in. It is also the
        // sender in the records below.
        manager.meId = "me";
        manager.Insert_FBAppRequestNode("me", "f1", FacebookRules.SendCoins, yesterday);
        manager.Insert_FBAppRequestNode("me", "f1", FacebookRules.AskCoins, today);
        manager.Insert_FBAppRequestNode("me", "me", FacebookRules.SendCoins, yesterday);
        manager.CheckForAppRequestData(friend);
        // The send request dates from yesterday and may be repeated, while the ask request was
        // made today and may not.
        Assert.Equal((true, false), (friend.CanSendCoins, friend.CanRequestCoins));

        // The pass over the friends must leave the flags as they are. By then the outdated send
        // record is gone and today's ask record is kept. Yesterday's record under the player's own
        // id also survives, which shows that this entry was skipped.
        manager.UpdateRequest();
        Assert.Equal((true, false), (friend.CanSendCoins, friend.CanRequestCoins));
        Assert.Equal(DateTime.MinValue, manager.Get_RequestTimeStamp("me", "f1", FacebookRules.SendCoins));
        Assert.NotEqual(DateTime.MinValue, manager.Get_RequestTimeStamp("me", "f1", FacebookRules.AskCoins));
        Assert.NotEqual(DateTime.MinValue, manager.Get_RequestTimeStamp("me", "me", FacebookRules.SendCoins));

        // One day later today's ask record has become yesterday's, so asking is allowed again.
        home.Game.Clock.Advance(TimeSpan.FromDays(1));
        manager.UpdateRequest();
        Assert.True(friend.CanRequestCoins);
    }
}

/// <summary>The friends' picture pass against a web host on this machine.</summary>
[Collection(LocalWebHostCollection.Name)]
public sealed class SocialPictureTests
{
    [Fact]
    public void The_picture_pass_takes_the_pictures_that_come_and_gives_up_a_failing_one_after_three_tries()
    {
        // Only the good address has a picture to serve, so requests for the other friend's picture
        // fail.
        using var host = new LocalWebHost(new Dictionary<string, byte[]> { ["/good/picture"] = Tessarine.Tests.Promotion.PromotionSeed.Png(1, 16, 16) });
        using var home = new HomeGame();
        home.Game.Step(1);
        var manager = FacebookManager.Instance!;
        manager.graphHost = host.Address;
        var good = new PlayingFriendsData("good", "Ana", string.Empty);
        var bad = new PlayingFriendsData("bad", "Ben", string.Empty);
        manager.lstPlayingFriendsData = [good, bad];
        manager.lstPlayingFriendsImage = [new ImageUrlDownload("good", host.Address + "/good/picture"), new ImageUrlDownload("bad", host.Address + "/bad/picture")];
        var arrived = new List<string>();
        // The event is static and outlives this game, so the handler has to be taken off again
        // after the loop or it would stay attached for later tests.
        FacebookManager.OnImageDownloadCompleted += arrived.Add;
        manager.FetchImageFromUserId();

        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The downloads run in real time while the manager advances with game time, so each turn
        // steps the game by a tenth of a second and then waits about 5 real milliseconds. The
        // limit of 90 real seconds keeps a stuck pass from hanging the run.
        while (manager.IsFetchingPictures && waited.Elapsed < TimeSpan.FromSeconds(90))
        {
            home.Game.Step(0.1);
            // The condition is constantly false, so this is simply a wait of 5 milliseconds.
            SpinWait.SpinUntil(static () => false, 5);
        }

        FacebookManager.OnImageDownloadCompleted -= arrived.Add;
        Assert.False(manager.IsFetchingPictures, "the pass did not end: " + string.Join(" | ", home.Game.Log.Entries.Where(e => e.Message.Contains("Social pictures", StringComparison.Ordinal)).Select(e => e.Message)));
        Assert.True(good.HasImage);
        Assert.NotNull(good.ProfilePicture);
        Assert.False(bad.HasImage);
        Assert.Equal(["good"], arrived);
        Assert.Equal(1, host.Asked("/good/picture"));
        // The failing picture is asked for up to the attempt limit and then dropped, while the
        // good one is requested just once.
        Assert.Equal(FacebookRules.MaxPictureAttempts, host.Asked("/bad/picture"));
    }
}
