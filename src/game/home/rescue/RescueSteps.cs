using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Frame;

namespace Tessarine.Home;

/// <summary>The two steps every rescue popup shares: a video for its placement, and a price in coins.</summary>
public static class RescueSteps
{
    /// <summary>The screen names the rescues open.</summary>
    public const string RescueTimePopupAB = ScreenNames.RescueTimePopupAB;
    public const string LevelFailedPopupAB = ScreenNames.LevelFailedPopupAB;
    public const string GiftRescuePopup = ScreenNames.GiftRescuePopup;
    public const string OpponentFindScreen = "opponentFindScreen";

    /// <summary>
    /// The video step of <paramref name="placement"/>: offline or without a video it opens its popup and runs
    /// <paramref name="declined"/>; with a video it shows it, first locking input for 2 s when <paramref name="longLock"/>.
    /// </summary>
    public static void Video(AdMobController.AdPlacement placement, bool creatorSkip, bool longLock, Action? declined = null)
    {
        var offline = !(creatorSkip && Constants.isCreator) && !(UserProfile.Instance?.isInternetAvailable(false) ?? false);
        if (offline)
        {
            declined?.Invoke();
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        if (AdMobController.instance is { } ads && ads.IsAdAvailable())
        {
            if (longLock)
            {
                InputController.DisableInputForDelay(2);
            }

            ads.ShowRewardedVideo(placement);
            return;
        }

        declined?.Invoke();
        if (StackManager.Instance?.SpawnUIScreen(RewardedVideoButton.WatchMoreVideosPopup, false, true)?.GetComponent<INoVideoNotice>() is { } notice)
        {
            notice.isVideoAvailable = false;
        }
    }

    /// <summary>The coin step: with too few coins the coin shop opens and nothing is spent; else the price is spent. Returns whether it was.</summary>
    public static bool Coins(int price, string location, Action declined)
    {
        ArgumentNullException.ThrowIfNull(declined);
        if (UserProfile.Instance is not { } profile || profile.GetTotalCoin() < price)
        {
            declined();
            StackManager.Instance?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true);
            return false;
        }

        profile.UpdateTotalCoin(-price, CoinType.spentCoins, false);
        profile.OnSpentCoinUpdate(location, price);
        return true;
    }

    /// <summary>The back operation with the input test skipped.</summary>
    public static void Back() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>The event of a video watched at <paramref name="location"/>.</summary>
    public static void LogVideo(string location)
    {
        if (FirebaseController.Instance is not null && FirebaseController.analytics is { } analytics)
        {
            analytics.LogWatchVideoOtherLocationEvent(location);
        }
    }
}
