/*
 * Builds the settings strip as one object tree: a card with a heading and underline, and below
 * them a masked scroll area with one button per game. Strip fills a MoreGamesSettings component on
 * the root, which later finds the heading and underline by object name and places the icon row for
 * the screen's orientation. A tap runs from the button through MoreGamesSettingsIcon to that
 * component, which looks the game up by the icon's object name.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Promotion;

/// <summary>The settings' strip of the publisher's games: a dark card with its heading and underline over a row of glossy icons.</summary>
public static class MoreGamesSettingsTemplate
{
    /// <summary>The games the strip shows.</summary>
    public static readonly IReadOnlyList<string> Games = ["HEXALOOM", "STARLITSUMS", "MARBLEORCHARD", "COMETCARDS", "PRISMPOP"];

    /// <summary>
    /// Side of a square icon. The scroll area and the row inside it are both this plus twice
    /// Spacing.Medium high, so a larger icon must still fit under the heading in the card's fixed
    /// 200.
    /// </summary>
    private const float Icon = 80;

    /// <summary>The strip, as one row of a column: <paramref name="parent"/> sizes its width.</summary>
    public static GameObject Strip(GameObject parent)
    {
        var root = new GameObject("MoreGamesSettings", parent);
        root.Transform.SizeDelta = new Vector2(0, 200);
        root.AddComponent<LayoutElement>().PreferredHeight = 200;
        var card = root.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        card.Color = Palette.Tray;
        var strip = root.AddComponent<MoreGamesSettings>();
        strip.white_line = PromotionArt.Underline;
        strip.blue_line = PromotionArt.Underline;
        strip.lst_MoreappsData = MoreAppsCatalogue.Entries(Games);

        // MoreGamesSettings.OnEnable looks up this label under the root, and the underline under
        // the label, by these exact names; if either is renamed or moved, its styling is skipped
        // without an error.
        var heading = Widgets.Label(root, "txt_ourgames", "Our Games", Typography.Body, Palette.OnDark);
        var ht = heading.Transform;
        ht.AnchorMin = new Vector2(0, 1);
        ht.AnchorMax = new Vector2(1, 1);
        ht.Pivot = new Vector2(0.5f, 1);
        ht.SizeDelta = new Vector2(-2 * Spacing.Large, 44);
        ht.AnchoredPosition = new Vector2(0, -Spacing.Small);
        heading.Wrap = false;
        heading.BestFit = true;
        heading.MinSize = 24;
        heading.Localised(MoreGamesTemplate.TitleId);
        var underline = new GameObject("img_name_underline", heading.GameObject).AddComponent<Image>();
        underline.RaycastTarget = false;
        var ut = underline.Transform;
        ut.AnchorMin = new Vector2(0.5f, 0);
        ut.AnchorMax = new Vector2(0.5f, 0);
        ut.SizeDelta = new Vector2(120, 6);
        ut.AnchoredPosition = new Vector2(0, -2);

        var area = new GameObject("ScrollArea", root);
        var at = area.Transform;
        at.AnchorMin = Vector2.Zero;
        at.AnchorMax = new Vector2(1, 0);
        at.Pivot = new Vector2(0.5f, 0);
        at.SizeDelta = new Vector2(-2 * Spacing.Medium, Icon + (2 * Spacing.Medium));
        at.AnchoredPosition = new Vector2(0, Spacing.Medium + KitArt.RowLip);
        area.AddComponent<Image>().Color = Color.Clear;
        area.AddComponent<Mask>().ShowMaskGraphic = false;
        var scroll = area.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Horizontal = true;
        // Anchors and pivot are left to HandleOnOrientationChanged. Keep the row a direct child of
        // the scroll area, since that method reaches the ScrollRect through the row's parent to
        // switch it.
        var icons = new GameObject("gameIconParent", area).Transform;
        icons.SizeDelta = new Vector2(0, Icon + (2 * Spacing.Medium));
        var line = icons.GameObject.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = Spacing.Medium;
        line.ChildAlignment = TextAnchor.MiddleLeft;
        line.Padding = new EdgeInsets(Spacing.Small, Spacing.Small, 0, 0);
        // The row's width starts at 0 and follows its children: five icons take 400, plus four
        // gaps of Spacing.Medium and the two side paddings.
        icons.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        icons.GameObject.AddComponent<Frame.Localisation.MirrorRow>();
        scroll.Content = icons;
        strip.gameIconParent = icons;
        foreach (var game in strip.lst_MoreappsData)
        {
            // The name is the lookup key: a tap passes it on to be matched with appName, and a
            // name that matches no entry leaves the earlier choice in place.
            var icon = new GameObject(game.appName, icons.GameObject).AddComponent<Image>();
            icon.Sprite = game.icon;
            icon.PreserveAspect = true;
            icon.Transform.SizeDelta = new Vector2(Icon, Icon);
            var size = icon.AddComponent<LayoutElement>();
            size.PreferredWidth = Icon;
            size.PreferredHeight = Icon;
            var forward = icon.AddComponent<MoreGamesSettingsIcon>();
            var button = icon.AddComponent<Button>();
            button.TargetGraphic = icon;
            button.Colors = Widgets.States;
            button.OnClick.Bind(forward.OnGameIconClick);
        }

        return root;
    }
}
