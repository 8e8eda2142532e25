namespace Tessarine.Data;

/// <summary>Whether a game is the board game or a photo puzzle.</summary>
public enum GameType
{
    NormalMode = 0,
    OwnPuzzleMode = 1,
}
