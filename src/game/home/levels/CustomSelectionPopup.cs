/*
 * Lets the player set up a custom board, with the preferences as the source of truth. A shape or
 * stepper press goes through Step to a Store method, which writes the preference and calls a Show
 * method that reads it back into the fields and the view. ShowGrid also publishes rows and columns
 * to UserProfile, where OnPlay picks them up to work out the mines before starting the level.
 */
using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The custom level's setup: the board's shape, a difficulty, its size and its share of mines, each kept for next time.</summary>
public sealed class CustomSelectionPopup : Component
{
    public GameObject? squareEnable;
    public GameObject? squareDisable;
    public GameObject? hexaEnable;
    public GameObject? hexaDisable;
    public GameObject? checkmarkEasy;
    public GameObject? checkmarkMedium;
    public GameObject? checkmarkHard;
    public KitButton? gridMinus;
    public KitButton? gridPlus;
    public KitButton? minePlus;
    public KitButton? mineMinus;
    public int shape;
    public int difficulty;
    /// <summary>
    /// Rows of the board, a copy of the stored preference that ShowGrid refreshes.
    /// </summary>
    public int grid = 8;
    /// <summary>
    /// Share of mines in percent, not a count; OnPlay turns it into mines.
    /// </summary>
    public int mine = 10;
    /// <summary>
    /// These bounds only decide when a stepper greys out; the clamping uses the CustomLevel
    /// constants, so both must agree.
    /// </summary>
    public int gridLow = CustomLevel.GridLow;
    public int gridHigh = CustomLevel.GridHigh;
    public int mineLow = CustomLevel.MineLow;
    public int mineHigh = CustomLevel.MineHigh;
    public Label? GridText;
    public Label? MineText;

    private static Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    public void OnSquareShapeButtonPressed() => Step(() => StoreShape(0));

    public void OnHexaShapeButtonPressed() => Step(() => StoreShape(1));

    public void OnCheckmarkButtonEasyPressed() => Step(() => Prefs.SetInt(LevelScreens.LastCustomDifficultyKey, 0));

    public void OnCheckmarkButtonMediumPressed() => Step(() => Prefs.SetInt(LevelScreens.LastCustomDifficultyKey, 1));

    public void OnCheckmarkButtonHardPressed() => Step(() => Prefs.SetInt(LevelScreens.LastCustomDifficultyKey, 2));

    /// <summary>
    /// The lambda reads grid when the press runs, so each step builds on the latest stored size; at
    /// 25 a step up stays 25.
    /// </summary>
    public void OnGridIncreasePressed() => Step(() => StoreGrid(CustomLevel.StepGrid(grid, true)));

    public void OnGridDecreasePressed() => Step(() => StoreGrid(CustomLevel.StepGrid(grid, false)));

    public void OnMineIncreasePressed() => Step(() => StoreMine(CustomLevel.StepMine(mine, true)));

    public void OnMineDecreasePressed() => Step(() => StoreMine(CustomLevel.StepMine(mine, false)));

    public void OnPlayButtonPressed() => GuardedPress.Run(this, OnPlay, PressFeedback.Close);

    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    protected override void OnEnable()
    {
        // ShowSteppers comes last because it compares the grid and mine values that the calls
        // before it load.
        ShowShape();
        ShowGrid();
        ShowMine();
        ShowSteppers();
    }

    private void Step(Action change) => GuardedPress.Run(this, change, PressFeedback.Close, 0.4f);

    private void StoreShape(int value)
    {
        Prefs.SetInt(LevelScreens.LastCustomShapeKey, value);
        ShowShape();
    }

    private void StoreGrid(int value)
    {
        Prefs.SetInt(LevelScreens.LastCustomGridKey, value);
        ShowGrid();
        ShowSteppers();
    }

    private void StoreMine(int value)
    {
        Prefs.SetInt(LevelScreens.LastCustomMineKey, value);
        ShowMine();
        ShowSteppers();
    }

    private void ShowShape()
    {
        // 0 is the square board and any other value the hexagon one; each shape shows either its
        // ring or its veil.
        shape = Prefs.GetInt(LevelScreens.LastCustomShapeKey, 0);
        squareEnable?.SetActive(shape == 0);
        hexaDisable?.SetActive(shape == 0);
        squareDisable?.SetActive(shape != 0);
        hexaEnable?.SetActive(shape != 0);
    }

    private void ShowGrid()
    {
        grid = Prefs.GetInt(LevelScreens.LastCustomGridKey, 8);
        UserProfile.CurrentRow = grid;
        // Columns follow from the rows: 8 × 0.76 = 6.08 gives 6, and 25 gives 19.
        UserProfile.CurrentCol = CustomLevel.Columns(grid);
        LocalizationExtention.setText(GridText, CustomLevel.SizeText(UserProfile.CurrentRow, UserProfile.CurrentCol));
    }

    private void ShowMine()
    {
        mine = Prefs.GetInt(LevelScreens.LastCustomMineKey, 10);
        LocalizationExtention.setText(MineText, mine.ToString(CultureInfo.InvariantCulture) + " %");
    }

    private void ShowSteppers()
    {
        // The comparisons are strict, so at 8 rows minus is off and at 25 plus is off.
        Stepper(gridMinus, grid > gridLow);
        Stepper(gridPlus, grid < gridHigh);
        Stepper(mineMinus, mine > mineLow);
        Stepper(minePlus, mine < mineHigh);
    }

    private static void Stepper(KitButton? button, bool active)
    {
        if (!button.Alive())
        {
            return;
        }

        button.Interactable = active;
        // A button without a CanvasGroup is still switched on or off, only without fading.
        if (button.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = active ? 1 : 0.5f;
        }
    }

    private void OnPlay()
    {
        if (UserProfile.Instance is { } profile)
        {
            profile.isCustomModeLevel = true;
        }

        // 8 × 6 at 10 % is 4.8, so 5 mines; 25 × 19 at 70 % is 332.5, which goes to the even 332.
        UserProfile.MinesInThisLevel = CustomLevel.Mines(UserProfile.CurrentRow, UserProfile.CurrentCol, mine);
        // Takes no arguments, so the board's size and mines are put in UserProfile first.
        UserProfile.SetMinePlaceProb();
        StartRoutine(LevelStart.AfterReviewCheck(this));
    }
}
