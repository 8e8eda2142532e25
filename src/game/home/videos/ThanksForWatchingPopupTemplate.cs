/*
 * Builds the popup's object tree in code and hands its labels, coin images and hint-power row to
 * the popup component, whose first routine fills them once it starts. The counter's coin becomes
 * the target of the flying coins and the paid amount's coin their start. OK calls back into the
 * same component.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The thanks popup: the coin counter that climbs, the amounts paid, the credited line and OK.</summary>
public static class ThanksForWatchingPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(ScreenNames.ThanksForWatchingPopup);
        // Added before the widgets because the lines below store them in its fields and bind OK to
        // its method.
        var popup = root.AddComponent<ThanksForWatchingPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Thanks for Watching!", new Vector2(560, 520));
        panel.Title?.Localised("txtThanksForWatching");

        var column = Widgets.Column(panel.Content, "Column", Spacing.Large);
        var counterRow = new GameObject("coinContainer", column.GameObject);
        Widgets.Height(counterRow, Spacing.MinControl);
        // The 0 is only a placeholder: the popup first shows the total less the coins paid, then
        // climbs.
        var counter = Widgets.CoinCounter(counterRow, "Counter", 0);
        counter.Transform.AnchoredPosition = Vector2.Zero;
        counter.Label.GameObject.Name = "coinValue_text";
        counter.Coin.GameObject.Name = "imgCoinPurchase_sliced";
        popup.coinText = counter.Label;
        popup.coinIcon = counter.Coin;

        var amounts = new GameObject("Amounts", column.GameObject);
        Widgets.Height(amounts, 120);
        var coinRow = Amount(amounts, "CoinRow", IconKind.Coin, Palette.Coin, new Vector2(0, 28));
        coinRow.Icon.Sprite = KitArt.Coin;
        coinRow.Icon.Color = Color.White;
        popup.txtCoinValue = coinRow.Label;
        // The flying copies start at this icon and become children of its row, since the flight
        // names no layer.
        popup.coinAnimObj = coinRow.Icon.GameObject;
        var powerRow = Amount(amounts, "PowerRoot", IconKind.Hint, Palette.Second, new Vector2(0, -36));
        popup.txtPowerValue = powerRow.Label;
        // The whole row is handed over, so a payment without hint powers hides icon and amount
        // together.
        popup.PowerRoot = powerRow.Row;

        popup.txtCoinCredite = Widgets.Body(column.GameObject, "txtCoinCredite", string.Empty);
        Widgets.Height(popup.txtCoinCredite.GameObject, 64);
        Widgets.Button(column.GameObject, "OkButton", ButtonStyle.Primary, "OK", IconKind.Check, popup.OnOkButtonPressed).Label?.Localised("txt_ok");
        return root;
    }

    /// <summary>
    /// Rows are placed by hand: centres at 28 and -36 with height 60 leave a gap of 4.
    /// </summary>
    private static (GameObject Row, Image Icon, Label Label) Amount(GameObject parent, string name, IconKind icon, Color colour, Vector2 position)
    {
        var row = new GameObject(name, parent);
        row.Transform.SizeDelta = new Vector2(300, 60);
        row.Transform.AnchoredPosition = position;
        var image = Widgets.Icon(row, icon, 56, colour, "Icon");
        image.Transform.AnchoredPosition = new Vector2(-60, 0);
        var label = Widgets.Label(row, "Value", string.Empty, 44, Palette.Ink, TextAnchor.MiddleLeft);
        label.Bold = true;
        label.Transform.OffsetMin = new Vector2(120, 0);
        return (row, image, label);
    }
}
