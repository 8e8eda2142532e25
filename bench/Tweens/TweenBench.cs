/*
 * Setup fills a new world with looping tweens, so that the load lasts however many measured calls
 * follow. One benchmark then runs the tween system alone and the other the whole frame, both
 * advancing that same world until Cleanup disposes it.
 */
using BenchmarkDotNet.Attributes;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Bench.Tweens;

/// <summary>The cost of the tween phase with the pools full: 500 float tweens, and 50 sequences of rectangle tweens.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    private readonly float[] values = new float[TweenSystem.DefaultTweenCapacity];
    private World world = null!;
    private TweenSystem system = null!;

    [Params(false, true)]
    public bool WithSequences { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        system = Tessarine.Engine.Tweens.Tweener.Install(world);
        for (var i = 0; i < values.Length; i++)
        {
            // The lambdas need their own copy: they would all share i, which equals values.Length
            // after the loop and is out of range.
            var index = i;
            // Durations cycle from 1 to 7, so the turns spread over different frames; i = 9 gives
            // 3.
            Tween.To(() => values[index], v => values[index] = v, 1, 1 + (i % 7)).SetLoops(-1, LoopType.Yoyo);
        }

        if (WithSequences)
        {
            for (var i = 0; i < TweenSystem.DefaultSequenceCapacity; i++)
            {
                var rect = new GameObject("Die " + i).Transform;
                // The move starts at 0.5 as the scale ends, and finishes at 1.5 together with the
                // rotation, which makes one pass 1.5 long.
                Sequence.Create()
                    .Append(rect.Scale(1.1f, 0.5).SetEase(EaseType.OutQuad))
                    .Insert(0, rect.Rotate(360, 1.5, RotateMode.FullTurn).SetEase(EaseType.OutSine))
                    .Insert(0.5, rect.LocalMoveY(-900, 1).SetEase(EaseType.InSine))
                    .SetLoops(-1);
            }
        }

        // Runs one frame here to keep first-frame work out of the measurements.
        world.Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    /// <summary>One tween phase of 1/60 s.</summary>
    [Benchmark]
    public void StepTweens() => system.Run(world);

    /// <summary>A whole frame, the tween phase included.</summary>
    [Benchmark]
    public void Frame() => world.Frame();
}
