/*
 * Builds the object tree of the customise shop in code and fits it to the window afterwards. Build
 * makes the tree and hands the parts the shop drives, such as the tabs, lists, card templates and
 * coin counter, to fields of the CustomizeShopPopup component; this class keeps no state of its
 * own. Lay and FitLists work through those fields, so they have nothing to act on before Build has
 * run. The card area is stretched with the panel, so Lay belongs before FitLists. Lists are looked
 * up again by object name, which ties the names given here to the lookups.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The customise shop: a panel titled "Customise" with the two tabs and the player's coins along its top, the tab's list of
/// cards (a picture of the theme or the skin's dice, its title, and the button of its state) below, and the remove-ads
/// offer at the bottom. The lists shrink to show a whole row of cards on a short window.
/// </summary>
public static class CustomizeShopPopupTemplate
{
    /// <summary>The size of a card in the lists.</summary>
    public static readonly Vector2 CellSize = new(244, 330);

    /// <summary>
    /// Gives the height of the top bar and its tabs and, with one Spacing.Medium added, the room
    /// kept free above the card area, so the cards start below the bar whatever its value.
    /// </summary>
    private const float TopStrip = Spacing.MinControl;
    private const float TabWidth = 152;
    /// <summary>
    /// The grid's padding on all four sides. FitLists counts it twice in both height and width, so
    /// setting a different padding in List would throw off the scale and the column count.
    /// </summary>
    private const float ListPadding = Spacing.Medium;

    private static readonly Color ListBack = Palette.PanelShade.WithAlpha(0.6f);

    /// <summary>
    /// Returns a new tree on each call. The shop component goes on the root before the widgets
    /// because they bind their presses to its methods while they are being built.
    /// </summary>
    public static GameObject Build()
    {
        var root = PopupShell.Root(CustomizeShopPopup.ScreenName);
        var shop = root.AddComponent<CustomizeShopPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Customise", new Vector2(600, 1040));
        panel.Title?.Localised(TextIds.Customize);
        Widgets.CloseButton(panel.GameObject, shop.onCloseBtnPressed);
        // Lay resizes the panel through this field and does nothing while it is null.
        shop.panel = panel.Transform;
        var inside = panel.Content;

        TopBar(inside, shop);

        var main = new GameObject("maincontent", inside);
        var mt = main.Transform;
        // Stretched over the panel's content and then inset: the positive minimum keeps the bottom
        // free for the remove-ads offer, and the negative maximum keeps the top free for the bar.
        mt.AnchorMin = Vector2.Zero;
        mt.AnchorMax = Vector2.One;
        mt.OffsetMin = new Vector2(0, Spacing.Row + Spacing.Medium);
        mt.OffsetMax = new Vector2(0, -(TopStrip + Spacing.Medium));
        var back = main.AddComponent<Image>();
        back.Color = ListBack;
        // Clips the lists to this area. The objects called "Viewport" are the contents that move,
        // and clip nothing themselves.
        main.AddComponent<Mask>();
        shop.maincontent = mt;

        // Index 0 is themes and index 1 is dice, here and in AllTabProperties, so a tab and its
        // list share an index.
        shop.ContentObjects_Portrait[0] = List(main, "Themes", shop.OnScrollPortraitValueChange1);
        shop.ContentObjects_Portrait[1] = List(main, "Dice", shop.OnScrollPortraitValueChange2);
        // The lists have to exist by now, as each card template is placed inside its own list's
        // grid.
        shop.themeItem = CustomiseCellTemplate.Theme(Viewport(shop.ContentObjects_Portrait[0]), isInGame: false);
        shop.diceItem = CustomiseCellTemplate.Dice(Viewport(shop.ContentObjects_Portrait[1]));
        shop.shadow_p_d = Shadow(main);

        RemoveAdsOffer(inside, shop);
        return root;
    }

    /// <summary>Shapes the panel for the window: tall, or wide and short.</summary>
    public static void Lay(CustomizeShopPopup shop, Vector2 canvas)
    {
        ArgumentNullException.ThrowIfNull(shop);
        if (shop.panel is not { } panel)
        {
            return;
        }

        // A square window counts as tall. A 1280 by 720 canvas gives a panel of 1224 by 670; at
        // 1920 by 1080 the width stops at 1400 and the height is 1030. The tall shape is 600 by
        // 1040 whatever the canvas measures.
        var landscape = canvas.X > canvas.Y;
        panel.SizeDelta = landscape ? new Vector2(Math.Min(canvas.X - 56, 1400), Math.Min(canvas.Y - 50, 1040)) : new Vector2(600, 1040);
        panel.AnchoredPosition = landscape ? new Vector2(0, -16) : Vector2.Zero;
    }

    /// <summary>
    /// Fits the lists to their area: a whole card in height, scaled down where the area is shorter, and as many columns
    /// as fit across.
    /// </summary>
    public static void FitLists(CustomizeShopPopup shop, Vector2 area)
    {
        ArgumentNullException.ThrowIfNull(shop);
        // Capped at 1, so a tall area leaves the cards at full size; an area half as high as a
        // card with its padding gives 0.5.
        var scale = Math.Min(1, area.Y / (CellSize.Y + (2 * ListPadding)));
        foreach (var contents in shop.ContentObjects_Portrait)
        {
            // An empty entry, or one with no "Scroll View" under it, is passed over and the other
            // lists are still fitted.
            if (contents.OrNone()?.Find("Scroll View") is not { } view)
            {
                continue;
            }

            view.LocalScale = new Vector2(scale, scale);
            // The view is stretched over its parent, so this amount is added to the area and makes
            // the view area / scale, which the scale then shrinks back to the area. At scale 0.5
            // an area 600 wide gets a view 1200 wide, drawn 600 wide.
            view.SizeDelta = area * ((1 / scale) - 1);
            if (view.Find("Viewport")?.GameObject.GetComponent<GridLayoutGroup>() is { } grid)
            {
                // A row of n cards has n - 1 gaps, so one gap is added to the free width to let a
                // division by card plus gap count the columns. The cast drops a part column, and
                // Math.Max keeps one column even where no whole card fits.
                var across = (area.X / scale) - (2 * ListPadding) + Spacing.Medium;
                grid.ConstraintCount = Math.Max(1, (int)(across / (CellSize.X + Spacing.Medium)));
            }
        }
    }

    private static void TopBar(GameObject inside, CustomizeShopPopup shop)
    {
        var bar = new GameObject("CategoryMenu_Portrait", inside);
        var t = bar.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(0, TopStrip);
        shop.AllTabProperties[0] = TabButton(bar, "Themes", "Themes", TextIds.Themes, 0, shop.onThemeBtnPressed);
        shop.AllTabProperties[1] = TabButton(bar, "Dice", "Dice", TextIds.Dice, TabWidth + Spacing.Small, shop.onDiceBtnPressed);

        var counter = Widgets.CoinCounter(bar, "btnCoin", 0, shop.onAddCoinsBtnPressed);
        var ct = counter.Transform;
        ct.AnchorMin = new Vector2(1, 0.5f);
        ct.AnchorMax = new Vector2(1, 0.5f);
        ct.Pivot = new Vector2(1, 0.5f);
        ct.AnchoredPosition = Vector2.Zero;
        shop.coinCounter = counter;
        bar.AddComponent<MirrorRow>();
    }

    // A tab: its lit face "Enable", its quiet face "Disable", and the "badge" of a tab not opened yet.
    private static GameObject TabButton(GameObject bar, string name, string label, string textId, float x, Action press)
    {
        var tab = new GameObject(name, bar);
        var t = tab.Transform;
        t.AnchorMin = new Vector2(0, 0.5f);
        t.AnchorMax = new Vector2(0, 0.5f);
        t.Pivot = new Vector2(0, 0.5f);
        t.SizeDelta = new Vector2(TabWidth, TopStrip);
        t.AnchoredPosition = new Vector2(x, 0);
        // Taps are meant for this graphic, so the faces and the badge dot laid over it have
        // RaycastTarget off.
        var hit = Widgets.HitArea(tab);
        var button = tab.AddComponent<Button>();
        button.TargetGraphic = hit;
        button.Colors = Widgets.FadingStates;
        button.OnClick.Bind(press);
        // Both faces are built but only "Enable" is left active, so a tab starts out lit until the
        // two are swapped.
        Face(tab, "Enable", KitArt.TabOn, label, textId, Palette.Ink, true);
        Face(tab, "Disable", KitArt.TabOff, label, textId, Palette.InkSoft, false);

        var badge = new GameObject("badge", tab);
        var bt = badge.Transform;
        bt.AnchorMin = Vector2.One;
        bt.AnchorMax = Vector2.One;
        bt.SizeDelta = new Vector2(KitArt.BadgeHeight, KitArt.BadgeHeight);
        bt.AnchoredPosition = new Vector2(-Spacing.Medium, -Spacing.Small);
        var dot = badge.AddComponent<Image>();
        dot.Sprite = KitArt.BadgeDot;
        dot.RaycastTarget = false;
        Widgets.Icon(badge, IconKind.Star, 20, Palette.OnDark, "New").Transform.AnchoredPosition = Vector2.Zero;
        return tab;
    }

    /// <summary>
    /// The on flag decides both the bold label and whether the face starts active. The label stays
    /// on one line and BestFit may shrink it, down to size 18, so that a long translation fits
    /// between the side insets.
    /// </summary>
    private static void Face(GameObject tab, string name, Sprite sprite, string label, string textId, Color ink, bool on)
    {
        var face = new GameObject(name, tab);
        face.Transform.Stretch();
        var image = face.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        var text = Widgets.Label(face, "Label", label, Typography.Small, ink);
        text.Bold = on;
        text.Wrap = false;
        text.BestFit = true;
        text.MinSize = 18;
        text.Transform.OffsetMin = new Vector2(Spacing.Small, 0);
        text.Transform.OffsetMax = new Vector2(-Spacing.Small, 0);
        text.Localised(textId);
        face.SetActive(on);
    }

    // A tab's contents: "Scroll View", whose "Viewport" holds the cards in a grid, hidden until its tab opens.
    private static RectTransform List(GameObject main, string name, Action onScroll)
    {
        _ = onScroll;
        var contents = new GameObject(name, main);
        contents.Transform.Stretch();
        var view = new GameObject("Scroll View", contents);
        view.Transform.Stretch();
        view.AddComponent<Image>().Color = Color.Clear;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Enabled = false;

        var list = new GameObject("Viewport", view);
        var lt = list.Transform;
        // Anchor and pivot sit on the top edge, so the height set by the fitter grows downwards
        // and the first row stays in place.
        lt.AnchorMin = new Vector2(0, 1);
        lt.AnchorMax = new Vector2(1, 1);
        lt.Pivot = new Vector2(0.5f, 1);
        lt.SizeDelta = Vector2.Zero;
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.CellSize = CellSize;
        grid.Spacing = new Vector2(Spacing.Medium, Spacing.Medium);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // A starting value, which FitLists replaces with the number of columns that fit.
        grid.ConstraintCount = 2;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        grid.Padding = new EdgeInsets(ListPadding, ListPadding, ListPadding, ListPadding);
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        list.AddComponent<MirrorRow>();
        scroll.Content = lt;
        contents.SetActive(false);
        return contents.Transform;
    }

    /// <summary>
    /// The "!" checks nothing at run time: if the names given in List stopped matching
    /// ViewportPath, this would throw while Build runs.
    /// </summary>
    private static GameObject Viewport(RectTransform contents) => contents.Find(CustomizeShopPopup.ViewportPath)!.GameObject;

    private static GameObject Shadow(GameObject main)
    {
        var shadow = new GameObject("shadow_p_d", main);
        var t = shadow.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = new Vector2(1, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.SizeDelta = new Vector2(0, Spacing.Large);
        var image = shadow.AddComponent<Image>();
        image.Color = Palette.Ink.WithAlpha(0.18f);
        // Keeps the strip from catching drags meant for the cards under it.
        image.RaycastTarget = false;
        shadow.SetActive(false);
        return shadow;
    }

    private static void RemoveAdsOffer(GameObject inside, CustomizeShopPopup shop)
    {
        var offer = Widgets.Row(inside, "removeAdBtn", "Remove Ads", IconKind.Video, 220);
        var t = offer.GameObject.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = new Vector2(1, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.AnchoredPosition = Vector2.Zero;
        offer.Label.Localised(TextIds.RemoveAds);
        offer.Label.Bold = true;
        offer.Label.Alignment = TextAnchor.UpperLeft;
        // Only the top edge moves; the title keeps to the top of the label's area because the
        // bonus text, a child of the label, takes the bottom of it.
        offer.Label.Transform.OffsetMax = new Vector2(offer.Label.Transform.OffsetMax.X, -Spacing.Small);
        var bonus = Widgets.Label(offer.Label.GameObject, "removeAdsCoin_text", string.Empty, Typography.Small, Palette.GoDeep, TextAnchor.LowerLeft);
        bonus.Bold = true;
        shop.removeAdsCoinText = bonus;
        // Product needs the button, and the button's press needs what Product returns, so the
        // button starts with an empty press and gets the real one afterwards.
        var buy = Widgets.Button(offer.Trailing, "btn", ButtonStyle.Primary, "…", null, NoPress, 220);
        var removeAds = ShopCards.Product(offer.GameObject, null, buy, StoreCatalogue.RemoveAds, CustomizeShopPopup.PurchaseScreenKey);
        buy.Button.OnClick.Bind(removeAds.PurchaseProduct);
        offer.GameObject.AddComponent<MirrorRow>();
        shop.removeAdBtn = offer.GameObject;
    }

    private static void NoPress()
    {
    }
}
