/*
 * Checks the tween shortcuts of RectTransform and the arithmetic behind its rotation and punch
 * animations. The tween tests start an animation on a fresh rectangle, advance the world with
 * Frames from TweenWorld, and compare the property with a value worked out by hand. Durations are
 * whole counts of 1/60 s frames, so a 0.1 s tween is over after Frames(6). The Punch.Offset test
 * needs no frames, as it calls the function directly.
 */
using System.Numerics;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;

namespace Tessarine.Tests.Tweens;

public class RectTransformTweenTests : TweenWorld
{
    /// <summary>
    /// Each row holds a label, the call that starts the tween, the property to read, and a function
    /// from the start value to the expected end. Single-axis rows keep the other axis at its start,
    /// so a shortcut that disturbed it would fail: "anchored x" goes from (10, 20) to (7, 20).
    /// </summary>
    public static TheoryData<string, Func<RectTransform, Tween>, Func<RectTransform, Vector2>, Func<Vector2, Vector2>> Shortcuts() => new()
    {
        { "move", r => r.Move(new Vector2(1, -1), 0.1), r => r.Position, _ => new Vector2(1, -1) },
        { "move x", r => r.MoveX(1, 0.1), r => r.Position, s => s with { X = 1 } },
        { "move y", r => r.MoveY(-1, 0.1), r => r.Position, s => s with { Y = -1 } },
        { "local move", r => r.LocalMove(new Vector2(5, 6), 0.1), r => r.LocalPosition, _ => new Vector2(5, 6) },
        { "local move x", r => r.LocalMoveX(5, 0.1), r => r.LocalPosition, s => s with { X = 5 } },
        { "local move y", r => r.LocalMoveY(6, 0.1), r => r.LocalPosition, s => s with { Y = 6 } },
        { "anchored", r => r.AnchorPos(new Vector2(7, 8), 0.1), r => r.AnchoredPosition, _ => new Vector2(7, 8) },
        { "anchored x", r => r.AnchorPosX(7, 0.1), r => r.AnchoredPosition, _ => new Vector2(7, 20) },
        { "anchored y", r => r.AnchorPosY(8, 0.1), r => r.AnchoredPosition, _ => new Vector2(10, 8) },
        { "scale", r => r.Scale(new Vector2(2, 3), 0.1), r => r.LocalScale, _ => new Vector2(2, 3) },
        { "uniform scale", r => r.Scale(0.3f, 0.1), r => r.LocalScale, _ => new Vector2(0.3f) },
        { "scale x", r => r.ScaleX(4, 0.1), r => r.LocalScale, _ => new Vector2(4, 1) },
        { "size", r => r.Resize(new Vector2(103, 110), 0.1), r => r.SizeDelta, _ => new Vector2(103, 110) },
    };

    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void EachShortcutTweensItsOwnProperty(string name, Func<RectTransform, Tween> start, Func<RectTransform, Vector2> read, Func<Vector2, Vector2> expectedFromStart)
    {
        _ = name;
        var child = Child();
        // Read before the tween starts; read afterwards, the untouched axis would only be compared
        // with itself.
        var expected = expectedFromStart(read(child));
        start(child);
        Frames(6);
        var actual = read(child);
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    /// <summary>
    /// Shortest turns by the smallest equivalent angle, FullTurn by the plain difference. From 350
    /// to 10, Shortest moves +20 and stands at 360 halfway, while FullTurn moves -340 and stands at
    /// 180. The final value is the requested number itself, 10 rather than 370, which is why 0 to
    /// 360 with Shortest still reads 0 halfway yet ends on 360.
    /// </summary>
    [Theory]
    [InlineData(0f, 360f, RotateMode.FullTurn, 180f, 360f)]
    [InlineData(0f, 360f, RotateMode.Shortest, 0f, 360f)]
    [InlineData(350f, 10f, RotateMode.Shortest, 360f, 10f)]
    [InlineData(350f, 10f, RotateMode.FullTurn, 180f, 10f)]
    [InlineData(0f, -270f, RotateMode.Shortest, 45f, -270f)]
    [InlineData(90f, -270f, RotateMode.FullTurn, -90f, -270f)]
    public void RotationsTurnTheShortWayOrThroughEveryDegree(float from, float to, RotateMode mode, float halfway, float end)
    {
        var rect = NewRect();
        rect.LocalRotation = from;
        rect.Rotate(to, 0.2, mode).SetEase(EaseType.Linear);
        Frames(6);
        Assert.Equal(halfway, rect.LocalRotation, 3);
        Frames(6);
        Assert.Equal(end, rect.LocalRotation, 3);
    }

    [Fact]
    public void APunchSwingsOutByThePunchAndComesToRestWhereItStarted()
    {
        var rect = NewRect();
        rect.LocalRotation = 5;
        var seen = new List<float>();
        rect.PunchRotation(60, 0.4, vibrato: 4, elasticity: 0.5f).SetEase(EaseType.Linear).OnUpdate(() => seen.Add(rect.LocalRotation));
        Frames(24);
        Assert.Equal(5f, rect.LocalRotation);
        // Four swings in 0.4 s last 0.1 s each and peak in their middle. The first peaks on frame
        // 3 at 5 + 60 = 65, the second swings back and peaks on frame 9 at -17.5.
        Assert.Equal(65f, seen.Max(), 3);
        Assert.Equal(5f - (60 * 0.75f * 0.5f), seen.Min(), 3);
    }

    /// <summary>
    /// Swing k, counted from 0, peaks at (k + 0.5) / swings with height 1 - k / swings; odd swings
    /// go backwards and are multiplied by the elasticity. With 4 swings and elasticity 0.5, t =
    /// 0.875 is the peak of swing 3: -(1 - 3/4) * 0.5 = -0.125.
    /// </summary>
    [Theory]
    [InlineData(0.125, 4, 1.0, 1.0)]
    [InlineData(0.375, 4, 1.0, -0.75)]
    [InlineData(0.375, 4, 0.0, 0.0)]
    [InlineData(0.625, 4, 0.5, 0.5)]
    [InlineData(0.875, 4, 0.5, -0.125)]
    [InlineData(0.25, 4, 1.0, 0.0)]
    [InlineData(1.0, 4, 1.0, 0.0)]
    [InlineData(0.5, 1, 1.0, 1.0)]
    public void PunchSwingsShrinkAndTheBackSwingsFollowTheElasticity(double t, int swings, double elasticity, double expected)
    {
        Assert.Equal(expected, Punch.Offset(t, swings, elasticity), 9);
    }

    /// <summary>A child placed off the parent's pivot under a parent that is moved and scaled, so that world, local and anchored values all differ.</summary>
    private static RectTransform Child()
    {
        var parent = NewRect("Parent");
        parent.AnchoredPosition = new Vector2(100, 50);
        parent.LocalScale = new Vector2(2, 2);
        parent.SizeDelta = new Vector2(200, 200);
        var child = new Tessarine.Engine.GameObject("Child", parent.GameObject).Transform;
        child.AnchorMin = new Vector2(0, 0);
        child.AnchorMax = new Vector2(0, 0);
        child.AnchoredPosition = new Vector2(10, 20);
        return child;
    }
}
