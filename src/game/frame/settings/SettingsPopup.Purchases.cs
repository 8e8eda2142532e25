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

    /// <summary>A purchase result: only those bought under the popup's screen key are handled here.</summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (string.IsNullOrEmpty(screenKey) || screenKey != PurchaseScreenKey)
        {
            return;
        }

        if (!success)
        {
            Open(HomeScreenNames.PurchaseFailedPopup);
            return;
        }

        FrameLog.Info("IAP <><> HandleOnPurchaseComplete : mProduct.definition.id : " + product.Id);
        var links = DataContext.Of(World).Links;
        var coins = (int)Math.Truncate(product.PayoutQuantity);
        if (product.Id == PurchasedProduct.RemoveAdsId)
        {
            Prefs.SetInt(UserProfile.RemoveAdsStatusKey, 1);
            links.RemoveAds?.Invoke();
            removeAdsContent?.SetActive(false);
            if (coins > 0)
            {
                UserProfile.Instance?.SetTotalCoin(coins, CoinType.purchasedCoins, false);
            }

            MainMenu.Instance?.disableRemoveAdBtn();
            Open(HomeScreenNames.RemoveAdsPopup);
            return;
        }

        if (coins > 0)
        {
            UserProfile.Instance?.SetTotalCoin(coins, CoinType.purchasedCoins, false);
            Open(HomeScreenNames.PurchaseCompletedPopup);
            links.SetPurchaseCompletedCoins?.Invoke(coins);
        }
    }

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
