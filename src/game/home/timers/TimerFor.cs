namespace Tessarine.Home;

/// <summary>What a countdown of the timed level modes is counting for.</summary>
public enum TimerFor
{
    None = 0,
    InGameGift = 1,
    withTimerMode = 2,
    MazeTimer = 3,
    BonusTimer = 4,
}
