using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Kit;

/// <summary>Builds the kit's widgets, so that a screen's template reads like the tree it makes: each call adds one widget under a parent.</summary>
/// <remarks>
/// Every widget is named by its caller, takes its colours from <see cref="Palette"/> and its art from <see cref="KitArt"/>,
/// and hands back the component that holds its parts. Text goes into a <see cref="Engine.UI.Label"/> that stays reachable, so
/// that it can be localised later. Controls bind the caller's handler as the template's own, so the driver reports its name.
/// </remarks>
public static partial class Widgets
{
    /// <summary>A text of <paramref name="size"/> in <paramref name="colour"/>, filling its parent; it wraps, and shrinks to fit down to the smallest readable size.</summary>
    public static Label Label(GameObject parent, string name, string text, float size, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var obj = Child(parent, name);
        obj.Transform.Stretch();
        var label = obj.AddComponent<Label>();
        label.Value = text;
        label.FontSize = size;
        label.Color = colour;
        label.Alignment = alignment;
        label.Wrap = true;
        label.BestFit = true;
        label.MinSize = (int)MathF.Min(size, Typography.Small);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A bold one-line text of <paramref name="size"/> in a <paramref name="box"/> centred <paramref name="position"/> from its parent's centre; it shrinks to fit as any label does.</summary>
    public static Label Placed(GameObject parent, string name, string text, float size, Color colour, Vector2 position, Vector2 box)
    {
        var label = Label(parent, name, text, size, colour);
        var t = label.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 0.5f);
        t.SizeDelta = box;
        t.AnchoredPosition = position;
        label.Bold = true;
        label.Wrap = false;
        return label;
    }

    /// <summary>A body text in ink, for a panel: wraps, and is at least <see cref="Typography.Body"/> tall.</summary>
    public static Label Body(GameObject parent, string name, string text, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Label(parent, name, text, Typography.Body, Palette.Ink, alignment);

    /// <summary>The icon <paramref name="kind"/>, <paramref name="size"/> units square, in <paramref name="colour"/>, centred in its parent; it takes no touches.</summary>
    public static Image Icon(GameObject parent, IconKind kind, float size, Color colour, string? name = null)
    {
        var obj = Child(parent, name ?? kind + "Icon");
        obj.Transform.SizeDelta = new Vector2(size, size);
        var image = obj.AddComponent<Image>();
        image.Sprite = KitArt.Icon(kind);
        image.Color = colour;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A translucent dark layer over the whole screen behind a popup; it takes every touch, so nothing behind it can be pressed.</summary>
    public static Image DimBackdrop(GameObject parent, string name = "Dim")
    {
        var obj = Child(parent, name);
        obj.Transform.Stretch();
        var image = obj.AddComponent<Image>();
        image.Color = Palette.Dim;
        return image;
    }

    /// <summary>A column that stacks its children from the top, each as wide as the column, <paramref name="spacing"/> apart.</summary>
    public static VerticalLayoutGroup Column(GameObject parent, string name, float spacing = Spacing.Medium)
    {
        var obj = Child(parent, name);
        obj.Transform.Stretch();
        var column = obj.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        return column;
    }

    /// <summary>
    /// The content of the scroll view <paramref name="view"/> on <paramref name="scroll"/>: <paramref name="name"/>, hung from the
    /// view's top and as tall as its children, which it stacks full width, <paramref name="spacing"/> apart.
    /// </summary>
    public static GameObject ScrollContent(GameObject scroll, ScrollRect view, float spacing, EdgeInsets? padding = null, string name = "Content")
    {
        ArgumentNullException.ThrowIfNull(view);
        var content = new GameObject(name, scroll);
        content.Transform.AnchorMin = new Vector2(0, 1);
        content.Transform.AnchorMax = new Vector2(1, 1);
        content.Transform.Pivot = new Vector2(0.5f, 1);
        content.Transform.SizeDelta = Vector2.Zero;
        var stack = content.AddComponent<VerticalLayoutGroup>();
        stack.ControlChildWidth = true;
        stack.ControlChildHeight = true;
        stack.ChildForceExpandWidth = true;
        stack.ChildForceExpandHeight = false;
        stack.Spacing = spacing;
        if (padding is { } inset)
        {
            stack.Padding = inset;
        }

        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.Content = content.Transform;
        return content;
    }

    /// <summary>A row that lines its children up from the centre, <paramref name="spacing"/> apart, each at its own size.</summary>
    public static HorizontalLayoutGroup Line(GameObject parent, string name, float height, float spacing = Spacing.Medium)
    {
        var obj = Child(parent, name);
        obj.Transform.SizeDelta = new Vector2(0, height);
        obj.Transform.AnchorMin = new Vector2(0, 0.5f);
        obj.Transform.AnchorMax = new Vector2(1, 0.5f);
        Height(obj, height);
        var line = obj.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = spacing;
        line.ChildAlignment = TextAnchor.MiddleCenter;
        obj.AddComponent<MirrorRow>();
        return line;
    }

    /// <summary>A new, empty object under <paramref name="parent"/>, centred in it.</summary>
    internal static GameObject Child(GameObject parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentException.ThrowIfNullOrEmpty(name);
        return new GameObject(name, parent);
    }

    /// <summary>Makes <paramref name="obj"/> fill its parent widened by <paramref name="outset"/> on each side.</summary>
    internal static void Outset(GameObject obj, EdgeInsets outset)
    {
        var t = obj.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = Vector2.One;
        t.OffsetMin = new Vector2(-outset.Left, -outset.Bottom);
        t.OffsetMax = new Vector2(outset.Right, outset.Top);
    }

    /// <summary>Makes <paramref name="obj"/> fill its parent less <paramref name="inset"/> on each side.</summary>
    internal static void Inset(GameObject obj, EdgeInsets inset) =>
        Outset(obj, new EdgeInsets(-inset.Left, -inset.Right, -inset.Top, -inset.Bottom));

    /// <summary>A transparent image over the whole of <paramref name="obj"/>, so that its rectangle takes touches.</summary>
    internal static Image HitArea(GameObject obj)
    {
        var image = obj.AddComponent<Image>();
        image.Color = Color.Clear;
        return image;
    }

    /// <summary>An image of <paramref name="sprite"/> on a new child, sliced when the art has a border.</summary>
    internal static Image Art(GameObject parent, string name, Sprite sprite)
    {
        var image = Child(parent, name).AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sprite.Border.IsEmpty ? ImageType.Simple : ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Tells a column or a row how tall <paramref name="obj"/> is: that tall, never less and never more.</summary>
    internal static void Height(GameObject obj, float height)
    {
        var element = obj.GetComponent<LayoutElement>() ?? obj.AddComponent<LayoutElement>();
        element.MinHeight = height;
        element.PreferredHeight = height;
        element.FlexibleHeight = 0;
    }

    /// <summary>Tells a row how wide <paramref name="obj"/> wants to be.</summary>
    internal static void Width(GameObject obj, float width)
    {
        var element = obj.GetComponent<LayoutElement>() ?? obj.AddComponent<LayoutElement>();
        element.MinWidth = width;
        element.PreferredWidth = width;
    }
}
