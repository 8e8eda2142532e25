using Kestrova.Controllers;
using Tessarine.Frame;

namespace Tessarine.Data;

// The remove-ads dialog's purchase result, the store link and the connection test.
public sealed partial class UserProfile
{
    /// <summary>The screen key of the purchases this profile handles.</summary>
    public const string RemoveAdsDialogKey = "RemoveAdsDialog";

    /// <summary>
    /// A purchase result: only those of the remove-ads dialog are handled here. A failure opens the purchase-failed popup; a
    /// coin product pays its coins as bought coins; the remove-ads product removes ads for good, pays any coins it carries,
    /// and opens its popup.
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

        var coins = (int)Math.Truncate(product.PayoutQuantity);
        if (product.Id != PurchasedProduct.RemoveAdsId)
        {
            if (coins > 0)
            {
                SetTotalCoin(coins, CoinType.purchasedCoins, false);
                OpenScreen("PurchaseCompletedPopup");
                links.SetPurchaseCompletedCoins?.Invoke(coins);
            }

            return;
        }

        Preferences.SetInt(RemoveAdsStatusKey, 1);
        links.RemoveAds?.Invoke();
        links.HideRemoveAdsButton?.Invoke();
        if (coins > 0)
        {
            SetTotalCoin(coins, CoinType.purchasedCoins, false);
        }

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
