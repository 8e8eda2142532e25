using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>The purchase-completed popup: the balance that climbs, the coins bought, the credited line and the great button.</summary>
public static class PurchaseCompletedPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(HomeScreenNames.PurchaseCompletedPopup);
        var popup = root.AddComponent<PurchaseCompletedPopup>();
        var column = CoinResultLayout.Build(root, popup, "Coin Shop", TextIds.CoinShop, new Vector2(560, 600));
        popup.txtCoinValue = CoinResultLayout.Line(column, "txtCoinValue", 56, 48, Palette.Ink);
        popup.txtCredited = CoinResultLayout.Line(column, "txtCredited", 56, Typography.Body, Palette.InkSoft);
        CoinResultLayout.GreatButton(column, popup);
        return root;
    }
}
