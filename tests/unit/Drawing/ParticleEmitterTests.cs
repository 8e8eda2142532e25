/*
 * Runs particle emitters in a small painted world and checks their life count, their movement,
 * what they paint and what they cost. Each test opens its own PaintedWorld, sets up an emitter
 * under its root canvas through a shared helper and advances time by single frames or by seconds.
 * It then reads the particle count, the count of frames drawn, or pixels of the finished frame.
 * Those pixels are read in canvas points with the origin at the centre, where an emitter sits
 * unless moved.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.UI;
using Color = Tessarine.Engine.Drawing.Color;

namespace Tessarine.Tests.Drawing;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// The settings are applied after the component is added but before any frame runs, and they
    /// still count for its start: PlayOnEnable set to false here keeps the emitter from playing.
    /// </summary>
    private static ParticleEmitter Emitter(PaintedWorld w, Action<ParticleEmitter> setUp)
    {
        var obj = new GameObject("Sparks", w.Root);
        var emitter = obj.AddComponent<ParticleEmitter>();
        setUp(emitter);
        return emitter;
    }

    [Fact]
    public void A_burst_redraws_every_frame_while_it_lives_then_the_screen_goes_quiet_and_the_object_goes()
    {
        using var w = new PaintedWorld();
        var emitter = Emitter(w, e =>
        {
            e.Burst = 12;
            e.Lifetime = FloatRange.Of(0.5f);
            e.DestroyWhenDone = true;
        });
        w.Frame();
        Assert.Equal(12, emitter.ParticleCount);

        // The first frame has already been drawn, so the count starts here. All 21 frames must fit
        // in the 0.5 s lifetime, or particles would die before the loop ends.
        var drawn = w.Screen.FramesDrawn;
        for (var i = 0; i < 20; i++)
        {
            w.Frame();
        }

        Assert.Equal(drawn + 20, w.Screen.FramesDrawn);
        Assert.True(emitter.IsPlaying);

        // Another 0.5 s outlasts what is left of each lifetime; with the last particle gone,
        // DestroyWhenDone takes the object too.
        w.World.Step(0.5);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.GameObject.Alive());

        drawn = w.Screen.FramesDrawn;
        w.World.Step(0.5);
        Assert.Equal(drawn, w.Screen.FramesDrawn);
    }

    [Fact]
    public void The_rate_emits_for_its_duration_and_a_looping_emitter_until_stopped()
    {
        using var w = new PaintedWorld();
        // 60 a second for 0.5 s gives 30, and for the looping one 60 after 1 s; the ranges below
        // allow one either way. Lifetimes of 10 s keep deaths out of the counts, and the limit of
        // 500 keeps the pool from capping the second.
        var once = Emitter(w, e => (e.Burst, e.Rate, e.Duration, e.Lifetime) = (0, 60f, 0.5f, FloatRange.Of(10f)));
        var looping = Emitter(w, e => (e.Burst, e.Rate, e.Loop, e.Lifetime, e.MaxParticles) = (0, 60f, true, FloatRange.Of(10f), 500));
        w.World.Step(1.0);

        Assert.InRange(once.ParticleCount, 29, 31);
        Assert.False(once.IsEmitting);
        Assert.InRange(looping.ParticleCount, 59, 61);

        // Stop without clear ends emission only: the living particles stay, and while they do the
        // emitter still counts as playing.
        looping.Stop();
        var count = looping.ParticleCount;
        w.World.Step(0.5);
        Assert.Equal(count, looping.ParticleCount);
        Assert.True(looping.IsPlaying);
    }

    [Fact]
    public void The_pool_caps_the_living_particles()
    {
        using var w = new PaintedWorld();
        var emitter = Emitter(w, e => (e.Burst, e.MaxParticles) = (100, 16));
        w.Frame();

        Assert.Equal(16, emitter.ParticleCount);
    }

    /// <summary>
    /// Directions are in degrees, counter-clockwise from the right. After 0.5 s a speed of 200 has
    /// covered 100, and gravity of -400 has pulled a resting particle down by 0.5 * 400 * 0.25 =
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(0f, 200f, 0f, 100f, 0f)]
    [InlineData(90f, 200f, 0f, 0f, 100f)]
    [InlineData(180f, 200f, 0f, -100f, 0f)]
    [InlineData(90f, 0f, -400f, 0f, -50f)]
    public void Particles_travel_in_their_direction_and_fall_with_gravity(float direction, float speed, float gravity, float x, float y)
    {
        using var w = new PaintedWorld();
        var emitter = Emitter(w, e =>
        {
            (e.Burst, e.Spread, e.Direction, e.Speed, e.Gravity) = (1, 0f, direction, FloatRange.Of(speed), new Vector2(0, gravity));
            (e.Lifetime, e.StartSize, e.EndSize) = (FloatRange.Of(5f), 40f, 40f);
            (e.StartColor, e.EndColor) = (Color.FromHex("#FF0000"), Color.FromHex("#FF0000"));
        });
        w.World.Step(0.5);

        Assert.Equal(1, emitter.ParticleCount);
        Assert.True(w.At(x, y).Red > 200, $"no particle near ({x}, {y})");
        // The mirrored point is lowered by 60 so that it stays clear in each row: for the falling
        // particle at (0, -50) it is (0, -10), beyond the 20 its size reaches from its centre.
        Assert.True(w.At(-x, -y - 60).Red < 10, "a particle where none should be");
    }

    /// <summary>
    /// A quarter turn counter-clockwise brings the red top to the left, so red is looked for at x =
    /// -25. The clear point lies just outside the sprite: 60 against a half height of 50, or 26
    /// against 20 once shrunk.
    /// </summary>
    [Theory]
    [InlineData(0f, 200f, 1f, "#FFFFFF", 0f, 25f, 0f, -25f, 0f, 60f)]
    [InlineData(90f, 200f, 1f, "#FFFFFF", -25f, 0f, 25f, 0f, 60f, 0f)]
    [InlineData(-90f, 200f, 1f, "#808080", 25f, 0f, -25f, 0f, 60f, 0f)]
    [InlineData(0f, 40f, 1.5f, "#FFFFFF", 0f, 10f, 0f, -10f, 0f, 26f)]
    public void Sprite_particles_are_drawn_turned_tinted_and_at_the_size_they_have_reached(
        float rotation, float endSize, float seconds, string tint, float redX, float redY, float blueX, float blueY, float clearX, float clearY)
    {
        using var w = new PaintedWorld();
        var halves = Sprite.FromSvg("halves", Pixels.TopRedBottomBlue);
        var emitter = Emitter(w, e =>
        {
            (e.Burst, e.Speed, e.Lifetime, e.Sprite, e.StartRotation) = (1, FloatRange.Of(0f), FloatRange.Of(2f), halves, FloatRange.Of(rotation));
            (e.StartSize, e.EndSize, e.StartColor, e.EndColor, e.Color) = (200f, endSize, Color.White, Color.White, Color.FromHex(tint));
        });
        w.World.Step(seconds);

        // The sprite is 80 x 40, so a particle 200 across stands 100 high; one shrinking to 40 over its 2 s is 80 across after 1.5 s.
        Assert.Equal(1, emitter.ParticleCount);
        // The tint multiplies the sprite's colours, so half grey (#808080) takes a full channel
        // from FF to 80.
        var red = tint == "#FFFFFF" ? "#FF0000" : "#800000";
        var blue = tint == "#FFFFFF" ? "#0000FF" : "#000080";
        Pixels.Near(red, w.At(redX, redY));
        Pixels.Near(blue, w.At(blueX, blueY));
        Pixels.Near("#000000", w.At(clearX, clearY));
    }

    [Fact]
    public void Particles_stand_still_while_game_time_stands_still()
    {
        using var w = new PaintedWorld();
        var emitter = Emitter(w, e => (e.Burst, e.Lifetime) = (5, FloatRange.Of(0.2f)));
        w.Frame();
        // Without focus game time halts, so a whole second passes without ending lifetimes of 0.2
        // s or drawing a frame.
        w.World.SetFocus(false);
        var drawn = w.Screen.FramesDrawn;
        w.World.Step(1.0);

        Assert.Equal(5, emitter.ParticleCount);
        Assert.Equal(drawn, w.Screen.FramesDrawn);
    }

    [Fact]
    public void An_emitter_that_does_not_play_on_enable_waits_to_be_played()
    {
        using var w = new PaintedWorld();
        var emitter = Emitter(w, e => (e.PlayOnEnable, e.Burst, e.DestroyWhenDone) = (false, 8, true));
        // With DestroyWhenDone set, an emitter that has not played yet must not be taken for one
        // that has finished.
        w.World.Step(0.5);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.True(emitter.GameObject.Alive());

        // Play releases the burst at once; no frame runs before the count is read.
        emitter.Play();
        Assert.Equal(8, emitter.ParticleCount);
    }

    [Fact]
    public void A_copy_of_an_emitter_has_a_pool_of_its_own()
    {
        using var w = new PaintedWorld();
        var original = Emitter(w, e => (e.Burst, e.Lifetime) = (6, FloatRange.Of(10f)));
        w.Frame();
        var copy = GameObject.Instantiate(original, w.Root);
        // The copy's burst is changed before its first frame, so 3 and 6 tell the pools apart: a
        // shared pool, or one copied with its particles, would give other counts.
        copy.Burst = 3;
        w.Frame();

        Assert.Equal(6, original.ParticleCount);
        Assert.Equal(3, copy.ParticleCount);
        copy.Stop(clear: true);
        Assert.Equal(6, original.ParticleCount);
    }

    [Fact]
    public void A_running_emitter_allocates_nothing_per_frame()
    {
        using var w = new PaintedWorld();
        var star = Sprite.FromSvg("star", Pixels.FramedSvg(32, 4));
        // One emitter has no sprite and the other has one, so both ways of drawing are measured.
        var dots = Emitter(w, e => (e.Rate, e.Loop, e.Lifetime, e.MaxParticles) = (120f, true, FloatRange.Of(0.5f), 128));
        var sprites = Emitter(w, e =>
        {
            (e.Rate, e.Loop, e.Lifetime, e.Sprite, e.RotationSpeed) = (120f, true, FloatRange.Of(0.5f), star, new FloatRange(-90, 90));
            (e.StartColor, e.EndColor) = (Color.FromHex("#FFC233"), Color.FromHex("#FF5D5D00"));
        });
        // A second is twice the lifetime, so births and deaths balance before measuring starts, at
        // about 120 * 0.5 = 60 living particles each.
        w.World.Step(1.0);

        var drawn = w.Screen.FramesDrawn;
        var allocated = ThreadAllocations.Least(() =>
        {
            for (var i = 0; i < 30; i++)
            {
                // Calling the world directly leaves the wrapper's check for caught errors out of
                // the measured code.
                w.World.Frame();
            }
        });
        // Shows that the measured frames were really drawn, 30 in each run of the delegate; a
        // world gone quiet would allocate nothing and prove nothing.
        Assert.Equal(drawn + (30 * ThreadAllocations.Windows), w.Screen.FramesDrawn);
        Assert.True(dots.ParticleCount > 30 && sprites.ParticleCount > 30);
        Assert.Equal(0, allocated);
    }
}
