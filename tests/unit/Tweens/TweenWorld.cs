using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using TweenService = Tessarine.Engine.Tweens.Tweener;

namespace Tessarine.Tests.Tweens;

/// <summary>A world with the tween service installed; any fault caught in a callback fails the test unless the test expects it.</summary>
public abstract class TweenWorld : IDisposable
{
    private readonly List<Exception> faults = [];

    protected TweenWorld(int tweenCapacity = TweenSystem.DefaultTweenCapacity, int sequenceCapacity = TweenSystem.DefaultSequenceCapacity)
    {
        World = new World();
        Service = TweenService.Install(World, tweenCapacity, sequenceCapacity);
        World.Errors.Caught += faults.Add;
    }

    protected World World { get; }

    protected TweenSystem Service { get; }

    /// <summary>The faults caught so far; a test that provokes one clears this list after checking it.</summary>
    protected List<Exception> Faults => faults;

    /// <summary>A fresh object at the canvas centre, its rectangle at the default placement.</summary>
    protected static RectTransform NewRect(string name = "Box") => new GameObject(name).Transform;

    /// <summary>Runs <paramref name="count"/> frames of 1/60 s.</summary>
    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.Frame();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }
}
