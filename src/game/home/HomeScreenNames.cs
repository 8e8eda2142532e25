namespace Tessarine.Home;

/// <summary>The screens that the home screen and the end of a game open by name and that other parts of the game build.</summary>
/// <remarks>A name with no template opens nothing, so each of these buttons works as soon as its screen exists.</remarks>
public static class HomeScreenNames
{
    public const string WelcomeBackPopup = "WelcomeBackPopup";
    public const string DailyRewardPopup = "DailyRewardPopup";
    public const string CoinShopPopup = "CoinShopPopup";
    public const string SettingsPopup = "SettingsPopup";
    public const string AchievementScreen = "AchievementScreen";
    public const string GameTutorial = "GameTutorial";
    public const string MoreGamesMainMenu = "MoreGamesMainMenu";
    public const string MoreGamesOfflineFinal = "MoreGamesOfflineFinal";
    public const string EditProfilePopup = "EditProfilePopup";
    public const string CustomizeShopPopup = "CustomizeShopPopup";
    public const string PurchaseFailedPopup = "PurchaseFailedPopup";
    public const string PurchaseCompletedPopup = "PurchaseCompletedPopup";
    public const string RemoveAdsPopup = "RemoveAdsPopup";
}
