using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// Moves a layout element between two places, one for a screen with the banner and one without, in each orientation. It
/// follows the banner's real state, whatever the notice says, optionally after a delay.
/// </summary>
public sealed class BannerAd_PositionUpdate : Component
{
    /// <summary>The place in portrait while the banner shows.</summary>
    public Vector2 pos_Portrait_WithBanner { get; set; }

    /// <summary>The place in portrait while it does not.</summary>
    public Vector2 pos_Portrait_WithoutBanner { get; set; }

    /// <summary>The place in landscape while the banner shows.</summary>
    public Vector2 pos_Landscape_WithBanner { get; set; }

    /// <summary>The place in landscape while it does not.</summary>
    public Vector2 pos_Landscape_WithoutBanner { get; set; }

    /// <summary>The element's own rectangle.</summary>
    public RectTransform? thisRect { get; private set; }

    /// <summary>Seconds to wait before moving; at most 0 moves at once.</summary>
    public float Delay { get; set; }

    protected override void Awake() => thisRect = Transform;

    protected override void OnEnable()
    {
        AdMobController_Banner.OnAdBannerShowing += OnBannerShowing;
        OrientationDetector.OnOrientationChanged += OnOrientationChanged;
        Place();
    }

    protected override void OnDisable()
    {
        AdMobController_Banner.OnAdBannerShowing -= OnBannerShowing;
        OrientationDetector.OnOrientationChanged -= OnOrientationChanged;
    }

    /// <summary>Moves the element to the place of the banner's state in the current orientation.</summary>
    public void SetRectSize()
    {
        var showing = AdMobController_Banner.instance?.isBannerShowing ?? false;
        switch (OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait)
        {
            case ScreenOrientation.Portrait:
                Transform.AnchoredPosition = showing ? pos_Portrait_WithBanner : pos_Portrait_WithoutBanner;
                break;
            case ScreenOrientation.LandscapeLeft:
                Transform.AnchoredPosition = showing ? pos_Landscape_WithBanner : pos_Landscape_WithoutBanner;
                break;
        }
    }

    private void OnBannerShowing(bool showing) => Place();

    private void OnOrientationChanged(ScreenOrientation orientation) => Place();

    private void Place()
    {
        if (Delay <= 0)
        {
            SetRectSize();
        }
        else
        {
            Invoke(SetRectSize, Delay);
        }
    }
}
