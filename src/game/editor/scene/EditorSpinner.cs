using Tessarine.Engine;

namespace Tessarine.Editor;

/// <summary>Turns the busy indicator while it shows.</summary>
public sealed class EditorSpinner : Component
{
    protected override void Update() => Transform.LocalRotation -= 240 * (float)World.Clock.DeltaTime;
}
