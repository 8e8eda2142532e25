/*
 * Builds the tree of the on-board theme picker and wires it to the CustomizeOnBoard1 component.
 * The buttons call the component's press methods, and the component in turn changes the picture
 * and hides an arrow through the fields filled here. No dimming layer is added, so the board stays
 * clear to see while the themes change.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The on-board theme picker: a low panel over the board with the theme's picture between a left and a right arrow, and
/// the use button under them; the board behind it changes with each step.
/// </summary>
public static class CustomizeOnBoard1Template
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(CustomizeOnBoard1.ScreenName);
        var picker = root.AddComponent<CustomizeOnBoard1>();
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Themes", new Vector2(560, 360));
        panel.Title?.Localised(TextIds.Themes);
        var pt = panel.Transform;
        pt.AnchorMin = new Vector2(0.5f, 0);
        pt.AnchorMax = new Vector2(0.5f, 0);
        pt.Pivot = new Vector2(0.5f, 0);
        // Measured from the bottom edge, as anchor and pivot are both there: the 360 high panel
        // covers heights 136 to 496.
        pt.AnchoredPosition = new Vector2(0, 136);
        // Closing runs the same handler as the use button, so the theme last stepped to stays in
        // use.
        Widgets.CloseButton(panel.GameObject, picker.onCloseBtnPressed);

        var row = new GameObject("Row", panel.Content);
        var rt = row.Transform;
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = new Vector2(1, 1);
        rt.Pivot = new Vector2(0.5f, 1);
        rt.SizeDelta = new Vector2(0, 150);
        var preview = new GameObject("preview", row).AddComponent<Image>();
        preview.RaycastTarget = false;
        preview.Transform.SizeDelta = new Vector2(150, 150);
        picker.preview = preview;
        // The picker hides this arrow at theme 0 and the right one at LastTheme. It skips null
        // fields, so an arrow not assigned here would raise no error but would stay visible at the
        // end.
        picker.LeftButton = Arrow(row, "LeftButton", picker.onArrowLeftBtnPressed, -1);
        picker.RightButton = Arrow(row, "RightButton", picker.onArrowRightBtnPressed, 1);

        var use = Widgets.Button(panel.Content, "UseButton", ButtonStyle.Primary, "Select", IconKind.Check, picker.onUseBtnPressed);
        use.Label?.Localised(TextIds.Select);
        var ut = use.Transform;
        ut.AnchorMin = new Vector2(0.5f, 0);
        ut.AnchorMax = new Vector2(0.5f, 0);
        ut.Pivot = new Vector2(0.5f, 0);
        ut.AnchoredPosition = Vector2.Zero;
        return root;
    }

    /// <summary>
    /// A negative side puts the button at the left edge and a positive one at the right, each moved
    /// inwards by Spacing.Large. Both use the same icon, turned half round for the right.
    /// </summary>
    private static GameObject Arrow(GameObject row, string name, Action press, int side)
    {
        var button = Widgets.RoundButton(row, name, ButtonStyle.Secondary, IconKind.Back, press);
        var t = button.Transform;
        t.AnchorMin = new Vector2(side < 0 ? 0 : 1, 0.5f);
        t.AnchorMax = t.AnchorMin;
        t.Pivot = new Vector2(side < 0 ? 0 : 1, 0.5f);
        t.AnchoredPosition = new Vector2(-side * Spacing.Large, 0);
        if (side > 0 && button.Icon is { } icon)
        {
            icon.Transform.LocalRotation = 180;
        }

        return button.GameObject;
    }
}
