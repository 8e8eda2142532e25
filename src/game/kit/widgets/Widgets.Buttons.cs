using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Kit;

public static partial class Widgets
{
    /// <summary>The tints of a kit control: a touch darker on hover, darker when pressed, a light grey over the grey art it wears when it cannot be pressed.</summary>
    public static ColorBlock States => new(
        Color.White,
        new Color(0.93f, 0.93f, 0.93f),
        new Color(0.84f, 0.84f, 0.84f),
        new Color(0.94f, 0.94f, 0.94f));

    /// <summary>The tints of a kit control that has no grey art of its own, such as a switch or a tab: as <see cref="States"/>, but faded to half when it cannot be pressed.</summary>
    public static ColorBlock FadingStates => States with { Disabled = new Color(0.9f, 0.9f, 0.9f, 0.5f) };

    /// <summary>A button of <paramref name="style"/>, <see cref="Spacing.Button"/> tall, with a label and an optional icon, that runs <paramref name="handler"/> when clicked.</summary>
    /// <remarks>It is as wide as a column or a row makes it, or <paramref name="width"/> on its own.</remarks>
    public static KitButton Button(GameObject parent, string name, ButtonStyle style, string? label, IconKind? icon, Action handler, float width = 320)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var look = ButtonLook.For(style);
        var obj = Child(parent, name);
        obj.Transform.SizeDelta = new Vector2(width, Spacing.Button);
        Height(obj, Spacing.Button);
        HitArea(obj);
        var baseImage = Art(obj, "Base", KitArt.ButtonBase(look));
        Outset(baseImage.GameObject, KitArt.ButtonOutset);
        var face = Art(obj, "Face", KitArt.ButtonFace(look));
        Outset(face.GameObject, new EdgeInsets(0, 0, 0, -KitArt.ButtonLip));

        var content = Child(face.GameObject, "Content");
        Inset(content, new EdgeInsets(Spacing.Large, Spacing.Large, 0, 0));
        var line = content.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = Spacing.Small;
        line.ChildAlignment = TextAnchor.MiddleCenter;
        line.ControlChildWidth = true;
        line.ControlChildHeight = true;
        line.ChildForceExpandHeight = true;
        content.AddComponent<MirrorRow>();

        Image? iconImage = null;
        if (icon is { } kind)
        {
            iconImage = ButtonIcon(content, kind, look, 44);
            Width(iconImage.GameObject, iconImage.Transform.SizeDelta.X);
        }

        Label? text = null;
        if (label is not null)
        {
            text = Label(content, "Label", label, Typography.Button, look.Text);
            text.Wrap = false;
            Outline(text, look.Outline);
        }

        var skins = (ButtonSkin.Flat(look, icon), ButtonSkin.Flat(ButtonLook.Disabled, icon));
        return Finish(obj, style, face, baseImage, text, iconImage, skins, KitArt.ButtonLip, handler);
    }

    /// <summary>A round button of <paramref name="style"/> showing only <paramref name="icon"/>, <see cref="Spacing.RoundButton"/> across, that runs <paramref name="handler"/>.</summary>
    public static KitButton RoundButton(GameObject parent, string name, ButtonStyle style, IconKind icon, Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var look = ButtonLook.For(style);
        var obj = Child(parent, name);
        obj.Transform.SizeDelta = new Vector2(KitArt.RoundSize, KitArt.RoundSize);
        Height(obj, KitArt.RoundSize);
        Width(obj, KitArt.RoundSize);
        HitArea(obj);
        var baseImage = Art(obj, "Base", KitArt.RoundBase);
        Outset(baseImage.GameObject, KitArt.ButtonOutset);
        var face = Art(obj, "Face", KitArt.RoundFace(look));
        Outset(face.GameObject, new EdgeInsets(0, 0, 0, -KitArt.RoundLip));
        var iconImage = ButtonIcon(face.GameObject, icon, look, 40);
        var skins = (ButtonSkin.Round(look, icon), ButtonSkin.Round(ButtonLook.Disabled, icon));
        return Finish(obj, style, face, baseImage, null, iconImage, skins, KitArt.RoundLip, handler);
    }

    /// <summary>The round coral close button, named "CloseButton"; on a panel it sits on the panel's upper right corner.</summary>
    public static KitButton CloseButton(GameObject parent, Action handler)
    {
        var close = RoundButton(parent, "CloseButton", ButtonStyle.Warning, IconKind.Close, handler);
        var t = close.Transform;
        t.AnchorMin = Vector2.One;
        t.AnchorMax = Vector2.One;
        t.AnchoredPosition = new Vector2(-Spacing.Small, -Spacing.Small);
        return close;
    }

    /// <summary>An icon as a button in <paramref name="look"/> shows it, its glyph <paramref name="size"/> units across, centred in <paramref name="parent"/>.</summary>
    /// <remarks>Its art and colour are the button's to set, by the state it shows.</remarks>
    private static Image ButtonIcon(GameObject parent, IconKind kind, ButtonLook look, float size)
    {
        var sprite = KitArt.ButtonIcon(kind, look);
        var image = Icon(parent, kind, size * sprite.Width / IconArt.Grid, Color.White, "Icon");
        image.Sprite = sprite;
        if (kind.PointsAlongTheLine())
        {
            // Play, on and back point the way the language reads.
            image.AddComponent<MirrorDirectionForSingleObject>();
        }

        return image;
    }

    /// <summary>
    /// Keeps <paramref name="button"/>'s icon as drawn in every language: for a button whose arrow points at its own side of
    /// the screen (one of a pair of previous and next buttons that stay where they are) rather than along the line of reading.
    /// </summary>
    public static KitButton KeepsDirection(this KitButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (button.Icon?.GetComponent<MirrorDirectionForSingleObject>() is { } mirror)
        {
            GameObject.Destroy(mirror);
        }

        return button;
    }

    /// <summary>Gives white letters on a bright face the dark rim that makes them read.</summary>
    internal static void Outline(Label label, Color outline)
    {
        label.OutlineColor = outline;
        label.OutlineWidth = outline.A > 0 ? 3 : 0;
    }

    private static KitButton Finish(GameObject obj, ButtonStyle style, Image face, Image baseImage, Label? label, Image? icon, (ButtonSkin Normal, ButtonSkin Disabled) skins, float lip, Action handler)
    {
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = States;
        button.OnClick.Bind(handler);
        var kit = obj.AddComponent<KitButton>();
        kit.Init(style, button, baseImage, face, label, icon, skins.Normal, skins.Disabled, lip);
        return kit;
    }
}
