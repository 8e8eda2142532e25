using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Home;

/// <summary>A pointer that bobs towards what it points at, for as long as it is shown.</summary>
public sealed class BobbingHint : Component
{
    private Tween bob;
    private float restY;
    private bool placed;

    protected override void OnEnable()
    {
        if (!placed)
        {
            restY = Transform.AnchoredPosition.Y;
            placed = true;
        }

        Transform.AnchoredPosition = Transform.AnchoredPosition with { Y = restY };
        bob = Transform.AnchorPosY(restY - 12, 0.45).SetEase(EaseType.OutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => bob.Kill();
}
