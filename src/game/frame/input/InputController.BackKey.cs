/*
 * Polls the back key every frame and, while input is allowed, picks the action by the name of the
 * stack's top screen. A few screens are answered or ignored here; the others go to the subscribers
 * of OnBackButtonPressedEvent.
 */
using Tessarine.Frame;

namespace Kestrova.Controllers;

public sealed partial class InputController
{
    protected override void Update()
    {
        // Copied before the early returns, so it stays current in frames without a press.
        can_input = canInput;
        if (!World.Input.BackPressed)
        {
            return;
        }

        FrameLog.Info("ESCAPE PRESSED");
        if (!canInput)
        {
            return;
        }

        FrameLog.Info("ESCAPE PRESSED1");
        var stack = StackManager.Instance;
        peekObj = stack?.PeekScreen();
        if (stack is null || peekObj is null)
        {
            return;
        }

        OnBackKey(stack, peekObj.Name);
    }

    private static void OnBackKey(StackManager stack, string topName)
    {
        var game = FrameNeighbours.GameScreen;
        var help = FrameNeighbours.HelpTips;
        switch (topName)
        {
            case ScreenNames.MainMenu:
                stack.SpawnUIScreen(ScreenNames.QuitGamePopup, false, true);
                return;
            case ScreenNames.GamePlay:
                // With the game over or no game screen registered, the press is swallowed: the
                // return below skips the general event too.
                if (game is not null && game.GameOverPanelDisabled)
                {
                    FrameLog.Info("REMOVE SCREEN");
                    stack.SpawnUIScreen(ScreenNames.PausePopup, false, true);
                }

                return;
            // With another tip showing, this guard fails and the press reaches the general event.
            case ScreenNames.HelpTipsPopup when help is not null && help.IsBombPowerHelpOn:
                help.BombPowerHelpCancel();
                return;
            case ScreenNames.GDPRPopup:
                return;
        }

        FrameLog.Info("ESCAPE PRESSED3");
        // Cleared before the event, so listeners find neither mark set.
        game?.ClearContinueAndRestart();
        var listeners = L.BackPressed;
        if (listeners is not null && !isLoading)
        {
            FrameLog.Info("ESCAPE PRESSED4");
            GameEvents.Raise(listeners, false);
        }
    }
}
