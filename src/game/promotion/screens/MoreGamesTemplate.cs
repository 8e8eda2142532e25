/*
 * Builds the object trees of four more-games screens in code and hands their parts to the screen
 * component's fields. Each public builder adds its screen type to a popup root and calls the
 * shared Build with a portrait and a landscape Layout. Build makes the two panels, their tabs and
 * bodies, then the hidden pieces copied or moved at run time: the dot, the page templates and the
 * selection frames. The screen code finds several of these by object name or child position, so
 * names and child order are part of the contract. Its strips stay without pages until the screen
 * fills them.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Promotion;

/// <summary>
/// The more-games screens: a kit panel titled "Our Games" with its close button, in a portrait and a landscape layout. Each
/// layout has the two tabs, and under them each tab's body: the chosen game's banner and name, a dark tray in which the
/// pages of glossy icons slide sideways, and the page dots.
/// </summary>
public static class MoreGamesTemplate
{
    /// <summary>The text id of the screen's title.</summary>
    public const string TitleId = "txtOurGames";

    /// <summary>The text id of the Parent tab.</summary>
    public const string ParentTabId = "txtMoreGamesAll";

    /// <summary>The text id of the Child tab.</summary>
    public const string ChildTabId = "txtMoreGamesKids";

    /// <summary>
    /// The measures of one layout. Pages has to agree with the PageGeometry the screen itself
    /// reports, because the template's rows and sizes come from here while the screen finds rows by
    /// name and spaces pages by its own width.
    /// </summary>
    private sealed record Layout(Vector2 Panel, PageGeometry Pages, float BannerHeight, bool BannerBeside, bool Arrows = false);

    /// <summary>The screen of the online lists.</summary>
    public static GameObject BuildOnline()
    {
        // Three rows of four icons make 12 games a portrait page, and the single landscape row
        // holds 8. The banner can be tapped here, and an icon tap chooses a game.
        var root = PopupShell.Root(MoreGamesMainMenu.ScreenName);
        var screen = root.AddComponent<MoreGamesMainMenu>();
        Build(root, screen, new Layout(new Vector2(600, 1040), new(["TopPart", "BottomPart", "BottomPart1"], 4, 610, 450, 450), 290, false),
            new Layout(new Vector2(1080, 600), new(["TopPart"], 8, 1130, 150, 150), 150, false), screen.OnBannerClick, online: true);
        return root;
    }

    /// <summary>The screen of the built-in list.</summary>
    public static GameObject BuildOffline()
    {
        // Four rows of four make 16 games a portrait page, and three rows of five make 15 a
        // landscape page. No banner handler is passed, so the banner gets no button.
        var root = PopupShell.Root(MoreGamesMainMenu1.ScreenName);
        var screen = root.AddComponent<MoreGamesMainMenu1>();
        Build(root, screen, new Layout(new Vector2(600, 1040), new(["TopPart", "BottomPart", "BottomPart1", "BottomPart2"], 4, 610, 640, 640), 190, false),
            new Layout(new Vector2(1080, 600), new(["TopPart", "TopPart1", "TopPart2"], 5, 800, 550, 550), 260, true), null, online: false);
        return root;
    }

    /// <summary>The screen of the online lists with arrows beside its landscape pages.</summary>
    public static GameObject BuildOnlineWithArrows()
    {
        // The landscape rows are spelled "Toppart" here, unlike those of the other screens; the
        // spelling matters because rows are looked up by name. Four rows of six make 24 games a
        // landscape page.
        var root = PopupShell.Root(MoreGamesMainMenu_Windows.ScreenName);
        var screen = root.AddComponent<MoreGamesMainMenu_Windows>();
        Build(root, screen, new Layout(new Vector2(600, 1040), new(["TopPart", "BottomPart", "BottomPart1"], 4, 610, 450, 450), 290, false),
            new Layout(new Vector2(1080, 600), new(["Toppart", "Toppart1", "Toppart2", "Toppart3"], 6, 720, 616, 616), 190, true, Arrows: true), screen.OnBannerClick, online: true);
        return root;
    }

    /// <summary>The screen of the built-in list with arrows beside its landscape pages.</summary>
    public static GameObject BuildOfflineWithArrows()
    {
        // Portrait matches the built-in screen without arrows; landscape holds three rows of six,
        // 18 games a page, in a tray narrowed to leave room for the arrows.
        var root = PopupShell.Root(MoreGamesMainMenuOfflineWindows.ScreenName);
        var screen = root.AddComponent<MoreGamesMainMenuOfflineWindows>();
        Build(root, screen, new Layout(new Vector2(600, 1040), new(["TopPart", "BottomPart", "BottomPart1", "BottomPart2"], 4, 610, 640, 640), 190, false),
            new Layout(new Vector2(1080, 600), new(["TopPart", "TopPart1", "TopPart2"], 6, 1000, 500, 500), 190, true, Arrows: true), null, online: false);
        return root;
    }

    /// <summary>
    /// The side of an arrow button, which TabBody also takes off the tray's width.
    /// </summary>
    private const float ArrowSize = 64;

    /// <summary>
    /// The order matters: tabs and bodies need the layout roots, badges need the tab labels, and
    /// the arrows need the strips that TabBody returns.
    /// </summary>
    private static void Build(GameObject root, MoreGamesScreen screen, Layout portrait, Layout landscape, Action? bannerTap, bool online)
    {
        root.AddComponent<SwipeGesture>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        screen.EnablePage = PromotionArt.EnablePage;
        screen.DisablePage = PromotionArt.DisablePage;
        screen.SelectedTabColor = Palette.InkSoft;
        screen.DisableTabColor = Palette.OnDark;

        screen.PortraightMainContent = LayoutRoot(content, "PortraightMainContent", portrait, screen, out var pTabs, out var pBodies);
        screen.LandScapemainContent = LayoutRoot(content, "LandScapemainContent", landscape, screen, out var lTabs, out var lBodies);
        screen.LandScapemainContent.AddComponent<IconSizeHandler>();
        if (screen is MoreGamesArrowScreen)
        {
            // The banner stays on these screens, so their sheets stand above it; the landscape sheet's scale is the
            // width handler's, and a landscape window has the height for it.
            screen.PortraightMainContent.AddComponent<BannerClearance>().Portrait = portrait.Panel + new Vector2(0, KitArt.RibbonHeight / 2);
            screen.LandScapemainContent.AddComponent<BannerClearance>();
        }

        // The screen starts in portrait; its Landscape method later swaps the two roots.
        screen.LandScapemainContent.SetActive(false);
        (screen.ParentSelectionTab, screen.ParentTabFace) = Tab(pTabs, "ParentTab", "Games", MoreGamesTemplate.ParentTabId, screen.OnParentButtonClick, -1);
        (screen.ChildSlectionTab, screen.ChildTabFace) = Tab(pTabs, "ChildTab", "Kids", ChildTabId, screen.OnChildButtonClick, 1);
        (screen.ParentSelectionTab_Landscape, screen.ParentTabFace_Landscape) = Tab(lTabs, "ParentTab", "Games", ParentTabId, screen.OnParentButtonClick, -1);
        (screen.ChildSlectionTab_Landscape, screen.ChildTabFace_Landscape) = Tab(lTabs, "ChildTab", "Kids", ChildTabId, screen.OnChildButtonClick, 1);
        // The label is a child of its tab button, so the label's parent is the button the badge
        // hangs on.
        screen.BadgePortrait = Badge(screen.ChildSlectionTab!.Transform.Parent!.GameObject, "BadgePortrait");
        screen.BadgeLandscape = Badge(screen.ChildSlectionTab_Landscape!.Transform.Parent!.GameObject, "BadgeLandscape");

        var p = TabBody(pBodies, "ParentMainContent", portrait, bannerTap, extraChild: false);
        (screen.ParentMainContent, screen.BannerObjParent, screen.SelectedGameNameTextParent, screen.ParentContent, screen.ParentPagging) = p;
        var c = TabBody(pBodies, "ChildMainContent", portrait, bannerTap, extraChild: false);
        (screen.ChildMainContent, screen.BannerObjChild, screen.SelectedGameNameTextChild, screen.ChildContent, screen.ChildPagging) = c;
        // The landscape strips ask for the extra child because GenerateDta fills them while the
        // Parent strip has exactly one child.
        var lp = TabBody(lBodies, "ParentMainContent_LandScape", landscape, bannerTap, extraChild: true);
        (screen.ParentMainContent_LandScape, screen.BannerObjParent_LandScape, screen.SelectedGameNameTextParent_LandScape, screen.ParentContent_Landscape, screen.ParentPagging_Landscape) = lp;
        var lc = TabBody(lBodies, "ChildMainContent_LandScape", landscape, bannerTap, extraChild: true);
        (screen.ChildMainContent_LandScape, screen.BannerObjChild_Landscape, screen.SelectedGameNameTextChild_LandScape, screen.ChildContent_Landscape, screen.ChildPagging_Landscape) = lc;
        // The portrait rows alone get a dot to copy, since GeneratePage takes it from there for
        // both layouts.
        Dummy(screen.ParentPagging!);
        Dummy(screen.ChildPagging!);

        // The page templates stay inactive under the content; the screen copies them into its
        // strips and activates the copies.
        screen.DummyIconContent = PageTemplate(content, "DummyIconContent", portrait.Pages, online);
        screen.DummyIconContent_landscape = PageTemplate(content, "DummyIconContent_landscape", landscape.Pages, online);
        // Each tab has one frame, parked here until GameSelectionImageSet moves it into a cell.
        screen.SelectedGameImage = Frame(content, "SelectedGameImage");
        screen.SelectedeGameImageChild = Frame(content, "SelectedeGameImageChild");
        // The built-in screens get a heading laid over each tab row. The two take the same place,
        // so one should be hidden while the other shows. Both branches do the same work because
        // the fields are set through two different screen types.
        if (screen is MoreGamesMainMenu1 offline)
        {
            offline.TopPanel = pTabs;
            offline.TopPanel_Land = lTabs;
            offline.OurGames = Heading(pTabs.Transform.Parent!.GameObject, "OurGames", pTabs.Transform).GameObject;
            offline.OurGames_Land = Heading(lTabs.Transform.Parent!.GameObject, "OurGames_Land", lTabs.Transform).GameObject;
        }
        else if (screen is MoreGamesMainMenuOfflineWindows offlineArrows)
        {
            offlineArrows.TopPanel = pTabs;
            offlineArrows.TopPanel_Land = lTabs;
            offlineArrows.OurGames = Heading(pTabs.Transform.Parent!.GameObject, "OurGames", pTabs.Transform).GameObject;
            offlineArrows.OurGames_Land = Heading(lTabs.Transform.Parent!.GameObject, "OurGames_Land", lTabs.Transform).GameObject;
        }

        if (screen is MoreGamesArrowScreen arrows)
        {
            arrows.Navigation_EnableImage = PromotionArt.ArrowOn;
            arrows.Navigation_DisableImage = PromotionArt.ArrowOff;
            // Each tab has its own landscape tray and so its own pair of arrows; both pairs call
            // the same screen handlers.
            arrows.NavigationParent = Arrows(screen.ParentContent_Landscape!, arrows);
            arrows.Navigation_child = Arrows(screen.ChildContent_Landscape!, arrows);
        }
    }

    // The arrow holder over a landscape tray: the previous arrow on its left edge, the next one on its right.
    private static GameObject Arrows(RectTransform strip, MoreGamesArrowScreen screen)
    {
        // Climbs from the strip past the swipe area to the tray. The arrows must sit outside the
        // swipe area, whose mask would cut them off at its edges.
        var tray = strip.Parent!.Parent!.GameObject;
        var holder = new GameObject("Navigation", tray);
        holder.Transform.Stretch();
        Arrow(holder, "Previous", 0, screen.OnLeftSwapClick);
        Arrow(holder, "Next", 1, screen.OnRightSwapClick);
        // Hidden until the screen decides to show it.
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// The side is used as the horizontal anchor, so 0 puts the button on the holder's left edge
    /// and 1 on its right, halfway up.
    /// </summary>
    private static void Arrow(GameObject holder, string name, float side, Action handler)
    {
        var obj = new GameObject(name, holder);
        var t = obj.Transform;
        t.AnchorMin = new Vector2(side, 0.5f);
        t.AnchorMax = new Vector2(side, 0.5f);
        t.SizeDelta = new Vector2(ArrowSize, ArrowSize);
        var face = obj.AddComponent<Image>();
        face.Sprite = KitArt.RoundBase;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = Widgets.States;
        button.OnClick.Bind(handler);
        var arrow = new GameObject("Image", obj).AddComponent<Image>();
        arrow.Sprite = PromotionArt.ArrowOn;
        // Lets a tap on the picture reach the button behind it.
        arrow.RaycastTarget = false;
        arrow.Transform.SizeDelta = new Vector2(ArrowSize - 16, ArrowSize - 16);
        // One picture serves both directions: it is mirrored for side 0 and left as drawn for side
        // 1.
        arrow.Transform.LocalScale = new Vector2(side == 0 ? -1 : 1, 1);
    }

    /// <summary>
    /// Makes a full-size holder with a titled panel. The tab row and the body area come back
    /// separately, because Build fills them later and the headings copy the tab row's place.
    /// </summary>
    private static GameObject LayoutRoot(GameObject content, string name, Layout layout, MoreGamesScreen screen, out GameObject tabs, out GameObject bodies)
    {
        var holder = new GameObject(name, content);
        holder.Transform.Stretch();
        var panel = Widgets.Panel(holder, "Panel", "Our Games", layout.Panel);
        panel.Title?.Localised(TitleId);
        Widgets.CloseButton(panel.GameObject, screen.OnCloseButtonPressed);
        tabs = new GameObject("Tabs", panel.Content);
        var t = tabs.Transform;
        t.AnchorMin = new Vector2(0, 1);
        // Anchored across the panel's top edge, so the row takes the full width and its height
        // alone comes from SizeDelta.
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(0, Spacing.MinControl);
        tabs.AddComponent<MirrorRow>();
        bodies = new GameObject("Bodies", panel.Content);
        bodies.Transform.Stretch();
        // Starts the bodies below the tab row and a gap; TabBody subtracts the same two amounts
        // from its height, so the two must change together.
        bodies.Transform.OffsetMax = new Vector2(0, -(Spacing.MinControl + Spacing.Medium));
        return holder;
    }

    /// <summary>
    /// Fills the left half of the row for a negative side and the right half otherwise. Each tab
    /// gives up half of Spacing.Small at the middle, which leaves one full gap between them.
    /// </summary>
    private static (Label, Image) Tab(GameObject tabs, string name, string text, string textId, Action handler, int side)
    {
        var obj = new GameObject(name, tabs);
        var t = obj.Transform;
        t.AnchorMin = new Vector2(side < 0 ? 0 : 0.5f, 0);
        t.AnchorMax = new Vector2(side < 0 ? 0.5f : 1, 1);
        t.OffsetMin = new Vector2(side < 0 ? 0 : Spacing.Small / 2, 0);
        t.OffsetMax = new Vector2(side < 0 ? -Spacing.Small / 2 : 0, 0);
        var face = obj.AddComponent<Image>();
        // Face, colour and outline are starting values; the screen's TabSelection sets them again
        // for the chosen tab.
        face.Sprite = KitArt.TabOff;
        face.Type = ImageType.Sliced;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = Widgets.States;
        button.OnClick.Bind(handler);
        var label = Widgets.Label(obj, "Label", text, Typography.Body, Palette.OnDark);
        label.Transform.Stretch();
        label.Wrap = false;
        // Shrinks a long translation to fit on its single line, down to size 16.
        label.BestFit = true;
        label.MinSize = 16;
        label.OutlineColor = Palette.Darker(Palette.Ribbon, 0.5f);
        label.OutlineWidth = 3;
        label.Localised(textId);
        return (label, face);
    }

    private static GameObject Badge(GameObject tab, string name)
    {
        var dot = new GameObject(name, tab).AddComponent<Image>();
        dot.Sprite = KitArt.BadgeDot;
        // Keeps the dot from taking taps meant for the tab under it.
        dot.RaycastTarget = false;
        var t = dot.Transform;
        t.AnchorMin = new Vector2(1, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.SizeDelta = new Vector2(32, 32);
        // Anchored to the tab's top right corner, then moved 14 in and 10 down.
        t.AnchoredPosition = new Vector2(-14, -10);
        return dot.GameObject;
    }

    /// <summary>
    /// Copies the placement of another element once, so that one must be laid out already. The
    /// parent has to be the same as the other element's, or the copied anchors would refer to a
    /// different area.
    /// </summary>
    private static Label Heading(GameObject parent, string name, RectTransform over)
    {
        var label = Widgets.Label(parent, name, "Our Games", Typography.Heading, Palette.Ink);
        var t = label.Transform;
        t.AnchorMin = over.AnchorMin;
        t.AnchorMax = over.AnchorMax;
        t.Pivot = over.Pivot;
        t.SizeDelta = over.SizeDelta;
        t.AnchoredPosition = over.AnchoredPosition;
        label.Wrap = false;
        label.BestFit = true;
        label.MinSize = 16;
        label.Localised(TitleId);
        return label;
    }

    /// <summary>
    /// Builds one tab's body and returns its parts in the order in which Build assigns them to the
    /// screen's fields; a change of order here must be made there too.
    /// </summary>
    private static (GameObject Body, Image Banner, Label Name, RectTransform Strip, GameObject Dots) TabBody(GameObject bodies, string name, Layout layout, Action? bannerTap, bool extraChild)
    {
        var body = new GameObject(name, bodies);
        body.Transform.Stretch();
        var g = layout.Pages;
        var room = bodies.Transform.Size;
        var width = layout.Panel.X - (2 * Spacing.Panel);
        // The free height is worked out from the panel's measures: ribbon, paddings, lip, tab row
        // and the gap below it all come off.
        var height = layout.Panel.Y - Widgets.RibbonRise - (3 * Spacing.Panel) - KitArt.PanelLip - Spacing.MinControl - Spacing.Medium;
        _ = room;

        // The banner and the chosen game's name, above the tray or beside it.
        var top = new GameObject("TopParent", body);
        var tt = top.Transform;
        // The names "TopParent" and "BottomPart" are looked up by the screen when it moves these
        // parts for its special layouts, so renaming them would quietly stop that.
        tt.AnchorMin = new Vector2(0.5f, 1);
        tt.AnchorMax = new Vector2(0.5f, 1);
        tt.Pivot = new Vector2(0.5f, 1);
        // Beside the tray the banner takes 36 percent of the width. Above it, the width follows
        // the height at 1.92 to 1, capped by the room: a height of 190 gives 364.8.
        var bannerWidth = layout.BannerBeside ? width * 0.36f : MathF.Min(width, layout.BannerHeight * 1.92f);
        // The extra 48 holds the name line, a gap of 4 and a label 44 high.
        tt.SizeDelta = new Vector2(bannerWidth, layout.BannerHeight + 48);
        // Measured from the top centre, this sets the banner flush with the left edge: at 0.36 of
        // the width its centre lies 0.32 of the width left of the middle.
        tt.AnchoredPosition = layout.BannerBeside ? new Vector2(-(width / 2) + (bannerWidth / 2), -40) : Vector2.Zero;
        var stage = new GameObject("Stage", top).AddComponent<Image>();
        stage.Sprite = PromotionArt.Showcase;
        stage.PreserveAspect = true;
        stage.RaycastTarget = bannerTap is not null;
        Top(stage.Transform, bannerWidth, layout.BannerHeight, 0);
        var banner = new GameObject("Banner", stage.GameObject).AddComponent<Image>();
        banner.Transform.Stretch();
        banner.PreserveAspect = true;
        // Stays off until a game is chosen and its banner sprite is set.
        banner.Enabled = false;
        // The banner covers the stage, so it must let taps through to the button on the stage.
        banner.RaycastTarget = false;
        if (bannerTap is not null)
        {
            var button = stage.AddComponent<Button>();
            button.TargetGraphic = stage;
            button.Colors = Widgets.States;
            button.OnClick.Bind(bannerTap);
        }

        var nameLabel = Widgets.Label(top, "GameName", "", Typography.Body, Palette.Ink);
        Top(nameLabel.Transform, bannerWidth, 44, layout.BannerHeight + 4);
        nameLabel.Wrap = false;
        nameLabel.BestFit = true;
        nameLabel.MinSize = 16;

        // The tray: the swipe area, whose child strip holds the pages side by side.
        var trayTop = layout.BannerBeside ? 0 : layout.BannerHeight + 48 + Spacing.Small;
        // A banner beside the tray takes its width and a gap from the tray, and arrows take one
        // arrow's width and a gap more.
        var trayWidth = (layout.BannerBeside ? width - bannerWidth - Spacing.Medium : width) - (layout.Arrows ? ArrowSize + Spacing.Medium : 0);
        // Holds back 36 at the bottom, where the row of page dots goes.
        var trayHeight = height - trayTop - 36;
        // Pages keep their own measures and the whole swipe area is scaled to fit, so the screen
        // can go on counting in unscaled page widths. The smaller ratio wins: a 610 by 450 page in
        // a room of 488 by 450 gets min(0.8, 1) = 0.8 and shows as 488 by 360.
        var scale = MathF.Min(trayWidth / g.PageWidth, trayHeight / g.ParentHeight);
        var tray = new GameObject("BottomPart", body).AddComponent<Image>();
        tray.Sprite = KitArt.Row;
        tray.Type = ImageType.Sliced;
        tray.Color = Palette.Tray;
        var trt = tray.Transform;
        trt.AnchorMin = new Vector2(0.5f, 1);
        trt.AnchorMax = new Vector2(0.5f, 1);
        trt.Pivot = new Vector2(0.5f, 1);
        // The tray is the scaled page plus Spacing.Medium, which leaves half of that as a rim on
        // each side.
        trt.SizeDelta = new Vector2((g.PageWidth * scale) + Spacing.Medium, (g.ParentHeight * scale) + Spacing.Medium);
        trt.AnchoredPosition = new Vector2(layout.BannerBeside ? (width / 2) - (trayWidth / 2) - (layout.Arrows ? (ArrowSize / 2) + Spacing.Small : 0) : 0, -trayTop);
        if (layout.Arrows)
        {
            // The screens with arrows keep the tray at the right, where they move it a little by its page count.
            trt.AnchorMin = Vector2.One;
            trt.AnchorMax = Vector2.One;
            trt.Pivot = Vector2.One;
            // With anchor and pivot in the top right corner, this is an inset of 20 from the right
            // and 30 from the top.
            trt.AnchoredPosition = new Vector2(-20, -30);
        }

        var area = new GameObject("SwipeArea", tray.GameObject);
        area.Transform.SizeDelta = new Vector2(g.PageWidth, g.ParentHeight);
        area.Transform.LocalScale = new Vector2(scale, scale);
        // An invisible image that gives the area its surface for touches and the mask its shape,
        // so that pages outside it are not drawn.
        var hit = area.AddComponent<Image>();
        hit.Color = Color.Clear;
        area.AddComponent<Mask>().ShowMaskGraphic = false;
        var strip = new GameObject("Content", area).Transform;
        // Held at its top left corner, so the strip grows to the right as pages are added and
        // rests on the first page at x = 0. Its width is 0 until the screen's Build sets it.
        strip.AnchorMin = new Vector2(0, 1);
        strip.AnchorMax = new Vector2(0, 1);
        strip.Pivot = new Vector2(0, 1);
        strip.SizeDelta = new Vector2(0, g.ParentHeight);
        if (extraChild)
        {
            // This inactive child is the one GenerateDta counts. Once pages are added the count is
            // above 1, so turning to landscape again does not build the strips twice.
            new GameObject("Spacer", strip.GameObject).SetActive(false);
        }

        // The page dots under the tray.
        var dots = new GameObject("Pagging", body);
        var dt = dots.Transform;
        dt.AnchorMin = new Vector2(0.5f, 1);
        dt.AnchorMax = new Vector2(0.5f, 1);
        dt.Pivot = new Vector2(0.5f, 1);
        dt.SizeDelta = new Vector2(trayWidth, 28);
        // Centred under the tray, one small gap below its lower edge.
        dt.AnchoredPosition = new Vector2(trt.AnchoredPosition.X, -(trayTop + trt.SizeDelta.Y + Spacing.Small));
        if (layout.Arrows)
        {
            dt.AnchorMin = Vector2.One;
            dt.AnchorMax = Vector2.One;
            // The tray now hangs from the right corner while the dots keep a centred pivot, so
            // half the tray's width is added to the inset of 20: a tray 640 wide puts the dots at
            // -340.
            dt.AnchoredPosition = new Vector2(-20 - (trt.SizeDelta.X / 2), -(30 + trt.SizeDelta.Y + Spacing.Small));
        }

        var line = dots.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = Spacing.Small;
        line.ChildAlignment = TextAnchor.MiddleCenter;
        dots.AddComponent<MirrorRow>();
        return (body, banner, nameLabel, strip, dots);
    }

    /// <summary>
    /// Hangs an element from its parent's top centre. The distance is given as a positive number
    /// downwards and negated, because y grows upwards.
    /// </summary>
    private static void Top(RectTransform t, float width, float height, float below)
    {
        t.AnchorMin = new Vector2(0.5f, 1);
        t.AnchorMax = new Vector2(0.5f, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(width, height);
        t.AnchoredPosition = new Vector2(0, -below);
    }

    /// <summary>
    /// The object must be called "Dummy", the name GeneratePage looks for. It stays inactive, and
    /// MakeDot activates the copies.
    /// </summary>
    private static void Dummy(GameObject dots)
    {
        var dot = new GameObject("Dummy", dots).AddComponent<Image>();
        dot.Sprite = PromotionArt.DisablePage;
        dot.RaycastTarget = false;
        dot.Transform.SizeDelta = new Vector2(28, 28);
        // Gives the row's layout group a fixed size to reserve for each dot copied from this one.
        var size = dot.AddComponent<LayoutElement>();
        size.PreferredWidth = 28;
        size.PreferredHeight = 28;
        dot.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds a page with every cell present but hidden. Rows are named from the geometry and cells
    /// are the row's children in column order, because the screen finds a row by name and a cell by
    /// index; another child placed before the cells would shift the games.
    /// </summary>
    private static GameObject PageTemplate(GameObject content, string name, PageGeometry g, bool online)
    {
        var page = new GameObject(name, content);
        var t = page.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(0, 1);
        // The centred pivot goes with the screen's placing of pages by their middle.
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(g.PageWidth, g.ParentHeight);
        // Rows share the page height but stop at 180: 450 over three rows gives 150, while 550
        // over three would give 183.3 and is cut to 180.
        var rowHeight = MathF.Min(g.ParentHeight / g.Rows.Length, 180);
        var cellWidth = g.PageWidth / g.CellsPerRow;
        // The icon takes 80 percent of the cell's shorter side. For four cells across 610 and rows
        // of 150 that is min(152.5, 150) * 0.8 = 120.
        var icon = MathF.Min(cellWidth, rowHeight) * 0.8f;
        for (var r = 0; r < g.Rows.Length; r++)
        {
            var row = new GameObject(g.Rows[r], page);
            var rt = row.Transform;
            rt.AnchorMin = new Vector2(0, 1);
            rt.AnchorMax = new Vector2(1, 1);
            rt.Pivot = new Vector2(0.5f, 1);
            rt.SizeDelta = new Vector2(0, rowHeight);
            // Rows stack downwards from the page's top, so the first name in the geometry is the
            // top row and is filled first.
            rt.AnchoredPosition = new Vector2(0, -r * rowHeight);
            row.AddComponent<MirrorRow>();
            for (var c = 0; c < g.CellsPerRow; c++)
            {
                var cell = new GameObject("Cell" + c, row).AddComponent<Image>();
                var ct = cell.Transform;
                ct.AnchorMin = new Vector2(0, 0.5f);
                ct.AnchorMax = new Vector2(0, 0.5f);
                ct.SizeDelta = new Vector2(icon, icon);
                // Places the icon in the middle of its column: with columns of 152.5 the first two
                // centres are at 76.25 and 228.75.
                ct.AnchoredPosition = new Vector2((c + 0.5f) * cellWidth, 0);
                cell.PreserveAspect = true;
                var forward = cell.AddComponent<MoreGamesIcon>();
                var button = cell.AddComponent<Button>();
                button.TargetGraphic = cell;
                button.Colors = Widgets.States;
                // Taps go through the MoreGamesIcon on the cell itself: to its icon handler on the
                // online screens and to its banner handler on the built-in ones.
                button.OnClick.Bind(online ? forward.OnIconButonClick : forward.OnBannerClick);
                cell.AddComponent<GameSelection>();
                // The screen activates a cell when it gives it an icon, so the places left over on
                // a last page stay hidden.
                cell.GameObject.SetActive(false);
            }
        }

        page.SetActive(false);
        return page;
    }

    private static GameObject Frame(GameObject content, string name)
    {
        var frame = new GameObject(name, content).AddComponent<Image>();
        frame.Sprite = PromotionArt.Frame;
        frame.Type = ImageType.Sliced;
        // The frame lies over the icon it marks, so it must not catch the icon's taps.
        frame.RaycastTarget = false;
        frame.GameObject.SetActive(false);
        return frame.GameObject;
    }
}
