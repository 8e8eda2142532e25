/*
 * Builds the whole object tree of the more-games screen in code and wires it to the components
 * that run it. Build makes the screen component first, then calls Layout once per layout, since
 * each layout needs references to the screen and to both layout objects. Layout in turn uses Band,
 * Tab, TopImage and Icon for its parts and stores them in NewMoreGames_Layout, which rearranges
 * them for the orientation when it is shown. Several object names are lookup keys for those
 * components, so they must change together with the code that searches for them.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Promotion;

/// <summary>
/// The screen of the publisher's own list: a cream sheet titled "Our Games" with its close button, the two tabs, and under
/// them the chosen game's large banner over a dark tray of the layout's glossy icons, each with its name.
/// </summary>
public static class NewMoreGamesTemplate
{
    /// <summary>
    /// Shared by the title band's height, the tabs' offset and the body's top inset, so a change
    /// moves all three together.
    /// </summary>
    private const float HeaderHeight = 104;

    /// <summary>The screen with both layouts.</summary>
    public static GameObject Build()
    {
        var root = PopupShell.Root(NewMoreGamesScreen.ScreenName);
        var screen = root.AddComponent<NewMoreGamesScreen>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var kids = MoreAppsCatalogue.Entries(MoreAppsCatalogue.KidsGames);
        var other = MoreAppsCatalogue.Entries(MoreAppsCatalogue.OtherGames);
        // The screen finds games by the first entry with a matching name, so if both lists hold
        // the same name, the one among the other games wins.
        screen.lst_MoreappsData = [.. other, .. kids];
        // The screen compares these object names with the remembered choice and stores them as
        // that choice, so they must stay equal to the constants.
        var kidsLayout = new GameObject(NewMoreGamesScreen.KidsLayoutName, content);
        var gamesLayout = new GameObject(NewMoreGamesScreen.GamesLayoutName, content);
        screen.KidsLayout = kidsLayout;
        screen.GamesLayout = gamesLayout;
        // Serves as the fallback: the screen keeps this layout when the stored name matches
        // neither layout.
        screen.selectedLayout = gamesLayout;
        Layout(kidsLayout, screen, kids, kidsLayout, gamesLayout);
        Layout(gamesLayout, screen, other, kidsLayout, gamesLayout);
        // Both stay hidden until ActiveSelectedLayout shows one; that layout then marks its
        // remembered game and arranges itself.
        kidsLayout.SetActive(false);
        gamesLayout.SetActive(false);
        return root;
    }

    /// <summary>
    /// Fills one layout object with its own sheet, tabs, banner and icons. Most sizes given here
    /// match portrait; the layout component sets many of them again on each orientation change.
    /// </summary>
    private static void Layout(GameObject obj, NewMoreGamesScreen screen, List<MoreAppsDetails> games, GameObject kidsLayout, GameObject gamesLayout)
    {
        obj.Transform.Stretch();

        // The banner stays on this screen, so the sheet stands above it.
        obj.AddComponent<BannerClearance>().Portrait = new Vector2(640, 1136);
        var layout = obj.AddComponent<NewMoreGames_Layout>();
        layout.mainScript = screen;
        layout.currentLayout = obj;
        layout.KidsLayout = kidsLayout;
        layout.GamesLayout = gamesLayout;
        var isKids = obj == kidsLayout;

        var sheet = new GameObject("Content_MoreGames", obj);
        var st = sheet.Transform;
        st.SizeDelta = new Vector2(640, 1136);
        layout.Content_MoreGames = st;
        var frame = new GameObject("Sheet", sheet).AddComponent<Image>();
        frame.Sprite = KitArt.Panel;
        frame.Type = ImageType.Sliced;
        frame.Transform.Stretch();
        frame.Transform.OffsetMin = new Vector2(Spacing.Small, Spacing.Small);
        frame.Transform.OffsetMax = new Vector2(-Spacing.Small, -Spacing.Small);

        // The title and the close button.
        var header = Band(sheet, "Top_Panel", 0, HeaderHeight);
        var title = Widgets.Label(header, "Title", "Our Games", Typography.Title, Palette.Ink);
        title.Transform.Stretch();
        // Equal insets left and right keep the title clear of the close button without shifting it
        // off the middle.
        title.Transform.OffsetMin = new Vector2(Spacing.Button, 0);
        title.Transform.OffsetMax = new Vector2(-Spacing.Button, -Spacing.Medium);
        title.Wrap = false;
        title.BestFit = true;
        title.MinSize = 24;
        title.Localised(MoreGamesTemplate.TitleId);
        var close = Widgets.CloseButton(header, screen.OnCloseButtonPressed);
        close.Transform.AnchoredPosition = new Vector2(-(Spacing.Panel + Spacing.Medium), -(Spacing.Panel + Spacing.Medium));

        // The two tabs: this layout's raised, the other's flat.
        var tabs = Band(sheet, "Tabs", HeaderHeight, Spacing.MinControl);
        // Only the sides move in; Y is carried over because Band has already fixed the strip's
        // height and position there.
        tabs.Transform.OffsetMin = new Vector2(Spacing.Panel, tabs.Transform.OffsetMin.Y);
        tabs.Transform.OffsetMax = new Vector2(-Spacing.Panel, tabs.Transform.OffsetMax.Y);
        tabs.AddComponent<MirrorRow>();
        // Games takes the left half and Kids the right in both layouts, so the tabs hold their
        // places on a switch and only the raised one differs.
        var gamesTitle = Tab(tabs, NewMoreGamesScreen.GamesLayoutName, "Games", MoreGamesTemplate.ParentTabId, !isKids, -1);
        var kidsTitle = Tab(tabs, NewMoreGamesScreen.KidsLayoutName, "Kids", MoreGamesTemplate.ChildTabId, isKids, 1);
        layout.PanelTitle_current = isKids ? kidsTitle : gamesTitle;
        layout.PanelTitle_other = isKids ? gamesTitle : kidsTitle;

        var main = new GameObject("MainContent", sheet).Transform;
        main.Stretch();
        main.OffsetMin = new Vector2(Spacing.Large, 90);
        // The top inset is the title band, the tab strip and a gap. FitSheetToContent reads it
        // back to work out the sheet's landscape height.
        main.OffsetMax = new Vector2(-Spacing.Large, -(HeaderHeight + Spacing.MinControl + Spacing.Medium));
        layout.MainContent = main;
        // The other games' layout has no ribbon and its field stays null; the layout component
        // resizes the ribbon only for the children's games.
        if (isKids)
        {
            var ribbon = TopImage(main.GameObject, "Kids_message_banner", PromotionArt.KidsRibbon, new Vector2(588, 100));
            ribbon.RaycastTarget = false;
            layout.Kids_message_banner = ribbon.Transform;
        }

        // The showcase picture stays until a chosen game with a banner of its own replaces it.
        var banner = TopImage(main.GameObject, "gamebanner", PromotionArt.Showcase, new Vector2(576, 356));
        var tap = banner.AddComponent<Button>();
        tap.TargetGraphic = banner;
        tap.Colors = Widgets.States;
        tap.OnClick.Bind(screen.OnGameBannerClick);
        layout.gamebanner = banner.Transform;

        var tray = new GameObject("IconTray", main.GameObject).AddComponent<Image>();
        tray.Sprite = KitArt.Row;
        tray.Type = ImageType.Sliced;
        tray.Color = Palette.Tray;
        var tt = tray.Transform;
        tt.AnchorMin = new Vector2(0, 1);
        tt.AnchorMax = new Vector2(1, 1);
        tt.Pivot = new Vector2(0.5f, 1);
        // The anchors span the body, so the negative width means a margin on both sides. The
        // height is the icon area's 383 plus 24, the same sum PlaceTray uses in portrait.
        tt.SizeDelta = new Vector2(-2 * Spacing.Medium, 407);
        layout.IconTray = tt;
        var holder = new GameObject("IconHolder", tray.GameObject).Transform;
        layout.IconHolder = holder;
        var area = new GameObject("iconArea", holder.GameObject).Transform;
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = new Vector2(1, 0);
        area.Pivot = new Vector2(0.5f, 0);
        area.SizeDelta = new Vector2(0, 383);
        var grid = area.GameObject.AddComponent<GridLayoutGroup>();
        grid.ChildAlignment = TextAnchor.UpperLeft;
        grid.Padding = new EdgeInsets(0, 0, Spacing.Large, 0);
        var fitter = area.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        // Off for portrait, where the area keeps its holder's width; landscape turns it on so that
        // the area grows as wide as its single row.
        fitter.Enabled = false;
        layout.iconArea = area;
        layout.IconGrid = grid;
        // Add nothing but icons to this area: the layout component treats each child as an icon
        // when it orders and places them.
        foreach (var game in games)
        {
            Icon(area.GameObject, game);
        }
    }

    /// <summary>
    /// Makes a full-width strip whose top edge lies the given distance under the parent's top; Y
    /// grows upwards, hence the minus sign. The tabs, at 104, start just where the title band ends.
    /// </summary>
    private static GameObject Band(GameObject parent, string name, float below, float height)
    {
        var band = new GameObject(name, parent);
        var t = band.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(0, height);
        t.AnchoredPosition = new Vector2(0, -below);
        return band;
    }

    /// <summary>
    /// A negative side takes the left half, otherwise the right. Each tab gives up half of
    /// Spacing.Small on its inner edge, which leaves the gap between them.
    /// </summary>
    private static Label Tab(GameObject tabs, string layoutName, string text, string textId, bool current, int side)
    {
        var obj = new GameObject("Tab_" + layoutName, tabs);
        var t = obj.Transform;
        t.AnchorMin = new Vector2(side < 0 ? 0 : 0.5f, 0);
        t.AnchorMax = new Vector2(side < 0 ? 0.5f : 1, 1);
        t.OffsetMin = new Vector2(side < 0 ? 0 : Spacing.Small / 2, 0);
        t.OffsetMax = new Vector2(side < 0 ? -Spacing.Small / 2 : 0, 0);
        var face = obj.AddComponent<Image>();
        face.Sprite = current ? KitArt.TabOn : KitArt.TabOff;
        face.Type = ImageType.Sliced;
        var forward = obj.AddComponent<NewMoreGamesTab>();
        forward.LayoutName = layoutName;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = Widgets.States;
        button.OnClick.Bind(forward.OnLayoutChangePressed);
        var label = Widgets.Label(obj, "PanelTitle", text, Typography.Body, Palette.OnDark);
        label.Transform.Stretch();
        label.Transform.OffsetMin = new Vector2(Spacing.Medium, 0);
        label.Transform.OffsetMax = new Vector2(-Spacing.Medium, -4);
        label.Wrap = false;
        label.BestFit = true;
        label.MinSize = 18;
        label.Localised(textId);
        // Must be a child of the title label under this name, as the layout looks it up there to
        // show it while the other layout has not been opened.
        var badge = new GameObject("img_badge", label.GameObject).AddComponent<Image>();
        badge.Sprite = KitArt.BadgeDot;
        badge.RaycastTarget = false;
        var bt = badge.Transform;
        bt.AnchorMin = Vector2.One;
        bt.AnchorMax = Vector2.One;
        bt.SizeDelta = new Vector2(32, 32);
        bt.AnchoredPosition = new Vector2(Spacing.Small, -2);
        badge.GameObject.SetActive(false);
        return label;
    }

    /// <summary>
    /// Hangs an image from the parent's top centre, so its Y position is where its top edge lies.
    /// PlaceTray relies on this: a banner at -100 and 356 tall ends at -456, and the tray goes a
    /// gap below that.
    /// </summary>
    private static Image TopImage(GameObject parent, string name, Sprite sprite, Vector2 size)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        var t = image.Transform;
        t.AnchorMin = new Vector2(0.5f, 1);
        t.AnchorMax = new Vector2(0.5f, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = size;
        return image;
    }

    private static void Icon(GameObject area, MoreAppsDetails game)
    {
        // The object's name is the key: a tap finds the game by it, and Mark finds the icon by it.
        var icon = new GameObject(game.appName, area).AddComponent<Image>();
        icon.Sprite = game.icon;
        icon.PreserveAspect = true;
        icon.Transform.SizeDelta = new Vector2(100, 100);
        var forward = icon.AddComponent<NewMoreGamesIcon>();
        var button = icon.AddComponent<Button>();
        button.TargetGraphic = icon;
        button.Colors = Widgets.States;
        button.OnClick.Bind(forward.OnGameIconClick);
        var border = new GameObject("img_border", icon.GameObject).AddComponent<Image>();
        border.Sprite = PromotionArt.Frame;
        border.Type = ImageType.Sliced;
        border.RaycastTarget = false;
        border.Transform.Stretch();
        // Reaches 10 units past each side, making a 120-unit frame around the 100-unit icon; Mark
        // shows it for the chosen game only.
        border.Transform.OffsetMin = new Vector2(-10, -10);
        border.Transform.OffsetMax = new Vector2(10, 10);
        border.GameObject.SetActive(false);

        // The first word of the name: it fits under the icon in every layout.
        var label = Widgets.Label(icon.GameObject, "txt_name", game.appName.Split(' ')[0], Typography.Small, Palette.OnDark);
        var lt = label.Transform;
        lt.AnchorMin = new Vector2(0.5f, 0);
        lt.AnchorMax = new Vector2(0.5f, 0);
        lt.Pivot = new Vector2(0.5f, 1);
        // The label starts 2 under the icon and is 32 tall, so it ends at 34, just inside the
        // smallest portrait row gap of 35. Its width of 120 equals a cell of 100 plus the gap of
        // 20, so neighbouring names meet but do not overlap.
        lt.SizeDelta = new Vector2(120, 32);
        lt.AnchoredPosition = new Vector2(0, -2);
        label.Wrap = false;
        label.BestFit = true;
        label.MinSize = 20;
    }
}
