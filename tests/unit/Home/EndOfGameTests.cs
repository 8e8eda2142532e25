/*
 * Runs a whole headless game to its end and checks the end-of-game screen, the stored record and
 * the leaderboard. HomeGame.GameOver writes the score straight onto the game screen's label, so no
 * dice are played. The stored best is set before that call, because the end of the game compares
 * the score with it.
 */
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Home;

namespace Tessarine.Tests.Home;

public sealed class EndOfGameTests
{
    [Fact]
    public void ANewBestIsStoredReportedSavedAndCelebrated()
    {
        using var home = new HomeGame();
        home.Record._BestScore = 100;
        var end = home.GameOver(300);

        Assert.Equal("300", end.Score!.Value);
        Assert.Equal("300", end.Best!.Value);
        Assert.Equal(300, home.Record._BestScore);
        Assert.Equal([300], home.Leaderboard);
        Assert.True(end.IsNewBest);
        Assert.True(end.NewBestRays!.ActiveSelf);
        Assert.False(end.shield_win!.ActiveSelf);
        // GameOver has already stepped 2.2 seconds with the shield still hidden; two more bring it
        // in.
        home.Game.Step(2);
        Assert.True(end.shield_win.ActiveSelf);
        Assert.Equal(300, DataContext.Of(home.Game.World).SaveFile.Load()!._BestScore);
    }

    /// <summary>
    /// A score equal to the best is no new best: 100 against 100 reports nothing, and 40 still
    /// shows 100.
    /// </summary>
    [Theory]
    [InlineData(100, "100")]
    [InlineData(40, "100")]
    public void WithoutANewBestNothingIsReported_AndTheBestShowsTheGameScreensBest(int score, string best)
    {
        using var home = new HomeGame();
        home.Record._BestScore = 100;
        var end = home.GameOver(score);

        Assert.Equal(best, end.Best!.Value);
        Assert.Empty(home.Leaderboard);
        Assert.False(end.IsNewBest);
        home.Game.Step(3.5);
        Assert.False(end.shield_win!.ActiveSelf);
        Assert.Equal(100, home.Record._BestScore);
    }

    [Fact]
    public void TheBackKeyOnTheEndOfGameScreenGoesHome()
    {
        using var home = new HomeGame();
        home.GameOver(10);

        home.Game.Escape();
        home.Game.Step(1);

        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        Assert.Equal(1, home.Attempts);
    }
}
