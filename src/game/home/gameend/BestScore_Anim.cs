using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Home;

/// <summary>The pulse of the best score on the end-of-game screen when the score fell short of it: twice every 6 s, for as long as the label shows.</summary>
public sealed class BestScore_Anim : Component
{
    /// <summary>Starts the pulse: the first after 1 s, then every 6 s.</summary>
    public void BestScoreAnim() => InvokeRepeating(BestScoreAnimation, 1, 6);

    /// <summary>One pulse: swell and settle, twice.</summary>
    public void BestScoreAnimation()
    {
        var t = Transform;
        Sequence.Create()
            .Append(t.Scale(new Vector2(1.3f, 1.3f), 0.5).SetEase(EaseType.OutBack))
            .Insert(0.5, t.Scale(Vector2.One, 0.5))
            .SetLoops(2)
            .SetTarget(t);
    }
}
