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

    /// <summary>A purchase result: only those bought from the home screen are shown here; the removal of ads hides its button.</summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success) =>
        Shop.PurchaseResult.Show(product, screenKey, success, PurchaseScreenKey, disableRemoveAdBtn);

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
