using System.Globalization;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Shop;

/// <summary>The popup "RemoveAdsPopup": ads are gone for good; the balance climbs by the bonus coins that were credited with it.</summary>
public sealed class RemoveAdsPopup : CoinResultPopup
{
    /// <summary>The line that says ads are removed and how many coins came with it.</summary>
    public Label? SuccessFullyRemovedAdsText;

    protected override void ShowAmount() =>
        LocalizationExtention.setFormattedTextWithID(
            SuccessFullyRemovedAdsText, TextIds.RemoveAdsSuccess, TextFormation.Of(coinValue.ToString("#,0", CultureInfo.InvariantCulture)));
}
