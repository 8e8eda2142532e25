using Tessarine.Engine.Tweens;

namespace Tessarine.Board;

/// <summary>One of the three paths a star flies from a merged star die to the On Fire bar, chosen by a random value.</summary>
/// <param name="Duration">How long the moves across and up take, in seconds.</param>
/// <param name="EaseX">The easing of the move across.</param>
/// <param name="EaseY">The easing of the move up.</param>
/// <param name="EndScale">The scale the star shrinks to from 1.5.</param>
public readonly record struct StarFlight(double Duration, EaseType EaseX, EaseType EaseY, float EndScale)
{
    /// <summary>The scale a star starts its flight at.</summary>
    public const float StartScale = 1.5f;

    /// <summary>When the shrinking starts, in seconds into the flight.</summary>
    public const double ShrinkDelay = 0.1;

    /// <summary>How long the shrinking lasts, in seconds.</summary>
    public const double ShrinkDuration = 0.4;

    /// <summary>The path for <paramref name="randomValue"/> in [0, 1]: a curve bowing one way, a slower one, or one bowing the other way.</summary>
    public static StarFlight For(float randomValue) => randomValue switch
    {
        < 0.3f => new StarFlight(0.5, EaseType.OutQuad, EaseType.InSine, 0.7f),
        <= 0.6f => new StarFlight(0.6, EaseType.OutSine, EaseType.InSine, 0.7f),
        _ => new StarFlight(0.5, EaseType.InSine, EaseType.OutQuad, 0.5f),
    };
}
