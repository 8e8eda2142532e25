/*
 * Runs the tunable values from cache to fetch and back, with a local service whose answers the
 * test supplies. AddServices runs one frame, after which the values from the cache or the defaults
 * are live; StartServices then fetches, merges the answers and stores the result. Tests look
 * between the two calls to see what holds before a fetch. RemoteConfig.instance is static, so it
 * is read again after a Restart. The settings tests need no world: they write a settings file and
 * call GameSetup.ReadSettings.
 */
using System.Globalization;
using Tessarine.Data;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Storage;
using Tessarine.Tests.Platform;
using World = Tessarine.Engine.World;

namespace Tessarine.Tests.Data;

public sealed class RemoteConfigTests
{
    // The cache file's plain form for the built-in defaults: every value under its key, in order, numbers and texts as such.
    private const string DefaultJson =
        """{"abtest_levelcomplete_ux_update":1,"abtest_levelcomplete_3_gift_on":0,"dailychallenge_rewardcoin":"50,70","rescue_time_coin":50,"rescue_second_time_coin":100,"fb_login_reward":100,"Energy_maxLivesCount":5,"Energy_refill_Video_Value":3,"Energy_refillDurationSeconds":1800,"energy_refill_coin":200,"energy_refill_Value":5,"OtherModesUnlockLevel":2,"otherModes_UnlockCoinValue":250,"HintPower_Coin_ShopValue":"Video_3,100_3,150_5,250_10","app_lauch_fb_freq":"5,11","spotad_housead_landscapebanner_change_speed":10,"nativereview_google_enabled":1,"first_review_lv_no":1,"second_review_session_count":1,"second_review_lv_no":1,"lv_to_stop_ads_before_review":3,"first_review_reward":"Coin_50,BombPower_1","second_review_reward":"Coin_100,BombPower_1","power_combo_coin_value":100,"BombPower_Coin_ShopValue":"Video_1,200_1,1200_7,2500_16,5500_40","GiftReward_Gift1_AB":"Coin_100,HintPower_2","LevelComplete_Coins":10,"remove_ads_CoinValue":1200,"shopscreen_video_coin_value":50,"inapp_fail_video_coin":50,"spotad_swipeanimation_speed":"6","spotad_housead_type_popup":"0","SpotAd_Download_Start_SessionCount":3,"spotad_housead_type_gameplay":1,"ads_frequency_attempt":2,"ab_ads_inter_cap_sec":180,"abtest_rateus_flow":1,"GiftReward_Gift1":"Coin_100","GiftbarAttempt_Value_AB":10,"onfire_fill_cnt":"0.5","onfire_help_fill_cnt":"1.0","onfire_timer_sec":30,"direct_difficulty_change":2,"switchdifficulty_hard":3,"switchdifficulty_easy":3,"power_combo_Hint_count":3,"eap_inappudpate_sessioncount":5}""";

    /// <summary>
    /// Keys whose cached value stays even when the service serves another. They stand in the order
    /// of RemoteConfigField.All, because the test compares sequences and not sets.
    /// </summary>
    private static readonly string[] NeverFetched =
    [
        "abtest_levelcomplete_ux_update", "abtest_levelcomplete_3_gift_on", "dailychallenge_rewardcoin", "energy_refill_Value",
        "first_review_reward", "second_review_reward", "BombPower_Coin_ShopValue", "abtest_rateus_flow",
    ];

    [Fact]
    public void A_first_start_without_network_caches_the_defaults_and_mirrors_them()
    {
        using var world = new ProfileWorld(online: false);

        world.AddServices();

        // The cache is written on the first frame, before the services start, so even a run that
        // never gets a fetch leaves a readable file.
        Assert.Equal(DefaultJson, world.Cipher.Decrypt(File.ReadAllText(world.CachePath)));
        // These three values are also copied to the preferences, where other code can read them
        // without the cache.
        Assert.Equal(2, world.Preferences.GetInt("OtherModesUnlockLevel"));
        Assert.Equal(250, world.Preferences.GetInt("otherModes_UnlockCoinValue"));
        Assert.Equal(3, world.Preferences.GetInt("SpotAd_Download_Start_SessionCount"));

        world.StartServices();

        var remote = RemoteConfig.instance!;
        // The failed fetch leaves the service not ready, yet the values remain usable and equal to
        // the defaults.
        Assert.False(remote.isServiceReady);
        Assert.Equal(DefaultJson, RemoteConfigJson.Write(remote.remoteConfigData));
        var lines = world.Log.Entries.Select(e => e.Message).ToList();
        Assert.Contains("Fire <><> Fetch encountered an error.", lines);
        Assert.Contains("Fetch failed for unknown reason", lines);
    }

