using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The parts the support and feedback forms are made of: a caption, a text field on a kit card, and a marker under it.</summary>
internal static class FormFields
{
    /// <summary>The height of a caption's line.</summary>
    public const float CaptionHeight = 32;

    /// <summary>The height of a marker's line, kept whether the marker shows or not, so that nothing moves when it does.</summary>
    public const float MarkerHeight = 30;

    /// <summary>The colour of a marker's text: the warning coral, deep enough to read on the panel.</summary>
    public static Color MarkerColour => Palette.Darker(Palette.Warning, 0.4f);

    /// <summary>A caption that keeps to the side where the field's text starts, in either reading direction.</summary>
    public static Label Caption(GameObject column, string name, string text, string textId)
    {
        var row = new GameObject(name + "Caption", column);
        Fixed(row, CaptionHeight);
        row.AddComponent<MirrorRow>();
        var caption = Widgets.Label(row, name + "Label", text, Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft);
        FrameWindow.Localise(caption, textId);
        return caption;
    }

    /// <summary>
    /// A text field <paramref name="height"/> tall on a kit card, with its hint while empty; a field taller than a row wraps its
    /// text from the top. <paramref name="onChange"/> is bound as the template's handler of its changes.
    /// </summary>
    public static InputField Field(GameObject column, string name, string hint, string hintId, float height, int limit, Action<string> onChange)
    {
        var box = new GameObject(name, column);
        Fixed(box, height);
        var card = box.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        var tall = height > Spacing.Row;
        var alignment = tall ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft;
        var inset = new Vector2(Spacing.Large, KitArt.RowLip + (tall ? Spacing.Small : 0));
        var end = new Vector2(-Spacing.Large, tall ? -Spacing.Medium : 0);

        var text = Widgets.Body(box, "Text", string.Empty, alignment);
        text.Wrap = tall;
        text.BestFit = false;
        text.Truncate = true;
        text.Transform.OffsetMin = inset;
        text.Transform.OffsetMax = end;
        var placeholder = Widgets.Label(box, "Placeholder", hint, Typography.Body, Palette.InkSoft, alignment);
        placeholder.Wrap = tall;
        placeholder.Transform.OffsetMin = inset;
        placeholder.Transform.OffsetMax = end;
        FrameWindow.Localise(placeholder, hintId);

        var input = box.AddComponent<InputField>();
        input.TargetGraphic = card;
        input.Colors = Widgets.States;
        input.CharacterLimit = limit;
        input.TextDisplay = text;
        input.Placeholder = placeholder;
        input.OnValueChanged.Bind(onChange);
        box.AddComponent<MirrorRow>();
        return input;
    }

    /// <summary>A marker under a field, switched off until the form shows it.</summary>
    public static GameObject Marker(GameObject column, string name, string text, string textId)
    {
        var slot = new GameObject(name + "Slot", column);
        Fixed(slot, MarkerHeight);
        slot.AddComponent<MirrorRow>();
        var marker = Widgets.Label(slot, name, text, Typography.Small, MarkerColour, TextAnchor.MiddleLeft);
        marker.BestFit = true;
        marker.MinSize = 16;
        FrameWindow.Localise(marker, textId);
        marker.GameObject.SetActive(false);
        return marker.GameObject;
    }

    /// <summary>Gives <paramref name="obj"/> a fixed height in its column.</summary>
    public static void Fixed(GameObject obj, float height)
    {
        var element = obj.GetComponent<LayoutElement>() ?? obj.AddComponent<LayoutElement>();
        element.MinHeight = height;
        element.PreferredHeight = height;
        element.FlexibleHeight = 0;
    }
}
