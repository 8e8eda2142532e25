using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The piggy chest's timeline: the chest falls onto the board, bounces, shakes, bursts open and opens the surprise-power
/// panel, then fades and goes. Each moment calls its receiver on the chest.
/// </summary>
public sealed class ChestRewardScreen : Component
{
    /// <summary>The name the chest's template is built under.</summary>
    public const string TemplateName = "ChestRewardScreen_VIP";

    /// <summary>Where the chest comes to rest, over the middle of the board.</summary>
    public static readonly Vector2 RestPosition = GamePlayTemplate.BoardCentre;

    /// <summary>The chest's picture, shut and then open.</summary>
    public Image? Chest;

    /// <summary>The soft dim behind the chest.</summary>
    public Image? Dim;

    /// <summary>The burst when the chest opens.</summary>
    public Engine.Particles.ParticleEmitter? Burst;

    /// <summary>Builds the chest under <paramref name="parent"/> and starts its timeline.</summary>
    public static GameObject Build(GameObject parent)
    {
        var root = new GameObject(TemplateName, parent);
        root.SetActive(false);
        root.Transform.Stretch();
        var timeline = root.AddComponent<ChestRewardScreen>();
        var receiver = root.AddComponent<OnPiggyBankOpen>();
        receiver.ChestRewardObj = root;

        var dim = new GameObject("Dim", root).AddComponent<Image>();
        dim.Color = Palette.Dim.WithAlpha(0);
        dim.RaycastTarget = false;
        dim.ToWindowEdges();
        timeline.Dim = dim;

        var chest = new GameObject("Chest", root).AddComponent<Image>();
        chest.Sprite = ChestArt.Closed;
        chest.RaycastTarget = false;
        chest.Transform.SizeDelta = new Vector2(ChestArt.Width, ChestArt.Height);
        chest.Transform.AnchoredPosition = RestPosition + new Vector2(0, 900);
        timeline.Chest = chest;
        timeline.Burst = GameScreenEffects.Sparks(chest.GameObject, "BurstParticle", Palette.Coin, 48, 26, 320);

        root.Transform.LocalScale = Vector2.One;
        root.SetActive(true);
        return root;
    }

    protected override void Start() => StartRoutine(Timeline());

    private IEnumerator<Wait> Timeline()
    {
        var receiver = GetComponent<OnPiggyBankOpen>();
        if (Chest is not { } chest || receiver is null)
        {
            yield break;
        }

        var t = chest.Transform;
        Dim?.Fade(0.5f, 0.3);
        receiver.OnPiggyBank_Fall();
        t.Move(RestWorld(), 0.5).SetEase(EaseType.InSine);
        yield return Wait.ForSeconds(0.5);
        Sequence.Create()
            .Append(t.Scale(new Vector2(1.15f, 0.85f), 0.1))
            .Append(t.Scale(Vector2.One, 0.15).SetEase(EaseType.OutBack))
            .SetTarget(t);
        yield return Wait.ForSeconds(0.3);
        for (var i = 0; i < 3; i++)
        {
            Sequence.Create()
                .Append(t.Rotate(-6, 0.06))
                .Append(t.Rotate(6, 0.06))
                .Append(t.Rotate(0, 0.03))
                .SetTarget(t);
            yield return Wait.ForSeconds(0.16);
        }

        receiver.OnPiggyBank_Open();
        chest.Sprite = ChestArt.Open;
        Burst?.Play();
        yield return Wait.ForSeconds(0.3);
        receiver.onPiggyBankOpened();
        Dim?.Fade(0, 0.3);
        chest.Fade(0, 0.4);
        yield return Wait.ForSeconds(0.5);
        receiver.destroy();
    }

    private Vector2 RestWorld()
    {
        var chest = Chest!.Transform;
        var from = chest.AnchoredPosition;
        chest.AnchoredPosition = RestPosition;
        var world = chest.Position;
        chest.AnchoredPosition = from;
        return world;
    }
}
