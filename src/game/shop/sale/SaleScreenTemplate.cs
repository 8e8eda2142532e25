/*
 * Builds the object tree of a seasonal sale's screen: three public entry methods, one a sale, pass
 * their sale and its title to Build. Build adds SingleDaySaleScreen to the root, then hands it the
 * labels, badge and button it must fill. The offer's texts are empty or placeholders here;
 * SingleDaySaleScreen.Fill writes their values and SingleDaySaleTimer writes the time left.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>A sale's screen: its name, the discount on a star, the coins and powers, the old price, the time left and the buy button.</summary>
public static class SaleScreenTemplate
{
    /// <summary>The text id of each sale's name.</summary>
    public static string TitleId(RunnungSale sale) => "txtSale" + sale;

    public static GameObject SingleDay() => Build(RunnungSale.SingleDay, "Single Day Sale");

    public static GameObject BlackFriday() => Build(RunnungSale.BlackFriday, "Black Friday Sale");

    public static GameObject CountDown() => Build(RunnungSale.CountDown, "Countdown Sale");

    private static GameObject Build(RunnungSale sale, string title)
    {
        // The name must equal the one the controller spawns the sale's screen by, such as
        // "SingleDay_SaleScreen"; both sides take it from ScreenNameOf.
        var root = PopupShell.Root(SingleDaySaleController.ScreenNameOf(sale));
        var screen = root.AddComponent<SingleDaySaleScreen>();
        // When no controller gives an offer, the screen picks one from this sale's own three.
        screen.ownSale = sale;
        var (_, column) = IdleWindow.Build(root, TitleId(sale), title, new Vector2(580, 720), screen.OnCloseButtonPressed);

        var art = new GameObject("Offer", column);
        Widgets.Height(art, 220);
        var glow = Widgets.Icon(art, IconKind.Star, 240, Palette.Coin.WithAlpha(0.25f), "Glow");
        glow.RaycastTarget = false;
        var coin = Widgets.Art(art, "Coin", KitArt.Coin);
        coin.Transform.SizeDelta = new Vector2(130, 130);
        coin.RaycastTarget = false;
        var badge = Widgets.Icon(art, IconKind.Star, 120, Palette.Coin, "discountBadge");
        badge.RaycastTarget = false;
        badge.Transform.AnchoredPosition = new Vector2(150, 60);
        // Fill hides the badge and shows it half a second later; the percent label is its child,
        // so both appear together.
        screen.discountBadge = badge.GameObject;
        screen.txtPercentOff = Widgets.Placed(badge.GameObject, "txtPercentOff", string.Empty, Typography.Small, Palette.Ink, Vector2.Zero, new Vector2(90, 40));
        screen.txtPercentOff.Bold = true;

        var offer = new GameObject("Description", column);
        Widgets.Height(offer, 80);
        // The two lines share the 80 units without overlap: this one, 40 high and centred at 18,
        // spans -2 to 38; the powers, 36 high and centred at -22, span -40 to -4.
        screen.txtDescription = Widgets.Placed(offer, "txtDescription", string.Empty, Typography.Body, Palette.Ink, new Vector2(0, 18), new Vector2(500, 40));
        screen.txtPowers = Widgets.Placed(offer, "txtPowers", "All Powers", Typography.Small, Palette.InkSoft, new Vector2(0, -22), new Vector2(500, 36));
        var plus = Widgets.Icon(offer, IconKind.Plus, 28, Palette.Go, "Plus");
        plus.RaycastTarget = false;
        plus.Transform.AnchoredPosition = new Vector2(-150, -22);
        screen.txtOldPrice = IdleWindow.Line(column, "txtOldPrice", null, string.Empty, 44);
        screen.txtOldPrice.Color = Palette.InkSoft;

        var time = new GameObject("Time", column);
        Widgets.Height(time, 56);
        var pill = new GameObject("Pill", time).AddComponent<Image>();
        pill.Sprite = KitArt.Pill;
        pill.Type = ImageType.Sliced;
        pill.Color = Palette.Tray;
        pill.RaycastTarget = false;
        pill.Transform.SizeDelta = new Vector2(220, 52);
        var timer = Widgets.Placed(pill.GameObject, "txtTimer", "00:00:00", Typography.Body, Palette.OnDark, Vector2.Zero, new Vector2(200, 48));
        timer.AddComponent<SingleDaySaleTimer>().txtTimer = timer;

        // The buy button shows the offer's price, which the screen writes.
        var buy = Widgets.Button(column, "btnBuy", ButtonStyle.Primary, "$4.99", IconKind.Coin, screen.OnBuyButtonPressed);
        // ProductId stays empty until Fill writes the picked offer's id. The key "sale" is what
        // the handler passes to IAPManager.Purchase.
        buy.AddComponent<IAPButtonHandler>().CurrentScreen = "sale";
        screen.btnBuy = buy;
        screen.txtPrice = buy.Label;
        // Fill finds this tag and its label by their path under the button, so a name changed here
        // must change there too, or the lookup silently finds nothing.
        var previous = new GameObject("previous-discount", buy.GameObject);
        previous.Transform.AnchorMin = previous.Transform.AnchorMax = new Vector2(1, 1);
        previous.Transform.SizeDelta = new Vector2(120, 36);
        previous.Transform.AnchoredPosition = new Vector2(-40, 4);
        var tag = previous.AddComponent<Image>();
        tag.Sprite = KitArt.Pill;
        tag.Type = ImageType.Sliced;
        tag.Color = Palette.Warning;
        tag.RaycastTarget = false;
        var old = Widgets.Label(previous, "txt-prevoius-discount", string.Empty, Typography.Small, Palette.OnDark);
        old.Transform.Stretch();
        return root;
    }
}
