using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Home;
using Tessarine.Social;

namespace Tessarine.Gameplay;

// The end of a game and the ways on: the out-of-space banner and the end-of-game screen, the continue that turns the centre
// die into a rainbow die, the restart on the same board, and the way home.
public sealed partial class UI_Manager
{
    /// <summary>The centre cell of the board, in row-major order.</summary>
    public const int CentreCellIndex = 12;

    /// <summary>
    /// The board is full: the game is over. The banner shows for a second, then the end-of-game screen opens. Input stays
    /// locked from the banner until that screen is open, however long the banner waits: its second is game time, which stands
    /// still while the window is away. A game that ends under the pause popup shows its banner once the popup has closed, so
    /// that the end-of-game screen never opens over it.
    /// </summary>
    public void CreatingGameOverPanel()
    {
        FrameLog.Warn("ADD..IncrementTotalGamesPlayed...");
        Profile?.IncrementTotalGamesPlayed();
        GameOverPanelDisabled = false;
        if (Constants.isGamePause)
        {
            StartRoutine(GameOverAfterPause());
        }
        else
        {
            ShowGameOver();
        }
    }

    /// <summary>Opens the end-of-game screen, unless one is open already, and hands input over to it.</summary>
    public void Gameover()
    {
        if (LevelCompletedPopup.Instance is null)
        {
            Stack?.SpawnUIScreen(ScreenNames.LevelCompletedPopup, false, true);
        }

        InputController.EnableInput(true);
    }

    /// <summary>The rescue video was watched: the game goes on, and half a second later the centre die turns rainbow.</summary>
    public void ContinueGamePlay_()
    {
        GameOverPanelDisabled = true;
        Invoke(ContinueGamePlay, 0.5);
    }

    /// <summary>A new game on the same game screen; a running On Fire phase goes on into it.</summary>
    public void onRestart()
    {
        InputController.DisableInputForDelay(1);
        GameOverPanelDisabled = true;
        AchievementReporter.UpdateAchievementsProgress(5, 0);
        RestartBoard();
        Stack?.OnBackButtonPressed(true);
        Reset();
        CheckComboPowerAvailability();
        isRestart = false;
    }

    /// <summary>The way home from the game-over panel: closes the top two screens and opens the home screen.</summary>
    public void onCloseButtonPressed()
    {
        InputController.DisableInputForDelay(1);
        Stack?.OnBackButtonPressed(true);
        Stack?.OnBackButtonPressed(true);
        Stack?.SpawnUIScreen(ScreenNames.MainMenu, false, true);
    }

    private void ContinueGamePlay()
    {
        isPlayContinue = false;
        Profile?.IncrementGamesRescue();
        AchievementReporter.UpdateAchievementsProgress(4, 0);
        if (Blocks_Generation.Instance?.BlockAt(CentreCellIndex) is { Dice: { } die } centre)
        {
            StartRoutine(RainbowDiceGeneration(die, centre));
        }
    }

    private void ShowGameOver()
    {
        InputController.DisableInput(true);
        StartRoutine(OutOfSpaceEnable());
        Invoke(Gameover, 1);
    }

    private IEnumerator<Wait> GameOverAfterPause()
    {
        yield return Wait.While(static () => Constants.isGamePause);

        // The pause popup's way home starts a new board before it closes the game screen; that game is no longer over.
        if (!GameOverPanelDisabled)
        {
            ShowGameOver();
        }
    }

    private IEnumerator<Wait> OutOfSpaceEnable()
    {
        if (!OutOfSpace.Alive())
        {
            yield break;
        }

        OutOfSpace.SetActive(true);
        var t = OutOfSpace.Transform;
        t.LocalScale = new Vector2(0.6f, 0.6f);
        t.Scale(1f, 0.3).SetEase(EaseType.OutBack);
        yield return Wait.ForSeconds(1);
        OutOfSpace.SetActive(false);
    }

    /// <summary>Clears the board and the spawner, zeroes the play counters and deals a new game.</summary>
    public static void RestartBoard()
    {
        MergingScript.Instance?.Difficulty.ResetConstants();
        Cube_Spawner.Instance?.Reset();
    }

    private IEnumerator<Wait> RainbowDiceGeneration(GameObject die, Block centre)
    {
        die.Transform.Scale(0f, 0.3);
        var burst = centre.block is { } cell ? GameScreenEffects.RainbowBurst(cell) : null;
        UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(GameSounds.OnSurprisePowerEntrySound));
        var model = die.GetComponent<BoardDie>();
        model?.OffStar();
        yield return Wait.ForSeconds(0.15);
        if (die.Alive())
        {
            model?.SetValue(DiceValues.SpecialDice);
            die.Transform.Scale(1f, 0.3).SetEase(EaseType.OutBack);
        }

        yield return Wait.ForSeconds(0.4);
        GameObject.Destroy(burst?.GameObject);
        MatchingCube_Script.Instance?.SetCubePlaced(true);
        Cube_Spawner.Instance?.DiceSpawningOnContinuePlay();
        MergingScript.Instance?.StartRainbowBlast(CentreCellIndex);
    }
}
