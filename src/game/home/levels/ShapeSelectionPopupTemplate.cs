/*
 * Builds the board choice and hands ShapeSelectionPopup the objects it works with later. Build
 * adds the popup first so that its methods can be bound, lets Board make the two
 * picture-and-button pairs, then lays out the tick button with its label. The tick's state is
 * simply whether its icon is active, which the popup flips on a press and saves when a board is
 * chosen.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The shape choice: a square and a hexagon board side by side, each over its play button, and a tick below.</summary>
public static class ShapeSelectionPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(LevelScreens.ShapeSelectionPopup);
        var popup = root.AddComponent<ShapeSelectionPopup>();
        var (panel, column) = IdleWindow.Build(root, LevelTexts.ChooseBoard, "Choose a Board", new Vector2(600, 560), popup.OnCloseButtonPressed);
        popup.title = panel.Title;
        var boards = Widgets.Line(column, "Boards", 330, Spacing.Large).GameObject;
        popup.grid = Board(boards, "Square", LevelArt.SquareBoard, LevelTexts.Square, "Square", popup.OnPlaySquareButtonPressed);
        popup.gridHexa = Board(boards, "Hexa", LevelArt.HexagonBoard, LevelTexts.Hexagon, "Hexagon", popup.OnPlayHexaButtonPressed);

        var tick = new GameObject("DontShowAgain", column);
        Widgets.Height(tick, Spacing.MinControl);
        var box = Widgets.RoundButton(tick, "CheckmarkButton", ButtonStyle.Secondary, IconKind.Check, popup.OnCheckmarkButtonPressed);
        box.Transform.AnchoredPosition = new Vector2(-190, 0);
        if (box.Icon is { } check)
        {
            // Starts unticked whatever was saved before, so choosing a board without touching the
            // tick stores 0. If the button had no icon, checkmark would stay null, a press would
            // change nothing and 0 would be stored.
            check.GameObject.SetActive(false);
            popup.checkmark = check.GameObject;
        }

        var label = Widgets.Label(tick, "DontShowAgainText", "Don't show again", Typography.Small, Palette.Ink, TextAnchor.MiddleLeft).Localised(LevelTexts.DontShowAgain);
        label.Transform.AnchorMin = label.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        label.Transform.SizeDelta = new Vector2(360, Spacing.MinControl);
        // Centred at 40 and 360 wide, the text runs from -140 to 220 and so begins 50 to the right
        // of the tick button's centre at -190.
        label.Transform.AnchoredPosition = new Vector2(40, 0);
        return root;
    }

    private static Label Board(GameObject parent, string name, Sprite picture, string textId, string text, Action play)
    {
        var holder = new GameObject(name, parent);
        holder.Transform.SizeDelta = new Vector2(250, 330);
        var art = new GameObject("Picture", holder).AddComponent<Image>();
        art.Sprite = picture;
        art.RaycastTarget = false;
        art.Transform.SizeDelta = new Vector2(180, 180);
        // The picture fills -30 to 150 of a holder that reaches from -165 to 165, leaving the
        // lower part to the button at -110.
        art.Transform.AnchoredPosition = new Vector2(0, 60);
        var button = Widgets.Button(holder, name + "Button", ButtonStyle.Primary, text, null, play, 240);
        button.Transform.AnchoredPosition = new Vector2(0, -110);
        button.Label?.Localised(textId);
        button.Narrow(Spacing.Medium);
        return button.Label!;
    }
}
