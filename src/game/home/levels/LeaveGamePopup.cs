using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;

namespace Tessarine.Home;

/// <summary>The leave-game question of a level: go on, or leave for the levels (or restart, in mode 3). The game pauses under it.</summary>
public sealed class LeaveGamePopup : Component
{
    /// <summary>The mode whose question is a restart.</summary>
    public const int ResetMode = 3;

    public Label? message;
    public int LeaveGameMode = 1;

    /// <summary>Sets the question for <paramref name="mode"/>.</summary>
    public void SetLeaveGameMode(int mode)
    {
        LeaveGameMode = mode;
        LocalizationExtention.setTextWithID(message, mode == ResetMode ? LevelTexts.ResetGameDesc : LevelTexts.LeaveGameDesc);
    }

    public void OnCloseButtonPressed() => GuardedPress.Run(this, Back, PressFeedback.Close);

    public void OnPlayButtonPressed() => GuardedPress.Run(this, Back, PressFeedback.Close);

    public void OnEpisodeButtonPressed() => GuardedPress.Run(this, OnEpisode, PressFeedback.Close);

    protected override void OnEnable() => Constants.isGamePause = true;

    protected override void OnDisable() => Constants.isGamePause = false;

    private static void Back() => StackManager.Instance?.OnBackButtonPressed(true);

    private void OnEpisode()
    {
        var stack = StackManager.Instance;
        if (stack is null)
        {
            return;
        }

        stack.OnBackButtonPressed(true);
        if (LeaveGameMode == ResetMode)
        {
            return;
        }

        // The level's screen goes too, unless it is the home screen itself under the popup.
        if (stack.PeekScreenName() != ScreenNames.MainMenu)
        {
            stack.OnBackButtonPressed(true);
        }

        stack.SpawnUIScreen(GameTutorial.ScreenName, false, true)?.GetComponent<GameTutorial>()?.EnableHelp(LeaveGameMode, false);
    }
}
