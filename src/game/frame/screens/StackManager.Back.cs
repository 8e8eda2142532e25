using Tessarine;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Kestrova.Controllers;

public sealed partial class StackManager
{
    // Popups that may refuse the back operation; each answers through its IClosePermission.
    private static readonly HashSet<string> VetoingPopups = new(StringComparer.Ordinal)
    {
        ScreenNames.GiftRescuePopup,
        ScreenNames.PersonalizeDataDeleteInfo,
        ScreenNames.PersonalizeOfferAccept,
        ScreenNames.GiftBarRewardPopup,
        ScreenNames.ThanksForWatchingPopup,
        ScreenNames.HelpTipsPopup,
        ScreenNames.LevelFailedPopupAB,
        ScreenNames.RescueTimePopupAB,
        ScreenNames.PersonalizeDeleteNotice,
    };

    // Screens of the game flow, which close by their own rules back to the home screen.
    private static readonly HashSet<string> GameFlowScreens = new(StringComparer.Ordinal)
    {
        ScreenNames.GamePlay,
        ScreenNames.LevelCompletedPopup,
        ScreenNames.LevelFailedPopup,
        ScreenNames.EpisodeScreen,
        ScreenNames.WeeklyScreen,
        ScreenNames.LeaderBoard,
        ScreenNames.HelpLevelCompletedPopup,
    };

    private static readonly HashSet<string> EndOfGameScreens = new(StringComparer.Ordinal)
    {
        ScreenNames.LevelCompletedPopup,
        ScreenNames.HelpLevelCompletedPopup,
        ScreenNames.LeaderBoard,
        ScreenNames.LevelFailedPopup,
    };

    /// <summary>Closes the top screen, unless it refuses; the home screen at the bottom is only hidden.</summary>
    /// <param name="ignoreInput">True for close buttons, which have already passed the input check; false for the back key.</param>
    public void OnBackButtonPressed(bool ignoreInput)
    {
        if (!ignoreInput && !InputController.canInput)
        {
            return;
        }

        if (FrameNeighbours.HelpTips is null)
        {
            InputController.DisableInputForDelay(0.5f);
        }

        var top = PeekScreen();
        var record = top is null ? null : FindRecord(top);
        doesContainsWindowTransition = false;
        var remove = false;

        if (top is not null && record is not null && record.isScreen)
        {
            remove = true;
            if (top.Name != ScreenNames.MainMenu)
            {
                PopScreeen();
                doesContainsWindowTransition = ExtentionMenthods.OnWindowDespawned(top, keepWindow: true);
                ReopenEntryBelow();
                RaiseScreenStatus(false, top.Name);
            }
        }
        else if (top is not null)
        {
            if (doAllowPerformBackForPopups(top))
            {
                if (GameFlowScreens.Contains(top.Name))
                {
                    remove = HandleGamePlayFlow(top, true);
                }
                else
                {
                    PopScreeen();
                    doesContainsWindowTransition = ExtentionMenthods.OnWindowDespawned(top, keepWindow: record is not null);
                    remove = true;
                }

                RaiseScreenStatus(false, top.Name);
            }
        }
        else
        {
            remove = true;
        }

        ManageUIInput(false);
        if (remove && !doesContainsWindowTransition && top.Alive())
        {
            if (record is not null)
            {
                top.SetActive(false);
            }
            else
            {
                GameObject.Destroy(top);
            }
        }
    }

    /// <summary>Asks a popup of the veto list whether it may close; every other screen may.</summary>
    public bool doAllowPerformBackForPopups(GameObject screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (!VetoingPopups.Contains(screen.Name))
        {
            return true;
        }

        return screen.GetComponent<IClosePermission>()?.MayClose() ?? true;
    }

    /// <summary>Closes a screen of the game flow by its own rules; returns whether the caller removes the screen.</summary>
    public bool HandleGamePlayFlow(GameObject screen, bool doRemoveScreen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var name = screen.Name;
        if (name.Contains(ScreenNames.GamePlay, StringComparison.Ordinal))
        {
            PopScreeen();
            return doRemoveScreen;
        }

        var game = FrameNeighbours.GameScreen;
        if (EndOfGameScreens.Contains(name) && game is not null && !game.GameOverPanelDisabled)
        {
            PopScreeen();
            GameObject.Destroy(screen);
            if (game.IsPlayContinue || game.IsRestart)
            {
                return false;
            }

            // Leaving the end of a game also closes the game screen below it and returns home.
            OnBackButtonPressed(true);
            SpawnUIScreen(ScreenNames.MainMenu, false, 0, true, true);
            return doRemoveScreen;
        }

        if (name is ScreenNames.EpisodeScreen or ScreenNames.WeeklyScreen)
        {
            PopScreeen();
            GameObject.Destroy(screen);
            SpawnUIScreen(ScreenNames.MainMenu, false, 0, true, true);
            return doRemoveScreen;
        }

        PopScreeen();
        doesContainsWindowTransition = ExtentionMenthods.OnWindowDespawned(screen, keepWindow: FindRecord(screen) is not null);
        return doRemoveScreen;
    }

    /// <summary>Sends the app to the background after <paramref name="delay"/> seconds; the program keeps running.</summary>
    public void QuitGame(float delay) => Invoke(QuitThisGame, delay);

    private void QuitThisGame()
    {
        FrameLog.Info("Sending the app to the background");
        GameServices.Current.Window.SendToBackground();
    }

    // A full screen hid the entry below it when it opened; closing it shows that entry again. A kept screen re-opens by
    // name; an entry built from a template is the same live object, so it is shown again rather than built a second time.
    private void ReopenEntryBelow()
    {
        var below = PeekScreen();
        if (below is null)
        {
            return;
        }

        if (FindRecord(below) is not null)
        {
            SpawnUIScreen(below.Name, false, 0, true, true);
            return;
        }

        below.SetActive(true);
        ExtentionMenthods.OnWindowSpawned(below);
        RaiseScreenStatus(true, below.Name);
    }

    // Only the top entry takes touches. The home screen keeps its own receiver switched as it is.
    private void ManageUIInput(bool isSpawning)
    {
        if (isSpawning)
        {
            for (var i = 0; i < gameWindowStack.Count - 1; i++)
            {
                var entry = gameWindowStack[i];
                if (entry.Alive() && entry.Name != ScreenNames.MainMenu && entry.GetComponent<Canvas>() is { } canvas)
                {
                    canvas.ReceivesTouches = false;
                }
            }

            return;
        }

        if (PeekScreen()?.GetComponent<Canvas>() is { } topCanvas)
        {
            topCanvas.ReceivesTouches = true;
        }
    }
}
