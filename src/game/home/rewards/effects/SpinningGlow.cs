using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Home;

/// <summary>A reward's glow: turns a full turn every 2 s, evenly, for as long as it is shown.</summary>
public sealed class SpinningGlow : Component
{
    private Tween spin;

    protected override void OnEnable()
    {
        Transform.LocalRotation = 0;
        spin = Transform.Rotate(360, 2, RotateMode.FullTurn).SetEase(EaseType.Linear).SetLoops(-1);
    }

    protected override void OnDisable() => spin.Kill();
}
