namespace Tessarine.Data;

/// <summary>
/// The game's tunable values with their built-in defaults. Each field's name is its remote key and its name in the cache
/// file, and the fields' order is the cache file's member order, so names and order are kept exactly as they are. A text
/// value is kept as the service delivers it; its readers parse it. Keys marked <see cref="NeverFetchedAttribute"/> keep
/// their default or cached value whatever the service holds.
/// </summary>
public sealed class RemoteConfigData
{
    [NeverFetched] public int abtest_levelcomplete_ux_update = 1;
    [NeverFetched] public int abtest_levelcomplete_3_gift_on;
    [NeverFetched] public string dailychallenge_rewardcoin = "50,70";
    public int rescue_time_coin = 50;
    public int rescue_second_time_coin = 100;
    public int fb_login_reward = 100;
    public int Energy_maxLivesCount = 5;
    public int Energy_refill_Video_Value = 3;
    public int Energy_refillDurationSeconds = 1800;
    public int energy_refill_coin = 200;
    [NeverFetched] public int energy_refill_Value = 5;

    /// <summary>Completed games that open the other modes; mirrored to the preference of the same name.</summary>
    public int OtherModesUnlockLevel = 2;

    /// <summary>The coin price of opening the other modes early; mirrored to the preference of the same name.</summary>
    public int otherModes_UnlockCoinValue = 250;

    public string HintPower_Coin_ShopValue = "Video_3,100_3,150_5,250_10";
    public string app_lauch_fb_freq = "5,11";
    public int spotad_housead_landscapebanner_change_speed = 10;
    public int nativereview_google_enabled = 1;
    public int first_review_lv_no = 1;
    public int second_review_session_count = 1;
    public int second_review_lv_no = 1;
    public int lv_to_stop_ads_before_review = 3;
    [NeverFetched] public string first_review_reward = "Coin_50,BombPower_1";
    [NeverFetched] public string second_review_reward = "Coin_100,BombPower_1";
    public int power_combo_coin_value = 100;
    [NeverFetched] public string BombPower_Coin_ShopValue = "Video_1,200_1,1200_7,2500_16,5500_40";
    public string GiftReward_Gift1_AB = "Coin_100,HintPower_2";
    public int LevelComplete_Coins = 10;
    public int remove_ads_CoinValue = 1200;
    public int shopscreen_video_coin_value = 50;
    public int inapp_fail_video_coin = 50;
    public string spotad_swipeanimation_speed = "6";
    public string spotad_housead_type_popup = "0";

    /// <summary>The session from which promoted-game pictures are downloaded; mirrored to the preference of the same name.</summary>
    public int SpotAd_Download_Start_SessionCount = 3;

    public int spotad_housead_type_gameplay = 1;

    /// <summary>Interstitial attempts between interstitials; copied into the interstitial gate.</summary>
    public int ads_frequency_attempt = 2;

    public int ab_ads_inter_cap_sec = 180;
    [NeverFetched] public int abtest_rateus_flow = 1;
    public string GiftReward_Gift1 = "Coin_100";
    public int GiftbarAttempt_Value_AB = 10;
    public string onfire_fill_cnt = "0.5";
    public string onfire_help_fill_cnt = "1.0";
    public int onfire_timer_sec = 30;
    public int direct_difficulty_change = 2;
    public int switchdifficulty_hard = 3;
    public int switchdifficulty_easy = 3;
    public int power_combo_Hint_count = 3;
    public int eap_inappudpate_sessioncount = 5;
}
