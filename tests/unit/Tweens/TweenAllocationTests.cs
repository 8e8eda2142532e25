/*
 * Checks that the tween pools start at their default capacity, grow on demand, and let running and
 * newly made animations work without allocating. The allocation tests first run the same work
 * unmeasured, so that one-time costs are paid, and then measure through AllocatedBy. A change that
 * allocates in the frame loop or in a tween's creation shows up here as a count above 0.
 */
using System.Numerics;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;

namespace Tessarine.Tests.Tweens;

public class TweenAllocationTests : TweenWorld
{
    private readonly float[] values = new float[TweenSystem.DefaultTweenCapacity];

    [Fact]
    public void ThePoolsHoldTheStartCapacityAndGrowWhenAFrameNeedsMore()
    {
        Assert.Equal(TweenSystem.DefaultTweenCapacity, Service.TweenCapacity);
        Assert.Equal(TweenSystem.DefaultSequenceCapacity, Service.SequenceCapacity);

        var box = new Box();
        for (var i = 0; i < 600; i++)
        {
            // Static lambdas capture nothing, so their delegates are cached after first use; the
            // box is passed as state instead.
            Tween.To(box, static b => b.Value, static (b, v) => b.Value = v, 1, 0.1);
        }

        Assert.Equal(600, Service.TweenCapacity);
        Assert.Equal(600, Service.ActiveCount);
        Frames(6);
        Assert.Equal(0, Service.ActiveCount);
        Assert.Equal(1, box.Value);
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        Frames(10);
        Assert.Equal(0, AllocatedBy(() => Frames(10)));
    }

    [Fact]
    public void FramesWithFiveHundredTweensAndFiftySequencesAllocateNothing()
    {
        for (var i = 0; i < values.Length; i++)
        {
            // A copy for each round of the loop: closures capture the variable, and a shared i
            // would leave them all pointing past the end of the array.
            var index = i;
            Tween.To(() => values[index], v => values[index] = v, 1, 10).SetLoops(-1, LoopType.Yoyo);
        }

        for (var i = 0; i < TweenSystem.DefaultSequenceCapacity; i++)
        {
            var rect = NewRect();
            Sequence.Create()
                .Append(rect.Scale(2, 0.3))
                .Append(rect.Rotate(90, 0.3))
                .AppendCallback(() => rect.Tag = "Landed")
                .SetLoops(-1);
        }

        // A sequence round is 0.6 s, so 60 frames take each one through its callback and into its
        // second round. The measured frames cross the next round's end at 1.2 s, callback
        // included.
        Frames(60);
        Assert.Equal(0, AllocatedBy(() => Frames(30)));
        Assert.True(values.All(v => v > 0));
    }

    [Fact]
    public void MakingTweensAndSequencesFromThePoolAllocatesNothing()
    {
        var rect = NewRect();
        var box = new Box();
        // The unmeasured first call creates the cached delegates, and 30 frames outlast the 0.3 s
        // animations, which returns their instances to the pool for the measured call.
        Make(rect, box);
        Frames(30);

        Assert.Equal(0, AllocatedBy(() => Make(rect, box)));
    }

    private static void Make(RectTransform rect, Box box)
    {
        Tween.To(box, static b => b.Value, static (b, v) => b.Value = v, 1, 0.2).SetEase(EaseType.OutBack).SetDelay(0.1);
        Sequence.Create()
            .Append(rect.Move(new Vector2(1, 1), 0.2))
            .Join(rect.Resize(new Vector2(80, 90), 0.2))
            .Insert(0.1, rect.PunchRotation(20, 0.2));
    }

    private static long AllocatedBy(Action action) => ThreadAllocations.Least(action);

    private sealed class Box
    {
        public float Value { get; set; }
    }
}
