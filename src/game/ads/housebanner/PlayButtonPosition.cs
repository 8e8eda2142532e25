using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Ads;

/// <summary>Dresses the house-ad banner's play button as the shown game asks and puts it in that game's place on the banner.</summary>
public sealed class PlayButtonPosition : Component
{
    protected override void OnEnable() => StaticBannerAdsController.OnButtonPositionChange += OnButtonPositionChange;

    protected override void OnDisable() => StaticBannerAdsController.OnButtonPositionChange -= OnButtonPositionChange;

    /// <summary>Takes the picture, the label's look and the place of <paramref name="details"/>'s button for a banner of <paramref name="type"/>.</summary>
    public void OnButtonPositionChange(BannerAdDetails details, BannerAdType type)
    {
        ArgumentNullException.ThrowIfNull(details);
        var button = details.buttonProperties;
        var t = Transform;
        if (GameObject.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = button.spriteImages;
            picture.SetNativeSize();
        }

        var size = t.SizeDelta;
        var (v, h, offset) = StaticBannerRules.ButtonPlace(button, type);
        t.Pivot = new Vector2(0.5f, 0.5f);
        t.AnchorMin = t.AnchorMax = StaticBannerRules.AnchorPoint(h, v);
        t.AnchoredPosition = StaticBannerRules.ButtonPosition(h, v, size, offset);

        if (t.Find("Text")?.GameObject.GetComponent<Label>() is { } text)
        {
            text.Bold = button.fontType;
            text.FontSize = button.fontSize;
            text.Color = button.fontColor;
            text.BestFit = true;
            text.OutlineWidth = button.HasStrock ? button.strockSize.X : 0;
            text.OutlineColor = button.strockColor;
        }

        // The shadow is a copy of the label behind it, moved right and down by the shadow's distance.
        if (t.Find("TextShadow")?.GameObject.GetComponent<Label>() is { } shadow)
        {
            shadow.GameObject.SetActive(button.HasShadow);
            shadow.Bold = button.fontType;
            shadow.FontSize = button.fontSize;
            shadow.BestFit = true;
            shadow.Color = button.shadowColor;
            shadow.Transform.AnchoredPosition = new Vector2(button.shadowSize.X, -button.shadowSize.Y);
        }
    }
}
