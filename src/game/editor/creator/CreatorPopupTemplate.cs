/*
 * Builds the object tree of the creator popup in code and hands the parts that change at run time
 * to the CreatorPopup component on its root. Build lays out the window from top to bottom, and
 * Switch, Field and Corner each make or place one kind of part for it. Presses and typing go
 * straight to CreatorPopup's methods, except for the length buttons, which pass through a
 * BonusTimerButton. CreatorPopup reaches the switch's inner parts by object path, so the names
 * given here are part of its contract.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>
/// The creator popup: the level editor as its leading action, the bonus timer's length with a button for each length, the
/// switch of where level files come from, the level-type field and the photo puzzle; the previous and next arrows at its foot.
/// </summary>
public static class CreatorPopupTemplate
{
    /// <summary>The bonus-timer lengths offered, in seconds.</summary>
    public static IReadOnlyList<int> BonusTimerLengths { get; } = [15, 30, 60, 90];

    /// <summary>
    /// The component is added before the widgets because their handlers bind to it. Its fields are
    /// filled along the way; CreatorPopup reads them through null checks, so a field left unset
    /// shows up as a part that never updates, not as an error.
    /// </summary>
    public static GameObject Build()
    {
        var (root, panel) = PhotoPopupShell.Window(CreatorPopup.ScreenName, "txtCreatorTitle", "Creator", new Vector2(600, 860));
        var popup = root.AddComponent<CreatorPopup>();
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Medium);

        var editor = Widgets.Button(column.GameObject, "EditorButton", ButtonStyle.Primary, "Level editor", IconKind.Settings, popup.GoToEditor);
        editor.Label?.Localised("txtCreatorEditor");

        // The row shares its width by fixed sizes: 110 for the caption, 48 for the number and 84
        // for each of the four buttons make 494 before the five gaps, in a window 600 wide.
        // Another length needs 84 more plus a gap.
        var timer = Widgets.Line(column.GameObject, "BonusTimer", Spacing.Row, Spacing.Small);
        timer.ControlChildHeight = true;
        timer.ChildForceExpandHeight = true;
        timer.ControlChildWidth = true;
        timer.ChildForceExpandWidth = false;
        var caption = Widgets.Label(timer.GameObject, "Caption", "Bonus timer", Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft).Localised("txtCreatorBonusTimer");
        Widgets.Width(caption.GameObject, 110);
        caption.BestFit = true;
        caption.MinSize = 16;
        // The "30" is only a starting text: the popup's OnEnable replaces it with the stored
        // length, or with DefaultBonusTimer when none is stored.
        popup.bonustimerTxt = Widgets.Label(timer.GameObject, "bonustimerTxt", "30", Typography.Heading, Palette.Ink);
        popup.bonustimerTxt.Bold = true;
        Widgets.Width(popup.bonustimerTxt.GameObject, 48);
        foreach (var seconds in BonusTimerLengths)
        {
            // The holder carries the length, so one handler serves all the buttons: pressing the
            // one in "BonusTimer60" calls the popup with 60, which stores and shows it.
            var holder = new GameObject("BonusTimer" + seconds, timer.GameObject);
            Widgets.Width(holder, 84);
            var press = holder.AddComponent<BonusTimerButton>();
            press.seconds = seconds;
            press.popup = popup;
            var button = Widgets.Button(holder, "Button", ButtonStyle.Secondary, seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), null, press.OnBonusTimerBtn, 84);
            button.Transform.Stretch();
        }

        popup.tSound = Switch(column.GameObject, popup);
        // Both states use the same knob picture, so on and off differ only by the knob's position
        // and the lit track's alpha.
        popup.onBadge = KitArt.Knob;
        popup.offBadge = KitArt.Knob;

        popup.inputField = Field(column.GameObject, "inputField", "txtCreatorLevelType", "Level type");
        // The handler ignores the event's argument and reads popup.inputField itself, which is why
        // the field is assigned first. Typing "set-hard" gives the level type "-hard".
        popup.inputField.OnValueChanged.AddListener(_ => popup.onValueChang());

        var photo = Widgets.Button(column.GameObject, "OwnPhotoButton", ButtonStyle.Secondary, "Photo puzzle", IconKind.Star, popup.OnOwnPhotoButtonPressed);
        photo.Label?.Localised("txtCreatorPhoto");
        var refused = Widgets.Label(column.GameObject, "PhotoRefused", "This picture cannot be used.", Typography.Small, Palette.Warning).Localised("txtCreatorPhotoRefused");
        Widgets.Height(refused.GameObject, 64);
        refused.BestFit = true;
        refused.MinSize = 16;
        // Hidden until a chosen picture is refused; the next press of the photo button hides it
        // again.
        refused.GameObject.SetActive(false);
        popup.photoRefused = refused.GameObject;

        var previous = Widgets.RoundButton(panel.GameObject, "PreButton", ButtonStyle.Secondary, IconKind.Back, popup.OnPreButtonPressed).KeepsDirection();
        Corner(previous.Transform, new Vector2(0, 0), new Vector2(Spacing.Panel + 36, Spacing.Panel + 36));
        var next = Widgets.RoundButton(panel.GameObject, "NextButton", ButtonStyle.Secondary, IconKind.Back, popup.OnNextButtonPressed).KeepsDirection();
        Corner(next.Transform, new Vector2(1, 0), new Vector2(-Spacing.Panel - 36, Spacing.Panel + 36));
        // The back arrow is mirrored to point forward, so no second icon is needed.
        next.Transform.LocalScale = new Vector2(-1, 1);
        return root;
    }

    // The switch of where level files come from: the track, the lit track over it and the knob, which slides.
    private static Engine.Space.RectTransform Switch(GameObject column, CreatorPopup popup)
    {
        var row = new GameObject("SoundRow", column);
        Widgets.Height(row, Spacing.MinControl);
        var label = Widgets.Body(row, "Label", "Levels from the data folder", TextAnchor.MiddleLeft).Localised("txtCreatorLevelsSource");
        label.Transform.Stretch();
        // Ends the label short of the switch, which takes the right end of the same row.
        label.Transform.OffsetMax = new Vector2(-(KitArt.SwitchWidth + Spacing.Medium), 0);
        label.BestFit = true;
        label.MinSize = 16;

        var sound = new GameObject("tSound", row);
        var t = sound.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(1, 0.5f);
        t.SizeDelta = new Vector2(KitArt.SwitchWidth, KitArt.SwitchHeight);
        // This image is both the unlit track and the surface that takes the press; the lit track
        // and knob above it turn RaycastTarget off so that they don't intercept it.
        var hit = sound.AddComponent<Image>();
        hit.Sprite = KitArt.SwitchOff;
        var button = sound.AddComponent<Button>();
        button.TargetGraphic = hit;
        button.Colors = Widgets.FadingStates;
        button.OnClick.Bind(popup.OnSoundBtnPressed);
        sound.AddComponent<SwitchState>();
        // ButtonAnim finds "btnOn/btnOn_sliced" and "btnOn/btnEnable_sliced" from the returned
        // transform. Renaming or moving either object would leave the switch undrawn without an
        // error.
        var on = new GameObject("btnOn", sound);
        on.Transform.Stretch();
        var litTrack = new GameObject("btnEnable_sliced", on);
        litTrack.Transform.Stretch();
        var litImage = litTrack.AddComponent<Image>();
        litImage.Sprite = KitArt.SwitchOn;
        litImage.RaycastTarget = false;
        var knob = new GameObject("btnOn_sliced", on);
        // The outset is added on both sides of the knob. Its x is left to ButtonAnim, which puts
        // it at 30 for on and -30 for off.
        knob.Transform.SizeDelta = new Vector2(KitArt.KnobSize + (2 * KitArt.KnobOutset), KitArt.KnobSize + (2 * KitArt.KnobOutset));
        var face = knob.AddComponent<Image>();
        face.Sprite = KitArt.Knob;
        face.RaycastTarget = false;
        return t;
    }

    /// <summary>
    /// Makes a one-line field whose card holds the caption at the left and the typed text at the
    /// right. Both start KitArt.RowLip above the card's bottom edge, so they centre on the area
    /// above it.
    /// </summary>
    private static InputField Field(GameObject column, string name, string id, string caption)
    {
        var box = new GameObject(name, column);
        Widgets.Height(box, Spacing.Row);
        var card = box.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        var label = Widgets.Label(box, "Caption", caption, Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft).Localised(id);
        label.Transform.Stretch();
        label.Transform.OffsetMin = new Vector2(Spacing.Large, KitArt.RowLip);
        label.Transform.OffsetMax = new Vector2(-300, 0);
        label.BestFit = true;
        label.MinSize = 16;
        var text = Widgets.Label(box, "Text", string.Empty, Typography.Body, Palette.Ink, TextAnchor.MiddleRight);
        text.Transform.Stretch();
        text.Transform.OffsetMin = new Vector2(260, KitArt.RowLip);
        text.Transform.OffsetMax = new Vector2(-Spacing.Large, 0);
        // Without wrapping, a text too long for its space is cut instead of growing a second line;
        // up to 40 characters can be typed.
        text.Wrap = false;
        text.Truncate = true;
        var input = box.AddComponent<InputField>();
        input.TargetGraphic = card;
        input.Colors = Widgets.States;
        input.CharacterLimit = 40;
        input.TextDisplay = text;
        return input;
    }

    /// <summary>
    /// Pins a part to one point of its parent, so it keeps its own size. The position counts from
    /// that point, so a right-hand corner takes a negative x to move inwards.
    /// </summary>
    private static void Corner(Engine.Space.RectTransform t, Vector2 anchor, Vector2 position)
    {
        t.AnchorMin = t.AnchorMax = anchor;
        t.AnchoredPosition = position;
    }
}
