using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>Turns its object by <see cref="inRotate"/> degrees every frame; switched off, it stands upright again.</summary>
public sealed class Rotaion_Z_axis : Component
{
    /// <summary>Degrees turned each frame.</summary>
    public float inRotate;

    protected override void Update() => Transform.LocalRotation += inRotate;

    protected override void OnDisable() => Transform.LocalRotation = 0;
}
