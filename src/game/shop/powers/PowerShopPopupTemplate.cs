/*
 * Builds the object tree of the bomb shop and hands PowerShopPopup the rows and labels it fills
 * later. Build makes one strip for pack 0, four cards for packs 1 to 4, then the remove-ads row.
 * Rows must join powerObjects in pack order, because PowerCall matches rows to packs by list
 * position while a press sends PowerPackRow.Index. Coin prices and count lines start empty and get
 * their text from PowerCall.
 */
using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The bomb-power shop: the free pack for a video on a strip at the top, the four coin packs as cards with more bombs on
/// each, and the remove-ads offer at the foot.
/// </summary>
public static class PowerShopPopupTemplate
{
    public static GameObject Build()
    {
        BoardArt.EnsureRegistered();
        var root = PopupShell.Root(PowerShopPopup.ScreenName);
        var popup = root.AddComponent<PowerShopPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Bomb Shop", new Vector2(600, 800));
        panel.Title?.Localised(TextIds.BombShop);
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        var column = Widgets.Column(panel.Content, "MainContent", Spacing.Medium);

        var free = Widgets.Row(column.GameObject, "Pack0", string.Empty, null, 220);
        free.GameObject.AddComponent<Tessarine.Frame.Localisation.MirrorRow>();
        Bombs(free.GameObject, 1, new Vector2(Spacing.Large + 28, KitArt.RowLip / 2), anchorLeft: true);
        // Moves only the label's left edge, so the text starts to the right of the bomb placed at
        // Spacing.Large + 28.
        free.Label.Transform.OffsetMin = new Vector2(Spacing.Large + 72, free.Label.Transform.OffsetMin.Y);
        free.Label.Bold = true;
        var watch = Widgets.Button(free.Trailing, "btn", ButtonStyle.Secondary, "Free", IconKind.Video, popup.OnFreeVideoButtonPressed, 220);
        watch.Label?.Localised("txtFree");
        // No price label is passed: PowerCall writes no price for a video pack, so the button
        // keeps its "Free" text. The button starts the video instead of calling the row, and the
        // popup grants pack 0 when the video ends.
        popup.powerObjects.Add(Row(free.GameObject, popup, 0, null, free.Label));

        var cards = new GameObject("Cards", column.GameObject);
        var grid = cards.AddComponent<GridLayoutGroup>();
        grid.Spacing = new Vector2(Spacing.Medium, Spacing.Medium);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        grid.CellSize = new Vector2(256, 204);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        cards.AddComponent<LayoutElement>().FlexibleHeight = 1;
        cards.AddComponent<MirrorRow>();
        // Starts at 1 because pack 0 is the strip above. PowerCall hides a card whose index is
        // past the end of the pack list, and a pack beyond index 4 has no row to show it.
        for (var i = 1; i <= 4; i++)
        {
            // The card starts with NoPress because its row, which handles the press, can only be
            // added once the card exists; OnClick.Bind connects it below.
            var card = ShopCards.Card(cards, "Pack" + i, ButtonStyle.Primary, string.Empty, IconKind.Coin, NoPress);
            Bombs(card.Picture, i, Vector2.Zero, anchorLeft: false);
            var row = Row(card.Card, popup, i, card.Button.Label, card.Line);
            card.Button.Button.OnClick.Bind(row.OnCoinButtonPressed);
            popup.powerObjects.Add(row);
        }

        var offer = Widgets.Row(column.GameObject, "removeAd", "Remove Ads", IconKind.Video, 220);
        offer.GameObject.AddComponent<Tessarine.Frame.Localisation.MirrorRow>();
        offer.Label.Localised(TextIds.RemoveAds);
        offer.Label.Bold = true;
        // The title keeps to the top of its box and the coin line, a child of that box, to the
        // bottom, so both fit in one row.
        offer.Label.Alignment = TextAnchor.UpperLeft;
        offer.Label.Transform.OffsetMax = new Vector2(offer.Label.Transform.OffsetMax.X, -Spacing.Small);
        var bonus = Widgets.Label(offer.Label.GameObject, "removeAdsCoin_text", string.Empty, Typography.Small, Palette.GoDeep, TextAnchor.LowerLeft);
        bonus.Bold = true;
        popup.removeAdsCoinText = bonus;
        var buy = Widgets.Button(offer.Trailing, "btn", ButtonStyle.Primary, "…", null, NoPress, 220);
        // The key must equal the one HandleOnPurchaseComplete compares with, or the popup would
        // not treat the purchase as its own.
        var removeAds = ShopCards.Product(offer.GameObject, null, buy, StoreCatalogue.RemoveAds, PowerShopPopup.PurchaseScreenKey);
        buy.Button.OnClick.Bind(removeAds.PurchaseProduct);
        popup.removeAd = offer.GameObject;
        return root;
    }

    private static PowerPackRow Row(GameObject obj, PowerShopPopup popup, int index, Label? value, Label desc)
    {
        var row = obj.AddComponent<PowerPackRow>();
        row.Shop = popup;
        row.Index = index;
        row.value = value;
        row.desc = desc;
        return row;
    }

    // A pile of bomb pieces, more for a bigger pack.
    private static void Bombs(GameObject parent, int count, Vector2 at, bool anchorLeft)
    {
        for (var i = 0; i < count; i++)
        {
            var bomb = new GameObject("Bomb" + (i + 1), parent).AddComponent<Image>();
            bomb.Sprite = Resources.LoadSprite(DiceValues.TotalDicesSprite[DiceValues.Bomb]);
            bomb.RaycastTarget = false;
            bomb.Transform.SizeDelta = new Vector2(52, 56);
            if (anchorLeft)
            {
                bomb.Transform.AnchorMin = bomb.Transform.AnchorMax = new Vector2(0, 0.5f);
            }

            // Centres the pile on the given point in steps of 30 and shifts every second bomb by
            // 6. Four bombs land at x -45, -15, 15 and 45; a single one stays at 0.
            bomb.Transform.AnchoredPosition = at + new Vector2((i - ((count - 1) / 2f)) * 30, i % 2 == 0 ? 0 : 6);
        }
    }

    private static void NoPress()
    {
    }
}
