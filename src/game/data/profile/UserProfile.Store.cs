using Kestrova.Controllers;
using Tessarine.Frame;

namespace Tessarine.Data;

// The remove-ads dialog's purchase result, the store link and the connection test.
public sealed partial class UserProfile
{
    /// <summary>The screen key of the purchases this profile handles.</summary>
    public const string RemoveAdsDialogKey = "RemoveAdsDialog";

    /// <summary>
    /// A purchase result: only those of the remove-ads dialog are handled here, and only shown, since the store manager has
    /// given the player what was bought. A failure opens the purchase-failed popup; the removal of ads hides the home
    /// screen's button and opens its popup; a coin product opens the purchase-completed popup with the coins credited.
    /// </summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (screenKey != RemoveAdsDialogKey)
        {
            return;
        }

        Context.Log.Info($"Purchase result for {screenKey}: {product.Id}, {(success ? "success" : "failure")}");
        var links = Context.Links;
        if (!success)
        {
            OpenScreen("PurchaseFailedPopup");
            return;
        }

        if (product.Id != PurchasedProduct.RemoveAdsId)
        {
            if (product.CreditedCoins > 0)
            {
                OpenScreen("PurchaseCompletedPopup");
                links.SetPurchaseCompletedCoins?.Invoke(product.CreditedCoins);
            }

            return;
        }

        links.HideRemoveAdsButton?.Invoke();
        OpenScreen("RemoveAdsPopup");
    }

    private static void OpenScreen(string name) => StackManager.Instance?.SpawnUIScreen(name, false, true);

    /// <summary>Opens the app's store page to be rated.</summary>
    public void OnRateus() => OpenApplicationReviewPage();

    /// <summary>Opens the app's store page and remembers that the player went to rate it.</summary>
    public void OpenApplicationReviewPage()
    {
        Context.Links.OpenLink?.Invoke(RateUsURL);
        Preferences.SetInt(RateUsDoneKey, 1);
    }

    /// <summary>Whether the device is online; a creator build counts as offline unless <paramref name="ignoreCreator"/>.</summary>
    public bool isInternetAvailable(bool ignoreCreator = false) => (!Constants.isCreator || ignoreCreator) && Context.Online;
}
