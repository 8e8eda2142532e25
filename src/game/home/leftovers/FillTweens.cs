using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Home;

/// <summary>Tweens of a filled image's fill amount; the tween's target is the image.</summary>
public static class FillTweens
{
    /// <summary>Runs the fill of <paramref name="image"/> to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static Tween Fill(this Image image, float end, double duration) =>
        Tween.To(image, static i => i.FillAmount, static (i, v) => i.FillAmount = v, end, duration);
}
