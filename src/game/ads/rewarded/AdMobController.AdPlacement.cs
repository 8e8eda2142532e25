/*
 * Numbers the places that ask for a rewarded video; ShowRewardedVideo stores the value, and the
 * completed or failed event returns it.
 */
namespace Tessarine.Ads;

public sealed partial class AdMobController
{
    /// <summary>Where a rewarded video was asked for; the value comes back unchanged with the video's result.</summary>
    public enum AdPlacement
    {
        /// <summary>
        /// Zero is also what an unassigned placement holds. The numbers are explicit because the
        /// profile receives them as plain integers, so reordering members must not change them.
        /// </summary>
        NotDefine = 0,
        CustomiseShopPopup = 1,
        CoinShopPopup = 2,
        CongratulationsScreen = 3,
        DailyRewardsPopup = 4,
        EpisodeVideoReward = 5,
        FreeExtraTimeGamePlay = 6,
        LevelFailedPopup = 7,
        LevelFailedRescue = 8,
        BoostPopup = 9,
        RescueAttempScreen = 10,
        RescueTimePopup = 11,
        WatchMoreVideosPopup = 12,
        RescueSkipLevel = 13,
        Achievement = 14,
        LevelCompletedPopup = 15,
        HintPower = 16,
        GiftBarRewardPopup = 17,
        GiftRescuePopUp = 18,
        WeeklyScreen = 19,
        WeeklyLevelCompleteReward = 20,
        GameplayFreePower = 21,
        PurchaseFailedVideoPopup = 22,
    }
}