    [Fact]
    public void Fetched_values_merge_over_the_cached_ones_except_those_never_fetched()
    {
        // The service holds a changed value for every key.
        var served = RemoteConfigField.All.ToDictionary(
            f => f.Key,
            f => f.IsNumber ? (f.GetNumber(new RemoteConfigData()) + 7).ToString(CultureInfo.InvariantCulture) : "served");
        using var world = new ProfileWorld(served);
        int? adsFrequency = null;
        // The link must be set before the services run, as the fetched value is passed to it then:
        // the default 2 plus 7 gives 9.
        world.Links.SetAdsFrequencyAttempt = value => adsFrequency = value;
        world.AddServices();
        // Nothing is fetched until StartServices, so the default 1200 is still live here although
        // the service already holds 1207.
        Assert.Equal(1200, RemoteConfig.instance!.remoteConfigData.remove_ads_CoinValue);

        world.StartServices();

        var remote = RemoteConfig.instance!;
        Assert.True(remote.isServiceReady);
        var defaults = new RemoteConfigData();
        // Compares numbers as numbers and texts as texts, since a field has one kind or the other,
        // and keeps the keys the fetch didn't change.
        var unchanged = RemoteConfigField.All
            .Where(f => f.IsNumber ? f.GetNumber(remote.remoteConfigData) == f.GetNumber(defaults) : f.GetText(remote.remoteConfigData) == f.GetText(defaults))
            .Select(f => f.Key);
        Assert.Equal(NeverFetched, unchanged);
        Assert.Equal(1207, remote.remoteConfigData.remove_ads_CoinValue);
        Assert.Equal("served", remote.remoteConfigData.onfire_fill_cnt);
        Assert.Equal(9, adsFrequency);
        // The copies in the preferences must follow the fetch: 2, 250 and 3 each grow by 7.
        Assert.Equal((9, 257, 10), (world.Preferences.GetInt("OtherModesUnlockLevel"), world.Preferences.GetInt("otherModes_UnlockCoinValue"), world.Preferences.GetInt("SpotAd_Download_Start_SessionCount")));
        Assert.Equal(9, world.AddProfile().GetModeUnlockLevel());
        Assert.Contains(world.Log.Entries, e => e.Message.StartsWith("Remote data loaded and ready (last fetch time", StringComparison.Ordinal));
        // The merged values must reach the cache file too, or the next start would fall back to
        // the old ones.
        Assert.Contains("\"remove_ads_CoinValue\":1207", world.Cipher.Decrypt(File.ReadAllText(world.CachePath)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_fetched_value_is_live_at_the_next_start_before_any_fetch_and_an_empty_fetch_keeps_it()
    {
        using var world = new ProfileWorld(new Dictionary<string, string> { ["remove_ads_CoinValue"] = "900" });
        world.AddServices();
        world.StartServices();

        // Restart ends the earlier run but keeps its folder. The locals are disposed in reverse
        // order, so the first world, which owns the folder, goes last and the later runs never
        // lose their files.
        using var offline = world.Restart(online: false);
        offline.AddServices();
        Assert.Equal(900, RemoteConfig.instance!.remoteConfigData.remove_ads_CoinValue);

        using var empty = offline.Restart(new Dictionary<string, string>());
        // No AddServices call is needed, since StartServices adds the services itself when there
        // is no controller yet.
        empty.StartServices();
        // An empty answer still counts as a successful fetch. It has no key to merge, so the
        // cached 900 stays.
        Assert.True(RemoteConfig.instance!.isServiceReady);
        Assert.Equal(900, RemoteConfig.instance!.remoteConfigData.remove_ads_CoinValue);
    }

    [Fact]
    public void A_damaged_cache_is_kept_aside_and_rebuilt_so_later_fetches_still_reach_it()
    {
        using var world = new ProfileWorld(new Dictionary<string, string> { ["onfire_timer_sec"] = "45" });
        // This text must be in place before AddServices, which reads the cache. The loader can't
        // use it, so it is moved to ".bad" unchanged and a cache of defaults takes its place.
        world.Writer.WriteAllText(world.CachePath, "bm90IGEgY2FjaGU=");

        world.AddServices();
        Assert.Equal("bm90IGEgY2FjaGU=", File.ReadAllText(world.CachePath + ".bad"));
        Assert.Equal(DefaultJson, world.Cipher.Decrypt(File.ReadAllText(world.CachePath)));

        // The fetch after the rebuild must work on the new file: 45 has to show both in memory and
        // in the cache on disk.
        world.StartServices();
        Assert.Equal(45, RemoteConfig.instance!.remoteConfigData.onfire_timer_sec);
        Assert.Contains("\"onfire_timer_sec\":45", world.Cipher.Decrypt(File.ReadAllText(world.CachePath)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_leaves_the_values_in_memory()
    {
        using var world = new ProfileWorld(new Dictionary<string, string> { ["onfire_timer_sec"] = "45" });
        // A folder at the cache's path makes writing a file there fail, whatever rights the test
        // runs with.
        Directory.CreateDirectory(world.CachePath);

        world.AddServices();
        Assert.Equal(30, RemoteConfig.instance!.remoteConfigData.onfire_timer_sec);

        world.StartServices();
        // The failed write is logged as an error but doesn't undo the merge, so this run still
        // uses the fetched 45 over the default 30.
        Assert.Equal(45, RemoteConfig.instance!.remoteConfigData.onfire_timer_sec);
        Assert.Contains(world.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(RemoteConfigCache.FileName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{"onfire_timer_sec": "fast"}""", "remoteConfig.onfire_timer_sec")]
    [InlineData("""{"ads_frequency_attempt": 2.5}""", "remoteConfig.ads_frequency_attempt")]
    [InlineData("""{"first_review_lv_no": true}""", "remoteConfig.first_review_lv_no")]
    [InlineData("""{"remove_ads_CoinValue": 3000000000}""", "remoteConfig.remove_ads_CoinValue")]
    [InlineData("""{"onfire_timer_secs": 30}""", "remoteConfig.onfire_timer_secs")]
    [InlineData("""{"GiftReward_Gift1": true}""", "remoteConfig.GiftReward_Gift1")]
    [InlineData("""{"onfire_fill_cnt": false}""", "remoteConfig.onfire_fill_cnt")]
    public void A_remote_value_of_the_wrong_kind_in_the_settings_stops_the_start_naming_its_key(string remoteConfig, string key)
    {
        // The cases cover a word, a fraction and a boolean for a number, a number above
        // int.MaxValue (2147483647), a key that doesn't exist, and booleans for texts.
        using var folder = new TempFolder();
        var directory = new DataDirectory(folder.Path);
        var log = new MemoryLog();
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON. The first case gives {"remoteConfig": {"onfire_timer_sec": "fast"}}.
        new AtomicFile(log).WriteAllText(directory.SettingsFile, $$"""{"remoteConfig": {{remoteConfig}}}""");

        var fault = Assert.Throws<SettingsException>(() => GameSetup.ReadSettings(directory));

        Assert.Equal(key, fault.Key);
        Assert.Contains($"\"{key}\"", fault.Message, StringComparison.Ordinal);
        // The message must stay on one line while naming the full key, "remoteConfig." included.
        Assert.DoesNotContain('\n', fault.Message);
    }

    [Fact]
    public void Remote_values_of_the_right_kinds_pass_the_start_check()
    {
        using var folder = new TempFolder();
        var directory = new DataDirectory(folder.Path);
        // The check is on what a value can be read as, not on its JSON type: the text "-3" passes
        // for a number, and 0.75 and 8 pass for texts.
        new AtomicFile(new MemoryLog()).WriteAllText(directory.SettingsFile, """{"remoteConfig": {"onfire_timer_sec": 45, "ads_frequency_attempt": "-3", "onfire_fill_cnt": 0.75, "GiftReward_Gift1": "Coin_200", "spotad_swipeanimation_speed": 8}}""");

        Assert.Equal("45", GameSetup.ReadSettings(directory).RemoteConfig["onfire_timer_sec"]);
    }

    [Fact]
    public void A_plain_cache_saved_by_an_editor_with_a_byte_order_mark_is_read()
    {
        using var world = new ProfileWorld(online: false);
        var edited = DefaultJson.Replace("\"remove_ads_CoinValue\":1200", "\"remove_ads_CoinValue\":900", StringComparison.Ordinal);
        // Written as bytes so that the UTF-8 byte order mark surely leads the file. The loader
        // must skip the mark and also accept JSON that isn't enciphered.
        world.Writer.WriteAllBytes(world.CachePath, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(edited)]);

        world.AddServices();

        Assert.Equal(900, RemoteConfig.instance!.remoteConfigData.remove_ads_CoinValue);
        Assert.False(File.Exists(world.CachePath + ".bad"));
    }
}
