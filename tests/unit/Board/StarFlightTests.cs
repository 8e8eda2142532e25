/*
 * Checks which flight path a random value selects, by comparing the whole result of StarFlight.For
 * with an expected one.
 */
using Tessarine.Board;
using Tessarine.Engine.Tweens;

namespace Tessarine.Tests.Board;

public sealed class StarFlightTests
{
    /// <summary>
    /// Rows 0.29 and 0.61 sit just outside the middle path, so a strict comparison at 0.3 or 0.6
    /// would fail its row.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5, EaseType.OutQuad, EaseType.InSine, 0.7f)]
    [InlineData(0.29f, 0.5, EaseType.OutQuad, EaseType.InSine, 0.7f)]
    [InlineData(0.3f, 0.6, EaseType.OutSine, EaseType.InSine, 0.7f)]
    [InlineData(0.6f, 0.6, EaseType.OutSine, EaseType.InSine, 0.7f)]
    [InlineData(0.61f, 0.5, EaseType.InSine, EaseType.OutQuad, 0.5f)]
    [InlineData(1f, 0.5, EaseType.InSine, EaseType.OutQuad, 0.5f)]
    public void The_random_value_picks_the_path_with_both_bounds_of_the_middle_one_inside_it(float value, double duration, EaseType x, EaseType y, float scale) =>
        Assert.Equal(new StarFlight(duration, x, y, scale), StarFlight.For(value));
}
