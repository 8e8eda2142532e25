namespace Tessarine.Engine;

/// <summary>The world's two clocks: real time, which always runs, and game time, which stops while the window is unfocused, minimised or under a full-screen ad.</summary>
public sealed class GameClock
{
    /// <summary>Logic steps per second, on any monitor.</summary>
    public const int StepsPerSecond = 60;

    /// <summary>The length of one logic step in seconds.</summary>
    public const double Step = 1.0 / StepsPerSecond;

    /// <summary>Seconds of real time since the world started.</summary>
    public double RealTime { get; private set; }

    /// <summary>Seconds of game time since the world started.</summary>
    public double Time { get; private set; }

    /// <summary>Game seconds that the current frame advanced (0 while game time stands still).</summary>
    public double DeltaTime { get; private set; }

    /// <summary>Real seconds that the current frame advanced.</summary>
    public double RealDeltaTime { get; private set; }

    /// <summary>The number of frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The number of frames in which game time ran.</summary>
    public long GameFrameCount { get; private set; }

    /// <summary>Whether game time runs in the current frame.</summary>
    public bool GameTimeRuns { get; private set; } = true;

    internal void BeginFrame(bool gameTimeRuns)
    {
        FrameCount++;
        RealDeltaTime = Step;
        RealTime = FrameCount * Step;
        GameTimeRuns = gameTimeRuns;
        if (gameTimeRuns)
        {
            GameFrameCount++;
            DeltaTime = Step;
            Time = GameFrameCount * Step;
        }
        else
        {
            DeltaTime = 0;
        }
    }
}
