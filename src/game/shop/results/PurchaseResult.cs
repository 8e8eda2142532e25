using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Home;

namespace Tessarine.Shop;

/// <summary>
/// What every selling screen does with a purchase result under its own screen key, written once: a failure opens the
/// failed popup; the removal of ads runs the screen's own step (it hides its offer) and opens the remove-ads popup; a coin
/// pack opens the completed popup. The store manager has already given the player everything; the popups show the coins
/// it credited.
/// </summary>
public static class PurchaseResult
{
    /// <summary>Shows a result when <paramref name="screenKey"/> is <paramref name="key"/>; returns whether it was this screen's.</summary>
    /// <param name="product">The product of the result.</param>
    /// <param name="screenKey">The key the purchase was made under.</param>
    /// <param name="success">Whether the purchase went through.</param>
    /// <param name="key">The listening screen's key.</param>
    /// <param name="removeAdsStep">The screen's own step after ads were removed.</param>
    public static bool Show(PurchasedProduct product, string screenKey, bool success, string key, Action? removeAdsStep = null)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (string.IsNullOrEmpty(screenKey) || !string.Equals(screenKey, key, StringComparison.Ordinal))
        {
            return false;
        }

        if (!success)
        {
            Open(HomeScreenNames.PurchaseFailedPopup);
            return true;
        }

        FrameLog.Info("IAP <><> HandleOnPurchaseComplete : mProduct.definition.id : " + product.Id);
        if (product.Id == PurchasedProduct.RemoveAdsId)
        {
            removeAdsStep?.Invoke();
            if (Open(HomeScreenNames.RemoveAdsPopup)?.GetComponent<RemoveAdsPopup>() is { } removed)
            {
                removed.coinValue = product.CreditedCoins;
            }

            return true;
        }

        if (product.CreditedCoins > 0 && Open(HomeScreenNames.PurchaseCompletedPopup)?.GetComponent<PurchaseCompletedPopup>() is { } completed)
        {
            completed.coinValue = product.CreditedCoins;
        }

        return true;
    }

    private static Engine.GameObject? Open(string name) => StackManager.Instance?.SpawnUIScreen(name, false, true);
}
