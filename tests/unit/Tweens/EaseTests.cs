/*
 * Checks the easing curves as pure functions of progress from 0 to 1. One test holds every curve
 * to its end points, one compares chosen values with the known formulas, and one covers the
 * overshoot of the back curves and the default.
 */
using Tessarine.Engine.Tweens;

namespace Tessarine.Tests.Tweens;

public class EaseTests
{
    /// <summary>
    /// The cases come from the enum itself, so a newly added curve is tested without a change here.
    /// </summary>
    public static TheoryData<EaseType> AllEases() => new(Enum.GetValues<EaseType>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveRunsFromZeroToOneAndClampsItsInput(EaseType ease)
    {
        Assert.Equal(0, Ease.Evaluate(ease, 0), 12);
        Assert.Equal(1, Ease.Evaluate(ease, 1), 12);
        Assert.Equal(0, Ease.Evaluate(ease, -0.5), 12);
        Assert.Equal(1, Ease.Evaluate(ease, 1.5), 12);
    }

    /// <summary>
    /// OutQuad is 1 - (1 - t)², so 0.25 gives 1 - 0.5625 = 0.4375. OutBack mirrors InBack, hence
    /// 1.0876975 against -0.0876975 at the middle.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Linear, 0.5, 0.5)]
    [InlineData(EaseType.InSine, 0.5, 0.2928932188)]
    [InlineData(EaseType.OutSine, 0.5, 0.7071067812)]
    [InlineData(EaseType.OutQuad, 0.5, 0.75)]
    [InlineData(EaseType.OutQuad, 0.25, 0.4375)]
    [InlineData(EaseType.OutQuart, 0.5, 0.9375)]
    [InlineData(EaseType.OutQuint, 0.5, 0.96875)]
    [InlineData(EaseType.InExpo, 0.5, 0.03125)]
    [InlineData(EaseType.OutExpo, 0.5, 0.96875)]
    [InlineData(EaseType.InBack, 0.5, -0.0876975)]
    [InlineData(EaseType.OutBack, 0.5, 1.0876975)]
    [InlineData(EaseType.OutBack, 0.8, 1.0464506)]
    public void MidpointsFollowTheStandardCurves(EaseType ease, double t, double expected)
    {
        Assert.Equal(expected, Ease.Evaluate(ease, t), 6);
    }

    [Fact]
    public void TheBackCurvesLeaveTheRangeAndTheDefaultIsOutQuad()
    {
        // Steps of 0.01 come close enough to the peak, about 1.1, which does not lie at the
        // middle.
        var samples = Enumerable.Range(1, 99).Select(i => i / 100.0).ToArray();
        Assert.True(samples.Max(t => Ease.Evaluate(EaseType.OutBack, t)) > 1.09);
        Assert.True(samples.Min(t => Ease.Evaluate(EaseType.InBack, t)) < -0.09);
        Assert.Equal(EaseType.OutQuad, Ease.Default);
    }
}
