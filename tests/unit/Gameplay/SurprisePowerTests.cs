/*
 * Plays whole games through HomeGame to check how the surprise-power panel opens, deals and
 * closes. Start deals sixes and lays out a board, a drop on the middle cell brings the chest, and
 * the chest opens the panel after a delay, with a help tip on top of it. While the panel is up the
 * spawner's ordinary piece is parked in PreviousDice, and a pick or a cancel decides what the
 * player holds next. The tests therefore run in a strict order: drop, step the clock, end the tip,
 * press, step again, then read the spawner and the board. The last theory checks the drop rule
 * alone, without a game.
 */
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Home;
using Tessarine.Tests.Board;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

public sealed class SurprisePowerTests
{
    // Twenty-one dice, no three equal ones touching; a six on the middle cell makes twenty-two and merges nothing.
    private const string Crowded = "12345/23451/34.12/451.3/.123.";

    // Seventeen dice, for the retry chest.
    private const string Busy = "12345/23451/34.12/4..../.....";

    /// <summary>
    /// Looked up afresh on each use, so it follows the current spawner instance instead of holding
    /// on to an old one.
    /// </summary>
    private static Cube_Spawner Spawner => Cube_Spawner.Instance!;

    /// <summary>
    /// Writes the live board in the same form as the board constants: rows from the top parted by
    /// slashes, a dot for an empty cell.
    /// </summary>
    private static string BoardNow => BoardText.Format(Blocks_Generation.Instance!.Model);

    /// <summary>
    /// Deals the sixes before play begins, so the first piece in hand is a six. Neither board
    /// constant holds a six, so that piece has no equal neighbours on the middle cell and stays
    /// where it lands, which keeps the count of filled cells predictable. The board can only be
    /// replaced once the game screen exists.
    /// </summary>
    private static UI_Manager Start(HomeGame home, string board)
    {
        home.Deal(DiceValues.SixDot, DiceValues.SixDot, DiceValues.SixDot, DiceValues.SixDot);
        var screen = home.Play();
        home.SetBoard(board);
        home.Game.Step(0.5);
        return screen;
    }

    // Places the six on the middle cell, and waits until the chest has opened the panel and the panel its buttons.
    private static void PlaceAndOpen(HomeGame home)
    {
        // Cells are named row_column counted from zero, so this is the gap in the third row,
        // 34.12.
        home.DropOn("2_2");
        home.Game.Step(3);
        EndPanelTip(home);
    }

    // The panel's tip shows every time it opens; the back key ends it and leaves the panel open.
    private static void EndPanelTip(HomeGame home)
    {
        // Input must be allowed as well as the tip present, since the back key is pressed straight
        // after this.
        Assert.True(home.Game.RunUntil(() => FrameNeighbours.HelpTips is not null && InputController.canInput, 3), "The panel's tip did not show.");
        home.Game.Escape();
        home.Settle();
        Assert.Null(FrameNeighbours.HelpTips);
    }

    /// <summary>
    /// Follows the daily chest from drop to pick to the return of the parked piece, then shows that
    /// the same board brings no second chest that day.
    /// </summary>
    [Fact]
    public void OnACrowdedBoardTodaysChestOpensThePanel_AndAPickDealsThatPowerInPlaceOfTheParkedPiece()
    {
        using var home = new HomeGame();
        var screen = Start(home, Crowded);
        // Crowded holds 21 dice and the six makes 22, over the 21 that the daily rule asks for.
        // The flag and the chest object are checked before the clock moves on, so both must come
        // from the placement itself.
        home.DropOn("2_2");
        Assert.True(screen.isPiggyAvail);
        Assert.NotNull(home.Game.Find(ChestRewardScreen.TemplateName));
        home.Game.Step(3);
        EndPanelTip(home);

        Assert.Null(home.Game.Find(ChestRewardScreen.TemplateName));
        Assert.True(screen.SurprisePowerPanel!.ActiveSelf);
        Assert.True(UI_Manager.surprisepower);
        // Kept in a variable because the later checks need this very object back, not merely
        // another six.
        var parked = Spawner.PreviousDice;
        Assert.NotNull(parked);
        Assert.False(parked.ActiveSelf);
        // The day is stored while the panel is still open, before a power is picked.
        Assert.Equal(home.Game.Clock.Now.DayOfYear, home.Prefs.GetInt(DailyRewardManager.LastDailyPiggyRewardCollectDayKey));

        home.Game.Press(nameof(UI_Manager.OnHor_PowerClick));
        home.Game.Step(1.2);
        Assert.False(screen.SurprisePowerPanel.ActiveSelf);
        Assert.Equal("Hor_SurprisePower", Spawner.CurrentDice!.Tag);
        Assert.False(screen.isPiggyAvail);

        // The horizontal power clears the row it lands in. Row 4 was .123. and becomes .....,
        // while the six placed earlier stays in row 2, now 34612.
        home.DropOn("4_0");
        home.Game.Step(2);
        Assert.Equal("12345/23451/34612/451.3/.....", BoardNow);
        Assert.Same(parked, Spawner.CurrentDice);
        Assert.True(parked.ActiveSelf);
        Assert.False(UI_Manager.surprisepower);

        // Today's chest has dropped: another crowded placement drops none.
        home.SetBoard(Crowded);
        // The piece dropped here is the parked six that has just come back, so the count again
        // reaches 22 and only the spent daily chest can hold the drop back.
        home.DropOn("2_2");
        home.Game.Step(0.5);
        Assert.False(screen.isPiggyAvail);
        Assert.Null(home.Game.Find(ChestRewardScreen.TemplateName));
    }

