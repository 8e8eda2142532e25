namespace Tessarine.Home;

/// <summary>Where a rewarded video was asked for; each screen acts only on the results of its own placement.</summary>
public enum VideoPlacement
{
    NotDefine = 0,
    CustomiseShopPopup = 1,
    CoinShopPopup = 2,
    CongratulationsScreen = 3,
    DailyRewardsPopup = 4,
    EpisodeVideoReward = 5,
    FreeExtraTimeGamePlay = 6,
    LevelFailedPopup = 7,
    LevelFailedRescue = 8,
    RescueAttempScreen = 10,
    RescueTimePopup = 11,
    WatchMoreVideosPopup = 12,
    RescueSkipLevel = 13,
    HintPower = 16,
    GiftBarRewardPopup = 17,
    GiftRescuePopUp = 18,
    GameplayFreePower = 21,
    PurchaseFailedVideoPopup = 22,
}
