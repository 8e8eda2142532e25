using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Frame;

/// <summary>Slides its panel down into place from 1000 units above each time it is enabled, in 0.4 s.</summary>
public sealed class AnimatePanel : Component
{
    /// <summary>Seconds of the slide.</summary>
    public const double Seconds = 0.4;

    protected override void OnEnable()
    {
        Tweener.Kill(Transform);
        Transform.LocalPosition = new Vector2(0, 1000);
        Transform.LocalMove(Vector2.Zero, Seconds);
    }
}
