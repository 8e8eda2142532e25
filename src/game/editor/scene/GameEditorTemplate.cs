/*
 * Builds the editor's screen in code and connects it to Manager, which does the work behind the
 * controls. Build makes the root objects switched off, has BuildEditor fill the canvas, and
 * switches them on at the end. BuildEditor creates Manager and EditorLayout first, then stores the
 * objects it makes in their fields, so that one can act on the controls and the other can place
 * the areas. Input travels the other way: the widgets get Manager's methods as handlers. The pages
 * share a set of small helpers, which lean on Place for their position in rows.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Scenes;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>
/// The level editor's scene: the grid on its board with the tray of group pieces under it, and the controls on four tabs
/// (the level's file, its picture, its grid and its cells), the message panel over the board and the busy indicator.
/// </summary>
public static class GameEditorTemplate
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "GameEditor";

    /// <summary>The height of a row of controls.</summary>
    public const float RowHeight = Spacing.Button;

    /// <summary>The height of a row of controls with the gap under it.</summary>
    public const float RowStep = Spacing.Button + Spacing.Small;

    /// <summary>Registers the scene in <paramref name="world"/>.</summary>
    public static void Register(World world)
    {
        // A missing world fails here with the parameter's name, before the scene lookup is
        // touched.
        ArgumentNullException.ThrowIfNull(world);
        // Hands over Build as a delegate, so its signature has to keep fitting what Register
        // takes.
        world.Scenes.Register(SceneName, Build);
    }

    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        // The parameter is part of the delegate's signature; the roots below are created without a
        // parent and without using the scene.
        _ = scene;
        // Keeps the roots in the order they are made, which is also the order they are switched
        // on: the two language objects come before the canvas with its labels.
        var roots = new List<GameObject>();
        Root(roots, nameof(LocaleManager)).AddComponent<LocaleManager>();
        Root(roots, nameof(ArabicLanguageController)).AddComponent<ArabicLanguageController>();
        var canvas = Root(roots, "Canvas");
        canvas.Transform.Stretch();
        canvas.AddComponent<Canvas>();
        BuildEditor(canvas);
        foreach (var root in roots)
        {
            // Comes after BuildEditor so that the components start with their fields filled;
            // EditorLayout.OnEnable, for one, places Work, Tray, Controls and Message at once and
            // passes over those that are not set.
            root.SetActive(true);
        }
    }

    /// <summary>Builds the editor under <paramref name="canvas"/> and gives back its <see cref="Manager"/>.</summary>
    public static Manager BuildEditor(GameObject canvas)
    {
        // Build passes a canvas that is still switched off, so nothing under this root is active
        // while it is being put together.
        var root = new GameObject(nameof(Manager), canvas);
        root.Transform.Stretch();
        var m = root.AddComponent<Manager>();
        var layout = root.AddComponent<EditorLayout>();

        var work = new GameObject("WorkArea", root);
        // EditorLayout counts on exactly this size: it works out its scale from 836 and 602 and
        // changes LocalScale, not SizeDelta. A new size here has to be made there too, along with
        // the 301 that is half the height.
        work.Transform.SizeDelta = new Vector2(836, 602);
        Board(work);
        // As a child of the board, the grid is scaled with it, so its cells can keep the board's
        // own units on a screen of any shape.
        var grid = new GameObject("Grid", work);
        m.parentTransform = grid.Transform;
        layout.Work = work;

        var tray = new GameObject("GroupTray", root);
        // The tray gets no size here; EditorLayout sets it from the space the board leaves.
        Board(tray);
        var pieces = new GameObject("Pieces", tray);
        pieces.Transform.Stretch();
        pieces.AddComponent<TrayLayout>();
        m.groupHolderTransform = pieces.Transform;
        layout.Tray = tray;
        // Made after Pieces because the selectors lie over the tray. Manager receives three things
        // for each selector: the panel to show or hide, the parent for its toggles and the
        // template to copy.
        m.manualSelectionObj = Selector(tray, "manualSelectionObj", out var manualItems, out var manualTemplate);
        m.parentManualSelectionTransform = manualItems;
        m.templateManualSelectionObj = manualTemplate;
        m.obstacleSelectionObj = Selector(tray, "obstacleSelectionObj", out var obstacleItems, out var obstacleTemplate);
        m.parentObstacleSelectionTransform = obstacleItems;
        m.templateObstacleSelectionObj = obstacleTemplate;

        var controls = new GameObject("Controls", root);
        layout.Controls = controls;
        var tabs = Widgets.TabBar(controls, "Tabs");
        var sheet = new GameObject("PagePanel", controls);
        sheet.Transform.AnchorMin = Vector2.Zero;
        sheet.Transform.AnchorMax = Vector2.One;
        sheet.Transform.OffsetMin = Vector2.Zero;
        // Leaves a strip free at the top for the tabs: the height of a control and a small gap.
        sheet.Transform.OffsetMax = new Vector2(0, -(Spacing.MinControl + Spacing.Small));
        sheet.AddComponent<Image>().Color = Color.Clear;
        var paper = Widgets.Art(sheet, "Frame", KitArt.Panel);
        Widgets.Outset(paper.GameObject, KitArt.PanelOutset);
        var pages = new GameObject("Pages", sheet);
        pages.Transform.Stretch();
        // The bottom margin is larger by the panel's lip, so that the rows stay on the flat part
        // of the panel.
        pages.Transform.OffsetMin = new Vector2(Spacing.Medium, Spacing.Medium + KitArt.PanelLip);
        pages.Transform.OffsetMax = new Vector2(-Spacing.Medium, -Spacing.Medium);
        // The pages have to exist before the tabs, because a tab takes its page's SetActive as its
        // handler.
        var level = Page(pages, "LevelPage");
        var picture = Page(pages, "PicturePage");
        var gridPage = Page(pages, "GridPage");
        var cells = Page(pages, "CellsPage");
        // The pages start hidden, and switching this one tab on is what brings up the first page.
        Tab(tabs, "LevelTab", "txtEditorTabLevel", "Level", level, true);
        Tab(tabs, "PictureTab", "txtEditorTabPicture", "Picture", picture, false);
        Tab(tabs, "GridTab", "txtEditorTabGrid", "Grid", gridPage, false);
        Tab(tabs, "CellsTab", "txtEditorTabCells", "Cells", cells, false);

        LevelControls(level, m);
        PictureControls(picture, m);
        GridControls(gridPage, m);
        CellControls(cells, m);

        var message = MessagePanel(root, m);
        layout.Message = message;
        // Put under the board, so it covers and scales with the board alone; the tray and the
        // controls are not under it.
        m.loadingObj = Busy(work);
        return m;
    }

    /// <summary>
    /// The shares of a row add up to the page's width: in row 1 the field takes 0.4 and the two
    /// buttons 0.3 each, so they start at 0, 0.4 and 0.7. A changed span means moving the starts
    /// after it.
    /// </summary>
    private static void LevelControls(GameObject page, Manager m)
    {
        m.pathForLevelsInp = Field(page, "pathForLevelsInp", "txtEditorLevels", "Levels folder", 0, 0, 0.6f);
        m.pathForLevelsTgl = Switch(page, "pathForLevelsTgl", "txtEditorCheck", "Check", m.OnPathForLevelsToggleCheck, 0, 0.6f, 0.4f);
        m.levelNoSelectionInp = Field(page, "levelNoSelectionInp", "txtEditorLevel", "Level", 1, 0, 0.4f);
        Action(page, "LoadButton", ButtonStyle.Secondary, "txtEditorLoad", "Load", m.OnLoadButtonPressed, 1, 0.4f, 0.3f);
        Action(page, "SaveButton", ButtonStyle.Primary, "txtEditorSave", "Save", m.OnSaveButtonPressed, 1, 0.7f, 0.3f);
        Action(page, "PreviousLevelButton", ButtonStyle.Plain, "txtEditorPrevious", "Previous", m.OnPreviousLevelButtonPressed, 2, 0, 0.5f);
        Action(page, "NextLevelButton", ButtonStyle.Plain, "txtEditorNext", "Next", m.OnNextLevelButtonPressed, 2, 0.5f, 0.5f);
    }

    private static void PictureControls(GameObject page, Manager m)
    {
        // Starts on, which is why the folder and source groups are switched off at the end of this
        // method: a level in colour mode has no picture.
        m.colorHexaTgl = Switch(page, "colorHexaTgl", "txtEditorColour", "Colour mode", m.OnColorHexaCheck, 0, 0, 1, isOn: true);
        // The group fills the page, so the rows inside it are still counted from the page's top:
        // its row 1 lies right under the switch in row 0.
        var folder = Group(page, "pathForImagesFolderObj");
        m.pathForImagesFolderObj = folder;
        m.pathForImagesFolderInp = Field(folder, "pathForImagesFolderInp", "txtEditorImages", "Pictures folder", 1, 0, 0.6f);
        m.pathForImagesFolderTgl = Switch(folder, "pathForImagesFolderTgl", "txtEditorCheck", "Check", m.OnPathForImagesFolderToggleCheck, 1, 0.6f, 0.4f);
        var sources = Group(page, "imagePathSelectionObj");
        m.imagePathSelectionObj = sources;
        var group = sources.AddComponent<ToggleGroup>();
        // Lets both sources be off at once, as they are at the start; saving a picture level in
        // that state writes an empty picture name.
        group.AllowSwitchOff = true;
        m.pathForImageSelectionLocalTgl = Switch(sources, "pathForImageSelectionLocalTgl", "txtEditorLocal", "From folder", m.OnPathForImagesSelectionLocalCheck, 2, 0, 0.5f);
        m.pathForImageSelectionServerTgl = Switch(sources, "pathForImageSelectionServerTgl", "txtEditorServer", "From server", m.OnPathForImagesSelectionServerCheck, 2, 0.5f, 0.5f);
        // The two switches exclude each other only once they are joined to the group.
        m.pathForImageSelectionLocalTgl.Group = group;
        m.pathForImageSelectionServerTgl.Group = group;

        // The local field and the server caption take the same place, row 3 from 0 to 0.6, so no
        // more than one of them should show at a time.
        var local = Group(sources, "pathForImageLocalObj");
        m.pathForImageLocalObj = local;
        m.pathForImagesInp = Field(local, "pathForImagesInp", "txtEditorPicture", "Picture", 3, 0, 0.6f);
        var server = Group(sources, "pathForImageServerObj");
        m.pathForImageServerObj = server;
        m.pathForImageServerTxt = Caption(server, "pathForImageServerTxt", 3, 0, 0.6f);
        Round(sources, "PreviousImageButton", IconKind.Back, m.OnPreviousImageSelect, 3, 0.6f, 0.2f).Transform.LocalRotation = 0;
        var next = Round(sources, "NextImageButton", IconKind.Back, m.OnNextImageSelect, 3, 0.8f, 0.2f);
        // There is one arrow icon, pointing back, so the next button is mirrored. The flip is on
        // the inner button, leaving the box's place alone; the name has to match the one Round
        // gives, or Find has nothing to return.
        next.Transform.Find("Button")!.LocalScale = new Vector2(-1, 1);
        // These two are switched off apart from their parent, so that showing the sources does not
        // bring up either one by itself.
        local.SetActive(false);
        server.SetActive(false);
        folder.SetActive(false);
        sources.SetActive(false);
    }

    private static void GridControls(GameObject page, Manager m)
    {
        m.gridSizeInp = Field(page, "gridSizeInp", "txtEditorGridSize", "Grid size", 0, 0, 0.6f);
        m.gridSizeTgl = Switch(page, "gridSizeTgl", "txtEditorUse", "Use", m.OnGridSizeSelectionCheck, 0, 0.6f, 0.4f);
        Action(page, "GenerateButton", ButtonStyle.Primary, "txtEditorGenerate", "Generate", m.OnGenerateButtonPressed, 1, 0, 0.5f);
        Action(page, "ResetButton", ButtonStyle.Plain, "txtEditorReset", "Reset", m.OnResetButtonPressed, 1, 0.5f, 0.5f);
        m.groupInp = Field(page, "groupInp", "txtEditorGroups", "Groups", 2, 0, 0.6f);
        m.groupTgl = Switch(page, "groupTgl", "txtEditorMake", "Make", m.OnGroupSelectionCheck, 2, 0.6f, 0.4f);
        var caption = Widgets.Label(page, "VisibleCaption", "Visible cells", Typography.Body, Palette.Ink, TextAnchor.MiddleLeft).Localised("txtEditorVisible");
        // A bare label has no helper of its own for its place, so it is put into the row here;
        // caption and count share row 3 as 0.7 and 0.3.
        Place(caption.GameObject, 3, 0, 0.7f, RowHeight);
        m.showVisibleHexaCount = Widgets.Label(page, "showVisibleHexaCount", "0", Typography.Heading, Palette.Ink, TextAnchor.MiddleRight);
        m.showVisibleHexaCount.Bold = true;
        Place(m.showVisibleHexaCount.GameObject, 3, 0.7f, 0.3f, RowHeight);
    }

    private static void CellControls(GameObject page, Manager m)
    {
        m.manualSelectionTgl = Switch(page, "manualSelectionTgl", "txtEditorHandGroups", "Hand groups", m.OnManualSelectionCheck, 0, 0, 1);
        // The handler drops the new value and just clears the message, so code that needs to know
        // whether hiding is on has to read the toggle itself.
        m.hideOrShowTgl = Switch(page, "hideOrShowTgl", "txtEditorHide", "Hide cells", _ => m.HideError(), 1, 0, 1);
        m.obstacleSelectionTgl = Switch(page, "obstacleSelectionTgl", "txtEditorObstacles", "Obstacles", m.OnObstacleSelectionCheck, 2, 0, 1);
    }

    private static GameObject MessagePanel(GameObject root, Manager m)
    {
        var panel = new GameObject("ErrorPanel", root);
        // The height of 120 lasts, since EditorLayout reads it back when it places the panel; the
        // width of 560 is replaced there by one that follows the board's scale.
        panel.Transform.SizeDelta = new Vector2(560, 120);
        var art = Widgets.Art(panel, "Back", KitArt.Toast);
        art.Transform.Stretch();
        var icon = Widgets.Icon(panel, IconKind.Info, 40, Palette.Coin, "Icon");
        icon.Transform.AnchorMin = icon.Transform.AnchorMax = new Vector2(0, 0.5f);
        // The 20 is half the icon's 40, which leaves a large gap between the panel's edge and the
        // icon.
        icon.Transform.AnchoredPosition = new Vector2(Spacing.Large + 20, 0);
        var text = Widgets.Label(panel, "showError", string.Empty, Typography.Small, Palette.OnDark, TextAnchor.MiddleLeft);
        text.Transform.Stretch();
        // Left of the text come a large gap, the icon's 40 and another large gap.
        text.Transform.OffsetMin = new Vector2((2 * Spacing.Large) + 40, Spacing.Small);
        text.Transform.OffsetMax = new Vector2(-Spacing.Large, -Spacing.Small);
        // Messages differ much in length, from a few words to several conversion problems on lines
        // of their own, so the text shrinks to fit, down to 18.
        text.BestFit = true;
        text.MinSize = 18;
        m.showError = text;
        return panel;
    }

    private static GameObject Busy(GameObject work)
    {
        var busy = new GameObject("loadingObj", work);
        busy.Transform.Stretch();
        busy.AddComponent<Image>().Color = Palette.Dim;
        var spinner = Widgets.Icon(busy, IconKind.Retry, 120, Palette.Coin, "Spinner");
        spinner.GameObject.AddComponent<EditorSpinner>();
        // Hidden until Manager shows it through loadingObj; the spinner turns in its own Update,
        // so Manager need not drive it.
        busy.SetActive(false);
        return busy;
    }

    private static void Board(GameObject obj)
    {
        var board = obj.AddComponent<Image>();
        board.Sprite = EditorArt.Board;
        // Slicing keeps the corners round at any size: the sprite is 80 units wide with borders of
        // 32, so just the 16 in the middle stretch.
        board.Type = ImageType.Sliced;
    }

    // A panel over the tray with a toggle for each number, built from its template when first shown.
    private static GameObject Selector(GameObject tray, string name, out Engine.Space.RectTransform items, out GameObject template)
    {
        var panel = new GameObject(name, tray);
        panel.Transform.Stretch();
        var back = panel.AddComponent<Image>();
        back.Sprite = EditorArt.Board;
        back.Type = ImageType.Sliced;
        var list = new GameObject("parentSelectionTransform", panel);
        list.Transform.Stretch();
        list.Transform.OffsetMin = new Vector2(Spacing.Medium, Spacing.Medium);
        list.Transform.OffsetMax = new Vector2(-Spacing.Medium, -Spacing.Medium);
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(Spacing.MinControl, Spacing.MinControl);
        grid.Spacing = new Vector2(Spacing.Small, Spacing.Small);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        // Lets the chosen number be switched off again, leaving none chosen.
        list.AddComponent<ToggleGroup>().AllowSwitchOff = true;
        items = list.Transform;

        // The template lives in the same list as the toggles made from it. It is switched off
        // below, so it does not show up there as a toggle without a number.
        template = new GameObject("templateSelectionObj", list);
        var face = template.AddComponent<Image>();
        face.Sprite = KitArt.RoundFace(ButtonLook.For(ButtonStyle.Secondary));
        // The mark covers the face with the primary look when the toggle is on. The text is made
        // after it, so that the number stays readable on top.
        var mark = Widgets.Art(template, "Mark", KitArt.RoundFace(ButtonLook.For(ButtonStyle.Primary)));
        mark.Transform.Stretch();
        var toggle = template.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Colors = Widgets.States;
        toggle.Checkmark = mark;
        var text = Widgets.Label(template, "Text", string.Empty, Typography.Body, Palette.OnDark);
        text.Transform.Stretch();
        text.Bold = true;
        text.OutlineColor = Palette.Ink;
        text.OutlineWidth = 2;
        template.SetActive(false);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject Page(GameObject pages, string name)
    {
        var page = new GameObject(name, pages);
        page.Transform.Stretch();
        page.SetActive(false);
        return page;
    }

    private static void Tab(ToggleGroup tabs, string name, string id, string text, GameObject page, bool isOn)
    {
        // The tab's new state goes straight into SetActive: on shows the page, off hides it, so
        // leaving a tab needs no code of its own.
        var tab = Widgets.Tab(tabs, name, text, false, page.SetActive);
        // The tree is still switched off while it is built, so the search has to take in inactive
        // objects or it could miss the label.
        tab.GetComponentInChildren<Label>(includeInactive: true)?.Localised(id);
        if (isOn)
        {
            // Set after the handler is in place, because the page was created hidden and depends
            // on this change to be shown.
            tab.GetComponent<Toggle>()!.IsOn = true;
        }
    }

    /// <summary>
    /// Has no graphic of its own; it lets Manager show or hide several controls together without
    /// moving them.
    /// </summary>
    private static GameObject Group(GameObject parent, string name)
    {
        var group = new GameObject(name, parent);
        group.Transform.Stretch();
        return group;
    }

    private static InputField Field(GameObject page, string name, string id, string caption, int row, float start, float span)
    {
        var box = new GameObject(name, page);
        // Place goes by the parent's width, so the box has to be a child of the page or of a group
        // that fills it.
        Place(box, row, start, span, RowHeight);
        var card = box.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;

        // A long path is cut at the field's edge rather than running under its neighbour.
        box.AddComponent<Mask>();
        // Caption and typed text both stretch over the whole box and share it by alignment, the
        // caption at the top and the text at the bottom.
        var label = Widgets.Label(box, "Caption", caption, Typography.Small, Palette.InkSoft, TextAnchor.UpperLeft).Localised(id);
        label.Transform.Stretch();
        label.Transform.OffsetMin = new Vector2(Spacing.Medium, 0);
        label.Transform.OffsetMax = new Vector2(-Spacing.Medium, -Spacing.Small);
        label.Wrap = false;
        label.BestFit = true;
        label.MinSize = 16;
        var text = Widgets.Label(box, "Text", string.Empty, Typography.Body, Palette.Ink, TextAnchor.LowerLeft);
        text.Transform.Stretch();
        text.Transform.OffsetMin = new Vector2(Spacing.Medium, Spacing.Small + KitArt.RowLip);
        text.Transform.OffsetMax = new Vector2(-Spacing.Medium, 0);
        text.Wrap = false;
        // The typed text keeps its size and is cut when too long, while the caption above may
        // shrink to 16 to fit a longer translation.
        text.BestFit = false;
        text.Truncate = true;
        var input = box.AddComponent<InputField>();
        input.TargetGraphic = card;
        input.Colors = Widgets.States;
        // Holds for folder paths too: a path longer than 240 characters cannot be typed in full.
        input.CharacterLimit = 240;
        input.TextDisplay = text;
        return input;
    }

    private static Label Caption(GameObject page, string name, int row, float start, float span)
    {
        // The box gets the suffix so that the label inside can carry the plain name. Manager keeps
        // the label, and reads the server picture's name from its value when saving.
        var box = new GameObject(name + "Box", page);
        Place(box, row, start, span, RowHeight);
        var card = box.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        var text = Widgets.Label(box, name, string.Empty, Typography.Body, Palette.Ink, TextAnchor.MiddleLeft);
        text.Transform.Stretch();
        text.Transform.OffsetMin = new Vector2(Spacing.Medium, KitArt.RowLip);
        text.Transform.OffsetMax = new Vector2(-Spacing.Medium, 0);
        text.Truncate = true;
        return text;
    }

    private static Toggle Switch(GameObject page, string name, string id, string label, Action<bool> handler, int row, float start, float span, bool isOn = false)
    {
        var toggle = Widgets.Toggle(page, name, label, isOn, handler);
        // A toggle without a label is left as it is; otherwise its text is tied to the id and may
        // shrink to 16, as a switch can be as narrow as 0.4 of the page.
        if (toggle.GetComponentInChildren<Label>(includeInactive: true) is { } text)
        {
            text.Localised(id);
            text.BestFit = true;
            text.MinSize = 16;
        }

        var box = toggle.GameObject;
        Place(box, row, start, span, Spacing.MinControl);
        // A switch is lower than a row, so it moves down by half the difference to sit level with
        // the field beside it. This has to follow Place, which sets position and size outright.
        box.Transform.AnchoredPosition -= new Vector2(0, (RowHeight - Spacing.MinControl) / 2);
        // Narrows the switch further: with the small gap from Place, its width is its share of the
        // page less a small and a medium gap.
        box.Transform.SizeDelta -= new Vector2(Spacing.Medium, 0);
        return box.GetComponent<Toggle>()!;
    }

    private static void Action(GameObject page, string name, ButtonStyle style, string id, string label, Action handler, int row, float start, float span)
    {
        var button = Widgets.Button(page, name, style, label, null, handler);
        button.Label?.Localised(id);
        // The button gets the full row height, unlike a switch, so it needs no shift after Place.
        Place(button.GameObject, row, start, span, RowHeight);
    }

    private static GameObject Round(GameObject page, string name, IconKind icon, Action handler, int row, float start, float span)
    {
        var box = new GameObject(name, page);
        Place(box, row, start, span, RowHeight);
        // The editor's previous and next arrows point at their own sides, which stay where they are.
        Widgets.RoundButton(box, "Button", ButtonStyle.Secondary, icon, handler).KeepsDirection();
        // Gives back the box, not the button, so a caller that wants the button looks it up by its
        // name.
        return box;
    }

    // Rows run down from the page's top; an item takes a share of the page's width, with a gap on each side.
    private static void Place(GameObject obj, int row, float start, float span, float height)
    {
        var t = obj.Transform;
        t.AnchorMin = new Vector2(start, 1);
        // The anchors carry the share and SizeDelta takes off the gap. With start 0.4 and span 0.3
        // the item runs from 0.4 to 0.7 of the parent's width, less half a small gap on either
        // side, and follows when the page changes width.
        t.AnchorMax = new Vector2(start + span, 1);
        // With the pivot at the top, the position below is that of the item's top edge, so items
        // of different heights in one row line up at the top.
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(-Spacing.Small, height);
        // Row 0 touches the page's top and row 2 starts two row steps down; y grows upwards, hence
        // the minus.
        t.AnchoredPosition = new Vector2(0, -row * RowStep);
    }

    private static GameObject Root(List<GameObject> roots, string name)
    {
        var root = new GameObject(name);
        // Switched off before any component is added, and left so until Build has finished the
        // whole tree.
        root.SetActive(false);
        roots.Add(root);
        return root;
    }
}
