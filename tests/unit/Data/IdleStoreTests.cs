/*
 * Runs the achievement, level and banner stores of a whole headless game against a temporary data
 * folder. Each test starts the game through Start, works on the loaded UserDataManager and, where
 * persistence matters, disposes that game and starts another on the same folder. Only what was
 * written to disk can pass from one start to the next. The static helpers look up the running
 * instance on each use, so they need a started game and follow it across a restart.
 */
using System.Xml.Linq;
using SkiaSharp;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Social;

namespace Tessarine.Tests.Data;

/// <summary>
/// What the achievement store keeps for later, run on the store of a started game and its data directory: the rebuild from
/// the record's completion list, the daily reset, the reset to the built-in list, the toast, and the level and banner stores.
/// </summary>
public sealed class IdleStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-idle-stores-").FullName;

    /// <summary>
    /// The preferences have to be on disk before a game starts, since each start reads them from
    /// this folder.
    /// </summary>
    public IdleStoreTests()
    {
        var prefs = ReturningPlayer.Preferences();
        prefs[UserProfile.RemoveAdsStatusKey] = 1;
        ReturningPlayer.WritePreferences(folder, prefs);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private GameHarness Start()
    {
        var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
        game.Step(1);
        // The step gives the store time to load; without this check a test could work on an empty
        // list and fail in a misleading place.
        Assert.True(UserDataManager.instance?.IsLoaded);
        return game;
    }

    private static UserDataManager Store => UserDataManager.instance!;

    /// <summary>
    /// Single throws if the id is missing or appears twice, so each lookup also guards against
    /// duplicate entries.
    /// </summary>
    private static Achievements Entry(string id) => Store.achDetails.Single(a => a.id == id);

    private static string Files => DataContext.Of(World.Current).PersistentFolder;

    [Fact]
    public void The_completion_list_collects_its_tiers_pays_nothing_and_is_kept_across_a_start()
    {
        using (var game = Start())
        {
            // Read before the list is applied, so that the comparison further down shows that
            // restored tiers pay no coins a second time.
            var coins = UserProfile.Instance!._UserProfileData._TotalCoins;

            // An unknown id and an entry that does not read are passed over; the rest is taken.
            Store.AchievementSaveInXml("1_2;99_1;3_3;x;12_y");

            var one = Entry("1");
            // "1_2" collects achievement 1 up to and including tier 2, so it has two stars and its
            // third tier stays open. "3_3" reaches the last tier and completes achievement 3.
            Assert.Equal((2, false), (one.star, one.completed));
            Assert.All(one.target.Take(2), t => Assert.True(t.targetCompleted && t.rewardCollected && t.currentScore == t.totalScore));
            Assert.False(one.target[2].rewardCollected);
            Assert.Equal((3, true), (Entry("3").star, Entry("3").completed));
            // "12_y" names a known achievement but its tier is no number, so nothing is collected
            // for it.
            Assert.Equal(0, Entry("12").star);
            Assert.Null(Store.UpdateAchievementsData(3));
            Assert.Equal(coins, UserProfile.Instance!._UserProfileData._TotalCoins);
            // Entries that are passed over must not surface as errors in the world either.
            Assert.Equal(0, game.World.Errors.Count);
        }

        // The first game is disposed by now, so these values come from the saved file.
        using (Start())
        {
            Assert.Equal(2, Entry("1").star);
            Assert.True(Entry("3").completed);
            Assert.False(AchievementRules.CanCollect(Entry("3")));
        }
    }

    [Fact]
    public void The_daily_reset_clears_a_daily_goal_not_done_today_and_keeps_one_done_for_one_more_day()
    {
        using (var game = Start())
        {
            // Two achievements given a daily goal on their current tier: one was worked on today, one was not.
            foreach (var (id, today) in new[] { ("3", false), ("4", true) })
            {
                var tier = Entry(id).target[0];
                // A subTotalScore above zero is what gives a tier its daily goal. Both
                // achievements get the same scores and differ just in toDayDone, so that flag
                // alone explains the different outcome.
                tier.subTotalScore = 3;
                tier.subCurrentScore = 2;
                tier.currentScore = 1;
                Entry(id).toDayDone = today;
            }

            Entry("6").target[0].currentScore = 40;
            var days = game.Services!.Preferences.GetInt(UserDataManager.TotalPlayedDaysKey);
            // With false the day count goes up by one and the daily reset runs; with true, as used
            // further down, the count goes back to 0.
            Store.UpdateTotalPlayedDays(false);
            game.Step(0.1);

            Assert.Equal(days + 1, game.Services!.Preferences.GetInt(UserDataManager.TotalPlayedDaysKey));
            // Not worked on today: the daily part falls from 2 to 0 and the overall progress from
            // 1 to 0.
            Assert.Equal((0f, 0f), (Entry("3").target[0].subCurrentScore, Entry("3").target[0].currentScore));
            // Worked on today: both scores stay, but the flag is cleared, so the goal has to be
            // worked on again before the next reset to be spared.
            Assert.Equal((2f, 1f, false), (Entry("4").target[0].subCurrentScore, Entry("4").target[0].currentScore, Entry("4").toDayDone));

            // An achievement without a daily goal keeps its progress.
            Assert.Equal(40f, Entry("6").target[0].currentScore);
        }

        using (var game = Start())
        {
            // The second start shows that the reset was saved, both the cleared scores and the
            // kept ones.
            Assert.Equal(0f, Entry("3").target[0].currentScore);
            Assert.Equal(1f, Entry("4").target[0].currentScore);
            Assert.Equal(40f, Entry("6").target[0].currentScore);
            Store.UpdateTotalPlayedDays(true);
            game.Step(0.1);
            Assert.Equal(0, game.Services!.Preferences.GetInt(UserDataManager.TotalPlayedDaysKey));
        }
    }

    [Fact]
    public void The_reset_to_the_built_in_list_rewrites_the_file_and_the_next_start_reads_it()
    {
        using (var game = Start())
        {
            // A restart event moves achievement 12, which gives the reset some progress to wipe
            // out.
            AchievementReporter.UpdateAchievementsProgress((int)AchievementEvent.Restart, 0);
            Assert.True(Entry("12").target[0].currentScore > 0);
            Store.DeleteAchievementData();
            // Deleting also empties the list in memory and marks the store as not loaded, so it
            // has no entries to work with until it is loaded again.
            Assert.Empty(Store.achDetails);
            Assert.False(Store.IsLoaded);
        }

        using (Start())
        {
            // All 17 built-in achievements are back, with the progress on achievement 12 gone.
            Assert.Equal(17, Store.achDetails.Count);
            Assert.Equal(0f, Entry("12").target[0].currentScore);
        }
    }

    [Fact]
    public void The_toast_waits_for_a_mode_unlock_toast_to_go_then_shows_its_title()
    {
        using var game = Start();
        // An object with this name is enough to hold the toast back; it needs no components.
        var other = new GameObject(UserDataManager.ModeUnlockNotification);
        Store.ShowNotification(0);
        game.Step(0.5);
        // The toast was asked for but is still waiting, since the other object exists.
        Assert.Null(game.Find(AchievementNotification.ResourceName));

        GameObject.Destroy(other);
        game.Step(0.2);
        Assert.NotNull(game.Find(AchievementNotification.ResourceName));
        // Looks for the title among the nodes at or below the toast's own path, so the same text
        // elsewhere on the screen would not count.
        Assert.Contains(game.Tree(), n => n.Path.StartsWith(game.Find(AchievementNotification.ResourceName)!.Path, StringComparison.Ordinal) && n.Text == UserDataManager.NotificationTitle);
    }

    [Theory]
    [InlineData("classic", "1", 1)]
    [InlineData("daily", "12", 12)]
    [InlineData("daily", "abc", 0)]
    [InlineData("nowhere", null, 0)]
    public void A_category_gives_its_level_number_and_0_when_none_reads(string category, string? levelNo, int expected)
    {
        using var game = Start();
        // Fills xdoc_CategoryLevelData, which the lines below add to and the lookup reads.
        Store.ParseCategoryLevelDataXml();
        // The classic row relies on the level already in the parsed data, so nothing is added for
        // it. A null level adds no element, which tests an unknown category; "abc" tests an
        // element whose number does not read. Both give 0.
        if (levelNo is not null && category != "classic")
        {
            Store.xdoc_CategoryLevelData!.Root!.Add(new XElement("CategoryLevelData", new XAttribute("categoryId", category), new XAttribute("levelNo", levelNo)));
        }

        Assert.Equal(expected, Store.GetCategoryLevelNo(category));
    }

    [Fact]
    public void Downloaded_levels_are_added_once_each_and_kept_in_the_enciphered_file()
    {
        using (Start())
        {
            // Level 4 is stored by a call of its own, so the next call meets a duplicate from
            // earlier as well as one within its own list.
            Store.InsertLevelDataIntoXml([new DownloadData { LevelNo = 4, LevelName = "Four", ZipName = 4 }]);
            Store.InsertLevelDataIntoXml(
            [
                new DownloadData { LevelNo = 3, LevelName = "Three", ZipName = 7, IsLevelAvailable = true },
                new DownloadData { LevelNo = 3, LevelName = "Three again", ZipName = 8 },
                new DownloadData { LevelNo = 4, LevelName = "Four again", ZipName = 9 },
            ]);

            // Kept enciphered: the plain name of a level is nowhere in the file.
            Assert.DoesNotContain("Three", File.ReadAllText(Path.Combine(Files, UserDataManager.DownloadData_XML_Name)), StringComparison.Ordinal);
        }

        using (Start())
        {
            // The document is parsed on demand after a start, so this call must come before it is
            // read.
            Store.ParseDownloadDataXml();
            var levels = Store.Xdoc_DownloadData!.Root!.Elements("LevelData").Select(e => (
                (string?)e.Attribute("LevelNo"), (string?)e.Attribute("LevelName"), (string?)e.Attribute("SlotName"), (string?)e.Attribute("IsLevelAvailable"))).ToList();
            // The first entry for a level number wins: "Three again" and "Four again" are dropped.
            // Order of insertion is kept, ZipName is stored as SlotName, and an availability that
            // was not set is written as False.
            Assert.Equal([("4", "Four", "4", "False"), ("3", "Three", "7", "True")], levels);
        }
    }

    [Fact]
    public void A_banner_stored_last_byte_first_is_read_back_and_a_file_that_is_no_image_is_left_out()
    {
        using var game = Start();
        // Creates the banner folder and sets its path, so it has to run before the path is read or
        // a file is written there.
        Store.CreatePathForNativeShareImagesDownload();
        var banners = Store.nativeShareBannerImagesStoragePath!;
        Assert.Equal(Path.Combine(Files, UserDataManager.NativeShareBannersFolder), banners);

        using (var bitmap = new SKBitmap(48, 20))
        {
            bitmap.Erase(SKColors.OrangeRed);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            var bytes = png.ToArray();
            // Banner files are kept with their bytes in reverse order, so a plain PNG has to be
            // turned round before it is written here.
            Array.Reverse(bytes);
            File.WriteAllBytes(Path.Combine(banners, "banner1.png"), bytes);
        }

        File.WriteAllText(Path.Combine(banners, "notes.png"), "not an image");
        Store.GetNativeShareBannerImagesFromStorePath();

        // One banner comes back although the folder holds two files. Its width of 48 and height of
        // 20 show that the bytes were put back in order and decoded.
        var banner = Assert.Single(Store.nativeShareBannerImages);
        Assert.Equal(("banner1.png", 48f, 20f), (banner.Name, banner.Width, banner.Height));
        // The text file posing as an image is skipped without an error in the world.
        Assert.Equal(0, game.World.Errors.Count);
    }
}
