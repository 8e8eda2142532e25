/*
 * Builds the settings popup's object tree in code and hands its parts to the SettingsPopup
 * component that drives them. Build makes the window, then the scroll view, then the rows from top
 * to bottom, and last the version line and the close button. Switch, Link and PlayerId all start
 * from Row, which makes the whole card a button, and then fill the card's right end or lower half.
 * The popup later finds the track, knob, fill and trailing slot by child name, so names and
 * nesting here have to match its constants and lookups. No stored setting is read here: the popup
 * sets switch positions, row visibility and texts when it opens.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>
/// The settings popup: a kit panel with its title on the ribbon and the round close button, a scrolling column of rows (the
/// five switches, then the rows that open other screens), and the version line along its foot.
/// </summary>
public static class SettingsPopupTemplate
{
    private const float TrackWidth = 120;
    /// <summary>
    /// The outset is added on both sides, so the image is larger than the knob size by twice the
    /// outset.
    /// </summary>
    private const float KnobDiameter = KitArt.KnobSize + (2 * KitArt.KnobOutset);
    /// <summary>
    /// Used twice: as the version line's height and as the space the list leaves free beneath it,
    /// so the two cannot overlap.
    /// </summary>
    private const float VersionHeight = 48;

    /// <summary>Builds the popup switched off, as the catalogue expects.</summary>
    public static GameObject Build()
    {
        var (root, panel) = FrameWindow.Window(SettingsPopup.ScreenName, "Settings", new Vector2(600, 980));
        // The fields below have to be filled before the popup is switched on. Its OnEnable and
        // Start pass over null fields silently, so a forgotten assignment shows up only as a row
        // that never updates.
        var popup = root.AddComponent<SettingsPopup>();
        FrameWindow.Localise(panel.Title, TextIds.Settings);
        // Both states use the same picture, so on and off differ only by the knob's side and the
        // green fill.
        popup.onBadge = KitArt.Knob;
        popup.offBadge = KitArt.Knob;

        var (scroll, rows) = List(panel.Content);
        popup.scrollContent = scroll;

        // The five switches take sibling places 0 to 4. OnEnable moves the personalised-ads row to
        // index 5 when its status is off, which is the place right after them, so adding or
        // removing a switch here means changing that index too.
        popup.tSound = Switch(rows, "tSound", "Sound", TextIds.Sound, IconKind.SoundOn, popup.OnSoundBtnPressed);
        popup.tMusic = Switch(rows, "tMusic", "Music", TextIds.Music, IconKind.MusicOn, popup.OnMusicBtnPressed);
        popup.tVibration = Switch(rows, "tVibration", "Vibration", TextIds.Vibration, IconKind.Vibration, popup.OnVibrationBtnPressed);
        popup.tShapeSelection = Switch(rows, "tShapeSelection", "Shape choice", TextIds.ShapeSelection, IconKind.Hint, popup.OnShapeSelectBtnPressed);
        popup.tEmoji = Switch(rows, "tEmoji", "Hide emojis", TextIds.HideEmojis, IconKind.Star, popup.OnEmojiBtnPressed);
        // The same row is held twice: tEmoji is what ButtonAnim moves, while Emoji is what
        // OnEnable hides when multiplayer is off.
        popup.Emoji = popup.tEmoji.GameObject;

        Link(rows, "Language", "Language", TextIds.Language, IconKind.Language, popup.OnLanguageChangeButtonPressed);
        popup.Profile = Link(rows, "Profile", "Edit profile", TextIds.EditProfile, IconKind.Home, popup.OnEditProfileButtonPressed).GameObject;
        Link(rows, "Support", "Support", TextIds.Support, IconKind.Info, popup.OnSupportButtonPressed);
        Link(rows, "RateUs", "Rate us", TextIds.RateUs, IconKind.Star, popup.OnRateUsButtonPressed);
        Social.ShareIconManageScript.On(Link(rows, "Share", "Share", TextIds.Share, IconKind.Share, popup.OnShareButtonPressed));
        Link(rows, "MoreGames", "Our games", TextIds.OurGames, IconKind.Play, popup.OnMoreGamesButtonPressed);
        Promotion.MoreGamesSettingsTemplate.Strip(rows);
        // OnEnable switches this row off at each opening, so building it does not by itself make
        // it visible.
        popup.restoreButton = Link(rows, "Restore", "Restore purchases", TextIds.RestorePurchases, IconKind.Retry, popup.OnRestoreInAppButtonPressed).GameObject;
        popup.removeAdsContent = Link(rows, "RemoveAds", "Remove ads", TextIds.RemoveAds, IconKind.Video, popup.OnRemoveAdsButtonPressed).GameObject;
        popup.removeAdsContent.AddComponent(new Shop.IAPButtonHandler { ProductId = Shop.StoreCatalogue.RemoveAds, CurrentScreen = SettingsPopup.PurchaseScreenKey });
        popup.txtUID = PlayerId(rows, popup.OnCopyToClipboardButton);
        popup.AdsPersonalize = Link(rows, "AdsPersonalize", "Personalised ads", TextIds.PersonalisedAds, IconKind.Info, popup.OnPersonalizeClick).Transform;
        popup.Legal = Link(rows, "Legal", "Terms and privacy", TextIds.TermsAndPrivacy, IconKind.Lock, popup.OnLegalButtonClick).Transform;

        popup.txtAppVersion = Version(panel.Content);
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        return root;
    }

    // The masked scroll view over the panel's content above the version line; it scrolls once the popup has settled.
    private static (GameObject Scroll, GameObject Rows) List(GameObject content)
    {
        var scroll = new GameObject("ScrollView", content);
        var st = scroll.Transform;
        st.AnchorMin = Vector2.Zero;
        st.AnchorMax = Vector2.One;
        // The bottom edge is raised by the version line's height plus a small gap; the other three
        // edges meet the panel's content.
        st.OffsetMin = new Vector2(0, VersionHeight + Spacing.Small);
        st.OffsetMax = Vector2.Zero;
        scroll.AddComponent<Image>().Color = Palette.PanelShade.WithAlpha(0.45f);
        scroll.AddComponent<Mask>();
        var view = scroll.AddComponent<ScrollRect>();
        view.Enabled = false;

        var rows = new GameObject("MainContent", scroll);
        var rt = rows.Transform;
        // Anchors and pivot sit at the top edge, so the column keeps its top in place and grows
        // downwards as rows are added.
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 1);
        rt.SizeDelta = Vector2.Zero;
        var column = rows.AddComponent<VerticalLayoutGroup>();
        column.Spacing = Spacing.Small;
        column.Padding = new EdgeInsets(Spacing.Small, Spacing.Small, Spacing.Small, Spacing.Small);
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        // Both vertical anchors are 1 and the size delta is zero, so the column has no height of
        // its own; the fitter gives it the height of its rows, which is what there is to scroll.
        rows.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // ApplyDirection reaches the rows through this reference and treats each direct child as a
        // row, so rows must not be wrapped in a further object.
        view.Content = rt;
        return (scroll, rows);
    }

    // A row that is one button; the whole card takes the press.
    private static KitRow Row(GameObject parent, string name, string label, string textId, IconKind icon, float trailing, Action handler)
    {
        var row = Widgets.Row(parent, name, label, icon, trailing);
        FrameWindow.Localise(row.Label, textId);
        var button = row.AddComponent<Button>();
        // The button sits on the row but tints the card, so the press colours show on the visible
        // background.
        button.TargetGraphic = row.Card;
        button.Colors = Widgets.States;
        button.OnClick.Bind(handler);
        return row;
    }

    // A switch row: the track at the row's right end holds the green fill and the knob, which the popup moves.
    private static RectTransform Switch(GameObject parent, string name, string label, string textId, IconKind icon, Action handler)
    {
        var row = Row(parent, name, label, textId, icon, TrackWidth, handler);
        row.AddComponent<SwitchState>();
        // The track hangs directly on the row, not in the trailing slot, because ButtonAnim looks
        // it up there and ApplyDirection recognises it by name among the row's children to leave
        // it mirrored.
        var track = new GameObject(SettingsPopup.SwitchChild, row.GameObject);
        var tt = track.Transform;
        tt.AnchorMin = tt.AnchorMax = new Vector2(1, 0.5f);
        tt.Pivot = new Vector2(1, 0.5f);
        tt.SizeDelta = new Vector2(TrackWidth, KitArt.SwitchHeight);
        // The right-hand pivot puts the track's right edge one large spacing inside the row; half
        // the lip's height lifts it to the middle of the card's face above the lip.
        tt.AnchoredPosition = new Vector2(-Spacing.Large, KitArt.RowLip / 2);
        var off = track.AddComponent<Image>();
        off.Sprite = KitArt.SwitchOff;
        off.Type = ImageType.Sliced;
        off.RaycastTarget = false;

        // Made before the knob so that the knob is drawn over it. ButtonAnim shows or hides it by
        // alpha alone: 1 for on, 0 for off.
        var fill = new GameObject(SettingsPopup.FillChild, track).AddComponent<Image>();
        fill.Transform.Stretch();
        fill.Sprite = KitArt.SwitchOn;
        fill.Type = ImageType.Sliced;
        fill.RaycastTarget = false;

        var knob = new GameObject(SettingsPopup.KnobChild, track).AddComponent<Image>();
        // No place is set here; ButtonAnim moves the knob to 30 either side of the centre, so on
        // the 120-wide track its centre rests 90 from the left end when on and 30 when off.
        knob.Transform.SizeDelta = new Vector2(KnobDiameter, KnobDiameter);
        knob.Sprite = KitArt.Knob;
        knob.RaycastTarget = false;
        return row.Transform;
    }

    // A row that opens something: its chevron at the right end says so.
    private static KitRow Link(GameObject parent, string name, string label, string textId, IconKind icon, Action handler)
    {
        var row = Row(parent, name, label, textId, icon, 32, handler);
        Widgets.Icon(row.Trailing, IconKind.Arrow, 28, Palette.InkSoft, "Chevron");
        return row;
    }

    // The player's id with its copy action: a press anywhere on the row copies it. An id of twenty-one characters is wider
    // than any slot beside the title, so it takes the card's lower half, under the title, from the title's start to the end.
    private static Label PlayerId(GameObject parent, Action handler)
    {
        var row = Row(parent, "PlayerId", "Player ID", TextIds.PlayerId, IconKind.Check, 0, handler);
        var title = row.Label.Transform;
        // The dividing line is half the lip above the row's middle, which halves the face and not
        // the whole card. With a row 100 high and a lip of 10, the slot runs from 10 to 55 and the
        // title starts at 55.
        var middle = KitArt.RowLip / 2;
        title.AnchorMin = new Vector2(0, 0.5f);
        title.OffsetMin = new Vector2(title.OffsetMin.X, middle);

        var slot = row.Trailing.Transform;
        // The zero X is also what ApplyDirection tests to tell a value under its title from one at
        // the row's end, so that the id leans the same way as the title.
        slot.AnchorMin = Vector2.Zero;
        slot.AnchorMax = new Vector2(1, 0.5f);
        slot.OffsetMin = new Vector2(title.OffsetMin.X, KitArt.RowLip);
        slot.OffsetMax = new Vector2(title.OffsetMax.X, middle);
        // Starts empty until the popup's Start fills it. ShowPlayerId hides the row by going two
        // parents up from this label, so label, slot and row have to stay nested in exactly that
        // way.
        var id = Widgets.Label(row.Trailing, "txtUID", string.Empty, Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft);
        id.Wrap = false;
        return id;
    }

    /// <summary>
    /// The English text is replaced by SetVersion, which runs in Start, shortly after each opening
    /// and on a language change. The line spans the content's full width and stands on its bottom
    /// edge.
    /// </summary>
    private static Label Version(GameObject content)
    {
        var version = Widgets.Label(content, "txtAppVersion", "Version " + GameSetup.AppVersion, Typography.Small, Palette.InkSoft);
        var t = version.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = new Vector2(1, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.SizeDelta = new Vector2(0, VersionHeight);
        t.AnchoredPosition = Vector2.Zero;
        version.Wrap = false;
        return version;
    }
}
