/*
 * Plays the whole game headless, from the home screen through play and game over to the ways out:
 * continue by video, restart and home. HomeGame starts the game and supplies the steps; a test
 * deals known dice, puts a position on the board, drops a die and reads the screen stack, the
 * labels and the player record. LoseOnTheCentre fills a board to reach the end-of-game screen,
 * while HomeGame.GameOver skips the dice and only sets a score. Delays and input locks pass in
 * stepped time, so a wait must be long enough before the next press or check.
 */
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Board;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Tests.Board;

namespace Tessarine.Tests.Home;

public sealed class GameLoopTests
{
    // Every cell but the centre holds a die, and none of them can merge with another.
    private const string AllButCentre = "12121/21212/12.21/21212/12121";

    // Two fours beside an empty cell: a third four dropped there merges the three.
    private const string TwoFours = "44.../...../...../...../.....";

    [Fact]
    public void ASeededGameRunsFromHomeToGameOver_IsContinuedByVideo_LostAgain_RetriedLostAndLeftForHome()
    {
        using var home = new HomeGame();
        // Five drops follow, and each relies on the piece being a four, so the queue must hold at
        // least that many.
        home.Deal([.. Enumerable.Repeat(DiceValues.FourDot, 12)]);
        home.Play();
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);

        // A merge hands the score the number of the other dice in the group: two, for a group of three fours.
        home.SetBoard(TwoFours);
        home.DropOn("0_2");
        home.Game.Step(1.5);
        var merge = ScoreFormula.Points(new ScoreInput(DiceValues.FourDot, 2, 0, true), false, false, 0);
        Assert.Equal(12, merge);
        Assert.Equal(Text(merge), home.Screen.ScoreValue!.Value);
        Assert.Equal(Text(merge), home.Screen.BestScoreValue!.Value);
        // The merged die lands on the cell that took the drop and is one value higher than the
        // three fours.
        Assert.Equal(DiceValues.FourDot + 1, Cells(home)[2]);

        var end = LoseOnTheCentre(home);
        Assert.Equal(1, home.Record._TotalGamesPlayed);
        Assert.Equal(Text(merge), end.Score!.Value);
        Assert.True(end.IsNewBest);
        Assert.Equal([merge], home.Leaderboard);
        Assert.Equal(merge, home.Record._BestScore);
        // This loss counts one game played and one interstitial chance; the continue below takes
        // both back to 0.
        Assert.Equal(1, home.Attempts);

        // Continue: the rescue video, then the centre die turns rainbow and clears its row and column, each die scoring.
        home.VideoLoaded();
        home.Game.Press(nameof(LevelCompletedPopup.onVideoBtnPressed));
        home.Game.Step(0.3);
        Assert.Equal(AdMobController.AdPlacement.FreeExtraTimeGamePlay, AdMobController.instance!.currentAd);
        // The stepped six seconds outlast the five-second video, so the reward has arrived and the
        // end-of-game screen is gone.
        home.WatchVideo();
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        Assert.Equal(0, home.Record._TotalGamesPlayed);
        Assert.Equal(0, home.Attempts);
        home.Game.Step(3);
        var cells = Cells(home);
        // Row 2 is cells 10 to 14 and column 2 is cells 2, 7, 12, 17 and 22; they share the
        // centre, 12, so nine cells must be empty.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(cells[10 + i]));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(cells[2 + (5 * i)]));
        Assert.Equal(1, home.Record._TotalGamesRescued);
        // The mark is used up by the rescue; left set, it would still be there at the next game
        // over.
        Assert.False(UI_Manager.isPlayContinue);
        Assert.True(home.Screen.GameOverPanelDisabled);

        // Four ones and four twos of the centre's row and column were cleared, each scoring as a single broken die.
        var cleared = (4 * Broken(DiceValues.OneDot)) + (4 * Broken(DiceValues.TwoDot));
        var afterRescue = merge + cleared;
        home.Game.Step(5);
        Assert.Equal(Text(afterRescue), home.Screen.ScoreValue.Value);

