using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>Fades its image in to 0.8 when enabled and out to nothing when disabled, each in 0.4 s.</summary>
public sealed class FadeIn : Component
{
    /// <summary>The opacity the image fades in to.</summary>
    public const float ShownAlpha = 0.8f;

    /// <summary>Seconds of each fade.</summary>
    public const double Seconds = 0.4;

    protected override void OnEnable() => Fade(ShownAlpha);

    protected override void OnDisable() => Fade(0);

    private void Fade(float alpha)
    {
        if (GetComponent<Image>() is { } image)
        {
            Tweener.Kill(image);
            image.Fade(alpha, Seconds);
        }
    }
}
