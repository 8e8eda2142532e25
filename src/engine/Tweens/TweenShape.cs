namespace Tessarine.Engine.Tweens;

/// <summary>How a tween turns its eased progress into a value.</summary>
internal enum TweenShape
{
    /// <summary>From the start value to the end value.</summary>
    Straight,

    /// <summary>An angle in degrees, turning the short way round and landing on the given angle.</summary>
    ShortestAngle,

    /// <summary>A swing out by the punch and back to the start, dying away.</summary>
    Punch,
}
