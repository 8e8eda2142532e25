using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;

namespace Tessarine.Frame;

/// <summary>Grows a window's content from nothing with a slight overshoot when the window opens, and shrinks it when it closes.</summary>
public sealed class ScaleGameObjectAnim : Component
{
    /// <summary>The dim background that fades with the content.</summary>
    public const string BlackBgName = "BlackBg";

    /// <summary>The object's own rectangle, taken when the component is created.</summary>
    public RectTransform? currentTransform { get; private set; }

    /// <summary>The scale the content grows to.</summary>
    public Vector2 ToScaleVal { get; set; } = Vector2.One;

    protected override void Awake()
    {
        currentTransform = Transform;
        Transform.LocalScale = Vector2.Zero;
    }

    /// <summary>Grows the content from its current scale to <see cref="ToScaleVal"/> over 0.3 s after <paramref name="delay"/>, and fades the background in.</summary>
    public void DoScaleUpAnim(float delay)
    {
        Transform.Scale(ToScaleVal, 0.3).SetDelay(delay).SetEase(EaseType.OutBack);
        FindBlackBg()?.DoFadeInAnim();
    }

    /// <summary>Shrinks the content to 0.3 over 0.1 s after <paramref name="delay"/>, clears the background, and then destroys <paramref name="objToDestroy"/> when one is given.</summary>
    public void DoScaleDownAnim(GameObject? objToDestroy, float delay)
    {
        var tween = Transform.Scale(new Vector2(0.3f), 0.1).SetDelay(delay).SetEase(EaseType.InSine);
        if (objToDestroy is not null)
        {
            tween.OnComplete(() => GameObject.Destroy(objToDestroy));
        }

        FindBlackBg()?.DoFadeOutAnim();
    }

    // The background sits beside the content: under the window itself, or one level further up for content in a safe area.
    private FadeGameObjectAnim? FindBlackBg()
    {
        var parent = GameObject.Parent;
        return BlackBgOf(parent) ?? BlackBgOf(parent?.Parent);

        static FadeGameObjectAnim? BlackBgOf(GameObject? holder) =>
            holder?.Transform.Find(BlackBgName)?.GetComponent<FadeGameObjectAnim>();
    }
}