    [Fact]
    public void TheGiftDropFallsShakesOpensAndOpensThePanel_ThenGoes()
    {
        // The gift is built directly on the game screen with no die placed, so the panel is opened
        // by the gift's own animation. The checks follow its clock: half open at about 2.8, open
        // with the panel at about 4, gone at about 5.
        using var home = new HomeGame();
        var screen = Start(home, Crowded);
        var drop = GiftAnimation.Build(screen.GameObject);
        var box = drop.GetComponent<GiftAnimation>()!;
        home.Game.Frame();
        Assert.Same(GiftArt.Closed, box.GiftImage!.Sprite);
        Assert.True(box.Gift!.Transform.AnchoredPosition.Y > 568, "The box starts above the screen.");

        // It lands in the middle, shakes and lifts its lid; the panel stays shut until the box is open.
        home.Game.Step(2.8);
        Assert.Equal(0, box.Gift.Transform.AnchoredPosition.Y, 1);
        Assert.Same(GiftArt.HalfOpened, box.GiftImage.Sprite);
        Assert.False(screen.SurprisePowerPanel!.ActiveSelf);

        home.Game.Step(1.2);
        Assert.Same(GiftArt.Opened, box.GiftImage.Sprite);
        Assert.True(screen.SurprisePowerPanel.ActiveSelf);
        home.Game.Step(1);
        Assert.False(drop.Alive());
        EndPanelTip(home);
        Assert.True(UI_Manager.surprisepower);
    }

    [Fact]
    public void ACoinEffectPutsItselfOnItsTarget_AndAnAnimationTargetTakesThePlaceOfIt()
    {
        // Runs twice: with AnimTarget null the effect must sit on target, and with AnimTarget set
        // it must sit on that instead.
        using var home = new HomeGame();
        var screen = home.Play();
        var target = screen.FreeBomb_Power!;
        var other = screen.Bomb_Power!;
        foreach (var animTarget in new[] { null, other })
        {
            var effect = new GameObject("coinEffect", screen.GameObject);
            // Switched off before the component is added, so both targets are set by the time it
            // is activated. The position is compared with no step in between, so the move has to
            // happen during activation.
            effect.SetActive(false);
            var coin = effect.AddComponent<setCoinAnimTarget>();
            coin.target = target;
            coin.AnimTarget = animTarget;
            effect.SetActive(true);
            Assert.Equal((animTarget ?? target).Transform.Position, effect.Transform.Position);
        }
    }

    [Fact]
    public void TheCancelSlidesThePanelAwayAndGivesTheParkedPieceBack_WithNoPowerMade()
    {
        // Cancelling must undo the parking: the same piece returns, the layer that blocks input
        // goes, and no power selection is left set.
        using var home = new HomeGame();
        var screen = Start(home, Crowded);
        PlaceAndOpen(home);
        var parked = Spawner.PreviousDice!;

        home.Game.Press(nameof(UI_Manager.SurprisePowerCancel));
        home.Game.Step(1.2);

        Assert.False(screen.SurprisePowerPanel!.ActiveSelf);
        Assert.False(screen.BgFor_InputDisable!.ActiveSelf);
        Assert.Same(parked, Spawner.CurrentDice);
        Assert.True(parked.ActiveSelf);
        Assert.False(UI_Manager.surprisepower || UI_Manager.hor_PowerSelect || UI_Manager.ver_PowerSelect || UI_Manager.diamondSelect);
        // Runs on a little longer, so that a power die dealt late would be caught by its name.
        home.Game.Step(1);
        Assert.Equal(BoardNames.Cube, Spawner.CurrentDice!.Name);
    }

