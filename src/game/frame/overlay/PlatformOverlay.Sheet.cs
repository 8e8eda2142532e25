/*
 * Turns a ServiceSheet into a dim and a panel, and carries the player's input back into that
 * sheet. Build adds just the sections the sheet has data for, then calls Refresh, which reads the
 * presented sheet, so that has to be set before Build for the first state to show. Typing, star
 * presses and tab changes write to the sheet first; the first two then call Refresh, while a tab
 * change refills the list. ClearParts forgets the parts that Build stored for those later updates.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;
using Tessarine.Platform.Services.Local;

namespace Tessarine.Frame;

// How a local service's sheet is laid out with the kit: a dim over everything, a panel with the sheet's title, its text, then its name field,
// its stars or its tabbed list, and its buttons along the bottom.
public sealed partial class PlatformOverlay
{
    private const float OpenSeconds = 0.18f;
    private const float DetailRowHeight = 104;

    /// <summary>
    /// Star n is at index n - 1, so Refresh lights the indexes below the rating: at 3 of 5, indexes
    /// 0 to 2 take the coin colour.
    /// </summary>
    private readonly List<Image> starImages = [];
    /// <summary>
    /// Stays null for a sheet without a confirm label, which is why Refresh checks it before use.
    /// </summary>
    private KitButton? confirmButton;
    /// <summary>
    /// The container of the rows, set by Tabs alone; FillList empties and refills it on a tab
    /// change.
    /// </summary>
    private GameObject? list;

    // The dim and the panel go straight under the overlay's root, after every ad surface, so that they draw over all of them.
    private void Build(ServiceSheet sheet)
    {
        var dim = Widgets.DimBackdrop(GameObject);

        // The dim reaches past the canvas to the window's edges, so the bands beside a canvas of another shape are covered too.
        dim.Transform.OffsetMin = new Vector2(-FrameWindow.WindowReach, -FrameWindow.WindowReach);
        dim.Transform.OffsetMax = new Vector2(FrameWindow.WindowReach, FrameWindow.WindowReach);

        var panel = Widgets.Panel(GameObject, SheetName, sheet.Title, PanelSize(sheet.Kind));
        // The sections and buttons that follow are built inside the panel, so these two objects
        // stand for the whole sheet.
        sheetParts.Add(dim.GameObject);
        sheetParts.Add(panel.GameObject);
        var column = Widgets.Column(panel.Content, "Column");
        var body = Widgets.Body(column.GameObject, "Body", sheet.Body);
        Fixed(body.GameObject, BodyHeight(sheet.Kind));

        if (sheet.Field is { } field)
        {
            NameField(column.GameObject, field);
        }

        if (sheet.SharedText is { } shared)
        {
            SharedText(column.GameObject, shared);
        }

        if (sheet.PicturePath is { } picture)
        {
            SharedPicture(column.GameObject, picture);
        }

        // A scale of 0 means the sheet asks for no rating.
        if (sheet.RatingScale > 0)
        {
            Stars(column.GameObject, sheet.RatingScale);
        }

        if (sheet.Tabs.Count > 0)
        {
            Tabs(column.GameObject, sheet);
        }

        // The line sets its children's widths and expands them, so a lone Close button fills it
        // and two buttons share it.
        var buttons = Widgets.Line(column.GameObject, "Buttons", Spacing.Button);
        buttons.ControlChildWidth = true;
        buttons.ChildForceExpandWidth = true;
        // The way out comes first and the way on last, as on the store's own sheets.
        Widgets.Button(buttons.GameObject, "Close", sheet.ConfirmLabel is null ? ButtonStyle.Primary : ButtonStyle.Secondary, sheet.CloseLabel, null, Close);
        if (sheet.ConfirmLabel is { } confirmLabel)
        {
            confirmButton = Widgets.Button(buttons.GameObject, "Confirm", ButtonStyle.Primary, confirmLabel, null, Confirm);
        }

        // Puts the new button and stars into the sheet's starting state, such as a confirm button
        // that is off until a name is typed.
        Refresh();

        // The sheet fades and grows in on real time, as the store's own sheets do.
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        // A tween is given its end value only, so each start value is set just before it: alpha 0
        // to 1 and scale 0.92 to 1, both over 0.18 s.
        group.Alpha = 0;
        group.Fade(1, OpenSeconds).SetUpdate(true);
        panel.Transform.LocalScale = new Vector2(0.92f, 0.92f);
        panel.Transform.Scale(1f, OpenSeconds).SetUpdate(true);
        dim.Color = Palette.Dim.WithAlpha(0);
        // Ends at the palette's own alpha and not at 1, so the dim is as strong as the palette
        // defines it.
        dim.Fade(Palette.Dim.A, OpenSeconds).SetUpdate(true);
    }

    /// <summary>
    /// Forgets references and destroys nothing. Stars appends to starImages, so the list must be
    /// empty before the next Build: with five old entries left, the new first star would sit at
    /// index 5 and light only from a rating of 6.
    /// </summary>
    private void ClearParts()
    {
        starImages.Clear();
        confirmButton = null;
        list = null;
    }

    // Keeps the confirming button's state and the stars in step with the sheet.
    private void Refresh()
    {
        if (presented is null)
        {
            return;
        }

        // Written only when it differs, so a keystroke that does not change CanConfirm leaves the
        // button untouched.
        if (confirmButton.Alive() && confirmButton.Interactable != presented.CanConfirm)
        {
            confirmButton.Interactable = presented.CanConfirm;
        }

        for (var i = 0; i < starImages.Count; i++)
        {
            var colour = i < presented.Rating ? Palette.Coin : Palette.Muted;
            if (starImages[i].Color != colour)
            {
                starImages[i].Color = colour;
            }
        }
    }

    /// <summary>
    /// The sheet's field holds the text, and the input only edits it: each change is stored there
    /// first, then Refresh asks CanConfirm again, so the confirm button can switch while the player
    /// types.
    /// </summary>
    private void NameField(GameObject column, SheetField field)
    {
        var caption = Widgets.Label(column, "FieldLabel", field.Label, Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft);
        Fixed(caption.GameObject, 32);

        var box = new GameObject("NameField", column);
        Fixed(box, Spacing.Row);
        var card = box.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        var text = Widgets.Body(box, "Text", field.Text, TextAnchor.MiddleLeft);
        text.Wrap = false;
        text.BestFit = false;
        var t = text.Transform;
        t.OffsetMin = new Vector2(Spacing.Large, KitArt.RowLip);
        t.OffsetMax = new Vector2(-Spacing.Large, 0);
        var input = box.AddComponent<InputField>();
        input.TargetGraphic = card;
        input.Colors = Widgets.States;
        input.CharacterLimit = field.MaxLength;
        input.TextDisplay = text;
        input.Text = field.Text;
        // Added after the starting text is set, so that assignment does not come back through this
        // listener.
        input.OnValueChanged.AddListener(value =>
        {
            field.Text = value;
            Refresh();
        });
    }

    private void Stars(GameObject column, int scale)
    {
        var line = Widgets.Line(column, "Stars", Spacing.Button);
        for (var i = 1; i <= scale; i++)
        {
            var star = new GameObject("Star" + i, line.GameObject);
            star.Transform.SizeDelta = new Vector2(Spacing.Button, Spacing.Button);
            // The clear image covers the star's whole square, while the button's tint goes to the
            // visible icon.
            var hit = star.AddComponent<Image>();
            hit.Color = Color.Clear;
            var icon = Widgets.Icon(star, IconKind.Star, 72, Palette.Muted, "Icon");
            starImages.Add(icon);
            var button = star.AddComponent<Button>();
            button.TargetGraphic = icon;
            var pick = star.AddComponent<SheetStar>();
            // Numbered from 1, as Rate and the sheet's rating count; 0 is left to mean that no
            // star is lit.
            pick.Init(this, i);
            button.OnClick.Bind(pick.OnStarPressed);
        }
    }

    /// <summary>A star of the review sheet was pressed: the sheet takes that many stars.</summary>
    internal void Rate(int stars)
    {
        // A press with no sheet presented, or a number above the scale, changes nothing.
        if (presented is not null && stars <= presented.RatingScale)
        {
            presented.Rating = stars;
            Refresh();
        }
    }

    private void Tabs(GameObject column, ServiceSheet sheet)
    {
        var bar = Widgets.TabBar(column, "Tabs");
        for (var i = 0; i < sheet.Tabs.Count; i++)
        {
            // The callback says only on or off, so the choice of handler is what tells ChooseTab
            // which tab it concerns.
            Action<bool> handler = i == 0 ? OnFirstTab : OnSecondTab;
            Widgets.Tab(bar, "Tab" + (i + 1), sheet.Tabs[i].Title, i == sheet.SelectedTab, handler);
        }

        var viewport = new GameObject("List", column);
        var element = viewport.AddComponent<LayoutElement>();
        // Takes the height that the fixed parts of the column leave over; longer lists scroll
        // inside it.
        element.FlexibleHeight = 1;
        element.MinHeight = Spacing.Row;
        viewport.AddComponent<Image>().Color = Color.Clear;
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        var scroll = viewport.AddComponent<ScrollRect>();
        list = new GameObject("Rows", viewport);
        var lt = list.Transform;
        // Anchored across the viewport's top edge with the pivot there too, so the list has the
        // viewport's width and grows downwards as the fitter adds height for its rows.
        lt.AnchorMin = new Vector2(0, 1);
        lt.AnchorMax = new Vector2(1, 1);
        lt.Pivot = new Vector2(0.5f, 1);
        lt.SizeDelta = Vector2.Zero;
        var rows = list.AddComponent<VerticalLayoutGroup>();
        rows.Spacing = Spacing.Small;
        rows.ControlChildWidth = true;
        rows.ControlChildHeight = true;
        rows.ChildForceExpandWidth = true;
        rows.ChildForceExpandHeight = false;
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Viewport = viewport.Transform;
        scroll.Content = lt;
        // The first fill is made directly because ChooseTab ignores the tab that is already
        // selected.
        FillList(sheet.Tabs[sheet.SelectedTab], sheet.SelectedTab);
    }

    /// <summary>The first tab (the scores) was chosen or left.</summary>
    public void OnFirstTab(bool on) => ChooseTab(0, on);

    /// <summary>The second tab (the achievements) was chosen or left.</summary>
    public void OnSecondTab(bool on) => ChooseTab(1, on);

    /// <summary>
    /// Going from the first tab to the second, OnFirstTab(false) is dropped here and
    /// OnSecondTab(true) stores 1 and refills, so the rows are built once per switch.
    /// </summary>
    private void ChooseTab(int tab, bool on)
    {
        if (!on || presented is null || tab >= presented.Tabs.Count || presented.SelectedTab == tab)
        {
            return;
        }

        presented.SelectedTab = tab;
        FillList(presented.Tabs[tab], tab);
    }

    private void FillList(SheetTab tab, int index)
    {
        if (!list.Alive())
        {
            return;
        }

        foreach (var old in list.Children)
        {
            GameObject.Destroy(old);
        }

        // Returns to the top, so that the scroll position of the former tab does not carry over to
        // the new rows.
        list.Transform.AnchoredPosition = Vector2.Zero;
        if (tab.Rows.Count == 0)
        {
            var empty = Widgets.Label(list, "Empty", tab.EmptyText, Typography.Body, Palette.InkSoft);
            Fixed(empty.GameObject, Spacing.Row * 2);
            return;
        }

        for (var i = 0; i < tab.Rows.Count; i++)
        {
            SheetRowView(list, "Row" + (i + 1), tab.Rows[i], index == 0 ? IconKind.Trophy : IconKind.Star);
        }
    }

    // The first tab lists scores under a trophy; the others list achievements, a check once unlocked.
    private static void SheetRowView(GameObject parent, string name, SheetRow row, IconKind kind)
    {
        var icon = kind == IconKind.Star && row.Highlighted ? IconKind.Check : kind;
        var view = Widgets.Row(parent, name, row.Label, icon, 120);
        // A row that is not highlighted is muted in either tab; a highlighted score gets a
        // coin-coloured trophy and a highlighted achievement a check in the Go colour.
        view.Icon!.Color = !row.Highlighted ? Palette.Muted : kind == IconKind.Trophy ? Palette.Coin : Palette.Go;
        var value = Widgets.Label(view.Trailing, "Value", row.Value, Typography.Body, row.Highlighted ? Palette.GoDeep : Palette.InkSoft, TextAnchor.MiddleRight);
        value.Wrap = false;
        // Without a detail the row keeps the kit's single-line layout; the rest makes room for a
        // second line.
        if (row.Detail.Length == 0)
        {
            return;
        }

        Fixed(view.GameObject, DetailRowHeight);
        // The lower edges of name and value move up to 0.45 of the row, 46.8 of its 104, and their
        // bottom offsets are cleared so that nothing is added to that. The detail's top is at 0.5,
        // or 52, so the two bands overlap by 5.2.
        var label = view.Label.Transform;
        label.AnchorMin = new Vector2(0, 0.45f);
        label.OffsetMin = label.OffsetMin with { Y = 0 };
        var trailing = view.Trailing.Transform;
        trailing.AnchorMin = trailing.AnchorMin with { Y = 0.45f };
        trailing.OffsetMin = trailing.OffsetMin with { Y = 0 };

        // The detail runs under both the name and the value.
        var detail = Widgets.Label(view.GameObject, "Detail", row.Detail, Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft);
        detail.Wrap = false;
        var dt = detail.Transform;
        dt.AnchorMax = new Vector2(1, 0.5f);
        // Takes the name's left offset, so both lines start at the same x.
        dt.OffsetMin = new Vector2(label.OffsetMin.X, KitArt.RowLip);
        dt.OffsetMax = new Vector2(-Spacing.Large, 0);
    }

    /// <summary>
    /// Equal minimum and preferred heights with no flexible share keep a layout group from
    /// squeezing or stretching the object. An existing LayoutElement is reused, so a later call
    /// replaces the earlier height.
    /// </summary>
    private static void Fixed(GameObject obj, float height)
    {
        var element = obj.GetComponent<LayoutElement>() ?? obj.AddComponent<LayoutElement>();
        element.MinHeight = height;
        element.PreferredHeight = height;
        element.FlexibleHeight = 0;
    }

    /// <summary>
    /// A panel has to hold its kind's body and sections: a share sheet with text and picture uses
    /// 64 + 120 + 200 = 384 of its 620, leaving 236 for title, gaps and buttons. Kinds not named
    /// get the tall panel.
    /// </summary>
    private static Vector2 PanelSize(SheetKind kind) => kind switch
    {
        SheetKind.SignIn => new Vector2(576, 560),
        SheetKind.Review => new Vector2(576, 460),
        SheetKind.Update => new Vector2(576, 600),
        SheetKind.Purchase => new Vector2(576, 560),
        SheetKind.Share => new Vector2(600, 620),
        _ => new Vector2(600, 1000),
    };

    /// <summary>
    /// Build fixes the body at this height however long its text is, so a longer text needs a
    /// larger number here and perhaps a taller panel.
    /// </summary>
    private static float BodyHeight(SheetKind kind) => kind switch
    {
        SheetKind.SignIn => 200,
        SheetKind.Review => 120,
        SheetKind.Update => 280,
        SheetKind.Purchase => 260,
        SheetKind.Share => 64,
        _ => 80,
    };
}
