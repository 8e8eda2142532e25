using Tessarine.Ads;
using Tessarine.Board;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;

namespace Tessarine.Tests.Home;

public sealed class GameLoopTests
{
    // Every cell but the centre holds a die, and none of them can merge with another.
    private const string AllButCentre = "12121/21212/12.21/21212/12121";

    [Fact]
    public void AGameRunsFromHomeToGameOver_IsContinuedByVideo_LostAgain_RetriedAndLeftForHome()
    {
        using var home = new HomeGame();
        home.Deal(DiceValues.FourDot, DiceValues.FourDot, DiceValues.FourDot, DiceValues.FourDot, DiceValues.FourDot, DiceValues.FourDot);
        home.Play();
        home.SetBoard(AllButCentre);
        home.DropOn("2_2");
        Assert.Equal(DiceValues.FourDot, BoardAccess.Read(home.Game)!.Cells[12]);
        Assert.True(home.Game.RunUntil(() => !home.Screen.GameOverPanelDisabled, 2));
        Assert.True(home.Screen.OutOfSpace!.ActiveSelf);
        Assert.Equal(1, home.Record._TotalGamesPlayed);
        home.Game.Step(1.1);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], home.StackNames);
        Assert.Equal(1, home.Attempts);

        home.VideoLoaded();
        home.Game.Press(nameof(LevelCompletedPopup.onVideoBtnPressed));
        home.Game.Step(0.3);
        Assert.Equal(AdMobController.AdPlacement.FreeExtraTimeGamePlay, AdMobController.instance!.currentAd);
        home.WatchVideo();
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        Assert.Equal(0, home.Record._TotalGamesPlayed);
        Assert.Equal(0, home.Attempts);

        // The centre die turns into the rainbow die, which clears its row and column; play goes on.
        home.Game.Step(3);
        var cells = BoardAccess.Read(home.Game)!.Cells;
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(cells[10 + i]));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(cells[2 + (5 * i)]));
        Assert.Equal(1, home.Record._TotalGamesRescued);
        Assert.False(UI_Manager.isPlayContinue);
        Assert.True(home.Screen.GameOverPanelDisabled);

        home.SetBoard(AllButCentre);
        home.DropOn("2_2");
        home.Game.Step(1.1);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], home.StackNames);

        home.Settle();
        home.Game.Press(nameof(LevelCompletedPopup.onClickRestart));
        home.Game.Step(2.5);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        Assert.Equal("0", home.Screen.ScoreValue!.Value);
        Assert.Equal(1, home.Record._TotalGamesRetry);
        Assert.All(BoardAccess.Read(home.Game)!.Cells, Assert.Null);
        Assert.False(UI_Manager.isRestart);

        home.SetBoard(AllButCentre);
        home.DropOn("2_2");
        home.Game.Step(1.1);
        home.Settle();
        home.Game.Press(nameof(LevelCompletedPopup.OnBackButtonPressed));
        home.Game.Step(1);
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        Assert.True(home.Menu.GameObject.ActiveSelf);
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
        Assert.True(home.Game.RunUntil(() => AdMobController_Interstitial.instance?.interstitial?.IsLoaded == true, 10));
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
            home.WatchVideo();
        }

        Assert.DoesNotContain(ScreenNames.LevelCompletedPopup, home.StackNames);
        Assert.True(home.FullScreenAdShown);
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
        Assert.True(UI_Manager.isPlayContinue);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.LevelCompletedPopup], home.StackNames);
        home.Settle();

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
        Assert.True(UI_Manager.isPlayContinue);
    }
}
