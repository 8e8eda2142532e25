namespace Tessarine.Engine;

/// <summary>What a routine waits for before it goes on: a time, a frame, the frame's end, a condition or another routine.</summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly double Seconds;
    internal readonly Func<bool>? Condition;
    internal readonly Routine? Other;

    private Wait(WaitKind kind, double seconds = 0, Func<bool>? condition = null, Routine? other = null)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
        Other = other;
    }

    /// <summary>Waits until the next frame's routine phase.</summary>
    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Waits until the end of the current frame, after drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Waits <paramref name="seconds"/> of game time, and at least one frame.</summary>
    public static Wait ForSeconds(double seconds) => new(WaitKind.GameSeconds, seconds);

    /// <summary>Waits <paramref name="seconds"/> of real time, which runs while the game is paused, and at least one frame.</summary>
    public static Wait ForRealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Waits until <paramref name="condition"/> holds; no wait at all when it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition ?? throw new ArgumentNullException(nameof(condition)));

    /// <summary>Waits while <paramref name="condition"/> holds; no wait at all when it does not.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition: condition ?? throw new ArgumentNullException(nameof(condition)));

    /// <summary>Waits until <paramref name="routine"/> has ended; no wait when it has already.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine ?? throw new ArgumentNullException(nameof(routine)));
}
