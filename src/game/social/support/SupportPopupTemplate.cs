/*
 * Builds the support popup's whole object tree in code and hands its live parts to the
 * SupportPopup component on the root. Build creates the window first, then that component, because
 * the fields, buttons and drop-down added later bind to its handlers and are stored in its
 * members. The column is filled from top to bottom, so the order of the calls is the order on
 * screen. Topic assembles the drop-down by hand, and Row is passed to it as the factory for its
 * list entries.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The support form's template: the e-mail field, the topic's drop-down and the message field, each with its marker, and send along the foot.</summary>
public static class SupportPopupTemplate
{
    private const float MessageHeight = 152;
    /// <summary>
    /// Sets the arrow's size, its distance from the right edge and the room the caption leaves for
    /// it, so one change keeps all three in step.
    /// </summary>
    private const float ArrowSide = 32;

    public static GameObject Build()
    {
        var (root, panel) = FrameWindow.Window(SupportPopup.ScreenName, "Support", new Vector2(576, 780));
        var popup = root.AddComponent<SupportPopup>();
        FrameWindow.Localise(panel.Title, TextIds.Support);
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Small);

        FormFields.Caption(column.GameObject, "Email", "E-mail", TextIds.Email);
        popup.EmailText = FormFields.Field(column.GameObject, "EmailField", "Your e-mail address", TextIds.EmailHint, Spacing.Row, SupportPopup.EmailLimit, popup.OnValueChange);
        popup.EmailText.ContentType = InputContentType.Standard;
        popup.EmailFailed = FormFields.Marker(column.GameObject, "EmailFailed", "Enter a valid e-mail address.", TextIds.EmailInvalid);

        FormFields.Caption(column.GameObject, "Topic", "Choose a topic", TextIds.QueryType);
        Topic(column.GameObject, popup);
        popup.DropDownFailed = FormFields.Marker(column.GameObject, "DropDownFailed", "Choose a topic first.", TextIds.TopicMissing);

        FormFields.Caption(column.GameObject, "Message", "Message", TextIds.Message);
        // Shares the popup's OnValueChange with the e-mail field, so an edit in either one reaches
        // the same handler.
        popup.MessageText = FormFields.Field(column.GameObject, "MessageField", "Tell us what happened", TextIds.MessageHint, MessageHeight, SupportPopup.MessageLimit, popup.OnValueChange);
        popup.ContentFailed = FormFields.Marker(column.GameObject, "ContentFailed", "Write your message.", TextIds.MessageMissing);

        var send = Widgets.Button(panel.GameObject, "SendButton", ButtonStyle.Primary, "Send", IconKind.Check, popup.OnSendButtonPressed);
        FrameWindow.Localise(send.Label, TextIds.Send);
        FrameWindow.Foot(panel, send);
        return root;
    }

    // The drop-down: a kit card with the chosen topic (or the hint of none) and an arrow, opening a list of kit rows.
    private static void Topic(GameObject column, SupportPopup popup)
    {
        var box = new GameObject("Dropdown", column);
        FormFields.Fixed(box, Spacing.Row);
        var card = box.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        var caption = Widgets.Body(box, "txtDropdownPlaceholder", "Choose a topic", TextAnchor.MiddleLeft);
        caption.Wrap = false;
        // The bottom inset lifts the text above the card's lip, and the right one below reserves
        // the edge gap, the arrow's 32 and a small gap, so a long topic stops short of the arrow.
        caption.Transform.OffsetMin = new Vector2(Spacing.Large, KitArt.RowLip);
        caption.Transform.OffsetMax = new Vector2(-(Spacing.Large + ArrowSide + Spacing.Small), 0);
        var arrow = Widgets.Icon(box, IconKind.Arrow, ArrowSide, Palette.InkSoft, "Arrow");
        var at = arrow.Transform;
        // Turned about its own centre, so that the turn keeps it level with the caption.
        at.AnchorMin = new Vector2(1, 0.5f);
        at.AnchorMax = new Vector2(1, 0.5f);
        // Half the arrow's side puts its right edge Spacing.Large from the border. The caption's
        // area starts RowLip above the bottom, so its middle lies RowLip / 2 above the box's
        // middle, and the arrow is raised by as much.
        at.AnchoredPosition = new Vector2(-(Spacing.Large + (ArrowSide / 2)), KitArt.RowLip / 2);
        at.LocalRotation = -90;

        var dropdown = box.AddComponent<Dropdown>();
        dropdown.TargetGraphic = card;
        dropdown.Colors = Widgets.States;
        dropdown.Caption = caption;
        dropdown.RowHeight = Spacing.Row;
        dropdown.RowFactory = Row;
        // The list starts with the hint as its single entry; a null or empty translation falls
        // back to the English text.
        dropdown.SetOptions([LocalizationExtention.GetTextFromID(TextIds.QueryType) is { Length: > 0 } none ? none : "Choose a topic"]);
        // Bound after the options are set, so filling them here cannot call the popup's handler.
        dropdown.OnValueChanged.Bind(popup.Dropdown_ChangedIndex);
        box.AddComponent<MirrorRow>();
        popup.dropdown = dropdown;
        popup.txtDropdownPlaceholder = caption;
    }

    private static GameObject Row(GameObject parent, string option, int index)
    {
        var row = new GameObject("Item " + index.ToString(System.Globalization.CultureInfo.InvariantCulture), parent);
        var card = row.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        var label = Widgets.Body(row, "Label", option, TextAnchor.MiddleLeft);
        label.Wrap = false;
        label.Transform.OffsetMin = new Vector2(Spacing.Large, KitArt.RowLip);
        // No arrow sits in a list row, so the right inset is only the edge gap.
        label.Transform.OffsetMax = new Vector2(-Spacing.Large, 0);
        row.AddComponent<MirrorRow>();
        return row;
    }
}
