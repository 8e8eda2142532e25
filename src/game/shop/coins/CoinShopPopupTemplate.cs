/*
 * Builds the coin shop's object tree and hands the parts that change later to the CoinShopPopup on
 * its root. Build works from the shell and panel down to a column with the card grid and, below
 * it, the remove-ads offer. Store buttons are bound to the purchase components that
 * ShopCards.Product returns, while the close and video buttons call the popup itself.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The coin shop: a panel of cards (five coin packs, each with the store's price on its button, and free coins for a
/// video), and under them the remove-ads offer with its bonus coins and price.
/// </summary>
public static class CoinShopPopupTemplate
{
    // The packs' products, with the coins shown in their piles.
    private static readonly (string Id, int Pile)[] Packs =
    [
        (StoreCatalogue.Coins1000, 1), (StoreCatalogue.Coins3000, 2), (StoreCatalogue.Coins7500, 3), (StoreCatalogue.Coins16000, 4), (StoreCatalogue.Coins40000, 5),
    ];

    public static GameObject Build()
    {
        var root = PopupShell.Root(CoinShopPopup.ScreenName);
        var popup = root.AddComponent<CoinShopPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        // Only a starting size: the popup's Update makes the panel 600 or 1000 wide and works out
        // its height from the rows and the offer.
        var panel = Widgets.Panel(content, "Panel", "Coin Shop", new Vector2(600, 920));
        panel.Title?.Localised(TextIds.CoinShop);
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        popup.panel = panel.Transform;

        var column = Widgets.Column(panel.Content, "MainContent", Spacing.Medium);
        var cards = new GameObject("Cards", column.GameObject);
        var grid = cards.AddComponent<GridLayoutGroup>();
        grid.Spacing = new Vector2(Spacing.Medium, Spacing.Medium);
        // The column count and cell size come from the popup's Update, which picks two columns in
        // portrait and three in landscape.
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        cards.AddComponent<LayoutElement>().FlexibleHeight = 1;
        cards.AddComponent<MirrorRow>();
        popup.cards = grid;

        // Five packs and the video card make six, filling 3 rows of 2 or 2 rows of 3. The popup's
        // Update has those row counts fixed, so adding a card here means changing them too.
        for (var i = 0; i < Packs.Length; i++)
        {
            var (id, pile) = Packs[i];
            // Product needs the finished button, so the card starts with NoPress and its purchase
            // handler is bound afterwards.
            var pack = ShopCards.Card(cards, "Pack" + (i + 1), ButtonStyle.Primary, "…", null, NoPress);
            ShopCards.CoinPile(pack.Picture, pile);
            var iap = ShopCards.Product(pack.Card, pack.Line, pack.Button, id, CoinShopPopup.PurchaseScreenKey);
            pack.Button.Button.OnClick.Bind(iap.PurchaseProduct);
        }

        var video = ShopCards.Card(cards, "FreeVideo", ButtonStyle.Secondary, "Free", IconKind.Video, popup.OnFreeVideoButtonPressed);
        ShopCards.Icon(video.Picture, IconKind.Video, Palette.Second);
        video.Button.Label?.Localised("txtFree");
        popup.videoText = video.Line;

        var offer = Widgets.Row(column.GameObject, "removeAdBtn", "Remove Ads", IconKind.Video, 220);
        offer.Label.Localised(TextIds.RemoveAds);
        offer.Label.Bold = true;
        offer.Label.Alignment = TextAnchor.UpperLeft;
        offer.Label.Transform.OffsetMax = new Vector2(offer.Label.Transform.OffsetMax.X, -Spacing.Small);
        var bonus = Widgets.Label(offer.Label.GameObject, "removeAdsCoin_text", string.Empty, Typography.Small, Palette.GoDeep, TextAnchor.LowerLeft);
        bonus.Bold = true;
        popup.removeAdsCoinText = bonus;
        var buy = Widgets.Button(offer.Trailing, "btn", ButtonStyle.Primary, "…", null, NoPress, 220);
        var removeAds = ShopCards.Product(offer.GameObject, null, buy, StoreCatalogue.RemoveAds, CoinShopPopup.PurchaseScreenKey);
        buy.Button.OnClick.Bind(removeAds.PurchaseProduct);
        offer.GameObject.AddComponent<MirrorRow>();
        // The popup hides this whole row once ads are removed, and counts its height only while it
        // is active.
        popup.removeAdBtn = offer.GameObject;
        return root;
    }

    private static void NoPress()
    {
    }
}
