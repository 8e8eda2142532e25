using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>On which screens, in which orientation and on which screen shapes the bottom banner may be seen.</summary>
public static class BannerRules
{
    /// <summary>Screens on which the banner is hidden.</summary>
    public static readonly IReadOnlyList<string> ScreensForHideAd =
    [
        "GDPRPopup", "CoinShopPopup", "SettingsPopup", "EditProfilePopup", "RemoveAdsPopup", "WinnerScreen", "opponentFindScreen",
        "AchievementScreen", "CustomizeShopPopup", "RateUsPopup", "LikeTheGame", "RateUsStarPopup", "LoveOurGame", "PowerShopPopup",
        "SupportPopup", "SelectLanguage", "MoreGamesMainMenu", "MoreGamesOfflineFinal", "PersonalizeDataDeleteRequest",
        "PersonalizeOfferOn", "PersonalizeOfferOff", "PersonalizeDataDeleteInfo", "PersonalizeOfferAccept", "LeaderBoard",
        "Congratulation_Leaderboard", "GameTutorial", "HelpTipsPopup",
    ];

    /// <summary>Screens on which the banner is hidden in landscape only.</summary>
    public static readonly IReadOnlyList<string> ScreensForHideInLandscape =
    [
        "DailyRewardPopup", "AchievementCollectVideo", "ChestBoxInfoPopup", "LeagueInfoPopup", "LifeRefillPopup", "ThanksForLife",
        "RoundScreenPopup", "levelUpScreen",
    ];

    /// <summary>Screens on which the house ad stands in for a missing banner; no screen has this name.</summary>
    public static readonly IReadOnlyList<string> ScreensForHouseAd = ["noscreens"];

    // Hidden screens that an extra-long portrait screen (2.1 and more) still shows the banner on.
    private static readonly HashSet<string> ExtraLongExceptions = new(StringComparer.Ordinal)
    {
        "WinnerScreen", "SettingsPopup", "MoreGamesMainMenu", "MoreGamesOfflineFinal",
    };

    // Hidden screens that a long portrait screen (2.0 and more) still shows the banner on.
    private static readonly HashSet<string> LongExceptions = new(StringComparer.Ordinal)
    {
        "PersonalizeDataDeleteInfo", "PersonalizeDataDeleteRequest", "opponentFindScreen", "SupportPopup", "PersonalizeOfferOn",
        "AchievementScreen", "EditProfilePopup", "PowerShopPopup", "SelectLanguage", "PersonalizeOfferOff",
    };

    /// <summary>Whether the banner is hidden on <paramref name="screen"/>: a listed screen, unless a tall portrait screen makes room.</summary>
    public static bool IsScreenForHide(string screen, ScreenOrientation orientation, bool isLong, bool isExtraLong) =>
        ScreensForHideAd.Contains(screen, StringComparer.Ordinal) && !EnableforLongDeviceInSpecialScreen(screen, orientation, isLong, isExtraLong);

    /// <summary>Whether a tall portrait screen shows the banner on a listed screen that would hide it otherwise.</summary>
    public static bool EnableforLongDeviceInSpecialScreen(string screen, ScreenOrientation orientation, bool isLong, bool isExtraLong)
    {
        if (orientation is not (ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown) || string.IsNullOrEmpty(screen))
        {
            return false;
        }

        return ExtraLongExceptions.Contains(screen) ? isExtraLong : LongExceptions.Contains(screen) && isLong;
    }

    /// <summary>Whether the banner is hidden on <paramref name="screen"/> because the screen is in landscape.</summary>
    public static bool ScreensForHideInLandscapeOnly(string screen, ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight
        && ScreensForHideInLandscape.Contains(screen, StringComparer.Ordinal);
}
