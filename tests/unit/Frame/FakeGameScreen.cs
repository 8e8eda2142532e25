using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

/// <summary>Stands for the game screen: its game-over state and its continue and restart marks.</summary>
internal sealed class FakeGameScreen : Component, IGameScreenStatus
{
    public bool GameOverPanelDisabled { get; set; } = true;

    public bool IsPlayContinue { get; set; }

    public bool IsRestart { get; set; }

    public void ClearContinueAndRestart()
    {
        IsPlayContinue = false;
        IsRestart = false;
    }

    /// <summary>Puts a game screen in the world and registers it.</summary>
    public static FakeGameScreen Register()
    {
        var screen = new GameObject("GameScreenState").AddComponent<FakeGameScreen>();
        FrameNeighbours.GameScreen = screen;
        return screen;
    }
}
