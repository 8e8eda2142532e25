/*
 * Builds the tree of the theme carousel for the CustomizeShopInGame component. The buttons change
 * the component's index, and its MoveToCurrent slides the row by CarouselStep for each card, so
 * the spacing, padding and window width here are all worked out from that same step.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The in-game theme carousel: a panel titled "Themes" showing one theme card at a time between a previous and a next
/// button, which slide the cards along.
/// </summary>
public static class CustomizeShopInGameTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(CustomizeShopInGame.ScreenName);
        var picker = root.AddComponent<CustomizeShopInGame>();
        // Makes the picker's OnEnable place the row with MoveToCurrent instead of starting the
        // routine that enables scrolling; this tree has no ScrollRect.
        picker.SeparateList = true;
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Themes", new Vector2(600, 560));
        panel.Title?.Localised(TextIds.Themes);
        Widgets.CloseButton(panel.GameObject, picker.onCloseBtnPressed);

        var contents = new GameObject("Themes", panel.Content);
        contents.Transform.Stretch();
        var view = new GameObject("Scroll View", contents);
        // Narrower than one step, so with a card centred its neighbours fall wholly outside the
        // mask.
        view.Transform.SizeDelta = new Vector2(CustomizeShopInGame.CarouselStep - (2 * Spacing.Large), CustomizeShopPopupTemplate.CellSize.Y + (2 * Spacing.Medium));
        view.AddComponent<Image>().Color = Color.Clear;
        view.AddComponent<Mask>();

        var list = new GameObject("Viewport", view);
        var lt = list.Transform;
        // The left edge is the zero point of the slide; MoveToCurrent moves anchors and pivot to
        // the right edge for right-to-left languages.
        lt.AnchorMin = new Vector2(0, 0.5f);
        lt.AnchorMax = new Vector2(0, 0.5f);
        lt.Pivot = new Vector2(0, 0.5f);
        lt.SizeDelta = new Vector2(0, CustomizeShopPopupTemplate.CellSize.Y);
        var line = list.AddComponent<HorizontalLayoutGroup>();
        var cell = CustomizeShopPopupTemplate.CellSize;
        // A 246 gap plus a 244 card makes exactly one 490 step, so card 2 starts 980 along and a
        // slide of -980 brings it to where card 0 stood.
        line.Spacing = CustomizeShopInGame.CarouselStep - cell.X;
        // Half the width left over in the window, which centres the first card and, through the
        // equal steps, the later ones.
        line.Padding = new EdgeInsets(((CustomizeShopInGame.CarouselStep - (2 * Spacing.Large)) - cell.X) / 2, 0, 0, 0);
        line.ControlChildWidth = false;
        line.ControlChildHeight = false;
        list.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        list.AddComponent<MirrorRow>();
        picker.themeItem = CustomiseCellTemplate.Theme(list, isInGame: false);
        picker.themeItem.AddComponent<LayoutElement>().PreferredWidth = cell.X;
        // MoveToCurrent looks for ViewportPath under entry 0; without a match the buttons still
        // show and hide but the row stays put.
        picker.ContentObjects_Portrait[0] = contents.Transform;

        picker.PreThemeButton = Step(panel.Content, "PreThemeButton", picker.onPrePressedPressed, -1);
        picker.nextThemeButton = Step(panel.Content, "nextThemeButton", picker.onNextPressedPressed, 1);
        return root;
    }

    // A round button at one side of the card, pointing the way it steps.
    private static GameObject Step(GameObject parent, string name, Action press, int side)
    {
        var button = Widgets.RoundButton(parent, name, ButtonStyle.Secondary, IconKind.Back, press);
        var t = button.Transform;
        t.AnchorMin = new Vector2(side < 0 ? 0 : 1, 0.5f);
        t.AnchorMax = t.AnchorMin;
        // Centred on the edge of the panel's content, so half of the button lies beyond it.
        t.Pivot = new Vector2(0.5f, 0.5f);
        t.AnchoredPosition = Vector2.Zero;
        if (side > 0 && button.Icon is { } icon)
        {
            icon.Transform.LocalRotation = 180;
        }

        return button.GameObject;
    }
}
