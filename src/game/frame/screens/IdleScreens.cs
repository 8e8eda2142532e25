using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// The screens of the features that no control of the game leads to (the level-based modes, the tournament, the social
/// network, the rescues, the gift bar, the sale). They open only by name, as a script or the gallery opens them.
/// </summary>
public static class IdleScreens
{
    /// <summary>Their templates, by screen name.</summary>
    public static IReadOnlyDictionary<string, Func<GameObject>> Templates { get; } = new Dictionary<string, Func<GameObject>>(StringComparer.Ordinal)
    {
        [Gameplay.HelpLevelCompletedPopup.ScreenName] = Gameplay.HelpLevelCompletedPopupTemplate.Build,
        [Gameplay.HelpLevelFailedPopup.ScreenName] = Gameplay.HelpLevelFailedPopupTemplate.Build,
        [Gameplay.StuckOnLevelPopup.ScreenName] = Gameplay.StuckOnLevelPopupTemplate.Build,
        [Home.LevelScreens.ShapeSelectionPopup] = Home.ShapeSelectionPopupTemplate.Build,
        [Home.LevelScreens.CustomSelectionPopup] = Home.CustomSelectionPopupTemplate.Build,
        [Home.LevelScreens.LeaveGamePopup] = Home.LeaveGamePopupTemplate.Build,
        [Home.LevelScreens.MoreLevelsComingSoon] = Home.NoticeTemplates.MoreLevelsComingSoon,
        [Home.LevelScreens.BrightnessPopup] = Home.NoticeTemplates.Brightness,
        [Home.LevelScreens.EpisodeScreen] = Home.EpisodeScreenTemplate.Build,
        [Home.RescueSteps.RescueTimePopupAB] = Home.RescueTemplates.RescueTime,
        [Home.RescueSteps.LevelFailedPopupAB] = Home.RescueTemplates.LevelFailed,
        [Home.RescueSteps.GiftRescuePopup] = Home.RescueTemplates.GiftRescue,
        [Home.ChestBoxInfo.ScreenName] = Home.GiftBarTemplates.ChestInfo,
        [Home.GiftRewardPopup.ScreenName] = Home.GiftBarTemplates.ChestReward,
        [Shop.SingleDaySaleController.ScreenNameOf(Shop.RunnungSale.SingleDay)] = Shop.SaleScreenTemplate.SingleDay,
        [Shop.SingleDaySaleController.ScreenNameOf(Shop.RunnungSale.BlackFriday)] = Shop.SaleScreenTemplate.BlackFriday,
        [Shop.SingleDaySaleController.ScreenNameOf(Shop.RunnungSale.CountDown)] = Shop.SaleScreenTemplate.CountDown,
        [Social.LeaderBoardTournamentOver.ScreenName] = Social.TournamentTemplates.Over,
        [Social.Congratulation_Leaderboard.ScreenName] = Social.TournamentTemplates.Reward,
        [Social.leaderBoard.ScreenName] = Social.LeaderBoardTemplate.Build,
        [Social.LeagueInfoPopup.ScreenName] = Social.LeaderBoardTemplate.LeagueInfo,
        [Social.FacebookCollectCoin.ScreenName] = Social.SocialPopupTemplates.CoinCollect,
        [Social.DataBaseManager.AlreadyClaimedRewardPopup] = Home.AlreadyClaimedRewardTemplate.SignInReward,
        [Social.DisconnectingFromFacebookPopup.ScreenName] = Social.SocialPopupTemplates.Disconnect,
        [Social.S_FacebookSync.ScreenName] = Social.SocialPopupTemplates.Sync,
        [Ads.RemoveAdsDialog.ScreenName] = Ads.RemoveAdsDialogTemplate.Build,
        [Social.Uiscreen.ScreenName] = Social.UiscreenTemplate.Build,
    };
}
