/*
 * Builds the tree of the in-game theme list and gives the CustomizeGameplay component the two
 * things it works through, the theme card template and the list's outer object. The layout follows
 * a list of the customise shop and takes its card size from there, but it is left active and has a
 * fixed number of columns.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>The in-game theme list: a panel titled "Themes" over a scrolling grid of theme cards.</summary>
public static class CustomizeGameplayTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(CustomizeGameplay.ScreenName);
        var picker = root.AddComponent<CustomizeGameplay>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Themes", new Vector2(600, 900));
        panel.Title?.Localised(TextIds.Themes);
        Widgets.CloseButton(panel.GameObject, picker.onCloseBtnPressed);

        var contents = new GameObject("Themes", panel.Content);
        contents.Transform.Stretch();
        contents.AddComponent<Image>().Color = Palette.PanelShade.WithAlpha(0.6f);
        contents.AddComponent<Mask>();
        var view = new GameObject("Scroll View", contents);
        view.Transform.Stretch();
        view.AddComponent<Image>().Color = Color.Clear;
        var scroll = view.AddComponent<ScrollRect>();
        // The picker's EnableScrolling turns this on one second after the picker is enabled,
        // finding it from the parent of themeItem, so the card template has to stay inside this
        // list.
        scroll.Enabled = false;
        var list = new GameObject("Viewport", view);
        var lt = list.Transform;
        lt.AnchorMin = new Vector2(0, 1);
        lt.AnchorMax = new Vector2(1, 1);
        lt.Pivot = new Vector2(0.5f, 1);
        lt.SizeDelta = Vector2.Zero;
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.CellSize = CustomizeShopPopupTemplate.CellSize;
        grid.Spacing = new Vector2(Spacing.Medium, Spacing.Medium);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // Two cards of 244 take 488 of the panel's 600 before the gap and padding, so widening
        // CellSize for the customise shop can overflow this grid.
        grid.ConstraintCount = 2;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        grid.Padding = new EdgeInsets(Spacing.Medium, Spacing.Medium, Spacing.Medium, Spacing.Medium);
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        list.AddComponent<MirrorRow>();
        scroll.Content = lt;
        picker.themeItem = CustomiseCellTemplate.Theme(list, isInGame: false);
        picker.ContentObject_Portrait = contents.Transform;
        return root;
    }
}
