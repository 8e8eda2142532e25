using System.Numerics;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Particles;

/// <summary>Throws particles from its pivot: a burst when it plays and a steady rate while it emits, each particle moving, growing, fading and turning over its life.</summary>
/// <remarks>
/// Particles live in the emitter's own space and in game time. While any is alive, or while it emits, the emitter asks for a new frame
/// every frame; once idle it asks for none. Particles are pooled, so a running emitter makes no garbage.
/// </remarks>
public sealed partial class ParticleEmitter : Graphic
{
    private Particle[] particles = [];
    private int maxParticles = 64;
    private int alive;
    private bool emitting;
    private bool playPending;
    private bool started;
    private float emitted;
    private float playTime;

    /// <summary>Creates an emitter; particles never take touches, so the emitter does not either unless told to.</summary>
    public ParticleEmitter()
    {
        RaycastTarget = false;
    }

    /// <summary>How many particles leave at once when the emitter plays.</summary>
    public int Burst { get; set; } = 10;

    /// <summary>Particles per second while the emitter emits; 0 for a burst alone.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds that the rate emits after playing, unless <see cref="Loop"/> is set.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Whether the rate emits until <see cref="Stop"/> is called.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds that each particle lives.</summary>
    public FloatRange Lifetime { get; set; } = new(0.6f, 1f);

    /// <summary>Each particle's starting speed in units per second.</summary>
    public FloatRange Speed { get; set; } = new(100f, 200f);

    /// <summary>The middle of the directions particles leave in, in degrees counter-clockwise from the right (90 is up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>The width of the cone of directions in degrees; 360 throws all round.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>The acceleration of every particle in units per second squared; negative y falls.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>A particle's size when it starts, in units across.</summary>
    public float StartSize { get; set; } = 24f;

    /// <summary>A particle's size when it dies, in units across.</summary>
    public float EndSize { get; set; }

    /// <summary>A particle's colour when it starts; the emitter's own colour tints it.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>A particle's colour when it dies; the emitter's own colour tints it.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Each particle's starting turn in degrees.</summary>
    public FloatRange StartRotation { get; set; }

    /// <summary>Each particle's turning speed in degrees per second, counter-clockwise.</summary>
    public FloatRange RotationSpeed { get; set; }

    /// <summary>The picture of each particle, or null for a soft round dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the emitter plays by itself each time it is enabled, in its next update.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether the emitter destroys its object once it has played, stopped emitting and seen its last particle die.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>The most particles alive at once; more are not emitted until some die.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            maxParticles = value;
            if (particles.Length != value && IsAttached && !IsDestroyed)
            {
                Array.Resize(ref particles, value);
                alive = Math.Min(alive, value);
            }
        }
    }

    /// <summary>How many particles are alive.</summary>
    public int ParticleCount => alive;

    /// <summary>Whether the emitter is still emitting from its rate.</summary>
    public bool IsEmitting => emitting;

    /// <summary>Whether anything still moves: the emitter emits, a play is due, or particles are alive.</summary>
    public bool IsPlaying => emitting || (playPending && PlayOnEnable) || alive > 0;

    /// <summary>Starts again: emits the burst now and the rate for <see cref="Duration"/> (or until stopped, with <see cref="Loop"/>).</summary>
    public void Play()
    {
        playPending = false;
        started = true;
        playTime = 0f;
        emitted = 0f;
        emitting = Rate > 0f && (Loop || Duration > 0f);
        Emit(Burst);
        Touch();
    }

    /// <summary>Stops emitting; living particles finish their lives unless <paramref name="clear"/> removes them at once.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        playPending = false;
        if (clear && alive > 0)
        {
            alive = 0;
            Touch();
        }
    }

    /// <summary>Emits <paramref name="count"/> particles now, as many as the pool has room for.</summary>
    public void Emit(int count)
    {
        if (!IsAttached || IsDestroyed)
        {
            return;
        }

        EnsurePool();
        var random = World.Random;
        started |= count > 0;
        for (var n = 0; n < count && alive < particles.Length; n++)
        {
            var angle = (Direction + ((random.NextSingle() - 0.5f) * Spread)) * (MathF.PI / 180f);
            var speed = Speed.At(random.NextSingle());
            particles[alive++] = new Particle
            {
                Position = Vector2.Zero,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Age = 0f,
                Lifetime = MathF.Max(1e-3f, Lifetime.At(random.NextSingle())),
                Rotation = StartRotation.At(random.NextSingle()),
                Spin = RotationSpeed.At(random.NextSingle()),
            };
        }

        if (count > 0)
        {
            Touch();
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        base.Awake();

        // A copy made by cloning gets a pool and drawing caches of its own.
        particles = new Particle[maxParticles];
        alive = 0;
        started = false;
        ResetDrawingCaches();
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Played in the next update, so that whoever enabled it has set it up by then.
        playPending = true;
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (playPending)
        {
            // Read only now: the enable step ran before whoever enabled the emitter could switch this off.
            playPending = false;
            if (PlayOnEnable)
            {
                Play();
            }
        }

        if (alive == 0 && !emitting)
        {
            FinishIfDone();
            return;
        }

        Step((float)World.Clock.DeltaTime);
        Touch();
        FinishIfDone();
    }

    private void Step(float dt)
    {
        var gravity = Gravity * dt;
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--alive];
                i--;
                continue;
            }

            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }

        if (!emitting)
        {
            return;
        }

        playTime += dt;
        emitted += Rate * dt;
        var due = (int)emitted;
        emitted -= due;
        Emit(due);
        if (Rate <= 0f || (!Loop && playTime >= Duration))
        {
            emitting = false;
        }
    }

    private void FinishIfDone()
    {
        if (DestroyWhenDone && started && !IsPlaying)
        {
            GameObject.Destroy(GameObject);
        }
    }

    private void EnsurePool()
    {
        if (particles.Length != maxParticles)
        {
            Array.Resize(ref particles, maxParticles);
            alive = Math.Min(alive, maxParticles);
        }
    }
}
