using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>The layout the coin result popups share: a panel with the balance that climbs, a line of the coins paid and the great button.</summary>
internal static class CoinResultLayout
{
    /// <summary>Builds the popup's panel and its balance under <paramref name="root"/>; returns the column to add the popup's lines to.</summary>
    public static GameObject Build(GameObject root, CoinResultPopup popup, string title, string titleId, Vector2 size)
    {
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", title, size);
        panel.Title?.Localised(titleId);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Large);
        var counterRow = new GameObject("coinContainer", column.GameObject);
        Widgets.Height(counterRow, Spacing.MinControl);
        var counter = Widgets.CoinCounter(counterRow, "Counter", 0);
        counter.Transform.AnchoredPosition = Vector2.Zero;
        counter.Label.GameObject.Name = "coinValue_text";
        popup.coinText = counter.Label;
        popup.targetObj = counter.Coin;

        var coin = new GameObject("coinAnimObj", column.GameObject);
        Widgets.Height(coin, 96);
        var image = coin.AddComponent<Image>();
        image.Sprite = KitArt.Coin;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        popup.coinAnimObj = coin;
        return column.GameObject;
    }

    /// <summary>The great button at the foot of the column.</summary>
    public static void GreatButton(GameObject column, CoinResultPopup popup) =>
        Widgets.Button(column, "GreatButton", ButtonStyle.Primary, "OK", IconKind.Check, popup.OnGreatButtonPressed).Label?.Localised("txt_ok");

    /// <summary>A line of body text.</summary>
    public static Label Line(GameObject column, string name, float height, float size, Color colour)
    {
        var label = Widgets.Label(column, name, string.Empty, size, colour);
        label.Bold = true;
        Widgets.Height(label.GameObject, height);
        return label;
    }
}
