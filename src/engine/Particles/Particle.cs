using System.Numerics;

namespace Tessarine.Engine.Particles;

/// <summary>One living particle of an emitter, in the emitter's own space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Rotation;
    public float Spin;
}
