/*
 * Assembles the multiplier bar as a switched-off object tree, with the slider and the number as
 * separate branches. Double_x_Slider finds its parts by child name and path, so the names and
 * nesting here must match the lookups in its Awake.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The multiplier bar: a gold "X" and number over a slider whose fill sparkles, and a glow behind the number.</summary>
public static class MultiplierBarTemplate
{
    /// <summary>Builds the bar under <paramref name="parent"/>, its slider at <paramref name="value"/> of 10.</summary>
    public static GameObject Build(GameObject parent, float value)
    {
        var bar = new GameObject("Double_x_Slider", parent);
        bar.Transform.SizeDelta = new Vector2(220, 96);
        bar.SetActive(false);

        var sliderObject = new GameObject("Slider", bar);
        sliderObject.Transform.SizeDelta = new Vector2(200, 24);
        sliderObject.Transform.AnchoredPosition = new Vector2(0, -30);
        var track = sliderObject.AddComponent<Image>();
        track.Sprite = KitArt.Pill;
        track.Color = Palette.Tray;
        var area = new GameObject("Fill Area", sliderObject);
        area.Transform.Stretch();
        var fill = new GameObject("2X_fill", area);
        var fillImage = fill.AddComponent<Image>();
        fillImage.Sprite = KitArt.Pill;
        fillImage.Color = Palette.Coin;
        // Reached from the slider object as "Fill Area/2X_fill/bar_particles"; renaming any step
        // leaves the sparkles unfound.
        var sparkle = new GameObject("bar_particles", fill).AddComponent<ParticleEmitter>();
        sparkle.PlayOnEnable = false;
        var slider = sliderObject.AddComponent<Slider>();
        slider.MinValue = 0;
        slider.MaxValue = 10;
        slider.FillRect = fill.Transform;
        // Set after the range. The drain takes 0.5 every 0.1 s while play does not hold it, so a
        // start of 10 empties in 20 steps, about 2 s.
        slider.Value = value;

        var multiplier = new GameObject("MultiplierText", bar);
        multiplier.Transform.SizeDelta = new Vector2(200, 56);
        multiplier.Transform.AnchoredPosition = new Vector2(0, 16);
        var glow = Widgets.Icon(multiplier, IconKind.Star, 90, Palette.Coin.WithAlpha(0.4f), "Glow");
        glow.RaycastTarget = false;
        var glowParticles = new GameObject("Glow_Anim", multiplier).AddComponent<ParticleEmitter>();
        glowParticles.PlayOnEnable = false;
        Widgets.Placed(multiplier, "X_Text", "X", Typography.Heading, Palette.Coin, new Vector2(-24, 0), new Vector2(40, 56));
        Widgets.Placed(multiplier, "SliderText", "2", Typography.Heading, Palette.Coin, new Vector2(16, 0), new Vector2(48, 56));

        // Added once all children exist, since its Awake looks them up and starts the drain.
        bar.AddComponent<Double_x_Slider>();
        return bar;
    }
}
