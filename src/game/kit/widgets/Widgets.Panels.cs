using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

public static partial class Widgets
{
    /// <summary>How far a panel's ribbon stands above the panel's top edge: half its band, so that the band sits astride the edge.</summary>
    public const float RibbonRise = KitArt.RibbonBand / 2;

    /// <summary>A panel of <paramref name="size"/>, centred in its parent, with <paramref name="title"/> on a ribbon across its top when given.</summary>
    public static KitPanel Panel(GameObject parent, string name, string? title, Vector2 size)
    {
        var obj = Child(parent, name);
        obj.Transform.SizeDelta = size;
        HitArea(obj);
        var frame = Art(obj, "Frame", KitArt.Panel);
        Outset(frame.GameObject, KitArt.PanelOutset);

        Image? ribbon = null;
        Label? titleLabel = null;
        if (title is not null)
        {
            ribbon = Art(obj, "Ribbon", KitArt.Ribbon);
            var rt = ribbon.Transform;
            rt.AnchorMin = new Vector2(0.5f, 1);
            rt.AnchorMax = new Vector2(0.5f, 1);
            rt.Pivot = new Vector2(0.5f, 1);
            rt.SizeDelta = new Vector2(RibbonWidth(size.X), KitArt.RibbonHeight);
            rt.AnchoredPosition = new Vector2(0, RibbonRise);
            titleLabel = Label(ribbon.GameObject, "Title", title, Typography.Title, Palette.OnDark);
            var lt = titleLabel.Transform;
            lt.AnchorMin = new Vector2(0, 1);
            lt.AnchorMax = new Vector2(1, 1);
            lt.Pivot = new Vector2(0.5f, 1);
            lt.SizeDelta = new Vector2(-2 * (KitArt.RibbonTail - Spacing.Small), KitArt.RibbonBand);
            lt.AnchoredPosition = Vector2.Zero;
            titleLabel.Wrap = false;
            Outline(titleLabel, Palette.Darker(Palette.Ribbon, 0.55f));
        }

        var content = Child(obj, "Content");
        var top = title is null ? Spacing.Panel : RibbonRise + Spacing.Panel + Spacing.Small;
        Inset(content, new EdgeInsets(Spacing.Panel, Spacing.Panel, top, Spacing.Panel + KitArt.PanelLip));
        var panel = obj.AddComponent<KitPanel>();
        panel.Init(frame, ribbon, titleLabel, content);
        return panel;
    }

    /// <summary>A list row with <paramref name="label"/>, an optional icon at its left, and a slot <paramref name="trailingWidth"/> wide at its right.</summary>
    /// <remarks>The row is as wide as its parent and <see cref="Spacing.Row"/> tall.</remarks>
    public static KitRow Row(GameObject parent, string name, string label, IconKind? icon = null, float trailingWidth = 0)
    {
        var obj = Child(parent, name);
        var t = obj.Transform;
        t.AnchorMin = new Vector2(0, 0.5f);
        t.AnchorMax = new Vector2(1, 0.5f);
        t.SizeDelta = new Vector2(0, Spacing.Row);
        Height(obj, Spacing.Row);
        var card = obj.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;

        // Things on the card sit on its face, above the lip along its lower edge.
        var face = new EdgeInsets(Spacing.Large, Spacing.Large, 0, KitArt.RowLip);
        Image? iconImage = null;
        var left = face.Left;
        if (icon is { } kind)
        {
            iconImage = Icon(obj, kind, 40, Palette.Ribbon, "Icon");
            var it = iconImage.Transform;
            it.AnchorMin = new Vector2(0, 0.5f);
            it.AnchorMax = new Vector2(0, 0.5f);
            it.AnchoredPosition = new Vector2(left + 20, KitArt.RowLip / 2);
            left += 40 + Spacing.Medium;
        }

        var right = face.Right + (trailingWidth > 0 ? trailingWidth + Spacing.Medium : 0);
        var text = Body(obj, "Label", label, TextAnchor.MiddleLeft);
        Inset(text.GameObject, new EdgeInsets(left, right, 0, face.Bottom));

        var trailing = Child(obj, "Trailing");
        var tt = trailing.Transform;
        tt.AnchorMin = new Vector2(1, 0);
        tt.AnchorMax = new Vector2(1, 1);
        tt.Pivot = new Vector2(1, 0.5f);
        tt.OffsetMin = new Vector2(-face.Right - trailingWidth, face.Bottom);
        tt.OffsetMax = new Vector2(-face.Right, 0);

        var row = obj.AddComponent<KitRow>();
        row.Init(card, iconImage, text, trailing);
        return row;
    }

    /// <summary>A toast with <paramref name="text"/> near the bottom of its parent, shown at once; <see cref="Kit.Toast.Show"/> shows it again.</summary>
    /// <remarks>It takes no touches, so the game under it goes on being played.</remarks>
    public static Toast Toast(GameObject parent, string name, string text)
    {
        var obj = Child(parent, name);
        var t = obj.Transform;
        t.AnchorMin = new Vector2(0.5f, 0);
        t.AnchorMax = new Vector2(0.5f, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.AnchoredPosition = new Vector2(0, Spacing.Steps(20));
        t.SizeDelta = new Vector2(Spacing.Steps(40), Spacing.MinControl);
        var group = obj.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var pill = Art(obj, "Pill", KitArt.Toast);
        Outset(pill.GameObject, KitArt.ToastOutset);
        var label = Label(obj, "Label", text, Typography.Body, Palette.OnDark);
        Inset(label.GameObject, new EdgeInsets(Spacing.Panel, Spacing.Panel, 0, 0));
        label.Wrap = false;
        var toast = obj.AddComponent<Toast>();
        toast.Init(pill, label, group);
        return toast;
    }

    /// <summary>The ribbon's width for a panel <paramref name="panelWidth"/> wide: most of the panel, leaving its corners to the close button.</summary>
    private static float RibbonWidth(float panelWidth) =>
        MathF.Max(KitArt.RibbonTail * 4, panelWidth - (2 * (Spacing.RoundButton + Spacing.Small)));
}
