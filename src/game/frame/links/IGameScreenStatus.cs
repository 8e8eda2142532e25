namespace Tessarine.Frame;

/// <summary>What the screen stack and the back key read of the game screen while one exists.</summary>
public interface IGameScreenStatus
{
    /// <summary>True while a game is played; false while its game-over state shows.</summary>
    bool GameOverPanelDisabled { get; }

    /// <summary>Set while the game continues after a rewarded video.</summary>
    bool IsPlayContinue { get; }

    /// <summary>Set while the game restarts.</summary>
    bool IsRestart { get; }

    /// <summary>Clears the continue and restart marks before a plain back operation.</summary>
    void ClearContinueAndRestart();
}
