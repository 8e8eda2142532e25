using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>
/// The game's logo: an arch of the six dice over the name in candy-gold letters, which have a light rim inside a dark border,
/// a darker block under them for thickness, and a paler upper half for their shine.
/// </summary>
internal static class GameLogo
{
    // The game's name, as the logo writes it in every language.
    private const string Name = "Tessarine";

    private const float Width = 600;
    private const float WordHeight = 140;
    private const float WordSize = 112;
    private const float Rim = 5;
    private const float Border = 8;
    private const float Thickness = 9;
    private const float DieSize = 76;
    private const float DieGap = 78;

    // The shine covers the letters from their top down to a little above their middle.
    private const float ShineFrom = 0.47f;

    /// <summary>How high up the screen the title screens show the middle of the logo, as a fraction of the screen's height.</summary>
    /// <remarks>A fraction rather than a distance, so that the logo keeps its place on a screen of either shape.</remarks>
    public const float TitleHeight = 0.63f;

    private const float Height = WordHeight + DieSize;

    /// <summary>Makes the logo's dice, which are drawn from SVG, ahead of the logo; safe on any thread.</summary>
    public static void PrepareArt()
    {
        for (var value = 0; value < 6; value++)
        {
            _ = DiceArt.Die(value, DieSize, shadow: true);
        }
    }

    /// <summary>Builds the logo, named "Logo", centred across <paramref name="parent"/> at <see cref="TitleHeight"/>.</summary>
    /// <remarks>The name itself is the label called "Title".</remarks>
    public static GameObject Build(GameObject parent)
    {
        var logo = new GameObject("Logo", parent);
        logo.Transform.SizeDelta = new Vector2(Width, Height);
        AtTitleHeight(logo.Transform);

        var dice = Part(logo, "Dice", DieSize + 24, top: true);
        for (var value = 1; value <= 6; value++)
        {
            var art = DiceArt.Die(value - 1, DieSize, shadow: true);
            var die = Widgets.Art(dice, "Die" + value.ToString(System.Globalization.CultureInfo.InvariantCulture), art);
            var t = die.Transform;
            var along = value - 3.5f;
            t.SizeDelta = art.Size;
            t.AnchoredPosition = new Vector2(along * DieGap, 14 - (along * along * 3.2f));
            t.LocalRotation = -along * 5;
        }

        var word = Part(logo, "Word", WordHeight, top: false);
        // From the back: the dark border round the letters and their thickness, the thickness itself, and the letters.
        var deep = Palette.Darker(Palette.Ribbon, 0.9f);
        var shadow = Letters(word, "TitleShadow", deep, deep, Rim + Border);
        shadow.Transform.AnchoredPosition = new Vector2(0, -Thickness);
        Letters(word, "TitleBorder", deep, deep, Rim + Border);
        var side = Palette.Darker(Palette.Coin, 0.35f);
        var shade = Letters(word, "TitleShade", side, side, Rim);
        shade.Transform.AnchoredPosition = new Vector2(0, -Thickness);
        var rim = Palette.PanelHighlight;
        var title = Letters(word, "Title", Palette.Coin, rim, Rim);

        var shine = new GameObject("Shine", title.GameObject);
        shine.AddComponent<Mask>();
        var st = shine.Transform;
        st.AnchorMin = new Vector2(0, ShineFrom);
        st.AnchorMax = Vector2.One;
        st.OffsetMin = new Vector2(-Rim * 2, 0);
        st.OffsetMax = new Vector2(Rim * 2, Rim * 2);
        var pale = Letters(shine, "Pale", Palette.Lighter(Palette.Coin, 0.45f), rim, Rim);
        var pt = pale.Transform;
        pt.AnchorMin = Vector2.Zero;
        pt.AnchorMax = Vector2.One;
        pt.OffsetMin = new Vector2(Rim * 2, -ShineFrom * WordHeight);
        pt.OffsetMax = new Vector2(-Rim * 2, -Rim * 2);
        return logo;
    }

    /// <summary>The pool of light the logo stands in, centred where <see cref="Build"/> puts the logo.</summary>
    public static Image Light(GameObject parent, string name = "Light")
    {
        var light = Widgets.Art(parent, name, TitleArt.Light);
        light.Transform.SizeDelta = new Vector2(880, 640);
        AtTitleHeight(light.Transform);
        return light;
    }

    private static void AtTitleHeight(RectTransform t)
    {
        t.AnchorMin = new Vector2(0.5f, TitleHeight);
        t.AnchorMax = new Vector2(0.5f, TitleHeight);
    }

    /// <summary>A band across the top or the bottom of the logo, <paramref name="height"/> tall.</summary>
    private static GameObject Part(GameObject logo, string name, float height, bool top)
    {
        var part = new GameObject(name, logo);
        var t = part.Transform;
        var edge = top ? 1 : 0;
        t.AnchorMin = new Vector2(0, edge);
        t.AnchorMax = new Vector2(1, edge);
        t.Pivot = new Vector2(0.5f, edge);
        t.SizeDelta = new Vector2(0, height);
        return part;
    }

    /// <summary>One layer of the name's letters, filling <paramref name="parent"/>, in <paramref name="fill"/> with a rim of <paramref name="rim"/> <paramref name="rimWidth"/> units wide.</summary>
    private static Label Letters(GameObject parent, string name, Color fill, Color rim, float rimWidth)
    {
        var label = Widgets.Label(parent, name, Name, WordSize, fill);
        label.Wrap = false;
        label.OutlineColor = rim;
        label.OutlineWidth = rimWidth;
        return label;
    }
}
