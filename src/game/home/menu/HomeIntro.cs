using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Home;

/// <summary>How the home screen's groups come in: each shows and springs up from a little smaller than its size.</summary>
internal static class HomeIntro
{
    private const float StartScale = 0.85f;
    private const double Duration = 0.35;

    public static void PopIn(GameObject? group)
    {
        if (!group.Alive())
        {
            return;
        }

        Tweener.Kill(group.Transform);
        group.SetActive(true);
        group.Transform.LocalScale = new Vector2(StartScale, StartScale);
        group.Transform.Scale(1f, Duration).SetEase(EaseType.OutBack);
    }
}