    [Fact]
    public void WhenTheGameEndsBeforeTheChestOpensThePanelStaysShut_AndTheChestStillGoes()
    {
        using var home = new HomeGame();
        var screen = Start(home, Crowded);
        home.DropOn("2_2");
        // Set after the drop and before the clock moves, so the game ends while the chest is still
        // on its way.
        screen.GameOverPanelDisabled = false;
        home.Game.Step(3);

        Assert.False(screen.SurprisePowerPanel!.ActiveSelf);
        Assert.Null(home.Game.Find(ChestRewardScreen.TemplateName));
        Assert.False(UI_Manager.surprisepower);
    }

    [Fact]
    public void WithTodaysChestGoneAPlayerWhoKeepsRetryingGetsOneChestARun_AndTheRetryCountStartsAgain()
    {
        using var home = new HomeGame(prefs: p =>
        {
            // Marks the daily chest as collected, so that only the retry rule can drop one. The
            // check after Start confirms that the daily chest is unavailable.
            p[DailyRewardManager.LastDailyPiggyRewardCollectDayKey] = 5;
            p[DailyRewardManager.LastDailyPiggyRewardCollectYearKey] = 2027;
        });
        // Three is the lowest retry count the rule accepts; the theory below shows that two gives
        // none.
        home.Record._RewardGamesRetry = 3;
        var screen = Start(home, Busy);
        Assert.False(DailyRewardManager.Instance.isDailyPiggyBankAvailable);

        // The six brings Busy to sixteen filled cells, the fewest that allow a retry chest.
        PlaceAndOpen(home);
        Assert.True(screen.SurprisePowerPanel!.ActiveSelf);
        Assert.Equal(0, home.Record._RewardGamesRetry);
        Assert.True(Constants.isAlternatePiggyAvail);
        home.Game.Press(nameof(UI_Manager.OndiamondClick));
        home.Game.Step(1.2);
        Assert.Equal("SpecialDice", Spawner.CurrentDice!.Tag);

        // The count is raised past the limit again, so the chest already given in this run is what
        // must hold back another. The special die is used up in a corner first, and the board is
        // then put back to the same filling.
        home.Record._RewardGamesRetry = 5;
        home.DropOn("4_4");
        home.Game.Step(2);
        home.SetBoard(Busy);
        home.DropOn("2_2");
        home.Game.Step(0.5);
        Assert.False(screen.isPiggyAvail);
    }

