/*
 * Gathers the localisation ids that the level templates pass along with an English text, so that a
 * label can be looked up by id; each string must match its entry among the game's texts exactly.
 */
namespace Tessarine.Home;

/// <summary>The text ids of the level setup screens.</summary>
public static class LevelTexts
{
    public const string ChooseBoard = "txtChooseBoard";
    public const string Square = "txtSquare";
    public const string Hexagon = "txtHexagon";
    public const string DontShowAgain = "txtDontShowAgain";
    public const string CustomGame = "txtCustomGame";
    public const string BoardSize = "txtBoardSize";
    public const string Mines = "txtMines";
    public const string LeaveGame = "txtLeaveGame";
    public const string Levels = "txtLevels";
    public const string ComingSoon = "txtComingSoon";
    public const string MoreLevelsSoon = "txtMoreLevelsSoon";
    public const string Brightness = "txtBrightness";
    public const string BrightnessDesc = "txtBrightnessDesc";
    public const string Rows = "txtRows";
    public const string Columns = "txtColumns";
    public const string Chance = "txtChance";
    /// <summary>
    /// LeaveGamePopup.SetLeaveGameMode picks between this id and the next; ResetGameDesc is the one
    /// for mode 3.
    /// </summary>
    public const string LeaveGameDesc = "txt_leaveGameDesc";
    public const string ResetGameDesc = "txt_resetGameDesc";
}
