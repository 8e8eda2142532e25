/*
 * Assembles the profile editor's object tree in code and hands its parts to the EditProfilePopup
 * component on the root. Build adds that component before the controls, because the buttons bind
 * to its handlers, then fills its fields as each part is made. AvatarChoices and NicknameField
 * build the two larger pieces, while Fixed and Sized pin heights and widths for the layout.
 * Nothing here loads the player's name or picture: the popup does that when it is enabled, and it
 * also attaches the field's listeners then.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The profile editor's template: the avatar beside its change button, the nickname field with its clear button, and save along the foot.</summary>
public static class EditProfilePopupTemplate
{
    private const float AvatarSide = 144;
    /// <summary>
    /// Sets both the clear button's size and the room kept free for it at the end of the text, so
    /// the two change together.
    /// </summary>
    private const float ClearSide = 56;
    /// <summary>
    /// Each picture in the row is itself a button, so its side is the kit's minimum control size.
    /// </summary>
    private const float ChoiceSide = Spacing.MinControl;

    public static GameObject Build()
    {
        // The height is 560 plus one row of choices and one column gap, so the window grows with
        // ChoiceSide.
        var (root, panel) = FrameWindow.Window(EditProfilePopup.ScreenName, "Edit profile", new Vector2(576, 560 + ChoiceSide + Spacing.Medium));
        var popup = root.AddComponent<EditProfilePopup>();
        FrameWindow.Localise(panel.Title, TextIds.EditProfile);
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Medium);

        var avatarRow = Widgets.Line(column.GameObject, "AvatarRow", AvatarSide, Spacing.Large);
        avatarRow.ChildAlignment = TextAnchor.MiddleCenter;
        avatarRow.AddComponent<MirrorRow>();
        var picture = new GameObject("Avatar", avatarRow.GameObject);
        picture.Transform.SizeDelta = new Vector2(AvatarSide, AvatarSide);
        // The same side is set as layout width, so that the row neither squeezes the picture nor
        // stretches it.
        Sized(picture, AvatarSide);
        popup.avatar = picture.AddComponent<Image>();
        popup.avatar.Sprite = AvatarArt.Default;
        popup.avatar.PreserveAspect = true;
        popup.avatar.RaycastTarget = false;
        var change = Widgets.Button(avatarRow.GameObject, "ChangeAvatarButton", ButtonStyle.Secondary, "Change avatar", null, popup.OnChangeAvatarButtonPressed, 288);
        FrameWindow.Localise(change.Label, TextIds.ChangeAvatar);
        Sized(change.GameObject, 288);

        AvatarChoices(column.GameObject, popup);

        // The caption keeps to the side the field's text starts from, in either reading direction.
        var captionRow = new GameObject("NicknameCaption", column.GameObject);
        Fixed(captionRow, 40);
        captionRow.AddComponent<MirrorRow>();
        var caption = Widgets.Label(captionRow, "NicknameLabel", "Nickname", Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft);
        FrameWindow.Localise(caption, TextIds.Nickname);
        popup.inputField = NicknameField(column.GameObject, popup);

        // The match figures of a game with matches; this one keeps none, so they stay out of sight.
        var stats = new GameObject("Stats", column.GameObject);
        Fixed(stats, 0);
        // The popup writes this label each time it is enabled, without a null check, so the label
        // must exist even though its parent is inactive.
        popup.winLossRatio = Widgets.Label(stats, "winLossRatio", EditProfilePopup.NoWinLossRatio, Typography.Body, Palette.Ink);
        popup.totalMultiplayerGame = Widgets.Label(stats, "totalMultiplayerGame", "0", Typography.Body, Palette.Ink);
        popup.totalMultiplayerWon = Widgets.Label(stats, "totalMultiplayerWon", "0", Typography.Body, Palette.Ink);
        popup.totalMultiplayertied = Widgets.Label(stats, "totalMultiplayertied", "0", Typography.Body, Palette.Ink);
        stats.SetActive(false);

        // Save hangs from the panel, not from the column, and Foot places it once it is built.
        var save = Widgets.Button(panel.GameObject, "SaveButton", ButtonStyle.Primary, "Save", IconKind.Check, popup.OnSaveButtonPressed);
        if (save.Label is { } label)
        {
            label.GameObject.Name = EditProfilePopup.SendLabel;
            FrameWindow.Localise(label, TextIds.Save);
        }

        popup.saveButton = save;
        FrameWindow.Foot(panel, save);
        return root;
    }

    // The avatars to choose, in a row under the picture; the one in use wears a green ring.
    private static void AvatarChoices(GameObject column, EditProfilePopup popup)
    {
        var line = Widgets.Line(column, "AvatarChoices", ChoiceSide, Spacing.Small);
        line.ChildAlignment = TextAnchor.MiddleCenter;
        line.AddComponent<MirrorRow>();
        // The index picks the art and also becomes the choice's id, which the popup compares with
        // the profile's chosen avatar and passes on when pressed. Reordering the art therefore
        // changes what an id already stored shows.
        for (var i = 0; i < AvatarArt.ChoiceCount; i++)
        {
            var obj = new GameObject("Avatar" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), line.GameObject);
            obj.Transform.SizeDelta = new Vector2(ChoiceSide, ChoiceSide);
            Sized(obj, ChoiceSide);
            var picture = obj.AddComponent<Image>();
            picture.Sprite = AvatarArt.Choice(i);
            picture.PreserveAspect = true;
            var ring = new GameObject("Ring", obj).AddComponent<Image>();
            ring.Sprite = AvatarArt.Ring;
            // The ring is a child lying over the picture, so it must let presses through to the
            // button's graphic.
            ring.RaycastTarget = false;
            // Larger than the picture by Spacing.Small in all, which leaves half of that showing
            // on each side.
            ring.Transform.SizeDelta = new Vector2(ChoiceSide + Spacing.Small, ChoiceSide + Spacing.Small);
            // Rings start hidden; the popup's ShowAvatar turns on the one whose id matches.
            ring.GameObject.SetActive(false);
            var choice = obj.AddComponent<AvatarChoiceButton>();
            choice.id = i;
            choice.ring = ring.GameObject;
            var button = obj.AddComponent<Button>();
            button.TargetGraphic = picture;
            button.Colors = Widgets.States;
            // The handler finds the popup by searching up the parents, so the choices must stay
            // under the window's root.
            button.OnClick.Bind(choice.OnAvatarChoicePressed);
            popup.avatarChoices.Add(choice);
        }
    }

    // The field is a kit row card holding the text, a hint while it is empty, and a round clear button at its far end.
    private static InputField NicknameField(GameObject column, EditProfilePopup popup)
    {
        var box = new GameObject("NicknameField", column);
        Fixed(box, Spacing.Row);
        var card = box.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        var inset = new Vector2(Spacing.Large, KitArt.RowLip);
        // Measured back from the right edge: the button covers Spacing.Medium to Spacing.Medium +
        // 56, and the text stops at Spacing.Large + 56 + Spacing.Small, so a long name does not
        // run beneath it.
        var end = new Vector2(-(Spacing.Large + ClearSide + Spacing.Small), 0);

        var text = Widgets.Body(box, "Text", string.Empty, TextAnchor.MiddleLeft);
        // One line at a fixed size: a name too wide for the field is cut, neither wrapped nor
        // shrunk.
        text.Wrap = false;
        text.BestFit = false;
        text.Truncate = true;
        text.Transform.OffsetMin = inset;
        text.Transform.OffsetMax = end;
        var hint = Widgets.Label(box, "Placeholder", "Type a nickname", Typography.Body, Palette.Muted, TextAnchor.MiddleLeft);
        hint.Wrap = false;
        hint.Transform.OffsetMin = inset;
        hint.Transform.OffsetMax = end;
        FrameWindow.Localise(hint, TextIds.NicknameHint);

        var input = box.AddComponent<InputField>();
        input.TargetGraphic = card;
        input.Colors = Widgets.States;
        input.CharacterLimit = EditProfilePopup.NicknameLimit;
        input.TextDisplay = text;
        input.Placeholder = hint;

        var clear = Widgets.RoundButton(box, "ClearButton", ButtonStyle.Plain, IconKind.Close, popup.OnClearButtonPressed);
        var ct = clear.Transform;
        ct.AnchorMin = new Vector2(1, 0.5f);
        ct.AnchorMax = new Vector2(1, 0.5f);
        ct.Pivot = new Vector2(1, 0.5f);
        ct.SizeDelta = new Vector2(ClearSide, ClearSide);
        // The text area starts RowLip above the bottom, which raises its middle by half of that;
        // the button is raised equally to stay level with the text.
        ct.AnchoredPosition = new Vector2(-Spacing.Medium, KitArt.RowLip / 2);
        box.AddComponent<MirrorRow>();
        return input;
    }

    private static void Fixed(GameObject obj, float height)
    {
        // Reuses a layout element already on the object, so Fixed and Sized can both be applied to
        // it, each touching only its own axis.
        var element = obj.GetComponent<LayoutElement>() ?? obj.AddComponent<LayoutElement>();
        element.MinHeight = height;
        element.PreferredHeight = height;
        element.FlexibleHeight = 0;
    }

    private static void Sized(GameObject obj, float width)
    {
        var element = obj.GetComponent<LayoutElement>() ?? obj.AddComponent<LayoutElement>();
        element.MinWidth = width;
        element.PreferredWidth = width;
        element.FlexibleWidth = 0;
    }
}
