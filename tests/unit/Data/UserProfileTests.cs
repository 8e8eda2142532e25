/*
 * Runs UserProfile through launches, changes and outside events. AddProfile starts one in a
 * ProfileWorld, a test acts on it, and the outcome is read from the save file, the preferences,
 * the raised events or a second launch made with Restart. Preferences that stand for an earlier
 * run must be set before AddProfile, as in the version test. Popups and labels are reached through
 * world.Links and the screen stacks, where tests put recording delegates. Expected numbers start
 * from a new player's 100 coins, 3 hints and 3 bombs.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Platform.Logging;

namespace Tessarine.Tests.Data;

public sealed class UserProfileTests : IDisposable
{
    private readonly ProfileWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_first_launch_makes_and_saves_a_new_players_record_with_the_starting_items_in_use()
    {
        Assert.False(File.Exists(world.SavePath));

        var profile = world.AddProfile();

        var record = profile._UserProfileData;
        Assert.Equal((100, 100, 0, 0), (record._TotalCoins, record._FreeCoins, record._SpentCoins, record._PurchasedCoins));
        Assert.Equal((3, 3), (record._HintPowerCount, record._BombPowerCount));
        Assert.Equal(["0", "1"], record._EnableTheme);
        Assert.Equal(["0", "1"], record._EnableDiceTheme);
        Assert.Matches("^Guest[0-9]{6,7}$", record._UserName);
        // The number runs from 100000 to 1000000 inclusive; the top value alone has seven digits,
        // which is why the pattern above admits six or seven.
        Assert.InRange(int.Parse(record._UserName!["Guest".Length..]), 100000, 1000000);

        Assert.Equal(1, world.Preferences.GetInt(UserDataFile.EncryptorFlagKey));
        Assert.Equal(1, world.Preferences.GetInt(UserProfile.CustomiseSetupKey));
        // A status key holds 1 for the item in use and 0 for the others. Theme 0 and dice theme 1
        // are the starting choice, which matches the ids (0, 1) checked below.
        Assert.Equal(("1", "0"), (world.Preferences.GetString("statusTheme0"), world.Preferences.GetString("statusTheme1")));
        Assert.Equal(("0", "1"), (world.Preferences.GetString("statusDiceTheme0"), world.Preferences.GetString("statusDiceTheme1")));
        Assert.False(world.Preferences.HasKey("statusTheme2"));
        Assert.Equal((0, 1), (profile.playerThemeId, profile.playerDiceThemeId));

        var stored = File.ReadAllText(world.SavePath);
        Assert.DoesNotContain("<", stored);
        Assert.Contains(">" + record._UserName + "<", world.Cipher.Decrypt(stored));
    }

    [Fact]
    public void A_later_launch_keeps_the_players_record_and_the_item_in_use_chosen_since()
    {
        var first = world.AddProfile();
        var name = first._UserProfileData._UserName;
        first._UserProfileData.AddToEnabledThemes(2);
        // Moves the in-use mark from theme 0 to theme 2. If the next launch ran the starting setup
        // again, theme 0 would be marked once more and the choice lost.
        world.Preferences.SetString("statusTheme0", "0");
        world.Preferences.SetString("statusTheme2", "1");

        using var next = world.Restart();
        var profile = next.AddProfile();

        Assert.Equal(name, profile._UserProfileData._UserName);
        Assert.Equal(2, profile.playerThemeId);
        Assert.DoesNotContain(next.Log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// A row holds a label, the change, a reader for the affected fields and the expected value.
    /// Spending 30 of 100 coins gives (70, 30), and two more hints turn 3 into 5, while
    /// SetPowerCount replaces the old count. Readers return tuples or a joined string so that
    /// several values compare as one.
    /// </summary>
    public static TheoryData<string, Action<UserProfile>, Func<UserProfileData, object?>, object?> Changes => new()
    {
        { "spend coins", p => p.UpdateTotalCoin(-30, CoinType.spentCoins, false), r => (r._TotalCoins, r._SpentCoins), (70, 30) },
        { "more hints", p => p.UpdatePowerCount(GameDataType.HintPower, 2), r => r._HintPowerCount, 5 },
        { "more bombs", p => p.UpdatePowerCount(GameDataType.BombPower, 1), r => r._BombPowerCount, 4 },
        { "set bombs", p => p.SetPowerCount(GameDataType.BombPower, 9), r => r._BombPowerCount, 9 },
        { "game played", p => p.IncrementTotalGamesPlayed(), r => r._TotalGamesPlayed, 1 },
        { "continue undoes it", p => { p.IncrementTotalGamesPlayed(); p.DecrementTotalGamesPlayed(); }, r => r._TotalGamesPlayed, 0 },
        { "retry", p => { p.IncrementTotalGamesRetry(); p.IncrementRewardGamesRetry(); }, r => (r._TotalGamesRetry, r._RewardGamesRetry), (1, 1) },
        { "reward retries reset", p => { p.IncrementRewardGamesRetry(); p.SetRewardGamesRetry(0); }, r => r._RewardGamesRetry, 0 },
        { "rescue", p => p.IncrementGamesRescue(), r => r._TotalGamesRescued, 1 },
        { "best beaten", p => p.IncrementBeatScore(), r => r._TotalBeatScore, 1 },
        { "games completed", p => p.IncrementTotalGamesCompleted(), r => r._TotalGamesCompleted, 1 },
        { "new theme", p => p._UserProfileData.AddToEnabledThemes(3), r => string.Join(",", r._EnableTheme), "0,1,3" },
        { "nickname", p => p._UserProfileData.setUserNickName("Zoë"), r => r._UserNickName, "Zoë" },
        { "achievement", p => p._UserProfileData.setCompletedAchievementID("1_1", false), r => r._CompletedAchievementIds, "1_1" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_is_saved_enciphered_at_once_and_survives_a_restart(
        string change, Action<UserProfile> act, Func<UserProfileData, object?> read, object? expected)
    {
        var profile = world.AddProfile();
        // Moving the clock dates the save: a file still stamped 10:00:00 would be the one written
        // at launch, before the change.
        world.Clock.Advance(TimeSpan.FromMinutes(5));

        act(profile);

        var stored = File.ReadAllText(world.SavePath);
        Assert.False(stored.TrimStart().StartsWith('<'), change);
        // Load reads the disk, not the profile's own record, so a change that stayed in memory
        // fails here.
        var saved = world.SaveFile.Load()!;
        Assert.Equal(expected, read(saved));
        Assert.Equal("01/05/2027 10:05:00", saved._LastPlayedTime);

        using var next = world.Restart();
        Assert.Equal(expected, read(next.AddProfile()._UserProfileData));
    }

    [Fact]
    public void The_game_data_event_follows_each_coin_and_power_change_with_the_new_count()
    {
        var profile = world.AddProfile();
        var raised = new List<(GameDataType, int)>();
        UserProfile.OnGameDataUpdatedEvent += (type, value) => raised.Add((type, value));
        string? bombLabel = null;
        // A label with text overrides the stored bomb count. With null the record decides; with +
        // counting starts from zero, so adding 1 to a stored 3 leaves 1; with 6, GetPowerCount
        // answers 6 while the record still holds 1.
        world.Links.BombPowerLabel = () => bombLabel;

        profile.UpdateTotalCoin(-50, CoinType.spentCoins, false);
        profile.UpdateTotalCoin(20, CoinType.freeCoins, true);
        profile.UpdatePowerCount(GameDataType.HintPower, -1);
        bombLabel = "+";
        profile.UpdatePowerCount(GameDataType.BombPower, 1);
        bombLabel = "6";
        Assert.Equal(6, profile.GetPowerCount(GameDataType.BombPower));
        bombLabel = null;
        profile.SetPowerCount(GameDataType.HintPower, 8);
        // Coin is not a power, so these two calls change nothing and raise nothing, and the
        // expected list ends with the hints at 8. GetPowerCount still answers 3 for it, though by
        // then the stored counts are 8 and 1.
        profile.UpdatePowerCount(GameDataType.Coin, 5);
        profile.SetPowerCount(GameDataType.Coin, 5);

        Assert.Equal(
            [(GameDataType.Coin, 50), (GameDataType.Coin, 70), (GameDataType.HintPower, 2), (GameDataType.BombPower, 1), (GameDataType.HintPower, 8)],
            raised);
        Assert.Equal((1, 8), (profile._UserProfileData._BombPowerCount, profile._UserProfileData._HintPowerCount));
        Assert.Equal(3, profile.GetPowerCount(GameDataType.Coin));
        Assert.Equal(1, profile.GetPowerCount(GameDataType.BombPower));
    }

    // The store manager has credited the coins and removed the ads before a result is announced; the profile only shows it.
    public static TheoryData<PurchasedProduct, string, bool, string[]> Purchases => new()
    {
        { new("coins_500", 500) { CreditedCoins = 500 }, "CoinShopPopup", true, [] },
        { new("coins_500", 500), UserProfile.RemoveAdsDialogKey, false, ["open PurchaseFailedPopup"] },
        { new("coins_500", 500.9) { CreditedCoins = 500 }, UserProfile.RemoveAdsDialogKey, true, ["open PurchaseCompletedPopup", "shows 500"] },
        { new("coins_0", 0), UserProfile.RemoveAdsDialogKey, true, [] },
        { new(PurchasedProduct.RemoveAdsId, 0), UserProfile.RemoveAdsDialogKey, true, ["hide button", "open RemoveAdsPopup"] },
        { new(PurchasedProduct.RemoveAdsId, 1200) { CreditedCoins = 1200 }, UserProfile.RemoveAdsDialogKey, true, ["hide button", "open RemoveAdsPopup"] },
    };

    /// <summary>
    /// The calls must match in order as well as in content. With 500 coins credited on a product
    /// made with 500.9, the popup shows 500, the credited figure. A success that credits nothing
    /// opens nothing, and the remove-ads product opens its own popup even with 1200 coins credited,
    /// without showing them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void Only_the_remove_ads_dialogs_purchase_results_are_shown_here_and_nothing_is_credited_twice(
        PurchasedProduct product, string screenKey, bool success, string[] calls)
    {
        var seen = new List<string>();
        world.AddStack("PurchaseFailedPopup", "PurchaseCompletedPopup", "RemoveAdsPopup");
        StackManager.OnScreenStatusChangedEvent += (_, name, _) => seen.Add("open " + name);
        world.Links.SetPurchaseCompletedCoins = value => seen.Add("shows " + value);
        // No row expects this entry, so a profile that removed the ads itself would fail the
        // comparison.
        world.Links.RemoveAds = () => seen.Add("remove ads");
        world.Links.HideRemoveAdsButton = () => seen.Add("hide button");
        var profile = world.AddProfile();

        world.Purchases.Complete(product, screenKey, success);

        Assert.Equal(calls, seen);
        Assert.Equal(100, world.SaveFile.Load()!._TotalCoins);
        Assert.Equal(0, profile._UserProfileData._PurchasedCoins);
    }

    [Fact]
    public void A_new_app_version_resets_the_rate_prompts_once()
    {
        // The stored 0.9 differs from the running 1.0, and that difference makes the launch clear
        // both flags.
        world.Preferences.SetString(UserProfile.CurrentVersionKey, "0.9");
        world.Preferences.SetInt(UserProfile.RateUsDoneKey, 1);
        world.Preferences.SetInt(UserProfile.FeedBackGivenKey, 1);
        var profile = world.AddProfile();

        Assert.Equal("1.0", world.Preferences.GetString(UserProfile.CurrentVersionKey));
        Assert.Equal((0, 0), (world.Preferences.GetInt(UserProfile.RateUsDoneKey), world.Preferences.GetInt(UserProfile.FeedBackGivenKey)));

        profile.OpenApplicationReviewPage();
        // Disabling and enabling repeats the profile's start-up check. The stored version now
        // equals the running one, so the flag set by opening the review page stays 1.
        profile.Enabled = false;
        profile.Enabled = true;
        Assert.Equal(1, world.Preferences.GetInt(UserProfile.RateUsDoneKey));
    }

    [Fact]
    public void The_other_modes_open_after_the_games_of_the_unlock_level_and_stay_open()
    {
        var profile = world.AddProfile();
        profile.IncrementTotalGamesCompleted();
        Assert.False(profile.isOtherModeUnlocked());

        profile.IncrementTotalGamesCompleted();
        Assert.True(profile.isOtherModeUnlocked());
        Assert.Equal(1, world.Preferences.GetInt(UserProfile.OtherModesUnlockedKey));

        // With two games completed, a fresh comparison against level 10 would close the modes
        // again; the stored unlocked flag keeps them open.
        world.Preferences.SetInt(UserProfile.OtherModesUnlockLevelKey, 10);
        Assert.True(profile.isOtherModeUnlocked());
        Assert.False(profile.isMultiplayerUnlocked());
    }

    [Fact]
    public void The_native_popup_flag_clears_two_seconds_after_it_was_first_set()
    {
        var profile = world.AddProfile();
        profile.isNativePopupOpens = true;
        world.World.Step(1);
        // Setting the flag again does not restart its timer. After the next step 2.1 seconds have
        // passed since the first setting but only 1.1 since the second, and the flag is already
        // clear.
        profile.isNativePopupOpens = true;

        world.World.Step(1.1);
        Assert.False(profile.isNativePopupOpens);
    }

    [Fact]
    public void The_review_reward_is_offered_once_for_each_count_of_beaten_bests()
    {
        world.AddStack("ReviewRewardPopup");
        var opened = world.Opened;
        world.Links.ReviewRewardPopupAvailable = () => true;
        var profile = world.AddProfile();
        profile.IncrementBeatScore();

        profile.StartRoutine(profile.CheckingForNativeRewardPopup());
        world.World.Step(0.5);
        Assert.Equal(["ReviewRewardPopup"], opened);
        Assert.True(profile.IsReviewRewardAvailable);

        // The review-reward popup records the rewarded count and clears the offer.
        world.Preferences.SetString(UserProfile.CollectedGiftKey, "1");
        // One best has been beaten and the collected count is 1, so nothing new is due and the
        // second run must add no further opening.
        profile.IsReviewRewardAvailable = false;
        profile.StartRoutine(profile.CheckingForNativeRewardPopup());
        world.World.Step(0.5);
        Assert.Equal(["ReviewRewardPopup"], opened);
        Assert.False(profile.IsReviewRewardAvailableFor_Ads);
    }

    [Fact]
    public void The_connection_test_answers_the_online_setting()
    {
        Assert.True(world.AddProfile().isInternetAvailable());

        using var offline = new ProfileWorld(online: false);
        Assert.False(offline.AddProfile().isInternetAvailable());
    }
}
