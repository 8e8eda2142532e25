/*
 * Checks the arithmetic for a custom board (columns, mine count and the two steppers) and then the
 * two popups that use such choices. The arithmetic tests call CustomLevel alone, while the popup
 * tests open a screen in a simulated game and read preferences or controls.
 */
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class LevelSetupTests
{
    /// <summary>
    /// Exactly three quarters of 25 is 18.75, which would cut down to 18; 19 needs a factor of at
    /// least 0.76. Ten rows must still give 7.
    /// </summary>
    [Theory]
    [InlineData(8, 6, "8 × 6")]
    [InlineData(10, 7, "10 × 7")]
    [InlineData(25, 19, "25 × 19")]
    public void A_board_has_three_quarters_and_a_little_of_its_rows_as_columns_cut_down(int rows, int columns, string shown)
    {
        Assert.Equal(columns, CustomLevel.Columns(rows));
        Assert.Equal(shown, CustomLevel.SizeText(rows, columns));
    }

    /// <summary>
    /// 48 cells at 10% are 4.8, so 5. The halves go to the even side: 2.5 gives 2, 3.5 gives 4 and
    /// 332.5 gives 332.
    /// </summary>
    [Theory]
    [InlineData(8, 6, 10, 5)]
    [InlineData(5, 5, 10, 2)]
    [InlineData(5, 7, 10, 4)]
    [InlineData(25, 19, 70, 332)]
    public void Mines_round_to_the_nearest_whole_mine_a_half_to_the_even_one(int rows, int columns, int percent, int mines) =>
        Assert.Equal(mines, CustomLevel.Mines(rows, columns, percent));

    [Theory]
    [InlineData(25, true, 25)]
    [InlineData(24, true, 25)]
    [InlineData(8, false, 8)]
    [InlineData(9, false, 8)]
    public void The_grid_stepper_stays_within_8_and_25(int grid, bool up, int next) => Assert.Equal(next, CustomLevel.StepGrid(grid, up));

    [Theory]
    [InlineData(70, true, 70)]
    [InlineData(65, true, 70)]
    [InlineData(5, false, 5)]
    [InlineData(10, false, 5)]
    public void The_mine_stepper_moves_by_5_within_5_and_70(int mine, bool up, int next) => Assert.Equal(next, CustomLevel.StepMine(mine, up));

    /// <summary>
    /// -1 is the fallback for a key never written: ticking and then closing stores nothing.
    /// </summary>
    [Theory]
    [InlineData(nameof(ShapeSelectionPopup.OnCloseButtonPressed), -1)]
    [InlineData(nameof(ShapeSelectionPopup.OnPlaySquareButtonPressed), 1)]
    public void The_tick_is_stored_only_when_a_board_is_chosen(string press, int stored)
    {
        using var home = new HomeGame();
        home.Open<ShapeSelectionPopup>(LevelScreens.ShapeSelectionPopup);
        home.Game.Press(nameof(ShapeSelectionPopup.OnCheckmarkButtonPressed));
        home.Settle();
        home.Game.Press(press);
        home.Game.Step(0.5);
        Assert.Equal(stored, home.Prefs.GetInt(LevelScreens.ShapeSelectionPopupHideKey, -1));
    }

    [Fact]
    public void At_25_rows_the_plus_stepper_is_faded_and_dead_and_a_press_leaves_25()
    {
        using var home = new HomeGame(prefs => prefs[LevelScreens.LastCustomGridKey] = 25);
        var popup = home.Open<CustomSelectionPopup>(LevelScreens.CustomSelectionPopup);
        // Called directly because the button is dead, which shows that the method itself holds the
        // limit.
        popup.OnGridIncreasePressed();
        home.Game.Step(0.5);

        Assert.Equal(25, popup.grid);
        Assert.Equal("25 × 19", popup.GridText!.Value);
        Assert.False(popup.gridPlus!.Interactable);
        Assert.Equal(0.5f, popup.gridPlus.GetComponent<CanvasGroup>()!.Alpha);
        Assert.True(popup.gridMinus!.Interactable);
    }
}
