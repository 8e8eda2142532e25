/*
 * Checks the game screen's rolling score labels, its star bar with the on-fire mode, and the pause
 * popup with the events that open it. The tests call the screen's methods or drop dice on a set
 * board, then step simulated time to a point inside an animation or past its end, so their numbers
 * depend on how long the animations take. OnFire brings a new game to the point where the full bar
 * is running down. UI_Manager.OnFire is static and can outlive a screen, which is why one test
 * follows it through a restart and out to the menu. Screen stacks are listed from the bottom up.
 */
using Tessarine.Ads;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

public sealed class GameScreenTests
{
    /// <summary>
    /// Builds what a merge reports to the screen; the last flag is the same in all these tests, and
    /// stars are left out unless given.
    /// </summary>
    private static ScoreInput Merge(int value, int count, int stars = 0) => new(value, count, stars, true);

    [Fact]
    public void AMergesPointsRollTheLabelUpPlaceByPlace_AndTwoRecordsInOneFrameAddUp()
    {
        using var home = new HomeGame();
        var screen = home.Play();

        screen.ScoreValueIncreement(Merge(3, 3));
        // The units roll first and the tens after them: the label stops at 4 on its way from 0 to
        // 14.
        home.Game.Step(0.35);
        Assert.Equal("4", screen.ScoreValue!.Value);
        home.Game.Step(0.5);
        Assert.Equal("14", screen.ScoreValue.Value);

        screen.ScoreValueIncreement(Merge(3, 3));
        // Reported before a frame has passed. The label ends on 14 + 14 + 9 = 37; a roll that
        // started over from the label would lose the first of the two.
        screen.ScoreValueIncreement(Merge(2, 2));
        home.Game.Step(3);
        Assert.Equal("37", screen.ScoreValue.Value);
    }

    [Fact]
    public void TheBestLabelClimbsOnceTheScorePassesIt_RunningAheadWithinAPlace()
    {
        using var home = new HomeGame();
        home.Record._BestScore = 100;
        var screen = home.Play();
        Assert.Equal("100", screen.BestScoreValue!.Value);

        screen.CheckScoreUpdation(95);
        home.Game.Step(2);
        Assert.Equal(("95", "100"), (screen.ScoreValue!.Value, screen.BestScoreValue.Value));

        // The score goes from 95 to 115 and passes the best of 100. The best has 15 to climb,
        // units first, so it reads 103 on its way to 105, while the score's 20 has no units to
        // roll and its label still stands at 95.
        screen.CheckScoreUpdation(20);
        home.Game.Step(0.25);
        Assert.Equal(("95", "103"), (screen.ScoreValue.Value, screen.BestScoreValue.Value));
        home.Game.Step(1);
        Assert.Equal(("115", "115"), (screen.ScoreValue.Value, screen.BestScoreValue.Value));
        // Just the label has climbed: the stored best is still the old one while the game is
        // played.
        Assert.Equal(100, home.Record._BestScore);
    }

    /// <summary>
    /// The score reaches 60 and then 90. A best of 50 is passed by the first step and not counted
    /// again by the second, a best of 0 is nothing to beat, and 500 is never reached.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(0, 0)]
    [InlineData(500, 0)]
    public void OnlyTheFirstPassOfANonZeroStoredBestIsCounted(int storedBest, int beaten)
    {
        using var home = new HomeGame();
        home.Record._BestScore = storedBest;
        var screen = home.Play();

        screen.CheckScoreUpdation(60);
        home.Game.Step(2);
        screen.CheckScoreUpdation(30);
        home.Game.Step(2);

        Assert.Equal(beaten, home.Record._TotalBeatScore);
    }

    [Fact]
    public void AStarFillsTheBarATenthATime_AFullBarRunsOnFireWhichDoublesScoresAndDrainsInTheConfiguredTime()
    {
        // A three-second fire keeps the run short and shows that the configured time is used.
        using var home = new HomeGame(settings: "{\"remoteConfig\": {\"onfire_timer_sec\": 3}}");
        var screen = home.Play();
        var bar = screen.TreasureHuntSlider!;

        screen.IncreaseTresureHuntValue(1);
        home.Game.Step(0.55);
        // A first star is worth 10 and the bar climbs about 10 a second, so it stands near the
        // middle of that climb here. The range leaves room for where the frames fall.
        Assert.InRange(bar.Value, 5, 6);
        home.Game.Step(0.6);
        Assert.Equal(10, bar.Value);

        // Fourteen more stars make 10 + 140 = 150, which fills the bar, and at 10 a second they
        // take 14 seconds.
        screen.IncreaseTresureHuntValue(14);
        home.Game.Step(14.1);
        Assert.True(bar.IsFull);
        Assert.True(UI_Manager.OnFire);
        Assert.Equal(1, home.Prefs.GetInt(UI_Manager.FirstTimeBarFillKey));

        home.Game.Step(2.2);
        Assert.True(screen.mask!.Enabled);
        Assert.False(screen.PauseButton!.GetComponent<Button>()!.Interactable);
        Assert.True(screen.border!.ActiveSelf);
        var before = bar.Value;
        // The three stars sent while the bar runs down must not lift it. The merge would score 3
        // in normal play and scores 6 here.
        screen.IncreaseTresureHuntValue(3);
        screen.ScoreValueIncreement(Merge(0, 0));
        home.Game.Step(0.5);
        Assert.True(bar.Value < before);
        Assert.Equal("6", screen.ScoreValue!.Value);

        home.Game.Step(3.2);
        Assert.False(UI_Manager.OnFire);
        Assert.Equal(0, bar.Value);
        Assert.False(screen.mask.Enabled);
        Assert.True(screen.PauseButton.GetComponent<Button>()!.Interactable);
        screen.IncreaseTresureHuntValue(1);
        home.Game.Step(1);
        // Once the bar has been filled for the first time, a star is worth 5 and no longer 10.
        Assert.Equal(5, bar.Value);
    }