        // Play goes on with the same score; a placement without a merge adds nothing.
        home.DropOn("1_2");
        // The rescue emptied cell 7, which is 5 * 1 + 2. Its side neighbours are ones and the
        // cells above and below are empty, so the four has nothing to merge with.
        Assert.Equal(DiceValues.FourDot, Cells(home)[7]);
        Assert.Equal(Text(afterRescue), home.Screen.ScoreValue.Value);

        end = LoseOnTheCentre(home);
        Assert.Equal(Text(afterRescue), end.Score!.Value);
        // The second loss reports again because the score kept growing after the rescue and beats
        // the best stored at the first loss.
        Assert.Equal([merge, afterRescue], home.Leaderboard);
        Assert.Equal(afterRescue, home.Record._BestScore);

        home.Game.Press(nameof(LevelCompletedPopup.onClickRestart));
        home.Game.Step(2.5);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        // A restart clears the score but keeps the best, which is why the next loss, at 0, reports
        // nothing new.
        Assert.Equal("0", home.Screen.ScoreValue.Value);
        Assert.Equal(Text(afterRescue), home.Screen.BestScoreValue.Value);
        Assert.Equal(1, home.Record._TotalGamesRetry);
        Assert.False(UI_Manager.isRestart);

        end = LoseOnTheCentre(home);
        Assert.Equal("0", end.Score!.Value);
        Assert.False(end.IsNewBest);
        Assert.Equal(Text(afterRescue), end.Best!.Value);
        Assert.Equal([merge, afterRescue], home.Leaderboard);

