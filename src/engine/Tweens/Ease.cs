namespace Tessarine.Engine.Tweens;

/// <summary>The easing curves as pure functions of a tween's elapsed fraction.</summary>
public static class Ease
{
    /// <summary>The easing a tween uses unless it is given another.</summary>
    public const EaseType Default = EaseType.OutQuad;

    // The overshoot of the back curves: about 10 % past the end.
    private const double BackOvershoot = 1.70158;
    private const double BackCubic = BackOvershoot + 1;

    /// <summary>The eased progress for <paramref name="t"/>, the elapsed fraction clamped to 0..1; every curve gives 0 at 0 and 1 at 1.</summary>
    public static double Evaluate(EaseType ease, double t)
    {
        t = Math.Clamp(t, 0, 1);
        switch (ease)
        {
            case EaseType.Linear:
                return t;
            case EaseType.InSine:
                return t >= 1 ? 1 : 1 - Math.Cos(t * Math.PI / 2);
            case EaseType.OutSine:
                return Math.Sin(t * Math.PI / 2);
            case EaseType.InOutSine:
                return (1 - Math.Cos(t * Math.PI)) / 2;
            case EaseType.InQuad:
                return t * t;
            case EaseType.OutQuad:
                return 1 - ((1 - t) * (1 - t));
            case EaseType.OutQuart:
                return 1 - Math.Pow(1 - t, 4);
            case EaseType.OutQuint:
                return 1 - Math.Pow(1 - t, 5);
            case EaseType.InExpo:
                return t <= 0 ? 0 : Math.Pow(2, (10 * t) - 10);
            case EaseType.OutExpo:
                return t >= 1 ? 1 : 1 - Math.Pow(2, -10 * t);
            case EaseType.InBack:
                return (BackCubic * t * t * t) - (BackOvershoot * t * t);
            case EaseType.OutBack:
                var u = t - 1;
                return 1 + (BackCubic * u * u * u) + (BackOvershoot * u * u);
            default:
                throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown easing; pick one of the EaseType values.");
        }
    }
}
