using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Frame;

/// <summary>Floats its object up by <see cref="floatingvalue"/> and back, each way in <see cref="duration"/> seconds, for ever; it starts a second after its first frame.</summary>
public sealed class Floating_Animation : Component
{
    /// <summary>How far the object rises, in canvas units.</summary>
    public float floatingvalue;

    /// <summary>Seconds of each way.</summary>
    public float duration;

    /// <summary>Where the object rests, taken when the floating starts.</summary>
    public float ObjectPosition { get; private set; }

    protected override void Start() => StartRoutine(Float());

    private IEnumerator<Wait> Float()
    {
        yield return Wait.ForSeconds(1);
        ObjectPosition = Transform.AnchoredPosition.Y;
        Sequence.Create()
            .Append(Transform.AnchorPosY(ObjectPosition + floatingvalue, duration).SetEase(EaseType.InOutSine))
            .Append(Transform.AnchorPosY(ObjectPosition, duration).SetEase(EaseType.InOutSine))
            .SetLoops(-1)
            .SetTarget(Transform);
    }
}