    [Fact]
    public void AStarDieInAMergeSendsAStarThatFillsTheBarWhenItLands_AndTheMergeScoresDoubled()
    {
        using var home = new HomeGame();
        home.Deal(DiceValues.FourDot);
        var screen = home.Play();

        // A character is a cell, so this row holds a star four, d, next to a plain 4, and the drop
        // on 0_2 adds a third four.
        home.SetBoard("d4.../...../...../...../.....");
        home.DropOn("0_2");
        home.Game.Step(2);

        Assert.Equal(10, screen.TreasureHuntSlider!.Value);
        var points = ScoreFormula.Points(new ScoreInput(DiceValues.FourDot, 2, 1, true), false, false, 0);
        // The number is written out besides being worked out by ScoreFormula, so a change of the
        // formula fails here and not just at the label.
        Assert.Equal(24, points);
        Assert.Equal("24", screen.ScoreValue!.Value);
    }

    [Fact]
    public void WhileOnFireAMergeScoresDoubled_OnlyWhenItsFlyingTextLands()
    {
        using var home = new HomeGame();
        // Four equal dice are queued, so the piece dropped after the long wait for the fire is
        // sure to be a four.
        home.Deal([.. Enumerable.Repeat(DiceValues.FourDot, 4)]);
        var screen = OnFire(home);

        home.SetBoard("44.../...../...../...../.....");
        home.DropOn("0_2");
        Assert.NotNull(home.Game.Find(nameof(ScoreText_Anim)));
        // The text is already in flight but the points are not in the label yet; they arrive when
        // it lands.
        Assert.Equal("0", screen.ScoreValue!.Value);

        home.Game.Step(2);
        Assert.Null(home.Game.Find(nameof(ScoreText_Anim)));
        Assert.Equal("24", screen.ScoreValue.Value);
    }

    [Fact]
    public void ABarThatFillsDuringGameOverEmptiesInsteadOfStartingOnFire()
    {
        using var home = new HomeGame();
        home.Prefs.SetInt(UI_Manager.FirstTimeBarFillKey, 1);
        var screen = home.Play();
        screen.IncreaseTresureHuntValue(30);
        // With the first fill marked as done, 30 stars at 5 make the full 150. After 14 seconds
        // the bar stands near 140, so it fills about a second into the game over.
        home.Game.Step(14);
        screen.CreatingGameOverPanel();
        home.Game.Step(2);

        Assert.False(UI_Manager.OnFire);
        Assert.Equal(0, screen.TreasureHuntSlider!.Value);
    }

    [Fact]
    public void LeavingTheGameScreenEndsOnFire_ButARestartOnTheSameScreenKeepsIt()
    {
        using var home = new HomeGame();
        var screen = OnFire(home);
        screen.CreatingGameOverPanel();
        home.Game.Step(1.1);
        home.Settle();
        home.Game.Press(nameof(LevelCompletedPopup.onClickRestart));
        home.Game.Step(1.5);
        Assert.True(UI_Manager.OnFire);
        Assert.Equal("0", screen.ScoreValue!.Value);
        var draining = screen.TreasureHuntSlider!.Value;
        home.Game.Step(1);
        // The bar goes on falling after the restart, so the fire has not just kept its flag but is
        // still running down.
        Assert.True(screen.TreasureHuntSlider.Value < draining);

        // The pause button takes no press during the fire, so the test pauses with the back key
        // instead.
        Assert.Null(home.Game.FindHandler(nameof(UI_Manager.OnClickPause)));
        home.Settle();
        home.Game.Escape();
        home.Settle();
        home.Game.Press(nameof(PausePopup.OnEpisodeButtonPressed));
        home.Game.Step(1.5);
        Assert.False(UI_Manager.OnFire);

        var next = home.Play();
        Assert.Equal(0, next.TreasureHuntSlider!.Value);
        Assert.False(next.mask!.Enabled);
        next.ScoreValueIncreement(Merge(0, 0));
        home.Game.Step(1);
        // The plain 3 points of this merge; 6 would mean that the fire had leaked into the new
        // screen.
        Assert.Equal("3", next.ScoreValue!.Value);
    }

