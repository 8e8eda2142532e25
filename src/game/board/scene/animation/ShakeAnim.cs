using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Board;

/// <summary>Shakes a die that a drop would merge: a small rock left and right, seven times, one shake at a time.</summary>
public sealed class ShakeAnim : Component
{
    private Sequence? shake;

    /// <summary>Whether a shake runs now.</summary>
    public bool IsShaking => shake is { IsActive: true };

    /// <summary>Starts a shake unless one runs.</summary>
    public void Shake_Anim()
    {
        if (IsShaking)
        {
            return;
        }

        shake = Sequence.Create()
            .Append(Transform.Rotate(-3f, 0.08))
            .Append(Transform.Rotate(3f, 0.08))
            .Append(Transform.Rotate(0f, 0.03))
            .SetLoops(7)
            .SetTarget(Transform);
    }

    /// <summary>Lets a running shake finish its loops; a shake is short enough to end by itself.</summary>
    public void StopShake_Anim()
    {
    }
}
