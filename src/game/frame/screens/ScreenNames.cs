/*
 * Holds screen names as constants shared by the catalogue, which uses many of them as template
 * keys, and StackManager, which compares them with the names of live objects. A template's root
 * must therefore carry the name it is registered under, or the stack's special rules for that
 * screen do not apply.
 */
namespace Tessarine.Frame;

/// <summary>The names under which screens and popups open through the screen stack; compared exactly and case-sensitively.</summary>
public static class ScreenNames
{
    public const string MainMenu = "MainMenu";
    /// <summary>
    /// HandleGamePlayFlow looks for this text anywhere in a screen's name, so a longer name
    /// containing it takes the same path.
    /// </summary>
    public const string GamePlay = "GamePlay";
    public const string PausePopup = "PausePopup";
    public const string QuitGamePopup = "QuitGamePopup";
    public const string ConnectionLostPopup = "ConnectionLostPopup";
    public const string GDPRPopup = "GDPRPopup";
    public const string HelpTipsPopup = "HelpTipsPopup";
    public const string LevelCompletedPopup = "LevelCompletedPopup";
    public const string HelpLevelCompletedPopup = "HelpLevelCompletedPopup";
    public const string LevelFailedPopup = "LevelFailedPopup";
    public const string LeaderBoard = "LeaderBoard";
    public const string EpisodeScreen = "EpisodeScreen";
    public const string WeeklyScreen = "WeeklyScreen";
    public const string GiftRescuePopup = "GiftRescuePopup";
    public const string PersonalizeDataDeleteInfo = "PersonalizeDataDeleteInfo";
    public const string PersonalizeOfferAccept = "PersonalizeOfferAccept";
    public const string GiftBarRewardPopup = "GiftBarRewardPopup";
    public const string ThanksForWatchingPopup = "ThanksForWatchingPopup";
    public const string LevelFailedPopupAB = "LevelFailedPopupAB";
    public const string RescueTimePopupAB = "RescueTimePopupAB";
    public const string PersonalizeDeleteNotice = "PersonalizeDeleteNotice";
    public const string ReplaceSound = "ReplaceSound";
}