        home.Game.Press(nameof(LevelCompletedPopup.OnBackButtonPressed));
        home.Game.Step(1);
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        Assert.True(home.Menu.GameObject.ActiveSelf);
        // Going home removes the game screen rather than hiding it, so its static instance must be
        // cleared too.
        Assert.Null(UI_Manager.instance);
        Assert.Equal(afterRescue, home.Record._BestScore);
        Assert.Equal(0, home.Game.World.Errors.Count);
    }

    // The ways a pause popup opens during play: the window losing the focus, the window minimised, the pause button, the back key.
    [Theory]
    [InlineData("focus")]
    [InlineData("minimise")]
    [InlineData("pause button")]
    [InlineData("back key")]
    public void OnceTheBoardIsFullNothingOpensThePausePopup_AndInputStaysLockedUntilTheEndOfGameScreenIsOpen(string way)
    {
        using var home = new HomeGame();
        home.Deal(DiceValues.FourDot);
        home.Play();
        home.SetBoard(AllButCentre);
        home.DropOn("2_2");
        // The drop fills the last cell, so the notice is up and input is locked, but the
        // end-of-game screen is still to come. Each way below acts in that gap.
        Assert.True(home.Screen.OutOfSpace!.ActiveSelf);
        Assert.False(InputController.canInput);

        var pause = home.Game.Find(nameof(UI_Manager.PauseButton))!;
        switch (way)
        {
            case "focus":
                home.Game.Focus(false);
                // Two seconds would be enough to open the end-of-game screen, yet the stack
                // checked after the switch still has two entries: the delay does not run while the
                // window is away.
                home.Game.Step(2);
                Assert.False(InputController.canInput);
                home.Game.Focus(true);
                break;
            case "minimise":
                home.Game.Minimise(true);
                home.Game.Step(2);
                home.Game.Minimise(false);
                break;
            case "pause button":
                home.Game.Click(pause.X, pause.Y);
                break;
            default:
                home.Game.Escape();
                break;
        }

        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        Assert.False(InputController.canInput);
        // The remaining delay runs out here, and the end-of-game screen comes directly over the
        // board with no pause popup between them.
        home.Game.Step(1.1);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], home.StackNames);
        Assert.False(Constants.isGamePause);

        home.Settle();
        home.Game.Press(nameof(LevelCompletedPopup.OnBackButtonPressed));
        home.Game.Step(1);
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        Assert.Null(UI_Manager.instance);
        // No pause handler may outlive the game screen, or the home screen could still be paused.
        Assert.Null(home.Game.FindHandler(nameof(UI_Manager.OnClickPause)));
    }

    [Fact]
    public void AGameThatEndsUnderThePausePopupShowsItsEndOnceThePlayerIsBackOnTheBoard()
    {
        using var home = new HomeGame();
        home.Deal(DiceValues.FourDot);
        home.Play();
        home.SetBoard(AllButCentre);

        // The window loses the focus as the last die is let go, before the board has found itself full.
        var centre = Blocks_Generation.Instance!.BlockAt(BoardText.Cell("2_2")).block.Transform.CanvasPosition;
        // DropOn would step on until the board settles, and the full board would be noticed before
        // the focus goes. The bare drag leaves that moment open.
        PieceDrag.Drag(home.Game, Cube_Spawner.Instance!.Transform.CanvasPosition, centre);
        home.Game.Focus(false);
        home.Game.Focus(true);
        home.Game.Step(2);
        // The game is already marked as over under the pause popup, but its notice stays hidden
        // until the popup closes.
        Assert.False(home.Screen.GameOverPanelDisabled);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.PausePopup], home.StackNames);
        Assert.False(home.Screen.OutOfSpace!.ActiveSelf);

        home.Game.Press(nameof(PausePopup.OnPlayButtonPressed));
        // Closing the popup brings the notice within 0.4 seconds, and the end-of-game screen
        // follows in the next second, as in a loss without a pause.
        home.Game.Step(0.4);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        Assert.True(home.Screen.OutOfSpace.ActiveSelf);
        Assert.False(InputController.canInput);
        home.Game.Step(1);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], home.StackNames);

        home.Settle();
        home.Game.Press(nameof(LevelCompletedPopup.onClickRestart));
        home.Game.Step(2.5);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        // The restart must reset the game-over mark, or the new board would begin as a finished
        // game.
        Assert.True(home.Screen.GameOverPanelDisabled);
    }

    /// <summary>
    /// Scores one cleared die with a count of 1, where the merge of three fours passes 2.
    /// </summary>
    private static int Broken(int value) => ScoreFormula.Points(new ScoreInput(value, 1, 0, true), false, false, 0);

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the 25 cells row by row, so the cell "r_c" is at 5 * r + c and "2_2" is 12; an empty
    /// cell is null.
    /// </summary>
    private static IReadOnlyList<int?> Cells(HomeGame home) => BoardAccess.Read(home.Game)!.Cells;

    // Fills the board but its centre with dice that cannot merge, drops a four on the centre, and waits for the end of the game.
    private static LevelCompletedPopup LoseOnTheCentre(HomeGame home)
    {
        // SetBoard replaces the cells without matching, so the score label carries over from the
        // play before.
        home.SetBoard(AllButCentre);
        home.DropOn("2_2");
        Assert.Equal(DiceValues.FourDot, Cells(home)[12]);
        // The game-over mark comes first and the end-of-game screen up to 1.1 seconds later, so
        // the two are awaited separately.
        Assert.True(home.Game.RunUntil(() => !home.Screen.GameOverPanelDisabled, 2));
        Assert.True(home.Screen.OutOfSpace!.ActiveSelf);
        home.Game.Step(1.1);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], home.StackNames);
        // Callers press a button on the returned screen next, which needs the input lock to have
        // passed.
        home.Settle();
        return LevelCompletedPopup.Instance!;
    }

    [Theory]
    [InlineData(nameof(LevelCompletedPopup.onClickRestart))]
    [InlineData(nameof(LevelCompletedPopup.OnBackButtonPressed))]
    [InlineData(nameof(LevelCompletedPopup.onVideoBtnPressed))]
    public void EveryWayOutOfTheEndOfGameScreenAsksTheInterstitialGate(string way)
    {
        using var home = new HomeGame(interstitials: true);

        // Interstitials wait until a player has a few games behind them.
        home.Record._TotalGamesPlayed = 5;
        home.Play();
        // The interstitial has to be loaded before the game ends; otherwise a missing ad would say
        // nothing about the gate.
        Assert.True(home.Game.RunUntil(() => AdMobController_Interstitial.instance?.interstitial?.IsLoaded == true, 10));
        // Brings the gate's count to the point where an ad is due, so the next time it is asked it
        // shows one. The end of the game itself must not ask.
        AdsManager.Instance.SetAttemptCountToShow();
        home.GameOver(40);
        Assert.False(home.FullScreenAdShown);
        if (way == nameof(LevelCompletedPopup.onVideoBtnPressed))
        {
            home.VideoLoaded();
        }

        home.Game.Press(way);
        home.Game.Step(0.5);
        if (way == nameof(LevelCompletedPopup.onVideoBtnPressed))
        {
            // The rewarded video is a full-screen ad as well. Stepping past its end makes sure
            // that the ad found below is the interstitial.
            home.WatchVideo();
        }

        Assert.DoesNotContain(ScreenNames.LevelCompletedPopup, home.StackNames);
        Assert.True(home.FullScreenAdShown);
        // Showing the ad starts the count again from 0.
        Assert.Equal(0, home.Attempts);
    }

    [Theory]
    [InlineData(nameof(LevelCompletedPopup.OnBackButtonPressed))]
    [InlineData(nameof(LevelCompletedPopup.OnMainMenuButtonPressed))]
    public void AfterAFailedVideo_EitherHomeEntryLeavesTheFullBoardForHome(string entry)
    {
        using var home = new HomeGame();
        var end = home.GameOver(120);
        home.VideoLoaded();
        end.onVideoBtnPressed();
        home.Game.Step(0.3);
        home.CloseVideo();
        // A video closed early gives no reward: the end-of-game screen stays and the continue mark
        // stays set. The mark is static, so the way home has to clear it or it would reach the
        // next game.
        Assert.True(UI_Manager.isPlayContinue);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], home.StackNames);
        home.Settle();

        // The theory passes a method name, so the entry is called by reflection; it must stay
        // public and take no arguments.
        typeof(LevelCompletedPopup).GetMethod(entry)!.Invoke(end, null);
        home.Game.Step(1);

        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        Assert.False(UI_Manager.isPlayContinue);
    }

    [Fact]
    public void TheSecondContinueEntryMarksTheContinueToo_SoItsVideoContinuesTheGame()
    {
        using var home = new HomeGame();
        var end = home.GameOver(50);
        home.VideoLoaded();
        end.OnGet2XRewardsButtonPressed();
        home.Game.Step(0.3);
        // The mark is already set 0.3 seconds in, well before the video ends and its reward is
        // handed out.
        Assert.True(UI_Manager.isPlayContinue);

        home.WatchVideo();

        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
    }

    [Fact]
    public void WithNoVideoTheContinueOpensTheNoVideoPopup_AndAVideoOfAnotherPlacementChangesNothing()
    {
        using var home = new HomeGame(settings: "{\"ads\": \"no-fill\"}");
        var end = home.GameOver(50);
        end.onVideoBtnPressed();
        home.Game.Step(0.3);

        Assert.Equal(WatchMoreVideosPopup.ScreenName, home.Stack.PeekScreenName());
        Assert.False(home.Stack.PeekScreen()!.GetComponent<WatchMoreVideosPopup>()!.isVideoAvailable);
        // A continue that succeeds takes the games played from 1 back to 0 and closes the
        // end-of-game screen. Neither may happen for a coin shop video, so the stack and the count
        // stay as they were.
        AdMobController.instance!.ShowRewardedVideo(AdMobController.AdPlacement.CoinShopPopup);
        home.Game.Step(1);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup, WatchMoreVideosPopup.ScreenName], home.StackNames);
        Assert.Equal(1, home.Record._TotalGamesPlayed);
    }

    [Fact]
    public void OfflineTheContinueOpensTheConnectionPopup()
    {
        using var home = new HomeGame(settings: "{\"online\": false}");
        var end = home.GameOver(50);
        end.onVideoBtnPressed();
        home.Game.Step(0.3);

        Assert.Equal(ScreenNames.ConnectionLostPopup, home.Stack.PeekScreenName());
        Assert.False(home.FullScreenAdShown);
        // The mark is set even though no video could start, so being set does not mean that one is
        // playing.
        Assert.True(UI_Manager.isPlayContinue);
    }
}
