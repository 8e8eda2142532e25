/*
 * Checks how a player record changes and when a change reaches the save file. The constructor
 * makes a new player through SaveFile.NewPlayer, which also writes the first save, and xUnit
 * builds a new instance for each case, so no state carries over. Tests call a setter on the record
 * and then load the file again, so they see what was stored and not just what is in memory. The
 * manual clock makes time stamps exact.
 */
using Tessarine.Data;
using Tessarine.Platform.Randomness;

namespace Tessarine.Tests.Data;

public sealed class PlayerRecordTests : IDisposable
{
    private readonly SaveFileWorld world = new();
    private readonly UserProfileData record;

    public PlayerRecordTests() => record = world.SaveFile.NewPlayer(ProfileWorld.Catalogue, aiEditor: false, new SeededRandom(3));

    public void Dispose() => world.Dispose();

    private byte[] Stored => File.ReadAllBytes(world.SaveFile.Path);

    [Theory]
    [InlineData(-50, CoinType.spentCoins, false, 50, 50, 100, 0)]
    [InlineData(20, CoinType.freeCoins, false, 120, 0, 120, 0)]
    [InlineData(300, CoinType.purchasedCoins, false, 400, 0, 100, 300)]
    [InlineData(-30, CoinType.freeCoins, false, 70, 0, 130, 0)]
    [InlineData(20, CoinType.spentCoins, true, 120, 0, 120, 0)]
    [InlineData(20, CoinType.purchasedCoins, true, 120, 0, 120, 0)]
    [InlineData(int.MinValue, CoinType.spentCoins, false, int.MinValue + 100, int.MaxValue, 100, 0)]
    public void Coins_count_towards_the_total_of_their_kind_and_are_saved(
        int change, CoinType kind, bool fromAdmin, int total, int spent, int free, int purchased)
    {
        // A new player has 100 coins, counted as free. The total moves by the signed change, while
        // the total of the kind grows by its size: -50 spent gives 50 left and 50 spent. Coins
        // from an admin count as free whatever their kind. The size of int.MinValue doesn't fit an
        // int, so spent stops at int.MaxValue.
        record.setTotalCoinsInDatabase(change, kind, fromAdmin);

        var saved = world.SaveFile.Load()!;
        Assert.Equal((total, spent, free, purchased), (saved._TotalCoins, saved._SpentCoins, saved._FreeCoins, saved._PurchasedCoins));
    }

    [Fact]
    public void A_change_that_changes_nothing_is_not_saved()
    {
        // A save stamps the time, so after this hour even a save with the same values would differ
        // in its bytes.
        world.Clock.Advance(TimeSpan.FromHours(1));
        var before = Stored;

        // Theme 0 and dice skin 1 are already the player's, and an empty or null name is ignored,
        // so none of these calls may save.
        record.AddToEnabledThemes(0);
        record.AddToEnabledDiceThemes(1);
        record.setUserName("");
        record.setUserNickName(null);

        Assert.Equal(before, Stored);
        Assert.Equal(["0", "1"], record._EnableTheme);
        Assert.StartsWith("Guest", record._UserName, StringComparison.Ordinal);
    }

    [Fact]
    public void Collected_achievement_tiers_are_joined_and_a_list_from_the_cloud_replaces_them_unsaved()
    {
        var restored = new List<string>();
        world.SaveFile.AchievementsRestored += restored.Add;

        record.setCompletedAchievementID("1_1", fromServer: false);
        record.setCompletedAchievementID("2_1", fromServer: false);
        Assert.Equal("1_1;2_1", world.SaveFile.Load()!._CompletedAchievementIds);

        // A list from the server is handed to AchievementsRestored and leaves the stored ids
        // alone. The NotAvailable marker raises nothing, hence one entry in the list.
        record.setCompletedAchievementID("5_3", fromServer: true);
        record.setCompletedAchievementID(UserProfileData.NotAvailable, fromServer: true);
        Assert.Equal(["5_3"], restored);
        Assert.Equal("1_1;2_1", world.SaveFile.Load()!._CompletedAchievementIds);
    }

    [Fact]
    public void Each_time_stamped_save_asks_for_a_cloud_copy_and_a_restore_does_not()
    {
        var asked = 0;
        world.SaveFile.CloudSaveRequested += _ => asked++;
        world.Clock.Advance(TimeSpan.FromMinutes(1));

        record.SetHintPowerCountInDatabase(9);
        Assert.Equal((1, "01/05/2027 10:01:00"), (asked, world.SaveFile.Load()!._LastPlayedTime));

        // The clock now reads 10:02, so a stamp still at 10:01 proves that the save without a time
        // stamp left it alone.
        world.Clock.Advance(TimeSpan.FromMinutes(1));
        world.SaveFile.Save(record, updateTimeStamp: false);
        Assert.Equal((1, "01/05/2027 10:01:00"), (asked, world.SaveFile.Load()!._LastPlayedTime));
    }

    [Theory]
    [InlineData(2, 3, -1, 1, 0)]
    [InlineData(0, -2, -1, 0, -3)]
    [InlineData(2, 3, 1, 3, 4)]
    [InlineData(2, -3, 1, 3, 1)]
    [InlineData(2, 3, 0, 2, 3)]
    public void A_match_result_moves_the_rank_and_the_streak(int rank, int streak, int result, int newRank, int newStreak)
    {
        record._UserRank = rank;
        record._WinStrike = streak;

        // A win adds one to the rank and a loss takes one, with a floor of 0. The streak grows in
        // its own direction and restarts when the result turns: -3 then a win gives 1, but 3 then
        // a loss gives 0.
        var before = record.setMultiplayerMatchResult(result);

        // The call returns the rank before the match, or null for a result of 0, which moves
        // nothing.
        Assert.Equal(result == 0 ? null : rank, before);
        var saved = world.SaveFile.Load()!;
        Assert.Equal((newRank, newStreak), (saved._UserRank, saved._WinStrike));
    }

    [Fact]
    public void An_ai_editor_player_starts_with_9999_coins_and_every_starting_item()
    {
        var rich = world.SaveFile.NewPlayer(ProfileWorld.Catalogue, aiEditor: true, new SeededRandom(3));

        Assert.Equal(9999, rich._TotalCoins);
        // Only the catalogue's DefaultOn and DefaultOff themes are granted; those sold for coins
        // or a video are not, even here.
        Assert.Equal(["0", "1"], rich._EnableTheme);
    }
}
