using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The diamond that opens On Fire: it swells out of the full bar, swoops down over the board and bursts. The game screen waits
/// for it; its going (the object's end) releases that wait.
/// </summary>
public sealed class OnFireDiaomondAnim : Component
{
    private UI_Manager? screen;

    /// <summary>The glow around the diamond while it flies.</summary>
    public ParticleEmitter? Glow;

    /// <summary>The burst at the end of the flight.</summary>
    public ParticleEmitter? OnFireStart;

    /// <summary>The diamond's picture.</summary>
    public Image? Picture;

    /// <summary>The local position of the first leg, out of the bar.</summary>
    public Vector2 val = new(-60, -90);

    /// <summary>Makes the diamond under the bar's parent <paramref name="parent"/> for <paramref name="owner"/> and starts its flight.</summary>
    public static OnFireDiaomondAnim Create(GameObject parent, UI_Manager owner)
    {
        var obj = new GameObject("OnFireDiamond", parent);
        obj.SetActive(false);
        obj.Transform.SizeDelta = new Vector2(96, 88);
        var image = obj.AddComponent<Image>();
        image.Sprite = GameArt.Diamond;
        image.RaycastTarget = false;
        var diamond = obj.AddComponent<OnFireDiaomondAnim>();
        diamond.screen = owner;
        diamond.Picture = image;
        diamond.Glow = GameScreenEffects.Glow(obj, "Glow", Color.White);
        diamond.OnFireStart = GameScreenEffects.Sparks(obj, "OnFireStart", GameArt.Fire, 40, 30, 320);
        obj.SetActive(true);
        return diamond;
    }

    protected override void OnEnable()
    {
        Glow?.Play();
        var t = Transform;
        Sequence.Create()
            .Insert(0, t.Scale(new Vector2(1.1f, 1.1f), 0.8))
            .Insert(0, t.LocalMoveX(val.X, 0.5).SetEase(EaseType.InSine))
            .Insert(0, t.LocalMoveY(val.Y, 0.5).SetEase(EaseType.OutQuad))
            .Insert(0.5, t.LocalMoveX(-250, 0.5).SetEase(EaseType.OutQuad))
            .Insert(0.5, t.Scale(new Vector2(1.5f, 1.5f), 0.8))
            .Insert(0.5, t.LocalMoveY(-380, 0.5).SetEase(EaseType.InSine))
            .OnComplete(() => StartRoutine(disable()))
            .SetTarget(t);
    }

    protected override void OnDisable()
    {
        if (screen.Alive())
        {
            screen.OnFireDiamondAnim = false;
        }
    }

    private IEnumerator<Wait> disable()
    {
        Glow?.Stop();
        OnFireStart?.Play();
        yield return Wait.ForSeconds(0.1);
        if (Picture.Alive())
        {
            Picture.Enabled = false;
        }

        GameObject.Destroy(GameObject, 0.6);
    }
}
