using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;

namespace Tessarine.Ads;

/// <summary>Slides the house-ad banner into its place whenever the banner shows for a new request.</summary>
public sealed class BannerAdsPosition : Component
{
    private const double SlideSeconds = 0.6;

    private Vector2 finalPlace;

    protected override void OnEnable() => StaticBannerAdsController.OnBannerPositionChange += OnBannerPositionChange;

    protected override void OnDisable() => StaticBannerAdsController.OnBannerPositionChange -= OnBannerPositionChange;

    /// <summary>Anchors the banner at the aligned point, slides it in from off its edge and settles it at its place.</summary>
    public void OnBannerPositionChange(MyVerticalAlignment v, MyHorizontalAlignment h, BannerAdType type, Vector2 position, Vector2 scale)
    {
        var t = Transform;
        var slide = StaticBannerRules.Slide(h, v, type, position);
        if (slide.Preset is { } preset)
        {
            t.AnchoredPosition = preset;
        }

        var point = StaticBannerRules.AnchorPoint(h, v);
        t.AnchorMin = t.AnchorMax = t.Pivot = point;
        if (slide.Start is { } start)
        {
            t.AnchoredPosition = start;
            var target = slide.Relative ? (slide.MovesX ? start.X : start.Y) + slide.Amount : slide.Amount;
            var move = slide.MovesX ? t.AnchorPosX(target, SlideSeconds) : t.AnchorPosY(target, SlideSeconds);
            move.SetEase(EaseType.OutBack);
        }

        t.LocalScale = scale;
        finalPlace = StaticBannerRules.FinalPosition(h, v, position);
        CancelInvoke(Settle);
        Invoke(Settle, SlideSeconds);
    }

    private void Settle() => Transform.AnchoredPosition = finalPlace;
}
