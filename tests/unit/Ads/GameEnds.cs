using Kestrova.Controllers;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;

namespace Tessarine.Tests.Ads;

/// <summary>Whole games on the real screens: from the home screen's play button to the end-of-game screen, and home again.</summary>
internal static class GameEnds
{
    /// <summary>
    /// Plays a game from the home screen's play button to its end: <paramref name="score"/> rolls onto the game screen as
    /// merges would score it, then the board fills and the end-of-game screen opens and settles.
    /// </summary>
    public static LevelCompletedPopup PlayToGameOver(GameHarness game, int score)
    {
        Assert.True(game.RunUntil(() => InputController.canInput, 3), "Input stays locked.");
        game.Press(nameof(MainMenu.OnPlayButtonPressed));
        Assert.True(game.RunUntil(() => UI_Manager.instance is not null && InputController.canInput, 5), "The game screen did not open.");
        var screen = UI_Manager.instance!;
        screen.CheckScoreUpdation(score);
        Assert.True(game.RunUntil(() => screen.ShownScore == score && !screen.isScoreUpdating, 60), "The score did not roll up.");
        screen.CreatingGameOverPanel();
        Assert.True(game.RunUntil(() => LevelCompletedPopup.Instance is not null, 3), "The end-of-game screen did not open.");
        game.Step(2.5);
        return LevelCompletedPopup.Instance!;
    }

    /// <summary>The end-of-game screen's home button, and the home screen's hold after it.</summary>
    public static void GoHome(GameHarness game)
    {
        game.Press(nameof(LevelCompletedPopup.OnBackButtonPressed));
        Assert.True(game.RunUntil(() => StackManager.Instance?.PeekScreenName() == ScreenNames.MainMenu && InputController.canInput, 5), "The home screen did not come back.");
    }
}
