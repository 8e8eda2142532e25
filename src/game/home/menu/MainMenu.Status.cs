using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Home;

// What the home screen shows of the player's state: the achievement badge, the remove-ads button, and the results of a
// purchase made from it.
public sealed partial class MainMenu
{
    /// <summary>The screen key of purchases made from the home screen.</summary>
    public const string PurchaseScreenKey = "mainmenu";

    /// <summary>Recounts the achievements to claim; a new player is shown the help arrow on the first two counts made while the home screen is on top.</summary>
    public void OnNotificationStatus()
    {
        notificationStatus = HomeNeighbours.Achievements is { } store ? AchievementBadge.Count(store.Achievements) : 0;
        if (achievementNotification.Alive())
        {
            achievementNotification.Count = notificationStatus;
        }

        if (notificationStatus == 0 || !IsTopScreen)
        {
            return;
        }

        var shown = Preferences.GetInt(AchHelpDisplayCntKey) + 1;
        Preferences.SetInt(AchHelpDisplayCntKey, shown);
        if (shown <= 2)
        {
            AchievementHelp?.SetActive(true);
        }
    }

    /// <summary>The help arrow's backdrop: hides the arrow.</summary>
    public void OnAchievementHelpBG() => GuardedPress.Run(this, HideAchievementHelp, PressFeedback.None, handlerDelay: 0);

    /// <summary>Hides the remove-ads button once ads are removed.</summary>
    public void disableRemoveAdBtn() => btnRemoveAds?.SetActive(false);

    /// <summary>A purchase result: only those bought from the home screen are handled here.</summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (screenKey != PurchaseScreenKey)
        {
            return;
        }

        FrameLog.Info("IAP <><> HandleOnPurchaseComplete : mProduct.definition.id : " + product.Id);
        if (!success)
        {
            Open(HomeScreenNames.PurchaseFailedPopup);
            return;
        }

        var links = DataContext.Of(World).Links;
        var coins = (int)Math.Truncate(product.PayoutQuantity);
        if (product.Id == PurchasedProduct.RemoveAdsId)
        {
            Preferences.SetInt(UserProfile.RemoveAdsStatusKey, 1);
            links.RemoveAds?.Invoke();
            disableRemoveAdBtn();
            if (coins > 0)
            {
                Profile?.SetTotalCoin(coins, CoinType.purchasedCoins, false);
            }

            Open(HomeScreenNames.RemoveAdsPopup);
            return;
        }

        if (coins > 0)
        {
            Profile?.SetTotalCoin(coins, CoinType.purchasedCoins, false);
            Open(HomeScreenNames.PurchaseCompletedPopup);
            links.SetPurchaseCompletedCoins?.Invoke(coins);
        }
    }

    private void HideAchievementHelp() => AchievementHelp?.SetActive(false);

    // Ads may be removed by a purchase or a restore just before the screen shows, so the button is looked at three times.
    private IEnumerator<Wait> RemoveAdsCheck()
    {
        foreach (var wait in (double[])[0.3, 0.7, 0.3])
        {
            yield return Wait.ForSeconds(wait);
            if (Preferences.GetInt(UserProfile.RemoveAdsStatusKey) == 1)
            {
                disableRemoveAdBtn();
            }
        }
    }
}
