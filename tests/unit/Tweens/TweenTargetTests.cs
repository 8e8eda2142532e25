/*
 * Checks how tweens are tied to targets and ids, and what happens to them when the target is
 * destroyed, deactivated, paused or killed. The static Tweener functions select tweens by
 * component, by GameObject or by id, and those that pause or kill return how many they reached.
 * Handles outlive their animation because instances are pooled, so the test on stale handles
 * checks that an old handle has no effect on the animation now using its instance.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using TweenService = Tessarine.Engine.Tweens.Tweener;

namespace Tessarine.Tests.Tweens;

public class TweenTargetTests : TweenWorld
{
    [Fact]
    public void ATweenWhoseObjectIsDestroyedEndsSilently()
    {
        var rect = NewRect();
        var events = new List<string>();
        var tween = rect.Scale(2, 0.5)
            .OnUpdate(() => events.Add("update"))
            .OnComplete(() => events.Add("complete"))
            .OnKill(() => events.Add("kill"));
        Frames(3);
        // Drops the updates of the first three frames, so that the list shows only what happens
        // after the object is destroyed.
        events.Clear();
        var scale = rect.LocalScale;

        // The tween is gone at once, before another frame runs: it can't be found by target, and
        // asking it to complete neither moves the scale nor runs a callback.
        GameObject.Destroy(rect.GameObject);
        Assert.False(TweenService.IsTweening(rect));
        Assert.Equal(0, TweenService.Kill(rect, complete: true));
        tween.Kill(complete: true);
        Frames(60);
        Assert.False(rect.Alive());
        Assert.Empty(events);
        Assert.Equal(scale, rect.LocalScale);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Service.ActiveCount);
    }

    [Fact]
    public void AClosureTweenEndsWithTheTargetItIsGiven()
    {
        var owner = NewRect().GameObject.AddComponent<Probe>();
        var completed = false;
        // A closure does not tell the tween which object it writes to, so SetTarget makes the
        // link. Destroying just the component is enough to end the tween, and without the link it
        // would reach 1 within the 22 frames.
        Tween.To(() => owner.Level, v => owner.Level = v, 1, 0.2).SetTarget(owner).OnComplete(() => completed = true);
        Frames(2);
        GameObject.Destroy(owner);
        Frames(20);
        Assert.False(completed);
        Assert.True(owner.Level < 1);
    }

    [Fact]
    public void ATweenKeepsRunningWhileItsObjectIsInactive()
    {
        var rect = NewRect();
        var completed = false;
        rect.AnchorPos(new Vector2(30, 40), 0.2).OnComplete(() => completed = true);
        Frames(2);
        rect.GameObject.SetActive(false);
        Frames(10);
        Assert.True(completed);
        Assert.Equal(new Vector2(30, 40), rect.AnchoredPosition);
    }

    [Fact]
    public void RealTimeTweensRunWhileGameTimeStandsStill()
    {
        var game = 0f;
        var real = 0f;
        Tween.To(() => game, v => game = v, 1, 0.5).SetEase(EaseType.Linear);
        Tween.To(() => real, v => real = v, 1, 0.5).SetEase(EaseType.Linear).SetUpdate(realTime: true);
        Frames(6);
        // Without focus, game time stops while real time goes on. After 6 frames both stand at 0.1
        // / 0.5 = 0.2; 12 more bring the real-time tween to 0.3 / 0.5 = 0.6 and leave the other at
        // 0.2.
        World.SetFocus(false);
        Frames(12);
        Assert.Equal(0.2f, game, 4);
        Assert.Equal(0.6f, real, 4);

        World.SetFocus(true);
        Frames(12);
        Assert.Equal(0.6f, game, 4);
        Assert.Equal(1f, real);
    }

    [Fact]
    public void PauseAndPlayByTargetOrIdHoldTweensWhereTheyStand()
    {
        var rect = NewRect();
        var level = 0f;
        var byTarget = rect.ScaleX(3, 0.2).SetEase(EaseType.Linear);
        var byId = Tween.To(() => level, v => level = v, 1, 0.2).SetEase(EaseType.Linear).SetId(360);
        Frames(6);

        // Passing the GameObject also finds tweens that target its components. A paused tween
        // stays active and still counts for IsTweening; only IsPlaying turns false. Both resume
        // from the halfway point, so 6 more frames finish them.
        Assert.Equal(1, TweenService.Pause(rect.GameObject));
        Assert.Equal(1, TweenService.PauseById(360));
        Frames(30);
        Assert.Equal(2f, rect.LocalScale.X, 4);
        Assert.Equal(0.5f, level, 4);
        Assert.True(byTarget.IsActive);
        Assert.False(byId.IsPlaying);
        Assert.True(TweenService.IsTweening(rect));

        TweenService.Play(rect);
        TweenService.PlayById(360);
        Frames(6);
        Assert.Equal(3f, rect.LocalScale.X);
        Assert.Equal(1f, level);
    }

    [Fact]
    public void KillByObjectReachesItsComponentsAndKillByIdOnlyThatId()
    {
        var rect = NewRect();
        var other = NewRect("Other");
        var level = 0f;
        rect.Scale(2, 0.2);
        rect.Rotate(90, 0.2);
        var spared = other.Scale(2, 0.2);
        Tween.To(() => level, v => level = v, 1, 0.2).SetId("fill");
        var wrongId = Tween.To(() => level, v => level = v, 1, 0.2).SetId(363);
        Frames(1);

        // The scale and rotation tweens of this rectangle make 2; the tween on the other rectangle
        // and the one with a different id go on.
        Assert.Equal(2, TweenService.Kill(rect.GameObject));
        Assert.Equal(1, TweenService.KillById("fill"));
        Assert.False(TweenService.IsTweening(rect));
        Assert.True(spared.IsActive);
        Assert.True(wrongId.IsActive);
    }

    [Fact]
    public void AStaleHandleCannotReachTheAnimationThatReusesItsInstance()
    {
        using var world = new World();
        // With room for two tweens and one sequence, the later animations have to reuse the
        // instances of the finished ones. The capacity check further down proves that the pools
        // did not grow.
        var service = TweenService.Install(world, tweenCapacity: 2, sequenceCapacity: 1);
        var a = 0f;
        var b = 0f;
        var first = Tween.To(() => a, v => a = v, 1, 0.05);
        var nested = Tween.To(() => b, v => b = v, 1, 0.05);
        var sequence = Sequence.Create().Append(nested);
        world.Frame();
        world.Frame();
        world.Frame();
        Assert.False(first.IsActive);
        // A finished handle can still report its rounds until its instance is reused; after that
        // it reads 0.
        Assert.Equal(1, first.CompletedLoops);
        Assert.False(sequence.IsActive);

        var again = Sequence.Create().AppendInterval(1);
        Assert.False(nested.IsActive);
        var second = Tween.To(() => a, v => a = v, 0, 0.5);
        var third = Tween.To(() => b, v => b = v, 0, 0.5);
        Assert.Equal((2, 1), (service.TweenCapacity, service.SequenceCapacity));
        // Calls through stale handles do nothing and don't throw, chained options included. If one
        // got through, the kill, the pause or the three-second delay would show in the checks
        // after the next frame.
        first.Kill();
        first.Pause();
        first.SetDelay(3).SetLoops(-1);
        sequence.Kill();
        sequence.SetLoops(-1);
        Assert.False(nested.IsActive);
        nested.SetEase(EaseType.InExpo).Kill();
        world.Frame();
        Assert.True(second.IsPlaying && third.IsPlaying && again.IsPlaying);
        Assert.True(a < 1 && b < 1);
        Assert.Equal(0, first.CompletedLoops);
        // Makes the fixture's world current again before the local one is disposed at the end of
        // the method.
        World.MakeCurrent();
    }

    private sealed class Probe : Component
    {
        public float Level { get; set; }
    }
}
