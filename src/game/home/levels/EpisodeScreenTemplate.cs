/*
 * Builds the object tree of the level list and wires it to a new EpisodeScreen. Build adds the
 * component first, because the window, the buttons and the cells bind to its methods, then stacks
 * the rows in the window's column and hands the labels, the list and the fields to the screen.
 * Cell makes one level tile and Field one captioned number box. The child names given in Cell
 * matter: EpisodeScreen.SetAsOpenLevel finds the parts of a cell by name.
 */
using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The level list: the mode's name and line, the coin counter and the customise button, twelve level cells (the first open,
/// the rest locked), Skip for a video, and the four size fields of a test level.
/// </summary>
public static class EpisodeScreenTemplate
{
    /// <summary>
    /// Twelve cells in four columns make three rows: 4 x 104 + 3 x 24 = 488 wide and 3 x 104 + 2 x
    /// 24 = 360 high, inside the 520 by 400 list. A fourth row would need a height of 488 and no
    /// longer fit.
    /// </summary>
    private const int Levels = 12;

    public static GameObject Build()
    {
        var root = PopupShell.Root(LevelScreens.EpisodeScreen);
        var screen = root.AddComponent<EpisodeScreen>();
        var (_, column) = IdleWindow.Build(root, LevelTexts.Levels, "Levels", new Vector2(600, 1100), screen.OnBackButtonPressed);

        // The mode's name on a dark strip, where its light blue line reads.
        var title = new GameObject("Title", column);
        Widgets.Height(title, 112);
        var strip = new GameObject("TitleStrip", title).AddComponent<Image>();
        strip.Sprite = KitArt.Row;
        strip.Type = ImageType.Sliced;
        strip.Color = Palette.Tray;
        strip.RaycastTarget = false;
        strip.Transform.Stretch();
        screen.modeTitleTxt = Widgets.Placed(title, "modeTitleTxt", string.Empty, Typography.Title, Palette.OnDark, new Vector2(0, 0), new Vector2(500, 52));
        screen.modeTitleSub = Widgets.Placed(title, "modeTitleSub", string.Empty, Typography.Small, Palette.OnDark, new Vector2(0, -30), new Vector2(500, 40));
        // Hidden until EpisodeScreen.OnEnable finds a description for the classic mode; it then
        // lifts the title from 0 to 18 to make room for this line at -30.
        screen.modeTitleSub.GameObject.SetActive(false);

        var bar = Widgets.Line(column, "TopBar", Spacing.MinControl, Spacing.Large).GameObject;
        Widgets.CoinCounter(bar, "CoinButton", 0, screen.OnCoinButtonPressed);
        Widgets.RoundButton(bar, "CustomiseButton", ButtonStyle.Secondary, IconKind.Shop, screen.OnCustomiseButtonPressed);

        var middle = new GameObject("MiddlePanel", column);
        Widgets.Height(middle, 400);
        var list = new GameObject("container", middle);
        list.Transform.SizeDelta = new Vector2(520, 400);
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(104, 104);
        grid.Spacing = new Vector2(24, 24);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 4;
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        // When a banner shows, the screen raises the lower edge of this object's parent,
        // MiddlePanel, so the list must stay a direct child of the panel that is to shrink.
        screen.container = list;
        screen.containerL = list;
        for (var level = 1; level <= Levels; level++)
        {
            Cell(list, level, screen);
        }

        var skip = IdleWindow.Button(column, "SkipButton", ButtonStyle.Secondary, "txtSkip", "Skip", IconKind.Video, screen.OnSkipButtonPressed);
        // Replaces the name SkipButton given just above, so a search by name has to ask for skip.
        skip.GameObject.Name = "skip";

        var size = Widgets.Line(column, "LevelSize", 104, Spacing.Medium).GameObject;
        screen.rowInput = Field(size, "rowInput", LevelTexts.Rows, "Rows");
        screen.colInput = Field(size, "colInput", LevelTexts.Columns, "Columns");
        var mines = Widgets.Line(column, "LevelMines", 104, Spacing.Medium).GameObject;
        screen.mineInput = Field(mines, "mineInput", LevelTexts.Mines, "Mines");
        screen.probInput = Field(mines, "probInput", LevelTexts.Chance, "Chance");
        return root;
    }

    // A level cell: a tile with the level's number, a lock over every level but the first.
    private static void Cell(GameObject list, int level, EpisodeScreen screen)
    {
        var open = level == 1;
        var cell = new GameObject("Level" + level.ToString(CultureInfo.InvariantCulture), list);
        var button = cell.AddComponent<Button>();
        button.OnClick.Bind(screen.OnLevelButtonPressed);
        var regular = new GameObject("regular", cell);
        regular.Transform.Stretch();
        // The locked tile stays active in an open cell as well; the opened tile is made after it
        // and covers it.
        var locked = new GameObject("img-level-bg", regular).AddComponent<Image>();
        locked.Sprite = KitArt.Row;
        locked.Type = ImageType.Sliced;
        locked.Color = Palette.Ribbon;
        locked.Transform.Stretch();
        var opened = new GameObject("img-level-bg-o", regular).AddComponent<Image>();
        opened.Sprite = KitArt.Row;
        opened.Type = ImageType.Sliced;
        opened.Color = Palette.GoDeep;
        opened.Transform.Stretch();
        opened.GameObject.SetActive(open);
        var number = Widgets.Label(regular, "txt-level", level.ToString(CultureInfo.InvariantCulture), Typography.Title, Palette.OnDark);
        number.Transform.Stretch();
        var padlock = Widgets.Icon(regular, IconKind.Lock, 40, Palette.OnDark, "img-lock");
        padlock.Transform.AnchoredPosition = new Vector2(34, -34);
        padlock.RaycastTarget = false;
        padlock.GameObject.SetActive(!open);
        // Only level 1 can be pressed at first; SetAsOpenLevel turns a further cell on and hides
        // its padlock.
        button.Interactable = open;
    }

    private static InputField Field(GameObject parent, string name, string labelId, string label)
    {
        var holder = new GameObject(name + "Holder", parent);
        holder.Transform.SizeDelta = new Vector2(250, 104);
        // The caption is centred 32 up and is 40 high, so it ends at 52, half of the holder's 104;
        // the box sits below it, centred at -16.
        var caption = Widgets.Placed(holder, name + "Label", label, Typography.Small, Palette.InkSoft, new Vector2(0, 32), new Vector2(250, 40)).Localised(labelId);
        caption.BestFit = true;
        var box = new GameObject(name, holder).AddComponent<Image>();
        box.Sprite = KitArt.Row;
        box.Type = ImageType.Sliced;
        box.Color = Palette.PanelShade;
        box.Transform.SizeDelta = new Vector2(200, Spacing.MinControl);
        box.Transform.AnchoredPosition = new Vector2(0, -16);
        var field = box.AddComponent<InputField>();
        // EpisodeScreen parses what is typed here as a whole number, so the field has to take
        // integers.
        field.ContentType = InputContentType.Integer;
        var text = Widgets.Label(box.GameObject, "Text", string.Empty, Typography.Body, Palette.Ink);
        text.Transform.Stretch();
        field.TextDisplay = text;
        return field;
    }
}
