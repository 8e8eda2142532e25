/*
 * Holds the names under which the level screens are built and the preference keys of their saved
 * choices; changing a key's text leaves the value saved under the old one unread.
 */
namespace Tessarine.Home;

/// <summary>The screen names and stored choices of the level-based modes' setup screens.</summary>
public static class LevelScreens
{
    public const string ShapeSelectionPopup = "ShapeSelectionPopup";
    public const string CustomSelectionPopup = "CustomSelectionPopup";
    public const string LeaveGamePopup = "LeaveGamePopup";
    public const string MoreLevelsComingSoon = "morelevelscommingsoon";
    public const string BrightnessPopup = "BrightnessPopup";
    public const string EpisodeScreen = Frame.ScreenNames.EpisodeScreen;

    /// <summary>
    /// Shares the settings popup's key, so both mean one stored value; ShapeSelectionPopup writes 1
    /// for hide and 0 for show.
    /// </summary>
    public const string ShapeSelectionPopupHideKey = Frame.SettingsPopup.ShapeSelectionPopupHideKey;
    public const string LastCustomShapeKey = "LastCustomShape";
    public const string LastCustomGridKey = "LastCustomGrid";
    public const string LastCustomMineKey = "LastCustomMine";
    public const string LastCustomDifficultyKey = "LastCustomDifficulty";
    public const string ClassicEpisodeHelpTipKey = "OnClassicEpisodeHelpTip";
}
