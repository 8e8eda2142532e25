using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// A gift-box drop that runs by itself: the box falls from above the screen to its middle, shakes, lifts its lid in a ray of
/// light, bursts open and opens the game screen's surprise-power panel, then goes. It ends as the piggy chest does.
/// </summary>
public sealed class GiftAnimation : Component
{
    /// <summary>The name the drop is built under.</summary>
    public const string TemplateName = "GiftAnimation";

    /// <summary>Where the box starts, above the top of the screen.</summary>
    public const float StartY = 700;

    /// <summary>The box that falls and opens, "GiftOpener".</summary>
    public GameObject? Gift;

    /// <summary>The box's picture.</summary>
    public Image? GiftImage;

    /// <summary>The box shut, with its lid lifting, and open.</summary>
    public Sprite? GiftClosed;

    public Sprite? GiftHalfOpened;

    public Sprite? GiftOpened;

    /// <summary>The box's effects: a flash, the burst when it opens, and the rays of light as its lid lifts.</summary>
    public ParticleEmitter? flash;

    public ParticleEmitter? burstParticle;

    public ParticleEmitter? Rays;

    /// <summary>Builds the drop under <paramref name="parent"/>; it starts as soon as it is on.</summary>
    public static GameObject Build(GameObject parent)
    {
        var root = new GameObject(TemplateName, parent);
        root.SetActive(false);
        root.Transform.Stretch();

        // A soft dim behind the box, as behind the piggy chest, so that the box stands out over the board.
        var dim = new GameObject("Dim", root).AddComponent<Image>();
        dim.Color = Palette.Dim.WithAlpha(0);
        dim.RaycastTarget = false;
        dim.ToWindowEdges();
        var gift = new GameObject("GiftOpener", root).AddComponent<Image>();
        gift.RaycastTarget = false;
        gift.Transform.SizeDelta = new Vector2(GiftArt.Width, GiftArt.Height);
        GameScreenEffects.Sparks(gift.GameObject, "flash", Palette.OnDark, 16, 40, 60);
        GameScreenEffects.Sparks(gift.GameObject, "BurstParticle", Palette.Coin, 48, 26, 320);
        var rays = GameScreenEffects.Glow(gift.GameObject, "Rays", Palette.Lighter(Palette.Coin, 0.5f));
        rays.Transform.AnchoredPosition = new Vector2(0, 40);
        root.AddComponent<GiftAnimation>();
        root.SetActive(true);
        return root;
    }

    protected override void Awake()
    {
        Gift = Transform.Find("GiftOpener")?.GameObject;
        GiftImage = Gift?.GetComponent<Image>();
        GiftClosed = GiftArt.Closed;
        GiftHalfOpened = GiftArt.HalfOpened;
        GiftOpened = GiftArt.Opened;
        flash = Effect("flash");
        burstParticle = Effect("BurstParticle");
        Rays = Effect("Rays");
        if (Gift.Alive())
        {
            Gift.Transform.AnchoredPosition = new Vector2(0, StartY);
        }
    }

    protected override void OnEnable() => StartRoutine(Drop());

    private ParticleEmitter? Effect(string name) => Gift?.Transform.Find(name)?.GameObject.GetComponent<ParticleEmitter>();

    private IEnumerator<Wait> Drop()
    {
        if (!Gift.Alive() || GiftImage is not { } image)
        {
            yield break;
        }

        Gift.SetActive(true);
        image.Sprite = GiftClosed;
        var backdrop = Transform.Find("Dim")?.GameObject.GetComponent<Image>();
        backdrop?.Fade(0.5f, 0.3);
        var fall = Gift.Transform.LocalMoveY(0, 1.5).SetEase(EaseType.InQuad);
        yield return Wait.Until(() => !fall.IsActive);

        var shake = Sequence.Create()
            .Append(Transform.Rotate(-4, 0.09))
            .Append(Transform.Rotate(4, 0.09))
            .Append(Transform.Rotate(0, 0.04))
            .SetLoops(5)
            .SetTarget(Transform);
        yield return Wait.Until(() => !shake.IsActive);

        Rays?.Play();
        flash?.Play();
        image.Sprite = GiftHalfOpened;
        var lidUp = image.Fade(0.7f, 0.5);
        yield return Wait.Until(() => !lidUp.IsActive);
        image.Sprite = GiftOpened;
        var brighten = image.Fade(1, 0.6);
        yield return Wait.Until(() => !brighten.IsActive);

        burstParticle?.Play();
        backdrop?.Fade(0, 0.5);
        GameObject.Destroy(GameObject, 0.7);
        if (UI_Manager.instance?.SurprisePowerPanel is { } panel && panel.Alive())
        {
            panel.SetActive(true);
            SpecialDiceSettings.PopupIn_Animation(panel);
        }
    }
}
