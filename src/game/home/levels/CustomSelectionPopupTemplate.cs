/*
 * Builds the custom level popup in code and wires it to its component. Build creates the root and
 * the CustomSelectionPopup first, then passes that component's methods to the buttons as handlers
 * and stores the created parts in its fields. Shape, Difficulty and Stepper each make one kind of
 * control and return just the parts the component later switches or fills. What is shown for the
 * stored choices is set by the component when it is enabled.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The custom level's setup: the two shapes, three difficulties, the size and mine steppers, and Play.</summary>
public static class CustomSelectionPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(LevelScreens.CustomSelectionPopup);
        // Added before the controls because their handlers are bound to this instance.
        var popup = root.AddComponent<CustomSelectionPopup>();
        var (_, column) = IdleWindow.Build(root, LevelTexts.CustomGame, "Custom Game", new Vector2(600, 760), popup.OnCloseButtonPressed);

        // The helpers below return their parts in the order of the tuples they are assigned to;
        // swapping two of the same type would compile and show the wrong state.
        var shapes = Widgets.Line(column, "Shapes", 168, Spacing.Large).GameObject;
        (popup.squareEnable, popup.squareDisable) = Shape(shapes, "Square", LevelArt.SquareBoard, popup.OnSquareShapeButtonPressed);
        (popup.hexaEnable, popup.hexaDisable) = Shape(shapes, "Hexa", LevelArt.HexagonBoard, popup.OnHexaShapeButtonPressed);

        var levels = Widgets.Line(column, "Difficulty", Spacing.MinControl, Spacing.Small).GameObject;
        // The button itself needs no field; only its tick is kept, since the handler is already
        // attached.
        popup.checkmarkEasy = Difficulty(levels, "Easy", "txtEasy", "EASY", popup.OnCheckmarkButtonEasyPressed);
        popup.checkmarkMedium = Difficulty(levels, "Medium", "txtMedium", "MEDIUM", popup.OnCheckmarkButtonMediumPressed);
        popup.checkmarkHard = Difficulty(levels, "Hard", "txtHard", "HARD", popup.OnCheckmarkButtonHardPressed);

        // A caption for the stepper under it, set smaller than a normal body line.
        IdleWindow.Line(column, "BoardSizeText", LevelTexts.BoardSize, "Board Size", 40).FontSize = Typography.Small;
        (popup.gridMinus, popup.GridText, popup.gridPlus) = Stepper(column, "Grid", popup.OnGridDecreasePressed, popup.OnGridIncreasePressed);
        IdleWindow.Line(column, "MinesText", LevelTexts.Mines, "Mines", 40).FontSize = Typography.Small;
        (popup.mineMinus, popup.MineText, popup.minePlus) = Stepper(column, "Mine", popup.OnMineDecreasePressed, popup.OnMineIncreasePressed);

        IdleWindow.Button(column, "PlayButton", ButtonStyle.Primary, "txtPlay", "Play", IconKind.Play, popup.OnPlayButtonPressed);
        return root;
    }

    // A shape's button: its board, a green ring while it is chosen, a veil while it is not.
    private static (GameObject Enable, GameObject Disable) Shape(GameObject parent, string name, Sprite picture, Action choose)
    {
        // Made without text or icon, because the board's picture is added as a child instead.
        var button = Widgets.Button(parent, name + "Button", ButtonStyle.Secondary, null, null, choose, 168);
        Widgets.Height(button.GameObject, 160);
        button.Transform.SizeDelta = new Vector2(168, 160);
        // Ring, picture and veil are added in that order so that each lies over the one before.
        // The ring is 152 × 144 and the picture 128 × 128, which leaves 12 units of green at the
        // sides and 8 above and below.
        var ring = new GameObject(name.ToLowerInvariant() + "Enable", button.GameObject).AddComponent<Image>();
        ring.Sprite = KitArt.Row;
        ring.Type = ImageType.Sliced;
        ring.Color = Palette.Go;
        // Decorations ignore the pointer, so a press on them reaches the button.
        ring.RaycastTarget = false;
        ring.Transform.SizeDelta = new Vector2(152, 144);
        var art = new GameObject("Picture", button.GameObject).AddComponent<Image>();
        art.Sprite = picture;
        art.RaycastTarget = false;
        art.Transform.SizeDelta = new Vector2(128, 128);
        var veil = new GameObject(name.ToLowerInvariant() + "Disable", button.GameObject).AddComponent<Image>();
        veil.Sprite = KitArt.Row;
        veil.Type = ImageType.Sliced;
        // Less than half opaque, so the shape that is not chosen stays recognisable.
        veil.Color = Palette.Dim.WithAlpha(0.45f);
        veil.RaycastTarget = false;
        veil.Transform.SizeDelta = new Vector2(152, 144);
        // Both are returned active; ShowShape hides the one that does not fit the stored shape.
        return (ring.GameObject, veil.GameObject);
    }

    private static GameObject Difficulty(GameObject parent, string name, string textId, string text, Action choose)
    {
        var button = Widgets.Button(parent, name + "Button", ButtonStyle.Secondary, text, null, choose, 168);
        button.Label?.Localised(textId);
        // Three buttons share the row at 168 each, so the label gets slim margins and shrinks to
        // fit longer translations.
        button.Narrow(Spacing.Small);

        // Nothing in the popup ticks a difficulty, so none shows ticked.
        var mark = Widgets.Icon(button.GameObject, IconKind.Check, 36, Palette.Go, "checkmark" + name);
        mark.RaycastTarget = false;
        // Pinned to the button's top right corner, with the offset below moving it 8 units
        // inwards.
        mark.Transform.AnchorMin = mark.Transform.AnchorMax = Vector2.One;
        mark.Transform.AnchoredPosition = new Vector2(-8, -8);
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }

    private static (KitButton Minus, Label Value, KitButton Plus) Stepper(GameObject column, string name, Action minus, Action plus)
    {
        // A bare object and not a Widgets.Line, so the three parts are placed by hand: buttons at
        // -150 and 150, the value in the middle.
        var line = new GameObject(name + "Stepper", column);
        Widgets.Height(line, Spacing.MinControl + Spacing.Small);
        var down = Widgets.RoundButton(line, name.ToLowerInvariant() + "Minus", ButtonStyle.Secondary, IconKind.Minus, minus);
        down.Transform.AnchoredPosition = new Vector2(-150, 0);
        // CustomSelectionPopup fades a stepper at its bound through this group; without it the
        // button would be disabled but look unchanged.
        down.AddComponent<CanvasGroup>();
        // Starts empty, as ShowGrid or ShowMine writes the value.
        var value = Widgets.Label(line, name + "Text", string.Empty, Typography.Heading, Palette.Ink);
        value.Transform.AnchorMin = value.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        // 200 wide reaches 100 to either side, short of the button centres at 150.
        value.Transform.SizeDelta = new Vector2(200, Spacing.MinControl);
        var up = Widgets.RoundButton(line, name.ToLowerInvariant() + "Plus", ButtonStyle.Secondary, IconKind.Plus, plus);
        up.Transform.AnchoredPosition = new Vector2(150, 0);
        up.AddComponent<CanvasGroup>();
        return (down, value, up);
    }
}
