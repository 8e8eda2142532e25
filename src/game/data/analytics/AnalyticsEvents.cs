/*
 * Supplies event names as fixed strings or, for the tutorial, builds them from a prefix and a step
 * number, so step 3 gives "help_step_3" when reached and "help_skip_3" when skipped. The number is
 * formatted with the invariant culture, so a name does not vary with the player's regional
 * settings. No range is checked: step 0 would give "help_step_0". Nothing here holds state or
 * logs.
 */
using System.Globalization;

namespace Tessarine.Data;

/// <summary>The names of the events that the game logs once per install, through <see cref="Analytics.LogEventWithoutParameters"/>.</summary>
public static class AnalyticsEvents
{
    public const string AdsInitStart = "ads_init_start";
    public const string AdsInitDone = "ads_init_done";

    public const string AdsVideoRequest = "ads_video_request";
    public const string AdsVideoLoaded = "ads_video_loaded";
    public const string AdsVideoShow = "ads_video_show";
    public const string AdsVideoRewarded = "ads_video_rewarded";
    public const string AdsVideoCancel = "ads_video_cancel";
    public const string AdsVideoClosed = "ads_video_closed";
    /// <summary>
    /// The value runs "failtoshow" together, so splitting the member's name at its capitals would
    /// not reproduce it.
    /// </summary>
    public const string AdsVideoFailToShow = "ads_video_failtoshow";
    public const string AdsVideoReload = "ads_video_reload";
    /// <summary>
    /// Lacks the "ads_video_" prefix, so a filter on that prefix does not match it.
    /// </summary>
    public const string WatchVideoClickInstant = "watch_video_click_instant";

    public const string AdsBannerRequest = "ads_banner_request";
    public const string AdsBannerLoaded = "ads_banner_loaded";
    public const string AdsBannerRefresh = "ads_banner_refresh";

    public const string AdsInterRequest = "ads_inter_request";
    public const string AdsInterLoaded = "ads_inter_loaded";
    public const string AdsInterShow = "ads_inter_show";
    public const string AdsInterOpen = "ads_inter_open";
    public const string AdsInterClose = "ads_inter_close";
    public const string AdsInterFail = "ads_inter_fail";
    public const string AdsInterReload = "ads_inter_reload";
    /// <summary>
    /// Both totals begin with "total_", which keeps them out of a match on the "ads_inter_" prefix.
    /// </summary>
    public const string TotalAdsLevelAttempt = "total_ads_level_attempt";
    public const string TotalAdsLevelSkip = "total_ads_level_skip";

    /// <summary>
    /// These four carry no level number; "level" after "help_" keeps them distinct from the built
    /// step names.
    /// </summary>
    public const string HelpLevelComplete = "help_level_complete";
    public const string HelpLevelFail = "help_level_fail";
    public const string HelpLevelSkip = "help_level_skip";
    public const string HelpLevelReplay = "help_level_replay";

    /// <summary>The event of reaching step <paramref name="step"/> (from 1) of the game tutorial.</summary>
    public static string HelpStep(int step) => "help_step_" + step.ToString(CultureInfo.InvariantCulture);

    /// <summary>The event of skipping the game tutorial at step <paramref name="step"/> (from 1).</summary>
    public static string HelpSkip(int step) => "help_skip_" + step.ToString(CultureInfo.InvariantCulture);
}