    // The panel's tip points a hand at one of the stripes; any of the panel's buttons ends it and does its own work too.
    [Theory]
    [InlineData(nameof(UI_Manager.OnHor_PowerClick), "Hor_SurprisePower")]
    [InlineData(nameof(UI_Manager.OnVer_PowerClick), "Ver_SurprisePower")]
    [InlineData(nameof(UI_Manager.OndiamondClick), "SpecialDice")]
    [InlineData(nameof(UI_Manager.SurprisePowerCancel), BoardNames.Cube)]
    public void ThePanelsTipPointsAtAStripe_AndEveryButtonOfThePanelEndsItAndStillActs(string handler, string dealt)
    {
        using var home = new HomeGame();
        var screen = Start(home, Crowded);
        home.DropOn("2_2");
        // Waits for the tip's text to be on screen and input to be open, because the buttons are
        // pressed while the tip still covers the panel.
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.infoParent?.ActiveInHierarchy == true && InputController.canInput, 5), "The panel's tip did not show.");

        var tips = HelpTipsPopup.Instance!;
        var panel = screen.SurprisePowerPanel!.GetComponent<SpecialDiceSettings>()!;
        Assert.Equal(SpecialDiceSettings.PanelTip, tips.currentHelp);
        Assert.Equal("Pick a stripe to clear a whole row or column.", tips.infoText!.Value);
        // Either stripe is accepted, but the hand must hang under the one that was chosen.
        Assert.Contains(tips.ExtraOnlyObj, new[] { panel.HorPower, panel.VerPower });
        Assert.Same(tips.ExtraOnlyObj, tips.HandContent!.Parent);
        Assert.True(tips.HandContent.ActiveInHierarchy);

        // A single press has to do both jobs: end the tip and carry out the button's own action.
        home.Game.Press(handler);
        home.Game.Step(1.5);
        Assert.Null(FrameNeighbours.HelpTips);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.PiggyBank));
        Assert.False(screen.SurprisePowerPanel.ActiveSelf);
        Assert.True(home.Game.RunUntil(() => Spawner.CurrentDice is not null && InputController.canInput, 3));
        // A cancel gives back an ordinary die, known by its name, while the powers are told apart
        // by tag.
        Assert.Equal(dealt, handler == nameof(UI_Manager.SurprisePowerCancel) ? Spawner.CurrentDice!.Name : Spawner.CurrentDice!.Tag);
    }

    [Fact]
    public void ThePanelTipsOkStandsAboveThePanelsBackdrop_AndEndsTheTipWithThePanelLeftOpen()
    {
        using var home = new HomeGame();
        var screen = Start(home, Crowded);
        home.DropOn("2_2");
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.infoParent?.ActiveInHierarchy == true && InputController.canInput, 5), "The panel's tip did not show.");

        // Its text hangs 800 units below the top of the screen: under the panel, clear of every button of it, on the screen.
        var text = home.Game.Find(ScreenNames.HelpTipsPopup + "/infoParent")!;
        var open = home.Game.Find(screen.SurprisePowerPanel!.Name)!;
        var top = home.Game.Find(ScreenNames.HelpTipsPopup)!;
        // Y is the middle of an object and grows upwards, so Y plus half of H is its top edge and
        // Y minus half its bottom edge.
        Assert.Equal(top.Y + (top.H / 2) - HelpInfoPanel.SurprisePanelDrop, text.Y + (text.H / 2), 1);
        Assert.True(text.Y + (text.H / 2) < open.Y - (open.H / 2), $"The tip's text at {text.Y} overlaps the panel at {open.Y}.");
        Assert.True(text.Y - (text.H / 2) > top.Y - (top.H / 2));

        home.Game.Press(nameof(HelpTipsPopup.OnSkipButtonPressed));
        home.Game.Step(1);
        Assert.Null(FrameNeighbours.HelpTips);
        Assert.True(screen.SurprisePowerPanel!.ActiveSelf);
        // Picking a power afterwards proves that the panel still takes presses once the tip has
        // gone.
        home.Game.Press(nameof(UI_Manager.OnVer_PowerClick));
        home.Game.Step(1.5);
        Assert.Equal("Ver_SurprisePower", Spawner.CurrentDice!.Tag);
    }

    /// <summary>
    /// The rows sit on both sides of each limit. A daily chest needs 21 filled cells; a retry chest
    /// needs 16 and three retries. With a best of 100 a score of 81 passes and 80 does not, while a
    /// best of 0 sets no score limit. An open tip or a pause stops the drop.
    /// </summary>
    [Theory]
    [InlineData(true, 21, 0, 0, 0, false, false, PiggyDrop.Daily)]
    [InlineData(true, 20, 0, 0, 0, false, false, PiggyDrop.None)]
    [InlineData(true, 21, 100, 81, 0, false, false, PiggyDrop.Daily)]
    [InlineData(true, 21, 100, 80, 0, false, false, PiggyDrop.None)]
    [InlineData(true, 21, 100, 150, 0, false, false, PiggyDrop.Daily)]
    [InlineData(true, 21, 0, 0, 0, true, false, PiggyDrop.None)]
    [InlineData(true, 21, 0, 0, 0, false, true, PiggyDrop.None)]
    [InlineData(false, 16, 0, 0, 3, false, false, PiggyDrop.Retry)]
    [InlineData(false, 15, 0, 0, 3, false, false, PiggyDrop.None)]
    [InlineData(false, 16, 0, 0, 2, false, false, PiggyDrop.None)]
    [InlineData(false, 25, 0, 0, 9, true, false, PiggyDrop.None)]
    public void TheChestNeedsACrowdedBoardAndAScoreNearTheBest(bool daily, int filled, int best, int score, int retries, bool tipOpen, bool paused, PiggyDrop expected)
    {
        var state = new PiggyState(daily, true, filled, best, score, retries, AlternateShown: false, tipOpen, paused);
        Assert.Equal(expected, PiggyChestRule.Decide(state));
        // Each row is repeated with the game not running, which must give no chest whatever the
        // other values are.
        Assert.Equal(PiggyDrop.None, PiggyChestRule.Decide(state with { GameRuns = false }));
        if (!daily)
        {
            // Checked only for rows without the daily chest, where a retry chest already shown
            // must rule out another.
            Assert.Equal(PiggyDrop.None, PiggyChestRule.Decide(state with { AlternateShown = true }));
        }
    }
}
