using System.Globalization;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Shop;

/// <summary>The popup "PurchaseCompletedPopup": a coin pack was bought; the balance climbs by its coins.</summary>
public sealed class PurchaseCompletedPopup : CoinResultPopup
{
    /// <summary>The " + " amount.</summary>
    public Label? txtCoinValue;

    /// <summary>The credited line.</summary>
    public Label? txtCredited;

    protected override void ShowAmount()
    {
        LocalizationExtention.setText(txtCoinValue, " + " + coinValue.ToString("N0", CultureInfo.InvariantCulture));
        LocalizationExtention.setFormattedTextWithID(txtCredited, Home.ThanksForWatchingPopup.CoinsCreditedId, TextFormation.Of(coinValue.ToString("N0", CultureInfo.InvariantCulture)));
    }
}
