using System.Numerics;

namespace Tessarine.Promotion;

/// <summary>The end-of-game screen's row of the promoted games' icons, 120 units high, as wide as its icons need.</summary>
public sealed class LevelcompleteAds : PromotedIconRow
{
    /// <summary>Not read.</summary>
    public Tessarine.Engine.UI.Sprite? white_line;

    /// <summary>The row's width: its parent's, or less when fewer icons need less.</summary>
    public static Vector2 Width(int games, float available) => new(MathF.Min(available, (games * 135) + 30), 120);

    protected override void OnEnable()
    {
        base.OnEnable();
        Ads.AdMobController_Banner.OnAdBannerShowing += OnBannerShowing;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Ads.AdMobController_Banner.OnAdBannerShowing -= OnBannerShowing;
    }

    // The row gives way to the banner ad while one shows in the same place.
    private void OnBannerShowing(bool showing) => ScrollRect?.GameObject.SetActive(!showing);

    protected override Vector2? FirstWidth(int games, float available) => Width(games, available);

    protected override Vector2? LaterWidth(int games, float available) => Width(games, available);
}
