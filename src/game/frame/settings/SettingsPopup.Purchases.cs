using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Home;

namespace Tessarine.Frame;

// The results of purchases made from the popup and of a restore; both are handled while the popup is open, also under another screen.
public sealed partial class SettingsPopup
{
    /// <summary>The product id of the second remove-ads product that a restore may bring back.</summary>
    public const string SecondRemoveAdsId = "Remove Ads Pack";

    /// <summary>The answer to a restore that brought back the removal of ads.</summary>
    public const string RestoreINappPopup = "RestoreINappPopup";

    /// <summary>The answer to a restore that brought nothing back.</summary>
    public const string NoInappToRestore = "NoInappToRestore";

    /// <summary>A purchase result: only those bought under the popup's screen key are shown here; the removal of ads hides its row.</summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success) =>
        Shop.PurchaseResult.Show(product, screenKey, success, PurchaseScreenKey, () =>
        {
            removeAdsContent?.SetActive(false);
            MainMenu.Instance?.disableRemoveAdBtn();
        });

    /// <summary>A restore result: the removal of ads brought back hides the remove-ads row; a restore the player asked for is answered on screen.</summary>
    public void HandleOnRestoreCompleted(IReadOnlyList<string> productIds, bool automated, bool success)
    {
        ArgumentNullException.ThrowIfNull(productIds);
        var answer = NoInappToRestore;
        if (success && productIds.Count > 0
            && (productIds.Contains(PurchasedProduct.RemoveAdsId) || productIds.Contains(SecondRemoveAdsId)))
        {
            removeAdsContent?.SetActive(false);
            answer = RestoreINappPopup;
        }

        if (!automated)
        {
            Open(answer);
        }
    }
}
