using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>The cards the coin and bomb shops are made of: a raised card with a picture, a line of what it gives and its button.</summary>
internal static class ShopCards
{
    /// <summary>A card: its picture area at the top, its line, and a button that runs <paramref name="press"/>.</summary>
    public static (GameObject Card, GameObject Picture, Label Line, KitButton Button) Card(
        GameObject parent, string name, ButtonStyle style, string buttonLabel, IconKind? buttonIcon, Action press)
    {
        var card = new GameObject(name, parent);
        var image = card.AddComponent<Image>();
        image.Sprite = KitArt.Row;
        image.Type = ImageType.Sliced;
        var column = Widgets.Column(card, "Column", 4);
        column.Padding = new EdgeInsets(Spacing.Small, Spacing.Small, Spacing.Small, Spacing.Medium);
        var picture = new GameObject("Picture", column.GameObject);
        Widgets.Height(picture, 56);
        var line = Widgets.Label(column.GameObject, "desc", string.Empty, Typography.Heading, Palette.Ink);
        line.Bold = true;
        line.Wrap = false;
        Widgets.Height(line.GameObject, 40);
        var button = Widgets.Button(column.GameObject, "btn", style, buttonLabel, buttonIcon, press, 220);
        return (card, picture, line, button);
    }

    /// <summary>A pile of <paramref name="count"/> coins in the picture area: more coins for a bigger pack.</summary>
    public static void CoinPile(GameObject picture, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = new GameObject("Coin" + (i + 1), picture).AddComponent<Image>();
            coin.Sprite = KitArt.Coin;
            coin.RaycastTarget = false;
            coin.Transform.SizeDelta = new Vector2(52, 52);
            coin.Transform.AnchoredPosition = new Vector2((i - ((count - 1) / 2f)) * 26, i % 2 == 0 ? 0 : 6);
        }
    }

    /// <summary>An icon in the picture area.</summary>
    public static void Icon(GameObject picture, IconKind kind, Color colour) =>
        Widgets.Icon(picture, kind, 52, colour, "Icon").Transform.AnchoredPosition = Vector2.Zero;

    /// <summary>A purchase of <paramref name="productId"/> under <paramref name="screenKey"/> on the card, showing the store's price on the button.</summary>
    public static IAPButtonHandler Product(GameObject card, Label? line, KitButton button, string productId, string screenKey)
    {
        var iap = card.AddComponent(new IAPButtonHandler { ProductId = productId, CurrentScreen = screenKey });
        iap.textPrice = button.Label;
        iap.txtRewardQuantity = line;
        return iap;
    }
}
