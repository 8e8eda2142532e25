using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Promotion;

namespace Tessarine.Home;

// The promotion icon on the more-games button: a promoted game's icon that pops in while the promotion may show.
public sealed partial class MainMenu
{
    /// <summary>The promotion icon's holder; it carries the icon's <see cref="SpotAdMainScreen"/>.</summary>
    public GameObject? SpotAdObject;

    /// <summary>The promotion icon's scale once it has popped in.</summary>
    public Vector2 scaleValueBig = Vector2.One;

    private void SpotAdShow()
    {
        if (SpotAdController.instance is not { IsSpotAdShow: true } || !SpotAdObject.Alive())
        {
            SpotAdObject.OrNone()?.SetActive(false);
            return;
        }

        ChangeSpotAdsIcon();
        SpotAdObject!.SetActive(true);
        SpotAdObject.Transform.Scale(scaleValueBig, 5).SetSpeedBased().SetEase(EaseType.OutBack);
    }

    private void ChangeSpotAdsIcon()
    {
        if (SpotAdController.instance is { IsSpotAdShow: true })
        {
            SpotAdObject.OrNone()?.GetComponent<SpotAdMainScreen>()?.IconChange();
        }
        else
        {
            SpotAdObject.OrNone()?.SetActive(false);
        }
    }
}