    /// <summary>
    /// Minimising a window also takes its focus, so both signals come together. A popup for each
    /// would put two on the stack, and the game must stay paused after the return.
    /// </summary>
    [Fact]
    public void FocusLossAndMinimisingTogetherOpenOnePausePopup_AndComingBackOpensNothing()
    {
        using var home = new HomeGame();
        home.Play();

        home.Game.Focus(false);
        home.Game.Minimise(true);
        home.Game.Minimise(false);
        home.Game.Focus(true);
        home.Game.Step(0.5);

        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.PausePopup], home.StackNames);
        Assert.True(Constants.isGamePause);
    }

    [Fact]
    public void NoPausePopupOpensOverAnotherScreen()
    {
        using var home = new HomeGame();
        var screen = home.Play();
        // The game-over popup is on top from here on, so the focus loss must not add a pause popup
        // above it.
        screen.CreatingGameOverPanel();
        home.Game.Step(1.1);

        home.Game.Focus(false);
        home.Game.Focus(true);

        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], home.StackNames);
    }

    [Fact]
    public void AnInterstitialOverTheGameOpensNoPausePopup()
    {
        using var home = new HomeGame(interstitials: true);
        home.Record._TotalGamesPlayed = 5;
        home.Play();
        // The ad has to be loaded and due before it is asked for, and loading takes simulated
        // time.
        Assert.True(home.Game.RunUntil(() => AdMobController_Interstitial.instance?.interstitial?.IsLoaded == true, 10));
        AdsManager.Instance.SetAttemptCountToShow();

        AdMobController_Interstitial.instance!.ShowInterstitial();
        home.Game.Step(0.5);

        // Checked before the stack, which would look the same if no ad had opened at all.
        Assert.True(home.FullScreenAdShown);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
    }

    [Fact]
    public void ThePauseButtonAndTheBackKeyOpenThePausePopup_WhoseButtonsEachRunOnceForADoublePress()
    {
        using var home = new HomeGame();
        home.Play();
        home.Game.Press(nameof(UI_Manager.OnClickPause));
        home.Game.Step(0.1);
        Assert.Equal(ScreenNames.PausePopup, home.Stack.PeekScreenName());
        home.Settle();
        // Two different closing buttons are pressed with no frame between them. If the second
        // acted as well, it could close the game screen under the popup.
        home.Game.Press(nameof(PausePopup.OnPlayButtonPressed));
        home.Game.Press(nameof(PausePopup.OnCloseButtonPressed));
        home.Game.Step(0.5);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        Assert.False(Constants.isGamePause);

        home.Settle();
        home.Game.Escape();
        Assert.Equal(ScreenNames.PausePopup, home.Stack.PeekScreenName());
        home.Settle();
        home.Game.Press(nameof(PausePopup.OnEpisodeButtonPressed));
        home.Game.Press(nameof(PausePopup.OnEpisodeButtonPressed));
        home.Game.Step(1);
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
    }

    [Fact]
    public void ASecondFlipOfASwitchWithinASecondIsRefused_AndTheSwitchShowsTheStoredState()
    {
        using var home = new HomeGame();
        home.Play();
        home.Game.Press(nameof(UI_Manager.OnClickPause));
        home.Settle();

        // The music starts switched on. One flip leaves it off; a second one that was let through
        // would turn it on again.
        home.Game.Press(nameof(PausePopup.OnMusicBtnPressed));
        home.Game.Press(nameof(PausePopup.OnMusicBtnPressed));
        home.Game.Step(0.5);

        Assert.False(Kestrova.Controllers.AudioManager.MusicStatus);
        Assert.Equal(false, home.Game.Find("tMusic")!.On);
        home.Settle();
        home.Game.Press(nameof(PausePopup.OnSoundBtnPressed));
        // The sound flips a moment after the press: it still reads as on here and is off 0.4
        // seconds later.
        Assert.True(Kestrova.Controllers.AudioManager.SoundStatus);
        home.Game.Step(0.4);
        Assert.False(Kestrova.Controllers.AudioManager.SoundStatus);
    }

    /// <summary>
    /// Marks the first fill as done, so 30 stars at 5 fill the 150 of the bar in about 15 seconds.
    /// The 2.5 seconds after that carry the game past the opening of the fire, so callers get a
    /// screen whose bar is already falling.
    /// </summary>
    private static UI_Manager OnFire(HomeGame home)
    {
        home.Prefs.SetInt(UI_Manager.FirstTimeBarFillKey, 1);
        var screen = home.Play();
        screen.IncreaseTresureHuntValue(30);
        home.Game.Step(15.1);
        Assert.True(UI_Manager.OnFire);
        home.Game.Step(2.5);
        return screen;
    }
}
