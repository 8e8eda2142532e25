using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Tweens;

/// <summary>Fades and colour changes of graphics and canvas groups; each tween's target is the graphic or group.</summary>
public static class GraphicTweens
{
    /// <summary>Fades the graphic's own alpha to <paramref name="alpha"/>; a translucent graphic faded "to 1" reaches full opacity of its tint.</summary>
    public static Tween Fade(this Graphic graphic, float alpha, double duration) =>
        Tween.To(graphic, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, duration);

    /// <summary>Fades the group's alpha, which multiplies the alpha of every graphic below it.</summary>
    public static Tween Fade(this CanvasGroup group, float alpha, double duration) =>
        Tween.To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, duration);

    /// <summary>Changes the graphic's tint to <paramref name="color"/>; the start colour is read at the tween's first step.</summary>
    public static Tween ColorTo(this Graphic graphic, Color color, double duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        var state = new ColorState { Graphic = graphic, End = color };
        return Tween.To(state, static s => s.Progress, static (s, v) => s.Apply(v), 1f, duration)
            .SetTarget(graphic)
            .OnStart(state.Begin);
    }

    private sealed class ColorState
    {
        public Graphic Graphic = null!;
        public Color Start;
        public Color End;
        public float Progress;

        public void Begin()
        {
            Start = Graphic.Color;
            Progress = 0;
        }

        public void Apply(float t)
        {
            Progress = t;
            if (Graphic.Alive())
            {
                Graphic.Color = Color.Lerp(Start, End, t);
            }
        }
    }
}
