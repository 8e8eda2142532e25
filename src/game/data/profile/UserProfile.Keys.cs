/*
 * Names the preference entries behind the profile's counters, flags and level counts. The counter
 * and level-count methods pass these strings to the preference store, so changing one leaves the
 * values already saved under the old name unread.
 */
namespace Tessarine.Data;

// The preference keys the profile owns.
public sealed partial class UserProfile
{
    public const string CustomiseSetupKey = "CustomiseSetup";
    public const string StatusThemeKeyPrefix = "statusTheme";
    public const string StatusDiceThemeKeyPrefix = "statusDiceTheme";
    public const string CurrentVersionKey = "CurrentVersion";
    public const string RateUsDoneKey = "RateUsDone";
    public const string DoShowRateUsKey = "DoShowRateUs";
    public const string FeedBackGivenKey = "FeedBackGiven";
    /// <summary>
    /// UpdateTotalAdsSeen divides this by the session count in whole numbers: 11 videos over 4
    /// sessions average 2, which gives band 2.
    /// </summary>
    public const string TotalAdsSeenKey = "TotalAdsSeen";
    public const string TotalLevelSkipAdsKey = "TotalLevelSkipAds";
    public const string TotalRescueAdsKey = "TotalRescueAds";
    public const string TotalRewardedOtherAdsKey = "TotalRewardedOtherAds";
    public const string TotalAdBannerClickedKey = "TotalAdBannerClicked";
    public const string TotalInterestitialAdsClickKey = "TotalInterestitialAdsClick";
    public const string ShopOpenCountKey = "ShopOpenCount";
    public const string TotalInAppsKey = "TotalInApps";
    /// <summary>
    /// GetTotalPlayedDays reads a missing or zero count as 1, so the first counted day still reads
    /// 1.
    /// </summary>
    public const string TotalPlayedDaysKey = "TotalPlayedDays";

    /// <summary>1 once ads are removed; the ad controllers obey it.</summary>
    public const string RemoveAdsStatusKey = "RemoveAdsStatus";

    public const string OtherModesUnlockLevelKey = "OtherModesUnlockLevel";
    public const string OtherModesUnlockedKey = "is_othermodes_Unlocked";
    public const string ModeUnlockedNotifiedKey = "ModeUnlockedNotified";
    public const string MultiplayerUnlockAfterLevelsKey = "multiplayer_UnlockAfterLevels";
    public const string MultiplayerUnlockedKey = "is_multiplayer_Unlocked";
    public const string MultiplayerUnlockedNotifiedKey = "MultiplayerUnlockedNotified";
    public const string CollectedGiftKey = "collectedgift";
    /// <summary>
    /// Serves every mode except MultiplayerMode, once NotDefined is resolved; a stored count below
    /// the default is raised to it and written back on reading.
    /// </summary>
    public const string TotalLevelsInClassicKey = "_TotalLevelsInClassic";
    public const string TotalLevelsInMultiplayerKey = "_TotalLevelsInMultiplayer";
}
